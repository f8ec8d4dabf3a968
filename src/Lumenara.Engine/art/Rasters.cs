using System.Collections.Concurrent;

namespace Lumenara.Engine;

/// <summary>A bitmap to draw: an image, or the part of one that <see cref="Source"/> marks.</summary>
/// <param name="Part">
/// The share of the picture's box that the bitmap covers, when its clear rim was cut off; empty for the whole box.
/// </param>
/// <param name="Pieces">
/// Of a large whole image with wide clear stretches, the pieces that show anything, in its pixels; null for all of it.
/// </param>
readonly record struct Bitmap(SKImage Image, SKRect Source = default, SKRect Part = default, SKRectI[]? Pieces = null)
{
    public bool IsWhole => Source.IsEmpty;

    /// <summary>Where the bitmap goes when the whole picture is drawn over <paramref name="box"/>.</summary>
    public SKRect Over(SKRect box) =>
        Part.IsEmpty
            ? box
            : new(
                box.Left + Part.Left * box.Width,
                box.Top + Part.Top * box.Height,
                box.Left + Part.Right * box.Width,
                box.Top + Part.Bottom * box.Height
            );
}

/// <summary>
/// Lets the engine keep a bitmap drawn on the screen as a texture of the screen's GPU alone, without its pixels in
/// memory: under software GL a texture is a second copy of the bitmap in the process. Main thread only.
/// </summary>
public static class ScreenTextures
{
    /// <summary>From now on, bitmaps drawn on this canvas may be handed to the GPU with <paramref name="upload"/>.</summary>
    /// <param name="upload">Makes a texture image of a bitmap, or null if the GPU cannot take it.</param>
    public static void Use(SKCanvas screen, Func<SKImage, SKImage?> upload) => Rasters.UseScreen(screen, upload);

    /// <summary>Before the GPU context ends: its textures go, and their pictures are painted again when drawn.</summary>
    public static void Forget() => Rasters.ForgetScreen();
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
/// <param name="emptied">
/// Called after a frame in which the budget took the picture's last bitmap, so that its owner can let go of what it
/// paints from (recorded pictures, compiled paths) until it is shown again.
/// </param>
/// <param name="prepare">
/// Readies, once, what <paramref name="paint"/> draws from, such as a parse. After it, a picture painted ahead may be
/// painted on two threads at once, each into its own rows: <paramref name="paint"/> must then only read.
/// </param>
sealed class Rasters(
    Action<SKCanvas, SKSizeI> paint,
    bool shareable = true,
    Action<Rasters>? emptied = null,
    Action? prepare = null
)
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

    /// <summary>
    /// Clear pixels kept around what a bitmap shows, when its clear rim is cut off: filtering reaches one pixel past a
    /// sample, so the screen's pixels just outside the cut read only clear ones, as they do beside the whole bitmap.
    /// </summary>
    const int ClearRim = 2;

    /// <summary>A bitmap keeps its clear rim unless cutting it saves more than this share of its pixels.</summary>
    const float MostKeptByCutting = 0.8f;

    /// <summary>
    /// The side of the squares in which a large bitmap is drawn when many of them are clear, such as a few caps of snow
    /// spread over a whole building: the screen's GPU then fills only the squares that show something.
    /// </summary>
    const int PieceSide = 64;

    /// <summary>A bitmap is drawn in pieces only when they leave out more than this share of its pixels.</summary>
    const float MostKeptInPieces = 0.7f;

    // A screen and the two or three windows that a player goes back and forth between, or the title with what its tap
    // shows, painted ahead behind the studio's card: the main screen, the notice board and the poster. A busier screen
    // paints anew only what it shows beyond that.
    const int ScreensKept = 8;
    const long LeastBudget = 8 << 20;
    const long MostBudget = 150L << 20;

    static readonly LinkedList<Entry> byUse = [];
    static readonly List<Rasters> paintingAhead = [];
    static readonly HashSet<Rasters> emptiedOwners = [];
    readonly Action<Rasters>? emptied = emptied;
    readonly Action<SKCanvas, SKSizeI> paint = paint;
    readonly Action? prepare = prepare;
    readonly List<LinkedListNode<Entry>> entries = new(1);
    Ahead? ahead;

    static SKCanvas? screen;
    static Func<SKImage, SKImage?>? upload;

    public static long Budget { get; set; } = MostBudget;
    public static long Bytes { get; private set; }

    /// <summary>The part of <see cref="Bytes"/> that the GPU holds as textures, with no copy in memory.</summary>
    public static long TextureBytes { get; private set; }

    /// <summary>How many bitmaps have been painted since the start.</summary>
    public static int Painted { get; private set; }

