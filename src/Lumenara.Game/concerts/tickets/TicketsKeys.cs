namespace Lumenara.Game.Concerts;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class TicketsKeys
{
    const string OneSale = "it lasts one concert's ticket sale, which a restore ends";

    /// <summary>The line-up's points in each concept drawn for the sale.</summary>
    public static readonly KeyFamily<int> Total = Key.Ints("Total{0}").NotSaved(OneSale);

    /// <summary>The two concepts drawn for the sale, as their words.</summary>
    public static readonly Key<string> MainConcept = Key.Text("main_string").NotSaved(OneSale);
    public static readonly Key<string> SubConcept = Key.Text("sub_string").NotSaved(OneSale);
}
