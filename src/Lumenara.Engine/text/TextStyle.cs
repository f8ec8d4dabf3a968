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

    /// <summary>
    /// A wrapping text keeps to one line while that line fits at this size or larger; 0 wraps at once. A text that
    /// never wraps closes up a word of katakana before it shrinks below this size.
    /// </summary>
    public float WrapBelow { get; init; }

    /// <summary>
    /// The text is a name and its bracketed mark: its lines end only between its words and before the mark,
    /// "팡위안위안|(S)", never inside a word of any script. Prose keeps its own rules, and Korean "이(가)" whole.
    /// </summary>
    public bool IsName { get; init; }

    /// <summary>Whether colour, size and bold tags are obeyed.</summary>
    public bool Markup { get; init; } = true;
    public float LineHeight { get; init; } = 1.25f;
}
