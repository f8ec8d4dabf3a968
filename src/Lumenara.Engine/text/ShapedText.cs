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
    readonly float plainSize;
    readonly bool[] clusterStarts;
    readonly bool[] breaks;

    // The distance from the start of the text to each index, as if it were one line.
    readonly float[] distances;

    public ShapedText(string source, TextStyle style)
    {
        plainSize = style.Size;
        var plain = new Pen(style.Color.WithAlpha(byte.MaxValue), style.Size, style.Bold);
        (Text, Pens) = Markup.Read(source, plain, style.Markup);
        Text = Text.Replace('\t', ' ');
        Shape();
        breaks = LineBreaks.Of(Text);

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
    /// One ideograph alone on a paragraph's last line reads as half of a word, so the line before gives it one or two
    /// of its own characters, where it may and they fit.
    /// </summary>
    void GiveCompany(List<TextLine> lines, float width)
    {
        const int MostGiven = 2;
        var (before, last) = (lines[^2], lines[^1]);
        if (!IsLoneIdeograph(last.Start, last.End))
            return;
        for (var (at, given) = (before.End - 1, 0); at > before.Start && given < MostGiven; at--)
        {
            if (!clusterStarts[at])
                continue;
            given++;
            if (breaks[at] && Width(at, last.End) <= width && Clusters(before.Start, at) > 1)
            {
                lines[^2] = Line(before.Start, WithoutSpaces(before.Start, at), splitsWord: false);
                lines[^1] = Line(at, last.End, splitsWord: false);
                return;
            }
        }
    }

    /// <summary>One ideograph, then nothing but closing marks and spaces.</summary>
    bool IsLoneIdeograph(int start, int end)
    {
        while (end > start && (LineBreaks.IsSpace(Text[end - 1]) || LineBreaks.NeverFirst(Text[end - 1])))
            end--;
        return end > start && Clusters(start, end) == 1 && LineBreaks.IsIdeographic(Text[start]);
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
        var (lastBreak, lastCluster) = (start, start);
        for (var i = start; i < end; i++)
        {
            if (i > start && clusterStarts[i])
            {
                lastCluster = i;
                if (breaks[i])
                    lastBreak = i;
            }
            if (lastCluster == start || LineBreaks.IsSpace(Text[i]) || Width(start, i + 1) <= width)
                continue;
            next = lastBreak > start ? lastBreak : lastCluster;
            return Line(start, WithoutSpaces(start, next), splitsWord: lastBreak == start);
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
    void Shape()
    {
        Face? face = null;
        var (start, index) = (0, 0);
        foreach (var rune in Text.EnumerateRunes())
        {
            var wanted = FaceFor(rune, Pens[index].Bold, face);
            if (wanted != face || Pens[index] != Pens[start])
            {
                face?.Shape(Text, start, index, Glyphs);
                (face, start) = (wanted, index);
            }
            index += rune.Utf16SequenceLength;
        }
        face?.Shape(Text, start, index, Glyphs);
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
