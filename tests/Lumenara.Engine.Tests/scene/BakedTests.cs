namespace Lumenara.Engine.Tests.Scene;

public class BakedTests : StageFixture
{
    [Fact]
    public void A_baked_cell_looks_like_its_parts_and_paints_them_again_only_when_it_must()
    {
        var (baked, parts) = Cell(new Baked());
        var (plain, _) = Cell(new Node());
        var list = new ScrollView(new Node().Sized(1920, 3000).With(baked)).Sized(1920, 2000);
        var twin = new ScrollView(new Node().Sized(1920, 3000).With(plain)).Sized(1920, 2000);

        // A bitmap is made once the cell has kept its size over a frame.
        Alike(Picture(twin), Picture(list));
        Assert.Equal(1, parts.Paints);
        Alike(Picture(twin), Picture(list));
        Assert.Equal(2, parts.Paints);
        Alike(Picture(twin), Picture(list));
        Assert.Equal(2, parts.Paints);

        // Scrolled by a whole number of pixels: the same bitmap, moved.
        list.Offset = twin.Offset = 333;
        Alike(Picture(twin), Picture(list));
        Assert.Equal(2, parts.Paints);

        // Pressed: the bitmap is stretched.
        baked.Scale = new(1.05f);
        Picture(list);
        baked.Scale = Vector2.One;
        Picture(list);
        Assert.Equal(2, parts.Paints);

        // Each state has its own bitmap, the new one made in the spare time after the frame.
        baked.Variant = 1;
        Picture(list);
        Assert.Equal(2, parts.Paints);
        SpareTime();
        baked.Variant = 0;
        Picture(list);
        baked.Variant = 1;
        Picture(list);
        Assert.Equal(3, parts.Paints);

        // Popping in, as a window does, it stretches the bitmap of its settled size.
        baked.VisualScale = 0.5f;
        Picture(list);
        baked.VisualScale = 1.1f;
        Picture(list);
        baked.VisualScale = 1;
        Assert.Equal(3, parts.Paints);

        // Growing, it is drawn as it is until it keeps its size.
        baked.Scale = new(0.5f);
        Picture(list);
        Picture(list);
        Assert.Equal(5, parts.Paints);
        baked.Scale = Vector2.One;
        Picture(list);
        Assert.Equal(5, parts.Paints);

        baked.Invalidate();
        Picture(list);
        Assert.Equal(6, parts.Paints);
    }

    [Fact]
    public void A_frame_without_time_to_spare_draws_the_parts_as_they_are()
    {
        var (baked, parts) = Cell(new Baked());
        var list = new ScrollView(new Node().Sized(1920, 3000).With(baked)).Sized(1920, 2000);
        try
        {
            FirstDraws.Allow(TimeSpan.Zero);
            Picture(list);
            Picture(list);
            Assert.Equal(2, parts.Paints);
        }
        finally
        {
            FirstDraws.Allow(TimeSpan.MaxValue);
        }
        Picture(list);
        Picture(list);
        Picture(list);
        Assert.Equal(3, parts.Paints);
    }

