/*
 * Runs the beauty shop's tabs, purchases and emerald counter. Each tab or contest button ends in
 * OpenGenderTab or OpenContest, which record the selection before they show the goods, since the
 * display and later sales both read it. A buy button leads to Sell, which asks the player and
 * hands over the items in the callback.
 */
using Lumenara.Game.App;
using Lumenara.Game.Main;

namespace Lumenara.Game.Dressing;

/// <summary>The beauty shop: single looks and costume sets for emeralds, and a counter that sells emeralds.</summary>
public sealed partial class HAIR_CLO_PAC_2 : Screen
{
    const int CupList = 2;

    /// <summary>The sex of the open tab; none on the contest tab.</summary>
    string? SelectGenderItem;

    /// <summary>The cup's single looks stay those of the last tab that had a sex.</summary>
    string? lastGender;
    /// <summary>
    /// Outlives a visit to the other tabs, so the contest tab reopens the list last seen there; it
    /// starts at 0, the first contest.
    /// </summary>
    int contestList;

    /// <summary>
    /// Back closes the exchange dialog first if it is open, and leaves the shop only otherwise.
    /// </summary>
    public override void OnBack()
    {
        if (ex_window_obj.Active)
            ex_window_close();
        else
            Exit();
    }

    public void Exit() => Close();

    public void Btn_Select_WOMAN() => OpenGenderTab(Sexes.Female);

    public void Btn_Select_MAN() => OpenGenderTab(Sexes.Male);

    public void Btn_Select_CONTEST() => OpenContest(contestList);

    public void Btn_Contest_1() => OpenContest(0);

    public void Btn_Contest_2() => OpenContest(1);

    public void Btn_TarvokelCup() => OpenContest(CupList);

    public void ex_window_open() => ex_window_obj.Active = true;

    public void ex_window_close() => ex_window_obj.Active = false;

    public void btn_ex_()
    {
        if (BeautyOffers.TryBuyEmerald())
            audio_controll.cha_ching();
    }

    protected override void OnStart()
    {
        // The event belongs to the type and outlives the screen, so OnDestroyed must unsubscribe.
        // The direct call after it fills in the balance before any change is reported.
        Money_controll.Changed += x_mas_point_renew;
        x_mas_point_renew();
        Btn_Select_CONTEST();
    }

    protected override void OnDestroyed() => Money_controll.Changed -= x_mas_point_renew;

    void x_mas_point_renew()
    {
        point.Text = $"{Wallet.Balance(Currency.Emeralds)}";
        btn_ex.Interactable = Wallet.CanPay(Currency.Money, BeautyOffers.EmeraldPrice);
    }

    void OpenGenderTab(string sex)
    {
        SelectGenderItem = lastGender = sex;
        // Must precede both calls below: ShowTab reads this key to decide whether the tab's dot is
        // still lit.
        BeautyShopKeys.TabSeenBy(sex).Value = 1;
        Main_controll.Live?.BeginBeautyShopNotice();
        ShowTab([
            Heading("beauty.bestsellers"),
            .. Pairs(BeautyOffers.Limited(sex)),
            Heading("beauty.promotion"),
            .. Pairs(BeautyOffers.Winners(sex).Concat(BeautyOffers.CupLooks(sex))),
        ]);
    }

    void OpenContest(int list)
    {
        (SelectGenderItem, contestList) = (null, list);
        // The cup mixes single looks with sets, so it uses the plain list instead of the lazy one,
        // whose rows are all sets. Before any tab with a sex was opened lastGender is null and all
        // six looks appear, in three rows.
        if (list != CupList)
            ShowSets(BeautyOffers.Sets[list]);
        else
            ShowTab([.. Pairs(BeautyOffers.CupLooks(lastGender)), .. BeautyOffers.Sets[list].Select(SetCard)]);
    }

    void BtnBuy_Emeralds(BeautyLook look) => Sell(Purchase.EmeraldItem, BeautyOffers.LookPrice, look.Items);

    void Btn_SetBuyOrNot(ContestSet set) => Sell(Purchase.ContestSet, BeautyOffers.SetPrice, set.Items);

    void Sell(Purchase what, long price, IEnumerable<Item> items)
    {
        // Built when the player presses buy, so the marks follow the tab open at that moment.
        // Goods from the contest tab, the cup's single looks included, are not marked.
        var how = new ItemGrant
        {
            ReportsMainTask = true,
            Marks = SelectGenderItem != null,
            MarkedSex = SelectGenderItem,
        };
        BuyOrNot_controll.Ask(
            this,
            what,
            Currency.Emeralds,
            price,
            () =>
            {
                // A look grants two items, hair and clothes; a set of five grants ten, or twenty
                // when it is for everyone.
                foreach (var item in items)
                    Wardrobe.Grant(item, how);
                Popup.Show(Message.ItemGranted);
            }
        );
    }
}
