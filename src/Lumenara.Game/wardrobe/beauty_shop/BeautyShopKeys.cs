namespace Lumenara.Game.Dressing;

/// <summary>The saved keys of the beauty shop.</summary>
[SavedKeys]
public static class BeautyShopKeys
{
    const string Dot = "the main screen's dot for the shop, which every device lights for itself";

    /// <summary>1 once the girls' and the boys' tab have been visited; the shop's dot rests until both have.</summary>
    public static readonly Key<int>[] TabSeen =
    [
        Key.Int("GirlWearShop").NotSaved(Dot),
        Key.Int("BoyWearShop").NotSaved(Dot),
    ];

    public static Key<int> TabSeenBy(string sex) => TabSeen[sex == Sexes.Female ? 0 : 1];
}
