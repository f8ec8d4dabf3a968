namespace Lumenara.Engine;

/// <summary>
/// Clips to a box whose four corners share one radius. Skia maps a clip's shape to the screen itself, and at fractional
/// places its rounding leaves the corners' radii a hair apart, so that it clips with its effect for uneven corners: a
/// costlier one, and a shader program of its own beside the even one for every kind of draw inside the clip, which the
/// software GL then holds compiled. Mapped here, the corners stay one circle (or one ellipse, in a box scaled unevenly).
/// </summary>
public static class RoundClip
{
    /// <summary>Scales this close are one: the letterbox's two differ by rounding alone.</summary>
    const float EvenScales = 1e-3f;

    // Bitmaps are painted on a thread of their own too.
    [ThreadStatic]
    static SKRoundRect? shape;

    public static void ClipRoundBox(this SKCanvas canvas, SKRect box, float radius, bool antialias = true)
    {
        var matrix = canvas.TotalMatrix;
        var shape = RoundClip.shape ??= new();
        if (!matrix.IsScaleTranslate())
        {
            shape.SetRect(box, radius, radius);
            canvas.ClipRoundRect(shape, SKClipOperation.Intersect, antialias);
            return;
        }
        var (scaleX, scaleY) = (MathF.Abs(matrix.ScaleX), MathF.Abs(matrix.ScaleY));
        if (MathF.Abs(scaleX - scaleY) <= EvenScales * scaleX)
            scaleY = scaleX;
        shape.SetRect(matrix.MapRect(box), radius * scaleX, radius * scaleY);
        canvas.ResetMatrix();
        canvas.ClipRoundRect(shape, SKClipOperation.Intersect, antialias);
        canvas.SetMatrix(matrix);
    }

    static bool IsScaleTranslate(this SKMatrix matrix) =>
        matrix.SkewX == 0 && matrix.SkewY == 0 && matrix.Persp0 == 0 && matrix.Persp1 == 0 && matrix.Persp2 == 1;
}
