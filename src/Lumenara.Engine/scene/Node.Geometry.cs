namespace Lumenara.Engine;

public partial class Node
{
    Vector2 size;
    bool layoutPending;

    public Vector2 Position { get; set; }
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Flips the node and its children left to right.</summary>
    public bool Mirror { get; set; }

    /// <summary>The opacity of the node and its children.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Multiplies the colours of all pictures in the subtree.</summary>
    public SKColor Shade { get; set; } = SKColors.White;

    /// <summary>Extra scale for drawing only: pops and pulses move no position and no touch area.</summary>
    public float VisualScale { get; set; } = 1;

    /// <summary>Extra shift for drawing only.</summary>
    public Vector2 VisualOffset { get; set; }

    /// <summary>Skips children whose box is out of view, together with all that they hold.</summary>
    public bool CullsChildren { get; set; }

    public Vector2 Size
    {
        get => size;
        set
        {
            if (size == value)
                return;
            size = value;
            InvalidateLayout();
            Parent?.InvalidateLayout();
        }
    }

    public float X
    {
        get => Position.X;
        set => Position = new(value, Y);
    }

    public float Y
    {
        get => Position.Y;
        set => Position = new(X, value);
    }

    public float Width
    {
        get => size.X;
        set => Size = new(value, size.Y);
    }

    public float Height
    {
        get => size.Y;
        set => Size = new(size.X, value);
    }

    /// <summary>The node's box around its own origin.</summary>
    public SKRect Rect => new(-size.X / 2, -size.Y / 2, size.X / 2, size.Y / 2);

    /// <summary>The centre on the canvas. One world unit is <see cref="Stage.WorldUnit"/> of these.</summary>
    public Vector2 CanvasPosition
    {
        get => Parent?.ToCanvas(Position) ?? Position;
        set => Position = Parent?.FromCanvas(value) ?? value;
    }

    public Vector2 CanvasScale => Parent == null ? Scale : Scale * Parent.CanvasScale;

    /// <summary>The upright box on the canvas that holds the node's own; its Top is the lower y.</summary>
    public SKRect CanvasBounds => Geometry.Bounds(Rect, CanvasMatrix);

    /// <summary>
    /// Where a box of the node's own (y up) is drawn on the canvas, with the pops and offsets of the node and those
    /// above it, which <see cref="CanvasBounds"/> leaves out: a head cropped into a portrait is drawn higher.
    /// </summary>
    public SKRect DrawnBounds(SKRect local) => Geometry.Bounds(local, DrawnMatrix);

    internal Matrix3x2 DrawnMatrix => Parent == null ? VisualMatrix : VisualMatrix * Parent.DrawnMatrix;

    internal Matrix3x2 CanvasMatrix => Parent == null ? LocalMatrix : LocalMatrix * Parent.CanvasMatrix;

    internal Matrix3x2 LocalMatrix => Compose(Scale, Position);

    internal Matrix3x2 VisualMatrix => Compose(Scale * VisualScale, Position + VisualOffset);

    /// <summary>True for nodes that override <see cref="Layout"/>.</summary>
    protected virtual bool Arranges => false;

    public Vector2 ToCanvas(Vector2 local) => Vector2.Transform(local, CanvasMatrix);

    public Vector2 FromCanvas(Vector2 point) =>
        Matrix3x2.Invert(CanvasMatrix, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    /// <summary>Asks for <see cref="Layout"/> before the next drawing or press.</summary>
    public void InvalidateLayout()
    {
        if (!Arranges || layoutPending)
            return;
        layoutPending = true;
        Stage.QueueLayout(this);
    }

    /// <summary>Runs a pending layout now, for code that needs the resulting places at once.</summary>
    public void LayOutNow()
    {
        if (!layoutPending)
            return;
        foreach (var child in children)
            child.LayOutNow();
        Layout();
        layoutPending = false;
    }

    /// <summary>Whether a point in the node's own coordinates touches it.</summary>
    protected internal virtual bool Contains(Vector2 local) =>
        MathF.Abs(local.X) <= size.X / 2 && MathF.Abs(local.Y) <= size.Y / 2;

    /// <summary>Places the children, after they or a size changed.</summary>
    protected virtual void Layout() { }

    Matrix3x2 Compose(Vector2 scale, Vector2 position)
    {
        var x = Mirror ? -scale.X : scale.X;
        if (Rotation == 0)
            return new(x, 0, 0, scale.Y, position.X, position.Y);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Rotation));
        return new(x * cos, x * sin, -scale.Y * sin, scale.Y * cos, position.X, position.Y);
    }
}
