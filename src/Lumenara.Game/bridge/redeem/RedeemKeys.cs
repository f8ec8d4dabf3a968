/*
 * Declares the saved keys for castings, a numbered text family and one integer, both marked as
 * kept out of the snapshot.
 */
namespace Lumenara.Game.Bridge;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class RedeemKeys
{
    const string NotInFormat = "the snapshot format has no element for it";

    public static readonly KeyFamily<string> CastedNumer = Key.Texts("CastedNumer{0}").NotSaved(NotInFormat);
    public static readonly Key<int> NumofCasting = Key.Int("numofCasting").NotSaved(NotInFormat);
}
