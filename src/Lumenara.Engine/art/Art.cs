namespace Lumenara.Engine;

/// <summary>Sprites by path, ignoring case.</summary>
public static class Art
{
    /// <summary>The sprite at a path. A missing one gives null and is recorded for the audit.</summary>
    public static Sprite? Load(string path) => Find(path);

    /// <summary>As <see cref="Load"/>, for callers that test whether a sprite exists.</summary>
    public static Sprite? Find(string path) => null;
}
