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
            if (ShapePainter.For(drawing) is not { } painter)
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
            using var expected = Raster(sprite.Box, canvas => canvas.DrawPicture(Parse(drawing, sprite.Box)));
            using var actual = Raster(
                sprite.Box,
                canvas =>
                {
                    canvas.Translate(-sprite.Box.Left, -sprite.Box.Top);
                    painter(canvas);
                }
            );
            var differing = Differing(expected, actual);
            if (differing > 0.01)
                faults.Add($"{sprite.Path}: {differing:P1}");
        }
        output.WriteLine($"{painted} painted; left to the parser: {string.Join(", ", left)}");
        Assert.Empty(faults);
        // Only gradients and text are left to the parser (checked above), and most art has neither.
        Assert.InRange(left.Count, 0, painted / 8);
        Assert.DoesNotContain(
            left,
            path =>
                path.StartsWith("shape/doll-", StringComparison.Ordinal)
                || path.StartsWith("outfit/", StringComparison.Ordinal)
        );
    }

    static SKPicture Parse(Drawing drawing, SKRect box) => SvgPicture.Parse(drawing.ToSvg(box), "test")!;

    static SKBitmap Raster(SKRect box, Action<SKCanvas> paint)
    {
        var scale = Side / Math.Max(box.Width, box.Height);
        var bitmap = new SKBitmap((int)MathF.Ceiling(box.Width * scale), (int)MathF.Ceiling(box.Height * scale));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(scale);
        paint(canvas);
        return bitmap;
    }

    /// <summary>The share of pixels that differ by more than antialiasing would.</summary>
    static double Differing(SKBitmap expected, SKBitmap actual)
    {
        var (a, b) = (expected.Pixels, actual.Pixels);
        var count = 0;
        for (var i = 0; i < a.Length; i++)
        {
            var difference = Math.Max(
                Math.Max(Math.Abs(a[i].Red - b[i].Red), Math.Abs(a[i].Green - b[i].Green)),
                Math.Max(Math.Abs(a[i].Blue - b[i].Blue), Math.Abs(a[i].Alpha - b[i].Alpha))
            );
            if (difference > 48)
                count++;
        }
        return count / (double)a.Length;
    }
}
