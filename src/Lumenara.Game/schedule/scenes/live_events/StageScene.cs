using Lumenara.Game.Concerts;

namespace Lumenara.Game.Schedule;

/// <summary>A live event on a stage: the members dance in two rows while the crowd gathers below them.</summary>
public abstract class StageScene : JobScene
{
    const string Front = "Idol_folder";
    const string Back = "Idol_folder_2";

    /// <param name="keen">With <paramref name="casual"/>, the fan templates of the crowd.</param>
    protected static SceneSetup OnStage(Odds odds, string keen, string casual) =>
        new([.. Seat.Line(Front, 0, 0, -212, 212, -424, 424), .. Seat.Line(Back, 0, 0, -240, 240, -480, 480)], odds)
        {
            CentresRows = true,
            Audience = new(-880, 880, [0, -50, -100, -150, -200, -250, -290], keen, casual) { FacesAway = true },
        };

    /// <summary>The set, with a title at a height that suits its picture.</summary>
    protected Node Venue(string picture, int titleRow, float titleY, params Node[] extras) =>
        Set([
            new Image($"live/{picture}"),
            Kit.Outlined(Text.Row(titleRow), 1000, 124).At(0, titleY).Pulsing(0.02f),
            .. extras,
            Row(Back).At(0, 190),
            Row(Front).At(0, -70).Scaled(1.15f),
            Bodyguard(-850, -640),
            Row("Down_fan").At(0, -700),
        ]);
}

/// <summary>A meeting with the fan club, for the group or one member.</summary>
public sealed class pre_fanmeeting : StageScene
{
    public override SceneSetup Setup { get; } = OnStage(new Odds(Middling: 3, Low: 7), "sche_fan_1_1", "sche_fan_2_1");

    [Template("schedule/prefab/pre_fan_meeting")]
    Node Build() => Venue("fan-meeting", 307, 560, Effects.Twinkles(1400, 800).At(0, 400));
}

/// <summary>A campus festival, the same in spring and autumn. One member whose HP is exactly spent ruins it.</summary>
public sealed class pre_university_f : StageScene
{
    public override SceneSetup Setup { get; } = OnStage(new Odds(Middling: 3, Low: 0), "sche_fan_1_1", "sche_fan_2_1");

    protected override JobOutcome DrawOutcome() =>
        schedule_controll.Idol_HP.Contains(0) ? JobOutcome.Failure : base.DrawOutcome();

    [Template("schedule/prefab/pre_university")]
    Node Build() => Venue("university", Job.Of(schedule_controll.RunningJob)?.TitleRow ?? 312, 465);
}
