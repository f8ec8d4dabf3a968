namespace Lumenara.Game.Concerts;

/// <summary>
/// The ticket sale's box office: passers-by set out, more often for a larger crowd and in more lanes for a welcome
/// price; one fan in two who reaches the box office orders, by the line-up's fan average, and one in thirty comes on
/// fire and orders ten times as much. The show's result pays their sum.
/// </summary>
public static class BoxOffice
{
    const int FireOdds = 30;
    const int FireFactor = 10;

    static readonly long[] ByCrowdTier = [45_000, 90_000, 180_000, 360_000, 720_000, 1_080_000, 1_460_000];

    /// <summary>By crowd tier, the seconds between two chances of passers-by.</summary>
    static readonly float[] PasserbyPeriods = [1, 0.7f, 0.5f, 0.4f, 0.3f, 0.2f, 0.1f];

    /// <summary>The seconds between two chances of passers-by, by the crowd tier of the line-up's fan average.</summary>
    public static float PasserbyPeriod(long fanAverage) => PasserbyPeriods[FanTier.Crowd(fanAverage)];

    /// <summary>
    /// At one chance, the lanes (of so many) in which a passer-by sets out: one draw of one in 5 for the lucky price,
    /// one in 10 for a fair one, one in 20 else, and one more of one in 7 when a fifth of the fans still come. Drawn
    /// as it is walked, so that what the caller spawns for one lane draws before the next lane.
    /// </summary>
    public static IEnumerable<int> DrawPassersby(float verdict, int lanes)
    {
        int[] draws = verdict switch
        {
            TicketPrice.Lucky => [5],
            TicketPrice.Fair => [10],
            0.2f => [20, 7],
            _ => [20],
        };
        return draws.Select(odds => Rng.Range(0, odds)).Where(lane => lane < lanes);
    }

    /// <summary>The pre-order money of the running concert.</summary>
    public static long Total { get; set; }

    /// <summary>Whether a fan on the way comes on fire.</summary>
    public static bool DrawFire() => Rng.Range(0, FireOdds) == 0;

    /// <summary>What one order is worth, by the line-up's fan average.</summary>
    public static long Draw(long fanAverage) =>
        fanAverage switch
        {
            < 0 => 0,
            < 10_000_000_000 => ByCrowdTier[FanTier.Crowd(fanAverage)],
            < 1_000_000_000_000 => ByCrowdTier[^1] * Rng.Between(1, 4),
            < 100_000_000_000_000 => ByCrowdTier[^1] * Rng.Between(5, 9),
            _ => 3_000_000L * Rng.Between(5, 9),
        };

    /// <summary>A fan at the box office orders, or not; an order is added to the total. Gives the order, if any.</summary>
    public static long? Take(long fanAverage, bool onFire)
    {
        if (Rng.Chance(0.5f))
            return null;
        var order = Draw(fanAverage) * (onFire ? FireFactor : 1);
        Total = Saturating.Add(Total, order);
        return order;
    }
}
