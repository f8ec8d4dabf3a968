namespace Lumenara.Game.Survival;

/// <summary>
/// The hall fills with 71 cheering fans over the stage's first nine seconds: many at first, then one at a time, in
/// six rows from the front. Each fan offers love taps while they are on.
/// </summary>
public sealed class CheeringCrowd
{
    public const int Fans = 71;
    public const float HalfWidth = 900;
    const float FirstRun = 1;
    const float RunStep = 0.2f;
    const int LastHiddenLegs = 50;

    static readonly int[] Thresholds = [10, 20, 30, 40, 70];

    readonly Controller screen;
    readonly Node parent;
    float randomY;

    public CheeringCrowd(Controller screen, Node parent) => (this.screen, this.parent) = (screen, parent);

    /// <summary>The fans' size in the hall, as the parent scales it.</summary>
    public float FanScale { get; init; } = 0.8f;

    /// <summary>The fans placed so far.</summary>
    public int FanN { get; private set; }

    /// <summary>Starts filling the hall 1 s from now.</summary>
    public void Start() => screen.Every(FirstRun, RunStep, fan_plus_check);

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

    /// <summary>The row of a fan by its number, 1 to 71: ten a row from the front, the last row twenty and one.</summary>
    public static float RowY(int fan, float previous) =>
        fan switch
        {
            >= 1 and <= 10 => -300,
            <= 20 => -370,
            <= 30 => -440,
            <= 40 => -510,
            <= 50 => -580,
            <= 70 => -650,
            _ => previous,
        };

    void fan_plus_check()
    {
        for (var run = PerRun(FanN); run > 0; run--)
        {
            FanN++;
            fan_position();
        }
        if (FanN >= Fans)
            screen.Cancel(fan_plus_check);
    }

    void fan_position()
    {
        var randomX = Rng.Range(-HalfWidth, HalfWidth);
        randomY = RowY(FanN, randomY);
        // Later fans stand lower, nearer the front, and are drawn over the rows behind them.
        var fan = Templates.Spawn("Prefab/pdu_fan", parent).At(randomX, randomY).Scaled(FanScale);
        // The rows behind the front one stand in the crowd to the waist: their legs and shadows would be drawn only
        // to be covered, by the thousand a second.
        if (fan is Figure figure && FanN <= LastHiddenLegs)
        {
            figure.WithoutShadow();
            (figure.Leg1.Active, figure.Leg2.Active) = (false, false);
        }
    }
}
