namespace Lumenara.Game.Survival;

/// <summary>
/// The hall fills with 71 cheering fans over the stage's first nine seconds, as <see cref="FillingCrowd"/> places them.
/// Each fan offers love taps while they are on.
/// </summary>
public sealed class CheeringCrowd
{
    const float FirstRun = 1;
    const float RunStep = 0.2f;
    const int LastHiddenLegs = 50;

    readonly Controller screen;
    readonly Node parent;
    int placed;

    public CheeringCrowd(Controller screen, Node parent) => (this.screen, this.parent) = (screen, parent);

    /// <summary>The fans' size in the hall, as the parent scales it.</summary>
    public float FanScale { get; init; } = 0.8f;

    /// <summary>The fans placed so far.</summary>
    public int FanN => placed;

    /// <summary>Starts filling the hall 1 s from now.</summary>
    public void Start() => screen.Every(FirstRun, RunStep, fan_plus_check);

    void fan_plus_check()
    {
        if (FillingCrowd.PlaceRun(ref placed, fan_position))
            screen.Cancel(fan_plus_check);
    }

    void fan_position(int number)
    {
        var place = FillingCrowd.Spot(number);
        // Later fans stand lower, nearer the front, and are drawn over the rows behind them.
        var fan = Templates.Spawn("Prefab/pdu_fan", parent).At(place).Scaled(FanScale);
        // The rows behind the front one stand in the crowd to the waist: their legs and shadows would be drawn only
        // to be covered, by the thousand a second.
        if (fan is Figure figure && number <= LastHiddenLegs)
        {
            figure.WithoutShadow();
            (figure.Leg1.Active, figure.Leg2.Active) = (false, false);
        }
    }
}