    /// <summary>Whether the budget has taken every bitmap of the picture, and none is being painted ahead.</summary>
    public bool IsEmpty => entries.Count == 0 && ahead == null;

    /// <summary>Whether the last bitmap had no see-through pixel.</summary>
    public bool IsOpaque { get; private set; }

    public static void FitBudgetTo(SKSize screen) =>
        Budget = Math.Clamp((long)(screen.Width * screen.Height) * sizeof(uint) * ScreensKept, LeastBudget, MostBudget);

    internal static void UseScreen(SKCanvas canvas, Func<SKImage, SKImage?> toTexture) =>
        (screen, upload) = (canvas, toTexture);

    internal static void ForgetScreen()
    {
        for (var node = byUse.First; node != null; )
        {
            var next = node.Next;
            if (node.Value.IsTexture)
                Drop(node);
            node = next;
        }
        (screen, upload) = (null, null);
    }

    /// <summary>
    /// A bitmap that looks sharp over this many device pixels, to draw on <paramref name="canvas"/>. It is good until
    /// the next call.
    /// </summary>
    public Bitmap For(Vector2 pixels, SKCanvas? canvas = null)
    {
        if (ahead != null)
            TakeAhead();
        var least = Limit(pixels);
        var growing = false;
        foreach (var node in entries)
        {
            var fineness = node.Value.Size / least;
            var lowest = Math.Min(fineness.X, fineness.Y);
            if (Serves(fineness))
            {
                byUse.Remove(node);
                byUse.AddLast(node);
                // A texture cannot be drawn on a canvas in memory, such as a baked cell's; the picture is painted
                // again for it, and stays a bitmap in memory from then on.
                if (node.Value.IsTexture && !OnScreen(canvas))
                    node.Value.Restore(Paint(node.Value.Size).Image);
                return node.Value.Show(shareable, OnScreen(canvas));
            }
            growing |= lowest is < Coarsest and > 1 / Headroom;
        }
        if (least.X * least.Y <= MaxOversampledPixels)
            return Add(Limit(least * Oversampling), canvas);
        return Add(growing ? Limit(least * Headroom) : least, canvas);
    }

    static bool Serves(Vector2 fineness) =>
        Math.Min(fineness.X, fineness.Y) >= Coarsest && Math.Max(fineness.X, fineness.Y) <= Finest;

    static bool OnScreen(SKCanvas? canvas) => canvas != null && (canvas == screen || canvas == Surround.GpuCanvas);

    /// <summary>
    /// Starts painting, on another thread, the bitmap that <see cref="For"/> will want for this many device pixels,
    /// unless one that serves them is kept or being painted. Only for a picture whose painting shares nothing with the
    /// main thread's once it is readied: one with a step that readies it, or that has no bitmap yet.
    /// </summary>
    public void PaintAhead(Vector2 pixels)
    {
        if (ahead != null || (entries.Count > 0 && prepare == null))
            return;
        var least = Limit(pixels);
        if (entries.Exists(node => Serves(node.Value.Size / least)))
            return;
        var size = least.X * least.Y <= MaxOversampledPixels ? Limit(least * Oversampling) : least;
        ahead = new Ahead(this, size);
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
        // After the frame, not inside the budget's loop: the picture that made room may be one of them.
        foreach (var owner in emptiedOwners)
            if (owner.IsEmpty)
                owner.emptied?.Invoke(owner);
        emptiedOwners.Clear();
    }

