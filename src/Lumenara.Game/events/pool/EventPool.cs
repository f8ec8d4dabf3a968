namespace Lumenara.Game.Events;

/// <summary>
/// The limited item pool: every exchange costs 200 event points, tested at the tap against the stored
/// balance; a balance below that buys nothing. Draws nothing.
/// </summary>
public static class EventPool
{
    public const int Price = 200;

    /// <summary>What an item of the showcase costs, in merchandise points.</summary>
    public const int ShowcasePrice = 500;

    /// <summary>The special items of the fixed exchange slots; the third outfit slot holds 14.</summary>
    public static readonly Item[] SpecialHair = [Item.SpecialHair(37), Item.SpecialHair(38), Item.SpecialHair(39)];

    public static readonly Item[] SpecialClothes =
    [
        Item.SpecialClothes(15),
        Item.SpecialClothes(16),
        Item.SpecialClothes(14),
    ];

    /// <summary>The exchange slots' items, shown as hair and again as outfits: a number and its list's letter.</summary>
    // csharpier-ignore
    public static readonly (int Number, string Sex)[] Exchanges =
    [
        (702, Sexes.Female), (703, Sexes.Female), (704, Sexes.Female), (705, Sexes.Female),
        (698, Sexes.Male), (699, Sexes.Male), (700, Sexes.Male), (701, Sexes.Male),
    ];

    /// <summary>The showcase, shown as hair and again as outfits: a number and its list's letter.</summary>
    // csharpier-ignore
    public static readonly (int Number, string Sex)[] Showcase =
    [
        (1017, Sexes.Female), (1023, Sexes.Male), (628, Sexes.Female), (629, Sexes.Female), (630, Sexes.Female),
        (631, Sexes.Female), (632, Sexes.Female), (929, Sexes.Female), (930, Sexes.Female), (931, Sexes.Female),
        (623, Sexes.Male), (624, Sexes.Male), (625, Sexes.Male), (626, Sexes.Male), (627, Sexes.Male),
        (638, Sexes.Male), (639, Sexes.Male), (640, Sexes.Male),
    ];

    public static int Points => (int)Wallet.Balance(Currency.EventPoints);

    /// <summary>Grants an item for 200 points in one frame, or nothing at all.</summary>
    public static GrantedItem? TryExchange(Item item, ItemGrant? how = null) =>
        Wardrobe.TryBuy(item, Currency.EventPoints, Price, how);
}
