namespace Lumenara.Game.Figures;

/// <summary>
/// A hall that fills with 71 fans in rows of ten from the front, many a run at first, then one at a time, the sixth
/// row taking the last twenty-one: the dress room's fans and the survival stages' cheering crowd.
/// </summary>
public static class FillingCrowd
{
    public const int Fans = 71;
    public const float HalfWidth = 900;

    const int RowFans = 10;
    const int LastRow = 5;
    const float FrontY = -300;
    const float RowStep = 70;

    static readonly int[] Thresholds = [10, 20, 30, 40, 70];

    /// <summary>
    /// How many fans one run places when <paramref name="placed"/> stand already: one for each threshold that the
    /// count, as it grows in the run, has not passed.
    /// </summary>
    public static int PerRun(int placed)
    {
        var count = placed;
        foreach (var threshold in Thresholds)
            if (count <= threshold)
                count++;
        return count - placed;
    }

    /// <summary>The row of a fan by its number, from 1.</summary>
    public static float RowY(int fan) => FrontY - RowStep * Math.Min((fan - 1) / RowFans, LastRow);

    /// <summary>A fan's place, by its number: anywhere across its row.</summary>
    public static Vector2 Spot(int fan) => new(Rng.Range(-HalfWidth, HalfWidth), RowY(fan));

    /// <summary>
    /// Places one run's fans, numbered on from <paramref name="placed"/>, which it counts; gives whether the hall is
    /// full.
    /// </summary>
    public static bool PlaceRun(ref int placed, Action<int> place)
    {
        for (var run = PerRun(placed); run > 0; run--)
            place(++placed);
        return placed >= Fans;
    }
}
