namespace Lumenara.Game.Shops;

/// <summary>A special item in one of the merchant's boxes, and what it costs.</summary>
public sealed record MerchantOffer(Item Item, Currency Currency, int Price);

/// <summary>What the travelling merchant brings.</summary>
public static class MerchantStock
{
    const int FewestBoxes = 4;
    const int MostBoxes = 8;
    const int FirstBoxPinkGems = 5000;

    /// <summary>Four to eight different items. A box of a kind that has run out is left out.</summary>
    public static List<MerchantOffer> Draw(IEnumerable<Item> catalogue)
    {
        var left = catalogue.Where(IsForSale).ToList();
        var offers = new List<MerchantOffer>();
        for (var boxes = Rng.Between(FewestBoxes, MostBoxes); boxes > 0; boxes--)
        {
            var kind = Rng.Chance(0.5f) ? Catalogue.SpHair : Catalogue.SpClo;
            if (left.FindAll(item => item.Kind == kind) is not [_, ..] choice)
                continue;
            var item = Rng.Pick(choice);
            left.Remove(item);
            offers.Add(
                offers.Count == 0
                    ? new(item, Currency.PinkGems, FirstBoxPinkGems)
                    : new(item, Currency.Gems, 1000 * Rng.Between(2, 4))
            );
        }
        return offers;
    }

    /// <summary>The rest are prizes and gifts.</summary>
    static bool IsForSale(Item item) =>
        item.Kind == Catalogue.SpHair
            ? item.Number is not (>= 10 and <= 13 or 16 or 21 or >= 26 and <= 41)
            : item.Number is not (>= 11 and <= 16);
}
