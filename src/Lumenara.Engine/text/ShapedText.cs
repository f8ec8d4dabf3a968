using System.Globalization;
using System.Text;

namespace Lumenara.Engine;

/// <summary>The characters from Start up to End, measured before any shrinking.</summary>
/// <param name="Size">The size of the largest character.</param>
/// <param name="SplitsWord">The line had no proper place to end.</param>
readonly record struct TextLine(int Start, int End, float Width, float Size, bool SplitsWord);

/// <summary>A text turned into glyphs once, which can then be broken into lines of any width.</summary>
sealed class ShapedText
{
    // The fewest kana that end a word on a line of their own: "てみてね！", never "てね！".
    const int KanaTail = 4;

    readonly float plainSize;
    readonly bool[] clusterStarts;
    readonly bool[] breaks;

    // Lines end between the text's phrases.
    readonly bool japanese;

    // The distance from the start of the text to each index, as if it were one line.
    readonly float[] distances;

    /// <param name="closer">Full-width letters take the font's proportional widths, as katakana in a tight place do.</param>
    public ShapedText(string source, TextStyle style, bool closer = false)
    {
        plainSize = style.Size;
        var plain = new Pen(style.Color.WithAlpha(byte.MaxValue), style.Size, style.Bold);
        (Text, Pens) = Markup.Read(source, plain, style.Markup);
        Text = Text.Replace('\t', ' ');
        Shape(closer);
        breaks = LineBreaks.Of(Text, style.IsName);
        japanese = !style.IsName && LineBreaks.IsJapanese(Text);

        clusterStarts = new bool[Text.Length + 1];
        distances = new float[Text.Length + 1];
        foreach (var glyph in Glyphs)
        {
            clusterStarts[glyph.Index] = true;
            distances[glyph.Index + 1] += glyph.Advance * Pens[glyph.Index].Size;
        }
        for (var i = 1; i < distances.Length; i++)
            distances[i] += distances[i - 1];
    }

    public string Text { get; }
    public Pen[] Pens { get; }
    public List<Glyph> Glyphs { get; } = [];

    public bool StartsCluster(int index) => clusterStarts[index];

    public float Width(int start, int end) => distances[end] - distances[start];

    public List<TextLine> BreakLines(float width)
    {
        var lines = new List<TextLine>(1);
        foreach (var paragraph in Text.AsSpan().Split('\n'))
        {
            var (start, end) = (paragraph.Start.Value, paragraph.End.Value);
            var first = lines.Count;
            do
            {
                lines.Add(NextLine(start, end, width, out start));
            } while (start < end);
            if (lines.Count - first > 1)
                GiveCompany(lines, width);
        }
        return lines;
    }

    /// <summary>
    /// A paragraph's last line that holds only a short tail reads as half of a word: one ideograph ("吧！"), the last
    /// few kana of a word ("てね！") or, where spaces part the words, one word ("Nube!"). The line before hands it
    /// company where it may and the tail still fits: back to where a phrase starts, after a closing mark or a space or
    /// before an opening one ("「雲のキッチン」|ものぞいてみてね！"), or else as much as makes the tail whole, and never
    /// so much that the line before becomes the shorter.
    /// </summary>
    void GiveCompany(List<TextLine> lines, float width)
    {
        var (before, last) = (lines[^2], lines[^1]);
        if (before.SplitsWord || !IsShortTail(last.Start, last.End))
            return;
        var spaced = LineBreaks.IsSpace(Text[last.Start - 1]) && !LineBreaks.IsIdeographic(Text[last.Start]);
        var chosen = last.Start;
        for (var at = before.End - 1; at > before.Start; at--)
        {
            if (!clusterStarts[at] || !breaks[at] || (spaced && !LineBreaks.IsSpace(Text[at - 1])))
                continue;
            var kept = WithoutSpaces(before.Start, at);
            if (Width(at, last.End) > width || !KeepsEnough(before.Start, kept, at, last.End, spaced))
                break;
            if (spaced || LineBreaks.StartsPhrase(Text, at))
            {
                chosen = at;
                break;
            }
            if (IsShortTail(chosen, last.End))
                chosen = at;
        }
        if (chosen == last.Start)
            return;
        lines[^2] = Line(before.Start, WithoutSpaces(before.Start, chosen), splitsWord: false);
        lines[^1] = Line(chosen, last.End, splitsWord: false);
    }

    bool IsShortTail(int start, int end)
    {
        end = WithoutSpaces(start, end);
        if (LineBreaks.IsSpace(Text[start - 1]) && !LineBreaks.IsIdeographic(Text[start]))
            return !Text.AsSpan(start, end - start).ContainsAny(' ', '\u3000');
        return IsLoneIdeograph(start, end)
            || (LineBreaks.IsKana(Text[start - 1]) && LineBreaks.IsKana(Text[start]) && Letters(start, end) < KanaTail);
    }

