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

    readonly ShapedText shaped;
    readonly TextStyle style;
    readonly Vector2 box;
    List<TextLine> lines = [];
    bool wrap;
    float scale;
    TextPainter? painter;

    TextBlock(string text, TextStyle style, Vector2 box)
    {
        shaped = new ShapedText(text, style);
        this.style = style;
        this.box = box;
        wrap = style.Wrap && box.X > 0;
        if (wrap && style.WrapBelow > 0)
        {
            wrap = false;
            if (FitsAt(1) || (style.WrapBelow < style.Size && Shrink(style.WrapBelow / style.Size)))
                return;
            wrap = true;
        }
        if (!FitsAt(1) && style.MinSize > 0 && style.MinSize < style.Size)
            Shrink(style.MinSize / style.Size);
    }

    /// <summary>The room that the lines take.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>True when the text does not fit its box even at the smallest size.</summary>
    public bool Overflows { get; private set; }

    /// <summary>The style's size after shrinking.</summary>
    public float FontSize => style.Size * scale;

    /// <summary>The text of each line, without tags.</summary>
    public IEnumerable<string> Lines => lines.Select(line => shaped.Text[line.Start..line.End]);

    /// <param name="box">A side of 0 is unbounded; the text is then aligned on the origin along it.</param>
    public static TextBlock Lay(string text, TextStyle style, Vector2 box) => new(text, style, box);

    /// <summary>The text without its tags.</summary>
    public static string Plain(string markup) =>
        markup.Contains('<') ? Markup.Read(markup, default, obeyTags: true).Text : markup;

    /// <summary>Makes a text safe to put inside markup: it shows as typed, tags and all.</summary>
    public static string Escape(string text) => Markup.Escape(text);

    /// <summary>Where the caret stands before the character at an index of the first line.</summary>
    public float CaretX(int index) => Left(lines[0]) + shaped.Width(0, Math.Clamp(index, 0, lines[0].End)) * scale;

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
        lines = shaped.BreakLines(wrap ? (box.X + Tolerance / 2) / scale : float.PositiveInfinity);
        Size = new Vector2(lines.Max(line => line.Width), lines.Sum(line => line.Size) * style.LineHeight) * scale;
        var needed = lines.Count == 1 ? LoneLineHeight : OuterLineHeight;
        var air = Math.Max(0, style.LineHeight - needed) * scale * (lines[0].Size + lines[^1].Size) / 2;
        Overflows = (box.X > 0 && Size.X > box.X + Tolerance) || (box.Y > 0 && Size.Y - air > box.Y + Tolerance);
        return !Overflows && !lines.Exists(line => line.SplitsWord);
    }

    float Left(TextLine line) => Start(style.Horizontal, line.Width * scale, box.X);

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
                placed.Add(new PlacedGlyph(glyph.Face, glyph.Id, size, pen.Color, at + glyph.Offset * size));
                at.X += glyph.Advance * size;
            }
            top += height;
        }
        return new TextPainter(placed, style.Outline, style.OutlineColor);
    }
}
