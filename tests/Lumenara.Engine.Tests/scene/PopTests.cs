namespace Lumenara.Engine.Tests;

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
        Assert.Equal(painted + 2, Rasters.Painted);
    }

    static void Picture()
    {
        using var bitmap = new SKBitmap(216, 384);
        using var canvas = new SKCanvas(bitmap);
        Stage.Draw(canvas, SKRect.Create(bitmap.Width, bitmap.Height));
    }
}
