namespace Lumenara.Engine;

/// <summary>A text laid out in a box that is centred on the origin, y down.</summary>
public sealed class TextBlock : IDisposable
{
    // From the middle of a line down to its baseline, in ems: centres ideographs, capitals and digits alike.
    const float BaselineDrop = 0.37f;

    // The air above the first line and below the last needs no room. These are the ems that do.
    const float LoneLineHeight = 0.9f;
    const float OuterLineHeight = 1.1f;
    const float Tolerance = 0.5f;
    const int ShrinkSteps = 6;

    // The narrowest that a word of katakana is condensed to, at its full height, rather than parted.
    const float MostCondensed = 0.85f;

    readonly TextStyle style;
    ShapedText shaped;
    readonly Vector2 box;
    List<TextLine> lines = [];
    bool wrap;
    float scale;

    // The letters' width as a share of their height: under 1 for a tight word of katakana.
    float condensed = 1;
    TextPainter? painter;

    TextBlock(string text, TextStyle style, Vector2 box)
    {
        shaped = new ShapedText(text, style);
        this.style = style;
        this.box = box;
        // A line meant to stay whole that would part a word of katakana ("クレメン|タイン") keeps the word on one line,
        // as Japanese sets a tight name: its letters close up to the font's proportional widths, then grow narrower at
        // their full height, as far as 85%.
        if (Fit() || style.WrapBelow == 0 || !PartsKatakanaWord(shaped.BreakLines(box.X + Tolerance / 2)))
            return;
        var plain = shaped;
        shaped = new ShapedText(text, style, closer: true);
        condensed = MostCondensed;
        // On one line if it can; else, in a box that has the room, on lines that part no such word ("ミンヒョク|(A)").
        Func<bool> fits =
            FitsOnOneLine() ? FitsOnOneLine
            : KeepsKatakanaWhole() ? KeepsKatakanaWhole
            : () => false;
        if (!fits())
        {
            (shaped, condensed) = (plain, 1);
            Fit();
            return;
        }
        var (low, high) = (MostCondensed, 1f);
        for (var step = 0; step < ShrinkSteps; step++)
        {
            condensed = (low + high) / 2;
            (low, high) = fits() ? (condensed, high) : (low, condensed);
        }
        condensed = low;
        Fit();
    }

    /// <summary>The room that the lines take.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>True when the text does not fit its box even at the smallest size.</summary>
    public bool Overflows { get; private set; }

    /// <summary>The style's size after shrinking.</summary>
    public float FontSize => style.Size * scale;

    /// <summary>Whether a line ends inside a word of katakana, which the layout avoids where it can.</summary>
    public bool PartsKatakana => PartsKatakanaWord(lines);

    /// <summary>The text of each line, without tags.</summary>
    public IEnumerable<string> Lines => lines.Select(line => shaped.Text[line.Start..line.End]);

    /// <summary>The text without tags, which <see cref="Spans"/> index.</summary>
    public string Characters => shaped.Text;

    /// <summary>Where each line starts and ends, and whether it ends where no word does, for want of a better place.</summary>
    public IEnumerable<(int Start, int End, bool PartsWord)> Spans =>
        lines.Select(line => (line.Start, line.End, line.SplitsWord));

    /// <summary>The size of the smallest letter or digit after shrinking, tags included: a part set smaller counts.</summary>
    public float SmallestLetterSize
    {
        get
        {
            var smallest = float.PositiveInfinity;
            foreach (var glyph in shaped.Glyphs)
                if (char.IsLetterOrDigit(shaped.Text[glyph.Index]))
                    smallest = MathF.Min(smallest, shaped.Pens[glyph.Index].Size * scale);
            return float.IsPositiveInfinity(smallest) ? FontSize : smallest;
        }
    }

    /// <param name="box">A side of 0 is unbounded; the text is then aligned on the origin along it.</param>
    public static TextBlock Lay(string text, TextStyle style, Vector2 box) => new(text, style, box);

    /// <summary>The text without its tags.</summary>
    public static string Plain(string markup) =>
        markup.Contains('<') ? Markup.Read(markup, default, obeyTags: true).Text : markup;

    /// <summary>Makes a text safe to put inside markup: it shows as typed, tags and all.</summary>
    public static string Escape(string text) => Markup.Escape(text);

    /// <summary>Where the caret stands before the character at an index of the first line.</summary>
    public float CaretX(int index) =>
        Left(lines[0]) + shaped.Width(0, Math.Clamp(index, 0, lines[0].End)) * scale * condensed;

    /// <summary>The caret index on the first line that is nearest to x. Never inside a character.</summary>
    public int IndexAt(float x)
    {
        var nearest = lines[0].End;
        for (var i = nearest - 1; i >= 0; i--)
        {
            if (shaped.StartsCluster(i) && Math.Abs(CaretX(i) - x) < Math.Abs(CaretX(nearest) - x))
                nearest = i;
        }
        return nearest;
    }

