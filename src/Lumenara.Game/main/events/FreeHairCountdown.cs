namespace Lumenara.Game.Main;

/// <summary>Where the free hair countdown stands: nothing saved yet, counting, or a free item ready to claim.</summary>
public enum FreeHairState
{
    New,
    Counting,
    Ready,
}

/// <summary>Every two hours of play on the game clock a free hair style or outfit becomes ready.</summary>
[SavedKeys]
public static class FreeHairCountdown
{
    public const int Seconds = 7200;

    /// <summary>How often the count is saved; a restart loses at most this much.</summary>
    public const float SaveEvery = 300;

    const string DeviceCount = "the device's countdown, which a new game keeps";

    static readonly Key<int> StateKey = Key.Int("time_first_check_pickhair").NotSaved(DeviceCount);
    static readonly Key<int> LeftKey = Key.Int("event_time_pickhair").NotSaved(DeviceCount);
    static readonly Key<int> DoneKey = Key.Int("fill_int_pickhair").NotSaved(DeviceCount);

    public static FreeHairState State => (FreeHairState)Math.Clamp(StateKey.Value, 0, 2);

    /// <summary>Seconds left as last saved; a count with nothing saved starts at two hours.</summary>
    public static int SavedLeft => State == FreeHairState.New ? Seconds : LeftKey.Value;

    public static int SavedDone => State == FreeHairState.New ? 0 : DoneKey.Value;

    public static void Save(int left, int done)
    {
        (LeftKey.Value, DoneKey.Value) = (left, done);
        StateKey.Value = (int)(left <= 0 ? FreeHairState.Ready : FreeHairState.Counting);
    }

    /// <summary>After a claim the count starts over from nothing saved.</summary>
    public static void Restart() => (StateKey.Value, DoneKey.Value) = (0, 0);
}
