using Lumenara.Game.Shops;

namespace Lumenara.Game.Events;

/// <summary>
/// The petal draws of the item pool: one or ten hair styles and outfits for event points or gems, with a small
/// chance of a special item. A draw tests the stored balance against its button's gate at the tap, then pays,
/// draws and grants everything in one frame; the reveal only shows it. Draws nothing.
/// </summary>
public static class PetalDraws
{
    /// <summary>A draw button: its currency, the balance it must exceed, its price and its cards.</summary>
    public sealed record Draw(Currency Currency, int Gate, int Price, int Cards);

    // The gates ask for more than the prices take, as the buttons always have.
    public static readonly Draw PointsOne = new(Currency.EventPoints, 199, 199, 1),
        PointsTen = new(Currency.EventPoints, 1899, 1899, 10),
        GemsOne = new(Currency.Gems, 999, 800, 1),
        GemsTen = new(Currency.Gems, 9499, 7200, 10);

    public static readonly Draw[] All = [PointsOne, PointsTen, GemsOne, GemsTen];

    /// <summary>The rare prizes: special outfits 28 to 30 and special hair 86 to 88, 15 in 1,000 each draw.</summary>
    public static readonly Item[] RarePrizes =
    [
        Item.SpecialClothes(28),
        Item.SpecialClothes(29),
        Item.SpecialClothes(30),
        Item.SpecialHair(86),
        Item.SpecialHair(87),
        Item.SpecialHair(88),
    ];

    /// <summary>The special hair that only a card of a ten draw can give.</summary>
    public static readonly Item[] TenDrawHair = [Item.SpecialHair(83), Item.SpecialHair(84), Item.SpecialHair(85)];

    const int RareBelow = 15;

    /// <summary>Special items of these draws count for no quest; ordinary ones do.</summary>
    static ItemGrant GrantOf(Item item) => item.Kind.IsSpecial() ? ItemGrant.Uncounted : ItemGrant.Standard;

    public static bool IsOpen(Draw draw) => Wallet.Balance(draw.Currency) > draw.Gate;

    /// <summary>The items of a single draw: a rare prize, or by coin a hair style or an outfit of a random sex.</summary>
    public static Item RollOne()
    {
        if (Rng.Between(0, 999) < RareBelow)
            return Rng.Pick(RarePrizes);
        var kind = Rng.Between(0, 1) == 1 ? Catalogue.Clo : Catalogue.Hair;
        return DrawBands.Roll(kind, RandomSex());
    }

    /// <summary>One card of a ten draw: a rare prize, else 14 in 21 a hair style, 4 an outfit, 3 a special hair.</summary>
    public static Item RollCard()
    {
        if (Rng.Between(0, 999) < RareBelow)
            return Rng.Pick(RarePrizes);
        var a = Rng.Between(0, 20);
        return a switch
        {
            <= 13 => DrawBands.Roll(Catalogue.Hair, RandomSex()),
            <= 17 => DrawBands.Roll(Catalogue.Clo, RandomSex()),
            _ => Rng.Pick(TenDrawHair),
        };
    }

    static string RandomSex() => Rng.Chance(0.5f) ? Sexes.Female : Sexes.Male;

    /// <summary>
    /// Pays and grants a draw; none while the stored balance does not pass the gate. Empty when a grant failed and
    /// the draw was taken back whole, price included.
    /// </summary>
    public static GrantedItem[]? TryDraw(Draw draw)
    {
        if (!IsOpen(draw) || !Wallet.CanPay(draw.Currency, draw.Price))
            return null;
        return AllOrNone.Give(() =>
            {
                Wallet.TryPay(draw.Currency, draw.Price);
                var items = Enumerable
                    .Range(0, draw.Cards)
                    .Select(_ => draw.Cards == 1 ? RollOne() : RollCard())
                    .ToArray();
                return items.Select(item => Wardrobe.Grant(item, GrantOf(item))).OfType<GrantedItem>().ToArray();
            }) ?? [];
    }
}
