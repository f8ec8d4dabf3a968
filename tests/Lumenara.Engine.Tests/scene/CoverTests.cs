/*
 * Checks that leaving out what a cover hides saves painting without changing the picture. Each
 * test draws a scene with an opaque, upright box in it, then turns that box by a millionth, which
 * stops it counting as a cover, and draws again for comparison. In two of the tests a `Spy` behind
 * the cover records whether the painter could see it.
 */
namespace Lumenara.Engine.Tests.Scene;

public class CoverTests : StageFixture
{
    /// <summary>
    /// The box hides the spy only when it is opaque and upright: half alpha lets it show through,
    /// and a turn of 30 degrees is not taken as a cover.
    /// </summary>
    [Theory]
    [InlineData(1920, 3413, 1f, 0f, false)]
    [InlineData(1501, 2501, 1f, 0f, false)]
    [InlineData(1920, 3413, 0.5f, 0f, true)]
    [InlineData(1501, 2501, 1f, 30f, true)]
    public void What_a_cover_hides_is_left_out_and_the_picture_stays_the_same(
        float width,
        float height,
        float alpha,
        float rotation,
        bool paintsBehind
    )
    {
        var spy = new Spy().Sized(200, 200);
        var cover = new Box(SKColors.Red) { Alpha = alpha, Rotation = rotation }.Sized(width, height);
        var wash = new Box(SKColors.Green.WithAlpha(100)).Sized(Stage.Size);
        Stage.Canvas.With(
            new Box(SKColors.Blue).Sized(Stage.Size),
            spy,
            new Mask().Sized(width, height).With(cover),
            wash
        );

        var picture = Picture();
        // Must be checked before the second picture, because `Seen` stays true once set.
        Assert.Equal(paintsBehind, spy.Seen);

        // A turn too small to see keeps the box from counting as a cover.
        cover.Rotation += 1e-6f;
        var plain = Picture();
        Assert.True(spy.Seen);
        Assert.Equal(plain, picture);
    }

    [Fact]
    public void A_scrolling_maps_picture_hides_what_lies_behind_its_list()
    {
        var spy = new Spy().Sized(200, 200);
        // Taller than the stage, so the map covers it only as cut to the list's view.
        var map = new Box(SKColors.Red).Sized(Stage.Width, Stage.Height * 1.5f);
        var pins = new Box(SKColors.Green).Sized(300, 300);
        Stage.Canvas.With(
            new Box(SKColors.Blue).Sized(Stage.Size),
            spy,
            new ScrollView(new Node().Sized(Stage.Width, Stage.Height * 1.5f).With(map, pins)).Sized(Stage.Size)
        );

        var picture = Picture();
        Assert.False(spy.Seen);
        map.Rotation = 1e-6f;
        Assert.Equal(Picture(), picture);
        Assert.True(spy.Seen);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(7)]
    public void Particles_around_a_cover_are_drawn_as_they_are_without_it(int seed)
    {
        // A fixed seed makes each case throw the same flakes on every run.
        Rng.Seed(seed);
        using var surface = SKSurface.Create(new SKImageInfo(40, 40));
        surface.Canvas.Clear(SKColors.Yellow);
        using var image = surface.Snapshot();
        var flake = Sprite.FromImage("flake", image, new(160, 60));
        var snow = new Particles(flake)
        {
            Speed = (0, 0),
            // A quarter turn by the time of the picture: upright, wider than they are tall.
            Spin = (180, 180),
            Scales = (0.5f, 2),
        }
            .Sized(Stage.Size)
            .Burst(400);
        var cover = new Box(SKColors.Red).Sized(1600, 2800);
        Stage.Canvas.With(new Box(SKColors.Blue).Sized(Stage.Size), snow.Scaled(1.3f), cover);
        Stage.Step(0.5f);

        var covered = Picture();
        cover.Rotation = 1e-6f;
        var plain = Picture();
        // The cover's own edge is drawn smooth once it is turned; what lies around it must not change.
        var edge = SKRectI.Create(8, 16, 93, 161);
        // Each index becomes a column and row of the picture, 108 pixels wide. On a stage 1920
        // units wide the cover spans about columns 9 to 99, and the rectangle left out runs from 8
        // to 100, a pixel more on either side.
        Assert.All(
            Enumerable.Range(0, plain.Length).Where(i => !edge.Contains(i % 108, i / 108)),
            i => Assert.Equal(plain[i], covered[i])
        );
    }

    /// <summary>
    /// Draws without stepping the stage, so two pictures in a row show the same moment and their
    /// particles stand still.
    /// </summary>
    static SKColor[] Picture()
    {
        using var bitmap = new SKBitmap(108, 192);
        using var canvas = new SKCanvas(bitmap);
        Stage.Draw(canvas, SKRect.Create(bitmap.Width, bitmap.Height));
        return bitmap.Pixels;
    }

    sealed class Spy : Node
    {
        public bool Seen { get; private set; }

        /// <summary>
        /// Gathers over all paints, so one sight in any picture is enough.
        /// </summary>
        protected internal override void Paint(in Painter painter) => Seen |= painter.Sees(Rect);
    }
}
