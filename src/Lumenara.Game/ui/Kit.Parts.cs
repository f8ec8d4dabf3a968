using Lumenara.Game.Online;
using Lumenara.Game.Schedule;

namespace Lumenara.Game.UI;

public static partial class Kit
{
    /// <summary>A cream surface that stands on a scene.</summary>
    public static Plate Panel(float width, float height, SKColor? color = null) =>
        new Plate(color ?? Palette.Cream, 56, 8) { CastsShadow = true }.Sized(width, height);

    /// <summary>A white surface inside a window or a list.</summary>
    public static Plate Card(float width, float height, SKColor? color = null) =>
        new Plate(color ?? Palette.White, 44, 6) { CastsShadow = true }.Sized(width, height);

    public static CardButton CardButton(float width, float height, Action tap, SKColor? color = null) =>
        new CardButton(tap, color ?? Palette.White).Sized(width, height);

    /// <summary>The sunken area that cards lie in.</summary>
    public static Plate Well(float width, float height) => new Plate(Palette.Toast, 40, 8).Sized(width, height);

    /// <summary>A pastel patch without an outline, to group things on a card.</summary>
    public static Plate Patch(float width, float height, SKColor? color = null) =>
        new Plate(color ?? Palette.Biscuit, 32, 0).Sized(width, height);

    /// <summary>A small word on a pastel pill.</summary>
    public static Pill Tag(string text, SKColor color, float width = 200) =>
        new Pill(Body(text, size: 48), color, 0).Sized(width, 76);

    /// <summary>The heading of a section, on a strong colour.</summary>
    public static Pill Heading(string text, SKColor? color = null, float width = 480) =>
        new Pill(Outlined(text, size: 60), color ?? Palette.Violet, 8).Sized(width, 104);

    /// <summary>
    /// Widens a pill, up to <paramref name="most"/>, where its words would shrink in its width: a tag or a ribbon
    /// keeps its width in the languages whose words fit it, and grows for the longer ones ("Diskon 50%").
    /// </summary>
    public static Pill GrownToWords(this Pill pill, float most) =>
        pill.Sized(Math.Clamp(WordsWidth(pill), pill.Width, MathF.Max(pill.Width, most)), pill.Height);

    /// <summary>The width a pill takes for its words on one line at their full size.</summary>
    public static float WordsWidth(Pill pill) => WidthAt(pill.Label.Text, pill.Label.Style) + pill.Height / 2;

    /// <summary>
    /// How far a label must widen for its words on one line at their full size, and <paramref name="gap"/> before
    /// what follows them; nothing where they fit its width, so that the languages whose words fit keep their look.
    /// </summary>
    public static float WidthLacking(this Label label, float gap)
    {
        var words = WidthAt(label.Text, label.Style);
        return words > label.Width ? words - label.Width + gap : 0;
    }

    public static Pill NamePlate(string name, float width = 380) =>
        new Pill(Body(name, size: 52).Verbatim(), Palette.White, 6).Sized(width, 84);

    public static Image Icon(Sprite? sprite, float size = 120) => new Image(sprite).Sized(size);

    /// <summary>
    /// One numbered step of a how-to: a round number sticker beside a paragraph on a white card, so that a short
    /// list of tips reads in order at a glance.
    /// </summary>
    public static Plate Step(int number, string text, float width, float height, SKColor? color = null)
    {
        const float Disc = 124;
        var left = -width / 2 + 40 + Disc + 32;
        var textWidth = width / 2 - 40 - left;
        return Card(width, height)
            .With(
                new Pill(Outlined(Numbers.Grouped(number), Disc, 68), color ?? Palette.Sun, 8)
                    .Sized(Disc, Disc)
                    .At(-width / 2 + 40 + Disc / 2, 0),
                Paragraph(text, textWidth, height - 36, 54).Aligned(Align.Start).At(left + textWidth / 2, 0)
            );
    }

