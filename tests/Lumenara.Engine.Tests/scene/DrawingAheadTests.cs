namespace Lumenara.Engine.Tests.Scene;

public class DrawingAheadTests : StageFixture
{
    [Fact]
    public void What_a_cover_hides_is_painted_in_runs_before_the_cover_goes_and_its_first_frame_paints_nothing_new()
    {
        var hidden = Enumerable.Range(0, 40).Select(i => new Image(Disc($"test/ahead-{i}")).Sized(200, 200)).ToArray();
        Stage.Canvas.Add(new Node("Scene").With(hidden));
        var cover = Stage.Canvas.Add(new Image(Disc("test/cover")).Sized(Stage.Width, Stage.Height));
        using var screen = new SmallScreen();
        var painted = Rasters.Painted;

        DrawingAhead.Under(cover);
        screen.DrawAhead(TimeSpan.Zero);
        Assert.Equal(1, screen.Runs);
        Assert.InRange(Rasters.Painted - painted, 1, hidden.Length - 1);
        while (DrawingAhead.IsDue)
            screen.DrawAhead(TimeSpan.Zero);

        Assert.Equal(painted + hidden.Length, Rasters.Painted);
        Assert.InRange(screen.Runs, 2, hidden.Length);
        cover.Destroy();
        Play(0);
        screen.DrawStage();
        Assert.Equal(painted + hidden.Length, Rasters.Painted);
    }

    [Fact]
    public void Drawing_ahead_ends_with_its_cover()
    {
        Stage.Canvas.Add(new Image(Disc("test/behind")).Sized(200, 200));
        var cover = Stage.Canvas.Add(new Node("Cover"));
        DrawingAhead.Under(cover);

        cover.Destroy();

        Assert.False(DrawingAhead.IsDue);
    }

    [Fact]
    public void A_node_out_of_sight_is_prepared_once_so_that_scrolling_onto_it_paints_nothing_new()
    {
        var below = RowOutOfSight("test/prepared", culled: true);
        using var screen = new SmallScreen();
        var painted = screen.DrawStage();

        DrawingAhead.Prepare(below);
        DrawingAhead.Prepare(below);
        screen.DrawAhead(TimeSpan.Zero);

        Assert.Equal((1, painted + 1), (screen.Runs, Rasters.Painted));
        Assert.False(DrawingAhead.IsDue);
        below.Y = 0;
        screen.DrawStage();
        Assert.Equal(painted + 1, Rasters.Painted);
    }

    [Fact]
    public void A_tree_off_the_stage_is_drawn_whole_in_a_spare_moment_of_its_own_and_then_destroyed()
    {
        var below = RowOutOfSight("test/waiting-row", culled: false);
        var tree = new Node().With(new Image(Disc("test/rehearsed")).Sized(200, 200));
        using var screen = new SmallScreen();
        var painted = screen.DrawStage();
        DrawingAhead.Prepare(below);
        DrawingAhead.Rehearse(tree);

        screen.DrawAhead(TimeSpan.FromSeconds(1));
        Assert.Equal((1, painted + 1, false), (screen.Runs, Rasters.Painted, tree.IsDestroyed));
        Assert.True(DrawingAhead.IsDue);
        screen.DrawAhead(TimeSpan.Zero);

        Assert.Equal((2, painted + 2, true), (screen.Runs, Rasters.Painted, tree.IsDestroyed));
        Assert.False(DrawingAhead.IsDue);
    }

