namespace Lumenara.Engine;

/// <summary>
/// A text in a box of the node's size; a side of 0 is unbounded. It is laid out only when needed. A Korean particle
/// written in both forms is joined to its word and chosen for it as the text is set (<see cref="HangulParticles"/>).
/// </summary>
public class Label(string text, TextStyle style) : Node
{
    string text = HangulParticles.Join(text);
    Func<string>? source;
    int sourceVersion;
    TextBlock? block;
    (string Text, TextStyle Style, Vector2 Size, int Fonts) laidFor;

    /// <summary>Setting it ends a <see cref="Following"/>.</summary>
    public string Text
    {
        get
        {
            if (source != null && sourceVersion != Fonts.Version)
                (text, sourceVersion) = (HangulParticles.Join(source()), Fonts.Version);
            return text;
        }
        set => (text, source) = (HangulParticles.Join(value ?? ""), null);
    }

    /// <summary>Shows what a player is typing as it stands, so that the caret keeps to its letters.</summary>
    internal void ShowTyped(string typed) => (text, source) = (typed, null);

    /// <summary>The text as the player reads it, without tags.</summary>
    public string PlainText => Style.Markup ? TextBlock.Plain(Text) : Text;

    public TextStyle Style { get; set; } = style;

    public SKColor Color
    {
        get => Style.Color;
        set => Style = Style with { Color = value };
    }

    /// <summary>The room that the lines take.</summary>
    public Vector2 TextSize => Block.Size;

    public bool Overflows => Text != "" && Block.Overflows;

    /// <summary>The letter size after shrinking to fit, before the node's scale.</summary>
    public float LetterSize => Text == "" ? Style.Size : Block.FontSize;

    /// <summary>The lines as laid out in the node's box, for checking what the player reads.</summary>
    public TextBlock Laid => Block;

    internal TextBlock Block
    {
        get
        {
            var wanted = (Text, Style, Size, Fonts.Version);
            if (block != null && laidFor == wanted)
                return block;
            block?.Dispose();
            laidFor = wanted;
            return block = TextBlock.Lay(Text, Style, Size);
        }
    }

    /// <summary>Takes the text from <paramref name="words"/>, now and after each change of language.</summary>
    public Label Following(Func<string> words)
    {
        (text, source, sourceVersion) = (HangulParticles.Join(words()), words, Fonts.Version);
        return this;
    }

    public Label Colored(SKColor color) => Styled(Style with { Color = color });

    /// <summary>Sets the letter size.</summary>
    public Label Font(float size) => Styled(Style with { Size = size, MinSize = MathF.Min(Style.MinSize, size) });

    public Label Aligned(Align horizontal, Align vertical = Align.Center) =>
        Styled(Style with { Horizontal = horizontal, Vertical = vertical });

    /// <summary>Shows tags as they stand: for text that a player typed.</summary>
    public Label Verbatim() => Styled(Style with { Markup = false });

    public Label Styled(TextStyle style)
    {
        Style = style;
        return this;
    }

    protected internal override void Paint(in Painter painter)
    {
        var reach = new Vector2(Width > 0 ? Style.Size : Stage.Width, Height > 0 ? Style.Size * 2 : Stage.Height);
        if (Text != "" && painter.Sees(SKRect.Inflate(Rect, reach.X, reach.Y)))
            Block.Draw(painter.Canvas, painter.PixelsPerUnit, painter.Alpha, painter.SettledPixelsPerUnit);
    }

    protected override void Release()
    {
        block?.Dispose();
        block = null;
    }
}
