namespace Lumenara.Driver;

/// <summary>Where a press reaches a node, or why none does.</summary>
readonly record struct Aim(Vector2? Point, string Obstacle = "")
{
    /// <summary>Places to try, as shares of the visible part's size from its middle.</summary>
    static readonly float[] Spread = [0, -0.25f, 0.25f, -0.45f, 0.45f];

    /// <summary>At the first match that a press can reach, scrolled into view if need be.</summary>
    public static Aim At(Target target, bool mustBeEnabled = true)
    {
        if (target.Point is { } point)
            return new(point);
        Aim last = new(null);
        foreach (var node in target.Matches().OrderByDescending(target.IsExactly))
        {
            last =
                mustBeEnabled && node.Above<Button>() is { Interactable: false }
                    ? Blocked(node, "is disabled")
                    : Scrolling(node);
            if (last.Point != null)
                break;
        }
        return last;
    }

    /// <summary>Scrolls the lists around a node if that brings it within reach.</summary>
    public static Aim Scrolling(Node node)
    {
        var views = Sight.Ancestors(node).OfType<ScrollView>().Where(view => view.CanScroll).ToList();
        var aim = At(node);
        if (views.Count == 0 || (aim.Point != null && IsInOpening(node)))
            return aim;
        var offsets = views.ConvertAll(view => view.Offset);
        views.ForEach(view => view.Reveal(node));
        aim = At(node);
        if (aim.Point == null)
            foreach (var (view, offset) in views.Zip(offsets))
                view.Offset = offset;
        return aim;
    }

    /// <summary>As the node lies now.</summary>
    public static Aim At(Node node)
    {
        // A card or figure whose touch area is a child is pressed there.
        if (
            !Sight.IsControl(node)
            && node.Above<Button>() == null
            && Sight.Shown(node).OfType<Button>().ToList() is [var only]
        )
            node = only;
        var (bounds, opening) = (node.CanvasBounds, Sight.OpeningOf(node));
        if (opening.IsEmpty || !opening.IntersectsWithInclusive(bounds))
            return Blocked(node, $"is out of view at {Sight.Format(node.CanvasPosition)}");
        if (node is Button && node.Size == Vector2.Zero)
            return Blocked(node, "has no size");

        var area = SKRect.Intersect(bounds, opening);
        Node? obstacle = null;
        foreach (var y in Spread)
        foreach (var x in Spread)
        {
            var point = new Vector2(area.MidX + x * area.Width, area.MidY + y * area.Height);
            var hit = Input.HitTest(point);
            if (Reaches(hit, node))
                return new(point);
            obstacle ??= hit;
        }
        return Blocked(node, obstacle == null ? "takes no presses" : $"is covered by {Sight.PathOf(obstacle)}");
    }

    /// <summary>Whether a press that stops at <paramref name="hit"/> counts as one on <paramref name="node"/>.</summary>
    public static bool Reaches(Node? hit, Node node) =>
        node.Above<Button>() is { } button && node is not TextField
            ? hit?.Above<Button>() == button
            : hit == null || hit.IsWithin(node) || !Sight.IsDrawnAfter(hit, node);

    static bool IsInOpening(Node node) => Sight.OpeningOf(node).Contains(node.CanvasPosition.X, node.CanvasPosition.Y);

    static Aim Blocked(Node node, string reason) => new(null, $"{Sight.PathOf(node)} {reason}");
}
