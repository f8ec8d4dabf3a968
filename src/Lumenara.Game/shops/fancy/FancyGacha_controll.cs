using Lumenara.Game.Main;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Shops;

/// <summary>The draw screen: a wardrobe rattles, flies open and gives the result card. The items are granted already.</summary>
public sealed partial class FancyGacha_controll : Screen
{
    const float RevealSeconds = 5.5f;
    const float DoorsOpenAt = 4.4f;
    const int Orbiters = 8;

    GrantedItem[] items = [];

    public static void Open(GrantedItem[] items) =>
        Windows.Open<FancyGacha_controll>(Windows.MoneyPanel, screen => screen.items = items);

    public void skip()
    {
        if (!Tutorial.Running)
            InstantCard();
    }

    public void DestroyGacha() => Close();

    public override void OnBack() => skip();

    protected override void OnStart()
    {
        audio_controll.Increase_bell_1();
        skipBtn.Active = !Tutorial.Running;
        After(RevealSeconds, InstantCard);
    }
}
