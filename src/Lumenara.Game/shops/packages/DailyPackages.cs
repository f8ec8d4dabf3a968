namespace Lumenara.Game.Shops;

/// <summary>The day's limited-time offer: a coin variant, a costume theme, and five of six packages in a drawn order.</summary>
public static class DailyPackages
{
    const int Count = 6;
    const int Shown = 5;
    const int Themes = 8;

    /// <summary>Whether today's coin package has been bought; it can be once a day.</summary>
    public static bool CoinsTaken => PackagesKeys.CoinsTaken.Value == 1;

    public static void TakeCoins() => PackagesKeys.CoinsTaken.Value = 1;

    static bool CheapCoins => PackagesKeys.Coinid.Value == 0;

    /// <summary>Today's coin package: the cash shop's seventh for 12,000 gems, or its eighth for 15,000.</summary>
    public static (CoinPackage Listed, int Gems) CoinOffer =>
        CheapCoins ? (CoinPackage.All[6], 12_000) : (CoinPackage.All[7], 15_000);

    public static ThemedSet Theme =>
        ThemedSet.All[PackagesKeys.Groupid.Value is >= 0 and < Themes and var id ? id : Themes - 1];

    public static bool IsTaken(int package) => PackagesKeys.LimitPackage[package].Value == 1;

    /// <summary>The packages to show, drawn anew on a new day or when the stored order is damaged.</summary>
    public static int[] Today()
    {
        if (ShopDay.Begins(PackagesKeys.Day))
        {
            ClearTaken();
            PackagesKeys.Groupid.Value = Rng.Range(0, Themes);
            PackagesKeys.Coinid.Value = Rng.Between(0, 1);
            return DrawOrder();
        }
        int[] order =
        [
            .. PackagesKeys.Order.Value.Split(',').Select(id => int.TryParse(id, out var n) ? n : -1).Take(Shown),
        ];
        return order.Distinct().Count(id => id is >= 0 and < Count) == Shown ? order : DrawOrder();
    }

    public static void ClearTaken()
    {
        for (var package = 0; package < Count; package++)
            PackagesKeys.LimitPackage[package].Value = 0;
        PackagesKeys.CoinsTaken.Value = 0;
    }

    /// <summary>Each entry swaps with an earlier one, so no package stays in the slot of its own number.</summary>
    static int[] DrawOrder()
    {
        int[] order = [.. Enumerable.Range(0, Count)];
        for (var place = 1; place < Count; place++)
        {
            var other = Rng.Range(0, place);
            (order[other], order[place]) = (order[place], order[other]);
        }
        PackagesKeys.Order.Value = string.Join(',', order[..Shown]);
        return order[..Shown];
    }
}
