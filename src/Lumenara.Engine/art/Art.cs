namespace Lumenara.Engine;

/// <summary>Sprites by path, ignoring case: the symbols of the sheets, then those composed in code.</summary>
public static class Art
{
    static readonly Lazy<SheetLibrary> library = new(() => new SheetLibrary(Content.Files("art", "*.svg")));
    static readonly Dictionary<string, Sprite> sprites = new(StringComparer.OrdinalIgnoreCase);
    static readonly List<(string Prefix, Func<string, Sprite?> Make)> sources = [];

    internal static SheetLibrary Library => library.Value;

    /// <summary>How many sprites have needed the full SVG parser, which takes many times as long as the painter.</summary>
    public static int Parsed { get; internal set; }

    /// <summary>The path of every symbol in the sheets.</summary>
    public static IEnumerable<string> Paths => Library.Paths;

    /// <summary>The sprite at a path. A missing one gives null and is recorded for the audit.</summary>
    public static Sprite? Load(string path)
    {
        var sprite = Find(path);
        if (sprite == null)
            Audit.Report("missing sprite", path);
        return sprite;
    }

    /// <summary>As <see cref="Load"/>, for callers that test whether a sprite exists.</summary>
    public static Sprite? Find(string path)
    {
        if (sprites.TryGetValue(path, out var sprite))
            return sprite;
        sprite = Library.CreateSprite(path) ?? FromSources(path);
        return sprite == null ? null : sprites[path] = sprite;
    }

    /// <summary>
    /// Lets code answer for the paths that start with a prefix and that no sheet has.
    /// The source gets the whole path as it was asked for; a sprite that it gives is kept.
    /// </summary>
    public static void AddSource(string prefix, Func<string, Sprite?> source) => sources.Add((prefix, source));

    /// <summary>Whether a shared sheet has a shape of this id.</summary>
    public static bool HasShape(string id) => Library.SharedShape(id) != null;

    /// <summary>Reports unreadable sheets, repeated ids and unknown references to the audit. Draws nothing.</summary>
    public static void Check() => Library.Check();

    /// <summary>Reads the shared shapes and readies the SVG parser and the fonts on a background thread.</summary>
    /// <remarks>Only for a run with a window: one that never draws need not load the parser at all.</remarks>
    public static Task WarmUp() =>
        Task.Run(() =>
            Log.Guard(() =>
            {
                _ = Library.SharedLine;
                Fonts.WarmUp();
                SvgPicture.WarmUp();
            })
        );

    static Sprite? FromSources(string path)
    {
        for (var i = 0; i < sources.Count; i++)
        {
            var (prefix, make) = sources[i];
            if (path.StartsWith(prefix, StringComparison.OrdinalIgnoreCase) && make(path) is { } sprite)
                return sprite;
        }
        return null;
    }
}
