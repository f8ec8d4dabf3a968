namespace Lumenara.Game.Rules;

/// <summary>A development slot of the atrium: idle, running (600 seconds) or finished and waiting to be collected.</summary>
public sealed class DevelopmentSlot
{
    internal DevelopmentSlot(int number)
    {
        Number = number;
        Countdown = Atrium.Countdowns.For(number);
        Elapsed = Atrium.ElapsedCounts.For(number);
        Running = Atrium.RunningFlags.For(number);
    }

    /// <summary>1 to 3.</summary>
    public int Number { get; }

    internal Key<int> Countdown { get; }
    internal Key<int> Elapsed { get; }
    internal Key<int> Running { get; }

    public bool IsOpen => Number - 1 <= Atrium.ExtraSlots;

    public bool IsIdle => Running.Value != 1;

    public bool IsFinished => Running.Value == 1 && Countdown.Value < 0;

    public bool IsRunning => Running.Value == 1 && Countdown.Value >= 0;

    /// <summary>What is left, 600 down to 0.</summary>
    public int SecondsLeft => Math.Max(0, Countdown.Value);

    public float Progress => Math.Clamp(Elapsed.Value / (float)Atrium.DevelopmentSeconds, 0, 1);

    /// <summary>Pays 300 pink gems and starts the count. Countdown, elapsed count and flag are written before any tick can read them.</summary>
    public bool TryStart()
    {
        if (!IsIdle || !IsOpen || !Wallet.TryPay(Currency.PinkGems, Atrium.DevelopmentPrice))
            return false;
        (Countdown.Value, Elapsed.Value, Running.Value) = (Atrium.DevelopmentSeconds, 0, 1);
        return true;
    }

    /// <summary>Empties a finished slot; the caller then opens the light-stick result.</summary>
    public bool TryCollect()
    {
        if (!IsFinished)
            return false;
        (Countdown.Value, Elapsed.Value, Running.Value) = (0, 0, 0);
        return true;
    }

    /// <summary>One second of game time; the last tick takes the count to -1.</summary>
    internal void Tick()
    {
        if (!IsRunning)
            return;
        Countdown.Add(-1);
        Elapsed.Add();
    }
}

/// <summary>What the atrium builds: light-stick developments, the outdoor screen and the ad balloon.</summary>
[SavedKeys]
public static class Atrium
{
    public const int DevelopmentSeconds = 600;
    public const int DevelopmentPrice = 300;
    public const int Levels = 3;

    const string DevelopmentOnDevice =
        "a development runs ten minutes on its device; a restore from before the light sticks stops it";

    static readonly Key<int> ExtraSlotsKey = Key.Int("art_step_int");

    internal static readonly KeyFamily<int> Countdowns = Key.Ints("dev_time{0}")
        .NotSaved(DevelopmentOnDevice)
        .SavedAs(0f);
    internal static readonly KeyFamily<int> ElapsedCounts = Key.Ints("dev_fill_int{0}").NotSaved(DevelopmentOnDevice);
    internal static readonly KeyFamily<int> RunningFlags = Key.Ints("check_dev_time{0}").NotSaved(DevelopmentOnDevice);
    static readonly Key<int> ScreenBought = Key.Int("es_int");
    static readonly Key<int> ScreenShown = Key.Int("es_set_int");
    static readonly Key<int> BalloonBought = Key.Int("ab_int", newGame: 0);
    static readonly Key<int> BalloonShown = Key.Int("ab_set_int");

    public static readonly DevelopmentSlot[] Slots = [new(1), new(2), new(3)];

    public static readonly AdFacility Screen = new(ScreenBought, ScreenShown, [1000, 1500, 2000]);
    public static readonly AdFacility Balloon = new(BalloonBought, BalloonShown, [3000, 6000, 10000]);

    /// <summary>0 slot 1 only, 1 slots 1 and 2, 2 all three.</summary>
    public static int ExtraSlots => Math.Clamp(ExtraSlotsKey.Value, 0, Slots.Length - 1);

    /// <summary>The slot that the next unlock opens, and its price in pink gems: 4,000 for slot 2, 5,000 for slot 3.</summary>
    public static (int Slot, int Price)? NextUnlock =>
        ExtraSlots switch
        {
            0 => (2, 4000),
            1 => (3, 5000),
            _ => null,
        };

    /// <summary>Buys the next slot in order for the price that it really costs.</summary>
    public static bool TryUnlock()
    {
        if (NextUnlock is not { } next || !Wallet.TryPay(Currency.PinkGems, next.Price))
            return false;
        ExtraSlotsKey.Value = ExtraSlots + 1;
        return true;
    }

