using System.Diagnostics;

namespace Lumenara.Engine;

/// <param name="At">The glyph's origin on the baseline.</param>
/// <param name="Width">The glyph's width as a share of its height's: under 1 for condensed letters.</param>
readonly record struct PlacedGlyph(Face Face, ushort Id, float Size, SKColor Color, Vector2 At, float Width = 1);

/// <summary>Draws placed glyphs over their outline. Main thread only.</summary>
sealed class TextPainter : IDisposable
{
    // Clear room around the letters in a bitmap, in ems, so that filtering does not cut their edge.
    const float Margin = 0.12f;
    const float MaxBitmapSide = 2048;

    static readonly SKPaint fill = new() { IsAntialias = true };
    static readonly SKPaint stroke = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };

    readonly List<(SKTextBlob Blob, float Size, SKColor Color)> runs = [];
    readonly float outline;
    readonly SKColor outlineColor;
    readonly Rasters rasters;
    SKRect bounds;
    float lastPixelsPerUnit;
    bool hasBitmap;

    /// <param name="outline">The outline's stroke as a share of the size.</param>
    public TextPainter(List<PlacedGlyph> glyphs, float outline, SKColor outlineColor)
    {
        this.outline = outlineColor.Alpha > 0 ? outline : 0;
        this.outlineColor = outlineColor;
        rasters = new Rasters(PaintBitmap);
        for (int start = 0, end = 1; start < glyphs.Count; end++)
        {
            if (end < glyphs.Count && SameRun(glyphs[start], glyphs[end]))
                continue;
            AddRun(glyphs[start..end]);
            start = end;
        }
    }

    /// <param name="settledPixelsPerUnit">The scale that a bitmap is made for, while the text grows or shrinks.</param>
    public void Draw(SKCanvas canvas, float pixelsPerUnit, float settledPixelsPerUnit, float alpha)
    {
        if (!(alpha > 0 && pixelsPerUnit > 0) || bounds.IsEmpty)
            return;
        alpha = Math.Min(alpha, 1);
        // A text that pops in is drawn from the settled bitmap from its first frame on.
        var zooming =
            Differ(pixelsPerUnit, settledPixelsPerUnit)
            || (lastPixelsPerUnit > 0 && Differ(pixelsPerUnit, lastPixelsPerUnit));
        lastPixelsPerUnit = pixelsPerUnit;

        // Glyphs drawn straight are the crispest, but are rendered anew at every scale,
        // and a fading outline would show through its letters.
        var pixels = new Vector2(bounds.Width, bounds.Height) * settledPixelsPerUnit;
        if (!((zooming || outline > 0) && Math.Max(pixels.X, pixels.Y) <= MaxBitmapSide))
            Paint(canvas, alpha);
        else if (hasBitmap || FirstDraws.CanSpend)
            DrawBitmap(canvas, pixels, alpha);
        // A window that opens with many texts would make all their bitmaps in its first frame. Once the frame has
        // no time left for new pictures, glyphs are drawn straight; a fading outline waits, as a new sprite does.
        else if (outline == 0 || alpha >= 1)
            Paint(canvas, alpha);
    }

    void DrawBitmap(SKCanvas canvas, Vector2 pixels, float alpha)
    {
        var (start, painted) = (Stopwatch.GetTimestamp(), Rasters.Painted);
        var image = rasters.For(pixels, canvas);
        if (Rasters.Painted != painted)
            FirstDraws.Charge(start);
        hasBitmap = true;
        Blit.Stretched(canvas, image, bounds, Faded(SKColors.White, alpha));
    }

    public void Dispose()
    {
        rasters.Clear();
        hasBitmap = false;
        foreach (var run in runs)
            run.Blob.Dispose();
        runs.Clear();
    }

    static bool Differ(float scale, float other) => Math.Abs(scale / other - 1) > 0.0001f;

    static bool SameRun(PlacedGlyph a, PlacedGlyph b) =>
        a.Face == b.Face && a.Size == b.Size && a.Color == b.Color && a.Width == b.Width;

    static SKColor Faded(SKColor color, float alpha) => color.WithAlpha((byte)MathF.Round(color.Alpha * alpha));

    void AddRun(List<PlacedGlyph> glyphs)
    {
        var (face, _, size, color, _, width) = glyphs[0];
        using var font = new SKFont(face.Typeface, size, width)
        {
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.None,
            Subpixel = true,
            BaselineSnap = outline == 0,
        };
        ushort[] ids = [.. glyphs.Select(glyph => glyph.Id)];
        SKPoint[] points = [.. glyphs.Select(glyph => new SKPoint(glyph.At.X, glyph.At.Y))];
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(ids, font, points);
        if (builder.Build() is not { } blob)
            return;
        runs.Add((blob, size, color));

        var inks = new SKRect[ids.Length];
        font.GetGlyphWidths(ids, new float[ids.Length], inks);
        var margin = size * (outline / 2 + Margin);
        for (var i = 0; i < inks.Length; i++)
        {
            var ink = SKRect.Inflate(inks[i], margin, margin);
            ink.Offset(points[i]);
            bounds = bounds.IsEmpty ? ink : SKRect.Union(bounds, ink);
        }
    }

    void PaintBitmap(SKCanvas canvas, SKSizeI size)
    {
        canvas.Scale(size.Width / bounds.Width, size.Height / bounds.Height);
        canvas.Translate(-bounds.Left, -bounds.Top);
        Paint(canvas, 1);
    }

    void Paint(SKCanvas canvas, float alpha)
    {
        if (outline > 0)
        {
            stroke.Color = Faded(outlineColor, alpha);
            foreach (var run in runs)
            {
                stroke.StrokeWidth = run.Size * outline;
                canvas.DrawText(run.Blob, 0, 0, stroke);
            }
        }
        foreach (var run in runs)
        {
            fill.Color = Faded(run.Color, alpha);
            canvas.DrawText(run.Blob, 0, 0, fill);
        }
    }
}
