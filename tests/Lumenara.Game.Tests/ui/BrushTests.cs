namespace Lumenara.Game.Tests.UI;

/// <summary>The brush fills its lines and square outlines as shapes; they must cover what the stroke would.</summary>
public sealed class BrushTests
{
    const int Side = 160;

    static readonly SKColor Ink = new(0xFF3D2A5C);

    static readonly Dictionary<string, (Action<Brush> Shape, Action<SKCanvas, SKPaint> Stroke)> Cases = new()
    {
        ["a level line"] = (
            b => b.Line(-60, 10, 70, 10, 19, Ink),
            (c, ink) => c.DrawLine(-60, 10, 70, 10, Width(ink, 19))
        ),
        ["a line leftwards"] = (
            b => b.Line(70, -20, -60, -20, 12, Ink),
            (c, ink) => c.DrawLine(70, -20, -60, -20, Width(ink, 12))
        ),
        ["a slanting line"] = (
            b => b.Line(-40, 60, 24, -48, 8, Ink),
            (c, ink) => c.DrawLine(-40, 60, 24, -48, Width(ink, 8))
        ),
        ["a dot"] = (b => b.Line(5, 5, 5, 5, 30, Ink), (c, ink) => c.DrawLine(5, 5, 5, 5, Width(ink, 30))),
        ["a square outline"] = (
            b => b.Outline(new(-70, -40, 66, 52), 0, 8, Ink),
            (c, ink) => c.DrawRect(new(-70, -40, 66, 52), Width(ink, 8))
        ),
        ["a thin square outline"] = (
            b => b.Outline(new(-70, -3, 66, 3), 0, 10, Ink),
            (c, ink) => c.DrawRect(new(-70, -3, 66, 3), Width(ink, 10))
        ),
        ["a round outline"] = (
            b => b.Outline(new(-70, -40, 66, 52), 30, 8, Ink),
            (c, ink) => c.DrawRoundRect(new(-70, -40, 66, 52), 30, 30, Width(ink, 8))
        ),
    };

    public static TheoryData<string> Shapes => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_shape_covers_what_its_stroke_with_round_ends_and_joins_would(string shape)
    {
        var (draw, stroke) = Cases[shape];
        // The stage's scale at a fractional place, y down as a painter's canvas has it.
        var matrix = new Matrix3x2(0.9f, 0, 0, 0.9f, 80.3f, 79.6f);
        using var expected = Drawn(canvas =>
        {
            canvas.SetMatrix(SKMatrix.CreateScaleTranslation(matrix.M11, matrix.M22, matrix.M31, matrix.M32));
            using var ink = new SKPaint
            {
                IsAntialias = true,
                Color = Ink,
                StrokeCap = SKStrokeCap.Round,
                StrokeJoin = SKStrokeJoin.Round,
            };
            stroke(canvas, ink);
        });
        using var actual = Drawn(canvas =>
            draw(new Brush(new Painter(canvas, matrix, SKRect.Create(Side, Side), Vector4.One)))
        );
        var (worst, inked) = (0, 0);
        for (var y = 0; y < Side; y++)
        for (var x = 0; x < Side; x++)
        {
            var (want, got) = (expected.GetPixel(x, y).Alpha, actual.GetPixel(x, y).Alpha);
            worst = Math.Max(worst, Math.Abs(want - got));
            inked += want == byte.MaxValue ? 1 : 0;
        }
        Assert.True(inked > 0, $"{shape}: the stroke drew nothing");
        Assert.True(worst <= 24, $"{shape}: an edge pixel's cover differs by {worst} of 255");
    }

    static SKPaint Width(SKPaint ink, float width)
    {
        ink.IsStroke = true;
        ink.StrokeWidth = width;
        return ink;
    }

    static SKBitmap Drawn(Action<SKCanvas> draw)
    {
        var bitmap = new SKBitmap(Side, Side);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        return bitmap;
    }
}
