namespace Lumenara.Game.Rules;

/// <summary>What the wallet holds.</summary>
public enum Currency
{
    Money,
    Gems,
    PinkGems,
    Emeralds,
    Apples,
    Iron,
    Bricks,
    MerchandisePoints,
    RedPackets,

    /// <summary>The clothes event's points, which its pickups pay and its item pool spends.</summary>
    EventPoints,
}

/// <summary>Spending and earning in any currency. Every change is stored and raises <see cref="Money_controll.Changed"/>.</summary>
public static class Wallet
{
    static readonly Dictionary<Currency, Key<int>> SideCurrencyKeys = new()
    {
        [Currency.Emeralds] = AmountsKeys.Emeralds,
        [Currency.Apples] = AmountsKeys.Apples,
        [Currency.Iron] = AmountsKeys.Iron,
        [Currency.Bricks] = AmountsKeys.Bricks,
        [Currency.MerchandisePoints] = AmountsKeys.MerchandisePoints,
        [Currency.RedPackets] = AmountsKeys.RedPackets,
        [Currency.EventPoints] = AmountsKeys.EventPoints,
    };

    public static long Balance(Currency currency) =>
        currency switch
        {
            Currency.Money => Money_controll.living,
            Currency.Gems => Money_controll.alone,
            Currency.PinkGems => Money_controll.idol,
            _ => SideCurrencyKeys[currency].Value,
        };

    public static bool CanPay(Currency currency, long price) => Balance(currency) >= price;

    /// <summary>Takes the price, or changes nothing and returns false. The caller shows its own refusal.</summary>
    public static bool TryPay(Currency currency, long price) => TryPay((currency, price));

    /// <summary>Takes a price in several currencies: all of it or nothing.</summary>
    public static bool TryPay(params (Currency Currency, long Price)[] prices)
    {
        var totals = prices.GroupBy(part => part.Currency, part => part.Price).ToDictionary(g => g.Key, Saturating.Sum);
        if (!totals.All(total => CanPay(total.Key, total.Value)))
            return false;
        foreach (var (currency, price) in totals)
            Change(currency, -price);
        Money_controll.G_controll();
        return true;
    }

    /// <summary>Adds an amount without ever wrapping. A negative amount is a loss and may leave a debt.</summary>
    public static void Earn(Currency currency, long amount)
    {
        Change(currency, amount);
        Money_controll.G_controll();
    }

    static void Change(Currency currency, long amount)
    {
        var balance = Saturating.Add(Balance(currency), amount);
        if (currency == Currency.Money)
            Money_controll.living = balance;
        else if (currency == Currency.Gems)
            Money_controll.alone = Saturating.ToInt(balance);
        else if (currency == Currency.PinkGems)
            Money_controll.idol = Saturating.ToInt(balance);
        else
            SideCurrencyKeys[currency].Value = Saturating.ToInt(balance);
    }
}
