namespace Lumenara.Game.Rules;

/// <summary>What a single drink came to.</summary>
public enum DrinkOutcome
{
    Served,
    ShortOfMoney,
    AlreadyFull,
}

/// <summary>The drinks that restore HP for money. Their strength follows the level bought in the shop.</summary>
public static class Drinks
{
    public const int MaxLevel = 50;
    public const int LevelsPerBottle = 5;

    const long UpgradePriceStep = 10_000_000;
    const long PriceStep = 5000;
    const int FirstIcon = 76;

    public static int Level => ProgressKeys.BeverageLv.Get(1);

    /// <summary>Free until the first level is bought.</summary>
    public static long Price => Level * PriceStep;

    /// <summary>A new game stores 0, which the shop shows and sells as level 1.</summary>
    public static int ShopLevel => Math.Max(1, Level);

    public static int Gain => 2 * ShopLevel;

    public static long UpgradePrice => ShopLevel * UpgradePriceStep;

    /// <summary>The price of filling up everyone in the office.</summary>
    public static long PriceForAll =>
        (long)(Drinkers.Sum(idol => MathF.Max(0, idol.MaxHp - idol.Hp)) * 0.5f) * PriceStep;

    /// <summary>The current group, and the trainee marked as the special idol.</summary>
    public static IReadOnlyList<Idol> Drinkers =>
        SpecialTrainee.Current is { } special ? [.. Groups.Current.Members, special] : Groups.Current.Members;

    public static void Upgrade() => ProgressKeys.BeverageLv.Value = ShopLevel + 1;

    /// <summary>Sells one drink. Nothing is paid when the money is short or she is full.</summary>
    public static DrinkOutcome Serve(Idol idol)
    {
        if (!Wallet.CanPay(Currency.Money, Price))
            return DrinkOutcome.ShortOfMoney;
        if (idol.Hp >= idol.MaxHp)
            return DrinkOutcome.AlreadyFull;
        Wallet.TryPay(Currency.Money, Price);
        idol.Recover(Gain);
        return DrinkOutcome.Served;
    }

    /// <summary>Fills every drinker up. False, and nothing paid, when the money is short.</summary>
    public static bool TryFillAll()
    {
        if (!Wallet.TryPay(Currency.Money, PriceForAll))
            return false;
        foreach (var idol in Drinkers)
            idol.Hp = idol.MaxHp;
        return true;
    }

    /// <summary>A new bottle every five levels.</summary>
    public static string IconOf(int level) => $"icon_{FirstIcon + Math.Clamp(level / LevelsPerBottle, 0, 9)}";
}
