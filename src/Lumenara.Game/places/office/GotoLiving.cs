/*
 * Runs one visit of the drone: it flies in, its stay counts down second by second, and it flies
 * out. OnStart sets both the arrival flight and SetTime going. When the count reaches zero,
 * SetTime calls Destroy_, which ends the visit and removes the node only after the departure
 * flight.
 */
using Lumenara.Game.Main;
using Lumenara.Game.Schedule;

namespace Lumenara.Game.Places;

/// <summary>The drone that lands in front of the office with a gift, and leaves with it after three minutes.</summary>
public sealed class GotoLiving : Controller
{
    const float ArrivalSeconds = 4;
    const float DepartureSeconds = 7;

    static readonly Vector2 RestSpot = new(90, OfficePlan.Ground - 110);

    Button button = null!;
    Image drone = null!;
    Pill Time_t = null!;
    int secondsLeft = OfficeGift.StaySeconds;

    public void Btn()
    {
        audio_controll.cat();
        if (Tutorial_controll.Finished)
            sche_notifi_controll.Open(NoticeKind.OfficeGift);
    }

    protected override void OnStart()
    {
        // Distance runs from 1 down to 0, so the drone comes from the left and stops exactly on
        // RestSpot.
        Fly(ArrivalSeconds, t => 1 - Ease.Out(t), -1).Then(Land);
        Every(0, 1, SetTime);
    }

    [Template("Prefab/GotoLiving")]
    Node Build() =>
        button = new Button(Btn)
            .Sized(260, 260)
            .At(RestSpot)
            .With(
                drone = new Image("icon_162_1").Named("drone").Bobbing(6),
                Time_t = Kit.Tag("", Palette.White, 190).At(200, -70)
            );

    /// <summary>Swoops between the rest spot, at 0, and a point above the roof and off one side, at 1.</summary>
    Tween Fly(float seconds, Func<float, float> distance, int side) =>
        Tween.Run(
            Node,
            seconds,
            t =>
            {
                // One and a half waves: at distance 1 the sine is back at zero, and at 0 the
                // factor t cancels the sway.
                var sway = 260 * MathF.Sin(t * MathF.Tau * 1.5f);
                Node.Position =
                    RestSpot + new Vector2(side * 1200 * t * t + sway * t, (OfficePlan.Current.Top + 900) * t);
                drone.Rotation = sway * t / 20;
            },
            distance
        );

    void Land() => drone.Show("icon_162_2");

    void SetTime()
    {
        // Counts before it shows, so the first text is already one below StaySeconds.
        Time_t.Text = Amounts.Countdown(--secondsLeft);
        if (secondsLeft == 0)
            Destroy_();
    }

    void Destroy_()
    {
        // Without this the count would run on below zero during the seven seconds of departure.
        Cancel(SetTime);
        (button.Interactable, Time_t.Active) = (false, false);
        drone.Show("icon_162_1");
        Fly(DepartureSeconds, Ease.In, 1).Then(Node.Destroy);
    }
}
