namespace Lumenara.Game.Survival;

/// <summary>
/// A contestant's name under a portrait on the charts: a one-line tag, or, for a name of several words that the tag
/// would shrink well below the others' size, a taller plate that gives it two lines. The plate's lower edge stays where
/// the tag's is, so that it rises over the portrait's shoulders, not out of the row. A name that would still shrink
/// on one line ("팡위안위안") widens its tag over the neighbours' rounded ends instead.
/// </summary>
sealed class NameTag : Node
{
    const float TagHeight = 76;
    const float PlateHeight = 120;

    /// <summary>How far a tag may widen for its words: a neighbour's words, at most as wide as its own tag, stay clear.</summary>
    const float MostWidening = 1.35f;

    readonly float width;
    readonly Pill tag;
    readonly Node plate;
    readonly Label longName;

    public NameTag(float width)
    {
        this.width = width;
        Size = new(width, TagHeight);
        tag = Add(Kit.Tag("", Palette.White, width));
        tag.Label.Verbatim();
        longName = Kit.Body("", width - 10, 48).Verbatim().SecondLineBelowReadable(PlateHeight - 12);
        plate = Add(
            new Plate(Palette.White, 38, 0)
                .Sized(width, PlateHeight)
                .At(0, (PlateHeight - TagHeight) / 2)
                .With(longName)
                .Hidden()
        );
    }

    /// <summary>The words shown.</summary>
    public Label Label => plate.Active ? longName : tag.Label;

    /// <summary>Shows a name; true if it reaches past the tag's own size, taller or wider, and so should lie on top.</summary>
    public bool Show(string name)
    {
        // What the tag leaves its words: its width less its rounded ends.
        using var laid = TextBlock.Lay(name, tag.Label.Style, new(width - TagHeight / 2, 0));
        var twoLines = name.Contains(' ') && laid.FontSize < tag.Label.Style.Size * 0.8f;
        (tag.Active, plate.Active) = (!twoLines, twoLines);
        (twoLines ? longName : tag.Label).Text = name;
        tag.Sized(width, TagHeight).GrownToWords(width * MostWidening);
        return twoLines || tag.Width > width;
    }
}
