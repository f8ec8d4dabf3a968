namespace Lumenara.Game.Talent;

/// <summary>Whether the trainee list is sorted by fans, as the player last chose.</summary>
public static class RosterOrder
{
    public static bool ByFans
    {
        get => RosterKeys.ArrayFanI.Value == 1;
        set => RosterKeys.ArrayFanI.Value = value ? 1 : 0;
    }
}
