using Lumenara.Game.App;
using Lumenara.Game.Main;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Shops;

// The till of the fashion tab. What an offer or a draw gives, and the page itself, belong to FancyShop.
public sealed partial class shop_controll
{
    /// <summary>An offer's buy button: asks, takes the gems and then runs <paramref name="grant"/>.</summary>
    public static void OfferProduct(int slot, Action grant)
    {
        if (!Tutorial.Running)
            gem_confirm_window.Ask(ShopPrices.Offer(slot), grant);
    }

    /// <summary>The priced button of one draw or of six, named "Btn_Hair_1" to "Btn_Clo_6".</summary>
    public KitButton DrawButton(Catalogue kind, int draws, float width = 620, float height = 150) =>
        Kit.PriceButton(Icons.Money, Amounts.Price(ShopPrices.Draws(draws)), () => BuyDraws(kind, draws), width, height)
            .Named($"Btn_{kind}_{draws}");

    void BuyDraws(Catalogue kind, int draws)
    {
        audio_controll.btn_1();
        var price = ShopPrices.Draws(draws);
        if (Tutorial.Running)
            return;
        if (!Wallet.CanPay(Currency.Money, price))
        {
            Popup.ShortOf(Currency.Money);
            return;
        }
        // The price, the items and the counts go together, or none of them.
        var granted = AllOrNone.Give(() =>
        {
            Wallet.TryPay(Currency.Money, price);
            var items = FancyShop.Draw(kind, draws);
            MainTasks.Report(kind == Catalogue.Hair ? MainTaskType.NewHair : MainTaskType.NewOutfit, draws);
            Tallies.Count(BingoDeed.Draws, draws);
            return items;
        });
        if (granted == null)
            Popup.NothingGiven();
        else
            FancyGacha_controll.Open(granted);
    }
}
