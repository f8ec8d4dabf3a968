namespace Lumenara.Engine;

/// <summary>
/// The bitmaps of one vector picture at the sizes it is shown. All pictures share one memory budget,
/// and the bitmap that has gone unused longest is dropped first. Main thread only.
/// </summary>
/// <param name="paint">Draws the picture so that it fills a bitmap of the given size.</param>
sealed class Rasters(Action<SKCanvas, SKSizeI> paint)
{
    const float MaxSide = 4096;
    const float MaxPixels = 6_000_000;

    // Small pictures are drawn finer than the screen, which keeps them crisp when turned or between pixels.
    const float Oversampling = 1.5f;
    const float MaxOversampledPixels = 400 * 400;

    // A bitmap serves from a hair coarser than the screen to about twice as fine, where filtering starts to skip pixels.
    const float Coarsest = 0.98f;
    const float Finest = 2.1f;

    // A picture that outgrew its bitmap is probably still growing.
    const float Headroom = 1.3f;

    // The busiest scenes show about eight screens' worth of bitmaps; a little more keeps the way back cheap.
    const int ScreensKept = 10;
    const long LeastBudget = 16 << 20;
    const long MostBudget = 150L << 20;

    static readonly LinkedList<Entry> byUse = [];
    readonly List<LinkedListNode<Entry>> entries = new(1);

    public static long Budget { get; set; } = MostBudget;
    public static long Bytes { get; private set; }

    /// <summary>How many bitmaps have been painted since the start.</summary>
    public static int Painted { get; private set; }

    /// <summary>Whether the last bitmap had no see-through pixel.</summary>
    public bool IsOpaque { get; private set; }

    public static void FitBudgetTo(SKSize screen) =>
        Budget = Math.Clamp((long)(screen.Width * screen.Height) * sizeof(uint) * ScreensKept, LeastBudget, MostBudget);

    /// <summary>A bitmap that looks sharp over this many device pixels. It is good until the next call.</summary>
    public SKImage For(Vector2 pixels)
    {
        var least = Limit(pixels);
        var growing = false;
        foreach (var node in entries)
        {
            var fineness = node.Value.Size / least;
            var lowest = Math.Min(fineness.X, fineness.Y);
            if (lowest >= Coarsest && Math.Max(fineness.X, fineness.Y) <= Finest)
            {
                byUse.Remove(node);
                byUse.AddLast(node);
                return node.Value.Image;
            }
            growing |= lowest is < Coarsest and > 1 / Headroom;
        }
        if (least.X * least.Y <= MaxOversampledPixels)
            return Add(Limit(least * Oversampling));
        return Add(growing ? Limit(least * Headroom) : least);
    }

    /// <summary>Frees this picture's bitmaps.</summary>
    public void Clear()
    {
        while (entries.Count > 0)
            Drop(entries[^1]);
    }

    static Vector2 Limit(Vector2 pixels)
    {
        pixels = Vector2.Min(pixels, new Vector2(MaxSide));
        pixels *= Math.Min(1, MathF.Sqrt(MaxPixels / (pixels.X * pixels.Y)));
        return Vector2.Max(Vector2.Round(pixels), new Vector2(4));
    }

    SKImage Add(Vector2 size)
    {
        var info = new SKImageInfo((int)size.X, (int)size.Y, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        Bytes += info.BytesSize;
        while (Bytes > Budget && byUse.First is { } oldest)
            Drop(oldest);

        using var surface = SKSurface.Create(info);
        paint(surface.Canvas, info.Size);
        Painted++;
        using var pixels = surface.PeekPixels();
        IsOpaque = pixels.ComputeIsOpaque();
        // An image that is known to be opaque is copied to the screen instead of blended.
        using var opaque = IsOpaque ? pixels.WithAlphaType(SKAlphaType.Opaque) : null;
        var image = opaque == null ? surface.Snapshot() : SKImage.FromPixelCopy(opaque);
        entries.Add(byUse.AddLast(new Entry(this, image, size, info.BytesSize)));
        return image;
    }

    static void Drop(LinkedListNode<Entry> node)
    {
        byUse.Remove(node);
        node.Value.Owner.entries.Remove(node);
        node.Value.Image.Dispose();
        Bytes -= node.Value.Bytes;
    }

    sealed record Entry(Rasters Owner, SKImage Image, Vector2 Size, int Bytes);
}
