using Lumenara.Game.App;

namespace Lumenara.Game.Shops;

/// <summary>The day's coin package: one of the cash shop's large ones, for fewer gems, once.</summary>
public sealed class Coin_LimitPackage : Controller
{
    readonly (CoinPackage Listed, int Gems) offer = DailyPackages.CoinOffer;

    KitButton buy = null!;

    static bool Taken => DailyPackages.CoinsTaken;

    /// <summary>The leading unit alone: 1,400,000,000,000 reads "1兆".</summary>
    public static string Showlimit_coinsText(long amount) => Amounts.Units(amount).Split(' ')[0].Replace(",", "");

    public void BuyProduce()
    {
        if (Taken || !Popup.PayOrRefuse(Currency.Gems, offer.Gems))
            return;
        offer.Listed.Grant();
        DailyPackages.TakeCoins();
        buy.Interactable = false;
        Popup.Show(Text.Of(Screens.Package.GotCoins, Showlimit_coinsText(offer.Listed.Money)));
    }

    // The price stands on the picture as the currencies do, above the list price it beats, and the button says
    // Buy as the other cards' buttons do: "15000 Comprar" on a button read as one word.
    internal Node Build() =>
        Package_Limit
            .Frame(
                Text.Of(Screens.Package.Coins, Showlimit_coinsText(offer.Listed.Money)),
                Package_Limit.Discount(offer.Gems * 10 / offer.Listed.Gems),
                Kit.Icon(Art.Load("cash/money_4"), 340).At(-130, -10),
                Palette.Mint,
                buy = Kit.Button(Text.Row(Rows.Buy), BuyProduce, Palette.Sun, 480).Disabled(Taken)
            )
            .With(
                Kit.Tag($"{offer.Listed.Gems}", Palette.White, 230).Named("original_t").At(215, 190),
                new Box(Palette.Cherry).Sized(190, 9).At(215, 190).Rotated(8),
                Kit.Chip(Icons.Gem, $"{offer.Gems}", 340).Named("price_t").At(195, 70)
            )
            .Named("coinPackage")
            .ControlledBy(this);
}
