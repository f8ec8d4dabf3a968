namespace Lumenara.Engine;

/// <summary>A named vector picture. One path always gives the same object.</summary>
public sealed class Sprite
{
    public required string Path { get; init; }

    /// <summary>The last step of the path.</summary>
    public string Name => Path[(Path.LastIndexOf('/') + 1)..];

    /// <summary>The drawing's box in its own coordinates (y down), in canvas units.</summary>
    public required SKRect Box { get; init; }

    public Vector2 Size => new(Box.Width, Box.Height);

    /// <summary>The same drawing with another main colour and accent.</summary>
    public Sprite Recolored(SKColor main, SKColor? accent = null) => this;

    /// <summary>Stretches the picture, or its nine slices, over <paramref name="target"/>.</summary>
    /// <param name="pixelsPerUnit">How many device pixels one unit of <paramref name="target"/> covers.</param>
    /// <param name="tint">Multiplies every pixel, alpha included.</param>
    public void Draw(SKCanvas canvas, SKRect target, float pixelsPerUnit, SKColor tint) { }
}
