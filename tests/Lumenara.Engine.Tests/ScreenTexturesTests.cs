namespace Lumenara.Engine.Tests;

/// <summary>
/// Bitmaps kept as the screen's textures alone. There is no GPU here: the stand-in upload copies the bitmap, so that
/// what is drawn from it can still be read back.
/// </summary>
public sealed class ScreenTexturesTests : IDisposable
{
    // Too large for an atlas page, and opaque: such a bitmap never joins a page.
    static readonly Vector2 Large = new(600, 400);
    static readonly Vector2 Small = new(40, 30);

    readonly SKBitmap screenPixels = new(8, 8);
    readonly SKBitmap cellPixels = new(8, 8);
    readonly SKCanvas screen;
    readonly List<SKImage> uploaded = [];
    readonly List<Rasters> made = [];
    bool refuses;

    public ScreenTexturesTests()
    {
        screen = new SKCanvas(screenPixels);
        ScreenTextures.Use(screen, Upload);
    }

    public void Dispose()
    {
        ScreenTextures.Forget();
        foreach (var rasters in made)
            rasters.Clear();
        screen.Dispose();
        screenPixels.Dispose();
        cellPixels.Dispose();
    }

    SKImage? Upload(SKImage image)
    {
        if (refuses)
            return null;
        using var copy = SKBitmap.FromImage(image);
        var texture = SKImage.FromBitmap(copy);
        uploaded.Add(texture);
        return texture;
    }

    [Fact]
    public void A_large_bitmap_drawn_on_the_screen_leaves_memory_once_and_is_painted_again_only_for_a_canvas_in_memory()
    {
        var green = Solid(SKColors.Green);
        var (painted, inMemory) = (Rasters.Painted, DrawingMemory.Pictures);

        Assert.Equal(SKColors.Green, Shown(green, Large, screen));
        Assert.Single(uploaded);
        Assert.Equal(inMemory, DrawingMemory.Pictures);
        Assert.True(Rasters.TextureBytes > 0);
        // Frames that follow draw the same texture: nothing painted or uploaded again.
        for (var frame = 0; frame < 3; frame++)
            Assert.Same(uploaded[0], green.For(Large, screen).Image);
        Assert.Equal((painted + 1, 1), (Rasters.Painted, uploaded.Count));

        // A baked cell paints into memory, where a texture cannot be drawn.
        using var cellCanvas = new SKCanvas(cellPixels);
        Assert.Equal(SKColors.Green, Shown(green, Large, cellCanvas));
        Assert.Equal(painted + 2, Rasters.Painted);
        Assert.Equal(0, Rasters.TextureBytes);
        Assert.True(DrawingMemory.Pictures > inMemory);
        // From then on it stays in memory, for both.
        Assert.Equal(SKColors.Green, Shown(green, Large, screen));
        Assert.Equal(SKColors.Green, Shown(green, Large, cellCanvas));
        Assert.Equal((painted + 2, 1), (Rasters.Painted, uploaded.Count));
    }

    [Fact]
    public void A_small_see_through_bitmap_stays_in_memory_for_the_atlas_and_a_refused_upload_keeps_the_pixels()
    {
        var small = new Rasters(
            (canvas, _) =>
            {
                canvas.Clear(SKColors.Blue);
                canvas.ClipRect(SKRect.Create(1, 1));
                canvas.Clear(SKColors.Transparent);
            }
        );
        made.Add(small);
        Assert.Equal(SKColors.Blue, Shown(small, Small, screen));
        Assert.Empty(uploaded);

        refuses = true;
        var red = Solid(SKColors.Red);
        Assert.Equal(SKColors.Red, Shown(red, Large, screen));
        Assert.Equal(0, Rasters.TextureBytes);
        refuses = false;
        Assert.Equal(SKColors.Red, Shown(red, Large, screen));
        Assert.Single(uploaded);
    }

    [Fact]
    public void When_the_screen_goes_its_textures_go_and_their_pictures_are_painted_again()
    {
        var green = Solid(SKColors.Green);
        Shown(green, Large, screen);
        var painted = Rasters.Painted;

        ScreenTextures.Forget();
        Assert.True(green.IsEmpty);
        Assert.Equal(0, Rasters.TextureBytes);
        Assert.Equal(SKColors.Green, Shown(green, Large, screen));
        Assert.Equal(painted + 1, Rasters.Painted);
        Assert.Single(uploaded);
    }

    Rasters Solid(SKColor color)
    {
        var rasters = new Rasters((canvas, _) => canvas.Clear(color));
        made.Add(rasters);
        return rasters;
    }

    SKColor Shown(Rasters rasters, Vector2 pixels, SKCanvas canvas)
    {
        canvas.Clear();
        Blit.Stretched(canvas, rasters.For(pixels, canvas), SKRect.Create(8, 8), SKColors.White);
        return (canvas == screen ? screenPixels : cellPixels).GetPixel(4, 4);
    }
}
