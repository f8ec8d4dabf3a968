/*
 * Stores whether a pet is kept, which is so only at 1, and its kind, which PET.Chosen clamps.
 */
namespace Lumenara.Game.Places;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class WalkersKeys
{
    const string NotInFormat = "the snapshot format has no element for it";

    public static readonly Key<int> HavePet = Key.Int("HavePet").NotSaved(NotInFormat);
    public static readonly Key<int> PETN = Key.Int("PET_N").NotSaved(NotInFormat);
}
