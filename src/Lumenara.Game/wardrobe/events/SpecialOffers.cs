namespace Lumenara.Game.Dressing;

/// <summary>
/// The special hair styles and outfits that the clothes event's points buy. An item costs by its strongest concept's
/// base value; buying one owned already strengthens it and everyone wearing it, at the full price.
/// </summary>
public static class SpecialOffers
{
    /// <summary>What a value that the price table lacks costs: in effect, not for sale.</summary>
    public const int NoPrice = 9999;

    static readonly Dictionary<int, int> PriceByStrongest = new()
    {
        [250] = 3000,
        [150] = 2500,
        [100] = 2000,
        [20] = 1200,
        [10] = 700,
    };

    /// <summary>The items on sale, each of a strongest value that the price table has.</summary>
    public static readonly Item[] Hair =
    [
        Item.SpecialHair(10),
        Item.SpecialHair(11),
        Item.SpecialHair(32),
        Item.SpecialHair(77),
    ];

    public static readonly Item[] Clothes = [Item.SpecialClothes(25)];

    public static int Price(Item item)
    {
        var points = item.BasePoints;
        var strongest = ConceptPoints.All.Max(concept => points[concept]);
        return PriceByStrongest.GetValueOrDefault((int)Math.Clamp(strongest, int.MinValue, int.MaxValue), NoPrice);
    }

    /// <summary>Pays and grants in one step, or neither when the points fall short.</summary>
    public static bool TryBuy(Item item) =>
        Wardrobe.TryBuy(item, Currency.EventPoints, Price(item), ItemGrant.Uncounted) is not null;

    /// <summary>The purchase cards of a kind, for the item pool's hair or clothes page.</summary>
    public static IEnumerable<Node> Cards(Catalogue kind) =>
        kind == Catalogue.Hair
            ? Hair.Select(item => new BuySPhairObj(item.Number).Build())
            : Clothes.Select(item => new BuySPcloObj(item.Number).Build());
}
