/*
 * Renders the current stage off screen at a chosen width and writes the image to a file, replacing
 * an existing one.
 */
namespace Lumenara.Driver;

static class Camera
{
    public const int UsualWidth = 540;

    /// <summary>Draws the stage on the CPU and saves it as a PNG.</summary>
    public static void Shoot(string file, int width)
    {
        // Whole-number division rounds the height down: 540 gives 960, 100 gives 177.
        var format = new SKImageInfo(width, width * 16 / 9);
        using var surface = SKSurface.Create(format) ?? throw new PlayFailure($"a shot cannot be {width} wide");
        surface.Canvas.Clear(SKColors.Black);
        Stage.Draw(surface.Canvas, format.Rect);
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        // The full path gives a bare file name a folder too.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, png.AsSpan());
    }
}
