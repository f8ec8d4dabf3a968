namespace Lumenara.Game.UI;

/// <summary>
/// Paints the kit's rounded shapes straight onto the canvas (y down), so that they are exact at any size
/// and in any colour without a cached picture for each.
/// </summary>
readonly struct Brush(Painter painter)
{
    const float ShadowDrop = 14;
    const float LargeSide = 500;
    const int RayCount = 12;

    /// <summary>A wedge of 15 degrees and length 1.</summary>
    static readonly SKPath Ray = SKPath.ParseSvgPathData("M0 0H1L0.9659 0.2588Z");

    static readonly SKPaint Paint = new()
    {
        IsAntialias = true,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    // Main thread only, as all drawing is.
    static readonly SKRoundRect Ring = new();
    static readonly SKRoundRect Hole = new();

    readonly SKCanvas canvas = painter.Canvas;

    public void Fill(SKRect box, float radius, SKColor color)
    {
        if (color.Alpha == 0 || !painter.Sees(box))
            return;
        radius = Fit(box, radius);
        var ink = Ink(color, 0);
        if (radius > 0 && ink.Color.Alpha == byte.MaxValue && Math.Min(box.Width, box.Height) > LargeSide + 2 * radius)
            FillLarge(box, radius, color);
        else
            canvas.DrawRoundRect(box, radius, radius, ink);
    }

    /// <summary>Smooths the rim alone: without a GPU, blending the whole of a large box takes milliseconds.</summary>
    void FillLarge(SKRect box, float radius, SKColor color)
    {
        Outline(SKRect.Inflate(box, -radius / 2, -radius / 2), radius / 2, radius, color);
        var ink = Ink(color, 0);
        ink.IsAntialias = false;
        canvas.DrawRect(SKRect.Inflate(box, -radius / 2, -radius / 2), ink);
        ink.IsAntialias = true;
    }

    /// <remarks>
    /// Round joins around square corners are a ring between the box grown by half the line, its corners rounded that
    /// much, and the box shrunk by as much: filled as that ring, the screen's GPU draws it as one simple shape, where
    /// the stroke becomes a path that it first paints into an atlas of its own, in every frame that shows it.
    /// </remarks>
    public void Outline(SKRect box, float radius, float width, SKColor? color = null)
    {
        if (width <= 0)
            return;
        if (Fit(box, radius) > 0)
        {
            canvas.DrawRoundRect(box, Fit(box, radius), Fit(box, radius), Ink(color ?? Palette.Plum, width));
            return;
        }
        var ink = Ink(color ?? Palette.Plum, 0);
        var (outer, inner) = (SKRect.Inflate(box, width / 2, width / 2), SKRect.Inflate(box, -width / 2, -width / 2));
        Ring.SetRect(outer, width / 2, width / 2);
        if (inner.Width > 0 && inner.Height > 0)
        {
            Hole.SetRect(inner);
            canvas.DrawRoundRectDifference(Ring, Hole, ink);
        }
        else
            canvas.DrawRoundRect(Ring, ink);
    }

    /// <summary>The part of a box's shadow that shows below it.</summary>
    public void Shadow(SKRect box, float radius)
    {
        box.Top = Math.Max(box.Top, box.Bottom - 2 * radius - ShadowDrop);
        box.Offset(0, ShadowDrop);
        Fill(box, radius, Palette.Shade);
    }

    /// <summary>A line with round ends.</summary>
    /// <remarks>
    /// Drawn as the pill that it is, laid along the line: the screen's GPU fills a pill as one simple shape, where a
    /// stroked line becomes a path that it first paints into an atlas of its own, in every frame that shows it.
    /// </remarks>
    public void Line(float x1, float y1, float x2, float y2, float width, SKColor color)
    {
        var (along, half) = (new Vector2(x2 - x1, y2 - y1), width / 2);
        var pill = new SKRect(-half, -half, along.Length() + half, half);
        var ink = Ink(color, 0);
        if (along.Y == 0 && along.X >= 0)
        {
            pill.Offset(x1, y1);
            canvas.DrawRoundRect(pill, half, half, ink);
            return;
        }
        canvas.Save();
        canvas.Translate(x1, y1);
        canvas.RotateRadians(MathF.Atan2(along.Y, along.X));
        canvas.DrawRoundRect(pill, half, half, ink);
        canvas.Restore();
    }

    public void Dot(float x, float y, float radius, SKColor color) => canvas.DrawCircle(x, y, radius, Ink(color, 0));

    /// <summary>A filled and outlined box.</summary>
    public void Plate(SKRect box, float radius, SKColor color, float line)
    {
        Fill(box, radius, color);
        Outline(box, radius, line);
    }

    /// <summary>The curved glint that sits inside an upper left corner.</summary>
    public void Glint(SKRect box, float radius, float inset)
    {
        var size = 2 * (Fit(box, radius) - inset);
        var arc = SKRect.Create(box.Left + inset, box.Top + inset, size, size);
        canvas.DrawArc(arc, 195, 62, false, Ink(Palette.White.Faded(0.9f), 9));
    }

    /// <summary>A button's body: dark lip, gloss band, glint and outline.</summary>
    public void Candy(SKRect box, float radius, SKColor color, SKColor line)
    {
        var lip = Math.Min(24, box.Height * 0.14f);
        var inset = Math.Min(17, box.Height * 0.1f);
        Fill(box, radius, color);
        Fill(box, radius, Palette.Shade.WithAlpha(61));
        Fill(box with { Bottom = box.Bottom - lip }, radius, color);
        if (radius < box.Height / 2 || box.Width > box.Height)
        {
            var gloss = SKRect.Create(box.Left + inset, box.Top + inset, box.Width - 2 * inset, box.Height * 0.34f);
            Fill(gloss, radius, Palette.White.Faded(0.3f));
        }
        Glint(box, radius, inset + 8);
        Outline(box, radius, 8, line);
    }

    /// <summary>A box whose upper corners are round and whose lower ones are not.</summary>
    /// <remarks>
    /// Round above and square below, drawn as a box round at every corner whose lower corners are cut off, and a line
    /// along the foot: the screen's GPU draws a box round at all four corners as one simple shape, where a shape with
    /// mixed corners becomes a path that costs it many times the tab's own pixels.
    /// </remarks>
    public void Tab(SKRect box, float radius, SKColor color)
    {
        const float line = 8;
        var round = box with { Bottom = box.Bottom + Fit(box, radius) };
        canvas.Save();
        canvas.ClipRect(box with { Left = box.Left - line, Top = box.Top - line, Right = box.Right + line });
        canvas.DrawRoundRect(round, Fit(round, radius), Fit(round, radius), Ink(color, 0));
        canvas.DrawRoundRect(round, Fit(round, radius), Fit(round, radius), Ink(Palette.Plum, line));
        canvas.Restore();
        // Its round ends make the lower corners' round joins.
        Line(box.Left, box.Bottom, box.Right, box.Bottom, line, Palette.Plum);
    }

    /// <summary>A speech bubble's tail, which opens the outline that it stands on.</summary>
    public void Tail(SKPoint foot, SKPoint tip, float width, SKColor color)
    {
        var (left, right) = (foot.X - width / 2, foot.X + width / 2);
        var inside = foot.Y - Math.Sign(tip.Y - foot.Y) * 7;
        Polygon([new(left, inside), new(left, foot.Y), tip, new(right, foot.Y), new(right, inside)], color);
        Line(left, foot.Y, tip.X, tip.Y, 8, Palette.Plum);
        Line(right, foot.Y, tip.X, tip.Y, 8, Palette.Plum);
    }

    /// <summary>Twelve sun rays inside a rounded box, turned by <paramref name="degrees"/>.</summary>
    public void Rays(SKRect box, float radius, float degrees, SKColor color)
    {
        if (color.Alpha == 0 || !painter.Sees(box))
            return;
        PaintRays(canvas, box, radius, degrees, Ink(color, 0));
    }

    /// <summary>As <see cref="Rays"/>, on a bare canvas, such as the one of a bitmap.</summary>
    public static void PaintRays(SKCanvas canvas, SKRect box, float radius, float degrees, SKPaint ink)
    {
        canvas.Save();
        canvas.ClipRoundBox(box, Fit(box, radius), antialias: radius > 0);
        canvas.Translate(box.MidX, box.MidY);
        canvas.Scale(new Vector2(box.Width, box.Height).Length() * 0.52f);
        canvas.RotateDegrees(degrees + 15);
        // One by one: as a single concave path they would be painted on the CPU and uploaded every frame.
        for (var i = 0; i < RayCount; i++)
        {
            canvas.DrawPath(Ray, ink);
            canvas.RotateDegrees(360f / RayCount);
        }
        canvas.Restore();
    }

    void Polygon(SKPoint[] corners, SKColor color)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(corners, true);
        using var path = builder.Detach();
        canvas.DrawPath(path, Ink(color, 0));
    }

    static float Fit(SKRect box, float radius) => Math.Min(radius, Math.Min(box.Width, box.Height) / 2);

    SKPaint Ink(SKColor color, float stroke)
    {
        Paint.Color = painter.Tinted(color);
        Paint.IsStroke = stroke > 0;
        Paint.StrokeWidth = stroke;
        return Paint;
    }
}
