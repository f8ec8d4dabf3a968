/*
 * Builds the poster and gives the player two ways out of it. Exit, shared by the back key, the
 * window's close button and the start button, only closes the screen, while Exit_2 first sets the
 * saved Poster.TurnedOff flag.
 */
using Lumenara.Game.Main;

namespace Lumenara.Game.App;

/// <summary>The poster that greets the player in front of the notice board.</summary>
public sealed class Poster_controller : Screen
{
    public override void OnBack() => Exit();

    public void Exit() => Close();

    /// <summary>Closes the poster for good.</summary>
    public void Exit_2()
    {
        Poster.TurnedOff = true;
        Close();
    }

    [Template("Prefab/POSTER")]
    Node Build()
    {
        var window = Kit.Window(null, Exit, 1640, 2560).Framed(Palette.Pink);
        window.With(
            Kit.Portrait(1500, 2160, Palette.Violet)
                .At(0, 130)
                .With(
                    Effects.Twinkles(1400, 2000),
                    GameLogo.Create().Scaled(0.75f).At(0, 640),
                    new Image("notice/podium").At(0, -560),
                    Star("mh_co_60", "mc_p_60", Motions.Cool, -450, 1.3f),
                    Star("fh_p_60", "fc_co_60", Motions.Pretty, 450, 1.3f),
                    Star("fh_ct_70", "fc_ct_70", Motions.Cute, 0, 1.6f),
                    Kit.Title(Text.Of(Screens.Poster.Slogan)).At(0, -840),
                    Kit.Outlined(Text.Of(Screens.Poster.Line)).Colored(Palette.Lemon).At(0, -975)
                ),
            Kit.SecondaryButton(Text.Row(Rows.DoNotShowAgain), Exit_2).At(-370, window.FooterY),
            Kit.PrimaryButton(Text.Of(Screens.Poster.Start), Exit).At(370, window.FooterY)
        );
        // Raised after the content has been added, so that the large portrait does not cover it.
        window.CloseButton.BringToFront();
        return window;
    }

    /// <summary>
    /// A larger figure is placed lower, to allow for its height: scale 1.3 gives a y of -536 and
    /// scale 1.6 gives -602.
    /// </summary>
    static Node Star(string hair, string clothes, string dance, float x, float scale) =>
        Figure.Dummy(hair, clothes).Play(dance).Scaled(scale).StandingAt(x, -250 - 220 * scale);
}
