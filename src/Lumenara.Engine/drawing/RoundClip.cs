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

    static readonly SKRoundRect Shape = new();

    public static void ClipRoundBox(this SKCanvas canvas, SKRect box, float radius, bool antialias = true)
    {
        var matrix = canvas.TotalMatrix;
        if (!matrix.IsScaleTranslate())
        {
            Shape.SetRect(box, radius, radius);
            canvas.ClipRoundRect(Shape, SKClipOperation.Intersect, antialias);
            return;
        }
        var (scaleX, scaleY) = (MathF.Abs(matrix.ScaleX), MathF.Abs(matrix.ScaleY));
        if (MathF.Abs(scaleX - scaleY) <= EvenScales * scaleX)
            scaleY = scaleX;
        Shape.SetRect(matrix.MapRect(box), radius * scaleX, radius * scaleY);
        canvas.ResetMatrix();
        canvas.ClipRoundRect(Shape, SKClipOperation.Intersect, antialias);
        canvas.SetMatrix(matrix);
    }

    static bool IsScaleTranslate(this SKMatrix matrix) =>
        matrix.SkewX == 0 && matrix.SkewY == 0 && matrix.Persp0 == 0 && matrix.Persp1 == 0 && matrix.Persp2 == 1;
}
