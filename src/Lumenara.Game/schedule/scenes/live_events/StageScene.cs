using Lumenara.Game.Concerts;

namespace Lumenara.Game.Schedule;

/// <summary>
/// How one stage places its members: the seats of the front and back rows, where each row stands and how large, and
/// the poses that the members take in turn while no album gives them a dance of its own.
/// </summary>
public sealed record StageLineUp(Seat[] Seats, Vector2 FrontAt, float FrontScale, Vector2 BackAt, string[] Poses)
{
    public const string Front = "Idol_folder";
    public const string Back = "Idol_folder_2";

    static Seat[] Rows(params (float X, float Y)[] front) => Rows(0, front);

    static Seat[] Rows(float backY, params (float X, float Y)[] front) =>
        [
            .. front.Select(seat => new Seat(Front, seat.X, seat.Y)),
            .. front.Select(seat => new Seat(Back, seat.X + (seat.X < 0 ? -20 : 20), backY)),
        ];

    /// <summary>The chart show's studio: the centre forward on the star, the others in pairs beside her.</summary>
    public static StageLineUp ChartShow { get; } =
        new(
            Rows(151, (0, -200), (-280, -172), (280, -172), (-590, -150), (590, -150)),
            new(0, 150),
            1.1f,
            new(0, 130),
            [Motions.Cool, Motions.Pretty]
        );

    /// <summary>How far each pair from the centre is behind her in the album's dance: about a count.</summary>
    const float RippleSeconds = 0.5f;

    /// <summary>
    /// Gives a member who has no dance of her own to do the stage's poses, in turn with her neighbours. With an album,
    /// the centre leads its dance and each pair beside her follows a step later.
    /// </summary>
    public Figure Pose(Figure figure, Node row)
    {
        if (figure.Motion.Path is "" or Motions.Idle)
            figure.Play(Poses[row.Children.Count % Poses.Length]);
        else if (figure.Motion.Path == Motions.AlbumDance())
            figure.Motion.Time += RippleSeconds * (row.Children.Count / 2);
        return figure;
    }

    /// <summary>The fan meeting: close together, as among friends.</summary>
    public static StageLineUp Meeting { get; } =
        new(
            Rows((0, 0), (-240, 0), (240, 0), (-480, 0), (480, 0)),
            new(0, -70),
            1.1f,
            new(0, 190),
            [Motions.Wave, Motions.Talk]
        );

    /// <summary>The small festival's narrow stage: a shallow arc with the centre forward.</summary>
    public static StageLineUp SmallFestival { get; } =
        new(
            Rows((0, -40), (-290, 0), (290, 0), (-570, 50), (570, 50)),
            new(0, -60),
            1.0f,
            new(0, 180),
            [Motions.Wave, Motions.Clap]
        );

    /// <summary>The city festival: a V that opens towards the crowd, its wings forward.</summary>
    public static StageLineUp MediumFestival { get; } =
        new(
            Rows((0, 40), (-300, 0), (300, 0), (-600, -50), (600, -50)),
            new(0, -50),
            1.1f,
            new(0, 210),
            [Motions.Sway, Motions.Cute]
        );

    /// <summary>The large festival: one wide line across its great stage, the members at their largest.</summary>
    public static StageLineUp LargeFestival { get; } =
        new(
            Rows((0, 0), (-330, 0), (330, 0), (-660, 0), (660, 0)),
            new(0, -130),
            1.22f,
            new(0, 200),
            [Motions.Cheer, Motions.Cool]
        );

    /// <summary>The campus stage: staggered, every other member a step back.</summary>
    public static StageLineUp Campus { get; } =
        new(
            Rows((0, -30), (-290, 40), (290, 40), (-580, -30), (580, -30)),
            new(0, -70),
            1.08f,
            new(0, 200),
            [Motions.Laugh, Motions.Wave]
        );
}

/// <summary>A live event on a stage: the members perform in two rows while the crowd gathers below them.</summary>
public abstract class StageScene : JobScene
{
    StageLineUp staging = StageLineUp.Meeting;

    /// <param name="keen">With <paramref name="casual"/>, the fan templates of the crowd.</param>
    protected static SceneSetup OnStage(Odds odds, string keen, string casual, StageLineUp staging) =>
        new(staging.Seats, odds)
        {
            CentresRows = true,
            Audience = new(-880, 880, [0, -50, -100, -150, -200, -250, -290], keen, casual) { FacesAway = true },
        };

    /// <summary>The set, with a title at a height that suits its picture.</summary>
    protected Node Venue(string picture, int titleRow, float titleY, StageLineUp staging, params Node[] extras)
    {
        this.staging = staging;
        return Set([
            new Image($"live/{picture}"),
            Kit.Outlined(Text.Row(titleRow), 1000, 124).At(0, titleY).Pulsing(0.02f),
            .. extras,
            Row(StageLineUp.Back).At(staging.BackAt),
            Row(StageLineUp.Front).At(staging.FrontAt).Scaled(staging.FrontScale),
            Bodyguard(-850, -640),
            Row("Down_fan").At(0, -700),
        ]);
    }

    protected override Figure Enter(Idol idol, Seat seat, Node row) => staging.Pose(base.Enter(idol, seat, row), row);
}

/// <summary>A meeting with the fan club, for the group or one member.</summary>
public sealed class pre_fanmeeting : StageScene
{
    public override SceneSetup Setup { get; } =
        OnStage(new Odds(Middling: 3, Low: 7), "sche_fan_1_1", "sche_fan_2_1", StageLineUp.Meeting);

    [Template("schedule/prefab/pre_fan_meeting")]
    Node Build() => Venue("fan-meeting", 307, 560, StageLineUp.Meeting, Effects.Twinkles(1400, 800).At(0, 400));
}

/// <summary>A campus festival, the same in spring and autumn. One member whose HP is exactly spent ruins it.</summary>
public sealed class pre_university_f : StageScene
{
    public override SceneSetup Setup { get; } =
        OnStage(new Odds(Middling: 3, Low: 0), "sche_fan_1_1", "sche_fan_2_1", StageLineUp.Campus);

    protected override JobOutcome DrawOutcome() =>
        schedule_controll.Idol_HP.Contains(0) ? JobOutcome.Failure : base.DrawOutcome();

    [Template("schedule/prefab/pre_university")]
    Node Build() => Venue("university", Job.Of(schedule_controll.RunningJob)?.TitleRow ?? 312, 465, StageLineUp.Campus);
}
