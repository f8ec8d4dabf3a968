/*
 * Plays the start scene on timers alone. Load opens it on the canvas, OnStart leaves the logo up
 * for 1.4 seconds, and DelayToGameScene swaps it for the health advice and loads the home scene 3
 * seconds later. The bar follows that clock and does not measure any loading.
 */
using Lumenara.Game.Main;

namespace Lumenara.Game.App;

/// <summary>The first scene: the game's logo, then the health advice, then the home scene.</summary>
public sealed class LaunchLogic : Controller
{
    const float LogoSeconds = 1.4f;
    const float AdviceSeconds = 3;

    Node _logo = null!;
    Node _advice = null!;
    Bar _load = null!;

    public static void Load() => Stage.Load(() => Windows.Open<LaunchLogic>(Stage.Canvas));

    protected override void OnStart()
    {
        WindowRehearsal.Ahead();
        After(LogoSeconds, DelayToGameScene);
    }

    void DelayToGameScene()
    {
        (_logo.Active, _advice.Active) = (false, true);
        // The advice is made transparent before it fades in, or it would show at full strength at
        // once.
        _advice.Faded(0).FadeTo(1, 0.3f);
        _load.GlideTo(1, AdviceSeconds);
        // The bar and this wait share AdviceSeconds, so the bar is full just as the home scene is
        // due; change them together.
        After(AdviceSeconds, HomeScene.Load);
    }

    /// <summary>
    /// Both groups are built at once, the advice hidden, so the later swap only flips Active.
    /// </summary>
    [Template("Scene/LAUNCH")]
    Node Build() =>
        Kit.Backdrop(Palette.Sun)
            .With(
                new Image("launch/clouds").At(0, -1360),
                _logo = new Node("Logo").With(
                    Effects.Twinkles(1700, 1300).At(0, 300),
                    GameLogo.Create().At(0, 300).PoppingIn(),
                    Kit.Outlined(Text.Of(Screens.Launch.Entering), size: 84).At(0, -560),
                    Kit.Paragraph(Text.Of(Screens.Launch.FirstStart), 1600, 220, 56).At(0, -780)
                ),
                _advice = new Node("Advice")
                    .Hidden()
                    .With(
                        Kit.Panel(1680, 1560).At(0, 200),
                        Kit.Ribbon(Text.Of(Screens.Launch.Advice)).At(0, 960),
                        new Image("launch/rest").At(0, 520).Bobbing(),
                        Kit.Paragraph(Text.Of(Screens.Launch.AdviceText), 1500, 720, 76).At(0, -150),
                        _load = Kit.Bar(Palette.Pink, 1200, 72).At(0, -800)
                    )
            );
}
