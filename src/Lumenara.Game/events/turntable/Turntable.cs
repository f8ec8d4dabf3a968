namespace Lumenara.Game.Events;

/// <summary>How a spin is paid.</summary>
public enum SpinPayment
{
    Gems,
    Video,
}

/// <summary>
/// Seven spins a day of the device's date. The first gem spin of a day is free, later ones cost 50 gems, and a video
/// spin rests the video button for 420 s. A spin is paid, drawn and granted at the tap; the panel only reveals it, so
/// that closing the game mid-spin loses nothing. Draws nothing.
/// </summary>
public static class Turntable
{
    public const int Spins = 7,
        GemPrice = 50,
        VideoRest = 420;

    /// <summary>A tile: its reward, the lowest roll out of 1000 that lands on it, and the steps the light takes.</summary>
    public sealed record Tile(EventPrize Prize, int FromRoll, int Steps);

    // Rolls from the tile's own up to the next tile's, so the odds are 50 %, 20 %, 10 %, 10 %, 7 %, 2.8 % and 0.2 %.
    public static readonly Tile[] Tiles =
    [
        new(new(EventReward.Money, 5_000_000), 500, 21),
        new(new(EventReward.Emeralds, 30), 300, 22),
        new(new(EventReward.Gems, 60), 200, 23),
        new(new(EventReward.Apples, 20), 100, 17),
        new(new(EventReward.Gems, 200), 30, 18),
        new(new(EventReward.Hair, 1), 2, 19),
        new(new(EventReward.Trainee, 1), 0, 20),
    ];

    public static int SpinsLeft => Math.Max(0, TurntableKeys.TurnCount.Value);

    public static bool FreeGemSpin => TurntableKeys.DayFirstToGemTurn.Value == 0;

    public static int Price => FreeGemSpin ? 0 : GemPrice;

    public static bool VideoReady => SpinsLeft > 0 && !Cooldown.Turntable.IsRunning;

    /// <summary>A new device day gives seven spins and a free one. Both the stamp and the test use the device's date.</summary>
    public static void BeginDayIfNew()
    {
        if (StoredDate.Parse(TurntableKeys.TodayStartTurn.Value).Date == Clock.Now.Date)
            return;
        TurntableKeys.TodayStartTurn.Value = StoredDate.Format(Clock.Now);
        TurntableKeys.DayFirstToGemTurn.Value = 0;
        TurntableKeys.TurnCount.Value = Spins;
    }

    /// <summary>The tile of a roll from 0 to 999.</summary>
    public static int TileOf(int roll) => Array.FindIndex(Tiles, tile => roll >= tile.FromRoll);

    /// <summary>What a spin did. A refused trainee gives the spin and its price back.</summary>
    public sealed record Spin(int Tile, GrantedItem? Hair = null, bool RosterFull = false)
    {
        public Tile Landed => Tiles[Tile];
    }

    public enum Refusal
    {
        NoSpins,
        ShortOfGems,
        Resting,

        /// <summary>The prize failed and the spin was taken back whole: gems, spins and rest as they were.</summary>
        Failed,
    }

    /// <summary>Pays, draws and grants a spin in one frame; a refusal changes nothing.</summary>
    public static (Spin? Spin, Refusal? Refused) TrySpin(SpinPayment payment, int? roll = null)
    {
        if (SpinsLeft < 1)
            return (null, Refusal.NoSpins);
        if (payment == SpinPayment.Video && Cooldown.Turntable.IsRunning)
            return (null, Refusal.Resting);
        var (price, wasFree) = payment == SpinPayment.Gems ? (Price, FreeGemSpin) : (0, false);
        if (!Wallet.CanPay(Currency.Gems, price))
            return (null, Refusal.ShortOfGems);
        var spin = AllOrNone.Give(() => Run(payment, price, wasFree, roll));
        return spin == null ? (null, Refusal.Failed) : (spin, null);
    }

    static Spin Run(SpinPayment payment, int price, bool wasFree, int? roll)
    {
        Wallet.TryPay(Currency.Gems, price);
        var tile = TileOf(roll ?? Rng.Between(0, 999));
        if (Tiles[tile].Prize.Reward == EventReward.Trainee && !Roster.HasRoom())
        {
            Wallet.Earn(Currency.Gems, price);
            return new Spin(tile, RosterFull: true);
        }
        if (wasFree)
            TurntableKeys.DayFirstToGemTurn.Value = 1;
        TurntableKeys.TurnCount.Value = SpinsLeft - 1;
        if (payment == SpinPayment.Video && SpinsLeft > 0)
            Cooldown.Turntable.Start(VideoRest);
        MainTasks.Report(MainTaskType.Turntable);
        return new Spin(tile, Tiles[tile].Prize.Pay());
    }
}
