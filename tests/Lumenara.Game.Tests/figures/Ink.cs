namespace Lumenara.Game.Tests.Figures;

/// <summary>
/// Where a node's pixels are drawn on the canvas. A head's picture holds air around the hair, so its box says
/// nothing about whether two heads touch; this does.
/// </summary>
static class Ink
{
    /// <summary>Pixels a canvas unit.</summary>
    const float Resolution = 0.5f;

    /// <summary>A pixel at least this opaque is seen.</summary>
    const byte Seen = 128;

    /// <summary>The bounds of what the node and its children draw within <paramref name="area"/>; empty if nothing.</summary>
    public static SKRect Of(Node node, SKRect area)
    {
        var pixels = new SKSizeI(
            Math.Max(1, (int)MathF.Ceiling(area.Width * Resolution)),
            Math.Max(1, (int)MathF.Ceiling(area.Height * Resolution))
        );
        using var bitmap = new SKBitmap(new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Alpha8));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            Stage.DrawAlone(node, canvas, area, pixels);
        }
        var alpha = bitmap.GetPixelSpan();
        var (left, top, right, bottom) = (int.MaxValue, int.MaxValue, -1, -1);
        for (var row = 0; row < pixels.Height; row++)
        for (var column = 0; column < pixels.Width; column++)
            if (alpha[row * pixels.Width + column] >= Seen)
                (left, top, right, bottom) = (
                    Math.Min(left, column),
                    Math.Min(top, row),
                    Math.Max(right, column),
                    Math.Max(bottom, row)
                );
        if (right < 0)
            return SKRect.Empty;
        // Pixel rows run down from the area's top, canvas y up.
        return new SKRect(
            area.Left + left / Resolution,
            area.Bottom - (bottom + 1) / Resolution,
            area.Left + (right + 1) / Resolution,
            area.Bottom - top / Resolution
        );
    }

    /// <summary>The hair and face that a figure's head draws.</summary>
    public static SKRect OfHead(Figure figure) => Of(figure.HeadImage, Around(figure.HeadImage.PictureBounds));

    /// <summary>A doll's face, eyes to chin and the neck under it, in its head picture's units: what must show of a head.</summary>
    static readonly SKRect Face = new(-65, 0, 65, 150);

    /// <summary>Where a figure's face is drawn on the canvas.</summary>
    public static SKRect FaceOf(Figure figure) => figure.HeadImage.DrawnBounds(Face);

    /// <summary>What a whole node draws, with a margin for what reaches past its box.</summary>
    public static SKRect OfWhole(Node node) => Of(node, Around(node.CanvasBounds));

    static SKRect Around(SKRect box) => SKRect.Inflate(box, box.Width / 2 + 20, box.Height / 2 + 20);

    /// <summary>Whether two drawn bounds share more than a sliver (a curl's tip, an outline's width).</summary>
    public static bool Cross(SKRect a, SKRect b, float sliver = 4) =>
        SKRect.Intersect(a, b) is var shared && shared.Width > sliver && shared.Height > sliver;
}
