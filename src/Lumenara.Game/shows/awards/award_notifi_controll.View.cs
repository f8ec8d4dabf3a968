/*
 * Lays out the manager's notice window and lets its wording change in place. Build fills the
 * manager, content_text, go and dont_go fields, which have no value until it has run, and OnStart
 * then calls Say to set the scene's text. Refusing is wired here once, while the OK button gets a
 * new handler with each message.
 */
using Lumenara.Game.Main;
using Lumenara.Game.Schedule;

namespace Lumenara.Game.Shows;

public sealed partial class award_notifi_controll
{
    Figure manager = null!;
    Label content_text = null!;
    KitButton go = null!;
    KitButton dont_go = null!;

    /// <summary>
    /// Message and handler change together, so OK leads on from the words on show; the btn_go given
    /// in Build holds only until the first call.
    /// </summary>
    void Say(string message, string motion, Action next)
    {
        (content_text.Text, go.Handler) = (message, next);
        manager.Play(motion);
    }

    [Template("schedule/prefab/AWARD_NOTIFI")]
    Node Build()
    {
        var window = Kit.Window(Text.Row(Rows.YearEndAwards), null, 1740, 1400).Framed(Palette.Sun);
        // The manager brings the invitation as his other notices do: in a lit picture, his word in a bubble,
        // the year's trophy glowing under it.
        var bubble = Kit.Bubble("", 860, 400, -320);
        content_text = bubble.Label.Verbatim();
        return window.With(
            Kit.Portrait(1540, 680, Palette.Lilac)
                .At(0, 120)
                .With(
                    Effects.Halo(460, Palette.White).At(420, -215),
                    Kit.Icon(Icons.Trophy, 260).At(420, -215).Bobbing(12, 1.5f),
                    Effects.Twinkles(1400, 600),
                    manager = Figure.Manager().Scaled(1.25f).At(-440, -40)
                ),
            Kit.NamePlate(Text.Row(Rows.Manager)).At(-440, -190),
            bubble.At(320, 250),
            dont_go = Kit.SecondaryButton(Text.Of(Screens.Talk.NotGoing), btn_dont_go)
                .Named("dontgo")
                .At(-390, window.FooterY),
            go = Kit.PrimaryButton(Text.Row(Rows.Ok), btn_go).Named("Button_1").At(390, window.FooterY)
        );
    }
}
