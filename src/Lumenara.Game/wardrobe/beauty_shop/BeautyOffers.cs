namespace Lumenara.Game.Dressing;

/// <summary>A hair style with the outfit that goes with it.</summary>
public sealed record BeautyLook(string Name, int Hair, int Clothes)
{
    public Item[] Items => [Item.Hair(Hair), Item.Clothes(Clothes)];

    public string? Sex => Item.Clothes(Clothes).Sex;

    public Look Look => Look.Dummy(Item.Hair(Hair).Id, Item.Clothes(Clothes).Id);

    public ConceptPoints Points => ConceptPoints.Sum(Items.Select(item => item.BasePoints));
}

/// <summary>Five looks sold together.</summary>
/// <param name="Theme">Names the title's text.</param>
public sealed record ContestSet(string Code, string Theme, int[] Hair, int[] Clothes)
{
    /// <summary>How far the numbers of the other sex's animal costumes lie from those shown.</summary>
    const int OtherSex = 10;

    public bool IsForEveryone => Code.StartsWith("Animal");

    public BeautyLook[] Looks => [.. Hair.Zip(Clothes, (hair, clothes) => new BeautyLook(Code, hair, clothes))];

    public IEnumerable<Item> Items =>
        Looks.SelectMany(look =>
            IsForEveryone
                ? [.. look.Items, .. look.Items.Select(item => new Item(item.Kind, item.Number + OtherSex))]
                : look.Items
        );
}

/// <summary>Everything that the beauty shop sells.</summary>
public static class BeautyOffers
{
    /// <summary>In emeralds: one look, and a contest set of five.</summary>
    public const long LookPrice = 50;
    public const long SetPrice = 250;

    /// <summary>The counter's price of one emerald in money.</summary>
    public const long EmeraldPrice = 100_000_000_000_000_000;

    /// <summary>The counter sells one emerald, or nothing.</summary>
    public static bool TryBuyEmerald()
    {
        if (!Wallet.TryPay(Currency.Money, EmeraldPrice))
            return false;
        Wallet.Earn(Currency.Emeralds, 1);
        return true;
    }

    // csharpier-ignore
    static readonly int[] GirlsLooks = [281, 282, 283, 284, 285, 251, 252, 253, 254, 255, 231, 232, 233, 234, 235, 1024, 1025, 1026, 1027];

    // csharpier-ignore
    static readonly int[] BoysHair = [276, 277, 278, 279, 280, 246, 247, 248, 249, 250, 226, 227, 228, 229, 230, 1028, 1029, 1030, 1031];

    // csharpier-ignore
    static readonly int[] BoysClothes = [276, 278, 277, 279, 280, 246, 247, 248, 249, 250, 226, 229, 227, 228, 230, 1028, 1029, 1030, 1031];

    // csharpier-ignore
    static readonly BeautyLook[] GirlsWinners =
    [
        One("S_p", 290), One("S_1", 286), One("S_3", 288), One("S_31", 289),
        One("S_p", 461), One("S_1", 457), One("S_2", 458), One("S_3", 459), One("S_31", 460), One("S_new1", 489), One("S_new2", 490),
    ];

    static readonly BeautyLook[] BoysWinners = [One("S_2", 287)];

    static readonly BeautyLook[] Cup = [.. Enumerable.Range(1, 6).Select(n => One($"S_tarvo_0{n}", 826 + n))];

    /// <summary>The sets of the first contest, the second, and the studio cup.</summary>
    // csharpier-ignore
    public static readonly ContestSet[][] Sets =
    [
        [
            Run("new1", "campus", 326), Run("new2", "cheer", 331), Run("new3", "band", 338), Run("new4", "halloween2", 368),
            new("p", "campus2", [311, 314, 315, 313, 312], [313, 315, 314, 312, 311]),
            new("1", "campus", [291, 292, 295, 294, 293], [295, 292, 294, 293, 291]),
            new("2", "halloween", [296, 300, 297, 298, 299], [296, 299, 297, 298, 300]),
            new("3", "fairy", [303, 305, 304, 302, 301], [303, 305, 304, 302, 301]),
            new("31", "winter", [307, 306, 310, 308, 309], [308, 310, 306, 309, 307]),
            Run("Animal1", "animal", 343), Run("Animal2", "animal", 348),
        ],
        [
            Run("Sp", "purple", 452), Run("S1", "silver", 432), Run("S2", "spring2", 437), Run("S3", "purple2", 442),
            Run("S31", "spring2", 447), Run("Snew1", "spring", 464), Run("Snew2", "spring", 484),
        ],
        [
            Run("SummerG", "summer", 833), Run("SummerB", "summer", 838),
            new("AncientG", "ancient", Five(845), Five(846)), new("AncientB", "ancient", Five(850), Five(851)),
            Run("FairytaleG", "fairytale", 938), Run("FairytaleB", "fairytale", 943),
            Run("WestG", "west", 948), Run("WestB", "west", 953),
            Run("SummerCoolG", "seaside", 1002), Run("SummerCoolB", "seaside", 1007),
            Run("SummerStarG", "starlit", 1012), Run("SummerStarB", "starlit", 1018),
            Run("ParisFashionG", "street", 1032), Run("ParisFashionB", "street", 1037),
        ],
    ];

    /// <summary>The nineteen limited editions, named by their place.</summary>
    public static IEnumerable<BeautyLook> Limited(string sex) =>
        GirlsLooks.Select(
            (number, i) => sex == Sexes.Female ? One($"{i}", number) : new($"{i}", BoysHair[i], BoysClothes[i])
        );

    /// <summary>The single looks that won the two contests.</summary>
    public static IEnumerable<BeautyLook> Winners(string sex) => sex == Sexes.Female ? GirlsWinners : BoysWinners;

    /// <summary>The studio cup's looks, the first of which is the girls' one; all of them for no sex.</summary>
    public static IEnumerable<BeautyLook> CupLooks(string? sex) =>
        sex switch
        {
            Sexes.Female => Cup[..1],
            Sexes.Male => Cup[1..],
            _ => Cup,
        };

    static BeautyLook One(string name, int number) => new(name, number, number);

    static ContestSet Run(string code, string theme, int first) => new(code, theme, Five(first), Five(first));

    static int[] Five(int first) => [.. Enumerable.Range(first, 5)];
}
