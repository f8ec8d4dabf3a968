/*
 * Runs the merchandise window: answers its buttons and redraws it from the slots, the exchange and
 * the cash register, whose state lives outside it. A press on a card stores the slot in chosen
 * and, where there is something to confirm, opens a notice; the confirming method then acts on
 * chosen, and on success closes the notice and calls RefreshUI. While the window is open, slot
 * ticks redraw the cards and the bag, and money changes redraw the bag. OnCreate and OnDestroyed
 * must stay a pair, since they set and clear WindowOpen and the event handlers.
 */
using Lumenara.Game.App;
using Lumenara.Game.Main;

namespace Lumenara.Game.Fandom;

/// <summary>
/// The merchandise window: three pages of products that are unlocked, researched and upgraded here, the exchange of
/// money into points, and the cash register. The main screen keeps the products selling while it is closed.
/// </summary>
public sealed partial class Peripheral_products : Screen
{
    public const string Template = "Prefab/Peripheral/Peripheral_products";

    /// <summary>The page on show, 1 to 3; every opening starts on the first.</summary>
    public static int product_page { get; private set; } = 1;

    /// <summary>The slot whose notice is open.</summary>
    MerchandiseSlot? chosen;

    /// <summary>Points to buy in one exchange, 1 to 1000.</summary>
    int ex_tarvocount = 1;

    static string Word(string key, params object[] args) => Text.Of(key, args);

    public static string NameOf(MerchandiseSlot slot) => Text.Of($"merch.product{slot.Product}");

    protected override void OnCreate()
    {
        MerchandiseSlot.WindowOpen = true;
        // Comes before the first RefreshUI, which shows the exchange's count and daily limit.
        MerchandiseExchange.StartDay(Clock.Now, Settings.Current.NetworkReachable);
        // The page is static and outlives the window, so it is set back here, before RefreshUI
        // reads it.
        product_page = 1;
        MerchandiseSlot.Ticked += RefreshCountdowns;
        Money_controll.Changed += RefreshTarvoPoint;
        RefreshUI();
    }

    /// <summary>
    /// Both events are static. A handler left on them would keep the closed window alive and go on
    /// refreshing its nodes.
    /// </summary>
    protected override void OnDestroyed()
    {
        MerchandiseSlot.Ticked -= RefreshCountdowns;
        Money_controll.Changed -= RefreshTarvoPoint;
        MerchandiseSlot.WindowOpen = false;
    }

    /// <summary>
    /// Goes back one layer at a time: an open notice first, then the cash register, and the window
    /// itself last.
    /// </summary>
    public override void OnBack()
    {
        if (OpenNotice is { } notice)
            notice.Active = false;
        else if (register.IsOpen)
            register.Close_Cash_register();
        else
            ClosePeripheral();
    }

    /// <summary>The statuses are read from their keys at every second, so the main screen takes over where they stand.</summary>
    public void ClosePeripheral() => Close();

    public void Click_Page_1() => ShowPage(1);

    public void Click_Page_2() => ShowPage(2);

    public void Click_Page_3() => ShowPage(3);

    void ShowPage(int page)
    {
        // A notice pays for the page it was opened on, so the tabs wait while one is open.
        if (OpenNotice != null)
            return;
        product_page = page;
        RefreshUI();
    }

    public void ShowHelp() => help.Active = true;

    public void CloseHelp() => help.Active = false;

    /// <summary>
    /// The number counts from 1, as the cards do, while MerchandiseSlot.At is given an index from
    /// 0: card 8 asks for index 7 of the page on show.
    /// </summary>
    public void ClickLock_Btn(int number)
    {
        var slot = MerchandiseSlot.At(product_page, number - 1);
        if (!slot.IsNextToUnlock)
            return;
        // ConfirmToUnlock pays for this slot, so it is stored before the notice opens.
        chosen = slot;
        unlockMoney.Text = MerchandisePrices.Short(slot.UnlockMoney);
        unlockPoints.Text = slot.Points.ToString();
        notice_unlock.Active = true;
    }