    /// <param name="settledPixelsPerUnit">The scale once a pop or pulse is over, for which a bitmap is made.</param>
    public void Draw(SKCanvas canvas, float pixelsPerUnit, float alpha, float? settledPixelsPerUnit = null)
    {
        if (shaped.Glyphs.Count > 0)
            (painter ??= NewPainter()).Draw(
                canvas,
                pixelsPerUnit,
                settledPixelsPerUnit ?? pixelsPerUnit,
                alpha * style.Color.Alpha / byte.MaxValue
            );
    }

    public void Dispose()
    {
        painter?.Dispose();
        painter = null;
    }

    /// <summary>
    /// Lays the text out as its style asks; true if it fits at full size, or where a line is kept to itself while its
    /// words stay at a size, on one line at that size or larger.
    /// </summary>
    bool Fit()
    {
        wrap = style.Wrap && box.X > 0;
        var secondLine = false;
        // A line that never wraps but keeps a size is held to it the same way, so that a word of katakana closes up
        // before it shrinks below it.
        if (style.WrapBelow > 0 && (wrap || !style.Wrap))
        {
            var wraps = wrap;
            wrap = false;
            if (FitsAt(1) || (style.WrapBelow < style.Size && Shrink(style.WrapBelow / style.Size)))
                return true;
            wrap = secondLine = wraps;
        }
        if (FitsAt(1))
            return !secondLine;
        if (style.MinSize > 0 && style.MinSize < style.Size)
            Shrink(style.MinSize / style.Size);
        return false;
    }

    /// <summary>Whether lines at full size would end inside a word of katakana.</summary>
    bool PartsKatakanaWord(List<TextLine> fullSize)
    {
        for (var i = 1; i < fullSize.Count; i++)
        {
            if (IsKatakana(shaped.Text[fullSize[i - 1].End - 1]) && IsKatakana(shaped.Text[fullSize[i].Start]))
                return true;
        }
        return false;
    }

    /// <summary>Katakana and the long vowel mark, which write one foreign word or name together.</summary>
    static bool IsKatakana(char c) => c is >= '\u30A1' and <= '\u30FF';

    bool FitsOnOneLine() => Fit() && lines.Count == 1;

    /// <summary>Whether the lines keep the size they must keep and part no word of katakana.</summary>
    bool KeepsKatakanaWhole()
    {
        Fit();
        return !Overflows
            && FontSize >= style.WrapBelow - Tolerance
            && !lines.Exists(line => line.SplitsWord)
            && !PartsKatakanaWord(lines);
    }

    /// <summary>Settles on the largest scale that fits, or on the smallest allowed; false if even that does not.</summary>
    bool Shrink(float smallest)
    {
        var (low, high) = (smallest, 1f);
        for (var step = 0; step < ShrinkSteps; step++)
        {
            var middle = (low + high) / 2;
            (low, high) = FitsAt(middle) ? (middle, high) : (low, middle);
        }
        return FitsAt(low);
    }

    /// <summary>Lays the lines out at a scale. A split word is no overflow, but shrinking is preferred to it.</summary>
    bool FitsAt(float newScale)
    {
        scale = newScale;
        lines = shaped.BreakLines(wrap ? (box.X + Tolerance / 2) / (scale * condensed) : float.PositiveInfinity);
        Size =
            new Vector2(lines.Max(line => line.Width) * condensed, lines.Sum(line => line.Size) * style.LineHeight)
            * scale;
        var needed = lines.Count == 1 ? LoneLineHeight : OuterLineHeight;
        var air = Math.Max(0, style.LineHeight - needed) * scale * (lines[0].Size + lines[^1].Size) / 2;
        Overflows = (box.X > 0 && Size.X > box.X + Tolerance) || (box.Y > 0 && Size.Y - air > box.Y + Tolerance);
        return !Overflows && !lines.Exists(line => line.SplitsWord);
    }

    float Left(TextLine line) => Start(style.Horizontal, line.Width * scale * condensed, box.X);

    // A text that fits only without its air is centred, so that its letters stay inside the box.
    float Top => Start(box.Y > 0 && Size.Y > box.Y && !Overflows ? Align.Center : style.Vertical, Size.Y, box.Y);

    static float Start(Align align, float length, float room) =>
        align switch
        {
            Align.Start => -room / 2,
            Align.End => room / 2 - length,
            _ => -length / 2,
        };

    TextPainter NewPainter()
    {
        var placed = new List<PlacedGlyph>(shaped.Glyphs.Count);
        var (top, next) = (Top, 0);
        foreach (var line in lines)
        {
            var height = line.Size * scale * style.LineHeight;
            var at = new Vector2(Left(line), top + height / 2 + line.Size * scale * BaselineDrop);
            for (; next < shaped.Glyphs.Count && shaped.Glyphs[next].Index < line.End; next++)
            {
                var glyph = shaped.Glyphs[next];
                if (glyph.Index < line.Start)
                    continue;
                var pen = shaped.Pens[glyph.Index];
                var size = pen.Size * scale;
                var offset = new Vector2(glyph.Offset.X * condensed, glyph.Offset.Y) * size;
                placed.Add(new PlacedGlyph(glyph.Face, glyph.Id, size, pen.Color, at + offset, condensed));
                at.X += glyph.Advance * size * condensed;
            }
            top += height;
        }
        return new TextPainter(placed, style.Outline, style.OutlineColor);
    }
}
