using System.Runtime.InteropServices;

namespace Lumenara.Engine;

/// <summary>
/// Small bitmaps side by side in one large one, so that the GPU draws a crowd of sprites from one texture: under
/// software GL each change of texture costs more than a small sprite's pixels. Main thread only.
/// </summary>
/// <remarks>
/// A page shows a new image, and so uploads a new texture, at most once a frame. Until then a bitmap just added is
/// drawn from an image of its own.
/// </remarks>
sealed class AtlasPage
{
    public const int Side = 1024;

    /// <summary>Larger bitmaps go alone: they are few, and a page would hold only a handful.</summary>
    public const int MostSide = 256;

    /// <summary>
    /// How far the rim of each bitmap is repeated around it. Filtering reaches that far past the rim of a bitmap drawn
    /// up to twice as fine as the screen, and there finds what it finds at the edge of an image of its own.
    /// </summary>
    const int Gutter = 2;

    /// <summary>
    /// The heights of shelves, gutters included. Few heights leave few shelves part empty, and a freed place fits
    /// bitmaps of about its size.
    /// </summary>
    static readonly int[] Heights = [16, 24, 32, 48, 64, 96, 128, 192, MostSide + 2 * Gutter];

    /// <summary>A freed place that is this much wider than a new bitmap keeps the rest for another.</summary>
    const int LeastRest = 16;

    static readonly List<AtlasPage> pages = [];

    /// <summary>The page drawn from last: bitmaps added while a scene is drawn join the page of their neighbours.</summary>
    static AtlasPage? lastShown;

    static long lastShownIn = -1;

    /// <summary>How long a bitmap waits before it looks again for room in its neighbours' page.</summary>
    const int RetryFrames = 30;

    static readonly SKImageInfo Format = new(Side, Side, SKImageInfo.PlatformColorType, SKAlphaType.Premul);

    /// <summary>Lets go of the page's memory once the page and every image made of it are gone.</summary>
    static readonly SKImageRasterReleaseDelegate Released = (_, memory) => ((Memory)memory).LetGo();

    readonly Memory memory = new(Format.BytesSize);
    readonly SKPixmap pixels;
    readonly List<Shelf> shelves = [];
    SKImage? image;
    int top;
    int used;

    /// <summary>Counts the bitmaps painted in; the image shows those up to <see cref="shown"/>.</summary>
    int version;
    int shown;
    long imageFrame = -1;

    AtlasPage()
    {
        pixels = new SKPixmap(Format, memory.Address, Format.RowBytes);
        pixels.GetPixelSpan<uint>().Clear();
    }

    /// <summary>How many pages there are now.</summary>
    public static int Count => pages.Count;

    public static bool Takes(SKSizeI size) => size.Width <= MostSide && size.Height <= MostSide;

    /// <summary>Copies a bitmap into a free place of some page.</summary>
    public static Place Add(SKImage bitmap)
    {
        var room = new SKSizeI(bitmap.Width + 2 * Gutter, RoundUp(bitmap.Height + 2 * Gutter));
        var place = lastShown?.Take(room, bitmap);
        for (var i = pages.Count - 1; i >= 0 && place == null; i--)
            place = pages[i].Take(room, bitmap);
        if (place == null)
        {
            var page = new AtlasPage();
            pages.Add(page);
            place = page.Take(room, bitmap)!;
        }
        place.Page.CopyIn(bitmap, place.Bitmap);
        return place;
    }

    /// <summary>
    /// Moves a bitmap to the page drawn from just before it in the frame, if that page has room: a crowd whose parts
    /// were added while different pages were shown would otherwise change texture twice for each of its people. A
    /// bitmap moves once at most, so that one drawn beside two pages does not go back and forth.
    /// </summary>
    public static Place Nearer(Place place)
    {
        if (
            place.Moved
            || Clock.Frame < place.TryAgainIn
            || lastShown == null
            || lastShown == place.Page
            || lastShownIn != Clock.Frame
        )
            return place;
        var bitmap = place.Bitmap;
        var room = new SKSizeI(bitmap.Width + 2 * Gutter, RoundUp(bitmap.Height + 2 * Gutter));
        using var part = place.Page.pixels.ExtractSubset(bitmap);
        var copy = SKImage.FromPixelCopy(part!);
        var moved = lastShown.Take(room, copy, moved: true);
        if (moved == null)
        {
            copy.Dispose();
            // Pages fill and empty as screens change; a full one may have room later.
            place.TryAgainIn = Clock.Frame + RetryFrames;
            return place;
        }
        moved.Page.CopyIn(copy, moved.Bitmap);
        place.Release();
        return moved;
    }

    static int RoundUp(int height)
    {
        foreach (var shelf in Heights)
        {
            if (height <= shelf)
                return shelf;
        }
        throw new ArgumentOutOfRangeException(nameof(height));
    }

