/*
 * Supplies the same picture by two routes so that their frame times can be compared: Draw paints
 * it straight onto a Skia canvas, and Build makes engine nodes from the same images, places and
 * words. BuildList makes a moving list of cards from the same sprites. The constructor prepares
 * the text and sprites once, and the instance must outlive the drawing of its nodes, because
 * Dispose frees the images behind them.
 */
namespace Lumenara.Driver;

/// <summary>300 sprites and 40 labels, drawn either straight on Skia or through the engine.</summary>
sealed class BaselineScene : IDisposable
{
    const int Kinds = 12;
    const int Pixels = 96;
    /// <summary>
    /// The disc's edge in stage units, whereas Pixels is the size of its bitmap.
    /// </summary>
    const float Side = Pixels * Stage.Width / Camera.UsualWidth;
    const float ScrollPerFrame = 12;
    const string Words = "Lumenara 1,234,567";
    static readonly TextStyle Style = new(64, SKColors.Black);

    readonly SKImage[] images = [.. Enumerable.Range(0, Kinds).Select(Disc)];
    readonly Vector2[] spritePlaces = Scatter(300);
    readonly Vector2[] labelPlaces = Scatter(40);
    readonly SKPaint ink = new() { IsAntialias = true };
    readonly SKTextBlob words;
    readonly Sprite[] sprites;

    public BaselineScene()
    {
        using var font = new SKFont(SKTypeface.FromFamilyName("Noto Sans", SKFontStyle.Bold), Style.Size);
        // Starting half the text's width to the left centres the words on the point where they are
        // drawn.
        words = SKTextBlob.Create(Words, font, new(-font.MeasureText(Words) / 2, 0))!;
        sprites = [.. images.Select((image, n) => Sprite.FromImage($"disc{n}", image, new(Side)))];
    }

    public void Draw(SKCanvas canvas, SKRect viewport)
    {
        canvas.Save();
        canvas.ClipRect(viewport);
        // Puts the origin in the middle of the viewport and scales stage units to its width, so
        // that the places from Scatter fit both routes.
        canvas.Translate(viewport.MidX, viewport.MidY);
        canvas.Scale(viewport.Width / Stage.Width);
        foreach (var (n, place) in spritePlaces.Index())
        {
            // Skia's y grows downwards, so y is negated here to match the engine's nodes, which
            // take the place unchanged.
            var box = SKRect.Create(place.X - Side / 2, -place.Y - Side / 2, Side, Side);
            canvas.DrawImage(images[n % Kinds], box, new SKSamplingOptions(SKFilterMode.Linear));
        }
        foreach (var place in labelPlaces)
            canvas.DrawText(words, place.X, -place.Y, ink);
        canvas.Restore();
    }

    /// <summary>
    /// The order and n % Kinds must stay as in Draw, or the two timings would no longer be of the
    /// same picture.
    /// </summary>
    public Node Build() =>
        new Node()
            .With(spritePlaces.Select((place, n) => new Image(sprites[n % Kinds]).At(place)))
            .With(labelPlaces.Select(place => new Label(Words, Style).At(place)));

    /// <summary>A list that scrolls by itself.</summary>
    public Node BuildList(int cards) =>
        new ScrollView(Grid.Column().With(Enumerable.Range(0, cards).Select(Card)))
            .Sized(Stage.Size)
            .Animated((list, _) => list.Offset += ScrollPerFrame);

    public void Dispose()
    {
        ink.Dispose();
        words.Dispose();
        foreach (var image in images)
            image.Dispose();
    }

    Node Card(int n) =>
        new Box(SKColors.White, 40)
            .Sized(1700, Side)
            .With(new Image(sprites[n % Kinds]).At(-650, 0), new Label($"{Words} {n}", Style));

    static Vector2[] Scatter(int count)
    {
        // Seeding with the count gives the same places in each scene built, so timings differ by
        // route and not by layout. Each coordinate lies within half the stage's size of the
        // middle.
        var random = new Random(count);
        return
        [
            .. Enumerable
                .Range(0, count)
                .Select(_ => new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * Stage.Size),
        ];
    }

    /// <summary>
    /// Spreads the hues evenly round the colour circle: kind 3 of 12 gets 360 * 3 / 12 = 90
    /// degrees. The snapshot outlives the surface, which is disposed on return.
    /// </summary>
    static SKImage Disc(int kind)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Pixels, Pixels));
        using var paint = new SKPaint { IsAntialias = true, Color = SKColor.FromHsl(360f * kind / Kinds, 80, 75) };
        surface.Canvas.DrawCircle(Pixels / 2, Pixels / 2, Pixels / 2, paint);
        return surface.Snapshot();
    }
}
