namespace Lumenara.Engine.Tests.Scene;

public class RehearsalTests : StageFixture
{
    /// <summary>
    /// A rehearsal is drawn in the spare time between frames, under the frame to come, never in a frame itself: at full
    /// strength, so that a part with a fade of its own is drawn as a window would draw it, where one step above
    /// transparent would round it to nothing; once, and then destroyed.
    /// </summary>
    [Fact]
    public void A_rehearsal_is_drawn_once_at_full_strength_in_the_spare_time_and_never_in_a_frame()
    {
        var parts = Enumerable.Range(0, 6).Select(i => new Spy { Alpha = i % 2 == 0 ? 0.45f : 1 }).ToArray();
        var tree = new Node().With(parts.Select(part => part.Sized(50, 50)));
        Stage.Rehearse(tree);
        using var bitmap = new SKBitmap(54, 96);
        using var canvas = new SKCanvas(bitmap);
        var viewport = SKRect.Create(bitmap.Width, bitmap.Height);

        Stage.Draw(canvas, viewport);
        Assert.All(parts, part => Assert.Empty(part.Alphas));
        while (DrawingAhead.IsDue)
            DrawingAhead.Draw(canvas, viewport, TimeSpan.FromSeconds(1), () => { });
        Stage.Draw(canvas, viewport);

        for (var i = 0; i < parts.Length; i++)
            Assert.Equal([i % 2 == 0 ? 0.45f : 1], parts[i].Alphas);
        Assert.True(tree.IsDestroyed);
    }

    sealed class Spy : Node
    {
        public List<float> Alphas { get; } = [];

        protected internal override void Paint(in Painter painter) => Alphas.Add(painter.Alpha);
    }
}
