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

    /// <summary>Pixels a canvas unit where letters are compared: a stroke of the smallest letters is a pixel or two.</summary>
    const float LetterResolution = 0.5f;

    /// <summary>The share of <paramref name="area"/> (on the canvas) that the node and its children draw over.</summary>
    public static float Of(Node node, SKRect area)
    {
        if (area.IsEmpty)
            return 0;
        using var bitmap = Draw(node, area, Resolution);
        var alpha = bitmap.GetPixelSpan();
        var hidden = 0;
        foreach (var value in alpha)
            if (value >= Hiding)
                hidden++;
        return (float)hidden / alpha.Length;
    }

    /// <summary>The share of the words' own pixels in <paramref name="area"/> that the cover draws over: letters lost.</summary>
    public static float OfLetters(Label words, Node cover, SKRect area)
    {
        if (area.IsEmpty)
            return 0;
        using var letters = Draw(words, area, LetterResolution);
        using var over = Draw(cover, area, LetterResolution);
        var mine = letters.GetPixelSpan();
        var theirs = over.GetPixelSpan();
        var (inked, lost) = (0, 0);
        for (var i = 0; i < mine.Length; i++)
        {
            if (mine[i] < Hiding)
                continue;
            inked++;
            if (theirs[i] >= Hiding)
                lost++;
        }
        return inked == 0 ? 0 : (float)lost / inked;
    }

    static SKBitmap Draw(Node node, SKRect area, float resolution)
    {
        var pixels = new SKSizeI(
            Math.Max(1, (int)MathF.Ceiling(area.Width * resolution)),
            Math.Max(1, (int)MathF.Ceiling(area.Height * resolution))
        );
        var bitmap = new SKBitmap(new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Alpha8));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        Stage.DrawAlone(node, canvas, area, pixels);
        return bitmap;
    }
}