    /// <summary>Puts this picture's bitmaps first in line to make room, as the least recently drawn.</summary>
    public void LetGoFirst()
    {
        foreach (var node in entries)
        {
            byUse.Remove(node);
            byUse.AddFirst(node);
        }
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

    Bitmap Add(Vector2 size, SKCanvas? canvas) => Keep(Paint(size), canvas);

    Painting Paint(Vector2 size)
    {
        prepare?.Invoke();
        var info = InfoFor(size);
        using var surface = SKSurface.Create(info);
        paint(surface.Canvas, info.Size);
        using var pixels = surface.PeekPixels();
        return Finish(pixels, size, () => surface.Snapshot());
    }

    static SKImageInfo InfoFor(Vector2 size) =>
        new((int)size.X, (int)size.Y, SKImageInfo.PlatformColorType, SKAlphaType.Premul);

    /// <summary>The image of painted pixels. Reads only what never changes, so that it may run on another thread.</summary>
    /// <param name="asPainted">The pixels as they are, without a copy where that can be had.</param>
    Painting Finish(SKPixmap pixels, Vector2 size, Func<SKImage> asPainted)
    {
        var isOpaque = pixels.ComputeIsOpaque();
        // A doll's layer or a prop fills a fraction of its box: the screen's GPU would fill and blend the whole box,
        // clear pixels included, for each of a crowd's many layers. Nine slices stretch from the box's own rims.
        if (!isOpaque && shareable && Shown(pixels) is { } shown)
        {
            var part = new SKRect(
                shown.Left / (float)pixels.Width,
                shown.Top / (float)pixels.Height,
                shown.Right / (float)pixels.Width,
                shown.Bottom / (float)pixels.Height
            );
            using var cut = pixels.ExtractSubset(shown);
            var within = Pieces(pixels, shown);
            return new(SKImage.FromPixelCopy(cut), size, shown.Width * shown.Height * sizeof(uint), false, part)
            {
                Pieces = within,
            };
        }
        if (!isOpaque && shareable && Pieces(pixels, new SKRectI(0, 0, pixels.Width, pixels.Height)) is { } pieces)
            return new(asPainted(), size, pixels.Info.BytesSize, false) { Pieces = pieces };
        // An image that is known to be opaque is copied to the screen instead of blended.
        using var opaque = isOpaque ? pixels.WithAlphaType(SKAlphaType.Opaque) : null;
        var image = opaque == null ? asPainted() : SKImage.FromPixelCopy(opaque);
        return new(image, size, pixels.Info.BytesSize, isOpaque);
    }

    /// <summary>
    /// The squares of <paramref name="area"/> that show anything within a clear rim's reach, in the area's own pixels and
    /// merged into rows; null when the area is small enough for an atlas page, or the squares leave out too little.
    /// </summary>
    internal static SKRectI[]? Pieces(SKPixmap pixels, SKRectI area)
    {
        if (AtlasPage.Takes(area.Size))
            return null;
        var all = pixels.GetPixelSpan<uint>();
        var stride = pixels.RowBytes / sizeof(uint);
        var (columns, rows) = ((area.Width + PieceSide - 1) / PieceSide, (area.Height + PieceSide - 1) / PieceSide);
        var shows = new bool[columns * rows];
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var row = all.Slice(y * stride + area.Left, area.Width);
            // The squares whose reach, a rim beyond their own pixels, takes in this row.
            var (firstRow, lastRow) = (
                Math.Max(0, (y - area.Top - ClearRim) / PieceSide),
                Math.Min(rows - 1, (y - area.Top + ClearRim) / PieceSide)
            );
            for (var column = 0; column < columns; column++)
            {
                var from = Math.Max(0, column * PieceSide - ClearRim);
                var to = Math.Min(area.Width, (column + 1) * PieceSide + ClearRim);
                if (row[from..to].IndexOfAnyExcept(0u) < 0)
                    continue;
                for (var r = firstRow; r <= lastRow; r++)
                    shows[r * columns + column] = true;
            }
        }
        var pieces = new List<SKRectI>();
        long kept = 0;
        for (var r = 0; r < rows; r++)
        for (var column = 0; column < columns; column++)
        {
            if (!shows[r * columns + column])
                continue;
            var end = column;
            while (end + 1 < columns && shows[r * columns + end + 1])
                end++;
            var piece = SKRectI.Intersect(
                new SKRectI(column * PieceSide, r * PieceSide, (end + 1) * PieceSide, (r + 1) * PieceSide),
                new SKRectI(0, 0, area.Width, area.Height)
            );
            // A row of squares just like the one above it lengthens that one.
            var above = pieces.FindIndex(other =>
                other.Bottom == piece.Top && other.Left == piece.Left && other.Right == piece.Right
            );
            if (above >= 0)
                pieces[above] = pieces[above] with { Bottom = piece.Bottom };
            else
                pieces.Add(piece);
            kept += piece.Width * (long)piece.Height;
            column = end;
        }
        return kept <= MostKeptInPieces * area.Width * area.Height ? [.. pieces] : null;
    }