    /// <summary>The page as it is, at most a frame late; a new image after each change.</summary>
    SKImage Image()
    {
        if (image == null || (shown != version && imageFrame != Clock.Frame))
        {
            // The texture of the old image was made from the pixels when first drawn; its draws keep what they showed.
            image?.Dispose();
            memory.Hold();
            image = SKImage.FromPixels(pixels, Released, memory);
            (shown, imageFrame) = (version, Clock.Frame);
        }
        (lastShown, lastShownIn) = (this, Clock.Frame);
        return image;
    }

    Place? Take(SKSizeI room, SKImage bitmap, bool moved = false)
    {
        foreach (var shelf in shelves)
        {
            if (shelf.Height == room.Height && shelf.Take(room.Width) is { } area)
                return NewPlace(shelf, area, bitmap, moved);
        }
        if (Side - top < room.Height)
            return null;
        var added = new Shelf(top, room.Height);
        shelves.Add(added);
        top += room.Height;
        return NewPlace(added, added.Take(room.Width)!.Value, bitmap, moved);
    }

    Place NewPlace(Shelf shelf, SKRectI area, SKImage bitmap, bool moved)
    {
        used++;
        var inner = SKRectI.Create(area.Left + Gutter, area.Top + Gutter, bitmap.Width, bitmap.Height);
        return new Place(this, shelf, area, inner, bitmap, ++version) { Moved = moved };
    }

    void CopyIn(SKImage bitmap, SKRectI into)
    {
        using var part = pixels.ExtractSubset(into);
        bitmap.ReadPixels(part!);
        RepeatRim(pixels, into);
    }

    /// <summary>Copies the outermost pixels of a bitmap outwards over its gutter.</summary>
    static void RepeatRim(SKPixmap page, SKRectI bitmap)
    {
        var all = page.GetPixelSpan<uint>();
        var stride = page.RowBytes / sizeof(uint);
        for (var y = bitmap.Top; y < bitmap.Bottom; y++)
        {
            var row = all.Slice(y * stride, Side);
            row.Slice(bitmap.Left - Gutter, Gutter).Fill(row[bitmap.Left]);
            row.Slice(bitmap.Right, Gutter).Fill(row[bitmap.Right - 1]);
        }
        var (left, width) = (bitmap.Left - Gutter, bitmap.Width + 2 * Gutter);
        for (var i = 1; i <= Gutter; i++)
        {
            all.Slice(bitmap.Top * stride + left, width).CopyTo(all.Slice((bitmap.Top - i) * stride + left, width));
            all.Slice((bitmap.Bottom - 1) * stride + left, width)
                .CopyTo(all.Slice((bitmap.Bottom - 1 + i) * stride + left, width));
        }
    }

    void Free(Shelf shelf, SKRectI area)
    {
        shelf.Free.Add(area);
        if (--used > 0)
            return;
        pages.Remove(this);
        if (lastShown == this)
            lastShown = null;
        image?.Dispose();
        pixels.Dispose();
        memory.LetGo();
    }

    /// <summary>
    /// Pixels that outlive the page while the GPU may still read them: an image's draws can wait for the frame's end.
    /// </summary>
    sealed class Memory(int bytes)
    {
        int holders = 1;

        public IntPtr Address { get; } = Marshal.AllocHGlobal(bytes);

        public void Hold() => Interlocked.Increment(ref holders);

        public void LetGo()
        {
            if (Interlocked.Decrement(ref holders) == 0)
                Marshal.FreeHGlobal(Address);
        }
    }

    /// <summary>A row of places of one height.</summary>
    internal sealed class Shelf(int y, int height)
    {
        int end;

        public int Height => height;

        public List<SKRectI> Free { get; } = [];

        public SKRectI? Take(int width)
        {
            for (var i = 0; i < Free.Count; i++)
            {
                var area = Free[i];
                if (area.Width < width)
                    continue;
                if (area.Width - width < LeastRest)
                {
                    Free.RemoveAt(i);
                    return area;
                }
                Free[i] = area with { Left = area.Left + width };
                return area with { Right = area.Left + width };
            }
            if (Side - end < width)
                return null;
            end += width;
            return new SKRectI(end - width, y, end, y + height);
        }
    }

    /// <summary>Where one bitmap lies; it is good until <see cref="Release"/>.</summary>
    public sealed class Place(AtlasPage page, Shelf shelf, SKRectI area, SKRectI bitmap, SKImage own, int version)
    {
        SKImage? own = own;

        public AtlasPage Page => page;

        /// <summary>Whether it has moved, or tried to, to the page of its neighbours.</summary>
        public bool Moved { get; set; }

        /// <summary>The first frame in which it may try to move again, after the page had no room.</summary>
        public long TryAgainIn { get; set; }

        /// <summary>The bitmap's pixels in the page.</summary>
        public SKRectI Bitmap => bitmap;

        /// <summary>What to draw: the part of the page, once the page's image shows it.</summary>
        public Bitmap Show()
        {
            var pageImage = page.Image();
            if (own == null)
                return new Bitmap(pageImage, bitmap);
            if (page.shown < version)
                return new Bitmap(own);
            own.Dispose();
            own = null;
            return new Bitmap(pageImage, bitmap);
        }

        public void Release()
        {
            own?.Dispose();
            own = null;
            page.Free(shelf, area);
        }
    }
}
