using System.Diagnostics;

namespace Lumenara.Engine;

/// <summary>The rims of a nine-slice sprite, which do not stretch. In canvas units.</summary>
public readonly record struct Border(float Left, float Top, float Right, float Bottom)
{
    public bool IsEmpty => this == default;
}

/// <summary>A named vector picture. One path always gives the same object.</summary>
public sealed class Sprite
{
    readonly Func<Drawing>? describe;
    readonly Action<SKCanvas>? paints;
    readonly SKImage? bitmap;
    readonly Sprite? original;
    Dictionary<(SKColor, SKColor?), Sprite>? recolorings;
    Dictionary<SKRect, Sprite>? parts;
    Rasters? rasters;

    internal Sprite(string path, SKRect box, Border border, Func<Drawing>? describe, Sprite? original = null)
    {
        Path = path;
        Name = path[(path.LastIndexOf('/') + 1)..];
        Box = box;
        Border = border;
        this.describe = describe;
        this.original = original;
    }

    Sprite(string path, SKImage image, Vector2 size)
        : this(path, SKRect.Create(size.X, size.Y), default, null) => bitmap = image;

    Sprite(string path, SKRect box, Action<SKCanvas> paints)
        : this(path, box, default, null) => this.paints = paints;

    public string Path { get; }

    /// <summary>The last step of the path.</summary>
    public string Name { get; }

    /// <summary>The drawing's box in its own coordinates (y down), in canvas units.</summary>
    public SKRect Box { get; }

    public Vector2 Size => new(Box.Width, Box.Height);

    /// <summary>Empty unless the sprite is nine-slice.</summary>
    public Border Border { get; }

    /// <summary>Whether nothing shows through it; known once it has been drawn.</summary>
    internal bool IsOpaque => rasters?.IsOpaque == true;

    /// <summary>Whether it keeps what its bitmaps are painted from.</summary>
    internal bool HoldsPainting => rasters != null;

    /// <summary>
    /// A sprite whose SVG elements are written by code when it is first drawn. They inherit the shared sheets'
    /// line and may use shared shapes and any symbol. Each call makes a new sprite: keep it, or make it in a source.
    /// </summary>
    public static Sprite Compose(string path, SKRect box, Func<string> markup, Border border = default)
    {
        var sheet = new Sheet(path, () => $"<g>{markup()}</g>");
        return new Sprite(path, box, border, () => new Drawing(Art.Library, sheet.Root, Art.Library.SharedLine));
    }

    /// <summary>
    /// A picture that code paints into <paramref name="box"/> (y down), made into bitmaps as a drawn sprite is: for a
    /// shape that would otherwise be painted anew, path by path, in every frame. Keep it, as a drawn sprite is kept.
    /// </summary>
    public static Sprite Painted(string path, SKRect box, Action<SKCanvas> paint) => new(path, box, paint);

    /// <summary>Wraps a bitmap, one unit a pixel unless a size is given. The image must outlive the sprite's use.</summary>
    public static Sprite FromImage(string path, SKImage image, Vector2? size = null) =>
        new(path, image, size ?? new Vector2(image.Width, image.Height));

    /// <summary>The same drawing with another main colour and accent. The same colours give the same object.</summary>
    public Sprite Recolored(SKColor main, SKColor? accent = null)
    {
        if (original != null)
            return original.Recolored(main, accent);
        if (describe == null)
            return this;
        recolorings ??= [];
        if (!recolorings.TryGetValue((main, accent), out var sprite))
            recolorings[(main, accent)] = sprite = NewRecoloring(describe, main, accent);
        return sprite;
    }

    /// <summary>
    /// The picture within <paramref name="part"/> of its box, painted alone: for one that a mask shows a strip of, whose
    /// bitmap would otherwise hold, and cost the painting of, all that the mask hides. The same part gives the same object.
    /// </summary>
    public Sprite Part(SKRect part)
    {
        if (describe == null || !Border.IsEmpty || part == Box)
            return this;
        parts ??= [];
        if (!parts.TryGetValue(part, out var sprite))
            parts[part] = sprite = new Sprite(Path, part, default, describe);
        return sprite;
    }

