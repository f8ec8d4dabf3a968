namespace Lumenara.Game.Fandom;

/// <summary>What an exchange did.</summary>
public enum ExchangeResult
{
    Exchanged,
    LimitReached,
    NotEnoughMoney,
}

/// <summary>Money into merchandise points, a few times a day.</summary>
public static class MerchandiseExchange
{
    public const int DailyLimit = 20;

    public static int Count => MerchandiseKeys.ExChangeCount.Value;

    /// <summary>A new day, seen only while a network is reported, gives the exchanges back.</summary>
    public static void StartDay(DateTime now, bool online)
    {
        if (!online || StoredDate.Parse(MerchandiseKeys.TodayExChange.Value).Date == now.Date)
            return;
        MerchandiseKeys.TodayExChange.Value = StoredDate.Format(now);
        MerchandiseKeys.ExChangeCount.Value = 0;
    }

    /// <summary>The money must stay above nothing: an equal amount is refused.</summary>
    public static ExchangeResult Exchange(int points)
    {
        var cost = ExchangeAmount.Cost(points);
        if (Count >= DailyLimit)
            return ExchangeResult.LimitReached;
        if (Wallet.Balance(Currency.Money) - cost <= 0)
            return ExchangeResult.NotEnoughMoney;
        Wallet.TryPay(Currency.Money, cost);
        Wallet.Earn(Currency.MerchandisePoints, points);
        MerchandiseKeys.ExChangeCount.Add();
        return ExchangeResult.Exchanged;
    }
}
