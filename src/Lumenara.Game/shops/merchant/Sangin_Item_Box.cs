using Lumenara.Game.App;
using Lumenara.Game.Dressing;
using Lumenara.Game.Main;

namespace Lumenara.Game.Shops;

/// <summary>One of the merchant's boxes. It sells its item once.</summary>
sealed class Sangin_Item_Box : Node
{
    public const float BoxWidth = 380;
    public const float BoxHeight = 770;

    readonly MerchantOffer offer;
    readonly KitButton button;

    public Sangin_Item_Box(MerchantOffer offer)
    {
        this.offer = offer;
        var pink = offer.Currency == Currency.PinkGems;
        this.Sized(BoxWidth, BoxHeight)
            .Named("Sangin_Item_Box")
            .With(
                Kit.Card(BoxWidth, BoxHeight, pink ? Palette.Butter : null),
                new ItemCard(offer.Item).Scaled(0.82f).At(0, 100),
                new Image(pink ? "shop/box_pink" : "shop/box").Scaled(0.5f).At(-125, 335).Rotated(12),
                button = Kit.PriceButton(offer.Currency, offer.Price, Btn_buy, 344).At(0, -275).Named("buy")
            );
    }

    void Btn_buy()
    {
        audio_controll.btn_1();
        BuyOrNot_controll.Ask(Above<RandomShop>()!, Purchase.MerchantBox, offer.Currency, offer.Price, RealyBuyBtn);
    }

    void RealyBuyBtn()
    {
        // Sold only once given: a grant that fails takes the price back and leaves the box for sale.
        var granted = Wardrobe.Grant(offer.Item);
        button.WithIcon(null).Disabled().Caption = Text.Of(Screens.Shop.MerchantSold);
        if (granted != null)
            SanginResultCard.Open(granted);
    }
}
