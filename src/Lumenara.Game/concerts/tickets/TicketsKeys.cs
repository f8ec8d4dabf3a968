namespace Lumenara.Game.Concerts;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class TicketsKeys
{
    const string NotInFormat = "the snapshot format has no element for it";

    public static readonly KeyFamily<int> Total = Key.Ints("Total{0}").NotSaved(NotInFormat);
}
