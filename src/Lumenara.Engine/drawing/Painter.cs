namespace Lumenara.Engine;

/// <summary>What a node draws with: its own coordinates, y down, and the fade and shade that it inherits.</summary>
/// <param name="pops">The product of the <see cref="Node.VisualScale"/> of the node and its parents.</param>
public readonly struct Painter(SKCanvas target, Matrix3x2 matrix, SKRect clip, Vector4 shade, float pops = 1)
{
    /// <summary>
    /// Up to this much larger than settled, a pop or pulse stretches the bitmap of the settled size. Painting a
    /// large picture again at each size that a popping window passes would cost more than the window's frame.
    /// </summary>
    const float MostStretch = 1.15f;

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

    /// <summary>
    /// The device pixels of one unit once the pops and pulses are over, which is what bitmaps are made for.
    /// A node scaled up beyond a slight overshoot gets its own, so that it stays sharp.
    /// </summary>
    public float SettledPixelsPerUnit => pops is > 0 and <= MostStretch ? PixelsPerUnit / pops : PixelsPerUnit;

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
            sprite.Draw(Canvas, rect, SettledPixelsPerUnit, Tinted(tint));
    }
}
