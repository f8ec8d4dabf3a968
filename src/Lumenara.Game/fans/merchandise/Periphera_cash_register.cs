/*
 * Answers the taps on the cash register's panel and copies the state of CashRegister onto it.
 * Points, bag and level live in CashRegister and the saved keys; the panel itself remembers just
 * which list is shown. A collect or a successful level-up changes that state first and then
 * redraws through Refresh_TarvoCash_UI.
 */
using Lumenara.Game.App;
using Lumenara.Game.Main;

namespace Lumenara.Game.Fandom;

/// <summary>
/// The cash register's panel inside the merchandise window: collect what the products sold into the bag, raise the
/// register's level, and spend the bag on the hair and outfit cards of the boys' or the girls' list.
/// </summary>
public sealed partial class Periphera_cash_register : Controller
{
    /// <summary>True while the boys' list is shown.</summary>
    bool isman = true;

    public bool IsOpen => panel.Active;

    /// <summary>
    /// Refreshes on opening, since deliveries may have filled the register while the panel was
    /// hidden.
    /// </summary>
    public void Open_Cash_register()
    {
        panel.Active = true;
        Refresh_TarvoCash_UI();
    }

    /// <summary>
    /// Hides the panel without resetting it, so the chosen list is still there at the next opening.
    /// </summary>
    public void Close_Cash_register() => panel.Active = false;

    public void ClickBtnList1() => ChangeTarvoItem(true);

    public void ClickBtnList2() => ChangeTarvoItem(false);

    public void ClickGetTarvoCash()
    {
        // Read before Collect, so that the difference afterwards is the amount moved: with 450 of
        // 500 in the bag and 75 waiting, 50 move and 25 stay.
        var bag = CashRegister.Bag;
        switch (CashRegister.Collect())
        {
            // Collect tests the bag first, so a full bag gives this answer even when the register
            // is empty.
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
            // The top level is refused too, but the refresh disables the button there, which
            // leaves money as the reason.
            Popup.Show(Text.Of(Screens.Merch.NotEnoughMoney));
            return;
        }
        audio_controll.levelup();
        Refresh_TarvoCash_UI();
    }

    public void Refresh_TarvoCash_UI()
    {
        // Before Build there is no panel to write to, so the call does nothing.
        if (panel == null)
            return;
        levelText.Text = Text.Of(Screens.Merch.CashLevel, CashRegister.Level);
        tarvo_owncount_t.Text = Text.Of(Screens.Merch.Count, CashRegister.Bag, CashRegister.BagCapacity);
        tarvo_count_t.Text = Text.Of(Screens.Merch.Count, CashRegister.Points, CashRegister.Capacity);
        // The cast comes before the division; in whole numbers 30 of 75 would give 0 instead of
        // 0.4.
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
        // The numbers follow the order of the tabs in Build: boys 0, girls 1.
        lists.Selected = boys ? 0 : 1;
        grid_1.Show(CashRegister.Cards(isman), card => new TarvoItem(card.Item, card.Price, card.Sex).Build());
    }
}
