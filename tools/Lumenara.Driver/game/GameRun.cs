namespace Lumenara.Driver;

/// <summary>The game of this process on a stepped clock. Any exception that it logs becomes a failure.</summary>
sealed class GameRun : IDisposable
{
    public const float FrameSeconds = 1f / FramesPerSecond;
    const int FramesPerSecond = 60;
    static readonly TimeSpan BackgroundPatience = TimeSpan.FromSeconds(10);

    readonly Session session;
    Exception? error;
    bool backgroundIsSlow;

    public GameRun(Setup setup)
    {
        Log.Failed += Note;
        Rng.Seed(setup.Seed);
        Clock.Device = new SteppedTime(setup.Now);
        if (setup.Language != null)
            Speak(setup.Language);
        Directory.CreateDirectory(setup.DataFolder);
        // Before the session's own handler, which hands the frame's changes to the store.
        Stage.FrameEnded += EndingFrame;
        session = Session.Open(setup.DataFolder);
    }

    /// <summary>Raised at the end of each frame, before its changes can reach the disk.</summary>
    public event Action? FrameEnding;

    /// <summary>Raised after each frame, for whoever shows it.</summary>
    public event Action? Stepped;

    public bool Started { get; private set; }

    /// <summary>Whether the audit looks at the stage once a second.</summary>
    public bool Inspects { get; set; } = true;

    public static void Speak(string code) =>
        Language.Code = Language.AtStart = Language.Codes.Contains(code)
            ? code
            : throw new PlayFailure($"'{code}' is no language code: 5 simplified, 6 traditional, 2 English");

    public void Start(Action boot)
    {
        if (Started)
            throw new PlayFailure("the game is already running");
        Started = true;
        boot();
        Step();
    }

    public void Step()
    {
        AwaitBackgroundWork();
        Stage.Step(FrameSeconds);
        Stepped?.Invoke();
        if (Inspects && Clock.Frame % FramesPerSecond == 0)
            Inspector.Glance(Stage.Canvas);
        ThrowIfFailed();
    }

    public void Wait(float seconds) => Until(() => false, seconds);

    /// <summary>Steps until a condition holds; false if the time ran out first.</summary>
    public bool Until(Func<bool> condition, float seconds, int framesBetweenLooks = 1)
    {
        for (var left = (long)MathF.Round(seconds * FramesPerSecond); !condition(); left -= framesBetweenLooks)
        {
            if (left <= 0)
                return false;
            for (var i = 0; i < Math.Min(left, framesBetweenLooks); i++)
                Step();
        }
        return true;
    }

    public void ThrowIfFailed()
    {
        if (Interlocked.Exchange(ref error, null) is { } thrown)
            throw new GameFailure(thrown);
    }

    public void Quit()
    {
        Stage.Quit();
        ThrowIfFailed();
    }

    public void Dispose()
    {
        Log.Failed -= Note;
        session.Dispose();
        Stage.FrameEnded -= EndingFrame;
    }

    void Note(Exception thrown) => error ??= thrown;

    void EndingFrame() => FrameEnding?.Invoke();

    /// <summary>Background work ends in the same frame in every run, unless it takes really long.</summary>
    void AwaitBackgroundWork() =>
        backgroundIsSlow =
            MainThread.IsWaiting
            && (backgroundIsSlow || !SpinWait.SpinUntil(() => !MainThread.IsWaiting, BackgroundPatience));
}
