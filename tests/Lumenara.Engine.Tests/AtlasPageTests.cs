namespace Lumenara.Engine.Tests;

public sealed class AtlasPageTests : IDisposable
{
    static readonly Vector2 Small = new(40, 30);

    readonly List<Rasters> made = [];

    public void Dispose()
    {
        foreach (var rasters in made)
            rasters.Clear();
    }

    [Fact]
    public void A_place_freed_and_taken_again_in_one_frame_shows_its_new_bitmap_then_and_later()
    {
        Clock.Advance(0.02f);
        var red = DrawnTwice(SKColors.Red, Small);
        Clock.Advance(0.02f);
        Assert.Equal(SKColors.Red, Shown(red, Small));
        var blue = DrawnTwice(SKColors.Blue, Small);

        // The page is shown with red in this frame; blue then takes red's place.
        Clock.Advance(0.02f);
        Assert.Equal(SKColors.Red, Shown(red, Small));
        Assert.False(red.For(Small).IsWhole);
        red.Clear();
        Assert.Equal(SKColors.Blue, Shown(blue, Small));
        Clock.Advance(0.02f);
        Assert.Equal(SKColors.Blue, Shown(blue, Small));
        Assert.False(blue.For(Small).IsWhole);
    }

    /// <summary>Bitmaps drawn twice in a frame, at a size that fills two pages between them, and that size.</summary>
    (List<Rasters> Many, Vector2 Size) EnoughForTwoPages()
    {
        // Shown at this size, a bitmap is painted finer, up to the largest that a page takes.
        var large = new Vector2(AtlasPage.MostSide / 1.6f);
        var enough = 2 * AtlasPage.Side * AtlasPage.Side / (AtlasPage.MostSide * AtlasPage.MostSide);
        Clock.Advance(0.02f);
        List<Rasters> many =
        [
            .. Enumerable.Range(0, enough).Select(i => DrawnTwice(new SKColor(0, (byte)i, 0), large)),
        ];
        Clock.Advance(0.02f);
        return (many, large);
    }

    [Fact]
    public void Pages_are_added_as_they_fill_and_go_when_their_last_bitmap_is_dropped()
    {
        var before = AtlasPage.Count;
        var (many, large) = EnoughForTwoPages();

        Assert.Equal(new SKColor(0, 7, 0), Shown(many[7], large));
        many.ForEach(rasters => rasters.For(large));
        Clock.Advance(0.02f);
        Assert.All(many, rasters => Assert.False(rasters.For(large).IsWhole));
        Assert.Equal(new SKColor(0, 9, 0), Shown(many[9], large));
        Assert.True(AtlasPage.Count > before + 1);
        foreach (var rasters in many)
            rasters.Clear();
        Assert.Equal(before, AtlasPage.Count);
    }

    [Fact]
    public void A_bitmap_added_beside_one_page_moves_once_to_the_page_drawn_before_it()
    {
        var (many, large) = EnoughForTwoPages();
        many.ForEach(rasters => rasters.For(large));
        var (first, last) = (many[0], many[^1]);
        var small = DrawnTwice(SKColors.Red, Small);
        Clock.Advance(0.02f);
        Assert.NotSame(first.For(large).Image, last.For(large).Image);
        // Added beside the last page, then drawn beside the first.
        Assert.Equal(SKColors.Red, Shown(small, Small));
        Clock.Advance(0.02f);
        Assert.Same(last.For(large).Image, small.For(Small).Image);
        Clock.Advance(0.02f);
        Assert.Same(first.For(large).Image, first.For(large).Image);
        Assert.Equal(SKColors.Red, Shown(small, Small));
        Clock.Advance(0.02f);
        Assert.Same(first.For(large).Image, small.For(Small).Image);
        Assert.Equal(SKColors.Red, Shown(small, Small));

        // Beside the last page again, it stays where it is.
        Clock.Advance(0.02f);
        Assert.NotSame(last.For(large).Image, small.For(Small).Image);
        many.ForEach(rasters => rasters.Clear());
    }

    /// <summary>
    /// Rasters of one colour but for a clear corner pixel, since opaque bitmaps stay alone, drawn twice in the frame,
    /// so that their bitmap moves to a page at its next draw in a later frame.
    /// </summary>
    Rasters DrawnTwice(SKColor color, Vector2 pixels)
    {
        var rasters = new Rasters(
            (canvas, _) =>
            {
                canvas.Clear(color);
                canvas.ClipRect(SKRect.Create(1, 1));
                canvas.Clear(SKColors.Transparent);
            }
        );
        made.Add(rasters);
        Assert.True(rasters.For(pixels).IsWhole);
        Assert.True(rasters.For(pixels).IsWhole);
        return rasters;
    }

    static SKColor Shown(Rasters rasters, Vector2 pixels)
    {
        using var bitmap = new SKBitmap(8, 8);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Blit.Stretched(canvas, rasters.For(pixels), SKRect.Create(8, 8), SKColors.White);
        return bitmap.GetPixel(4, 4);
    }
}
