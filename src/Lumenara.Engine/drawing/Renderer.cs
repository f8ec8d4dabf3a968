namespace Lumenara.Engine;

/// <summary>Draws a tree, parents before children, leaving out what its <see cref="Covers"/> hide.</summary>
internal static class Renderer
{
    /// <summary>Room for what sticks out of a culled child's box, such as a red dot or a tall hat.</summary>
    const float CullMargin = 160;

    // The run of nodes, in drawing order, that the current pass paints.
    static Node? first;
    static Node? end;
    static bool ended;

    /// <param name="keepsSurround">Whether what lies around a window may come from <see cref="Surround"/>.</param>
    public static void Draw(Node root, SKCanvas canvas, SKRect viewport, bool keepsSurround = false)
    {
        var view = View(viewport);
        var covers = Covers.Of(root, view, viewport);
        if (covers.Panel != null)
        {
            var hole = covers.Hidden;
            ReadOnlySpan<SKRect> strips =
            [
                viewport with
                {
                    Bottom = hole.Top,
                },
                viewport with
                {
                    Top = hole.Bottom,
                },
                hole with
                {
                    Left = viewport.Left,
                    Right = hole.Left,
                },
                hole with
                {
                    Left = hole.Right,
                    Right = viewport.Right,
                },
            ];
            var behind = (covers.Curtain, covers.Panel);
            void Behind(SKCanvas target, SKRect strip) => Pass(target, strip, behind.Curtain, behind.Panel);
            if (!keepsSurround || !Surround.Show(canvas, viewport, covers, strips, Behind))
                foreach (var strip in strips)
                    Behind(canvas, strip);
        }
        else if (keepsSurround)
            Surround.Forget();
        Pass(canvas, viewport, covers.Panel ?? covers.Curtain, null);

        void Pass(SKCanvas target, SKRect area, Node? from, Node? until)
        {
            if (area.Width <= 0 || area.Height <= 0)
                return;
            (first, end, ended) = (from, until, false);
            var saved = target.Save();
            target.ClipRect(area);
            Draw(root, target, view, area, Vector4.One, 1, cull: false);
            target.RestoreToCount(saved);
        }
    }

    /// <summary>Draws the nodes of a tree from one on, in drawing order, up to another, covers or not.</summary>
    public static void DrawRun(Node root, SKCanvas canvas, SKRect viewport, Node from, Node? until)
    {
        (first, end, ended) = (from, until, false);
        var saved = canvas.Save();
        canvas.ClipRect(viewport);
        Draw(root, canvas, View(viewport), viewport, Vector4.One, 1, cull: false);
        canvas.RestoreToCount(saved);
        (first, end, ended) = (null, null, false);
    }

    /// <summary>
    /// Draws a node and its children at their size on the canvas but in the middle of the viewport, whether or not
    /// they are in sight, and unshaded: what they cost to draw the first time is then paid.
    /// </summary>
    public static void DrawAlone(Node node, SKCanvas canvas, SKRect viewport)
    {
        var run = (first, end, ended);
        (first, end, ended) = (null, null, false);
        var matrix = (node.Parent?.CanvasMatrix ?? Matrix3x2.Identity) with { M31 = 0, M32 = 0 };
        var place = Vector2.Transform(node.Position + node.VisualOffset, matrix);
        matrix = matrix with { M31 = -place.X, M32 = -place.Y };
        var saved = canvas.Save();
        canvas.ClipRect(viewport);
        DrawsAlone = true;
        try
        {
            Draw(node, canvas, matrix * View(viewport), viewport, Vector4.One, 1, cull: false);
        }
        finally
        {
            DrawsAlone = false;
        }
        canvas.RestoreToCount(saved);
        (first, end, ended) = run;
    }

