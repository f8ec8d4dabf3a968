namespace Lumenara.Engine;

/// <summary>What the sprites and texts have asked the GPU to draw since the start, for the bench.</summary>
public static class BitmapDraws
{
    public static long Count { get; internal set; }

    /// <summary>Draws from another bitmap than the one before, each of which costs the GPU a change of texture.</summary>
    public static long Switches { get; internal set; }
}

/// <summary>Draws tinted bitmaps without allocating. Main thread only.</summary>
static class Blit
{
    const int MaxTints = 512;

    static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);
    static readonly SKPaint paint = new();
    static readonly Dictionary<uint, SKColorFilter> tints = [];
    static SKColor? current;
    static SKImage? last;

    public static void Stretched(SKCanvas canvas, SKImage image, SKRect target, SKColor tint) =>
        Stretched(canvas, new Bitmap(image), target, tint);

    /// <param name="target">Where the whole picture goes, of which the bitmap may cover a part.</param>
    public static void Stretched(SKCanvas canvas, in Bitmap bitmap, SKRect target, SKColor tint)
    {
        target = bitmap.Over(target);
        if (bitmap.Pieces is { } pieces)
        {
            InPieces(canvas, bitmap.Image, pieces, target, tint);
            return;
        }
        Count(bitmap.Image);
        if (bitmap.IsWhole)
            canvas.DrawImage(bitmap.Image, target, smooth, PaintFor(tint));
        else
            canvas.DrawImage(bitmap.Image, bitmap.Source, target, smooth, PaintFor(tint));
    }

    /// <summary>
    /// Draws only the pieces of an image that show anything. Pieces that meet share the same edge, worked out from the
    /// same pixel, so that no pixel of the screen is drawn by two of them, or by none.
    /// </summary>
    static void InPieces(SKCanvas canvas, SKImage image, SKRectI[] pieces, SKRect target, SKColor tint)
    {
        var (width, height) = (image.Width, image.Height);
        var paint = PaintFor(tint);
        foreach (var piece in pieces)
        {
            Count(image);
            canvas.DrawImage(
                image,
                SKRect.Create(piece.Left, piece.Top, piece.Width, piece.Height),
                new SKRect(X(piece.Left), Y(piece.Top), X(piece.Right), Y(piece.Bottom)),
                smooth,
                paint
            );
        }

        float X(int pixel) => pixel == width ? target.Right : target.Left + target.Width * pixel / width;
        float Y(int pixel) => pixel == height ? target.Bottom : target.Top + target.Height * pixel / height;
    }

    /// <param name="size">The size of the whole image in the target's units.</param>
    /// <param name="middle">The part that stretches, in shares of the image.</param>
    public static void Sliced(SKCanvas canvas, SKImage image, Vector2 size, SKRect middle, SKRect target, SKColor tint)
    {
        var (width, height) = (image.Width, image.Height);
        var (left, right) = Span(middle.Left, middle.Right, width);
        var (top, bottom) = Span(middle.Top, middle.Bottom, height);
        var unit = size / new Vector2(width, height);
        Count(image);
        canvas.Save();
        canvas.Translate(target.Left, target.Top);
        canvas.Scale(unit.X, unit.Y);
        canvas.DrawImageNinePatch(
            image,
            new SKRectI(left, top, right, bottom),
            SKRect.Create(target.Width / unit.X, target.Height / unit.Y),
            SKFilterMode.Linear,
            PaintFor(tint)
        );
        canvas.Restore();
    }

    // Rounded inwards so that no pixel of a rim is smeared, but never empty.
    static (int From, int To) Span(float from, float to, int pixels)
    {
        var (first, last) = ((int)MathF.Ceiling(from * pixels), (int)(to * pixels));
        if (first >= last)
            first = (int)((from + to) / 2 * pixels);
        first = Math.Clamp(first, 0, pixels - 1);
        return (first, Math.Clamp(last, first + 1, pixels));
    }

    static void Count(SKImage image)
    {
        BitmapDraws.Count++;
        if (image != last)
            BitmapDraws.Switches++;
        last = image;
    }

    static SKPaint PaintFor(SKColor tint)
    {
        if (tint == current)
            return paint;
        current = tint;
        paint.Color = SKColors.White.WithAlpha(tint.Alpha);
        paint.ColorFilter = FilterFor(tint.WithAlpha(byte.MaxValue));
        return paint;
    }

    static SKColorFilter? FilterFor(SKColor color)
    {
        if (color == SKColors.White)
            return null;
        if (tints.TryGetValue((uint)color, out var filter))
            return filter;
        if (tints.Count >= MaxTints)
        {
            foreach (var old in tints.Values)
                old.Dispose();
            tints.Clear();
        }
        return tints[(uint)color] = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
    }
}
