namespace Lumenara.Engine;

/// <summary>A score in the content folder and, once somebody has listened, its wave.</summary>
public sealed class Sound
{
    const string PathPrefix = "BGM/";
    const string EffectPrefix = PathPrefix + "effect/";

    static readonly Dictionary<string, Sound> byPath = Content
        .Files("music", "*.score")
        .Select(file => new Sound(file))
        .ToDictionary(sound => sound.Path, StringComparer.OrdinalIgnoreCase);

    /// <summary>A song's wave takes up to 17 MB, so one that nobody has asked for in this long is let go.</summary>
    internal static TimeSpan SongKept { get; set; } = TimeSpan.FromSeconds(30);

    static readonly Lock gate = new();

    readonly string file;
    Task<Wave>? rendering;
    long lastAsked;

    Sound(string file)
    {
        this.file = file;
        var relative = System.IO.Path.GetRelativePath(Content.PathOf("music"), file);
        Path = PathPrefix + System.IO.Path.ChangeExtension(relative, null).Replace('\\', '/');
    }

    public static IEnumerable<Sound> All => byPath.Values;

    /// <summary>"BGM/song/Main_song" for the file "music/song/Main_song.score".</summary>
    public string Path { get; }

    public static Sound? Find(string path)
    {
        if (!byPath.TryGetValue(path, out var sound))
            Audit.Report("missing sound", path);
        return sound;
    }

    public Score ReadScore() => ScoreReader.Read(File.ReadAllText(file));

    /// <summary>Whether the wave is made and kept.</summary>
    internal bool IsRendered => rendering is { IsCompletedSuccessfully: true };

    bool IsSong => !Path.StartsWith(EffectPrefix, StringComparison.Ordinal);

    /// <summary>Starts on the effects, so that the first click is not late.</summary>
    internal static void PrepareEffects() =>
        Task.Run(async () =>
        {
            foreach (var sound in All.Where(sound => !sound.IsSong))
                await sound.Rendering();
        });

    /// <summary>
    /// The wave, or null while it is being made in the background. The first call starts that, and lets go of the
    /// songs that have not been asked for lately. Effects are small and always kept.
    /// </summary>
    internal Wave? Ready()
    {
        var rendering = Rendering();
        return rendering.IsCompletedSuccessfully ? rendering.Result : null;
    }

    Task<Wave> Rendering()
    {
        lock (gate)
        {
            lastAsked = Environment.TickCount64;
            if (rendering != null)
                return rendering;
            if (IsSong)
                ForgetIdleSongs();
            return rendering = Task.Run(RenderOrSilence);
        }
    }

    static void ForgetIdleSongs()
    {
        foreach (var song in All)
        {
            if (
                song.IsSong
                && song.rendering is { IsCompleted: true }
                && Environment.TickCount64 - song.lastAsked > SongKept.TotalMilliseconds
            )
                song.rendering = null;
        }
    }

    Wave RenderOrSilence()
    {
        try
        {
            return Synthesiser.Render(ReadScore());
        }
        catch (Exception error) when (error is FormatException or IOException)
        {
            Audit.Report("unreadable sound", $"{Path} ({error.Message})");
            return Wave.Silence;
        }
    }
}
