using Lumenara.Game.App;
using Lumenara.Game.Main;

namespace Lumenara.Game.Fandom;

/// <summary>
/// The cash register's panel inside the merchandise window: collect what the products sold into the bag, raise the
/// register's level, and spend the bag on the hair and outfit cards of the boys' or the girls' list.
/// </summary>
public sealed class Periphera_cash_register : Controller
{
    Window panel = null!;
    LazyList grid_1 = null!;
    Tabs lists = null!;
    Label levelText = null!;
    Captioned tarvo_count_t = null!;
    Captioned tarvo_owncount_t = null!;
    Captioned tarvo_nextcount_t = null!;
    KitButton cash_levelup_btn = null!;
    Bar registerBar = null!;

    /// <summary>True while the boys' list is shown.</summary>
    bool isman = true;

    public bool IsOpen => panel.Active;

    public void Open_Cash_register()
    {
        panel.Active = true;
        Refresh_TarvoCash_UI();
    }

    public void Close_Cash_register() => panel.Active = false;

    public void ClickBtnList1() => ChangeTarvoItem(true);

    public void ClickBtnList2() => ChangeTarvoItem(false);

    public void ClickGetTarvoCash()
    {
        var bag = CashRegister.Bag;
        switch (CashRegister.Collect())
        {
            case CollectResult.BagFull:
                Popup.Show(Text.Of(Screens.Merch.BagFull));
                break;
            case CollectResult.Empty:
                Popup.Show(Text.Of(Screens.Merch.RegisterEmpty));
                break;
            default:
                audio_controll.cha_ching();
                Effects.Gain(
                    panel,
                    new(-360, 560),
                    $"+{Numbers.Grouped(CashRegister.Bag - bag)}",
                    Icons.Of(Currency.MerchandisePoints)
                );
                break;
        }
        Refresh_TarvoCash_UI();
    }

    public void ClickUpCashLevel()
    {
        if (!CashRegister.TryLevelUp())
        {
            Popup.Show(Text.Of(Screens.Merch.NotEnoughMoney));
            return;
        }
        audio_controll.levelup();
        Refresh_TarvoCash_UI();
    }

    public void Refresh_TarvoCash_UI()
    {
        if (panel == null)
            return;
        levelText.Text = Text.Of(Screens.Merch.CashLevel, CashRegister.Level);
        tarvo_owncount_t.Text = Text.Of(Screens.Merch.Count, CashRegister.Bag, CashRegister.BagCapacity);
        tarvo_count_t.Text = Text.Of(Screens.Merch.Count, CashRegister.Points, CashRegister.Capacity);
        registerBar.Value = Math.Clamp((float)CashRegister.Points / CashRegister.Capacity, 0, 1);
        tarvo_nextcount_t.Active = CashRegister.NextBagCapacity != null;
        tarvo_nextcount_t.Text = CashRegister.NextBagCapacity?.ToString() ?? "";
        var caption = CashRegister.LevelUpCost is { } cost
            ? $"{Text.Row(Rows.CashRegisterLevelUp)} {MerchandisePrices.Short(cost)}"
            : Text.Of(Screens.Merch.MaxLevel);
        if (cash_levelup_btn.Caption != caption)
            cash_levelup_btn.Caption = caption;
        cash_levelup_btn.Interactable = CashRegister.LevelUpCost != null;
    }

    void ChangeTarvoItem(bool boys)
    {
        isman = boys;
        lists.Selected = boys ? 0 : 1;
        grid_1.Show(CashRegister.Cards(isman), card => new TarvoItem(card.Item, card.Price, card.Sex).Build());
    }

    internal Node Build()
    {
        panel = Kit.Window(Text.Row(Rows.CashRegister), Close_Cash_register, height: 2780, y: -60);
        panel.With(
            Kit.Card(1560, 620, Palette.Butter)
                .At(0, 860)
                .With(
                    Kit.Icon(Art.Load("merch/register"), 380).At(-540, 60).Bobbing(6),
                    levelText = Kit.Name("", 700).LeftAt(-300, 240),
                    Kit.Paragraph(Text.Row(Rows.CashRegisterTip), 960, 120, 44).At(180, 145),
                    tarvo_count_t = Kit.Row(Text.Of(Screens.Merch.RegisterHolds), "", 960, Art.Load("merch/register"))
                        .Named("tarvo_count_t")
                        .At(180, 40),
                    registerBar = Kit.Bar(Palette.Pink, 900, 28).At(180, -30),
                    tarvo_owncount_t = Kit.Row(
                            Text.Of(Screens.Merch.BagHolds),
                            "",
                            960,
                            Icons.Of(Currency.MerchandisePoints)
                        )
                        .Named("tarvo_owncount_t")
                        .At(180, -110),
                    tarvo_nextcount_t = Kit.Row(Text.Of(Screens.Merch.NextBag), "", 960, Icons.ArrowUp)
                        .Named("tarvo_nextcount_t")
                        .At(180, -210)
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
            grid_1 = Kit.LazyList(1608, 1380, 470, 690).Named("list_1").At(0, -640)
        );
        panel.Named("cash_register").Active = false;
        ChangeTarvoItem(true);
        return panel.ControlledBy(this);
    }
}
