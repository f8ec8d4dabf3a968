namespace Lumenara.Engine;

public enum Align
{
    Start,
    Center,
    End,
}

/// <summary>How a text looks. Sizes are in canvas units.</summary>
public readonly record struct TextStyle(float Size, SKColor Color)
{
    public bool Bold { get; init; } = true;

    /// <summary>The size to which the text may shrink to fit its box; 0 forbids shrinking.</summary>
    public float MinSize { get; init; }
    public SKColor OutlineColor { get; init; }

    /// <summary>The outline's stroke as a share of the size; 0 for none.</summary>
    public float Outline { get; init; }
    public Align Horizontal { get; init; } = Align.Center;
    public Align Vertical { get; init; } = Align.Center;
    public bool Wrap { get; init; } = true;

    /// <summary>Whether colour, size and bold tags are obeyed.</summary>
    public bool Markup { get; init; } = true;
    public float LineHeight { get; init; } = 1.25f;
}

/// <summary>A text laid out in a box that is centred on the origin, y down.</summary>
public sealed class TextBlock : IDisposable
{
    /// <summary>The room that the lines take.</summary>
    public Vector2 Size { get; private init; }

    /// <summary>True when the text does not fit its box even at the smallest size.</summary>
    public bool Overflows { get; private init; }

    /// <param name="box">A side of 0 is unbounded; the text is then aligned on the origin along it.</param>
    public static TextBlock Lay(string text, TextStyle style, Vector2 box) => new();

    /// <summary>The text without its tags.</summary>
    public static string Plain(string markup) => markup;

    public void Draw(SKCanvas canvas, float pixelsPerUnit, float alpha) { }

    public void Dispose() { }
}
