namespace Lumenara.Game.Events;

/// <summary>
/// What the petal event sells for event points besides its draws: any basic or event hair style (700) or outfit
/// (500) of the costume choice, two fixed event items (500), special hair (600) and a trainee draw (1,000). Each
/// purchase tests the stored balance first, and the trainee draw the tutorial and the roster too; a refused purchase
/// takes and grants nothing. Draws nothing.
/// </summary>
public static class CostumeEvent
{
    public const int HairPrice = 700,
        OutfitPrice = 500,
        FixedPrice = 500,
        SpecialHairPrice = 600,
        TraineePrice = 1000;

    static readonly (int From, int To)[] BoyRanges =
    [
        (200, 207),
        (216, 220),
        (226, 230),
        (236, 240),
        (246, 250),
        (256, 260),
        (266, 270),
        (276, 280),
        (287, 287),
        (291, 295),
        (306, 310),
        (316, 320),
        (337, 352),
        (373, 380),
        (384, 386),
        (390, 392),
        (396, 400),
        (406, 408),
        (412, 416),
        (422, 426),
        (447, 451),
        (462, 462),
        (464, 468),
        (474, 478),
        (491, 495),
        (501, 505),
        (511, 515),
        (521, 525),
        (531, 546),
        (552, 556),
        (563, 567),
        (573, 575),
        (579, 583),
        (589, 593),
        (599, 603),
        (611, 615),
    ];

    /// <summary>The event items of the boys' side; every other number from 200 to 620 but 609 and 610 is the girls'.</summary>
    public static readonly int[] BoyNumbers =
    [
        .. BoyRanges.SelectMany(r => Enumerable.Range(r.From, r.To - r.From + 1)),
    ];

    public static readonly int[] GirlNumbers =
    [
        .. Enumerable.Range(200, 421).Where(n => n is not (609 or 610) && Array.BinarySearch(BoyNumbers, n) < 0),
    ];

    /// <summary>The basic items of a side, then its event items.</summary>
    public static IEnumerable<int> Choices(string sex) =>
        sex == Sexes.Male
            ? Enumerable.Range(0, 100).Concat(BoyNumbers)
            : Enumerable.Range(100, 100).Concat(GirlNumbers);

    /// <summary>The fixed event items: hair and an outfit of 621 (boys') and 622 (girls').</summary>
    public static readonly (Item Item, string Sex)[] FixedItems =
    [
        (Item.Hair(621), Sexes.Male),
        (Item.Hair(622), Sexes.Female),
        (Item.Clothes(621), Sexes.Male),
        (Item.Clothes(622), Sexes.Female),
    ];

    public static readonly Item[] SpecialHair = [Item.SpecialHair(86), Item.SpecialHair(87), Item.SpecialHair(88)];

    public static int PriceOf(Catalogue kind) => kind == Catalogue.Hair ? HairPrice : OutfitPrice;

    /// <summary>Pays and grants an item in one frame, or nothing at all when the points are short.</summary>
    public static GrantedItem? TryBuy(Item item, int price, ItemGrant? how = null) =>
        Wardrobe.TryBuy(item, Currency.EventPoints, price, how);

    public enum Refusal
    {
        ShortOfPoints,
        Tutorial,
        RosterFull,

        /// <summary>The grant failed and was taken back with its price.</summary>
        Failed,
    }

    /// <summary>The tiers of the trainee draw: the roll below which each starts, and its character numbers.</summary>
    public static readonly (float Below, int From, int To)[] TraineeTiers =
    [
        (0.3f, 140, 145),
        (1.4f, 130, 139),
        (5, 110, 129),
        (15, 90, 109),
        (43, 60, 89),
        (73, 30, 59),
        (100, 0, 29),
    ];

    /// <summary>The character of a roll from 0 up to 100, and a draw within its tier.</summary>
    public static int TraineeOf(float roll, Func<int, int, int> between)
    {
        var tier = TraineeTiers.First(tier => roll < tier.Below);
        return between(tier.From, tier.To);
    }

    /// <summary>Tests everything first; then pays 1,000 points and grants the trainee drawn, new or merged.</summary>
    public static (int? Trainee, Refusal? Refused) TryDrawTrainee(bool tutorialRunning)
    {
        if (tutorialRunning)
            return (null, Refusal.Tutorial);
        if (!Roster.HasRoom())
            return (null, Refusal.RosterFull);
        if (!Wallet.CanPay(Currency.EventPoints, TraineePrice))
            return (null, Refusal.ShortOfPoints);
        var trainee = TraineeOf(Rng.Range(0f, 100f), Rng.Between);
        var given = AllOrNone.Give(() =>
        {
            Wallet.TryPay(Currency.EventPoints, TraineePrice);
            gacha_controll.Grant(trainee, TraineeGrant.Gift);
        });
        return given ? (trainee, null) : (null, Refusal.Failed);
    }
}
