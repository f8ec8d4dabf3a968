using Lumenara.Game.Main;

namespace Lumenara.Game.Places;

/// <summary>The tree beside the office. It bears apples, emeralds or both, every ten minutes.</summary>
public sealed partial class apple_tree : Controller
{
    const int GrowingSeconds = 600;
    const int BudsAt = 399;
    const int FullFruitAt = 200;
    const int Apples = 5;
    const int Emeralds = 3;

    /// <summary>Seconds until it is ripe. Not saved: every start of the game grows it anew.</summary>
    static int apple_time = GrowingSeconds;

    public void apple_Get()
    {
        audio_controll.coin();
        if (AppleTree.BearsEmeralds)
            Harvest(Currency.Emeralds, Emeralds, 200);
        if (AppleTree.BearsApples)
            Harvest(Currency.Apples, Apples, 80);
        apple_time = GrowingSeconds;
        Grow();
    }

    protected override void OnStart() => Grow();

    void Harvest(Currency currency, int amount, float y)
    {
        Wallet.Earn(currency, amount);
        Effects.Gain(Node, new(20, y), $"+{amount}", Icons.Of(currency));
    }

    void Grow()
    {
        Show();
        Every(0, 1, apple_img_check);
    }

    void apple_img_check()
    {
        if (--apple_time <= 0)
            Cancel(apple_img_check);
        Show();
    }
}
