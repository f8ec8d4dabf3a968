namespace Lumenara.Engine;

/// <summary>Draws a tree, parents before children.</summary>
internal static class Renderer
{
    /// <summary>Room for what sticks out of a culled child's box, such as a red dot or a tall hat.</summary>
    const float CullMargin = 160;

    static bool behindCurtain;

    public static void Draw(Node root, SKCanvas canvas, SKRect viewport)
    {
        var view = new Matrix3x2(
            viewport.Width / Stage.Width,
            0,
            0,
            -viewport.Height / Stage.Height,
            viewport.MidX,
            viewport.MidY
        );
        behindCurtain = Stage.Curtain is { IsShown: true, IsDestroyed: false } curtain && curtain.IsWithin(root);
        var saved = canvas.Save();
        canvas.ClipRect(viewport);
        Draw(root, canvas, view, viewport, Vector4.One, cull: false);
        canvas.RestoreToCount(saved);
    }

    static void Draw(Node node, SKCanvas canvas, in Matrix3x2 parent, SKRect clip, Vector4 shade, bool cull)
    {
        if (!node.Active || node.IsDestroyed || node.Alpha <= 0)
            return;
        var matrix = node.VisualMatrix * parent;
        if (cull && node.Size != Vector2.Zero && !InView(node, matrix, clip))
            return;
        var own = node.Shade;
        shade *= new Vector4(own.Red / 255f, own.Green / 255f, own.Blue / 255f, MathF.Min(node.Alpha, 1));
        var downwards = matrix with { M21 = -matrix.M21, M22 = -matrix.M22 };
        var painter = new Painter(canvas, downwards, clip, shade);
        behindCurtain &= node != Stage.Curtain;
        try
        {
            if (!behindCurtain)
                node.Paint(painter);
        }
        catch (Exception error)
        {
            Log.Error(error);
        }

        if (node is Mask mask)
        {
            canvas.Save();
            mask.Clip(painter.Canvas);
            clip.Intersect(Geometry.Bounds(node.Rect, matrix));
        }
        var children = node.Children;
        for (var i = 0; i < children.Count && !clip.IsEmpty; i++)
            Draw(children[i], canvas, matrix, clip, shade, node.CullsChildren);
        if (node is Mask)
            canvas.Restore();
    }

    static bool InView(Node node, in Matrix3x2 matrix, SKRect clip) =>
        Geometry.Bounds(SKRect.Inflate(node.Rect, CullMargin, CullMargin), matrix).IntersectsWith(clip);
}
