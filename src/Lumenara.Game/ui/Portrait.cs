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

    protected override void Paint(in Painter painter)
    {
        var brush = new Brush(painter);
        brush.Fill(Rect, Radius, Color);
        brush.Rays(Rect, Radius, (float)(Clock.RealTime * Spin % 360), Palette.White.Faded(RayOpacity));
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
