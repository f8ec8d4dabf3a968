/*
 * Draws an item on a basic figure that keeps turning, above up to two lines of concept points. The
 * constructor builds the parts once and fills the lines from the item's base points; a later call
 * of Show replaces only those lines.
 */
namespace Lumenara.Game;

/// <summary>An item turning on a dummy, with its strongest concept and one other. It is 420 x 620.</summary>
public sealed class ItemCard : Node
{
    const float TurnSeconds = 0.5f;

    static readonly Facing[] Turn = [Facing.Front, Facing.Right, Facing.Back, Facing.Left];

    readonly Node lines = new();

    public ItemCard(Item item)
    {
        var figure = new Figure(Look.Basic(0).With(item)).Scaled(0.78f).At(0, -24);
        this.Sized(420, 620)
            .With(
                Kit.Portrait(420, 460, Palette.Of(item.MainConcept ?? Concept.Cute)).At(0, 80).With(figure),
                lines.At(0, -196)
            )
            .Animated(
                (_, time) =>
                {
                    // The time picks the side: at 1.2 seconds, 1.2 / 0.5 cuts to index 2, the
                    // back. Face is called just when the side changes.
                    if (Turn[(int)(time / TurnSeconds) % Turn.Length] is var facing && facing != figure.Facing)
                        figure.Face(facing);
                }
            );
        Show(item.BasePoints);
    }

    public void Show(ConceptPoints points)
    {
        lines.DestroyChildren();
        // The sort is stable and then reversed, so of two concepts with equal points the later in
        // ConceptPoints.All comes first.
        var shown = ConceptPoints.All.Where(concept => points[concept] != 0).OrderBy(concept => points[concept]);
        foreach (var (i, concept) in shown.Reverse().Take(2).Index())
            lines.With(
                Kit.Body(LanguageNative.instance.GetText($"{concept}"), 190, 60).LeftAt(-200, -74 * i),
                Kit.Body(Numbers.Grouped(points[concept]), 200, 60).Colored(Palette.Berry).RightAt(200, -74 * i)
            );
    }
}
