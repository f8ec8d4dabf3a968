namespace Lumenara.Game.Survival;

public abstract partial class EndingScreen
{
    readonly Node[] buttons = new Node[3];

    Label manager_text = null!;
    Label content_text = null!;
    Node manager_talk_box = null!;

    protected Node BuildWindow(SKColor backdrop)
    {
        var window = Kit.Window(Text.Row(Rows.Manager), null, 1740, 2300, y: -80);
        window.With(
            Kit.Portrait(700, 760, backdrop).At(-420, 460).With(Figure.Manager().Scaled(1.35f).At(0, -60)),
            manager_talk_box = Kit.Panel(860, 560, Palette.White)
                .At(390, 480)
                .With(manager_text = Kit.Paragraph("", 760, 480, 60)),
            Kit.Panel(1540, 620).At(0, -260).With(content_text = Kit.Paragraph("", 1420, 560, 64).Named("content_text"))
        );
        Action[] steps = [next_1, next_2, _Exit];
        for (var button = 0; button < buttons.Length; button++)
            buttons[button] = window.Add(
                Kit.PrimaryButton(Text.Row(button < 2 ? Rows.Next : Rows.Done), steps[button])
                    .Named($"btn_{button + 1}")
                    .At(0, window.FooterY)
            );
        return window;
    }
}
