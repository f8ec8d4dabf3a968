namespace Lumenara.Game.Dressing;

/// <summary>The two lines under an item: its leading concept and one other, with their points.</summary>
public sealed class ConceptLines(float width, float size) : Node
{
    const float NameGap = 20;

    /// <summary>The order in which the other concepts are tried for the second line, by leading concept.</summary>
    static readonly Concept[][] Others =
    [
        [Concept.Cute, Concept.Pretty, Concept.Sexy],
        [Concept.Cool, Concept.Pretty, Concept.Sexy],
        [Concept.Cute, Concept.Cool, Concept.Sexy],
        [Concept.Cute, Concept.Pretty, Concept.Cool],
    ];

    /// <summary>The strongest concept (the later of equals) unless one is given, then the last other one with points.</summary>
    /// <remarks>
    /// Loops, as every item card asks: the framework's query code over concepts is not compiled ahead of time, and
    /// the first window with such cards waited for the compiler.
    /// </remarks>
    public static Concept[] Pick(ConceptPoints points, Concept? leading = null)
    {
        var first = ConceptPoints.All[0];
        foreach (var concept in ConceptPoints.All)
            if (points[concept] >= points[first])
                first = concept;
        first = leading ?? first;
        var others = Others[(int)first];
        for (var i = others.Length - 1; i >= 0; i--)
            if (points[others[i]] != 0)
                return [first, others[i]];
        return [first];
    }

    /// <summary>All four concepts side by side, as icons with their points.</summary>
    public static Node All(ConceptPoints points, int columns, float cellWidth) =>
        new Grid(columns, 8).With(
            ConceptPoints.All.Select(concept =>
                Kit.Amount(Icons.Of(concept), Numbers.Grouped(points[concept]), cellWidth).Named($"{concept.Word()}_t")
            )
        );

    public ConceptLines Show(ConceptPoints points, Concept? leading = null)
    {
        DestroyChildren();
        foreach (var (line, concept) in Pick(points, leading).Index())
        {
            var y = -1.22f * size * line;
            var figure = Kit.Body(Numbers.Grouped(points[concept]), width * 0.4f, size).Colored(Palette.Berry);
            // The points take what their digits need, at most two fifths, and the name the rest: "キュート" beside
            // a few digits keeps its size.
            var name = width - MathF.Min(width * 0.4f, figure.TextSize.X) - NameGap;
            this.With(
                Kit.Body(WardrobeRows.NameOf(concept), name, size).LeftAt(-width / 2, y),
                figure.RightAt(width / 2, y)
            );
        }
        return this;
    }
}
