/*
 * Draws nodes at changing VisualScale into a small bitmap and watches Rasters.Painted, the running
 * count of painted pictures, to see when a scale makes new ones. Picture draws the stage as it
 * stands, without stepping it, and returns the pixels; Inked cuts a band of rows out of them. The
 * counts are compared with one taken earlier in the same test, since the counter is static.
 */
namespace Lumenara.Engine.Tests.Scene;

public class PopTests : StageFixture
{
    [Fact]
    public void A_pop_stretches_the_bitmaps_of_the_settled_size_and_a_lasting_enlargement_gets_its_own()
    {
        var sprite = Sprite.Compose("test/pop", SKRect.Create(100, 100), () => "<circle cx='50' cy='50' r='50'/>");
        var outlined = new TextStyle(120, SKColors.White) { Outline = 0.2f, OutlineColor = SKColors.Black };
        var pop = Stage.Canvas.Add(
            new Node().With(new Image(sprite).Sized(1200, 1200), new Label("Pop", outlined).At(0, -800))
        );
        // The first drawing paints both pictures at the settled size, so the count taken after it
        // is the one that the pop must not raise.
        Picture();
        var painted = Rasters.Painted;

        // From nothing through an overshoot and back, as a window or a bubble opens.
        foreach (var scale in (float[])[0.01f, 0.3f, 0.8f, 1.1f, 1.05f, 1])
        {
            pop.VisualScale = scale;
            Picture();
        }
        Assert.Equal(painted, Rasters.Painted);

        pop.VisualScale = 2;
        Picture();
        // At twice the size the image and the label each need a larger picture, hence two more.
        Assert.Equal(painted + 2, Rasters.Painted);
    }

    [Fact]
    public void Without_time_for_new_pictures_a_popping_text_draws_straight_and_a_fading_outlined_one_waits()
    {
        var outlined = new TextStyle(300, SKColors.White) { Outline = 0.2f, OutlineColor = SKColors.Black };
        var plain = new Label("Pop", new TextStyle(300, SKColors.Black));
        var fading = new Label("Pop", outlined) { Alpha = 0.5f };
        var pop = Stage.Canvas.Add(new Node { VisualScale = 0.8f }.With(plain.At(0, 600), fading.At(0, -600)));
        var painted = Rasters.Painted;
        try
        {
            // The allowance is static, so it is lifted again in the finally block, even when an
            // assertion fails.
            FirstDraws.Allow(TimeSpan.Zero);
            var hurried = Picture();
            Assert.Equal(painted, Rasters.Painted);
            // The bitmap's middle row is 192 and y points up: the plain text at 600 falls in the
            // upper half, the outlined one at -600 in the lower.
            Assert.Contains(Inked(hurried, 0, 192), pixel => pixel.Alpha > 0);
            Assert.DoesNotContain(Inked(hurried, 192, 384), pixel => pixel.Alpha > 0);
        }
        finally
        {
            FirstDraws.Allow(TimeSpan.MaxValue);
        }
        var settled = Picture();
        Assert.Equal(painted + 2, Rasters.Painted);
        Assert.Contains(Inked(settled, 192, 384), pixel => pixel.Alpha > 0);
    }

    /// <summary>
    /// Pixels run row by row, 216 to a row, so whole rows are skipped and taken.
    /// </summary>
    static IEnumerable<SKColor> Inked(SKColor[] picture, int fromRow, int toRow) =>
        picture.Skip(fromRow * 216).Take((toRow - fromRow) * 216);

    static SKColor[] Picture()
    {
        using var bitmap = new SKBitmap(216, 384);
        using var canvas = new SKCanvas(bitmap);
        // Cleared to transparent, so that an alpha above 0 means something was drawn there.
        canvas.Clear();
        Stage.Draw(canvas, SKRect.Create(bitmap.Width, bitmap.Height));
        return bitmap.Pixels;
    }
}
