/*
 * Awards the prize of a finished light stick development and shows it. Build lays out the window
 * with an empty picture holder and text, and OnStart then takes the prize from StickLayer and
 * fills both.
 */
using Lumenara.Game.Main;

namespace Lumenara.Game.Management;

/// <summary>The part that a finished development brings, or pink gems once every part is owned.</summary>
public sealed class light_stick_result : Screen
{
    Node light_img = null!;
    Label content_text = null!;

    public override void OnBack() => _exit();

    public void _exit() => Close();

    protected override void OnStart()
    {
        audio_controll.success();
        // Prize has already saved the part or paid the gems when it returns, so calling it again
        // would award a second prize. Null fails the pattern and leads to the gem display below.
        if (StickLayer.Prize() is var (layer, part))
        {
            content_text.Text = Text.Row(layer.NameRow) + Text.Row(Rows.PartWon);
            light_img.Add(StickLayer.Picture(part, 460));
            return;
        }
        // The amount comes from the constant that Prize pays by, so the text and the payment agree
        // at 300.
        content_text.Text =
            $"{Text.Row(Rows.AllPartsOwned)} \n {Text.Row(Rows.LoveGems)} +{StickLayer.WholeCollectionPinkGems}";
        light_img.Add(Kit.Icon(Icons.LoveGem, 360));
    }

    [Template("Prefab/light_result")]
    Node Build()
    {
        // Held in a variable because the confetti and the button's FooterY both need the window
        // before its content is added.
        var window = Kit.Window(Text.Row(Rows.Done), _exit, 1400, 1500);
        // The new part floats over a pedestal in the light, as a prize does, with confetti around the window.
        Effects.ConfettiAround(window);
        return window.With(
            Kit.Portrait(1200, 700, Palette.Rose)
                .At(0, 170)
                .With(
                    Effects.Twinkles(1100, 620),
                    Kit.Panel(460, 130, Palette.Lilac).At(0, -210),
                    Kit.Divider(360, Palette.White).At(0, -190),
                    Effects.Halo(620).At(0, 70),
                    light_img = new Node().At(0, 70).Scaled(1.3f).PoppingIn(),
                    Kit.Icon(Icons.Sparkle, 110).At(-420, 170).Bobbing(8, 1.4f),
                    Kit.Icon(Icons.Heart, 90).At(430, 190).Bobbing(8, 1.7f),
                    Kit.Icon(Icons.Star, 80).At(400, -180).Bobbing(6, 1.2f)
                ),
            content_text = Kit.Paragraph("", 1200, 220, 64).At(0, -330),
            Kit.PrimaryButton(Text.Row(Rows.Ok), _exit).At(0, window.FooterY)
        );
    }
}
