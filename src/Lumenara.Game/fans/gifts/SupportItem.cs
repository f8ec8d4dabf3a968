using Lumenara.Game.App;

namespace Lumenara.Game.Fandom;

/// <summary>One of the 24 things that fans send for the idols' home: six for each concept.</summary>
public sealed record SupportItem(Concept Concept, int Number)
{
    const int PerConcept = 6;

    static readonly string[] Kinds = ["co", "cu", "pt", "s"];
    static readonly int[] FirstMessageRows = [1459, 1465, 1470, 1476];
    static readonly string[] ForTwo =
    [
        "sup_co_0",
        "sup_s_0",
        "sup_pt_1",
        "sup_co_2",
        "sup_pt_2",
        "sup_co_4",
        "sup_s_4",
    ];

    /// <summary>The modest ones first.</summary>
    public static IReadOnlyList<SupportItem> All { get; } =
    [
        .. Enumerable
            .Range(0, PerConcept)
            .SelectMany(n => ConceptPoints.All.Select(concept => new SupportItem(concept, n))),
    ];

    public string Key => $"sup_{Kinds[(int)Concept]}_{Number}";

    public int Users => ForTwo.Contains(Key) ? 2 : 1;

    /// <summary>The two cute sweets share a message.</summary>
    public string Message =>
        Text.Row(FirstMessageRows[(int)Concept] + Number - (Concept == Concept.Cute && Number >= 4 ? 1 : 0));

    /// <summary>Adds one to the company's store and returns how many it has.</summary>
    public int Grant()
    {
        if (Prefs.GetInt(Key) == 0)
            GiftsKeys.SupportIds[GiftsKeys.Supports.Add() - 1].Value = Key;
        return Prefs.AddInt(Key);
    }
}
