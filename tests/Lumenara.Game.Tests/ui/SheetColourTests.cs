namespace Lumenara.Game.Tests.UI;

public class SheetColourTests
{
    static SheetColourTests() => GameHost.Register();

    /// <summary>
    /// A shape that is used without a fill is painted black, and the look never has black. Outlines and the
    /// darkest stage colours are plum or violet, so only near-grey darkness counts.
    /// </summary>
    [Fact]
    public void No_sprite_shows_a_black_patch()
    {
        // Small icons are drawn 256 across; large pictures keep enough detail for a microphone's handle.
        const int Side = 256;
        const float LeastPixelsPerUnit = 0.3f;
        // A patch of about 30 x 30 units, drawn in the sprite's own units.
        const float MostBlackArea = 900;
        var black = new List<string>();
        foreach (var path in Art.Paths)
        {
            var sprite = Art.Find(path)!;
            var scale = MathF.Max(Side / MathF.Max(sprite.Box.Width, sprite.Box.Height), LeastPixelsPerUnit);
            var (width, height) = (Pixels(sprite.Box.Width * scale), Pixels(sprite.Box.Height * scale));
            using var bitmap = new SKBitmap(width, height);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            sprite.Draw(canvas, SKRect.Create(width, height), scale, SKColors.White);
            var area = bitmap.Pixels.Count(IsBlack) / (scale * scale);
            if (area > MostBlackArea)
                black.Add($"{path}: {area:N0}");
        }
        Assert.Empty(black);
    }

    static int Pixels(float size) => Math.Max(1, (int)MathF.Ceiling(size));

    static bool IsBlack(SKColor pixel)
    {
        var high = Math.Max(pixel.Red, Math.Max(pixel.Green, pixel.Blue));
        var low = Math.Min(pixel.Red, Math.Min(pixel.Green, pixel.Blue));
        return pixel.Alpha > 200 && high < 48 && high - low < 14;
    }
}