    /// <summary>Called by the main screen once a second of game time, so that each count runs exactly once.</summary>
    public static void Tick()
    {
        foreach (var slot in Slots)
            slot.Tick();
        BalloonReward.Tick();
    }
}

/// <summary>The outdoor screen ("es") or the ad balloon ("ab"): levels bought in order with iron and bricks, and the one shown.</summary>
public sealed class AdFacility
{
    readonly int[] prices;

    internal AdFacility(Key<int> bought, Key<int> shown, int[] prices)
    {
        this.prices = prices;
        (BoughtKey, ShownKey) = (bought, shown);
    }

    internal Key<int> BoughtKey { get; }
    internal Key<int> ShownKey { get; }

    public int Bought => Math.Clamp(BoughtKey.Value, 0, Atrium.Levels);

    /// <summary>0 none, else a bought level.</summary>
    public int Shown => Math.Clamp(ShownKey.Value, 0, Atrium.Levels);

    /// <summary>Iron and bricks, each, for the next level; null once all three stand.</summary>
    public int? NextPrice => Bought < Atrium.Levels ? prices[Bought] : null;

    /// <summary>Never changes the level that is shown.</summary>
    public bool TryBuy()
    {
        if (NextPrice is not { } price || !Wallet.TryPay((Currency.Iron, price), (Currency.Bricks, price)))
            return false;
        BoughtKey.Value = Bought + 1;
        return true;
    }

    /// <summary>Shows a bought level; false for one not bought.</summary>
    public bool Show(int level)
    {
        if (level < 1 || level > Bought)
            return false;
        ShownKey.Value = level;
        return true;
    }
}

/// <summary>The ad balloon pays a reward every 600 seconds, drawn from six and scaled by the shown balloon level.</summary>
[SavedKeys]
public static class BalloonReward
{
    public const int Seconds = 600;

    static readonly Key<int> CountdownKey = Key.Int("ab_time")
        .NotSaved("the balloon's countdown starts anew at each restart");
    static readonly Key<int> RollKey = Key.Int("ran_Gem");

    static readonly (Currency Currency, int[] ByLevel)[] Rewards =
    [
        (Currency.Gems, [2, 5, 10]),
        (Currency.PinkGems, [25, 50, 100]),
        (Currency.Emeralds, [0, 1, 2]),
        (Currency.Bricks, [25, 50, 100]),
        (Currency.Iron, [25, 50, 100]),
        (Currency.Apples, [10, 25, 50]),
    ];

    /// <summary>600 down to 0; -1 once a reward waits.</summary>
    public static int SecondsLeft => CountdownKey.Value;

    public static bool IsReady => CountdownKey.Value < 0;

    /// <summary>The reward of a roll (1 to 6) at a balloon level (1 to 3). Roll 3 at level 1 is 25 pink gems.</summary>
    public static (Currency Currency, int Amount) RewardOf(int level, int roll)
    {
        var (currency, amounts) = Rewards[Math.Clamp(roll, 1, Rewards.Length) - 1];
        var index = Math.Clamp(level, 1, Atrium.Levels) - 1;
        return currency == Currency.Emeralds && index == 0 ? (Currency.PinkGems, 25) : (currency, amounts[index]);
    }

    /// <summary>Drawn once and kept, so that the same reward comes back after the map is closed.</summary>
    public static (Currency Currency, int Amount) Pending
    {
        get
        {
            if (RollKey.Value is < 1 or > 6)
                RollKey.Value = Rng.Range(1, Rewards.Length + 1);
            return RewardOf(Atrium.Balloon.Shown, RollKey.Value);
        }
    }

    /// <summary>Pays what the box shows and starts the next ten minutes.</summary>
    public static bool TryClaim()
    {
        if (!IsReady || Atrium.Balloon.Shown == 0)
            return false;
        var (currency, amount) = Pending;
        Wallet.Earn(currency, amount);
        RollKey.Value = 0;
        Restart();
        return true;
    }

    /// <summary>Shows a balloon level; the pending roll is drawn again, and the first balloon starts the count.</summary>
    public static bool Choose(int level)
    {
        var before = Atrium.Balloon.Shown;
        if (!Atrium.Balloon.Show(level))
            return false;
        RollKey.Value = 0;
        if (before == 0)
            Restart();
        return true;
    }

    static void Restart() => CountdownKey.Value = Seconds;

    internal static void Tick()
    {
        if (Atrium.Balloon.Bought > 0 && CountdownKey.Value >= 0)
            CountdownKey.Add(-1);
    }
}
