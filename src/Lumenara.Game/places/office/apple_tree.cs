/*
 * Checks the tree's growth once a second until AppleTree.IsRipe, then stops; a harvest starts the
 * checks again.
 */
using Lumenara.Game.Main;

namespace Lumenara.Game.Places;

/// <summary>The tree beside the office. It bears apples, emeralds or both, every ten minutes.</summary>
public sealed partial class apple_tree : Controller
{
    const int BudsAt = 399;
    const int FullFruitAt = 200;

    public void apple_Get()
    {
        audio_controll.coin();
        foreach (var (currency, amount) in AppleTree.Harvest())
            Effects.Gain(Node, new(20, currency == Currency.Emeralds ? 200 : 80), $"+{amount}", Icons.Of(currency));
        // The check cancelled itself when the tree was ripe, so without this call the growth would
        // not be followed after a harvest.
        Grow();
    }

    protected override void OnStart() => Grow();

    void Grow()
    {
        Show();
        Every(0, 1, apple_img_check);
    }

    void apple_img_check()
    {
        AppleTree.Grow();
        if (AppleTree.IsRipe)
            Cancel(apple_img_check);
        Show();
    }
}
