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

    readonly string file;
    readonly Lazy<Task<Wave>> rendering;

    Sound(string file)
    {
        this.file = file;
        var relative = System.IO.Path.GetRelativePath(Content.PathOf("music"), file);
        Path = PathPrefix + System.IO.Path.ChangeExtension(relative, null).Replace('\\', '/');
        rendering = new(() => Task.Run(RenderOrSilence));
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

    /// <summary>Starts on the effects, so that the first click is not late.</summary>
    internal static void PrepareEffects() =>
        Task.Run(async () =>
        {
            foreach (var sound in All.Where(sound => sound.Path.StartsWith(EffectPrefix, StringComparison.Ordinal)))
                await sound.rendering.Value;
        });

    /// <summary>The wave, or null while it is being made in the background. The first call starts that.</summary>
    internal Wave? Ready() => rendering.Value.IsCompletedSuccessfully ? rendering.Value.Result : null;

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
