using Lumenara.Game.Online;

namespace Lumenara.Game.UI;

/// <summary>A picture of sun rays that clips whoever stands in it.</summary>
public class Portrait(SKColor color, float radius = 32) : Mask(radius)
{
    public SKColor Color { get; set; } = color;
    public float RayOpacity { get; init; } = 0.45f;

    /// <summary>Degrees a second.</summary>
    public float Spin { get; set; }

    protected override SKRect Solid => Color.Alpha == byte.MaxValue ? InsideCorners : default;

    /// <summary>More still pictures than any screen shows; beyond it, sizes that changed are forgotten.</summary>
    const int MostStills = 200;

    /// <summary>
    /// The still pictures by size and colours: under software GL, twelve rays painted anew in every frame cost a
    /// screen of cards more than the rest of their window.
    /// </summary>
    static readonly Dictionary<(Vector2 Size, float Radius, SKColor Color, float Rays), Sprite> stills = [];

    protected override void Paint(in Painter painter)
    {
        if (Spin == 0)
        {
            painter.Draw(Still(), Rect, Palette.White);
            return;
        }
        var brush = new Brush(painter);
        brush.Fill(Rect, Radius, Color);
        brush.Rays(Rect, Radius, (float)(Clock.RealTime * Spin % 360), Palette.White.Faded(RayOpacity));
    }

    Sprite Still()
    {
        var key = (Size, Radius, Color, RayOpacity);
        if (stills.TryGetValue(key, out var sprite))
            return sprite;
        if (stills.Count >= MostStills)
            stills.Clear();
        var (box, radius, color, rays) = (Rect, Radius, Color, Palette.White.Faded(RayOpacity));
        return stills[key] = Sprite.Painted(
            "ui/portrait",
            box,
            canvas =>
            {
                using var ink = new SKPaint { IsAntialias = true, Color = color };
                var corner = Math.Min(radius, Math.Min(box.Width, box.Height) / 2);
                canvas.DrawRoundRect(box, corner, corner, ink);
                ink.Color = rays;
                Brush.PaintRays(canvas, box, radius, 0, ink);
            }
        );
    }
}

/// <summary>A portrait in the colour of a rank. From S upwards its rays turn and it twinkles.</summary>
public sealed class RankFrame() : Portrait(Palette.Fog)
{
    static readonly Dictionary<string, (SKColor Color, int Sparkles)> Looks = new()
    {
        ["F"] = (Palette.Fog, 0),
        ["D"] = (new(0xFFF0D2B0), 0),
        ["C"] = (new(0xFFBDEFB0), 0),
        ["B"] = (new(0xFFB4DCFF), 0),
        ["A"] = (new(0xFFCDBBFF), 0),
        ["S"] = (new(0xFFFFD84D), 3),
        ["SS"] = (new(0xFFFFA85C), 5),
        ["P"] = (new(0xFFFF8FBB), 7),
        ["PP"] = (new(0xFFC79AF7), 7),
    };

    /// <summary>As shares of the size, clear of the figure in the middle.</summary>
    static readonly Vector2[] SparklePlaces =
    [
        new(-0.36f, -0.36f),
        new(0.37f, -0.2f),
        new(-0.35f, 0.24f),
        new(0.34f, 0.34f),
        new(0.26f, -0.41f),
        new(-0.41f, -0.06f),
        new(0.41f, 0.08f),
    ];

    int sparkles;

    /// <summary>A rank such as "B" or "SS+"; an unknown one looks like F.</summary>
    public string Rank
    {
        get;
        set
        {
            field = value;
            (Color, sparkles) = Looks.GetValueOrDefault(value.TrimEnd('+', '-', ' '), Looks["F"]);
            Spin = sparkles * 4;
        }
    } = "F";

    protected override void Paint(in Painter painter)
    {
        base.Paint(painter);
        var half = MathF.Min(Width, Height) * 0.08f;
        for (var i = 0; i < sparkles; i++)
        {
            var place = SparklePlaces[i] * Size;
            var glow = 0.55f + 0.45f * Ease.Wave((float)(Clock.RealTime % 1.4) + i * 0.53f, 1.4f);
            var box = SKRect.Create(place.X - half, place.Y - half, 2 * half, 2 * half);
            painter.Draw(Icons.Sparkle, box, Palette.White.Faded(glow));
        }
    }
}
