using Xunit.Abstractions;

namespace Lumenara.Engine.Tests;

public sealed class ShapePainterTests(ITestOutputHelper output)
{
    const int Side = 96;

    /// <summary>Colours that no sheet uses, so that a lost fill or accent shows.</summary>
    const string Fill = "#3A8FD0";
    const string Accent = "#F5C542";

    [Fact]
    public void The_painter_draws_every_sprite_and_every_shared_shape_as_the_full_parser_does()
    {
        var shapes = Art
            .Library.SharedShapeIds.Where(id => Art.Library.SharedShape(id)!.Name.LocalName != "clipPath")
            .Select(id =>
                Sprite.Compose(
                    "shape/" + id,
                    new SKRect(-320, -320, 320, 320),
                    () => $"<g stroke-width='6'><use href='#{id}' fill='{Fill}' color='{Accent}'/></g>"
                )
            );
        // As the dolls wear them: printed cloth inside its outline, turned and mirrored, half seen.
        string[] outfits =
        [
            $"<use href='#doll-coat' fill='{Fill}'/><g clip-path='url(#doll-clip-coat)'><use href='#doll-print-stars' fill='{Fill}' color='{Accent}'/></g><use href='#doll-coat' fill='none'/>",
            $"<g transform='translate(-38 24) scale(-1 1)'><g transform='rotate(-46)'><use href='#doll-bodice' fill='rgba(20,200,90,0.6)' color='{Accent}'/></g></g>",
            $"<g opacity='0.5' transform='scale(0.84 1)'><use href='#doll-coat' fill='{Fill}' color='none'/></g>",
        ];
        var dressed = outfits.Select(
            (markup, n) =>
                Sprite.Compose(
                    $"outfit/{n}",
                    new SKRect(-160, -60, 160, 260),
                    () => $"<g stroke-width='6'>{markup}</g>"
                )
        );
        var sprites = Art.Paths.Select(path => Art.Find(path)!).Concat(dressed);
        var (painted, left, faults) = (0, new List<string>(), new List<string>());
        foreach (var sprite in sprites.Concat(shapes))
        {
            var drawing = sprite.Describe()!;
            if (ShapePainter.For(drawing, out var gradients) is not { } painter)
            {
                left.Add(sprite.Path);
                var svg = drawing.ToSvg(sprite.Box);
                if (
                    !svg.Contains("Gradient", StringComparison.Ordinal)
                    && !svg.Contains("<text", StringComparison.Ordinal)
                )
                    faults.Add($"{sprite.Path}: left to the parser with neither a gradient nor text");
                continue;
            }
            painted++;
            var differing = Differing(drawing, painter, sprite.Box, Side);
            // A gradient laid over the wrong box shifts its colours a little over much of the picture: finer, so that
            // the edges of small parts count for little.
            var shaded = gradients ? Differing(drawing, painter, sprite.Box, 4 * Side, premultiplied: true, by: 16) : 0;
            if (differing > 0.01 || shaded > 0.01)
                faults.Add($"{sprite.Path}: {Math.Max(differing, shaded):P1}");
        }
        output.WriteLine($"{painted} painted; left to the parser: {string.Join(", ", left)}");
        Assert.Empty(faults);
        // Only text and the gradients that the painter cannot draw are left to the parser (checked above).
        Assert.InRange(left.Count, 0, painted / 8);
        Assert.DoesNotContain(
            left,
            path =>
                path.StartsWith("shape/doll-", StringComparison.Ordinal)
                || path.StartsWith("outfit/", StringComparison.Ordinal)
        );
    }

    static SKPicture Parse(Drawing drawing, SKRect box) => SvgPicture.Parse(drawing.ToSvg(box), "test")!;

    static double Differing(
        Drawing drawing,
        Action<SKCanvas> painter,
        SKRect box,
        int side,
        bool premultiplied = false,
        int by = 48
    )
    {
        using var expected = Raster(box, side, canvas => canvas.DrawPicture(Parse(drawing, box)));
        using var actual = Raster(
            box,
            side,
            canvas =>
            {
                canvas.Translate(-box.Left, -box.Top);
                painter(canvas);
            }
        );
        return Differing(expected, actual, premultiplied, by);
    }

    static SKBitmap Raster(SKRect box, int side, Action<SKCanvas> paint)
    {
        var scale = side / Math.Max(box.Width, box.Height);
        var bitmap = new SKBitmap((int)MathF.Ceiling(box.Width * scale), (int)MathF.Ceiling(box.Height * scale));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(scale);
        paint(canvas);
        return bitmap;
    }

    /// <summary>The share of pixels that differ by more than antialiasing would.</summary>
    /// <param name="premultiplied">
    /// Whether colours count as much as they show: an all but clear pixel of another colour then differs little.
    /// </param>
    static double Differing(SKBitmap expected, SKBitmap actual, bool premultiplied = false, int by = 48)
    {
        var (a, b) = (expected.Pixels, actual.Pixels);
        var count = 0;
        int Channel(byte value, byte alpha) => premultiplied ? value * alpha / byte.MaxValue : value;
        for (var i = 0; i < a.Length; i++)
        {
            var (x, y) = (a[i], b[i]);
            var difference = Math.Max(
                Math.Max(
                    Math.Abs(Channel(x.Red, x.Alpha) - Channel(y.Red, y.Alpha)),
                    Math.Abs(Channel(x.Green, x.Alpha) - Channel(y.Green, y.Alpha))
                ),
                Math.Max(Math.Abs(Channel(x.Blue, x.Alpha) - Channel(y.Blue, y.Alpha)), Math.Abs(x.Alpha - y.Alpha))
            );
            if (difference > by)
                count++;
        }
        return count / (double)a.Length;
    }
}
