namespace Lumenara.Driver;

/// <summary>What a player can see of the tree.</summary>
static class Sight
{
    /// <summary>The share of the screen from which a node that stops presses counts as a window's cover.</summary>
    public const float CoverShare = 0.8f;

    public static SKRect Screen => Stage.Canvas.Rect;

    /// <summary>A node and the shown ones below it, in drawing order.</summary>
    public static List<Node> Shown(Node root)
    {
        var nodes = new List<Node>();
        Collect(root, nodes);
        return nodes;
    }

    public static IEnumerable<Node> Ancestors(Node node)
    {
        for (var above = node.Parent; above != null; above = above.Parent)
            yield return above;
    }

    /// <summary>Not faded out, and on the screen or in a list that can bring it there.</summary>
    public static bool IsVisible(Node node) =>
        node.Alpha > 0
        && Ancestors(node).All(above => above.Alpha > 0)
        && (node.Above<ScrollView>() != null || Screen.IntersectsWithInclusive(node.CanvasBounds));

    /// <summary>What the screen's edges and the masks above a node leave open.</summary>
    public static SKRect OpeningOf(Node node) =>
        Ancestors(node).OfType<Mask>().Aggregate(Screen, (open, mask) => SKRect.Intersect(open, mask.CanvasBounds));

    public static bool IsControl(Node node) =>
        node is Button or TextField or IDragHandler || node.Get<IDragHandler>() != null;

    public static bool IsCover(Node node) =>
        node.BlocksInput
        && SKRect.Intersect(node.CanvasBounds, Screen) is var part
        && part.Width * part.Height >= CoverShare * Stage.Width * Stage.Height;

    public static bool IsDrawnAfter(Node node, Node other)
    {
        if (other.IsWithin(node))
            return false;
        var branch = node;
        while (!other.IsWithin(branch.Parent!))
            branch = branch.Parent!;
        return other == branch.Parent || branch.Order > branch.Parent!.Children.First(other.IsWithin).Order;
    }

    /// <summary>The words on a node: its own, or those of the labels that it holds.</summary>
    public static string TextOf(Node node) =>
        node is TextField field
            ? field.Text
            : string.Join(' ', Shown(node).OfType<Label>().Select(label => label.PlainText).Where(text => text != ""));

    /// <summary>The named steps of a node's path; it is also a target.</summary>
    public static string PathOf(Node node)
    {
        var names = Ancestors(node)
            .Where(above => above.Name != "" && above != Stage.Canvas)
            .Select(above => above.Name);
        return string.Join('/', names.Reverse().TakeLast(3).Append(NameOf(node)));
    }

    public static string NameOf(Node node) =>
        node switch
        {
            { Name: not "" } => node.Name,
            Button { HandlerName: not "" and var handler } => handler,
            _ => $"<{node.GetType().Name}>",
        };

    /// <summary>The look's smallest readable letters, on the canvas.</summary>
    public const float SmallestLetters = 47.5f;

    /// <summary>The letters as large as the player sees them on the canvas: shrunk to fit and scaled with the node.</summary>
    public static float LetterSize(Label label) => label.LetterSize * MathF.Abs(label.CanvasScale.Y);

    public static string Format(Vector2 point) => $"{(int)MathF.Round(point.X)},{(int)MathF.Round(point.Y)}";

    public static string Quote(string text, int longest = 60) =>
        $"\"{(text.Length > longest ? text[..longest] + "…" : text).ReplaceLineEndings("\\n")}\"";

    static void Collect(Node node, List<Node> nodes)
    {
        if (!node.IsShown)
            return;
        nodes.Add(node);
        for (var i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], nodes);
    }
}
