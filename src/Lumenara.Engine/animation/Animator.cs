namespace Lumenara.Engine;

/// <summary>One named state of an animation: a pose for each moment of its length, in seconds.</summary>
public sealed record Clip(string Name, float Length, Action<Node, float> Pose)
{
    public bool Loops { get; init; } = true;

    /// <summary>The state that follows a clip which does not loop; without one the last pose stays.</summary>
    public string? Next { get; init; }

    /// <summary>A clip that swaps the sprites of an <see cref="Image"/>.</summary>
    public static Clip Frames(string name, float secondsEach, params Sprite?[] frames) =>
        new(
            name,
            secondsEach * frames.Length,
            (node, time) => ((Image)node).Sprite = frames[Math.Min((int)(time / secondsEach), frames.Length - 1)]
        );
}

/// <summary>Animations by resource path, ignoring case. The first clip of each is its opening state.</summary>
public static class Animations
{
    static readonly Dictionary<string, Lazy<Clip[]>> byPath = new(StringComparer.OrdinalIgnoreCase);

    public static IReadOnlyCollection<string> Paths => byPath.Keys;

    public static void Register(string path, params Clip[] clips) => byPath[path] = new(clips);

    /// <summary>Registers clips that are made at their first use.</summary>
    public static void Register(string path, Func<Clip[]> make) => byPath[path] = new(make);

    public static Clip[]? Find(string path) => byPath.GetValueOrDefault(path)?.Value;

    /// <summary>As <see cref="Find"/>, but a missing animation is recorded for the audit.</summary>
    public static Clip[] Load(string path)
    {
        var clips = Find(path);
        if (clips == null)
            Audit.Report("missing animation", path);
        return clips ?? [];
    }
}

/// <summary>Plays clips on its node in game time. Showing a hidden node again restarts the opening state.</summary>
public sealed class Animator(params Clip[] clips) : Controller
{
    Clip[] clips = clips;
    Clip? current = clips.FirstOrDefault();
    bool finished;

    /// <summary>Raised with the state's name each time it reaches its end.</summary>
    public event Action<string>? Ended;

    /// <summary>False freezes the node as it is.</summary>
    public bool Enabled { get; set; } = true;
    public float Speed { get; set; } = 1;

    /// <summary>Seconds into the current state.</summary>
    public float Time { get; set; }

    /// <summary>The path given to <see cref="Load"/>, or empty.</summary>
    public string Path { get; private set; } = "";
    public string State => current?.Name ?? "";

    public Animator Load(string path)
    {
        Use(Animations.Load(path));
        Path = path;
        return this;
    }

    public void Use(params Clip[] states)
    {
        (clips, Path) = (states, "");
        Enter(states.FirstOrDefault());
    }

    public bool Has(string state) => Array.Exists(clips, clip => clip.Name == state);

    /// <summary>Plays a state from its start.</summary>
    public void Play(string state)
    {
        if (Array.Find(clips, clip => clip.Name == state) is { } clip)
            Enter(clip);
        else
            Audit.Report("missing animation", $"{(Path == "" ? Node?.Name : Path)} state {state}");
    }

    protected override void OnStart() => Pose();

    protected override void OnHidden() => (current, Time, finished) = (clips.FirstOrDefault(), 0, false);

    protected internal override void OnFrame()
    {
        if (!Enabled || finished || current is not { } clip)
            return;
        Time += Clock.Delta * Speed;
        var atEnd = Time >= clip.Length;
        if (atEnd)
            (Time, finished) = clip.Loops && clip.Length > 0 ? (Time % clip.Length, false) : (clip.Length, true);
        Pose();
        if (!atEnd)
            return;
        if (finished && clip.Next != null)
            Play(clip.Next);
        Ended?.Invoke(clip.Name);
    }

    void Enter(Clip? clip)
    {
        (current, Time, finished) = (clip, 0, false);
        Pose();
    }

    void Pose()
    {
        if (Enabled && Node != null)
            current?.Pose(Node, Time);
    }
}
