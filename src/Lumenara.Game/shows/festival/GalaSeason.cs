namespace Lumenara.Game.Shows;

/// <summary>When the gala can be entered and what it costs; the show takes the costs when it ends.</summary>
public static class GalaSeason
{
    const int Month = 2;

    public const int AppleCost = 100;
    public const int GemCost = 200;
    public const int TarvoCost = 500;

    /// <summary>The red-packet shop: twenty festival items from 900, each as hair or as an outfit.</summary>
    public const int FirstShopItem = 900;

    public const int ShopSize = 20;

    /// <summary>The shop's five prices in red packets, which its items take in turn.</summary>
    static readonly int[] ShopPrices = [500, 1000, 5000, 25000, 50000];

    /// <summary>The seconds between two chances of each seat of the audience to throw a packet, while an act is on.</summary>
    public const float ThrowSeconds = 1.5f;

    const int ThrowDraws = 500;
    const int ThrowWins = 3;

    /// <summary>Whether a seat of the audience throws a red packet at this chance: three in five hundred.</summary>
    public static bool DrawThrow() => Rng.Range(0, ThrowDraws) < ThrowWins;

    /// <summary>The running year in which the gala was last held; -1 before the first.</summary>
    public static int HeldInYear => FestivalKeys.HeldInYear.Get(-1);

    public static bool IsItsMonth => Calendar.OperatingMonth == Month;

    /// <summary>The show is over: it takes its costs, pays its red packets, and this year's gala has been held.</summary>
    public static void Held(int redPackets)
    {
        foreach (var (currency, amount) in Costs)
            Wallet.Earn(currency, -amount);
        Wallet.Earn(Currency.RedPackets, redPackets);
        FestivalKeys.HeldInYear.Value = Calendar.OperatingYear;
    }

    /// <summary>Open in month 2 of a year whose gala has not been held yet.</summary>
    public static bool IsOpen => IsItsMonth && HeldInYear != Calendar.OperatingYear;

    public static (Currency Currency, long Amount)[] Costs =>
        [(Currency.Apples, AppleCost), (Currency.Gems, GemCost), (Currency.MerchandisePoints, TarvoCost)];

    /// <summary>Every cost is on hand and the season is open: the entry panel's Begin is live.</summary>
    public static bool CanBegin => IsOpen && Costs.All(cost => Wallet.CanPay(cost.Currency, cost.Amount));

    /// <summary>The item and its price in red packets in a slot of the shop, from 0.</summary>
    public static (int Item, int Price) ShopSlot(int slot) =>
        (FirstShopItem + slot, ShopPrices[slot % ShopPrices.Length]);

    /// <summary>The exchange: red packets bought with money, all or none.</summary>
    public static bool TryBuyPackets(int count)
    {
        if (!Wallet.TryPay(Currency.Money, ExchangeAmount.Cost(count)))
            return false;
        Wallet.Earn(Currency.RedPackets, count);
        return true;
    }
}
