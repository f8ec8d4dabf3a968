namespace Lumenara.Engine;

public enum ImageFit
{
    /// <summary>As large as fits the node without distortion. Nine-slice sprites always stretch.</summary>
    Contain,
    Stretch,

    /// <summary>At native size with the drawing's own origin on the node: for doll layers and props on a floor.</summary>
    Origin,
}

public enum FillDirection
{
    Rightwards,
    Upwards,
    Clockwise,
}

/// <summary>Shows a sprite. Until it is given another size it has the sprite's own.</summary>
public class Image : Node
{
    public Image() { }

    public Image(Sprite? sprite) => Sprite = sprite;

    public Image(string path) => Show(path);

    public Sprite? Sprite
    {
        get;
        set
        {
            if (value != null && (Size == Vector2.Zero || Size == field?.Size))
                Size = value.Size;
            field = value;
            // A picture swapped on a shown image, as a poster's for the venue chosen, is started as a new one is.
            if (IsShown)
                PaintAhead();
        }
    }

    /// <summary>Multiplies this picture alone; see <see cref="Node.Shade"/> for a subtree.</summary>
    public SKColor Tint { get; set; } = SKColors.White;
    public ImageFit Fit { get; set; }

    /// <summary>The share of the picture that shows, 0 to 1.</summary>
    public float Fill { get; set; } = 1;
    public FillDirection FillDirection { get; set; }

    protected internal override SKRect Solid =>
        Sprite is { IsOpaque: true } sprite && Fill >= 1 && Tint.Alpha == byte.MaxValue ? PlaceOf(sprite) : default;

    public void Show(string path) => Sprite = Art.Load(path);

    /// <summary>The box on the canvas that its picture is drawn in; empty without one.</summary>
    public SKRect PictureBounds =>
        Sprite is { } sprite && PlaceOf(sprite) is var place
            ? DrawnBounds(new SKRect(place.Left, -place.Bottom, place.Right, -place.Top))
            : SKRect.Empty;

    public Image Tinted(SKColor tint)
    {
        Tint = tint;
        return this;
    }

    /// <summary>Swaps the sprite for its form in another main colour and accent.</summary>
    public Image Recolored(SKColor main, SKColor? accent = null)
    {
        Sprite = Sprite?.Recolored(main, accent);
        return this;
    }

    public Image Stretched(float width, float height)
    {
        Fit = ImageFit.Stretch;
        return this.Sized(width, height);
    }

    /// <summary>See <see cref="ImageFit.Origin"/>.</summary>
    public Image OnOrigin()
    {
        Fit = ImageFit.Origin;
        return this;
    }

    protected internal override void Paint(in Painter painter)
    {
        if (Sprite is not { } sprite || !(Fill > 0) || Tint.Alpha == 0)
            return;
        var rect = PlaceOf(sprite);
        if (Fill >= 1)
        {
            painter.Draw(sprite, rect, Tint);
            return;
        }
        var canvas = painter.Canvas;
        canvas.Save();
        ClipToFill(canvas, rect);
        painter.Draw(sprite, rect, Tint);
        canvas.Restore();
    }

    protected internal override void OnShown() => PaintAhead();

    /// <summary>A large picture that needs painting is started on another thread before the frame that draws it.</summary>
    /// <param name="small">Whether a small picture is started too.</param>
    internal void PaintAhead(bool small = false)
    {
        if (Sprite is not { } sprite || !(Fill > 0) || Tint.Alpha == 0 || Stage.PixelsPerUnit is not (> 0 and var view))
            return;
        var (place, scale) = (PlaceOf(sprite), CanvasScale);
        sprite.PaintAhead(
            new Vector2(place.Width, place.Height) * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y)) * view,
            small
        );
    }

    protected override void Release() => Sprite?.LetGoFirst();

    SKRect PlaceOf(Sprite sprite) =>
        Fit switch
        {
            ImageFit.Origin => sprite.Box,
            ImageFit.Contain when sprite.Border.IsEmpty => Rect.AspectFit(sprite.Box.Size),
            _ => Rect,
        };

    void ClipToFill(SKCanvas canvas, SKRect rect)
    {
        if (FillDirection == FillDirection.Rightwards)
            canvas.ClipRect(rect with { Right = rect.Left + rect.Width * Fill });
        else if (FillDirection == FillDirection.Upwards)
            canvas.ClipRect(rect with { Top = rect.Bottom - rect.Height * Fill });
        else
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(rect.MidX, rect.MidY);
            builder.ArcTo(SKRect.Inflate(rect, rect.Width, rect.Height), -90, 360 * Fill, false);
            using var sector = builder.Detach();
            canvas.ClipPath(sector, antialias: true);
        }
    }
}
