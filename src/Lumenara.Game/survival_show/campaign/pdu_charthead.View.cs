namespace Lumenara.Game.Survival;

public sealed partial class pdu_charthead
{
    Image Head = null!;
    NameTag nameTag = null!;

    /// <summary>The movement arrow: the chart shows, colours and turns it.</summary>
    public Image Arrow { get; private set; } = null!;

    [Template("Prefab/pdu_charthead")]
    Node Build() =>
        new Node("pdu_charthead")
            .Sized(220, 300)
            .With(
                Kit.Portrait(200, 200, Palette.Lilac)
                    .At(0, 40)
                    .With(
                        Head = new Image { Fit = ImageFit.Contain }
                            .Sized(230, 230)
                            .At(0, -20)
                    ),
                nameTag = new NameTag(220).At(0, -100),
                Arrow = Kit.Icon(Icons.ArrowUp, 90).Named("Arrow").At(80, 110).Hidden()
            );
}
