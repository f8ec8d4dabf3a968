using Lumenara.Game.App;
using Lumenara.Game.Bridge;
using Lumenara.Game.Main;

namespace Lumenara.Game.Shops;

/// <summary>A free reward of the cash shop, with its uses for the day and a rest after each. Slots 1 to 4 give gems, 5 and 6 money.</summary>
public sealed record RewardSlot(int Number)
{
    const int AdFreeSlot = 5;
    const int MostMoneyScale = 20;
    const long MoneyUnit = 10_000;

    public static readonly RewardSlot[] All = [.. Enumerable.Range(1, 6).Select(number => new RewardSlot(number))];

    public bool GivesGems => Number < AdFreeSlot;

    public bool NeedsAdvert => Number != AdFreeSlot;

    public int DailyUses => Number > AdFreeSlot ? 10 : 5;

    public Cooldown Rest => Cooldown.CashSlots[Number - 1];

    public int UsesLeft
    {
        get => Math.Min(Prefs.GetInt(UsesKey, DailyUses), DailyUses);
        set => Prefs.SetInt(UsesKey, value);
    }

    public bool IsReady => Settings.Current.NetworkReachable && UsesLeft > 0 && !Rest.IsRunning;

    /// <summary>What the slot promises.</summary>
    public string Promise => GivesGems ? "10~100" : Amounts.Units(100 * MoneyScale) + "+";

    static long MoneyScale => Math.Min(Company.Level, MostMoneyScale) * MoneyUnit;

    string UsesKey => $"adGet{(GivesGems ? "Gems" : "Coins")}Count_{Number}";

    /// <param name="roll">0 to 99.</param>
    public static int Gems(int roll) =>
        roll switch
        {
            <= 4 => Rng.Between(70, 100),
            <= 19 => Rng.Between(40, 69),
            _ => Rng.Between(10, 39),
        };

    /// <param name="roll">1 to 99.</param>
    public static long Money(int roll) =>
        MoneyScale
        * roll switch
        {
            <= 4 => Rng.Between(300, 499),
            <= 24 => Rng.Between(200, 299),
            _ => Rng.Between(100, 199),
        };

    /// <summary>Draws and pays a money video's reward: the cash shop's money slots and the item pool's video.</summary>
    public static long EarnMoney()
    {
        var amount = Money(Rng.Between(1, 99));
        Wallet.Earn(Currency.Money, amount);
        return amount;
    }

    static long EarnGems()
    {
        var amount = Gems(Rng.Between(0, 99));
        Wallet.Earn(Currency.Gems, amount);
        return amount;
    }

    public void Claim()
    {
        if (!IsReady)
            return;
        if (NeedsAdvert)
            RewardedAds_controller.ShowAds(GivesGems ? AdPlacement.GemSlot : AdPlacement.MoneySlot, Pay);
        else
            Pay();
    }

    void Pay()
    {
        var (currency, amount) = GivesGems ? (Currency.Gems, EarnGems()) : (Currency.Money, EarnMoney());
        audio_controll.coin();
        MoneyBar.PlayEffect(currency);
        UsesLeft--;
        Rest.Start(GivesGems ? 180 : 300);
        Notices.Refresh();
        Popup.Show(GivesGems ? Message.AdGems : Message.AdMoney, Amounts.Units(amount));
    }
}
