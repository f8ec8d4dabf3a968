namespace Lumenara.Engine.Tests.Scene;

public class SurroundTests : StageFixture
{
    static readonly SKRect View = SKRect.Create(108, 192);

    [Fact]
    public void Around_a_steady_window_the_picture_is_the_one_drawn_in_full_and_follows_what_moves_within_four_frames()
    {
        var walker = new Box(SKColors.Yellow).Sized(300, 300).At(0, 1500);
        var paper = new Box(SKColors.White).Sized(1400, 2000);
        Stage.Canvas.With(
            new Box(SKColors.Blue).Sized(Stage.Size),
            walker,
            new Box(SKColors.Green.WithAlpha(100)).Sized(Stage.Size),
            paper,
            new Box(SKColors.Red.WithAlpha(90)).Sized(400, 400).At(0, -1500)
        );
        var before = Surround.StripsDrawn;
        for (var frame = 0; frame < 6; frame++)
        {
            Stage.Step(1 / 60f);
            Assert.Equal(Full(), Kept());
        }
        Assert.True(Surround.StripsDrawn > before);

        // The walker crosses above the window and to its left: each strip is drawn anew within four frames.
        walker.Position = new Vector2(-800, 1200);
        for (var frame = 0; frame < 4; frame++)
        {
            Stage.Step(1 / 60f);
            Kept();
        }
        Assert.Equal(Full(), Kept());

        // A window that moves is drawn as usual, each frame in full.
        var drawn = Surround.StripsDrawn;
        for (var frame = 0; frame < 4; frame++)
        {
            paper.Position += new Vector2(0, 20);
            Stage.Step(1 / 60f);
            Assert.Equal(Full(), Kept());
        }
        Assert.Equal(drawn, Surround.StripsDrawn);
    }

    /// <summary>The frame as the stage draws it, keeping what lies around the window.</summary>
    static SKColor[] Kept()
    {
        using var bitmap = new SKBitmap((int)View.Width, (int)View.Height);
        using var canvas = new SKCanvas(bitmap);
        Stage.Draw(canvas, View);
        return bitmap.Pixels;
    }

    static SKColor[] Full()
    {
        using var bitmap = new SKBitmap((int)View.Width, (int)View.Height);
        using var canvas = new SKCanvas(bitmap);
        Renderer.Draw(Stage.Canvas, canvas, View);
        return bitmap.Pixels;
    }
}
