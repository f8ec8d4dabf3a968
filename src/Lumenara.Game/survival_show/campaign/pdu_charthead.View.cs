namespace Lumenara.Game.Survival;

public sealed partial class pdu_charthead
{
    Image Head = null!;
    Label Name_t = null!;

    /// <summary>The movement arrow: the chart shows, colours and turns it.</summary>
    public Image Arrow { get; private set; } = null!;

    [Template("Prefab/pdu_charthead")]
    Node Build()
    {
        var tag = Kit.Tag("", Palette.White, 220).At(0, -100);
        Name_t = tag.Label;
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
                Arrow = Kit.Icon(Icons.ArrowUp, 90).Named("Arrow").At(80, 110).Hidden()
            );
    }
}
