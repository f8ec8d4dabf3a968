namespace Lumenara.Game.UI;

/// <summary>
/// Stretchable pictures of the kit's plates, buttons and tabs: one small bitmap for each look and size class, whose
/// rims keep their corners while the middle stretches. Under software GL a screen of buttons painted as round boxes,
/// glints and outlines in every frame costs more main-thread time than the rest of its window. The bitmaps are made
/// at the screen's scale, so that their rims land on its pixels one to one. Main thread only.
/// </summary>
static class KitPictures
{
    /// <summary>More looks than any screen shows at once; the one unused longest is forgotten first.</summary>
    const int MostKept = 160;

    /// <summary>All the bitmaps together; a look is a few kilobytes.</summary>
    const long MostBytes = 4L << 20;

    /// <summary>The pixels of a stretching middle.</summary>
    const int Middle = 2;

    /// <summary>How far a button's glint reaches in from its side beyond its corner, in units.</summary>
    const float GlintReach = 6;

    static readonly Dictionary<Look, LinkedListNode<Entry>> kept = [];
    static readonly LinkedList<Entry> byUse = [];

    enum Kind
    {
        Plate,
        Candy,
        Tab,
    }

    /// <param name="Scale">Device pixels a unit, in thousandths.</param>
    /// <param name="Width">The pixels across, for a box too narrow to stretch sideways; otherwise 0.</param>
    /// <param name="Height">The same downwards. A button's body is always kept at its own height.</param>
    readonly record struct Look(
        Kind Kind,
        float Radius,
        SKColor Color,
        float Line,
        SKColor LineColor,
        bool Gloss,
        int Scale,
        int Width,
        int Height
    );

    sealed record Entry(Look Look, SKImage Image, SKRectI Middle, int Margin, long Bytes);

    static long bytes;

    /// <summary>How many looks are kept, and their bytes, for the tests and the bench.</summary>
    internal static (int Looks, long Bytes) Kept => (kept.Count, bytes);

    /// <summary>A filled box, outlined unless <paramref name="line"/> is 0.</summary>
    public static void Plate(in Painter painter, SKRect box, float radius, SKColor color, float line, SKColor lineColor)
    {
        var corner = Corner(radius, painter);
        Draw(
            painter,
            box,
            new(Kind.Plate, radius, color, line, line > 0 ? lineColor : default, false, 0, 0, 0),
            corner
        );
    }

    /// <summary>A box with round upper corners and square lower ones, filled and outlined.</summary>
    public static void Tab(in Painter painter, SKRect box, float radius, SKColor color, float line, SKColor lineColor)
    {
        var corner = Corner(radius, painter);
        var foot = (int)MathF.Ceiling(line / 2 * painter.SettledPixelsPerUnit) + 2;
        Draw(painter, box, new(Kind.Tab, radius, color, line, lineColor, false, 0, 0, 0), corner, foot);
    }

    /// <summary>A button's body, which stretches sideways only: its lip, gloss and glint are shares of its height.</summary>
    public static void Candy(in Painter painter, SKRect box, float radius, bool gloss, SKColor color, SKColor line)
    {
        var reach = Math.Max(radius + GlintReach, Brush.CandyInset(box.Height) + radius) + 1;
        var end = (int)MathF.Ceiling(reach * painter.SettledPixelsPerUnit);
        var look = new Look(Kind.Candy, radius, color, Brush.CandyLine, line, gloss, 0, 0, 0);
        Draw(painter, box, look, end, end, keepsHeight: true);
    }

    static int Corner(float radius, in Painter painter) =>
        (int)MathF.Ceiling(radius * painter.SettledPixelsPerUnit) + 1;

    /// <param name="corner">The pixels at each side within which the shape changes, the lower one apart.</param>
    static void Draw(in Painter painter, SKRect box, Look look, int corner, int? foot = null, bool keepsHeight = false)
    {
        var scale = painter.SettledPixelsPerUnit;
        var pixels = painter.TryPixels(box, out var snapped)
            ? new SizeI(snapped.Width, snapped.Height)
            : new SizeI((int)MathF.Round(box.Width * scale), (int)MathF.Round(box.Height * scale));
        var bottom = foot ?? corner;
        look = look with
        {
            Scale = (int)MathF.Round(scale * 1000),
            Width = pixels.Width >= 2 * corner + Middle ? 0 : pixels.Width,
            Height = !keepsHeight && pixels.Height >= corner + bottom + Middle ? 0 : pixels.Height,
        };
        if (Find(look, corner, bottom) is { } entry)
            painter.DrawSliced(entry.Image, entry.Middle, entry.Margin, box, SKColors.White);
    }

    static Entry? Find(Look look, int corner, int bottom)
    {
        if (kept.TryGetValue(look, out var node))
        {
            byUse.Remove(node);
            byUse.AddLast(node);
            return node.Value;
        }
        var entry = Make(look, corner, bottom);
        if (entry == null)
            return null;
        bytes += entry.Bytes;
        kept[look] = byUse.AddLast(entry);
        while ((kept.Count > MostKept || bytes > MostBytes) && byUse.First is { } oldest && oldest.Value != entry)
        {
            byUse.RemoveFirst();
            kept.Remove(oldest.Value.Look);
            bytes -= oldest.Value.Bytes;
            oldest.Value.Image.Dispose();
        }
        return entry;
    }

    static Entry? Make(Look look, int corner, int bottom)
    {
        var scale = look.Scale / 1000f;
        // The smoothed edge, and the outline's outer half, stand out of the box.
        var margin = (int)MathF.Ceiling(look.Line / 2 * scale) + 1;
        var (width, across) = Span(look.Width, corner, corner, margin);
        var (height, down) = Span(look.Height, corner, bottom, margin);
        var info = new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        if (width <= 0 || height <= 0 || scale <= 0)
            return null;
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        var painter = new Painter(canvas, Matrix3x2.CreateScale(scale), SKRect.Create(width, height), Vector4.One);
        var brush = new Brush(painter, direct: true);
        var shape = SKRect.Create(
            margin / scale,
            margin / scale,
            (width - 2 * margin) / scale,
            (height - 2 * margin) / scale
        );
        switch (look.Kind)
        {
            case Kind.Plate:
                brush.Fill(shape, look.Radius, look.Color);
                brush.Outline(shape, look.Radius, look.Line, look.LineColor);
                break;
            case Kind.Tab:
                brush.Tab(shape, look.Radius, look.Color, look.Line, look.LineColor);
                break;
            case Kind.Candy:
                brush.Candy(shape, look.Radius, look.Color, look.LineColor, look.Gloss);
                break;
        }
        return new(look, surface.Snapshot(), new(across, down, across + Middle, down + Middle), margin, info.BytesSize);
    }

    /// <summary>
    /// The bitmap's pixels along one side, and where its middle starts: both rims and a middle that stretches, or the
    /// box's own length with a middle that never does.
    /// </summary>
    static (int Length, int MiddleStart) Span(int fixedLength, int before, int after, int margin) =>
        fixedLength == 0
            ? (2 * margin + before + after + Middle, margin + before)
            : (fixedLength + 2 * margin, margin + Math.Max(0, fixedLength / 2 - Middle / 2));

    readonly record struct SizeI(int Width, int Height);
}
