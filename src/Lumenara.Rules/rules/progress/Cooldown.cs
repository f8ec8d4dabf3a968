namespace Lumenara.Game.Rules;

/// <summary>Numbered as the saved flags are.</summary>
public enum CooldownState
{
    NeverRun,
    Running,
    Ready,
}

/// <summary>
/// A saved countdown in game seconds. The main screen is the only ticker, whether or not the owning window is open:
/// a window starts one and draws <see cref="Seconds"/>, and never counts.
/// </summary>
/// <param name="stateKey">Without one, the countdown runs while seconds are left.</param>
/// <param name="onEnd">A saved consequence of running out.</param>
public sealed class Cooldown(Key<int> secondsKey, Key<int>? stateKey = null, Action? onEnd = null)
{
    /// <summary>The cash shop's four free gem slots, then its two free coin slots.</summary>
    public static readonly Cooldown[] CashSlots =
    [
        .. Enumerable
            .Range(1, 6)
            .Select(slot => new Cooldown(CooldownKeys.CashSeconds[slot], CooldownKeys.CashState[slot])),
    ];

    /// <summary>The fashion page's offers: slots 1 and 2 for girls, then for boys.</summary>
    public static readonly Cooldown[] Offers =
    [
        .. "1_W 2_W 1_M 2_M"
            .Split(' ')
            .Select(slot => new Cooldown(CooldownKeys.OfferSeconds[slot], CooldownKeys.OfferState[slot])
            {
                Period = 1800,
            }),
    ];

    public static readonly Cooldown AdCasting = new(CooldownKeys.AdCastingSeconds, CooldownKeys.AdCastingState);
    public static readonly Cooldown FreeHair = new(
        CooldownKeys.FreeHairSeconds,
        CooldownKeys.FreeHairState,
        () => ProgressKeys.FancyGetHairCount.Add(-1)
    );
    public static readonly Cooldown FreeOutfit = new(
        CooldownKeys.FreeOutfitSeconds,
        CooldownKeys.FreeOutfitState,
        () => ProgressKeys.FancyGetCloCount.Add(-1)
    );
    public static readonly Cooldown Turntable = new(CooldownKeys.TurntableSeconds);

    /// <summary>The rest after a concert, before the next may be planned.</summary>
    public static readonly Cooldown ConcertRest = new(CooldownKeys.ConcertRestSeconds);
    public static readonly Cooldown Upload = new(CooldownKeys.UploadSeconds, CooldownKeys.UploadState);
    public static readonly Cooldown Download = new(CooldownKeys.DownloadSeconds, CooldownKeys.DownloadState);

    static readonly Cooldown[] All =
    [
        .. CashSlots,
        .. Offers,
        AdCasting,
        FreeHair,
        FreeOutfit,
        Turntable,
        ConcertRest,
        Upload,
        Download,
    ];

    /// <summary>Raised after each second, for the windows that show a countdown.</summary>
    public static event Action? Ticked;

    /// <summary>Raised when this countdown runs out.</summary>
    public event Action? Ended;

    /// <summary>Above 0 for a countdown that starts by itself, and again whenever it runs out.</summary>
    public int Period { get; private init; }

    public int Seconds => Math.Max(0, secondsKey.Value);

    public CooldownState State =>
        stateKey is not null ? (CooldownState)stateKey.Value
        : Seconds > 0 ? CooldownState.Running
        : CooldownState.Ready;

    public bool IsRunning => State == CooldownState.Running;

    /// <summary>One game second for every running countdown.</summary>
    public static void TickAll()
    {
        foreach (var cooldown in All.Where(cooldown => cooldown.IsRunning))
            cooldown.Tick();
        foreach (var cooldown in All.Where(cooldown => cooldown.Period > 0 && !cooldown.IsRunning))
            cooldown.Start(cooldown.Period);
        Ticked?.Invoke();
    }

    /// <summary>Starts the countdown, or starts it again.</summary>
    public void Start(int seconds) => Store(seconds, CooldownState.Running);

    /// <summary>Makes it ready at once, as a new day does.</summary>
    public void Clear() => Store(0, CooldownState.Ready);

    void Tick()
    {
        if (secondsKey.Add(-1) > 0)
            return;
        Clear();
        onEnd?.Invoke();
        Ended?.Invoke();
        Notices.Refresh();
    }

    void Store(int seconds, CooldownState state)
    {
        secondsKey.Value = seconds;
        if (stateKey is not null)
            stateKey.Value = (int)state;
    }
}