    /// <summary>
    /// Draws a node and its children where they stand on the canvas, as the stage draws them but unshaded, onto a
    /// target whose whole surface shows <paramref name="area"/> of the canvas.
    /// </summary>
    public static void DrawWhereItStands(Node node, SKCanvas target, SKRect area, SKSizeI pixels)
    {
        var run = (first, end, ended);
        (first, end, ended) = (null, null, false);
        var (x, y) = (pixels.Width / area.Width, pixels.Height / area.Height);
        var view = new Matrix3x2(x, 0, 0, -y, -area.Left * x, area.Bottom * y);
        var parent = (node.Parent?.DrawnMatrix ?? Matrix3x2.Identity) * view;
        var pops = Sight(node).Aggregate(1f, (product, above) => product * above.VisualScale);
        Draw(node, target, parent, SKRect.Create(pixels.Width, pixels.Height), Vector4.One, pops, cull: false);
        (first, end, ended) = run;

        static IEnumerable<Node> Sight(Node node)
        {
            for (var above = node.Parent; above != null; above = above.Parent)
                yield return above;
        }
    }

    /// <summary>Whether what is drawn now is drawn ahead, unseen, in the spare time between frames.</summary>
    internal static bool DrawsAlone { get; private set; }

    static Matrix3x2 View(SKRect viewport) =>
        new(viewport.Width / Stage.Width, 0, 0, -viewport.Height / Stage.Height, viewport.MidX, viewport.MidY);

    static void Draw(Node node, SKCanvas canvas, in Matrix3x2 parent, SKRect clip, Vector4 shade, float pops, bool cull)
    {
        ended |= node == end;
        if (ended || !node.Active || node.IsDestroyed || node.Alpha <= 0)
            return;
        if (node == first)
            first = null;
        else if (first != null && !first.IsWithin(node))
            return;
        var matrix = node.VisualMatrix * parent;
        if (cull && node.Size != Vector2.Zero && !InView(node, matrix, clip))
            return;
        var own = node.Shade;
        shade *= new Vector4(own.Red / 255f, own.Green / 255f, own.Blue / 255f, MathF.Min(node.Alpha, 1));
        var downwards = matrix with { M21 = -matrix.M21, M22 = -matrix.M22 };
        pops *= node.VisualScale;
        var painter = new Painter(canvas, downwards, clip, shade, pops);
        try
        {
            if (first == null)
                node.Paint(painter);
        }
        catch (Exception error)
        {
            Log.Error(error);
        }

        if (first == null && node is Baked baked && baked.Show(painter, matrix, shade))
            return;
        var flat = node is Silhouette { IsFlat: true };
        if (flat)
            ((Silhouette)node).Begin(canvas, Geometry.Bounds(node.Rect, matrix), clip, shade);
        if (node is Mask mask)
        {
            canvas.Save();
            mask.Clip(painter.Canvas);
            clip.Intersect(Geometry.Bounds(node.Rect, matrix));
        }
        var children = node.Children;
        for (var i = 0; i < children.Count && !clip.IsEmpty; i++)
            Draw(children[i], canvas, matrix, clip, shade, pops, node.CullsChildren);
        // A mask that is out of this pass's area skips its children, among which the run may begin or end.
        if (clip.IsEmpty)
        {
            ended |= end?.IsWithin(node) == true;
            first = first?.IsWithin(node) == true ? null : first;
        }
        if (node is Mask)
            canvas.Restore();
        if (flat)
            canvas.Restore();
    }

    /// <summary>Draws a node's children on another canvas, as if the node stood where the matrix puts it.</summary>
    public static void DrawChildren(Node node, SKCanvas canvas, in Matrix3x2 matrix, SKRect clip)
    {
        var run = (first, end, ended);
        (first, end, ended) = (null, null, false);
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            Draw(children[i], canvas, matrix, clip, Vector4.One, 1, node.CullsChildren);
        (first, end, ended) = run;
    }

    static bool InView(Node node, in Matrix3x2 matrix, SKRect clip) =>
        Geometry.Bounds(SKRect.Inflate(node.Rect, CullMargin, CullMargin), matrix).IntersectsWith(clip);
}
