/*
 * Gives a set-up card its frame, tap and tick, but leaves the choice to its owner: a tap just
 * invokes Tapped, and the owner sets Chosen to show the outcome. Frame must run before Chosen is
 * used, as it makes both nodes.
 */
namespace Lumenara.Game.Production;

/// <summary>A card of the set-up that a tap ticks or unticks.</summary>
public abstract class ChoiceCard : Controller
{
    CardButton card = null!;
    Node tick = null!;

    public Action? Tapped { get; set; }

    public bool Chosen
    {
        get => card.Selected;
        set => card.Selected = tick.Active = value;
    }

    public void SelectBtn() => Tapped?.Invoke();

    protected Node Frame(float width, float height, params Node[] content) =>
        card = Kit.CardButton(width, height, SelectBtn)
            .With(content)
            .With(
                new Plate(Palette.White, 24, 6)
                    .Sized(76)
                    .At(width / 2 - 58, height / 2 - 58)
                    .With(tick = Kit.Icon(Icons.Check, 104).Named("check").At(8, 8).Hidden())
            );
}
