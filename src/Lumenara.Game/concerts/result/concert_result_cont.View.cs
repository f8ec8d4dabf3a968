/*
 * Builds the two faces of the result window: the account with its total card, and the panel for a
 * sell-out reward. Build lays out the account's figures and changes none of them; paying waits
 * until the window is closed. TotalCard must be built before that payment, because the record mark
 * compares the profit with the saved best. RewardPanel is built apart from the account, with a
 * turning figure in the reward's hair and clothes and the points they bring.
 */
using Lumenara.Game.App;

namespace Lumenara.Game.Concerts;

public sealed partial class concert_result_cont
{
    const float RowWidth = 1340;

    /// <summary>Experience and pink gems are short numbers beside long names.</summary>
    const float ShortValue = 0.32f;
    const float TurnSeconds = 0.5f;

    /// <summary>
    /// One full turn in quarter steps; RewardPanel walks it in this order and wraps round at the
    /// end.
    /// </summary>
    static readonly Facing[] Turn = [Facing.Front, Facing.Right, Facing.Back, Facing.Left];

    /// <summary>
    /// The profit was fixed when the account was made, but the experience and the buff badges ask
    /// Buffs while this is built. The buff can leave a fraction, which is rounded only for display:
    /// 7 bubbles with 0.3 of them on top make 9.1 and show as 9.
    /// </summary>
    [Template("Prefab/CONCERT_RESULT")]
    Node Build()
    {
        // Shown negated, as a cost: a settlement of 300 reads as -300. When the members pay, -200
        // becomes 200 and is given a "+", since a positive amount carries no sign of its own in
        // Line.
        var settlement = account.Settlement;
        var spectators = $"{Numbers.Grouped(attendance)} / {Numbers.Grouped(seats)}";
        var window = Kit.Window(Text.Row(Rows.Result), exit, 1500, 1460, -390)
            .CloseAt(663, 315)
            .With(
                Kit.Patch(RowWidth, 170, Palette.Lilac).At(0, 80),
                Kit.Small(
                        Text.Assembled(
                            () => $"{Text.Row(Rows.Total)} {Text.Row(Rows.Spectators)}",
                            Rows.TotalSpectators
                        ),
                        900
                    )
                    .At(0, 124),
                Kit.Body(spectators, 1100, 68).Named("total_spec_T").At(0, 50),
                LightStick.Of(Groups.Current)?.At(-620, 20).Rotated(14).Bobbing(),
                Kit.Row(
                        Text.Row(Rows.Experience),
                        Numbers.Grouped((long)MathF.Round(account.Experience)),
                        660,
                        Icons.Exp,
                        ShortValue
                    )
                    .At(-340, -84),
                Kit.Row(Text.Row(Rows.LoveGems), Numbers.Grouped(account.LoveGems), 660, Icons.LoveGem, ShortValue)
                    .At(340, -84),
                BuffMark(Buff.Experience)?.At(-20, -40),
                Kit.Divider(RowWidth).At(0, -176),
                Line(Rows.Income, Icons.Ticket, account.Income).Named("income_T").At(0, -266),
                Line(Rows.PreOrders, Icons.Gift, account.PreOrders).Named("goods_T").At(0, -394),
                Line(Rows.Settlement, Icons.Person, -settlement, settlement < 0 ? "+" : "")
                    .Named("settle_T")
                    .At(0, -522),
                Line(Rows.Spending, Icons.Building, -account.Spending).Named("spending_T").At(0, -650),
                TotalCard().At(0, -890)
            );
        Effects.ConfettiAround(window);
        return window;
    }

    static Node Line(int row, Sprite icon, long amount, string sign = "") =>
        Kit.Row(Text.Row(row), sign + Amounts.InFull(amount), RowWidth, icon);

    /// <summary>
    /// Gives null while the buff is not running; callers place it with ?. and pass the null on to
    /// With, so the badge is simply left out.
    /// </summary>
    static Image? BuffMark(Buff buff) => Buffs.Has(buff) ? Kit.Icon(Icons.Badge(buff), 100) : null;

    /// <summary>
    /// IsRecord is worked out at each reading. With a best of 500, a profit of 800 shows the mark,
    /// but once Settle has stored 800 as the best, 800 &gt; 800 is false and the mark would be
    /// lost.
    /// </summary>
    Node TotalCard() =>
        Kit.Card(RowWidth, 290, Palette.Butter)
            .With(
                Kit.Body(Text.Row(Rows.TotalProfit), 500).At(0, 84),
                Kit.Body(Amounts.Money(account.Profit), 1260, 110)
                    .Colored(Palette.ForSign(account.Profit))
                    .Named("total_profit_T")
                    .At(0, -40),
                BuffMark(Buff.Profit)?.At(-590, 84),
                account.IsRecord
                    ? Kit.Heading(Text.Of(Interface.NewRecord), Palette.Cherry, 440)
                        .Named("new_record")
                        .At(470, 116)
                        .Rotated(-6)
                        .Pulsing()
                    : null
            );

    Node RewardPanel(int reward)
    {
        var (hair, clothes) = (Item.Hair(reward), Item.Clothes(reward));
        var points = hair.BasePoints + clothes.BasePoints;
        var figure = Figure.Dummy(hair.Id, clothes.Id).Named("Trainee_OBJ").Scaled(1.6f);
        // Captured by the timer's callback, so the count lives on between ticks. It is raised
        // before use: the ticks give 1, 2, 3 and then 4 % 4 = 0, which is Right, Back, Left and
        // Front.
        var turns = 0;
        EveryReal(TurnSeconds, TurnSeconds, () => figure.Face(Turn[++turns % Turn.Length]));
        // The points fill two columns row by row: for i = 3 the row stands at x = 352 and y = -400
        // - 1 * 134 = -534.
        return Kit.Window(Text.Row(Rows.SellOutReward), Btn_Exit_ClearRewardWineow, 1560, 1900)
            .Named("ClearRewardWindow")
            .Framed(Palette.Sun)
            .With(
                Kit.Portrait(1380, 940, Palette.Lilac)
                    .At(0, 300)
                    .With(Effects.Halo(1200), figure, Effects.Twinkles(1300, 900)),
                Kit.Body(Text.Row(Rows.RewardReceived), 1300, 68).At(0, -250),
                Kit.PrimaryButton(Text.Row(Rows.Ok), Btn_Exit_ClearRewardWineow).At(0, -770)
            )
            .With(
                ConceptPoints.All.Select(
                    (concept, i) =>
                        Kit.Row(concert_sell.NameOf(concept), Numbers.Grouped(points[concept]), 676, Icons.Of(concept))
                            .At(i % 2 == 0 ? -352 : 352, -400 - i / 2 * 134)
                )
            );
    }
}
