namespace Lumenara.Engine.Tests;

public sealed class RastersTests
{
    /// <summary>A disc in one corner of a large box, as a doll's layer lies in the box that all its kind share.</summary>
    static void Disc(SKCanvas canvas, SKSizeI size)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0xC0E0406A) };
        canvas.Clear();
        canvas.DrawCircle(size.Width * 0.3f, size.Height * 0.35f, size.Width * 0.08f, paint);
    }

    [Fact]
    public void A_bitmap_keeps_only_what_shows_and_draws_the_same_pixels_as_the_whole() =>
        DrawsLikeTheWhole(
            Disc,
            new Vector2(300, 200),
            (part, all) => Assert.True(part.Image.Width * part.Image.Height * 10 < all.Image.Width * all.Image.Height),
            (SKRect.Create(0, 0, 300, 200), SKColors.White),
            (SKRect.Create(3.3f, 5.7f, 290.5f, 201.2f), SKColors.White),
            (SKRect.Create(-20.4f, 10.1f, 150.2f, 90.7f), new SKColor(0x80FFC080)),
            (SKRect.Create(1.6f, -3.2f, 620.3f, 380.9f), SKColors.White)
        );

    /// <summary>Caps of snow at the top and the foot of a building's whole height, and a snowman on the ground.</summary>
    static void Snow(SKCanvas canvas, SKSizeI size)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0xE0F0F4FF) };
        canvas.Clear();
        canvas.DrawRoundRect(SKRect.Create(size.Width * 0.1f, 3, size.Width * 0.8f, size.Height * 0.04f), 9, 9, paint);
        canvas.DrawRoundRect(SKRect.Create(1, size.Height * 0.8f, size.Width * 0.15f, 25), 9, 9, paint);
        canvas.DrawCircle(size.Width * 0.83f, size.Height * 0.93f, size.Width * 0.05f, paint);
    }

    [Fact]
    public void A_large_picture_with_wide_clear_stretches_is_drawn_in_the_pieces_that_show_and_looks_the_same() =>
        DrawsLikeTheWhole(
            Snow,
            new Vector2(500, 700),
            (some, _) =>
            {
                Assert.NotNull(some.Pieces);
                Assert.True(
                    some.Pieces.Sum(piece => piece.Width * piece.Height) * 4 < some.Image.Width * some.Image.Height
                );
            },
            (SKRect.Create(0, 0, 320, 220), SKColors.White),
            (SKRect.Create(3.3f, -15.7f, 290.5f, 401.2f), SKColors.White),
            (SKRect.Create(-20.4f, 10.1f, 150.2f, 210.7f), new SKColor(0x80FFC080)),
            (SKRect.Create(1.6f, -3.2f, 620.3f, 780.9f), SKColors.White)
        );

    /// <summary>
    /// Paints a picture over <paramref name="box"/> as a sprite's bitmap and as the whole box (nine slices stretch from
    /// the box's rims, so theirs keep it whole), checks what the sprite's bitmap saved, and asserts that both draw the
    /// same pixels wherever they are placed: between pixels, shrunk, stretched and faded, as sprites are drawn.
    /// </summary>
    static void DrawsLikeTheWhole(
        Action<SKCanvas, SKSizeI> paint,
        Vector2 box,
        Action<Bitmap, Bitmap> saved,
        params (SKRect Target, SKColor Tint)[] placements
    )
    {
        var sprite = new Rasters(paint);
        var whole = new Rasters(paint, shareable: false);
        try
        {
            var (part, all) = (sprite.For(box), whole.For(box));
            saved(part, all);
            foreach (var (target, tint) in placements)
                Assert.True(MostDifference(Drawn(all, target, tint), Drawn(part, target, tint)) <= 1);
        }
        finally
        {
            sprite.Clear();
            whole.Clear();
        }
    }

    [Theory]
    [InlineData(0, 0, 0, 0, null)]
    [InlineData(10, 20, 14, 23, "8,18,16,25")]
    // At the edge, the clear rim stops at the bitmap's.
    [InlineData(0, 0, 3, 2, "0,0,5,4")]
    // Most of the bitmap shows: cutting would save little.
    [InlineData(1, 1, 39, 29, null)]
    public void What_shows_is_the_box_of_the_pixels_that_are_not_clear_with_a_rim(
        int left,
        int top,
        int right,
        int bottom,
        string? expected
    )
    {
        using var bitmap = new SKBitmap(new SKImageInfo(40, 30, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        if (right > left)
            bitmap.Erase(new SKColor(0x10000000), new SKRectI(left, top, right, bottom));
        using var pixels = bitmap.PeekPixels();
        var shown = Rasters.Shown(pixels);
        Assert.Equal(expected, shown is { } rect ? $"{rect.Left},{rect.Top},{rect.Right},{rect.Bottom}" : null);
    }

    /// <summary>The largest difference of one channel of one pixel: 1 is a rounding in the filtering.</summary>
    static int MostDifference(uint[] one, uint[] other) =>
        one.Zip(other)
            .Max(pair =>
                Enumerable
                    .Range(0, 4)
                    .Max(c => Math.Abs((int)(pair.First >> 8 * c & 0xFF) - (int)(pair.Second >> 8 * c & 0xFF)))
            );

    static uint[] Drawn(in Bitmap bitmap, SKRect target, SKColor tint)
    {
        using var screen = new SKBitmap(new SKImageInfo(320, 220, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(screen);
        canvas.Clear(new SKColor(0xFF335577));
        Blit.Stretched(canvas, bitmap, target, tint);
        return [.. screen.Pixels.Select(pixel => (uint)pixel)];
    }
}
