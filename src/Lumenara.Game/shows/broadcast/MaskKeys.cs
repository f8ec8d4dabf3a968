namespace Lumenara.Game.Shows;

/// <summary>The mask contest's saved keys: the reigning champions' masks and the player's own pair of masks.</summary>
[SavedKeys]
public static class MaskKeys
{
    const string NotInFormat = "the snapshot format has no element for it";

    /// <summary>The champions' mask numbers, as text; 21 and 22 in a new game.</summary>
    public static readonly Key<string>[] Champions =
    [
        Key.Text("Kmask_King_N_0", newGame: "21"),
        Key.Text("Kmask_King_N_1", newGame: "22"),
    ];

    /// <summary>The masks drawn in round 1, worn until the final.</summary>
    public static readonly Key<int>[] PlayerMasks =
    [
        Key.Int("MyMask_0").NotSaved(NotInFormat),
        Key.Int("MyMask_1").NotSaved(NotInFormat),
    ];
}
