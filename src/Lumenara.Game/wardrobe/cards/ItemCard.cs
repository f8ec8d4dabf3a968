namespace Lumenara.Game.Dressing;

/// <summary>An item turning on a model, with its strongest concept and one other. It is 420 x 620.</summary>
public sealed class ItemCard : Node
{
    static readonly (string Path, Catalogue Kind)[] CardTemplates =
    [
        ("Prefab/SHOP/Product_Hair", Catalogue.Hair),
        ("Prefab/SHOP/Product_Clo", Catalogue.Clo),
        ("Prefab/SHOP/Result_Product_Hair", Catalogue.Hair),
        ("Prefab/SHOP/Result_Product_Clo", Catalogue.Clo),
        ("Prefab/Sangin/Product_SpHair", Catalogue.SpHair),
        ("Prefab/Sangin/Product_SpClo", Catalogue.SpClo),
    ];

    // A gap on either side, where the words ran to the card's edges.
    readonly ConceptLines lines = new ConceptLines(372, 60).Sized(372, 140).Named("concept_lines");
    readonly Item item;

    /// <param name="showsBack">False for a reveal, which keeps the item's face to the player.</param>
    public ItemCard(Item item, bool showsBack = true)
    {
        this.item = item;
        this.Sized(420, 620)
            .With(
                Kit.Portrait(420, 460, Palette.Of(item.MainConcept ?? Concept.Cute))
                    .At(0, 80)
                    .With(new TurningFigure(ItemPreview.ModelWearing(item), showsBack).Scaled(0.78f).At(0, -24)),
                lines.At(0, -196)
            );
        Show(item.BasePoints);
    }

    /// <summary>Shows other points than the base ones: those before or after a grant.</summary>
    public void Show(ConceptPoints points) => lines.Show(points);

    /// <summary>Marks an ordinary item as a boy's or a girl's.</summary>
    public ItemCard ShowSex() => item.Sex is { } sex ? this.With(SexMark(sex).At(-130, 255)) : this;

    /// <summary>The cards' gender mark, written "M" for a boy's item and "W" for a girl's in every language.</summary>
    public static Pill SexMark(string? sex) =>
        sex == Sexes.Male
            ? Kit.Heading("M", Palette.Sky, 130).Named("gender_t")
            : Kit.Heading("W", Palette.Pink, 130).Named("gender_t");

    /// <summary>A card made from a template shows the last item granted of its kind.</summary>
    [Registers]
    static void RegisterTemplates()
    {
        foreach (var (path, kind) in CardTemplates)
            Templates.Register(
                path,
                () =>
                    new ItemCard(
                        Wardrobe.LastGrant?.Item is { } last && last.Kind == kind ? last : new(kind, 0)
                    ).ShowSex()
            );
    }
}
