namespace Lumenara.Game.Survival;

public sealed partial class pdu_charthead
{
    Image Head = null!;

    /// <summary>The name under the portrait: the chart lays it out with the rest of its row.</summary>
    public ChartName NameTag { get; private set; } = null!;

    /// <summary>The movement arrow: the chart shows, colours and turns it.</summary>
    public Image Arrow { get; private set; } = null!;

    [Template("Prefab/pdu_charthead")]
    Node Build() =>
        new Node("pdu_charthead")
            .Sized(220, 300)
            .With(
                // Room under the portrait for a name on two lines, above the row's lower edge.
                Kit.Portrait(170, 170, Palette.Lilac)
                    .At(0, 55)
                    .With(
                        Head = new Image { Fit = ImageFit.Contain }
                            .Sized(196, 196)
                            .At(0, -17)
                    ),
                NameTag = new ChartName(top: -32).Named("name_tag"),
                Arrow = Kit.Icon(Icons.ArrowUp, 90).Named("Arrow").At(80, 110).Hidden()
            );
}
