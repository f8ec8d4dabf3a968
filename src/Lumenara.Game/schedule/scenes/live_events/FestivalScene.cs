/*
 * Defines three festival stages that differ in picture, line-up and number of fans. FestivalScene
 * derives each setup from the next smaller one, and each scene pairs its setup with a Venue of the
 * same size. StageScene then poses the members, and OnLeaving counts the week.
 */
using Lumenara.Game.Concerts;

namespace Lumenara.Game.Schedule;

/// <summary>A festival stage. It forgives no low passion, and its weeks count towards the festival incident.</summary>
public abstract class FestivalScene : StageScene
{
    /// <summary>
    /// With Low at 0, no roll from 0 to 9 is below it, so a passion under 20 always fails. This
    /// property must stay above Medium, and Medium above Large: static initializers run in textual
    /// order, and copying from one that is still null would throw.
    /// </summary>
    protected static SceneSetup Small { get; } =
        OnStage(new Odds(Middling: 3, Low: 0), "sche_fan_1", "sche_fan_2", StageLineUp.SmallFestival) with
        {
            ExhaustedDelay = 5,
        };

    /// <summary>
    /// Odds, audience and exhausted delay carry over from Small. The first two waves end as by
    /// default, so the larger crowd shows from tier 2 on: 30 fans in place of 22.
    /// </summary>
    protected static SceneSetup Medium { get; } =
        Small with
        {
            Seats = StageLineUp.MediumFestival.Seats,
            WaveEnds = [8, 15, 30, 40, 50, 60, 70],
        };

    protected static SceneSetup Large { get; } = Medium with { Seats = StageLineUp.LargeFestival.Seats };

    /// <summary>
    /// Runs after any outcome, so a failed week counts as well.
    /// </summary>
    protected override void OnLeaving() => MonthEnd.CountFestival();
}

/// <summary>The small festival stage.</summary>
public sealed class pre_festival_s : FestivalScene
{
    public override SceneSetup Setup => Small;

    /// <summary>
    /// The line-up given here must be the one whose seats Setup uses, since Venue places the rows
    /// by it and keeps it for the poses.
    /// </summary>
    [Template("schedule/prefab/pre_festival_s")]
    Node Build() => Venue("festival-small", 309, 510, StageLineUp.SmallFestival);
}

/// <summary>The medium festival stage.</summary>
public sealed class pre_festival_m : FestivalScene
{
    public override SceneSetup Setup => Medium;

    [Template("schedule/prefab/pre_festival_m")]
    Node Build() =>
        Venue("festival-medium", 310, 560, StageLineUp.MediumFestival, Effects.Twinkles(1300, 600).At(0, 400));
}

/// <summary>The large festival stage.</summary>
public sealed class pre_festival_l : FestivalScene
{
    public override SceneSetup Setup => Large;

    [Template("schedule/prefab/pre_festival_l")]
    Node Build() =>
        Venue("festival-large", 311, 620, StageLineUp.LargeFestival, Effects.Twinkles(1900, 900).At(0, 700));
}
