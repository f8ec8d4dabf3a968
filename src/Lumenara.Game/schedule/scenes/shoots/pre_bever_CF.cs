/*
 * Stages a commercial with two rows of five in front of a halo and a floating can. Build keeps the
 * halo in back_light, and OnEnded switches it off whatever the outcome, so Build must have run by
 * then.
 */
namespace Lumenara.Game.Schedule;

/// <summary>A soda commercial on a studio beach.</summary>
public sealed class pre_bever_CF : ShootScene
{
    Node back_light = null!;

    /// <summary>
    /// Members shrink to 0.72 inside enlarged rows, which spreads the seats without making giants:
    /// the front row ends at 0.72 * 1.8, about 1.3.
    /// </summary>
    public override SceneSetup Setup { get; } =
        Shoot([
            .. Seat.Line(FirstRow, -382, -7, -171, 158, -334, 322),
            .. Seat.Line(SecondRow, -236, -1, -160, 163, -329, 326),
        ]) with
        {
            MemberScale = CommercialMember,
            BackRowAside = 82,
        };

    protected override void OnEnded(JobOutcome outcome) => back_light.Active = false;

    [Template("schedule/prefab/pre_bever_CF")]
    Node Build() =>
        Set(
            new Image("shoots/beach"),
            back_light = Effects.Halo(1100, Palette.White).Named("back_light").At(0, 450),
            new Image("shoots/soda").At(0, 480).Bobbing(14, 2.4f),
            Row(SecondRow).At(0, 557).Scaled(1.6f),
            Row(FirstRow).At(0, 501).Scaled(1.8f),
            Gear("softbox", -850, -760),
            Foreground()
        );
}
