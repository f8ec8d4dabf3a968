using Lumenara.Game.Dressing;
using Lumenara.Game.Main;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.App;

/// <summary>What the spending confirmation sells.</summary>
public enum Purchase
{
    MemberSlot = 1,
    GroupSlot,
    SocialAccount,
    SocialLevel,
    FeaturedTrainee,
    TraineeCapacity,
    MerchantBox,
    CoinPack,
    Decoration,
    BeautyShopItem = 26,
    ContestSet,
    EmeraldItem,
    FilmTopic,
}

/// <summary>The spending confirmation. It charges at most once, and only while its seller is there to deliver.</summary>
public sealed partial class BuyOrNot_controll : Screen
{
    (Currency Currency, long Price)[] prices = [(Currency.Gems, 300)];
    Controller? seller;
    Action? GiveReward;

    public Purchase BuyOrNot_N { get; private set; }

    public override bool AllowsCashShop => false;

    /// <summary>The tutorial's free social account cannot be turned down.</summary>
    bool IsTutorialGift => BuyOrNot_N == Purchase.SocialAccount && Tutorial.At(TutorialStepId.OpenSocialAccount);

    /// <summary>Asks, charges, and then runs <paramref name="grant"/>, which only hands over the goods.</summary>
    public static BuyOrNot_controll Ask(
        Controller seller,
        Purchase what,
        Currency currency,
        long price,
        Action grant
    ) => Ask(seller, what, [(currency, price)], grant);

    /// <summary>The same for a price in two currencies, of which both or neither are taken.</summary>
    public static BuyOrNot_controll Ask(Controller seller, Purchase what, (Currency, long)[] prices, Action grant) =>
        Windows.Open<BuyOrNot_controll>(
            Windows.LayerOf(seller),
            dialog =>
                (dialog.seller, dialog.BuyOrNot_N, dialog.prices, dialog.GiveReward) = (seller, what, prices, grant)
        );

    public override void OnBack() => Exit_Btn();

    public void OK_Btn()
    {
        if (IsDestroyed || GiveReward == null || seller is not { IsDestroyed: false })
            Close();
        else
        {
            // What the price buys is given with it, or the price goes back.
            var paid = false;
            var given = AllOrNone.Give(() =>
            {
                paid = Wallet.TryPay(prices);
                if (paid)
                    Deliver(GiveReward);
            });
            if (!given)
                Popup.NothingGiven();
            else if (!paid)
                Refuse();
        }
    }

    public void Exit_Btn()
    {
        audio_controll.btn_1();
        if (!IsTutorialGift)
            Close();
    }

    protected override void OnStart()
    {
        SetData();
        if (prices[0].Currency == Currency.Money && Language.CountsInMyriads)
            audio_controll.yeah();
    }

    void Deliver(Action grant)
    {
        var advances = IsTutorialGift;
        Close();
        grant();
        if (advances)
            Tutorial.AdvanceAt(TutorialStepId.OpenSocialAccount);
        if (BuyOrNot_N != Purchase.FilmTopic)
            audio_controll.cha_ching();
    }

    void Refuse()
    {
        Popup.ShortOf(prices[0].Currency);
        if (BuyOrNot_N == Purchase.FilmTopic)
            Close();
    }
}
