/*
 * Builds the red envelope game's three panels: the invitation with its start button, the playing
 * field with two counters, and the result. They share one root of the stage's size and all start
 * hidden, so nothing shows until one is made active. The labels and panels that change during the
 * game are kept in fields, which Build has to fill before anything uses them.
 */
using Lumenara.Game.Shows;

namespace Lumenara.Game.Events;

public sealed partial class Redenvelopes_panel
{
    /// <summary>
    /// The header's patch covers 1330 to 1510, so FallTop lies below it.
    /// </summary>
    const float FallTop = 1150,
        FallBottom = -1250;

    Node Click_panel = null!;
    Node Click_obj = null!;
    Node Game_panel = null!;
    Node end_panel = null!;
    Node Redpack_parent = null!;
    Label cd_text = null!;
    Label count_text = null!;
    Label end_get_text = null!;
    Label start_tip_text = null!;

    [Template(Template)]
    Node Build()
    {
        var title = Text.Of(Screens.Events.Envelopes);
        start_tip_text = Kit.Paragraph("", 1300, 200, 64);
        // Click_obj holds everything but the window, so the contents can be hidden or moved apart
        // from it.
        Click_panel = new Node("Click_panel").With(
            Kit.Window(null, null, 1600, 1500, y: 0),
            Click_obj = new Node("Click_obj").With(
                Kit.Icon(Icons.Sunburst, 900).Tinted(Palette.Lemon.Faded(0.4f)).Named("rays").At(0, 160).Spinning(),
                // Over the turning rays, which reach its words.
                FestivalArt.Banner(title, 1300).Named("banner").At(0, 620),
                Kit.Icon(Art.Load("events/envelope"), 420).At(0, 160).Bobbing(),
                start_tip_text.At(0, -260),
                Kit.PrimaryButton(Text.Of(Screens.Events.EnvelopeStart), ClickToStart).Named("ClickToStart").At(0, -520)
            )
        );
        cd_text = Kit.Outlined("", 560, 72);
        count_text = Kit.Outlined("", 560, 72);
        // Redpack_parent comes before the header, so whatever is put into it passes beneath the
        // two counters.
        Game_panel = new Node("Game_panel").With(
            Kit.Patch(Stage.Size.X, Stage.Size.Y, Palette.Cherry.Faded(0.35f)),
            Redpack_parent = new Node("Redpack_parent"),
            new Node()
                .At(0, 1420)
                .With(
                    Kit.Patch(1500, 180, Palette.Cherry),
                    cd_text.Named("cd_text").At(-360, 0),
                    count_text.Named("count_text").At(360, 0)
                )
        );
        end_get_text = Kit.Title("X0", 500).Colored(Palette.Berry);
        // The rays come before the banner here too, so that they turn behind its words.
        end_panel = new Node("end_panel").With(
            Kit.Window(null, null, 1500, 1100, y: 0),
            Kit.Icon(Icons.Sunburst, 800).Tinted(Palette.Lemon.Faded(0.5f)).Named("rays").At(0, -40).Spinning(),
            FestivalArt.Banner(title, 1200).Named("banner").At(0, 420),
            Kit.Icon(Icons.RedPacket, 320).At(-160, -40),
            end_get_text.Named("end_get_text").At(180, -40)
        );
        return new Node()
            .Sized(Stage.Size)
            .With(Click_panel.Hidden(), Game_panel.Hidden(), end_panel.Hidden())
            .ControlledBy(this);
    }
}
