namespace Lumenara.Game.Tests;

/// <summary>The kit's boxes drawn from stretched pictures look as they do painted shape by shape.</summary>
public sealed class KitPicturesTests : IDisposable
{
    public KitPicturesTests()
    {
        GameHost.Register();
        Stage.Clear();
    }

    public void Dispose() => Stage.Clear();

    public static TheoryData<string> Shapes => [.. Cases.Keys];

    static readonly Dictionary<string, Action<Brush, SKRect>> Cases = new()
    {
        ["card"] = (brush, box) => brush.Plate(box, 44, Palette.White, 6),
        ["pill"] = (brush, box) => brush.Plate(box, box.Height, Palette.Pink, 8),
        ["thin corner"] = (brush, box) => brush.Plate(box, 3, Palette.Sky, 8),
        ["fill"] = (brush, box) => brush.Fill(box, 44, Palette.Shade),
        ["button"] = (brush, box) => brush.Candy(box, 60, Palette.Sun, Palette.Plum),
        ["low button"] = (brush, box) => brush.Candy(box, 32, Palette.Leaf, Palette.Plum),
        ["round button"] = (brush, box) => brush.Candy(box, box.Height, Palette.Turquoise, Palette.Plum),
        ["tab"] = (brush, box) => brush.Tab(box, 50, Palette.Sun),
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void AStretchedPictureLooksAsThePaintedShape(string shape)
    {
        // In screen pixels, at a third of the stage: a box on whole pixels, where the pictures put it.
        foreach (
            var pixels in (SKRectI[])
                [new(100, 300, 307, 360), new(41, 500, 445, 645), new(300, 700, 350, 757), new(200, 800, 250, 850)]
        )
        {
            var painted = Picture(Cases[shape], pixels, direct: true);
            var stretched = Picture(Cases[shape], pixels, direct: false);
            var off = painted.Zip(stretched, Steps).Count(steps => steps > 24);
            // The stage is a hair taller than a third, so a shape with no straight middle may differ at a few edge
            // pixels; a misplaced rim, corner or gloss differs along a whole side.
            Assert.True(off <= 24, $"{shape} over {pixels}: {off} pixels differ");
        }
    }

    [Fact]
    public void ThePicturesKeptAreBounded()
    {
        for (var i = 0; i < 400; i++)
            Picture(
                (brush, box) => brush.Plate(box, 20 + i % 50, new SKColor(0xFF000000 | (uint)i), 6),
                new(10, 10, 300, 300),
                false
            );
        var (looks, bytes) = KitPictures.Kept;
        Assert.InRange(looks, 1, 160);
        Assert.InRange(bytes, 1, 4 << 20);
    }

    static int Steps(SKColor a, SKColor b) => new[] { a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue }.Max(Math.Abs);

    const int Wide = 640;
    const int High = 1138;

    /// <summary>The shape alone over these pixels of a picture of the stage at a third of its size, on a grey ground.</summary>
    static SKColor[] Picture(Action<Brush, SKRect> paint, SKRectI pixels, bool direct)
    {
        var unit = new Vector2(Stage.Width / Wide, Stage.Height / High);
        var size = new Vector2(pixels.Width, pixels.Height) * unit;
        var middle = new Vector2(pixels.MidX - Wide / 2f, High / 2f - pixels.MidY) * unit;
        Stage.Clear();
        Stage.Canvas.Add(new Shape(direct, paint).Sized(size).At(middle.X, middle.Y));
        Stage.Step(0.02f);
        using var bitmap = new SKBitmap(Wide, High);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Gray);
        Stage.Draw(canvas, SKRect.Create(Wide, High));
        return bitmap.Pixels;
    }

    /// <summary>Painted plainly, it stands where the pictures put it: its edges rounded to whole pixels.</summary>
    sealed class Shape(bool direct, Action<Brush, SKRect> paint) : Node
    {
        protected override void Paint(in Painter painter)
        {
            var box = Rect;
            if (direct && painter.TryPixels(box, out var pixels))
                box = painter.Canvas.TotalMatrix.Invert().MapRect(pixels);
            paint(new Brush(painter, direct), box);
        }
    }
}
