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
        if (StickLayer.Prize() is var (layer, part))
        {
            content_text.Text = Text.Row(layer.NameRow) + Text.Row(Rows.PartWon);
            light_img.Add(StickLayer.Picture(part, 460));
            return;
        }
        content_text.Text =
            $"{Text.Row(Rows.AllPartsOwned)} \n {Text.Row(Rows.LoveGems)} +{StickLayer.WholeCollectionPinkGems}";
        light_img.Add(Kit.Icon(Icons.LoveGem, 360));
    }

    [Template("Prefab/light_result")]
    Node Build()
    {
        var window = Kit.Window(Text.Row(Rows.Done), _exit, 1400, 1500);
        return window.With(
            Effects.Halo(760).At(0, 220),
            light_img = new Node().At(0, 220).PoppingIn(),
            content_text = Kit.Paragraph("", 1200, 220, 64).At(0, -290),
            Kit.PrimaryButton(Text.Row(Rows.Ok), _exit).At(0, window.FooterY)
        );
    }
}
