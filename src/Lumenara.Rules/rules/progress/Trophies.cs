namespace Lumenara.Game.Rules;

/// <summary>The company's medals and awards, each saved as one record of fields joined by "/".</summary>
public static class Trophies
{
    const string CountKey = "NumofTrophy";

    /// <summary>Oldest first.</summary>
    public static IReadOnlyList<string> Records =>
        [.. Enumerable.Range(0, Math.Max(0, Prefs.GetInt(CountKey))).Select(index => Prefs.GetString(Key(index)))];

    public static void Add(string record) => Prefs.SetString(Key(Prefs.AddInt(CountKey) - 1), record);

    public static void RemoveAt(int index)
    {
        var records = Records.ToList();
        if (index >= records.Count)
            return;
        records.RemoveAt(index);
        for (var i = index; i <= records.Count; i++)
            Prefs.SetString(Key(i), records.ElementAtOrDefault(i) ?? "");
        Prefs.SetInt(CountKey, records.Count);
    }

    static string Key(int index) => $"TrophyInfo{index}";
}
