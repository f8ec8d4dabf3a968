/*
 * Holds ClipRoundBox to Skia's own antialiased ClipRoundRect. For each placing, Clipped fills one
 * bitmap through either clip under the same matrix, and the test then compares the two pixel by
 * pixel, allowing a small difference in cover.
 */
namespace Lumenara.Engine.Tests;

public sealed class RoundClipTests
{
    const int Side = 160;

    public static TheoryData<string, SKMatrix> Placings =>
        new()
        {
            // The stage's own: the letterbox's scale, y turned down, at a fractional place.
            { "letterboxed", SKMatrix.CreateScaleTranslation(0.28125f, -0.28124818f, 80.3f, 79.6f) },
            { "scaled unevenly", SKMatrix.CreateScaleTranslation(0.5f, 0.3f, 80.5f, 80.25f) },
            { "mirrored", SKMatrix.CreateScaleTranslation(-0.4f, 0.4f, 79.7f, 80f) },
            { "turned", SKMatrix.Concat(SKMatrix.CreateTranslation(80, 80), SKMatrix.CreateRotationDegrees(20)) },
        };

    [Theory]
    [MemberData(nameof(Placings))]
    public void A_round_box_clips_where_the_canvas_would_clip_it_itself(string placing, SKMatrix matrix)
    {
        // Uneven about the origin, so swapped sides would show: letterboxed, the top at -130 lands
        // near y 116.2 and the bottom at 141.7 near 39.7.
        var box = new SKRect(-190, -130, 203.3f, 141.7f);
        using var expected = Clipped(
            matrix,
            canvas =>
            {
                using var shape = new SKRoundRect(box, 64, 64);
                canvas.ClipRoundRect(shape, SKClipOperation.Intersect, antialias: true);
            }
        );
        using var actual = Clipped(matrix, canvas => canvas.ClipRoundBox(box, 64));
        var worst = 0;
        for (var y = 0; y < Side; y++)
        for (var x = 0; x < Side; x++)
            worst = Math.Max(worst, Math.Abs(expected.GetPixel(x, y).Alpha - actual.GetPixel(x, y).Alpha));
        // Alpha is the cover here. A straight edge a tenth of a pixel out of place would change it
        // by about 25.
        Assert.True(worst <= 8, $"{placing}: an edge pixel's cover differs by {worst} of 255");
        Assert.Equal(expected.GetPixel(Side / 2, Side / 2), actual.GetPixel(Side / 2, Side / 2));
    }

    /// <summary>Fills the whole surface under the clip, and checks that the canvas keeps its matrix.</summary>
    static SKBitmap Clipped(SKMatrix matrix, Action<SKCanvas> clip)
    {
        var bitmap = new SKBitmap(Side, Side);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.SetMatrix(matrix);
        clip(canvas);
        Assert.Equal(matrix, canvas.TotalMatrix);
        // The clip stays in device pixels when the matrix is reset. Src over a clear bitmap then
        // leaves each pixel's alpha equal to its cover by the clip.
        canvas.ResetMatrix();
        canvas.DrawColor(SKColors.White, SKBlendMode.Src);
        return bitmap;
    }
}
