/*
 * Builds the visible parts of a granted item's card. Layout makes the window and fills the fields
 * that the OnStart path writes to, so it must run first; Present then hangs item cards under
 * top_bar_result.
 */
using Lumenara.Game.Dressing;

namespace Lumenara.Game.Shops;

public abstract partial class GrantCard
{
    /// <summary>How far from the middle each of two cards starts.</summary>
    const float Apart = 370;

    Node top_bar_result = null!;
    Label content_text = null!;
    protected Node btn_exit = null!;

    protected Node Layout(Action close)
    {
        var window = Kit.Window(Text.Row(Rows.GotGems).Trim(), close, 1640, 1680).Framed(Palette.Sun);
        btn_exit = window.CloseButton;
        return window.With(
            top_bar_result = new Node("top_bar_result")
                .At(0, 60)
                .With(Effects.Halo(1400), Effects.Twinkles(1400, 1100)),
            content_text = Kit.Message("", 200).At(0, -630).Named("content_text")
        );
    }

    (Node Frame, ItemCard Item) Present(string name, float x)
    {
        // Both nodes are returned because a merge moves and destroys the frame but rewrites the
        // figures on the item.
        var item = new ItemCard(granted.Item, showsBack: false).ShowSex().Scaled(1.45f);
        return (top_bar_result.Add(Kit.Card(670, 960).Named(name).At(x, 0).With(item).PoppingIn()), item);
    }
}
