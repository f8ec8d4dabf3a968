namespace Lumenara.Game.Talent;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class CastingKeys
{
    const string NotInFormat = "the snapshot format has no element for it";

    public static readonly Key<int> AdCastingCount = Key.Int("ad_Casting_Count").NotSaved(NotInFormat);
}
