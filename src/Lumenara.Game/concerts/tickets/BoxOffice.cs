namespace Lumenara.Game.Concerts;

/// <summary>
/// The ticket sale's box office: one fan in two who reaches the box office orders, by the line-up's fan average, and
/// one in thirty comes on fire and orders ten times as much. The show's result pays their sum.
/// </summary>
public static class BoxOffice
{
    const int FireOdds = 30;
    const int FireFactor = 10;

    static readonly long[] ByCrowdTier = [45_000, 90_000, 180_000, 360_000, 720_000, 1_080_000, 1_460_000];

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
