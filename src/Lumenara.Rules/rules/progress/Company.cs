namespace Lumenara.Game.Rules;

/// <summary>The company's own saved values.</summary>
public static class Company
{
    public const float ExperiencePerLevel = 50;

    /// <summary>Stored as "null" until it is named, which a skipped tutorial never does; it then goes by the game's name.</summary>
    public static string Name
    {
        get => Prefs.GetString("CompanyName") is not ("" or "null") and var name ? name : "Lumenara";
        set => Prefs.SetString("CompanyName", value);
    }

    public static int Level
    {
        get => Prefs.GetInt("Company_Lv", 1);
        set => Prefs.SetInt("Company_Lv", value);
    }

    /// <summary>Whoever raises it has the level display refreshed, which applies a level-up.</summary>
    public static float Experience
    {
        get => Prefs.GetFloat("Company_Exp");
        set => Prefs.SetFloat("Company_Exp", value);
    }

    public static long TotalProfit => Numbers.ParseLong(Prefs.GetString("TotalProfit"));

    /// <summary>Records sold over all albums of every group.</summary>
    public static long RecordsSold => Stats.Parse(Prefs.GetString("CompanyTotalRS"));

    /// <summary>Enters a profit or loss in the company's and the current group's records and the profit quest. It pays nothing.</summary>
    public static void RecordProfit(long profit)
    {
        var group = Groups.Current;
        group.TotalProfit = Saturating.Add(group.TotalProfit, profit);
        Prefs.SetString("TotalProfit", Saturating.Add(TotalProfit, profit).ToString());
        Quests.Set(TotalQuest.Profit, TotalProfit);
    }

    /// <summary>Adds an album's sales to the group's and the company's totals.</summary>
    public static void RecordSales(Group group, long sold)
    {
        group.RecordsSold = Saturating.Add(group.RecordsSold, sold);
        Prefs.SetString("CompanyTotalRS", Saturating.Add(RecordsSold, sold).ToString());
    }
}
