namespace Lumenara.Game.UI;

/// <summary>The parts that every screen is built from. See the README beside this file.</summary>
public static partial class Kit
{
    /// <summary>The width that a line may take unless it is told another: the inside of a dialog.</summary>
    const float LineWidth = 1400;

    const float SmallestLetters = 34;

    /// <summary>The smallest letters the look allows: a text that shrinks to fit stays at this size or larger.</summary>
    public const float ReadableLetters = 48;

    /// <summary>Plum letters for paper and pastels, on one line.</summary>
    public static TextStyle Plain(float size) =>
        new(size, Palette.Plum) { MinSize = MathF.Min(size, SmallestLetters), Wrap = false };

    /// <summary>White letters in a plum outline for strong colours and pictures, on one line.</summary>
    public static TextStyle Sticker(float size) =>
        Plain(size) with
        {
            Color = Palette.White,
            OutlineColor = Palette.Plum,
            Outline = 0.24f,
        };

    public static Label Title(string text = "", float width = LineWidth) => Outlined(text, width, 100);

    /// <summary>A heading or a name. It obeys no tags, since players type names.</summary>
    public static Label Name(string text = "", float width = LineWidth) => Body(text, width, 72).Verbatim();

    public static Label Body(string text = "", float width = LineWidth, float size = 56) =>
        new Label(text, Plain(size)).Sized(width, 0);

    public static Label Small(string text = "", float width = LineWidth) =>
        Body(text, width, 48).Colored(Palette.Mauve);

    public static Label Outlined(string text = "", float width = LineWidth, float size = 64) =>
        new Label(text, Sticker(size)).Sized(width, 0);

    /// <summary>Text that wraps, and shrinks when it would leave its box.</summary>
    public static Label Paragraph(string text, float width, float height, float size = 60) =>
        new Label(text, Plain(size) with { Wrap = true, LineHeight = 1.35f }).Sized(width, height);

    /// <summary>
    /// Keeps a line to itself while it stays at the readable size or larger, else gives the words a second line in
    /// a box of <paramref name="height"/>: for titles and captions where the layout has the height.
    /// </summary>
    public static Label SecondLineBelowReadable(this Label label, float height) =>
        label.Styled(SecondLineBelowReadable(label.Style)).Sized(label.Width, height);

    /// <summary>
    /// The same for a name and its bracketed mark ("팡위안위안(S)"), in a box of up to <paramref name="height"/>: its
    /// lines part only its words and its mark, never a word inside.
    /// </summary>
    public static Label MarkedNameBelowReadable(this Label label, float height) =>
        label.Styled(SecondLineBelowReadable(label.Style) with { IsName = true }).Sized(label.Width, height);

    /// <summary>
    /// Keeps a one-line name at the readable size where closing up can: a word of katakana narrows rather than
    /// shrinking below it ("クレメンタイン"), as it does where a second line would part it; other words shrink as usual.
    /// </summary>
    public static Label KatakanaKeptReadable(this Label label) =>
        label.Styled(label.Style with { WrapBelow = ReadableLetters });

    /// <summary>The same for a pill's words, in the pill's own height: size the pill for two lines.</summary>
    public static Pill SecondLineBelowReadable(this Pill pill)
    {
        pill.Label.Styled(SecondLineBelowReadable(pill.Label.Style));
        return pill;
    }

    static TextStyle SecondLineBelowReadable(TextStyle style) =>
        style with
        {
            Wrap = true,
            WrapBelow = ReadableLetters,
            LineHeight = 1.05f,
        };

    /// <summary>
    /// Whether a label's words were shrunk to fit below the readable size, as large as the player sees them, scale and
    /// all. Words styled small on purpose, such as a badge's count, are the layout's own choice, not a shrunk fit.
    /// </summary>
    public static bool ShrunkBelowReadable(this Label label) =>
        label.LetterSize < label.Style.Size
        && label.LetterSize * MathF.Abs(label.CanvasScale.Y) < ReadableLetters - 0.5f
        && label.PlainText.Any(char.IsLetterOrDigit);

    /// <summary>Aligns a label to the left and puts its left edge at <paramref name="x"/>.</summary>
    public static Label LeftAt(this Label label, float x, float y) =>
        label.Aligned(Align.Start, label.Style.Vertical).At(x + label.Width / 2, y);

    /// <summary>Aligns a label to the right and puts its right edge at <paramref name="x"/>.</summary>
    public static Label RightAt(this Label label, float x, float y) =>
        label.Aligned(Align.End, label.Style.Vertical).At(x - label.Width / 2, y);

    /// <summary>Markup that shows a part of a text in another colour.</summary>
    public static string Emphasis(string text, SKColor? color = null) =>
        $"<color=#{(uint)(color ?? Palette.Berry) & 0xFFFFFF:X6}>{text}</color>";

    /// <summary>The upright box on the canvas that a label's words take, which may be less than its own box.</summary>
    public static SKRect WordsBounds(this Label label)
    {
        var (size, box) = (label.TextSize, label.Rect);
        var left = label.Style.Horizontal switch
        {
            Align.Start => box.Left,
            Align.End => box.Right - size.X,
            _ => -size.X / 2,
        };
        var bottom =
            label.Height > 0 && label.Style.Vertical == Align.Start ? box.Bottom - size.Y
            : label.Height > 0 && label.Style.Vertical == Align.End ? box.Top
            : -size.Y / 2;
        var (a, b) = (label.ToCanvas(new(left, bottom)), label.ToCanvas(new(left + size.X, bottom + size.Y)));
        return new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }
}
