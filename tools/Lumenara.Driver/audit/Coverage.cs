namespace Lumenara.Driver;

/// <summary>
/// How much of an area a node's own pixels hide. A picture's box holds air around its drawing and a figure's holds
/// none of the hair that reaches past it, so only what is drawn is counted.
/// </summary>
static class Coverage
{
    /// <summary>Pixels a canvas unit: coarse, for a share of an area, not for letters.</summary>
    const float Resolution = 0.25f;

    /// <summary>A pixel at least this opaque hides what lies behind it.</summary>
    const byte Hiding = 160;

    /// <summary>The share of <paramref name="area"/> (on the canvas) that the node and its children draw over.</summary>
    public static float Of(Node node, SKRect area)
    {
        if (area.IsEmpty)
            return 0;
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
        var hidden = 0;
        foreach (var value in alpha)
            if (value >= Hiding)
                hidden++;
        return (float)hidden / alpha.Length;
    }
}
