using System.Collections.Concurrent;

namespace Lumenara.Engine;

/// <summary>A bitmap to draw: an image, or the part of one that <see cref="Source"/> marks.</summary>
readonly record struct Bitmap(SKImage Image, SKRect Source = default)
{
    public bool IsWhole => Source.IsEmpty;
}

/// <summary>
/// The bitmaps of one vector picture at the sizes it is shown. All pictures share one memory budget,
/// and the bitmap that has gone unused longest is dropped first. Main thread only, but for what
/// <see cref="PaintAhead"/> paints.
/// </summary>
/// <param name="paint">Draws the picture so that it fills a bitmap of the given size.</param>
/// <param name="shareable">
/// Whether a small bitmap may lie in an atlas page; a nine-slice one needs an image of its own.
/// </param>
sealed class Rasters(Action<SKCanvas, SKSizeI> paint, bool shareable = true)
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

    // A screen and the two or three windows that a player goes back and forth between; a busier screen paints anew
    // only what it shows beyond that.
    const int ScreensKept = 6;
    const long LeastBudget = 8 << 20;
    const long MostBudget = 150L << 20;

    static readonly LinkedList<Entry> byUse = [];
    static readonly List<Rasters> paintingAhead = [];
    readonly List<LinkedListNode<Entry>> entries = new(1);
    Ahead? ahead;

    public static long Budget { get; set; } = MostBudget;
    public static long Bytes { get; private set; }

    /// <summary>How many bitmaps have been painted since the start.</summary>
    public static int Painted { get; private set; }

    /// <summary>Whether the budget has taken every bitmap of the picture, and none is being painted ahead.</summary>
    public bool IsEmpty => entries.Count == 0 && ahead == null;

    /// <summary>Whether the last bitmap had no see-through pixel.</summary>
    public bool IsOpaque { get; private set; }

    public static void FitBudgetTo(SKSize screen) =>
        Budget = Math.Clamp((long)(screen.Width * screen.Height) * sizeof(uint) * ScreensKept, LeastBudget, MostBudget);

    /// <summary>A bitmap that looks sharp over this many device pixels. It is good until the next call.</summary>
    public Bitmap For(Vector2 pixels)
    {
        if (ahead != null)
            TakeAhead();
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
                return node.Value.Show(shareable);
            }
            growing |= lowest is < Coarsest and > 1 / Headroom;
        }
        if (least.X * least.Y <= MaxOversampledPixels)
            return Add(Limit(least * Oversampling));
        return Add(growing ? Limit(least * Headroom) : least);
    }

    /// <summary>
    /// Starts painting, on another thread, the bitmap that <see cref="For"/> will want for this many device pixels.
    /// Only for a picture whose painting shares nothing with the main thread's, and that has no bitmap yet.
    /// </summary>
    public void PaintAhead(Vector2 pixels)
    {
        if (entries.Count > 0 || ahead != null)
            return;
        var least = Limit(pixels);
        var size = least.X * least.Y <= MaxOversampledPixels ? Limit(least * Oversampling) : least;
        ahead = new Ahead(() => Paint(size));
        paintingAhead.Add(this);
        Ahead.Queue(ahead);
    }

    /// <summary>
    /// Counts the bitmaps painted ahead that are done in the budget, drawn or not, so that none outlives it unseen.
    /// </summary>
    public static void TakeFinished()
    {
        for (var i = paintingAhead.Count - 1; i >= 0; i--)
            if (paintingAhead[i].ahead is { IsDone: true })
                paintingAhead[i].TakeAhead();
    }

    /// <summary>Frees this picture's bitmaps.</summary>
    public void Clear()
    {
        if (ahead != null)
            TakeAhead();
        while (entries.Count > 0)
            Drop(entries[^1]);
    }

    void TakeAhead()
    {
        var painting = ahead!;
        ahead = null;
        paintingAhead.Remove(this);
        if (painting.Take() is { } done)
            Keep(done);
    }

    static Vector2 Limit(Vector2 pixels)
    {
        pixels = Vector2.Min(pixels, new Vector2(MaxSide));
        pixels *= Math.Min(1, MathF.Sqrt(MaxPixels / (pixels.X * pixels.Y)));
        return Vector2.Max(Vector2.Round(pixels), new Vector2(4));
    }

    Bitmap Add(Vector2 size) => Keep(Paint(size));

    /// <summary>Touches no state but the picture's own, so that it may run on another thread.</summary>
    Painting Paint(Vector2 size)
    {
        var info = new SKImageInfo((int)size.X, (int)size.Y, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        paint(surface.Canvas, info.Size);
        using var pixels = surface.PeekPixels();
        var isOpaque = pixels.ComputeIsOpaque();
        // An image that is known to be opaque is copied to the screen instead of blended.
        using var opaque = isOpaque ? pixels.WithAlphaType(SKAlphaType.Opaque) : null;
        var image = opaque == null ? surface.Snapshot() : SKImage.FromPixelCopy(opaque);
        return new(image, size, info.BytesSize, isOpaque);
    }

    Bitmap Keep(Painting painting)
    {
        Bytes += painting.Bytes;
        while (Bytes > Budget && byUse.First is { } oldest)
            Drop(oldest);
        Painted++;
        IsOpaque = painting.IsOpaque;
        var entry = new Entry(this, painting.Image, painting.Size, painting.Bytes) { IsOpaque = IsOpaque };
        entries.Add(byUse.AddLast(entry));
        return entry.Show(shareable);
    }

    readonly record struct Painting(SKImage Image, Vector2 Size, int Bytes, bool IsOpaque);

    /// <summary>A painting for another thread, which the main thread does itself if it wants it before it has begun.</summary>
    sealed class Ahead(Func<Painting> paint)
    {
        // One thread of its own: each thread that paints keeps a C heap arena of its own, with the holes that
        // the bitmaps leave in it.
        static readonly BlockingCollection<Ahead> waiting = [];
        static Thread? painter;

        readonly ManualResetEventSlim done = new();
        int begun;
        Painting? result;
        Exception? failure;

        public bool IsDone => done.IsSet;

        public static void Queue(Ahead painting)
        {
            if (painter == null)
            {
                painter = new Thread(() =>
                {
                    foreach (var next in waiting.GetConsumingEnumerable())
                        next.Execute();
                })
                {
                    IsBackground = true,
                    Name = "Painting ahead",
                };
                painter.Start();
            }
            waiting.Add(painting);
        }

        public void Execute()
        {
            if (Interlocked.Exchange(ref begun, 1) != 0)
                return;
            try
            {
                result = paint();
            }
            catch (Exception error)
            {
                failure = error;
            }
            finally
            {
                done.Set();
            }
        }

        /// <summary>The bitmap, or null if painting it failed.</summary>
        public Painting? Take()
        {
            Execute();
            done.Wait();
            done.Dispose();
            // The main thread paints it again when it is drawn.
            if (failure != null)
                Log.Error(failure);
            return result;
        }
    }

    static void Drop(LinkedListNode<Entry> node)
    {
        byUse.Remove(node);
        node.Value.Owner.entries.Remove(node);
        node.Value.Release();
        Bytes -= node.Value.Bytes;
    }

    /// <summary>
    /// A bitmap, alone until it has been drawn twice in one frame, as the parts of a crowd are. From the next frame on
    /// it lies in an atlas page, where the many draws of a crowd need no change of texture. Bitmaps drawn once a frame
    /// stay alone, so that the pages, and their textures, hold little that the screen does not show.
    /// </summary>
    sealed class Entry(Rasters owner, SKImage image, Vector2 size, int bytes)
    {
        SKImage? alone = image;
        AtlasPage.Place? place;
        long drawnIn = -1;
        bool drawnTwice;

        public Rasters Owner => owner;
        public Vector2 Size => size;
        public int Bytes => bytes;

        /// <summary>Opaque bitmaps stay alone: they are copied to the screen instead of blended.</summary>
        public bool IsOpaque { get; init; }

        public Bitmap Show(bool shareable)
        {
            if (alone == null)
            {
                // At any draw: one bitmap serves every fan of a crowd, and only the later ones follow their neighbours.
                place = AtlasPage.Nearer(place!);
                return place.Show();
            }
            if (drawnIn == Clock.Frame)
                drawnTwice = true;
            // Moved at a frame's first draw, so that a frame's further draws allocate nothing.
            else if (drawnTwice && shareable && !IsOpaque && AtlasPage.Takes(new((int)size.X, (int)size.Y)))
            {
                place = AtlasPage.Add(alone);
                alone = null;
                return place.Show();
            }
            drawnIn = Clock.Frame;
            return new Bitmap(alone);
        }

        public void Release()
        {
            alone?.Dispose();
            place?.Release();
        }
    }
}
