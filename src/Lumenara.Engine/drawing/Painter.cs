namespace Lumenara.Engine;

/// <summary>What a node draws with: its own coordinates, y down, and the fade and shade that it inherits.</summary>
public readonly struct Painter(SKCanvas target, Matrix3x2 matrix, SKRect clip, Vector4 shade)
{
    /// <summary>The canvas, set to the node's coordinates. Most nodes draw nothing and never pay for that.</summary>
    public SKCanvas Canvas
    {
        get
        {
            target.SetMatrix(
                new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1)
            );
            return target;
        }
    }

    public float Alpha => shade.W;

    /// <summary>How many device pixels one of the node's units covers.</summary>
    public float PixelsPerUnit =>
        MathF.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());

    /// <summary>Whether any of a rectangle is in view.</summary>
    public bool Sees(SKRect rect) => Geometry.Bounds(rect, matrix).IntersectsWith(clip);

    /// <summary>A colour with the inherited fade and shade.</summary>
    public SKColor Tinted(SKColor color) =>
        new(
            (byte)(color.Red * shade.X),
            (byte)(color.Green * shade.Y),
            (byte)(color.Blue * shade.Z),
            (byte)(color.Alpha * shade.W)
        );

    public void Draw(Sprite sprite, SKRect rect, SKColor tint)
    {
        if (rect.Width > 0 && rect.Height > 0 && Sees(rect))
            sprite.Draw(Canvas, rect, PixelsPerUnit, Tinted(tint));
    }
}
