/*
 * Puts the group on the chart show's stage, while JobScene runs the waves, the outcome and the
 * notice. Setup, Enter and Build take seats, poses and row places from the one
 * StageLineUp.ChartShow, which keeps them in step. Crowd and Studio are static because
 * pre_F_countdown_s_MC uses the same crowd and backdrop.
 */
using Lumenara.Game.Incidents;

namespace Lumenara.Game.Schedule;

/// <summary>The weekly chart show: the group performs while the crowd gathers below the stage.</summary>
public sealed class pre_F_countdown : JobScene
{
    const string Front = "Idol_folder";
    const string Back = "Idol_folder_2";

    public override SceneSetup Setup { get; } =
        new(StageLineUp.ChartShow.Seats, new Odds(Middling: 3, Low: 7))
        {
            CentresRows = true,
            Audience = Crowd("sche_fan_1_1", "sche_fan_2_1") with { AllShow = true },
            Incident = JobIncident.Countdown,
        };

    /// <summary>
    /// Pose works on the figure that the base returns, and goes by the row's child count to pick a
    /// pose or a lag behind the centre.
    /// </summary>
    protected override Figure Enter(Idol idol, Seat seat, Node row) =>
        StageLineUp.ChartShow.Pose(base.Enter(idol, seat, row), row);

    internal static Audience Crowd(string keen, string casual) =>
        new(-900, 1000, [-340, -380, -420, -460, -500, -540, -580], keen, casual) { FacesAway = true };

    /// <summary>The stage, with the show's name and a dancing level meter on its screen.</summary>
    internal static Node Studio() =>
        new Image("countdown/stage").With(
            new Node().At(0, 150).With(Enumerable.Range(0, 17).Select(LevelBar)),
            Kit.Outlined(Text.Row(Rows.BeatCountdown), 1100, 150).At(0, 670).Pulsing(0.02f),
            Effects.Twinkles(1800, 1100).At(0, 450)
        );

    [Template("schedule/prefab/pre_F_count_down")]
    Node Build() =>
        Set(
            Studio(),
            Row(Back).At(StageLineUp.ChartShow.BackAt),
            Row(Front).At(StageLineUp.ChartShow.FrontAt).Scaled(StageLineUp.ChartShow.FrontScale),
            Bodyguard(830, -480),
            Row("Down_fan").At(-50, -400)
        );

    static Node LevelBar(int index) =>
        new Box((index % 2 == 0 ? Palette.Turquoise : Palette.Rose).Faded(0.55f), 14).Animated(
            (bar, time) =>
            {
                // The fixed part dips in the middle: 70 at index 8, but 70 + 18 * 8 = 214 at
                // indices 0 and 16.
                var height = 70 + 18 * Math.Abs(index - 8) + 50 * Ease.Wave(time + index * 0.29f, 0.8f);
                // A y of half the height keeps the bar's foot at 0 while it grows and shrinks.
                bar.Sized(56, height).At((index - 8) * 80, height / 2);
            }
        );
}
