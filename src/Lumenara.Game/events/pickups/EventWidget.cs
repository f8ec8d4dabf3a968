using Lumenara.Game.Shops;

namespace Lumenara.Game.Events;

/// <summary>
/// A widget of the main screen's left edge with a claim: its bubble says "Event" while it counts and "Claim" once it
/// can be claimed, when its panel and button light up.
/// </summary>
public abstract class EventWidget : SidePanel
{
    protected Label popup_text = null!;
    protected Plate panel = null!;
    protected KitButton btn_get = null!;

    /// <summary>The bubble, the panel's paper and the claim button; the widget's own parts go between.</summary>
    protected Node Widget(string name, Sprite icon, SKColor color, Action claim, params Node[] content)
    {
        btn_get = Button(() => Text.Of(Interface.Get), claim, Palette.Leaf, ClaimWidth, 130)
            .Named("btn_get")
            .At(285, -25);
        return Layout(
            name,
            icon,
            color,
            Bubble(popup_text = Kit.Small().Following(() => Text.Of(Interface.Event)), Palette.Pink),
            [panel = Kit.Patch(780, 210, Palette.White.Faded(0.6f)).At(10, -5), .. content, btn_get]
        );
    }

    /// <summary>The ready look.</summary>
    protected void Lit()
    {
        popup_text.Following(() => Text.Of(Interface.Get));
        panel.Color = Palette.Butter;
        btn_get.Interactable = true;
        btn_get.Color = Palette.Sun;
        btn_get.Pulsing();
    }

    /// <summary>The counting look, the claim grey and still.</summary>
    protected void Waiting()
    {
        panel.Color = Palette.White.Faded(0.6f);
        popup_text.Following(() => Text.Of(Interface.Event));
        btn_get.Disabled();
        btn_get.Color = Palette.Leaf;
        Tween.StopAll(btn_get);
        btn_get.Scale = Vector2.One;
    }
}
