/*
 * Stages a drama set with ten members in three rows and petals falling behind the equipment.
 * Everything that moves is a function of time, so the scene keeps no state and overrides no step
 * of the job.
 */
namespace Lumenara.Game.Schedule;

/// <summary>A costume drama, shot in a palace garden built on a sound stage.</summary>
public sealed class pre_drama_shooting : ShootScene
{
    const string ThirdRow = "Idol_folder_3";

    /// <summary>
    /// The first seats are in the middle row, not the front one. With offset and scale, FirstRow
    /// lies near y -45, SecondRow near -311 and ThirdRow near 200, which is why Build adds them
    /// third, first, second.
    /// </summary>
    public override SceneSetup Setup { get; } =
        Shoot([
            .. Seat.Line(FirstRow, -65, -163, -364, 43),
            .. Seat.Line(SecondRow, -262, 13, -178, 216),
            .. Seat.Line(ThirdRow, 91, -164, -386, 52, -597),
        ]) with
        {
            MemberScale = Member,
            BackRowAside = 100,
        };

    /// <summary>The members, within rows drawn larger, so that neighbours stand a head apart.</summary>
    const float Member = 0.75f;

    [Template("schedule/prefab/pre_drama_shooting")]
    Node Build() =>
        Set(
            new Image("shoots/garden"),
            Row(ThirdRow).At(0, 66).Scaled(1.47f),
            Row(FirstRow).At(0, 56).Scaled(1.55f),
            Row(SecondRow).At(0, 95).Scaled(1.55f),
            new Node().With(Enumerable.Range(0, 12).Select(Petal)),
            Gear("softbox", -850, -760),
            Foreground("boom")
        );

    static Node Petal(int index) =>
        new Image("shoots/petal").Animated(
            (petal, time) =>
            {
                // Runs from 0 to 1 in seven seconds and starts over, taking the petal from y 800
                // down to -500. The index shifts the start: at time 0, petal 1 is at 0.37, or y
                // 319.
                var fall = (time / 7 + index * 0.37f) % 1;
                petal
                    .At(index * 150 - 820 + 70 * Ease.Wave(time + index, 3), 800 - 1300 * fall)
                    .Rotated(time * 60 + index * 40)
                    .Faded(MathF.Min(1, 3 * Ease.Arc(fall)));
            }
        );
}