    /// <summary>An icon and a value on a dark pill, as the currencies are shown.</summary>
    public static Captioned Chip(Sprite? icon, string value, float width = 480)
    {
        var label = Body(value, width - 180, 60).Colored(Palette.White).RightAt(width / 2 - 40, 0);
        return new Captioned(label)
            .Sized(width, 130)
            .With(
                new Plate(Palette.Plum, 60, 0).Sized(width - 50, 108).At(25, 0),
                Icon(icon, 140).At(65 - width / 2, 2),
                label
            );
    }

    /// <summary>An icon with a plain value beside it, for cards.</summary>
    public static Captioned Amount(Sprite? icon, string value, float width = 360)
    {
        var label = Body(value, width - 104).LeftAt(104 - width / 2, 0);
        return new Captioned(label).Sized(width, 96).With(Icon(icon, 92).At(46 - width / 2, 0), label);
    }

    /// <summary>
    /// A name on the left and its value, the node's Text, on the right of a strip. A narrow strip of short
    /// numbers gives the name more of its width with a smaller <paramref name="valueShare"/>. Where one side would
    /// shrink below the readable size, it takes the room the other side's words leave ("519,000,000 personas"),
    /// and where both cannot stay readable side by side, the value takes a second line under the name
    /// ("Penggemar", "729,000,000 orang").
    /// </summary>
    public static Captioned Row(
        string name,
        string value,
        float width = 1400,
        Sprite? icon = null,
        float valueShare = 0.48f
    )
    {
        var inner = width - 72;
        var indent = icon == null ? 0 : 100;
        var both = inner * 0.98f - indent;
        var (nameStyle, valueStyle) = (Plain(56), Plain(60));
        var valueWidth = SharedWidth(inner * valueShare, both, value, valueStyle, name, nameStyle);
        var nameWidth = SharedWidth(both - valueWidth, both, name, nameStyle, value, valueStyle);
        var (nameRoom, valueRoom, stacked) = ReadableSplit(
            nameWidth,
            both - nameWidth,
            both,
            name,
            nameStyle,
            value,
            valueStyle
        );
        var (height, lineY) = stacked ? (StackedRowHeight, 34f) : (112f, 0f);
        var label = Body(value, valueRoom, 60).RightAt(inner / 2, -lineY);
        return new Captioned(label)
            .Sized(width, height)
            .With(
                Patch(width, height),
                icon == null ? null : Icon(icon, 92).At(38 - inner / 2, 0),
                Body(name, nameRoom).Colored(Palette.Mauve).LeftAt(indent - inner / 2, lineY),
                label
            );
    }

    const float StackedRowHeight = 172;

    /// <summary>The least room between two words sharing a strip.</summary>
    const float WordGap = 30;

    /// <summary>
    /// The width of one of two words sharing a strip: its <paramref name="share"/>, or, where it would shrink below
    /// the readable size in that, up to its whole line as far as the other's words, at their own size, leave room.
    /// </summary>
    static float SharedWidth(float share, float both, string words, TextStyle style, string other, TextStyle otherStyle)
    {
        var natural = WidthAt(words, style);
        if (natural * ReadableLetters / style.Size <= share)
            return share;
        return MathF.Max(share, MathF.Min(natural, both - WidthAt(other, otherStyle) - WordGap));
    }

