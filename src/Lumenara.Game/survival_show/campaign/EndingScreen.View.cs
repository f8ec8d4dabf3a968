namespace Lumenara.Game.Survival;

public abstract partial class EndingScreen
{
    readonly Node[] buttons = new Node[3];

    Label manager_text = null!;
    Label content_text = null!;
    Node manager_talk_box = null!;

    protected Node BuildWindow(SKColor backdrop, Sprite motif)
    {
        var window = Kit.Window(Text.Row(Rows.Manager), null, 1740, 2200, y: -80);
        // As in his prompts: the manager in the studio's light, his word in a bubble; what the season came to
        // (the ranking board, or the trophy) glows beside him, under his bubble.
        window.With(
            Kit.Portrait(1540, 860, backdrop)
                .At(0, 370)
                .With(
                    Effects.Halo(520, Palette.White).At(400, -230),
                    Kit.Icon(motif, 280).At(400, -230).Bobbing(14, 1.5f),
                    Effects.Twinkles(1400, 700),
                    Figure.Manager().Scaled(1.5f).At(-430, -70)
                ),
            manager_talk_box = ManagerBubble().At(330, 530),
            Kit.Panel(1540, 560).At(0, -390).With(content_text = Kit.Paragraph("", 1420, 500, 64).Named("content_text"))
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

    Node ManagerBubble()
    {
        var bubble = Kit.Bubble("", 820, 420, -300);
        manager_text = bubble.Label;
        return bubble;
    }
}
