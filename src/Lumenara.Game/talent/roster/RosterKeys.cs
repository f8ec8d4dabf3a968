namespace Lumenara.Game.Talent;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class RosterKeys
{
    const string NotInFormat = "the snapshot format has no element for it";

    public static readonly Key<int> ArrayFanI = Key.Int("Array_fan_i").NotSaved(NotInFormat);
}