    public void CloseBuyNotice() => notice_unlock.Active = false;

    /// <summary>
    /// A refusal shows a message and leaves the notice open, so the player can try again or close
    /// it.
    /// </summary>
    public void ConfirmToUnlock()
    {
        if (chosen is not { } slot)
            return;
        if (!slot.TryUnlock())
        {
            Popup.Show(Message.UnlockRefused);
            return;
        }
        audio_controll.success();
        notice_unlock.Active = false;
        RefreshUI();
    }

    /// <summary>
    /// What a press does depends on the slot's state at that moment. Unresearched and producing
    /// slots open a notice that ConfirmRD or ConfirmUpgrade completes; locked, researching and
    /// top-level slots match no case and open nothing.
    /// </summary>
    public void ClickProduceBtn(int number)
    {
        var slot = chosen = MerchandiseSlot.At(product_page, number - 1);
        switch (slot.State)
        {
            case SlotState.Unresearched:
                researchPicture.Sprite = Picture(slot);
                researchPrice.Text = MerchandisePrices.Short(slot.ResearchMoney);
                researchTime.Text = Amounts.ShortCountdown(slot.Seconds);
                notice_rd.Active = true;
                break;
            case SlotState.Researched:
                // Finished research needs no confirmation: production starts at once, and the
                // notice that follows only reports it. RefreshUI then redraws the card in its new
                // state.
                slot.StartProduction();
                donePicture.Sprite = Picture(slot);
                notice_rd_success_content.Text = Word(
                    Screens.Merch.ResearchDone,
                    NameOf(slot),
                    Text.Row(Rows.MerchResearched)
                );
                notice_rd_success.Active = true;
                // The sparkles go into the picture's own parent, where its Position holds; the
                // notice stands in if there is no parent.
                Effects.Sparkles(donePicture.Parent ?? notice_rd_success, donePicture.Position);
                audio_controll.success();
                RefreshUI();
                break;
            case SlotState.Producing:
                upgradePicture.Sprite = Picture(slot);
                // UpgradeMoney can be null, and the notice then shows the price as 0.
                upgradeMoney.Text = MerchandisePrices.Short(slot.UpgradeMoney ?? 0);
                upgradePoints.Text = slot.Points.ToString();
                upgradeYield.Text = $"{slot.Yield} → {slot.NextYield}";
                notice_update.Active = true;
                break;
        }
    }

    public void CloseRDNotice() => notice_rd.Active = false;

    public void CloseRDSuccess() => notice_rd_success.Active = false;

    public void CloseUpgradeNotice() => notice_update.Active = false;

    public void ConfirmRD()
    {
        if (chosen is not { } slot)
            return;
        // A false result is always reported as a lack of money, and the notice stays open.
        if (!slot.TryResearch())
        {
            Popup.Show(Word(Screens.Merch.NotEnoughMoney));
            return;
        }
        notice_rd.Active = false;
        RefreshUI();
    }

    public void ConfirmUpgrade()
    {
        if (chosen is not { } slot)
            return;
        // Null means that the upgrade went through; any value is the reason it did not. Reasons
        // other than the top level and missing points are shown as missing money.
        if (slot.TryUpgrade() is { } refusal)
        {
            Popup.Show(
                Word(
                    refusal switch
                    {
                        UpgradeRefusal.TopLevel => Screens.Merch.TopLevel,
                        UpgradeRefusal.NotEnoughPoints => Screens.Merch.NotEnoughPoints,
                        _ => Screens.Merch.NotEnoughMoney,
                    }
                )
            );
            return;
        }
        audio_controll.success();
        notice_update.Active = false;
        RefreshUI();
    }

    public void ShowExchange()
    {
        // Each opening starts again from 1 point, and the texts are refreshed before the panel
        // appears.
        ex_tarvocount = 1;
        RefreshExchangeUI();
        exchang_tarvo.Active = true;
    }

