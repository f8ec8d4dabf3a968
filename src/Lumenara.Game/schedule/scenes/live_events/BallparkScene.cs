/*
 * Stages the opening of a ball game, either with the whole group or with one pitcher.
 * BallparkScene supplies the stands and the shared setup, and each subclass passes its own field
 * to Ballpark. In pre_first_pitch_s, JobScene's wave hooks call Pitch, which sends the ball off
 * and schedules motion_controll to bring it back. OnEnded cancels that return before the bow.
 */
using Lumenara.Game.Incidents;

namespace Lumenara.Game.Schedule;

/// <summary>The opening of a ball game. Each wave of fans fills one tier of the stands.</summary>
public abstract class BallparkScene : JobScene
{
    protected const string Front = "Idol_folder";
    protected const string Back = "Idol_folder_2";

    const float TierHeight = 90;
    const float FanScale = 0.7f;

    /// <summary>
    /// The seven heights are all 0 because each wave has a row of its own, and Ballpark places that
    /// row at the height of its tier.
    /// </summary>
    protected static SceneSetup Before(params Seat[] seats) =>
        new(seats, new Odds(Middling: 8, Low: 3))
        {
            CentresRows = true,
            Audience = new(-1280, 1280, new float[7], "sche_fan_3") { Rows = Audience.SevenRows },
        };

    /// <summary>
    /// Tier 0 lies at 260 and tier 6 at 260 + 90 * 6 = 800. The rows are reversed so that the upper
    /// tiers are drawn first and the lower ones overlap them; the wall then covers the foot of the
    /// stands.
    /// </summary>
    protected Node Ballpark(params Node[] field) =>
        Set([
            new Image("live/ballpark"),
            .. Audience
                .SevenRows.Select((row, tier) => Row(row).At(0, 260 + TierHeight * tier).Scaled(FanScale))
                .Reverse(),
            new Image("live/ballpark-wall").OnOrigin(),
            Bodyguard(-830, -260),
            .. field,
        ]);
}

/// <summary>The whole group performs on the field.</summary>
public sealed class pre_first_pitch : BallparkScene
{
    public override SceneSetup Setup { get; } =
        Before([.. Seat.Line(Front, 0, 0, -250, 250, -500, 500), .. Seat.Line(Back, 0, 0, -260, 260, -520, 520)]);

    [Template("schedule/prefab/pre_first_pitch")]
    Node Build() =>
        Ballpark(Row(Back).At(0, -180), Row(Front).At(0, -440).Scaled(1.15f), Fielder(3, -790), Fielder(11, 790));

    /// <summary>A player of the home team, waiting on a base for the game to begin.</summary>
    Figure Fielder(int look, float x) =>
        Crew(new Figure(Look.Basic(look).WithBasicClothes("basic_c"))).Scaled(0.8f).StandingAt(x, -660);
}

/// <summary>One member throws a ball after every wave, and turns round for the closing bow.</summary>
public sealed class pre_first_pitch_s : BallparkScene
{
    const string Mound = "Idol_motion";
    const float ThrowSeconds = 4;

    static readonly Vector2 Hand = new(150, -400);
    static readonly Vector2 Glove = new(0, -10);

    Image ball = null!;
    /// <summary>
    /// Null until the member is seated, hence the null checks wherever it is used.
    /// </summary>
    Figure? pitcher;

    public override SceneSetup Setup { get; } =
        Before(new Seat(Mound, 0, 0)) with
        {
            ExhaustedDelay = 8,
            Incident = JobIncident.FirstPitch,
        };

    protected override Figure Enter(Idol idol, Seat seat, Node row) =>
        pitcher = idol_controll_4.Spawn(idol, row).Figure;

    protected override void OnNextWave() => Pitch();

    /// <summary>
    /// The last wave doesn't reach OnNextWave, so its throw is made here, and only when it is the
    /// seventh, which takes a group of tier 6. A spent HP also ends the waves through this hook,
    /// and then the ball is hidden instead.
    /// </summary>
    protected override void OnWavesOver()
    {
        if (schedule_controll.IsExhausted)
            ball.Active = false;
        else if (Wave == Setup.WaveEnds.Length - 1)
            Pitch();
    }

    protected override void OnEnded(JobOutcome outcome)
    {
        // After a seventh wave the outcome comes 3 seconds after the throw, but the return is due
        // after 4. Left running, it would put the pitcher back into motion_9 during the bow.
        Cancel(motion_controll);
        ball.Active = false;
        pitcher?.Face(Facing.Front);
    }

    void Pitch()
    {
        pitcher?.Motion.Play($"motion_{Rng.Between(10, 12)}");
        // Late waves can be less than four seconds apart. Without this, the return from the
        // previous throw would cut the new one short.
        Cancel(motion_controll);
        Later(ThrowSeconds, motion_controll);
        // The ball flies from hand to glove in one second, shrinking from 1 to 0.6 as it goes
        // away. Halfway, the straight line is at (75, -205) with a scale of 0.8, and the arc lifts
        // it above that. It then rests in the glove until motion_controll.
        Tween.Run(
            ball,
            Buffs.Shorten(1),
            t => ball.At(Vector2.Lerp(Hand, Glove, t) + new Vector2(0, 220 * Ease.Arc(t))).Scaled(1 - 0.4f * t),
            Ease.Linear
        );
    }

    void motion_controll()
    {
        pitcher?.Motion.Play("motion_9");
        ball.At(Hand).Scaled(1);
    }

    /// <summary>
    /// The order sets the depth: the ball passes in front of the catcher and behind the pitcher.
    /// </summary>
    [Template("schedule/prefab/pre_first_pitch_s")]
    Node Build() =>
        Ballpark(
            Crew(new Figure(Look.Basic(7).WithBasicClothes("basic_c"))).Scaled(0.7f).StandingAt(0, -140),
            ball = new Image("live/ball").Named("ball").At(Hand),
            Row(Mound).At(0, -440).Scaled(1.25f)
        );
}