    /// <summary>Scenery over the whole stage, and a card's small picture, which a shown image leaves to the frame.</summary>
    [Theory]
    [InlineData(1920, 3413)]
    [InlineData(200, 300)]
    public void The_pictures_of_a_tree_off_the_stage_are_painted_ahead_for_the_size_that_it_shows_them_at(
        float width,
        float height
    )
    {
        // A picture with a gradient, which only the full parser reads, under a window's scale.
        var scenery = Sprite.Compose(
            $"test/scenery-{width}",
            SKRect.Create(width, height),
            () =>
                "<linearGradient id='dusk' x1='0' y1='0' x2='0' y2='1'><stop offset='0' stop-color='#F00'/>"
                + $"<stop offset='1' stop-color='#00F'/></linearGradient><rect width='{width}' height='{height}' fill='url(#dusk)'/>"
        );
        Node Window() => new Node().Scaled(0.9f).With(new Image(scenery).Sized(width, height));
        using var screen = new SmallScreen();
        var painted = screen.DrawStage();

        DrawingAhead.Paint(Window());
        for (var waited = 0; Rasters.Painted == painted && waited < 500; waited++)
        {
            Thread.Sleep(10);
            Rasters.TakeFinished();
        }
        Assert.Equal(painted + 1, Rasters.Painted);
        Stage.Canvas.Add(Window());

        Assert.Equal(painted + 1, screen.DrawStage());
    }

    /// <summary>
    /// A closed window's pictures make room before those of the screen under it, which was drawn ahead while the
    /// window stood and had not been drawn since: the title goes, and the main screen it covered is not painted again.
    /// </summary>
    [Fact]
    public void The_pictures_of_a_destroyed_node_are_the_first_to_make_room_in_the_budget()
    {
        var budget = Rasters.Budget;
        using var screen = new SmallScreen();
        try
        {
            var under = Stage.Canvas.Add(new Node("Under"));
            Stage.Canvas.Add(new Image(Disc("test/kept")).Sized(1000, 1000));
            // Alone in the budget, so that nothing older is there to go first.
            Rasters.Budget = 1;
            screen.DrawStage();
            Rasters.Budget = long.MaxValue;
            var closed = Stage.Canvas.Add(new Image(Disc("test/closed")).Sized(1000, 1000));
            screen.DrawStage();
            Rasters.Budget = Rasters.Bytes;

            closed.Destroy();
            Play(0);
            // Drawn before the kept one, the new picture makes room while the kept one is the least recently drawn.
            under.Add(new Image(Disc("test/new")).Sized(1000, 1000));
            var painted = Rasters.Painted;
            Assert.Equal(painted + 1, screen.DrawStage());
            Stage.Canvas.Add(new Image(closed.Sprite).Sized(1000, 1000));
            Assert.Equal(painted + 2, screen.DrawStage());
        }
        finally
        {
            Rasters.Budget = budget;
        }
    }

    /// <summary>A row far below a small view, out of sight until the view scrolls onto it.</summary>
    static Node RowOutOfSight(string path, bool culled)
    {
        var view = Stage.Canvas.Add(new Mask().Sized(400, 400));
        view.CullsChildren = culled;
        return view.Add(new Image(Disc(path)).Sized(200, 200).At(0, -900));
    }

    /// <summary>A screen a tenth of the canvas's size, to draw the stage and what is drawn ahead on.</summary>
    sealed class SmallScreen : IDisposable
    {
        readonly SKBitmap bitmap = new(216, 384);

        public SmallScreen() => Canvas = new SKCanvas(bitmap);

        public SKCanvas Canvas { get; }
        public SKRect Viewport => SKRect.Create(bitmap.Width, bitmap.Height);

        /// <summary>The runs of drawing ahead that were handed to the screen.</summary>
        public int Runs { get; private set; }

        /// <summary>Draws the stage as it stands, and gives the count of pictures painted so far.</summary>
        public int DrawStage()
        {
            Stage.Draw(Canvas, Viewport);
            return Rasters.Painted;
        }

        public void DrawAhead(TimeSpan spare) => DrawingAhead.Draw(Canvas, Viewport, spare, () => Runs++);

        public void Dispose()
        {
            Canvas.Dispose();
            bitmap.Dispose();
        }
    }

    static Sprite Disc(string path) =>
        Sprite.Compose(path, SKRect.Create(100, 100), () => "<circle cx='50' cy='50' r='50'/>");
}
