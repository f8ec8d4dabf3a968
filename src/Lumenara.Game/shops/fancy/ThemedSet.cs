using Lumenara.Game.Dressing;

namespace Lumenara.Game.Shops;

/// <summary>Five looks for girls and five for boys in one theme. A look is a hair number and an outfit number.</summary>
public sealed record ThemedSet(string Theme, (int Hair, int Clo)[] Girls, (int Hair, int Clo)[] Boys, int TitleRow = 0)
{
    const float RowHeight = 560;

    // csharpier-ignore
    public static readonly ThemedSet[] All =
    [
        new("Red", [(242, 140), (261, 141), (224, 169), (244, 193), (225, 265)], [(240, 43), (237, 48), (218, 68), (258, 10), (238, 217)], 1610),
        new("Black", [(221, 185), (271, 180), (264, 105), (223, 223), (243, 275)], [(201, 65), (266, 268), (205, 207), (203, 219), (202, 70)], 1611),
        new("Yellow", [(168, 153), (162, 168), (272, 213), (143, 190), (192, 139)], [(70, 56), (65, 33), (67, 74), (8, 42), (94, 216)], 1612),
        new("Blue", [(101, 192), (118, 127), (171, 262), (152, 272), (153, 110)], [(68, 60), (90, 64), (47, 59), (259, 21), (95, 94)], 1615),
        new("Summer", Run(833), Run(838)),
        new("Ancient", Run(845, outfitOffset: 1), Run(850, outfitOffset: 1)),
        new("Fairytale", Run(938), Run(943)),
        new("JourneyWest", Run(948), Run(953)),
        new("SummerCool", Run(1002), Run(1007)),
        new("SummerStar", Run(1012), Run(1018)),
        new("ParisFashion", Run(1032), Run(1037)),
    ];

    /// <summary>The theme in a word: "Red".</summary>
    public string Word => Text.Of($"fancy.theme.{Theme}");

    string Title => TitleRow > 0 ? Text.Row(TitleRow) : Text.Of(Screens.Fancy.ThemeTitle, Word);

    /// <summary>The base points of all ten items of these looks.</summary>
    public static ConceptPoints Total((int Hair, int Clo)[] looks) =>
        ConceptPoints.Sum(looks.Select(look => Item.Hair(look.Hair).BasePoints + Item.Clothes(look.Clo).BasePoints));

    /// <summary>A figure that wears a look and turns.</summary>
    public static Node Model((int Hair, int Clo) look) =>
        new TurningFigure(Look.Dummy(Item.Hair(look.Hair).Id, Item.Clothes(look.Clo).Id));

    /// <summary>The set's ten figures with their totals.</summary>
    public Node Card(float width) =>
        Kit.Card(width, 2 * RowHeight + 40)
            .Named($"{Theme}_Content")
            .With(
                Row("G", Girls, Rows.Girls, Palette.Rose, width).At(0, RowHeight / 2),
                Row("B", Boys, Rows.Boys, Palette.Ice, width).At(0, -RowHeight / 2)
            );

    static (int, int)[] Run(int first, int outfitOffset = 0) =>
        [.. Enumerable.Range(first, 5).Select(number => (number, number + outfitOffset))];

    Node Row(string letter, (int Hair, int Clo)[] looks, int sexRow, SKColor color, float width)
    {
        var total = Total(looks);
        return new Node().With(
            Kit.Portrait(1160, RowHeight - 30, color)
                .At(610 - width / 2, 0)
                .With(
                    looks.Select((look, i) => Model(look).Named($"{letter}_{i}").Scaled(0.9f).At((i - 2) * 224, -16))
                ),
            // The theme over the sex, on two lines: on one, most languages shrank it past reading.
            Kit.Paragraph($"{Title}\n({Text.Row(sexRow)})", 460, 140, 50).Named("title").At(width / 2 - 256, 200),
            ConceptLines.All(total, 1, 420).At(width / 2 - 256, -70)
        );
    }
}
