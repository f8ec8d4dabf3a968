namespace Lumenara.Game.Dressing;

/// <summary>One owned item of any of the four kinds in the wardrobe's list.</summary>
static class OwnedItemEntry
{
    public const float Width = 366;
    public const float Height = 430;

    public static Node Build(int index, Item item, bool worn, Action<Item> choose)
    {
        var leading = item.Kind.IsSpecial() ? null : item.MainConcept;
        var points = item.Points;
        return Kit.CardButton(Width, Height, () => choose(item))
            .Named($"{(item.Kind.IsSpecial() ? "" : "My")}{item.Kind}/{index}/{item.Number}")
            .Showing(
                // A long list scrolls past hundreds of these: each is drawn as one picture a side it turns to.
                new Baked()
                    .Sized(Width, Height)
                    .With(
                        Kit.Portrait(Width - 32, 272, Palette.Of(ConceptLines.Pick(points, leading)[0]))
                            .At(0, 63)
                            .With(ItemPreview.Of(item, turning: true)),
                        new ConceptLines(Width - 56, 48).Show(points, leading).At(0, -110),
                        worn ? Kit.Icon(Icons.Check, 110).Named("Check").At(125, 160) : null
                    )
            );
    }
}
