namespace Lumenara.Game.Rules;

/// <summary>The company's own saved values.</summary>
[SavedKeys]
public static class Company
{
    public const float ExperiencePerLevel = 50;

    /// <summary>Paid with each level, in the same step, so a game closed while the level-up shows keeps them.</summary>
    public const int LevelUpGems = 10;

    static readonly Key<string> NameKey = Key.Text("CompanyName", newGame: "null");
    static readonly Key<int> LevelKey = Key.Int("Company_Lv", newGame: 1);
    static readonly Key<float> ExperienceKey = Key.Float("Company_Exp", newGame: 0f);
    static readonly Key<string> ProfitKey = Key.Amount("TotalProfit", newGame: "0");
    static readonly Key<string> RecordsSoldKey = Key.Amount("CompanyTotalRS", newGame: "0");

    /// <summary>Stored as "null" until it is named, which a skipped tutorial never does; it then goes by the game's name.</summary>
    public static string Name
    {
        get => IsNamed ? NameKey.Value : "Lumenara";
        set => NameKey.Value = value;
    }

    public static bool IsNamed => NameKey.Value is not ("" or "null");

    public static int Level
    {
        get => LevelKey.Get(1);
        set => LevelKey.Value = value;
    }

    /// <summary>Whoever raises it has the level display refreshed, which applies a level-up.</summary>
    public static float Experience
    {
        get => ExperienceKey.Value;
        set => ExperienceKey.Value = value;
    }

    /// <summary>Applies at most one level-up that the experience has earned, so a large gain shows one level at a
    /// time, and pays its gems. True when the level rose.</summary>
    public static bool TryLevelUp()
    {
        Level = Math.Max(1, Level);
        if (Experience < ExperiencePerLevel)
            return false;
        Level++;
        Experience -= ExperiencePerLevel;
        Wallet.Earn(Currency.Gems, LevelUpGems);
        return true;
    }

    public static long TotalProfit => Numbers.ParseLong(ProfitKey.Value);

    /// <summary>Records sold over all albums of every group.</summary>
    public static long RecordsSold => Stats.Parse(RecordsSoldKey.Value);

    /// <summary>Enters a profit or loss in the company's and the current group's records and the profit quest. It pays nothing.</summary>
    public static void RecordProfit(long profit)
    {
        var group = Groups.Current;
        group.TotalProfit = Saturating.Add(group.TotalProfit, profit);
        ProfitKey.Value = Saturating.Add(TotalProfit, profit).ToString();
        Quests.Set(TotalQuest.Profit, TotalProfit);
    }

    /// <summary>Adds an album's sales to the group's and the company's totals.</summary>
    public static void RecordSales(Group group, long sold)
    {
        group.RecordsSold = Saturating.Add(group.RecordsSold, sold);
        RecordsSoldKey.Value = Saturating.Add(RecordsSold, sold).ToString();
    }
}
