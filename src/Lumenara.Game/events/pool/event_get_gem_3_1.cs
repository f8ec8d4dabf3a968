using Lumenara.Game.App;
using Lumenara.Game.Bridge;
using Lumenara.Game.Dressing;
using Lumenara.Game.Main;
using Lumenara.Game.Shops;

namespace Lumenara.Game.Events;

/// <summary>
/// The clothes event's limited item pool: its showcase, special and ordinary items for 200 event points each, and
/// the petal draws. Every spend redraws both balances and the draw buttons.
/// </summary>
public sealed partial class event_get_gem_3_1 : EventPanel
{
    /// <summary>Redraws the balances after the event points changed elsewhere (a pickup, mail, a card).</summary>
    public static void getclo_point_renew() => Stage.Find<event_get_gem_3_1>()?.Setting();

    protected override void OnStart()
    {
        Setting();
        Btn_NewItem();
        Money_controll.Changed += Setting;
    }

    protected override void OnDestroyed() => Money_controll.Changed -= Setting;

    /// <summary>The balances and the draw buttons' gates.</summary>
    public void Setting()
    {
        point_text.Text = EventPool.Points.ToString();
        gem_text.Text = Wallet.Balance(Currency.Gems).ToString();
        draws.update_point();
    }

    public void _exit() => Exit();

    public override void Exit()
    {
        if (Stage.Exists<PetalReveal>())
            return;
        base.Exit();
    }

    public void hair_0() => Exchange(EventPool.SpecialHair[0]);

    public void hair_1() => Exchange(EventPool.SpecialHair[1]);

    public void hair_2() => Exchange(EventPool.SpecialHair[2]);

    public void clo_0() => Exchange(EventPool.SpecialClothes[0]);

    public void clo_1() => Exchange(EventPool.SpecialClothes[1]);

    public void clo_2() => Exchange(EventPool.SpecialClothes[2]);

    /// <summary>An ordinary entry's item, marked under the entry's sex. Too few points: only the click.</summary>
    void Buy(HAIR_CLO_PAC_product entry)
    {
        audio_controll.btn_1();
        if (entry.Item is not { } item)
            return;
        if (EventPool.TryExchange(item, ItemGrant.MarkedAs(entry.Sex)) == null)
            return;
        Log.Info($"{(item.Kind == Catalogue.Hair ? "ResultHair_N" : "ResultClo_N")}={item.Number}");
        Notification();
    }

    /// <summary>A special slot's item; with fewer than 200 points nothing happens at all.</summary>
    void Exchange(Item item)
    {
        if (EventPool.TryExchange(item) == null)
            return;
        audio_controll.cha_ching();
        Notification();
    }

    public void Notification()
    {
        Popup.Show(Message.ItemGranted);
        Setting();
    }

    public void Hairbutton() => ShowPage(1);

    public void Clobutton() => ShowPage(2);

    public void Btn_NewItem() => ShowPage(0);

    public void Btn_Draw() => ShowPage(3);

    public void Btn_Costumes() => ShowPage(4);

    /// <summary>A rewarded video that pays as the cash shop's money video does.</summary>
    public void AdsButton() =>
        RewardedAds_controller.ShowAds(
            AdPlacement.MoneySlot,
            () =>
            {
                var amount = RewardSlot.EarnMoney();
                audio_controll.coin();
                Popup.Show(Message.AdMoney, Amounts.Units(amount));
            }
        );

    void ShowPage(int page)
    {
        for (var i = 0; i < pages.Length; i++)
            pages[i].Active = i == page;
        tabs.Selected = page;
        InfoT.Active = page == 0;
    }
}
