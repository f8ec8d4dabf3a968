namespace Lumenara.Driver;

/// <summary>The values that <c>get</c>, <c>remember</c> and <c>expect</c> read: a saved key, or <c>kind:subject</c>.</summary>
static class Readings
{
    public static readonly string[] Operators = ["=", "!=", ">", ">=", "<", "<=", "contains", "lacks"];

    /// <summary>Null for a key or file that does not exist.</summary>
    public static string? Read(string key) =>
        key.Split(':', 2) switch
        {
            ["text", var target] => Sight.TextOf(NodeOf(target)),
            ["count", var target] => $"{new Target(target).Matches().Count}",
            ["x", var target] => $"{(int)MathF.Round(NodeOf(target).CanvasPosition.X)}",
            ["y", var target] => $"{(int)MathF.Round(NodeOf(target).CanvasPosition.Y)}",
            // The edges of its box, y up: a sheet that should hide what lies behind it reaches past it, an icon ends
            // short of the words beside it.
            ["top", var target] => Edge(target, box => MathF.Max(box.Top, box.Bottom)),
            ["bottom", var target] => Edge(target, box => MathF.Min(box.Top, box.Bottom)),
            ["left", var target] => Edge(target, box => box.Left),
            ["right", var target] => Edge(target, box => box.Right),
            // Its place among the shown nodes as they are drawn: what is drawn later lies over it.
            ["order", var target] => $"{Sight.Shown(Stage.Canvas).IndexOf(NodeOf(target))}",
            ["sprite", var target] => Sight.Shown(NodeOf(target)).OfType<Image>().FirstOrDefault()?.Sprite?.Name,
            ["font", var target] => Sight.Shown(NodeOf(target)).OfType<Label>().FirstOrDefault() is { } label
                ? $"{Sight.LetterSize(label):0}"
                : null,
            ["primaries", var target] => $"{Inspector.PrimaryButtons(NodeOf(target)).Count()}",
            ["enabled", var target] => Flag(NodeOf(target).Above<Button>() is not { Interactable: false }),
            ["locked", var target] => Flag(NodeOf(target).Above<Launcher>() is { Locked: true }),
            ["reachable", var target] => Flag(Aim.At(new Target(target)).Point != null),
            ["file", var name] => File.Exists(DataFolder.PathOf(name))
                ? File.ReadAllText(DataFolder.PathOf(name))
                : null,
            ["game", "quit"] => Flag(Platform.Current.QuitRequested),
            ["game", "clipboard"] => Platform.Current.Clipboard,
            ["game", "speed"] => Numbers.Format(Clock.Scale),
            ["game", "now"] => Clock.Now.ToString("s"),
            ["game", "nodes"] => $"{Stage.Canvas.Subtree().Count()}",
            ["game", "timers"] => $"{Stage.Census.Timers}",
            ["game", "company"] => Wholeness.Of(),
            ["game", "keys"] => $"{Prefs.Keys.Count}",
            ["game", "language"] => Language.Code,
            ["game", "memory_mb"] => $"{GC.GetTotalMemory(forceFullCollection: true) >> 20}",
            _ => Stored(Quotes.Strip(key)) switch
            {
                float number => Numbers.Format(number),
                var value => value?.ToString(),
            },
        };

    /// <summary>A label's edges are its words', which may take less than its box.</summary>
    static string Edge(string target, Func<SKRect, float> edge) =>
        $"{(int)MathF.Round(edge(NodeOf(target) is Label label ? label.WordsBounds() : NodeOf(target).CanvasBounds))}";

    /// <summary>A saved value in its own type.</summary>
    public static object? Stored(string key)
    {
        // A read through the wrong type gives the fallback, whichever that is.
        if (Prefs.GetInt(key, 0) == Prefs.GetInt(key, 1))
            return Prefs.GetInt(key);
        if (Prefs.GetString(key, "") == Prefs.GetString(key, "?"))
            return Prefs.GetString(key);
        return Prefs.Has(key) ? Prefs.GetFloat(key) : null;
    }

    /// <summary>Numbers compare as numbers. What is absent counts as 0 or empty, as it does for the game.</summary>
    public static bool Compare(string? actual, string comparison, string wanted)
    {
        var number = Arithmetic.Parse(actual?.Replace(",", "") ?? "0");
        var difference = number - Arithmetic.Evaluate(wanted);
        return comparison switch
        {
            "=" => (actual ?? "") == wanted || difference == 0,
            "!=" => !Compare(actual, "=", wanted),
            "contains" => actual?.Contains(wanted) ?? false,
            "lacks" => !Compare(actual, "contains", wanted),
            ">" => difference > 0,
            ">=" => difference >= 0,
            "<" => difference < 0,
            _ => difference <= 0,
        };
    }

    static Node NodeOf(string target) => new Target(target).First();

    static string Flag(bool value) => value ? "1" : "0";
}