    [Fact]
    public void Cells_that_turn_together_are_painted_anew_in_spare_time_or_without_it_one_a_frame()
    {
        var (first, firstParts) = Cell(new Baked());
        var (second, secondParts) = Cell(new Baked());
        second.Y -= 1000;
        var list = new ScrollView(new Node().Sized(1920, 3000).With(first, second)).Sized(1920, 2000);
        Picture(list);
        Picture(list);
        Assert.Equal((2, 2), (firstParts.Paints, secondParts.Paints));

        // The frame shows the state they had, not their parts drawn as they are; the spare time after it makes one
        // new state a run, the one asked for first first.
        first.Variant = second.Variant = 1;
        Picture(list);
        Assert.Equal((2, 2), (firstParts.Paints, secondParts.Paints));
        SpareTime();
        Assert.Equal((3, 2), (firstParts.Paints, secondParts.Paints));
        SpareTime();
        Assert.Equal((3, 3), (firstParts.Paints, secondParts.Paints));
        Assert.False(DrawingAhead.IsDue);

        // A state once made is shown at once.
        first.Variant = second.Variant = 0;
        Picture(list);
        first.Variant = second.Variant = 1;
        Picture(list);
        Assert.Equal((3, 3), (firstParts.Paints, secondParts.Paints));

        // Where no spare time comes, frames make the new states a few frames on, one a frame.
        first.Variant = second.Variant = 2;
        for (var frame = 0; frame < 4; frame++)
            Picture(list);
        Assert.Equal((3, 3), (firstParts.Paints, secondParts.Paints));
        Picture(list);
        Assert.Equal(7, firstParts.Paints + secondParts.Paints);
        Picture(list);
        Assert.Equal((4, 4), (firstParts.Paints, secondParts.Paints));
    }

    [Fact]
    public void A_cell_drawn_ahead_out_of_sight_comes_into_view_as_its_bitmap()
    {
        var (baked, parts) = Cell(new Baked());
        baked.Y -= 2200;
        var list = new ScrollView(new Node().Sized(1920, 4000).With(baked)).Sized(1920, 2000);
        Picture(list);
        Assert.Equal(0, parts.Paints);

        DrawingAhead.Prepare(baked);
        var made = Baked.Made;
        SpareTime();
        Assert.Equal((1, made + 1), (parts.Paints, Baked.Made));

        list.Offset = 1500;
        Picture(list);
        Assert.Equal(1, parts.Paints);
    }

    /// <summary>The spare time after a frame, as the window gives it.</summary>
    static void SpareTime()
    {
        using var bitmap = new SKBitmap((int)Stage.Width, (int)Stage.Height);
        using var canvas = new SKCanvas(bitmap);
        DrawingAhead.Draw(canvas, SKRect.Create(bitmap.Width, bitmap.Height), TimeSpan.Zero, () => { });
    }

    static (T Cell, Spy Parts) Cell<T>(T cell)
        where T : Node
    {
        var parts = new Spy().Sized(300, 200);
        cell.Sized(600, 400)
            .At(100, 900)
            .With(
                new Box(SKColors.Orange, 40).Sized(600, 400),
                new Mask(30).Sized(500, 300).With(new Box(SKColors.Teal).Sized(700, 200).At(40, -20)),
                parts.At(120, 60)
            );
        return (cell, parts);
    }

    // Blending on a bitmap first may round an edge's pixel the other way.
    static void Alike(SKColor[] expected, SKColor[] actual) =>
        Assert.DoesNotContain(
            expected.Zip(actual),
            pair =>
                Math.Abs(pair.First.Red - pair.Second.Red) > 2
                || Math.Abs(pair.First.Green - pair.Second.Green) > 2
                || Math.Abs(pair.First.Blue - pair.Second.Blue) > 2
                || Math.Abs(pair.First.Alpha - pair.Second.Alpha) > 2
        );

    /// <summary>The scene alone on the stage.</summary>
    static SKColor[] Picture(Node scene)
    {
        if (scene.Parent == null)
            Stage.Canvas.Add(scene);
        foreach (var other in Stage.Canvas.Children)
            other.Active = other == scene;
        // One pixel a unit, so that a scroll moves by whole pixels.
        Stage.Step(1 / 60f);
        using var bitmap = new SKBitmap((int)Stage.Width, (int)Stage.Height);
        using var canvas = new SKCanvas(bitmap);
        Stage.Draw(canvas, SKRect.Create(bitmap.Width, bitmap.Height));
        return bitmap.Pixels;
    }

    sealed class Spy : Node
    {
        public int Paints { get; private set; }

        protected internal override void Paint(in Painter painter)
        {
            Paints++;
            painter.Canvas.DrawRect(Rect, new SKPaint { Color = SKColors.Purple });
        }
    }
}
