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

    /// <summary>The player's pair for one contest, as the picker ticked them; the stage reads them as it opens.</summary>
    public static readonly Key<string>[] Picks =
    [
        Key.Text("Kmask_selectID_N_0").NotSaved(OneContest),
        Key.Text("Kmask_selectID_N_1").NotSaved(OneContest),
    ];

    const string OneContest = "it lasts one contest, which the picker opens afresh";

    /// <summary>The masks drawn in round 1, worn until the final.</summary>
    public static readonly Key<int>[] PlayerMasks =
    [
        Key.Int("MyMask_0").NotSaved(NotInFormat),
        Key.Int("MyMask_1").NotSaved(NotInFormat),
    ];
}
