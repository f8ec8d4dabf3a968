namespace Lumenara.Engine;

/// <summary>The nodes whose <see cref="Node.Solid"/> part hides much of what is drawn before them.</summary>
internal struct Covers
{
    /// <summary>A smaller share of the view does not repay drawing around it.</summary>
    const float LeastShare = 0.2f;

    SKRect viewport;

    /// <summary>The frontmost node that hides the whole view.</summary>
    public Node? Curtain { get; private set; }

    /// <summary>The largest solid node in front of the curtain, such as a window's paper.</summary>
    public Node? Panel { get; private set; }

    /// <summary>The whole pixels that the panel hides.</summary>
    public SKRect Hidden { get; private set; }

    public static Covers Of(Node root, in Matrix3x2 view, SKRect viewport)
    {
        var covers = new Covers { viewport = viewport };
        covers.Search(root, view, viewport);
        return covers;
    }

    static float Area(SKRect rect) => rect.Width * rect.Height;

    /// <param name="deeper">False for the children of a node that culls them, such as a list's rows: their own parts
    /// are not searched, but a scrolling map's picture still hides the screen behind its list.</param>
    void Search(Node node, in Matrix3x2 parent, SKRect clip, bool deeper = true)
    {
        if (!node.Active || node.IsDestroyed || node.Alpha < 1 || node.Rotation != 0)
            return;
        var matrix = node.VisualMatrix * parent;
        if (node.Solid is { IsEmpty: false } solid)
        {
            var downwards = matrix with { M21 = -matrix.M21, M22 = -matrix.M22 };
            Consider(node, SKRect.Intersect(clip, Geometry.Bounds(solid, downwards)));
        }
        if (node is Mask mask)
            clip.Intersect(Geometry.Bounds(mask.InsideCorners, matrix));
        // A baked node is drawn as one picture: the renderer must start the run at it, not at a part of it.
        if (!deeper || node is Baked || Area(clip) < Area(viewport) * LeastShare)
            return;
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            Search(children[i], matrix, clip, !node.CullsChildren);
    }

    void Consider(Node node, SKRect solid)
    {
        if (SKRect.Inflate(solid, 0.5f, 0.5f).Contains(viewport))
            (Curtain, Panel, Hidden) = (node, null, default);
        else if (Area(solid) >= MathF.Max(Area(Hidden), Area(viewport) * LeastShare))
            (Panel, Hidden) = (node, SKRectI.Floor(solid, inwards: true));
    }
}
