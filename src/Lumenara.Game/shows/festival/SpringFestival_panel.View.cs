/*
 * Builds the panel's window once and keeps hold of the nodes that change later: the cost labels,
 * the two counters, the exchange price, the Begin button and the shop cards. Texts such as "0" are
 * only starting values, since OnCreate fills the cards and refreshes the counts and cost colours.
 * Button presses lead back into the class's handlers, which write to these fields.
 */
using Lumenara.Game.Events;

namespace Lumenara.Game.Shows;

public sealed partial class SpringFestival_panel
{
    /// <summary>
    /// Card i shows shop slot i for as long as the panel lives; the hair and clothes tabs refill
    /// the same cards.
    /// </summary>
    readonly RedpackItem[] cards = new RedpackItem[GalaSeason.ShopSize];
    Label[] costLabels = [];
    Label redpack_count_text = null!;
    Label ex_coin_text = null!;
    Label ex_redpack_text = null!;
    KitButton Begin_btn = null!;

    [Template("Prefab/SpringFestival/SpringFestival_panel")]
    Node Build()
    {
        var window = Kit.Window(null, exit, 1740, 2620, y: -40);
        var costs = GalaSeason
            .Costs.Select(cost => Kit.Amount(Icons.Of(cost.Currency), Numbers.Grouped(cost.Amount), 380))
            .ToArray();
        // Kept in the order of GalaSeason.Costs, because SetEnter_btn pairs labels and costs by
        // position to colour the ones that are short.
        costLabels = [.. costs.Select(cost => cost.Label)];
        var owned = Kit.Chip(Icons.RedPacket, "0", 520);
        redpack_count_text = owned.Label.Named("redpack_count_text");
        // The "1" must match the initial ex_redpackcount: ShowExchange first runs on a step, so
        // this text and the starting price stand until then.
        var stepper = Kit.Stepper("1", SubExRedPackCount, AddExRedPackCount, 520);
        ex_redpack_text = stepper.Label.Named("ex_redpack_text");
        var list = Kit.List(1608, 1080, 3);
        for (var i = 0; i < cards.Length; i++)
        {
            var card = Templates.Create(RedpackItem.Template).Named(GalaSeason.ShopSlot(i).Item.ToString());
            cards[i] = card.Get<RedpackItem>()!;
            list.Items.Add(card);
        }
        // Cost chips sit 500 apart from -500, so three of them land at -500, 0 and 500.
        window.With(
            FestivalArt.Banner(Text.Row(Rows.FestivalTitle), 1500).At(0, 1130),
            Kit.Paragraph(Text.Row(Rows.FestivalTip), 1580, 200, 48).Named("festival_tip").At(0, 895),
            Kit.Card(1600, 190, Palette.Rose).At(0, 690).With(costs.Select((cost, i) => cost.At(-500 + i * 500, 0))),
            Begin_btn = Kit.PrimaryButton(Text.Row(Rows.FestivalBegin), Btn_Begin, 620).Named("Begin_btn").At(0, 500),
            Kit.Card(1600, 200)
                .At(0, 290)
                .With(
                    Kit.Icon(Icons.Money, 110).At(-720, 0),
                    stepper.At(-360, 0),
                    ex_coin_text = Kit.Body(Text.Of(Screens.Festival.ExchangePrice, 10), 300)
                        .Named("ex_coin_text")
                        .At(110, 0),
                    Kit.Button(Text.Of(Screens.Festival.Exchange), Click_exchange_btn, Palette.Pink, 440, 150)
                        .WithIcon(Icons.RedPacket)
                        .Named("exchange_btn")
                        .At(540, 0)
                ),
            Kit.Heading(Text.Row(Rows.RedPacketShop), Palette.Pink, 520).At(-520, 110),
            owned.At(500, 110),
            Kit.Tabs(
                    1180,
                    (Text.Row(Rows.RedPacketHair), ClickBtnList1),
                    (Text.Row(Rows.RedPacketClothes), ClickBtnList2)
                )
                .Named("tabs")
                .At(-180, -50),
            list.Named("List_1").At(0, -680)
        );
        return window;
    }
}
