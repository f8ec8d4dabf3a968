namespace Lumenara.Driver;

/// <summary>One command of a play, with its place for messages.</summary>
sealed record Line(string Place, string Text)
{
    public string Verb => Text.Split(' ', 2)[0];
    public string Rest => Text[Verb.Length..].TrimStart();
    public bool OpensBlock => Verb is "for" or "repeat" or "if" or "while";

    /// <summary>For a block's first line the index of its <c>end</c>, and the other way round.</summary>
    public int Partner { get; set; }

    public override string ToString() => $"{Place}: {Text}";
}

/// <summary>A play with its includes filled in and its blocks matched.</summary>
sealed class PlayScript
{
    const int DeepestInclude = 8;
    static readonly string PlaysFolder = Path.Combine("tests", "plays");

    public List<Line> Lines { get; init; } = [];

    /// <summary>From a <c># seed:</c> or <c># seeds:</c> comment above the first command.</summary>
    public int[] Seeds { get; set; } = [];

    /// <summary>From a <c># now:</c> comment above the first command.</summary>
    public DateTime? Now { get; set; }

    /// <summary>From a <c># scroll:</c> comment: a bench scene whose list keeps scrolling while it is timed.</summary>
    public string? Scroll { get; set; }

    /// <summary>From a <c># fails:</c> comment: the suite passes the play only if it fails with these words.</summary>
    public string? ExpectedFailure { get; set; }

    /// <summary>True for a play kept as a test, which may only do what a player can.</summary>
    public bool IsTest { get; init; }

    /// <param name="file">A path, or "-" for the standard input.</param>
    public static PlayScript Load(string file)
    {
        var script = new PlayScript { IsTest = Path.GetFullPath(file).Contains(PlaysFolder) && file != "-" };
        script.Append(file, depth: 0);
        script.MatchBlocks();
        return script;
    }

    void Append(string file, int depth)
    {
        if (file != "-" && !File.Exists(file))
            throw new PlayFailure($"there is no file {file}");
        var source = (file == "-" ? Console.In.ReadToEnd() : File.ReadAllText(file)).Split('\n');
        var name = file == "-" ? "input" : Path.GetRelativePath(".", file);
        for (var i = 0; i < source.Length; i++)
        {
            if (depth == 0 && Lines.Count == 0)
                ReadHeader(source[i]);
            var line = new Line($"{name}:{i + 1}", WithoutComment(source[i]).Trim());
            if (line.Verb == "include" && depth == DeepestInclude)
                throw new PlayFailure($"{line}\n  the file includes itself");
            if (line.Verb == "include")
                Append(Resolve(line.Rest, file), depth + 1);
            else if (line.Text != "")
                Lines.Add(line);
        }
    }

    static string Resolve(string included, string includer)
    {
        var beside = Path.Combine(Path.GetDirectoryName(includer) ?? "", included);
        return File.Exists(beside) ? beside : Path.Combine(Checkout.Plays, included);
    }

    void ReadHeader(string text)
    {
        if (
            !text.StartsWith('#') || text[1..].Split(':', 2, StringSplitOptions.TrimEntries) is not [var key, var value]
        )
            return;
        if (key is "seed" or "seeds")
            Seeds = [.. value.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Arguments.ToInteger)];
        else if (key == "now")
            Now = Options.ParseTime(value);
        else if (key == "fails")
            ExpectedFailure = value;
        else if (key == "scroll")
            Scroll = value;
    }

    static string WithoutComment(string text)
    {
        var comment = Quotes.Outside(text).FirstOrDefault(i => text[i] == '#' && (i == 0 || text[i - 1] == ' '), -1);
        return comment < 0 ? text : text[..comment];
    }

    void MatchBlocks()
    {
        var open = new Stack<int>();
        for (var i = 0; i < Lines.Count; i++)
        {
            if (Lines[i].OpensBlock)
                open.Push(i);
            else if (Lines[i].Verb == "end")
            {
                if (!open.TryPop(out var first))
                    throw new PlayFailure($"{Lines[i]}\n  no block is open");
                (Lines[first].Partner, Lines[i].Partner) = (i, first);
            }
        }
        if (open.TryPop(out var unclosed))
            throw new PlayFailure($"{Lines[unclosed]}\n  the block has no end");
    }
}
