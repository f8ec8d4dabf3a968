using Lumenara.Game.App;
using Lumenara.Game.Events;
using Lumenara.Game.Main;

namespace Lumenara.Game.Shows;

/// <summary>
/// The gala's front door: its three entry costs and Begin, the red packets owned, a shop of twenty festival items
/// paid in red packets, and an exchange that buys red packets with money.
/// </summary>
public sealed partial class SpringFestival_panel : Screen
{
    bool ishair = true;

    /// <summary>Red packets to buy in the exchange, 1 to 1000.</summary>
    public int ex_redpackcount { get; private set; } = 1;

    public static int redpack_count => (int)Wallet.Balance(Currency.RedPackets);

    public override void OnBack() => exit();

    public void exit()
    {
        audio_controll.btn_1();
        Close();
    }

    protected override void OnCreate()
    {
        Money_controll.Changed += Refresh;
        FillCards();
        Refresh();
    }

    protected override void OnDestroyed() => Money_controll.Changed -= Refresh;

    void Refresh()
    {
        SetCountText();
        SetEnter_btn();
    }

    public void SetCountText() => redpack_count_text.Text = Numbers.Grouped(redpack_count);

    /// <summary>Begin is live in season with every cost on hand; each cost short of its amount turns red.</summary>
    public void SetEnter_btn()
    {
        foreach (var (label, (currency, amount)) in costLabels.Zip(GalaSeason.Costs))
            label.Colored(Wallet.CanPay(currency, amount) ? Palette.Plum : Palette.Cherry);
        Begin_btn.Interactable = GalaSeason.CanBegin;
    }

    public void Btn_Begin()
    {
        if (!GalaSeason.CanBegin || Stage.Exists<springfestival_opening>() || Stage.Exists<SpringFestival>())
            return;
        audio_controll.btn_1();
        Windows.Open<springfestival_opening>(Windows.MainPanel);
    }

    public void ClickBtnList1() => ShowKind(hair: true);

    public void ClickBtnList2() => ShowKind(hair: false);

    void ShowKind(bool hair)
    {
        audio_controll.btn_1();
        ishair = hair;
        FillCards();
    }

    void FillCards()
    {
        for (var i = 0; i < cards.Length; i++)
        {
            cards[i].PrfSetting(GalaSeason.ShopSlot(i), ishair);
            cards[i].MakeAnim(ishair);
        }
    }

    public void AddExRedPackCount() => SetExchange(ExchangeAmount.More(ex_redpackcount));

    public void SubExRedPackCount() => SetExchange(ExchangeAmount.Less(ex_redpackcount));

    void SetExchange(int count)
    {
        audio_controll.btn_1();
        ex_redpackcount = count;
        ShowExchange();
    }

    void ShowExchange()
    {
        ex_redpack_text.Text = ex_redpackcount.ToString();
        ex_coin_text.Text = Text.Of(Screens.Festival.ExchangePrice, ExchangeAmount.Trillions(ex_redpackcount));
    }

    public void Click_exchange_btn()
    {
        if (!GalaSeason.TryBuyPackets(ex_redpackcount))
        {
            audio_controll.fail();
            Popup.Show(Text.Of(Screens.Festival.NotEnoughMoney));
            return;
        }
        audio_controll.cha_ching();
        SetCountText();
        Popup.Show(Text.Of(Screens.Festival.Exchanged));
    }
}
