/*
 * Paints a rounded rectangle as a fill with an optional line over it, and tells through Solid when
 * it fully covers its own area. One static paint serves every box, so Paint sets it up again
 * before each use.
 */
namespace Lumenara.Engine;

/// <summary>A flat rounded rectangle, optionally outlined: for dims, washes and the kit's plates.</summary>
public class Box(SKColor color, float radius = 0) : Node
{
    static readonly SKPaint Ink = new() { IsAntialias = true };

    public SKColor Color { get; set; } = color;

    /// <summary>Anything from half the shorter side up gives a pill.</summary>
    public float Radius { get; set; } = radius;
    public SKColor LineColor { get; set; }
    public float LineWidth { get; set; }

    /// <summary>
    /// Rounded corners and see-through colours let the background show, so such boxes report no
    /// solid area.
    /// </summary>
    protected internal override SKRect Solid => Color.Alpha == byte.MaxValue && Radius == 0 ? Rect : default;

    public Box Outlined(SKColor color, float width)
    {
        (LineColor, LineWidth) = (color, width);
        return this;
    }

    protected internal override void Paint(in Painter painter)
    {
        if (Width <= 0 || Height <= 0 || !painter.Sees(SKRect.Inflate(Rect, LineWidth, LineWidth)))
            return;
        var canvas = painter.Canvas;
        // A box of 100 by 40 with radius 50 gets 20, a pill.
        var radius = MathF.Min(Radius, MathF.Min(Width, Height) / 2);
        // Only a square, unlined fill without a rotation of its own goes unsmoothed.
        Ink.IsAntialias = radius > 0 || LineWidth > 0 || Rotation != 0;
        if (Color.Alpha > 0)
        {
            Ink.IsStroke = false;
            Ink.Color = painter.Tinted(Color);
            canvas.DrawRoundRect(Rect, radius, radius, Ink);
        }
        if (LineWidth > 0)
        {
            Ink.IsStroke = true;
            Ink.StrokeWidth = LineWidth;
            Ink.Color = painter.Tinted(LineColor);
            canvas.DrawRoundRect(Rect, radius, radius, Ink);
        }
    }
}
