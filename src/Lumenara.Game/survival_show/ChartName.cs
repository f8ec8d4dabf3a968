namespace Lumenara.Game.Survival;

/// <summary>
/// A contestant's name under a rank chart's portrait: one line as wide as its words, or, where its row has no room
/// for all its names on one line, two: a full name parted at its space ("Cheng|Xiaotang", "カン・|ヒョン"), a Korean
/// name of three syllables or more between two syllables of the Chinese name it writes ("한멍|야오", "훠샤오|타오").
/// Its upper edge stays under the portrait, so that a second line makes it grow down, never over the chin.
/// </summary>
public sealed class ChartName : Plate
{
    public const float LineHeight = 76;
    const float TwoLinesHeight = 120;

    /// <summary>What the rounded ends leave beside one line, and beside two: the words' corners stay inside.</summary>
    const float Ends = 30,
        TwoLinesEnds = 28;

    readonly float top;
    readonly float oneLineHeight;
    string words = "";

    public ChartName(float top)
        : base(Palette.White, LineHeight / 2, 0)
    {
        this.top = top;
        Label = Add(Kit.Body("", 200, 48).Verbatim());
        oneLineHeight = Label.Style.LineHeight;
        Lay(200, twoLines: false);
    }

    public Label Label { get; }

    /// <summary>Whether the name is on two lines.</summary>
    public bool TwoLines { get; private set; }

    /// <summary>Shows a name on one line; the same name again keeps its layout.</summary>
    public void Show(string name)
    {
        if (name == words)
            return;
        words = name;
        Lay(Width, twoLines: false);
    }

    /// <summary>The width the name takes on one line at its full size.</summary>
    public float OneLineWidth => WidthOf(words) + Ends;

    /// <summary>The width on two lines, if the name can part.</summary>
    public float? TwoLinesWidth => Parted(words) is { } parted ? WidthOf(parted) + TwoLinesEnds : null;

    public void Lay(float width, bool twoLines)
    {
        TwoLines = twoLines && Parted(words) != null;
        var height = TwoLines ? TwoLinesHeight : LineHeight;
        this.Sized(width, height);
        Label.Text = TwoLines ? Parted(words)! : words;
        Label.Styled(Label.Style with { LineHeight = TwoLines ? 1.05f : oneLineHeight });
        Label.Sized(width - (TwoLines ? TwoLinesEnds : Ends), height).At(0, 0);
        Y = top - height / 2;
    }

    /// <summary>The name on two lines, or none where it has no place to part.</summary>
    internal static string? Parted(string name)
    {
        foreach (var mark in (char[])[' ', '・'])
            if (name.IndexOf(mark) is > 0 and var at && at < name.Length - 1)
                return mark == ' ' ? $"{name[..at]}\n{name[(at + 1)..]}" : $"{name[..(at + 1)]}\n{name[(at + 1)..]}";
        if (name.Length < 3 || !name.All(IsHangulSyllable))
            return null;
        // Between two syllables of the Chinese name it writes, nearest the middle, the earlier of two as near.
        var parts = Enumerable
            .Range(1, name.Length - 1)
            .Where(at => !Continues(name[at]))
            .OrderBy(at => MathF.Abs(at - name.Length / 2f))
            .ThenBy(at => at)
            .ToList();
        return parts.Count > 0 ? $"{name[..parts[0]]}\n{name[parts[0]..]}" : null;
    }

    static bool IsHangulSyllable(char c) => c is >= '\uAC00' and <= '\uD7A3';

    /// <summary>
    /// A syllable that goes on writing the Chinese syllable before it ("샤오", "위안", "웨이", "저우"): no line
    /// begins with it.
    /// </summary>
    static bool Continues(char c) => c is '오' or '우' or '이' or '안' or '언' or '엔' or '얼';

    float WidthOf(string text)
    {
        using var laid = TextBlock.Lay(text, Label.Style with { MinSize = Label.Style.Size }, default);
        return laid.Size.X;
    }
}