    public void CloseExchange() => exchang_tarvo.Active = false;

    public void AddExTarvoCount()
    {
        // The step and its bounds are left to ExchangeAmount; nothing is checked here, and the
        // same holds for Less.
        ex_tarvocount = ExchangeAmount.More(ex_tarvocount);
        RefreshExchangeUI();
    }

    public void SubExTarvoCount()
    {
        ex_tarvocount = ExchangeAmount.Less(ex_tarvocount);
        RefreshExchangeUI();
    }

    /// <summary>
    /// The panel stays open with its amount kept, so the same exchange can be repeated. The refresh
    /// runs after a refusal too.
    /// </summary>
    public void Click_Exchange_btn()
    {
        var result = MerchandiseExchange.Exchange(ex_tarvocount);
        Popup.Show(
            Word(
                result switch
                {
                    ExchangeResult.Exchanged => Screens.Merch.Exchanged,
                    ExchangeResult.LimitReached => Screens.Merch.LimitReached,
                    _ => Screens.Merch.NotEnoughMoney,
                }
            )
        );
        RefreshUI();
    }

    public void Open_Cash_register() => register.Open_Cash_register();

    void RefreshUI()
    {
        // The current page's tab cannot be pressed; index 0 stands for page 1.
        foreach (var (i, tab) in pageTabs.Index())
            tab.Interactable = i + 1 != product_page;
        pageTabsGroup.Selected = product_page - 1;
        var slots = MerchandiseSlot.OnPage(product_page);
        foreach (var (i, place) in places.Index())
        {
            // A page may have fewer slots than there are places. The spare cards are hidden and
            // skipped, because slots[i] would be out of range for them.
            place.Node.Active = i < slots.Count;
            if (i >= slots.Count)
                continue;
            place.Show(slots[i]);
            // Noted on full refreshes only, after the card has been drawn; the tick's redraw
            // leaves it out.
            slots[i].NoteShownResearchTime();
        }
        exchange_count_t.Text = Word(Screens.Merch.Count, MerchandiseExchange.Count, MerchandiseExchange.DailyLimit);
        RefreshExchangeUI();
        RefreshTarvoPoint();
    }

    /// <summary>
    /// The lighter redraw for each tick. It leaves tabs, card visibility and exchange texts as the
    /// last RefreshUI set them, so a change of page must go through that method.
    /// </summary>
    void RefreshCountdowns()
    {
        var slots = MerchandiseSlot.OnPage(product_page);
        // Places without a slot are filtered out before slots is indexed.
        foreach (var (i, place) in places.Index().Where(entry => entry.Index < slots.Count))
            place.Show(slots[i]);
        RefreshTarvoPoint();
    }

    /// <summary>The bag against the register level's capacity, here and in the register.</summary>
    public void RefreshTarvoPoint()
    {
        tarvo_point_t.Text = Word(Screens.Merch.Count, CashRegister.Bag, CashRegister.BagCapacity);
        // The dot follows the register's own FullNoticed flag and is not worked out from the two
        // numbers above.
        registerFull.Active = CashRegister.FullNoticed;
        register.Refresh_TarvoCash_UI();
    }

    /// <summary>
    /// Called after each change of ex_tarvocount, and by RefreshUI because an exchange can change
    /// the count. The cost goes through ExchangeAmount.Trillions, while the points appear as the
    /// plain number.
    /// </summary>
    void RefreshExchangeUI()
    {
        ex_coin_text.Text = Word(Screens.Merch.ExchangeCost, ExchangeAmount.Trillions(ex_tarvocount));
        ex_tarvo_text.Text = ex_tarvocount.ToString();
        exchange_count_t.Text = Word(Screens.Merch.Count, MerchandiseExchange.Count, MerchandiseExchange.DailyLimit);
    }
}
