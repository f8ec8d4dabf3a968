using Lumenara.Game.App;
using Lumenara.Game.Main;

namespace Lumenara.Game.Shops;

/// <summary>The cash shop: free rewards, and money for gems. Nothing in it costs real money.</summary>
public sealed partial class cashshop_controll : Screen
{
    int openingTab;

    /// <summary>The tab that the opener asks for: 1 money, 2 gems, 3 pink gems.</summary>
    public void OpenAt(int tab) => openingTab = tab;

    static bool Online => Settings.Current.NetworkReachable;

    public void btn_moneyPurchase() => ShowTab(0);

    public void btn_gamstonePurchase() => ShowTab(1);

    public void btn_pinkstonePurchase() => ShowTab(2);

    public void btn_exit()
    {
        audio_controll.btn_1();
        Close();
        Stage.Find<shop_controll>()?.StartFromCashshop();
    }

    public override void OnBack() => btn_exit();

    protected override void OnCreate()
    {
        if (RefillOnNewDay())
            Array.ForEach(Cooldown.CashSlots, rest => rest.Clear());
        ShowTab(Math.Clamp(openingTab - 1, 0, panels.Length - 1));
        OnFrame();
    }

    protected override void OnFrame()
    {
        // Midnight under the open window refills the uses, and lets the rests run on.
        RefillOnNewDay();
        RefreshRemind.Text = Online ? Text.Of(Screens.Cash.Refresh, ShopDay.TimeLeft) : Text.Of(Screens.Cash.Offline);
        CoinsNotice.Active = tabs.Selected != 0 && ShownSlots.Any(slot => slot.IsReady);
    }

    static bool RefillOnNewDay()
    {
        if (!Online || !ShopDay.Begins(CashKeys.Day))
            return false;
        foreach (var slot in RewardSlot.All)
            slot.UsesLeft = slot.DailyUses;
        return true;
    }

    void ShowTab(int tab)
    {
        tabs.Selected = tab;
        for (var i = 0; i < panels.Length; i++)
            panels[i].Active = i == tab;
        (RefreshRemind.Active, tip.Active) = (tab == 0, tab != 0);
    }

    void Buy(CoinPackage package) =>
        BuyOrNot_controll.Ask(this, Purchase.CoinPack, Currency.Gems, package.Gems, package.Grant);
}