    /// <summary>
    /// Where one of two words sharing a strip would still shrink below the readable size, and both fit at it
    /// together ("Penggemar" and "519,000,000 orang"), each gets its readable width and a part of what is left in
    /// proportion to what it lacks of its full size; where they do not fit together, each has the whole strip on a
    /// line of its own. Else the widths stay as given.
    /// </summary>
    static (float Name, float Value, bool Stacked) ReadableSplit(
        float nameWidth,
        float valueWidth,
        float both,
        string name,
        TextStyle nameStyle,
        string value,
        TextStyle valueStyle
    )
    {
        var (nameFull, valueFull) = (WidthAt(name, nameStyle), WidthAt(value, valueStyle));
        var (nameLeast, valueLeast) = (
            nameFull * ReadableLetters / nameStyle.Size,
            valueFull * ReadableLetters / valueStyle.Size
        );
        if (nameLeast <= nameWidth && valueLeast <= valueWidth)
            return (nameWidth, valueWidth, false);
        var spare = both - WordGap - nameLeast - valueLeast;
        if (spare < 0)
            return (both, both, true);
        var (nameLacks, valueLacks) = (nameFull - nameLeast, valueFull - valueLeast);
        var valueShare = valueLacks + nameLacks > 0 ? valueLacks / (valueLacks + nameLacks) : 0.5f;
        var valueRoom = MathF.Min(valueFull, valueLeast + spare * valueShare);
        return (both - WordGap - valueRoom, valueRoom, false);
    }

    /// <summary>Whether words fit a label's width at the readable size or larger, in the label's style.</summary>
    public static bool FitsReadably(string words, Label label) =>
        WidthAt(words, label.Style) * ReadableLetters / label.Style.Size <= label.Width;

    static float WidthAt(string words, TextStyle style)
    {
        using var laid = TextBlock.Lay(words, style, default);
        return laid.Size.X;
    }

    public static Node Divider(float width, SKColor? color = null) =>
        new DottedLine(color ?? Palette.Toast).Sized(width, 8);

    public static Portrait Portrait(float width, float height, SKColor? color = null) =>
        new Portrait(color ?? Palette.Rose).Sized(width, height);

    /// <summary>What a purchase is about, bobbing in a halo on twinkling rays, so that the question reads at a glance.</summary>
    public static Portrait Showcase(Sprite? icon, float width, float height, SKColor color, float iconSize = 300) =>
        Portrait(width, height, color)
            .With(
                Effects.Twinkles(width - 140, height - 60),
                Effects.Halo(iconSize + 220, Palette.White),
                Icon(icon, iconSize).Bobbing(10, 1.6f)
            );

    public static RankFrame RankFrame(string rank, float width = 400, float height = 472) =>
        new RankFrame { Rank = rank }.Sized(width, height);

    /// <summary>Change it with <c>badge.Sprite = Icons.Grade(grade)</c>.</summary>
    public static Image GradeBadge(string grade, float size = 196) => Icon(Icons.Grade(grade), size);

    public static Bar Bar(SKColor color, float width, float height = 42, float value = 0) =>
        new Bar(color) { Value = value }.Sized(width, height);

    public static StatBar StatBar(string name, SKColor color, float width = 490) => new(name, color, width);

    public static Image RedDot() => new Image(Icons.RedDot).Pulsing(0.15f);

    /// <summary>Adds a red dot to a node's upper right corner and returns the dot.</summary>
    public static Image AddRedDot(this Node node, bool shown = true) =>
        node.Add(RedDot().At(node.Size / 2 - new Vector2(20)).Hidden(!shown));

    public static SpeechBubble Bubble(
        string text,
        float width = 600,
        float height = 160,
        float tailX = 0,
        bool tailUp = false
    ) => new SpeechBubble(Paragraph(text, width, height, 56)) { TailX = tailX, TailUp = tailUp }.Sized(width, height);

    /// <summary>A well that scrolls what is added to its Items. Cards may be 100 narrower than the list.</summary>
    public static ScrollList List(float width, float height, int columns = 1, float gap = 24) =>
        new(new(width, height), columns, gap, Axis.Vertical);

    /// <summary>A list that scrolls sideways.</summary>
    public static ScrollList Strip(float width, float height, float gap = 24) =>
        new(new(width, height), 0, gap, Axis.Horizontal);

    /// <summary>A list of equal cells, as many abreast as fit, that are built only when they come near the view.</summary>
    public static LazyList LazyList(float width, float height, float cellWidth, float cellHeight, float gap = 24) =>
        new(new(width, height), new(cellWidth, cellHeight), gap);
}