    /// <summary>Stretches the picture, or its nine slices, over <paramref name="target"/>.</summary>
    /// <param name="pixelsPerUnit">How many device pixels one unit of <paramref name="target"/> covers.</param>
    /// <param name="tint">Multiplies every pixel, alpha included.</param>
    public void Draw(SKCanvas canvas, SKRect target, float pixelsPerUnit, SKColor tint)
    {
        if (tint.Alpha == 0 || !(target.Width > 0 && target.Height > 0 && pixelsPerUnit > 0))
            return;
        var pixels = new Vector2(target.Width, target.Height) * pixelsPerUnit;
        if (rasters is { IsEmpty: true })
            rasters = null;
        if (bitmap == null && rasters == null && FirstDraws.MustWait(pixels))
            return;
        if (Border.IsEmpty)
        {
            Blit.Stretched(canvas, ImageFor(pixels, canvas), target, tint);
            return;
        }
        // Rims that do not fit shrink on both axes, so that round corners stay round.
        var fit = Math.Min(target.Width / (Border.Left + Border.Right), target.Height / (Border.Top + Border.Bottom));
        var size = Size * Math.Min(1, fit);
        var middle = new SKRect(
            Border.Left / Box.Width,
            Border.Top / Box.Height,
            1 - Border.Right / Box.Width,
            1 - Border.Bottom / Box.Height
        );
        Blit.Sliced(canvas, ImageFor(size * pixelsPerUnit, canvas).Image, size, middle, target, tint);
    }

    internal void LetGoFirst() => rasters?.LetGoFirst();

    /// <summary>Reports broken markup and unknown shapes to the audit without drawing.</summary>
    public void Check() => describe?.Invoke().ToSvg(Box);

    public override string ToString() => Path;

    Sprite NewRecoloring(Func<Drawing> plain, SKColor main, SKColor? accent) =>
        new(Path, Box, Border, () => plain() with { Main = main, Accent = accent }, this);

    Bitmap ImageFor(Vector2 pixels, SKCanvas canvas) =>
        bitmap != null ? new Bitmap(bitmap) : rasters?.For(pixels, canvas) ?? FirstImageFor(pixels, canvas);

    Bitmap FirstImageFor(Vector2 pixels, SKCanvas canvas)
    {
        var start = Stopwatch.GetTimestamp();
        rasters = NewRasters();
        var image = rasters.For(pixels, canvas);
        FirstDraws.Charge(start);
        return image;
    }

    /// <summary>What the sprite is made of; null for a bitmap.</summary>
    internal Drawing? Describe() => describe?.Invoke();

    /// <summary>
    /// Paints, on another thread, a large picture with gradients or one that needs the full SVG parser, for this many
    /// device pixels: a scenery picture costs a window's first frame tens of milliseconds, of which the building and
    /// the drawing of the rest of the frame can hide much. Plain ones of the painter are quick, and stay on the main
    /// thread.
    /// </summary>
    /// <param name="small">
    /// Whether a small one is painted ahead too, as one asked for before it is shown: shown, a small picture is left to
    /// the frames that can spare the time for it.
    /// </param>
    internal void PaintAhead(Vector2 pixels, bool small = false)
    {
        if (describe == null || !Border.IsEmpty || (!small && pixels.X * pixels.Y <= FirstDraws.MostPixelsToPutOff))
            return;
        // Shown at a new size, as a hall is on the all-star stage page and then over the whole stage, it is painted
        // again from the shapes or the parse that it keeps.
        if (rasters is { IsEmpty: false })
        {
            rasters.PaintAhead(pixels);
            return;
        }
        rasters = NewRasters(out var scenery);
        if (scenery)
            rasters.PaintAhead(pixels);
    }

    Rasters NewRasters() => NewRasters(out _);

    /// <param name="scenery">
    /// Whether it has gradients or needs the full SVG parser, as scenery has: such a picture is painted on the painting
    /// thread when asked for ahead of its drawing.
    /// </param>
    Rasters NewRasters(out bool scenery)
    {
        var painter = paints;
        string? svg = null;
        scenery = false;
        if (painter == null)
        {
            var drawing = describe!();
            painter = ShapePainter.For(drawing, out scenery);
            if (painter == null)
            {
                Art.Parsed++;
                svg = drawing.ToSvg(Box);
            }
        }
        var parses = svg != null;
        scenery |= parses;
        SKPicture? picture = null;
        return new Rasters(
            shareable: Border.IsEmpty,
            // Once the budget has taken all its bitmaps, the shapes and the recorded picture that they were painted
            // from go too, to be read again if the sprite is shown again: kept, they would add up to megabytes over
            // every window ever opened.
            emptied: emptied =>
            {
                if (rasters == emptied)
                    rasters = null;
                picture?.Dispose();
                picture = null;
            },
            // The markup goes once parsed: a scene's is tens of kilobytes. A recorded picture may then be played on
            // two threads at once, and so may the painter's shapes, which painting only reads.
            prepare: parses
                    ? () =>
                    {
                        if (svg != null)
                            (picture, svg) = (SvgPicture.Parse(svg, Path), null);
                    }
                : scenery ? static () => { }
                : null,
            paint: (canvas, size) =>
            {
                canvas.Scale(size.Width / Box.Width, size.Height / Box.Height);
                if (painter != null)
                {
                    canvas.Translate(-Box.Left, -Box.Top);
                    painter(canvas);
                }
                else if (picture != null)
                    canvas.DrawPicture(picture);
            }
        );
    }
}
