namespace Lumenara.Core;

/// <summary>The player's data folder.</summary>
public static class DataFolder
{
    public static string Root { get; set; } = "";

    public static string PathOf(string name) => Path.Combine(Root, name);

    /// <summary>Replaces a file in one step, so that a crash cannot leave half of it.</summary>
    public static void Write(string name, ReadOnlySpan<byte> bytes)
    {
        var target = PathOf(name);
        var draft = target + ".new";
        using (var stream = File.Create(draft))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, target, overwrite: true);
    }

    public static void Write(string name, string text) => Write(name, System.Text.Encoding.UTF8.GetBytes(text));
}
