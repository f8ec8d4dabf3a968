namespace Lumenara.Game.Rules;

/// <summary>The three main currencies. Once loaded the fields are the truth; <see cref="Wallet"/> changes them safely.</summary>
public partial class Money_controll
{
    public const long Most = 8_000_000_000_000_000_000;
    public const long Least = -999_999_999_999_999_999;

    const long DebtForgivenBelow = -1_000_000_000;
    const int GemDebtRelief = 10_000;

    /// <summary>Money.</summary>
    public static long living;

    /// <summary>Gems.</summary>
    public static int alone;

    /// <summary>Pink gems.</summary>
    public static int idol;

    /// <summary>Raised whenever any currency has been stored, for the panels that show one.</summary>
    public static event Action? Changed;

    /// <summary>Reads the currencies at the start of the home scene. An unfinished tutorial starts with nothing.</summary>
    public static void Load()
    {
        var played = Tutorial_controll.Finished;
        living = played ? Numbers.ParseLong(AmountsKeys.LivingText.Value) : 0;
        alone = played ? AmountsKeys.Alone.Value : 0;
        idol = played ? AmountsKeys.Idol.Value : 0;
        if (living < DebtForgivenBelow)
            living = 0;
        if (alone < 0)
            alone += GemDebtRelief;
        G_controll();
    }

    /// <summary>Keeps the money within its limits, stores all three currencies and has them redrawn.</summary>
    public static void G_controll()
    {
        living = Math.Clamp(living, Least, Most);
        AmountsKeys.LivingText.Value = living.ToString();
        AmountsKeys.Alone.Value = alone;
        AmountsKeys.Idol.Value = idol;
        Changed?.Invoke();
    }
}
