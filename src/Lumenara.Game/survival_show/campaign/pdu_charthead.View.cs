namespace Lumenara.Game.Survival;

public sealed partial class pdu_charthead
{
    Image Head = null!;
    Label Name_t = null!;

    /// <summary>The name's one-line tag, and the taller plate that a long full name takes in two lines.</summary>
    Node tag = null!;
    Node longTag = null!;
    Label longName = null!;

    /// <summary>The movement arrow: the chart shows, colours and turns it.</summary>
    public Image Arrow { get; private set; } = null!;

    [Template("Prefab/pdu_charthead")]
    Node Build()
    {
        var oneLine = Kit.Tag("", Palette.White, 220).At(0, -100);
        (tag, Name_t) = (oneLine, oneLine.Label);
        // Its lower edge where the tag's is, so that it rises over the portrait's shoulders, not out of the row.
        longName = Kit.Paragraph("", 200, 108, 48).Verbatim();
        longTag = new Plate(Palette.White, 38, 0).Sized(220, 120).At(0, -78).With(longName).Hidden();
        return new Node("pdu_charthead")
            .Sized(220, 300)
            .With(
                Kit.Portrait(200, 200, Palette.Lilac)
                    .At(0, 40)
                    .With(
                        Head = new Image { Fit = ImageFit.Contain }
                            .Sized(230, 230)
                            .At(0, -20)
                    ),
                tag,
                longTag,
                Arrow = Kit.Icon(Icons.ArrowUp, 90).Named("Arrow").At(80, 110).Hidden()
            );
    }
}
