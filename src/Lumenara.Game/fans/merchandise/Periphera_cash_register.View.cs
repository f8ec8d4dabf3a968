/*
 * Lays out the cash register's panel and keeps the nodes that change in fields. Build creates the
 * tree once, hidden, with empty texts; Refresh_TarvoCash_UI fills them when the panel opens and
 * after a collect or a level-up. The buttons and tabs call the handlers of the class's other half.
 */
namespace Lumenara.Game.Fandom;

public sealed partial class Periphera_cash_register
{
    Window panel = null!;
    LazyList grid_1 = null!;
    Tabs lists = null!;
    Label levelText = null!;
    Captioned tarvo_count_t = null!;
    Captioned tarvo_owncount_t = null!;
    /// <summary>
    /// The next level's bag capacity; the refresh hides this row at the top level, where there is
    /// none.
    /// </summary>
    Captioned tarvo_nextcount_t = null!;
    KitButton cash_levelup_btn = null!;
    Bar registerBar = null!;

    /// <summary>
    /// Has to run before the panel is opened or a handler is called, because they use the fields
    /// set here.
    /// </summary>
    internal Node Build()
    {
        // As tall as the merchandise window that it stands over.
        panel = Kit.Window(Text.Row(Rows.CashRegister), Close_Cash_register, height: 2960, y: -150);
        // The fields are assigned inside the arguments, so they stay null until the whole tree has
        // been evaluated.
        panel.With(
            Kit.Card(1560, 620, Palette.Butter)
                .At(0, 860)
                .With(
                    Kit.Icon(Art.Load("merch/register"), 380).At(-540, 60).Bobbing(6),
                    levelText = Kit.Name("", 700).LeftAt(-300, 262),
                    Kit.Paragraph(Text.Row(Rows.CashRegisterTip), 960, 130, 48).At(180, 158),
                    tarvo_count_t = Kit.Row(Text.Of(Screens.Merch.RegisterHolds), "", 960, Art.Load("merch/register"))
                        .Named("tarvo_count_t")
                        .At(180, 22),
                    registerBar = Kit.Bar(Palette.Pink, 900, 28).At(180, -44),
                    tarvo_owncount_t = Kit.Row(
                            Text.Of(Screens.Merch.BagHolds),
                            "",
                            960,
                            Icons.Of(Currency.MerchandisePoints)
                        )
                        .Named("tarvo_owncount_t")
                        .At(180, -124),
                    tarvo_nextcount_t = Kit.Row(Text.Of(Screens.Merch.NextBag), "", 960, Icons.ArrowUp)
                        .Named("tarvo_nextcount_t")
                        .At(180, -222)
                ),
            Kit.PrimaryButton(Text.Row(Rows.CashRegisterCollect), ClickGetTarvoCash, 700, 170)
                .Named("cash_getbtn")
                .At(-400, 440),
            cash_levelup_btn = Kit.Button("", ClickUpCashLevel, Palette.Turquoise, 700, 170)
                .Named("cash_levelup_btn")
                .At(400, 440),
            Kit.Heading(Text.Row(Rows.TarvoShop), Palette.Pink, 700).At(0, 280),
            lists = Kit.Tabs(
                    1000,
                    (Text.Of(Screens.Merch.Boys), ClickBtnList1),
                    (Text.Of(Screens.Merch.Girls), ClickBtnList2)
                )
                .Named("lists")
                .At(0, 140),
            grid_1 = Kit.LazyList(1608, 1560, 470, 690).Named("list_1").At(0, -730)
        );
        panel.Named("cash_register").Active = false;
        // Comes after the tree because it selects a tab in lists and fills grid_1; the boys' list
        // shows first.
        ChangeTarvoItem(true);
        return panel.ControlledBy(this);
    }
}
