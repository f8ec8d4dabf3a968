namespace Lumenara.Driver;

/// <summary>
/// What a line points at: a point, or steps joined by "/". A step is a name, a handler or a "text", lies anywhere
/// below the step before it, and may end in <c>[n]</c>.
/// </summary>
sealed class Target(string source)
{
    const string CloneSuffix = "(Clone)";
    const int Suggestions = 5;

    readonly List<string> steps = Quotes.Split(source, '/');

    public Vector2? Point { get; } = Arguments.ToPoint(source);

    public bool Exists => Matches().Count > 0;

    /// <summary>The shown nodes that fit, in drawing order.</summary>
    public List<Node> Matches()
    {
        if (Point is { } point)
            return Input.HitTest(point) is { } hit ? [hit] : [];
        return Follow(Sight.Shown(Stage.Canvas), 0);
    }

    public Node First() => Matches().FirstOrDefault() ?? throw new Unmet(WhyAbsent());

    /// <summary>Whether a text target is all that a label says.</summary>
    public bool IsExactly(Node node) => node is Label label && steps[^1] == $"\"{label.PlainText}\"";

    public string WhyAbsent()
    {
        if (Point != null || steps.Count == 0)
            return $"nothing is at {source}";
        if (steps.Count > 1 && new Target(string.Join('/', steps[..^1])) is { Exists: false } outer)
            return outer.WhyAbsent();
        var (wanted, index) = SplitIndex(steps[^1]);
        if (index != null && new Target(source[..source.LastIndexOf('[')]).Matches().Count is > 0 and var count)
            return $"{source} is not there: there are only {count}";
        if (Stage.Canvas.Subtree().FirstOrDefault(node => Fits(node, wanted)) is { } elsewhere)
            return $"{source} is not shown; {Sight.PathOf(elsewhere)} is {(elsewhere.IsShown ? "out of sight or elsewhere" : "hidden")}";
        return $"{source} is not there; nearest: {string.Join(", ", Nearest(wanted))}";
    }

    public override string ToString() => source;

    List<Node> Follow(List<Node> candidates, int from)
    {
        // A name may itself hold "/", so the longest reading of each step goes first.
        for (var to = steps.Count; to > from; to--)
        {
            var found = Pick(candidates, string.Join('/', steps[from..to]));
            if (found.Count > 0 && to < steps.Count)
                found = Follow([.. found.SelectMany(node => Sight.Shown(node).Skip(1)).Distinct()], to);
            if (found.Count > 0)
                return found;
        }
        return [];
    }

    static List<Node> Pick(List<Node> candidates, string step)
    {
        var found = candidates.FindAll(node => Fits(node, step) && (node is not Label || Sight.IsVisible(node)));
        if (found.Count > 0 || SplitIndex(step) is not (var bare, { } index))
            return found;
        found = Pick(candidates, bare);
        return found.ElementAtOrDefault(index < 0 ? found.Count + index : index) is { } one ? [one] : [];
    }

    static bool Fits(Node node, string step)
    {
        if (step is ['"', .., '"'])
            return node is Label label
                && label.PlainText.AsSpan().Contains(step.AsSpan()[1..^1], StringComparison.Ordinal);
        var name = Quotes.Strip(step);
        return node.Name == name
            || (
                node.Name.EndsWith(CloneSuffix, StringComparison.Ordinal)
                && node.Name.AsSpan()[..^CloneSuffix.Length].SequenceEqual(name)
            )
            || (name.EndsWith('*') && node.Name != "" && node.Name.StartsWith(name[..^1], StringComparison.Ordinal))
            || (node is Button button && name.Contains('.') && button.HandlerName == name);
    }

    static (string Step, int? Index) SplitIndex(string step) =>
        step.EndsWith(']')
        && step.LastIndexOf('[') is > 0 and var open
        && Arithmetic.Evaluate(step[(open + 1)..^1]) is { } n
            ? (step[..open], (int)n)
            : (step, null);

    static IEnumerable<string> Nearest(string wanted)
    {
        var shown = Sight.Shown(Stage.Canvas);
        var choices = wanted.StartsWith('"')
            ? shown.OfType<Label>().Where(label => label.Text != "").Select(label => Sight.Quote(label.PlainText, 30))
            : shown.Select(node => node.Name).Concat(shown.OfType<Button>().Select(button => button.HandlerName));
        // Reversed, so that among equals what lies on top is named.
        return choices
            .Reverse()
            .Where(choice => choice != "")
            .Distinct()
            .OrderByDescending(choice => Likeness(wanted, choice))
            .Take(Suggestions);
    }

    /// <summary>The share of letter pairs that two texts have in common.</summary>
    public static float Likeness(string a, string b) =>
        Enumerable
            .Range(0, Math.Max(0, a.Length - 1))
            .Count(i => b.Contains(a.Substring(i, 2), StringComparison.OrdinalIgnoreCase))
        / (float)(a.Length + b.Length);
}
