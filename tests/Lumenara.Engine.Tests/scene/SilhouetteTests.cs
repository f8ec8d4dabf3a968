/*
 * Draws a Silhouette over two boxes of different colours and reads single pixels to see which
 * colour came out. Picture makes a bitmap with one pixel for each stage unit, so At can turn a
 * stage point straight into a pixel. The background is cleared to opaque black, which stands for
 * anything the silhouette leaves open.
 */
namespace Lumenara.Engine.Tests.Scene;

public class SilhouetteTests : StageFixture
{
    static readonly SKColor Plum = new(0xFF4A2347);

    [Fact]
    public void A_silhouette_fills_what_its_children_cover_flat_in_its_colour_and_white_leaves_them_as_they_are()
    {
        // The boxes together cover x from -400 to 400 and y from -200 to 200, only part of the
        // silhouette's 800 by 800.
        var shape = new Silhouette { Color = Plum }
            .Sized(800, 800)
            .With(
                new Box(SKColors.Orange).Sized(400, 400).At(-200, 0),
                new Box(SKColors.SkyBlue).Sized(400, 400).At(200, 0)
            );
        Stage.Canvas.Add(shape);

        var flat = Picture();
        Assert.Equal(Plum, At(flat, -200, 0));
        Assert.Equal(Plum, At(flat, 200, 0));
        // This point is inside the silhouette's own size but above both boxes, so it must stay
        // background.
        Assert.Equal(SKColors.Black, At(flat, 0, 300));

        shape.Color = SKColors.White;
        var plain = Picture();
        Assert.Equal(SKColors.Orange, At(plain, -200, 0));
        Assert.Equal(SKColors.SkyBlue, At(plain, 200, 0));
    }

    static SKBitmap Picture()
    {
        // A step comes before the drawing, so that the change of colour has had a frame.
        Stage.Step(1 / 60f);
        var bitmap = new SKBitmap((int)Stage.Width, (int)Stage.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        Stage.Draw(canvas, SKRect.Create(bitmap.Width, bitmap.Height));
        return bitmap;
    }

    // The stage's middle is its origin, y up.
    static SKColor At(SKBitmap bitmap, float x, float y) =>
        bitmap.GetPixel((int)(bitmap.Width / 2 + x), (int)(bitmap.Height / 2 - y));
}
