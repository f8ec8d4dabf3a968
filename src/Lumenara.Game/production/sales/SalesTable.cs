using Lumenara.Game.Online;

namespace Lumenara.Game.Production;

/// <summary>A whole number from <paramref name="From"/> up to, not including, <paramref name="To"/>.</summary>
public readonly record struct DrawRange(int From, int To)
{
    public static implicit operator DrawRange((int From, int To) bounds) => new(bounds.From, bounds.To);

    public int Draw() => Rng.Range(From, To);
}

/// <summary>What a sale that is ended at once comes to: one draw of each, times the draws that it stands for.</summary>
public sealed record EarlyFinish(DrawRange Records, int RecordDraws, DrawRange Music, DrawRange Views, DrawRange Rank)
{
    public const int StreamDraws = 1_201;
}

/// <summary>How a production of one sales grade sells. The lists go by week.</summary>
public sealed record SalesTable(
    float MusicScale,
    DrawRange PreOrders,
    DrawRange[] Records,
    DrawRange[] Music,
    DrawRange[] Views,
    EarlyFinish Early
)
{
    /// <summary>The records that fill a bar and top the chart.</summary>
    public const float RecordScale = 50_000;

    // csharpier-ignore
    static readonly SalesTable[] ByBand =
    [
        /* F */ new(450_000, (20, 200), [(10, 100), (5, 50), (3, 30), (1, 10)],
            [(1_000, 3_000), (700, 2_000), (500, 1_000), (300, 500)],
            [(1_000, 4_000), (800, 3_000), (800, 3_000), (400, 2_000)],
            new((50, 61), 241, (1_500, 2_500), (2_000, 3_000), (100, 200))),
        /* D */ new(750_000, (100, 1_000), [(50, 500), (25, 250), (15, 150), (10, 100)],
            [(3_000, 5_000), (2_000, 4_000), (1_000, 3_000), (500, 1_500)],
            [(4_000, 8_000), (2_000, 6_000), (2_000, 6_000), (1_000, 4_000)],
            new((255, 296), 481, (3_500, 4_500), (5_500, 6_500), (70, 100))),
        /* C */ new(1_500_000, (200, 2_000), [(100, 1_000), (50, 500), (25, 250), (15, 150)],
            [(5_000, 10_000), (3_000, 6_000), (2_000, 4_000), (1_000, 3_000)],
            [(8_000, 12_000), (4_000, 6_000), (4_000, 6_000), (2_000, 4_000)],
            new((500, 601), 601, (7_000, 8_000), (9_000, 11_000), (50, 90))),
        /* B */ new(4_500_000, (400, 2_400), [(200, 1_200), (100, 1_000), (50, 500), (25, 250)],
            [(10_000, 30_000), (7_000, 20_000), (5_000, 10_000), (2_000, 7_000)],
            [(12_000, 16_000), (8_000, 12_000), (8_000, 12_000), (4_000, 6_000)],
            new((630, 771), 721, (17_500, 22_500), (13_000, 15_000), (40, 70))),
        /* A */ new(7_500_000, (800, 2_400), [(400, 1_400), (200, 1_200), (100, 1_000), (50, 500)],
            [(30_000, 50_000), (20_000, 40_000), (10_000, 30_000), (5_000, 15_000)],
            [(20_000, 40_000), (14_000, 30_000), (14_000, 30_000), (6_000, 20_000)],
            new((810, 991), 841, (35_000, 45_000), (29_000, 31_000), (10, 40))),
        /* S */ new(15_000_000, (1_200, 3_200), [(600, 1_600), (400, 1_400), (200, 1_200), (100, 1_000)],
            [(50_000, 100_000), (40_000, 80_000), (30_000, 60_000), (20_000, 40_000)],
            [(40_000, 80_000), (30_000, 40_000), (30_000, 40_000), (20_000, 30_000)],
            new((1_000, 1_201), 961, (70_000, 80_000), (55_000, 65_000), (1, 20))),
        /* SS */ new(75_000_000, (1_600, 3_600), [(800, 1_800), (600, 1_600), (400, 1_400), (200, 1_200)],
            [(100_000, 500_000), (70_000, 300_000), (50_000, 100_000), (30_000, 50_000)],
            [(60_000, 100_000), (40_000, 80_000), (40_000, 80_000), (20_000, 50_000)],
            new((300, 1_501), 1_081, (250_000, 350_000), (75_000, 85_000), (1, 3))),
        /* P */ new(150_000_000, (2_000, 4_000), [(1_000, 2_000), (800, 1_500), (400, 1_000), (200, 500)],
            [(500_000, 1_000_000), (400_000, 800_000), (300_000, 600_000), (150_000, 400_000)],
            [(100_000, 200_000), (80_000, 160_000), (80_000, 160_000), (40_000, 100_000)],
            new((1_200, 1_801), 1_201, (700_000, 800_000), (140_000, 160_000), (1, 2))),
    ];

    /// <summary>Up to a score: how much the topic's divisor weighs, and the roll of 1 to 100 that brings a buyer.</summary>
    // csharpier-ignore
    static readonly (long UpTo, int Weight, int Needed)[] BuyerOdds =
    [
        (14_400, 2, 81), (38_400, 2, 61), (96_000, 2, 51), (230_400, 2, 41),
        (614_400, 3, 31), (864_000, 5, 21), (1_728_000, 10, 11), (long.MaxValue, 20, 6),
    ];

    /// <summary>The ranks for a share of the record scale. The share is a float, which just misses some of these bounds.</summary>
    // csharpier-ignore
    static readonly (double AtLeast, DrawRange Ranks)[] Chart =
    [
        (1, (1, 2)), (0.95, (2, 5)), (0.9, (5, 10)), (0.85, (10, 15)), (0.8, (15, 20)), (0.75, (20, 25)),
        (0.7, (25, 30)), (0.65, (30, 35)), (0.6, (35, 40)), (0.55, (40, 45)), (0.5, (45, 50)), (0.45, (50, 55)),
        (0.4, (55, 60)), (0.35, (60, 65)), (0.3, (65, 70)), (0.25, (85, 100)), (double.MinValue, (100, 200)),
    ];

    /// <summary>A film sells tickets in place of records, by week; its other streams sell as an album's.</summary>
    // csharpier-ignore
    static readonly DrawRange[][] BoxOffice =
    [
        /* F */ [(100, 1_000), (50, 500), (30, 300), (10, 100)],
        /* D */ [(500, 5_000), (205, 2_500), (150, 1_500), (100, 1_000)],
        /* C */ [(1_000, 10_000), (500, 5_000), (250, 2_500), (150, 1_500)],
        /* B */ [(2_000, 12_000), (1_000, 10_000), (500, 5_000), (250, 2_500)],
        /* A */ [(4_000, 14_000), (2_000, 12_000), (1_000, 10_000), (500, 5_000)],
        /* S */ [(6_000, 16_000), (4_000, 14_000), (2_000, 12_000), (1_000, 10_000)],
        /* SS */ [(8_000, 18_000), (6_000, 16_000), (4_000, 14_000), (2_000, 12_000)],
        /* P */ [(10_000, 20_000), (8_000, 15_000), (4_000, 10_000), (2_000, 5_000)],
    ];

    /// <summary>A film that is taken off at once gets one rating for all four weeks, in tenths.</summary>
    static readonly DrawRange[] FinishRatings =
    [
        (0, 10),
        (10, 20),
        (20, 50),
        (40, 70),
        (60, 90),
        (90, 95),
        (93, 97),
        (95, 100),
    ];

    /// <summary>The tenths of a week's rating for the ticket sales before it, as a share of the scale.</summary>
    // csharpier-ignore
    static readonly (double AtLeast, DrawRange Tenths)[] Ratings =
    [
        (1, (95, 100)), (0.95, (90, 95)), (0.9, (85, 90)), (0.85, (80, 85)), (0.8, (75, 80)), (0.75, (70, 75)),
        (0.7, (65, 70)), (0.65, (60, 65)), (0.6, (55, 60)), (0.55, (50, 55)), (0.5, (45, 50)), (0.45, (40, 45)),
        (0.4, (35, 40)), (0.35, (30, 35)), (0.3, (25, 30)), (0.25, (20, 25)),
    ];

    public float ViewScale => MusicScale / 2;

    /// <summary>PP sells as P does.</summary>
    public static SalesTable For(long score) => ByBand[BandOf(score)];

    public static SalesTable ForFilm(long score)
    {
        var album = For(score);
        return album with
        {
            Records = BoxOffice[BandOf(score)],
            Early = album.Early with { Rank = FinishRatings[BandOf(score)] },
        };
    }

    /// <summary>A rating of 0.0 to 9.9 for the tickets sold before a week; none for a negative count.</summary>
    public static float? RatingFor(long tickets, bool firstWeek)
    {
        if (tickets < 0)
            return null;
        var share = (float)(tickets / RecordScale);
        var tenths = Array.Find(Ratings, band => share >= band.AtLeast).Tenths;
        if (tenths == default)
            tenths = firstWeek ? (5, 20) : (0, 20);
        return tenths.Draw() / 10f;
    }

    static int BandOf(long score) => Math.Min((int)Review.SalesGrade(score).Band, ByBand.Length - 1);

    public static DrawRange RanksFor(long records) =>
        Array.Find(Chart, band => (float)(records / RecordScale) >= band.AtLeast).Ranks;

    public static bool BringsBuyer(long score, float verdict, int roll)
    {
        var odds = Array.Find(BuyerOdds, band => score <= band.UpTo);
        return score >= 0 && roll + odds.Weight * TopicFit.Divisor(verdict) >= odds.Needed;
    }
}
