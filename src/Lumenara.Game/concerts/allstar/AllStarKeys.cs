namespace Lumenara.Game.Concerts;

/// <summary>The saved keys that this folder owns: an all-star result that is still owed.</summary>
[SavedKeys]
public static class AllStarKeys
{
    const string WhileOwed =
        "it lasts from the all-star result's opening to its leaving, which stands over every way to a save; a restore drops it";

    /// <summary>1 while a result has given its fans and not yet been settled.</summary>
    public static readonly Key<int> ResultOwed = Key.Int("AllStar_Result_Owed").NotSaved(WhileOwed);

    /// <summary>Per stage: the first performer, whose head the result shows; -1 for none.</summary>
    public static readonly KeyFamily<int> Performer = Key.Ints("AllStar_Performer_{0}").NotSaved(WhileOwed);

    public static readonly KeyFamily<string> Concept = Key.Texts("AllStar_Concept_{0}").NotSaved(WhileOwed);
    public static readonly KeyFamily<string> Points = Key.Amounts("AllStar_Points_{0}").NotSaved(WhileOwed);

    /// <summary>Per stage: the fans it gave each performer; -1 where its fan value drew none.</summary>
    public static readonly KeyFamily<int> Fans = Key.Ints("AllStar_Fans_{0}").NotSaved(WhileOwed);

    /// <summary>The heart bonus: gems, pink gems, emeralds.</summary>
    public static readonly KeyFamily<int> Bonus = Key.Ints("AllStar_Bonus_{0}").NotSaved(WhileOwed);
}
