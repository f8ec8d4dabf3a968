namespace Lumenara.Game.Concerts;

/// <summary>
/// Each group's share of the fans, from the groups' fan averages: the bars, the shares shown and the bands of the
/// audience. The first group takes the remainder of the truncations, and a group's share is at least 1, so the last
/// band may end above 100.
/// </summary>
/// <param name="Fills">Each bar's fill, taken before the first group's correction; never quite empty.</param>
/// <param name="Shares">In percent, the first corrected and none below 1.</param>
/// <param name="Bands">Per group, the running total of the shares: the upper end of its band.</param>
public sealed record AllStarShares(float[] Fills, long[] Shares, int[] Bands)
{
    const float LeastFill = 0.01f;

    public static AllStarShares Of(IReadOnlyList<long> averages)
    {
        var total = Saturating.Sum(averages);
        var shares = new long[Math.Max(1, averages.Count)];
        for (var g = 0; g < averages.Count; g++)
            shares[g] = total == 0 ? 0 : (long)((double)averages[g] / total * 100);
        float[] fills = [.. shares.Select(share => share == 0 ? LeastFill : share * 0.01f)];
        shares[0] += 100 - shares.Sum();
        var bands = new int[averages.Count];
        var band = 0;
        for (var g = 0; g < averages.Count; g++)
        {
            shares[g] = Math.Max(1, shares[g]);
            bands[g] = band += (int)shares[g];
        }
        return new(fills, shares, bands);
    }

    /// <summary>A share of 1 reads like none: only what came of the fans is shown.</summary>
    public static string Caption(long share) => share == 1 ? "" : $"{share}%";
}