    /// <summary>The line before keeps two words, or two characters and no fewer letters than the tail.</summary>
    bool KeepsEnough(int start, int kept, int tail, int end, bool spaced) =>
        spaced
            ? Text.AsSpan(start, kept - start).ContainsAny(' ', '\u3000')
            : Clusters(start, kept) > 1 && Letters(start, kept) >= Letters(tail, end);

    /// <summary>One ideograph, then nothing but closing marks and spaces.</summary>
    bool IsLoneIdeograph(int start, int end)
    {
        while (end > start && (LineBreaks.IsSpace(Text[end - 1]) || LineBreaks.NeverFirst(Text[end - 1])))
            end--;
        return end > start && Clusters(start, end) == 1 && LineBreaks.IsIdeographic(Text[start]);
    }

    int Letters(int start, int end)
    {
        var count = 0;
        for (var i = start; i < end; i++)
            count += clusterStarts[i] && char.IsLetterOrDigit(Text[i]) ? 1 : 0;
        return count;
    }

    int Clusters(int start, int end)
    {
        var count = 0;
        for (var i = start; i < end; i++)
            count += clusterStarts[i] ? 1 : 0;
        return count;
    }

    TextLine NextLine(int start, int end, float width, out int next)
    {
        var (lastBreak, lastCluster, lastOutsideKatakana, lastLegal, lastEdge) = (start, start, start, start, start);
        for (var i = start; i < end; i++)
        {
            if (i > start && clusterStarts[i])
            {
                lastCluster = i;
                if (!LineBreaks.NeverFirst(Text[i]))
                    lastLegal = i;
                if (JapanesePhrases.IsWordEdge(Text, i) && !LineBreaks.NeverFirst(Text[i]))
                    lastEdge = i;
                if (breaks[i])
                    lastBreak = i;
                if (breaks[i] && !LineBreaks.PartsKatakana(Text, i))
                    lastOutsideKatakana = i;
            }
            if (lastCluster == start || LineBreaks.IsSpace(Text[i]) || Width(start, i + 1) <= width)
                continue;
            // A word longer than its line is parted by letter, never before a closing mark or a small kana; a
            // Japanese phrase first at the edge of a word of katakana ("アルバム|制作"), if that fills half the line.
            next =
                lastBreak > start ? lastBreak
                : lastEdge > start && Width(start, lastEdge) >= width / 2 ? lastEdge
                : lastLegal > start ? lastLegal
                : lastCluster;
            // A line ends before a word of katakana rather than inside it ("鉄・|レンガ"), where it stays half full.
            if (
                next == lastBreak
                && lastOutsideKatakana > start
                && LineBreaks.PartsKatakana(Text, next)
                && Width(start, lastOutsideKatakana) >= width / 2
            )
                next = lastOutsideKatakana;
            // Japanese sets a phrase wider than its line on two at its size, as it has no other place to part.
            var splitsWord = lastBreak == start && !(japanese && JapanesePhrases.StartsAt(Text, next) == false);
            return Line(start, WithoutSpaces(start, next), splitsWord);
        }
        next = end;
        return Line(start, Width(start, end) > width ? WithoutSpaces(start, end) : end, splitsWord: false);
    }

    int WithoutSpaces(int start, int end)
    {
        while (end > start && LineBreaks.IsSpace(Text[end - 1]))
            end--;
        return end;
    }

    TextLine Line(int start, int end, bool splitsWord)
    {
        var size = start == end ? plainSize : 0;
        for (var i = start; i < end; i++)
            size = Math.Max(size, Pens[i].Size);
        return new TextLine(start, end, Width(start, end), size, splitsWord);
    }

    /// <summary>Shapes each stretch of one font and one pen. Control characters get no glyph.</summary>
    void Shape(bool closer)
    {
        Face? face = null;
        var (start, index) = (0, 0);
        foreach (var rune in Text.EnumerateRunes())
        {
            var wanted = FaceFor(rune, Pens[index].Bold, face);
            if (wanted != face || Pens[index] != Pens[start])
            {
                face?.Shape(Text, start, index, Glyphs, closer);
                (face, start) = (wanted, index);
            }
            index += rune.Utf16SequenceLength;
        }
        face?.Shape(Text, start, index, Glyphs, closer);
    }

    static Face? FaceFor(Rune rune, bool bold, Face? previous) =>
        Rune.GetUnicodeCategory(rune) switch
        {
            UnicodeCategory.Control => null,
            UnicodeCategory.Format => previous,
            UnicodeCategory.NonSpacingMark when rune.Value is >= 0xFE00 and <= 0xFE0F => previous,
            UnicodeCategory.NonSpacingMark when previous?.Has(rune.Value) == true => previous,
            _ => Fonts.For(rune.Value, bold),
        };
}
