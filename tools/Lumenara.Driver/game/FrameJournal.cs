using System.Globalization;

namespace Lumenara.Driver;

/// <summary>
/// A line for every whole frame whose saved game differs from the one before: a digest of all of it, the game's time
/// and its main figures. The game that boots after a kill must hold one of these frames, not a part of one.
/// </summary>
sealed class FrameJournal : IDisposable
{
    readonly GameRun game;
    readonly StreamWriter writer;
    ulong last;

    /// <summary>Begins with the save as it was opened, which is what the disk holds until the first write.</summary>
    public FrameJournal(GameRun game, string path)
    {
        this.game = game;
        // Every line reaches the system at once, and a killed process loses nothing that the system has.
        writer = new StreamWriter(path, append: false) { AutoFlush = true };
        Write(Digest());
        game.FrameEnding += Record;
    }

    public void Dispose()
    {
        game.FrameEnding -= Record;
        writer.Dispose();
    }

    /// <summary>The game's time in the last frame written.</summary>
    public static DateTime LastTime(string path) => File.ReadLines(path).Select(Entry.Parse).Last().Time;

    /// <summary>Fails unless the save just opened is a frame of the journal; says which one.</summary>
    public static string Find(string path)
    {
        var entries = File.ReadLines(path).Select(Entry.Parse).ToList();
        var digest = Digest();
        var index = entries.FindLastIndex(entry => entry.Digest == digest);
        if (index < 0)
            throw new PlayFailure(
                $"the save is no whole frame of the game that was killed: {Figures()}; its last frame had {entries[^1].Figures}"
            );
        var behind = entries[^1].Time - entries[index].Time;
        return $"the save is the frame of {entries[index].Time:HH:mm:ss}, {behind.TotalSeconds:0.#} s before the kill: {Figures()}";
    }

    void Record()
    {
        var digest = Digest();
        if (digest != last)
            Write(digest);
    }

    void Write(ulong digest)
    {
        last = digest;
        writer.WriteLine(new Entry(digest, Clock.Now, Figures()));
    }

    static string Figures() =>
        $"money {Prefs.GetString("living_text")}, gems {Prefs.GetInt("alone")}, "
        + $"{Roster.Count} trainees, {Groups.Count} groups, tutorial {Tutorial_controll.Tutorial_N}";

    /// <summary>Of every key and value, in any order: the sum of one hash each.</summary>
    static ulong Digest()
    {
        ulong sum = 0;
        foreach (var key in Prefs.Keys)
        {
            // A NaN, which is kept as no value, counts as the least whole number.
            var value =
                Prefs.GetString(key, null!) is { } text ? $"s{text}"
                : Prefs.GetFloat(key, float.NaN) is var real && !float.IsNaN(real)
                    ? $"f{BitConverter.SingleToInt32Bits(real)}"
                : $"i{Prefs.GetInt(key, int.MinValue)}";
            sum += Hash($"{key}\0{value}");
        }
        return sum;
    }

    // A hash that is the same in every process, unlike string.GetHashCode.
    static ulong Hash(string text)
    {
        var hash = 14695981039346656037UL;
        foreach (var character in text)
            hash = (hash ^ character) * 1099511628211UL;
        return hash;
    }

    sealed record Entry(ulong Digest, DateTime Time, string Figures)
    {
        public static Entry Parse(string line) =>
            line.Split(' ', 3) is [var digest, var time, var figures]
                ? new(
                    ulong.Parse(digest, CultureInfo.InvariantCulture),
                    DateTime.Parse(time, CultureInfo.InvariantCulture),
                    figures
                )
                : throw new PlayFailure($"a frame journal has a broken line: {line}");

        public override string ToString() => $"{Digest} {Time:s} {Figures}";
    }
}
