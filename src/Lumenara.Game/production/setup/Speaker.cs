/*
 * Lays out a figure's portrait and name plate on the left and a card of text on the right, and
 * exposes all three so that a window can still change them after building, as
 * produ_concept_cotroll does.
 */
namespace Lumenara.Game.Production;

/// <summary>Somebody's portrait and name beside what they say.</summary>
sealed class Speaker : Node
{
    public Speaker(Figure figure, string name, string words = "")
    {
        Figure = figure;
        this.Sized(1440, 600)
            .With(
                Kit.Portrait(440, 540, Palette.Mint).At(-500, 30).With(figure),
                NamePlate = Kit.NamePlate(name, 420).At(-500, -250),
                Kit.Card(960, 540).At(240, 30).With(Words = Kit.Paragraph(words, 860, 470, 62))
            );
    }

    public Figure Figure { get; }
    public Captioned NamePlate { get; }
    public Label Words { get; }
}
