/*
 * Builds the manager's prompt window: the portrait with his bubble, the text panel, one node per
 * button group, the offer and the notice about missing money. Build stores the nodes that the
 * steps later fill or switch. ShowGroup then decides which group of buttons shows, while the step
 * methods write the texts.
 */
namespace Lumenara.Game.Survival;

public sealed partial class pdu_event
{
    /// <summary>
    /// Group n sits at index n - 1, which is how ShowGroup looks it up, so the order of adding is
    /// the numbering.
    /// </summary>
    readonly List<Node> buttons = [];

    Window window = null!;
    Label manager_text = null!;
    Label content_text = null!;
    Node manager_talk_box = null!;
    Label yes_Text = null!;
    Label yes_talk_box = null!;
    KitButton yes = null!;
    Node need_money_obj = null!;
    Node offer = null!;
    Label need_money = null!;

    [Template("Prefab/pdu_event")]
    Node Build()
    {
        window = Kit.Window(Text.Row(Rows.Manager), null, 1740, 2140, y: -80);
        // The manager stands in the studio's light; his word comes in a bubble over the show's microphone.
        window.With(
            Kit.Portrait(1540, 860, Palette.Mint)
                .At(0, 370)
                .With(
                    Effects.Halo(560, Palette.White).At(380, -20),
                    Kit.Icon(Icons.Microphone, 300).At(380, -20).Bobbing(18, 1.5f),
                    Effects.Twinkles(1400, 700),
                    Figure.Manager().Scaled(1.5f).At(-430, -70)
                ),
            manager_talk_box = ManagerBubble().At(330, 530),
            Kit.Panel(1540, 420).At(0, -300).With(content_text = Kit.Paragraph("", 1420, 380, 64).Named("content_text"))
        );
        // Groups 1 to 7: next, next, next (before the centre vote), the offer, then the vote's three announcements.
        Action[] steps = [next_1, NextAfterComment, next_2, () => { }, btn_opening_2, btn_opening_3, _Exit];
        foreach (var (index, step) in steps.Index())
        {
            var node = window.Add(new Node($"btn_{index + 1}").At(0, window.FooterY));
            buttons.Add(node);
            // Index 3 is group 4, the offer's number after episode 1. Its node stays empty because
            // the offer has its own node, but it must exist so that the later announcements keep
            // numbers 5 to 7.
            if (index != 3)
                node.Add(Kit.PrimaryButton(Text.Row(Rows.Next), step));
        }
        // Built ahead of the offer so that its label can be kept for next_2, which writes the
        // price there.
        var priceChip = Kit.Chip(Icons.Money, "", 640).At(-380, 240);
        yes_Text = priceChip.Label;
        offer = window
            .Add(new Node("offer").At(0, window.FooterY))
            .With(
                yes_talk_box = Kit.Body("", 1400, 64).At(0, 390),
                priceChip,
                yes = Kit.PrimaryButton(UiExtension.TextMap("BONUS POINT"), btn_yes, 700, 220)
                    .Named("btn_yes")
                    .At(-380, -20),
                Kit.SecondaryButton(Text.Row(Rows.Dismiss), btn_no, 620, 220).Named("btn_no").At(380, -20)
            );
        need_money_obj = window.Add(Kit.Tag("", Palette.Cherry, 900).Named("need_money").At(0, -450).PoppingIn());
        need_money = ((Captioned)need_money_obj).Label;
        return window;
    }

    /// <summary>
    /// Also sets manager_text, which next_1 writes to, so the bubble has to be made through this
    /// method.
    /// </summary>
    Node ManagerBubble()
    {
        var bubble = Kit.Bubble("", 820, 420, -300);
        manager_text = bubble.Label;
        return bubble;
    }
}
