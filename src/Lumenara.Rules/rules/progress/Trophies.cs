/*
 * Keeps the awards as a dense list: a count, and one saved record at each index from 0 up to it.
 * Add fills the slot after the last, and RemoveAt moves later records down so that no gap appears.
 */
namespace Lumenara.Game.Rules;

/// <summary>The company's medals and awards, each saved as one record of fields joined by "/".</summary>
[SavedKeys]
public static class Trophies
{
    static readonly Key<int> CountKey = Key.Int("NumofTrophy");
    static readonly KeyFamily<string> Record = Key.Texts("TrophyInfo{0}")
        .SavedFor("each of the company's trophies")
        .SavedAs("null");

    /// <summary>Oldest first.</summary>
    public static IReadOnlyList<string> Records =>
        [.. Enumerable.Range(0, Math.Max(0, CountKey.Value)).Select(index => Record[index].Value)];

    public static void Add(string record) => Record[CountKey.Add() - 1].Value = record;

    public static void RemoveAt(int index)
    {
        var records = Records.ToList();
        if (index >= records.Count)
            return;
        records.RemoveAt(index);
        // With three records, removing index 1 writes the old third into slot 1, and the extra
        // turn at i = 2 blanks the slot it left.
        for (var i = index; i <= records.Count; i++)
            Record[i].Value = records.ElementAtOrDefault(i) ?? "";
        CountKey.Value = records.Count;
    }
}