    /// <summary>
    /// The pixels that show anything, with a clear rim; null when that is most of the bitmap, or nothing. Premultiplied,
    /// a pixel is clear only when all of it is zero.
    /// </summary>
    internal static SKRectI? Shown(SKPixmap pixels)
    {
        var (width, height) = (pixels.Width, pixels.Height);
        var all = pixels.GetPixelSpan<uint>();
        var stride = pixels.RowBytes / sizeof(uint);
        var (left, top, right, bottom) = (width, -1, 0, 0);
        for (var y = 0; y < height; y++)
        {
            var row = all.Slice(y * stride, width);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            if (top < 0)
                top = y;
            bottom = y + 1;
            left = Math.Min(left, first);
            right = Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1);
        }
        if (top < 0)
            return null;
        var shown = SKRectI.Intersect(
            new SKRectI(left - ClearRim, top - ClearRim, right + ClearRim, bottom + ClearRim),
            new SKRectI(0, 0, width, height)
        );
        return shown.Width * (long)shown.Height <= MostKeptByCutting * width * height ? shown : null;
    }

    Bitmap Keep(Painting painting, SKCanvas? canvas = null)
    {
        Bytes += painting.Bytes;
        while (Bytes > Budget && byUse.First is { } oldest)
            Drop(oldest);
        Painted++;
        IsOpaque = painting.IsOpaque;
        var entry = new Entry(this, painting.Image, painting.Size, painting.Bytes)
        {
            IsOpaque = IsOpaque,
            Part = painting.Part,
            Pieces = painting.Pieces,
        };
        entries.Add(byUse.AddLast(entry));
        return entry.Show(shareable, OnScreen(canvas));
    }

    /// <param name="Size">The pixels of the whole box, of which the image may cover a <paramref name="Part"/>.</param>
    readonly record struct Painting(SKImage Image, Vector2 Size, int Bytes, bool IsOpaque, SKRect Part = default)
    {
        public SKRectI[]? Pieces { get; init; }
    }

    /// <summary>
    /// A painting for another thread, which the main thread does itself if it wants it before it has begun. A large
    /// one is painted in bands of rows: the main thread, once it wants the picture, paints the bands that the painting
    /// thread has not begun, so that the two share what is left instead of one waiting for the other.
    /// </summary>
    sealed class Ahead
    {
        // About a quarter of a screen at 540 x 960: smaller pictures are done before a band could be handed over.
        const float PixelsABand = 120_000;
        const int MostBands = 4;

        // One thread of its own: each thread that paints keeps a C heap arena of its own, with the holes that
        // the bitmaps leave in it.
        static readonly BlockingCollection<Ahead> waiting = [];
        static Thread? painter;

        readonly Rasters owner;
        readonly Vector2 size;
        readonly int bands;
        readonly ManualResetEventSlim prepared = new();
        readonly ManualResetEventSlim done = new();
        int begun;
        int nextBand;
        int bandsLeft;
        SKBitmap? pixels;
        Painting? result;
        Exception? failure;

        /// <summary>A picture without a step that readies it is painted in one go.</summary>
        public Ahead(Rasters owner, Vector2 size)
        {
            (this.owner, this.size) = (owner, size);
            bands = owner.prepare == null ? 1 : Math.Clamp((int)(size.X * size.Y / PixelsABand), 1, MostBands);
            bandsLeft = bands;
        }

        public bool IsDone => done.IsSet;

        public static void Queue(Ahead painting)
        {
            if (painter == null)
            {
                painter = new Thread(() =>
                {
                    foreach (var next in waiting.GetConsumingEnumerable())
                        next.Execute(wanted: false);
                })
                {
                    IsBackground = true,
                    Name = "Painting ahead",
                };
                painter.Start();
            }
            waiting.Add(painting);
        }

        /// <summary>Begins the painting, or joins it: either way paints bands until none is left to begin.</summary>
        /// <param name="wanted">
        /// Whether the picture is wanted now. The painting thread does not wait for the main thread to ready one that
        /// it has begun, but goes on to the next, which the main thread may want soon after.
        /// </param>
        void Execute(bool wanted)
        {
            if (Interlocked.Exchange(ref begun, 1) == 0)
                Begin();
            else if (wanted || prepared.IsSet)
                prepared.Wait();
            else
                return;
            for (int band; (band = Interlocked.Increment(ref nextBand) - 1) < bands; )
            {
                if (Volatile.Read(ref failure) == null)
                    Guard(() => PaintBand(band));
                if (Interlocked.Decrement(ref bandsLeft) == 0)
                {
                    if (Volatile.Read(ref failure) == null)
                        Guard(End);
                    done.Set();
                }
            }
        }

        void Begin()
        {
            Guard(() =>
            {
                owner.prepare?.Invoke();
                pixels = new SKBitmap(InfoFor(size));
            });
            prepared.Set();
        }

        void PaintBand(int band)
        {
            var (width, height) = (pixels!.Width, pixels.Height);
            var (top, bottom) = (height * band / bands, height * (band + 1) / bands);
            var rows = new SKImageInfo(width, bottom - top, pixels.ColorType, pixels.AlphaType);
            using var surface = SKSurface.Create(rows, pixels.GetPixels() + top * pixels.RowBytes, pixels.RowBytes);
            surface.Canvas.Clear(SKColors.Transparent);
            surface.Canvas.Translate(0, -top);
            owner.paint(surface.Canvas, new SKSizeI(width, height));
        }

        void End()
        {
            using var painted = pixels!.PeekPixels();
            result = owner.Finish(
                painted,
                size,
                () =>
                {
                    // Immutable, the bitmap's pixels become the image's without a copy.
                    pixels.SetImmutable();
                    return SKImage.FromBitmap(pixels);
                }
            );
        }

        void Guard(Action work)
        {
            try
            {
                work();
            }
            catch (Exception error)
            {
                Interlocked.CompareExchange(ref failure, error, null);
            }
        }

        /// <summary>The bitmap, or null if painting it failed.</summary>
        public Painting? Take()
        {
            Execute(wanted: true);
            done.Wait();
            // The events are left to the collector: the painting thread may yet come to a painting that the main thread
            // has finished, and must find it so.
            pixels?.Dispose();
            // The main thread paints it again when it is drawn.
            if (failure != null)
                Log.Error(failure);
            return failure == null ? result : null;
        }
    }

    static void Drop(LinkedListNode<Entry> node)
    {
        byUse.Remove(node);
        node.Value.Owner.entries.Remove(node);
        if (node.Value.IsTexture)
            TextureBytes -= node.Value.Bytes;
        node.Value.Release();
        Bytes -= node.Value.Bytes;
        if (node.Value.Owner is { IsEmpty: true, emptied: not null } owner)
            emptiedOwners.Add(owner);
    }

    /// <summary>
    /// A bitmap, alone until it has been drawn twice in one frame, as the parts of a crowd are. From the next frame on
    /// it lies in an atlas page, where the many draws of a crowd need no change of texture. Bitmaps drawn once a frame
    /// stay alone, so that the pages, and their textures, hold little that the screen does not show. One that can never
    /// join a page becomes a texture at its first draw on the screen, and its pixels go, unless it has been drawn
    /// elsewhere: what paints into memory draws it again.
    /// </summary>
    sealed class Entry(Rasters owner, SKImage image, Vector2 size, int bytes)
    {
        SKImage? alone = image;
        SKImage? texture;
        AtlasPage.Place? place;
        long drawnIn = -1;
        bool drawnTwice;
        bool drawnOffScreen;

        /// <summary>Whether the GPU holds the bitmap, and its pixels are gone.</summary>
        public bool IsTexture => texture != null;

        public Rasters Owner => owner;
        public Vector2 Size => size;
        public int Bytes => bytes;

        /// <summary>Opaque bitmaps stay alone: they are copied to the screen instead of blended.</summary>
        public bool IsOpaque { get; init; }

        /// <summary>The share of the picture's box that the image covers; empty for all of it.</summary>
        public SKRect Part { get; init; }

        /// <summary>The pieces that show anything, of a large image that never lies in an atlas page.</summary>
        public SKRectI[]? Pieces { get; init; }

        public Bitmap Show(bool shareable, bool onScreen) =>
            Where(shareable, onScreen) with
            {
                Part = Part,
                Pieces = Pieces,
            };

        Bitmap Where(bool shareable, bool onScreen)
        {
            if (texture != null)
                return new Bitmap(texture);
            if (alone == null)
            {
                // At any draw: one bitmap serves every fan of a crowd, and only the later ones follow their neighbours.
                place = AtlasPage.Nearer(place!);
                return place.Show();
            }
            drawnOffScreen |= !onScreen;
            if (onScreen && !drawnOffScreen && (!shareable || IsOpaque || !AtlasPage.Takes(pixels)) && Upload())
                return new Bitmap(texture!);
            if (drawnIn == Clock.Frame)
                drawnTwice = true;
            // Moved at a frame's first draw, so that a frame's further draws allocate nothing.
            else if (drawnTwice && shareable && !IsOpaque && AtlasPage.Takes(pixels))
            {
                place = AtlasPage.Add(alone);
                alone = null;
                return place.Show();
            }
            drawnIn = Clock.Frame;
            return new Bitmap(alone);
        }

        readonly SKSizeI pixels = new(image.Width, image.Height);

        bool Upload()
        {
            texture = upload!(alone!);
            if (texture == null)
                return false;
            alone!.Dispose();
            alone = null;
            TextureBytes += bytes;
            return true;
        }

        /// <summary>Takes the pixels back from a texture, painted again.</summary>
        public void Restore(SKImage pixels)
        {
            Painted++;
            TextureBytes -= bytes;
            texture!.Dispose();
            texture = null;
            alone = pixels;
            drawnOffScreen = true;
        }

        public void Release()
        {
            alone?.Dispose();
            texture?.Dispose();
            place?.Release();
        }
    }
}
