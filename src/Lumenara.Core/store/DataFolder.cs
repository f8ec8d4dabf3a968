namespace Lumenara.Core;

/// <summary>The player's data folder.</summary>
public static class DataFolder
{
    public static string Root { get; set; } = "";

    public static string PathOf(string name) => Path.Combine(Root, name);

    const string DraftEnding = ".new";

    /// <summary>Replaces a file in one step, so that a crash cannot leave half of it.</summary>
    /// <remarks>A draft that cannot be finished, as on a full disk, is removed, so that it keeps no space.</remarks>
    public static void Write(string name, ReadOnlySpan<byte> bytes)
    {
        using var draft = Draft(name);
        draft.Stream.Write(bytes);
        draft.Finish();
    }

    /// <summary>The same for a file too large to be held whole in memory first: it is written straight into the draft.</summary>
    public static void Write(string name, Action<Stream> write)
    {
        using var draft = Draft(name);
        write(draft.Stream);
        draft.Finish();
    }

    static DraftFile Draft(string name)
    {
        var target = PathOf(name);
        return new(target, File.Create(target + DraftEnding));
    }

    /// <summary>A file being written beside its target, which takes the target's place when finished, or else goes.</summary>
    sealed class DraftFile(string target, FileStream stream) : IDisposable
    {
        bool finished;

        public Stream Stream => stream;

        public void Finish()
        {
            stream.Flush(flushToDisk: true);
            stream.Dispose();
            File.Move(stream.Name, target, overwrite: true);
            finished = true;
        }

        public void Dispose()
        {
            stream.Dispose();
            if (!finished)
                TryDelete(stream.Name);
        }
    }

    /// <summary>Removes the drafts that a run which was stopped in the middle of a write left behind.</summary>
    /// <remarks>Only the copy of the game that holds the folder may call it, before it writes anything.</remarks>
    public static void RemoveDrafts() => Remove("*" + DraftEnding);

    /// <summary>Removes the files whose names match a pattern, such as "share*.png"; one that stays is only logged.</summary>
    public static void Remove(string pattern)
    {
        if (!Directory.Exists(Root))
            return;
        foreach (var file in Directory.EnumerateFiles(Root, pattern))
            TryDelete(file);
    }

    static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"{Path.GetFileName(path)} could not be removed: {error.Message}");
        }
    }

    public static void Write(string name, string text) => Write(name, System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>Moves a file out of the way under a name that no file has, so that nothing set aside before is written
    /// over: "trainee.xml.old", then "trainee.xml.old-2" and so on. Gives the name that it is kept under.</summary>
    public static string SetAside(string name, string ending)
    {
        var kept = FreeName(name, ending);
        File.Move(PathOf(name), PathOf(kept));
        return kept;
    }

    /// <summary>Keeps a copy of a file that is about to be replaced, named as <see cref="SetAside"/> names it.</summary>
    public static string KeepCopy(string name, string ending)
    {
        var kept = FreeName(name, ending);
        File.Copy(PathOf(name), PathOf(kept));
        return kept;
    }

    static string FreeName(string name, string ending) =>
        Enumerable
            .Range(1, int.MaxValue)
            .Select(number => number == 1 ? $"{name}.{ending}" : $"{name}.{ending}-{number}")
            .First(kept => !File.Exists(PathOf(kept)));
}
