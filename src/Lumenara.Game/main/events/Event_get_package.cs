using Lumenara.Game.Shops;

namespace Lumenara.Game.Main;

/// <summary>The gift-package countdown at the main screen's left edge; at 0 it goes for good.</summary>
public sealed class Event_get_package : SidePanel
{
    Bar bar = null!;
    Label CDTime = null!;

    protected override (Vector2, float, float) Place => (new(-1244, 403), -407, 260);

    /// <summary>The countdown's text, which the panel shows as its time limit.</summary>
    public string TimeText => CDTime.Text;

    protected override Node Build() =>
        Layout(
            "event_get_package(Clone)",
            Icons.Gift,
            Palette.Rose,
            Dot(),
            Kit.Icon(Icons.Gift, 150).At(-300, 10).Bobbing(),
            // The name reaches over the claim button, which stands below it.
            Kit.Small("", 560).Following(() => Text.Of(Screens.Giftpack.Title)).LeftAt(-200, 60),
            CDTime = Kit.Small(Amounts.HoursCountdown(GiftPackage.Left), 200).Named("CDTime").LeftAt(-200, 0),
            bar = Kit.Bar(Palette.Pink, 360, 40, 1).At(-20, -70),
            Button(() => Text.Of(Screens.Freehair.Claim), btn_click, Palette.Sun, ClaimWidth, 130)
                .Named("btn_get")
                .At(300, -45)
        );

    protected override void OnStart()
    {
        if (GiftPackage.Left > 0)
            Every(0, 1, package_time_check);
    }

    public void btn_click()
    {
        audio_controll.cha_ching();
        Event_get_package_2.Open();
    }

    void package_time_check()
    {
        bar.Value = GiftPackage.Left / (float)GiftPackage.Seconds;
        var opens = GiftPackage.Tick();
        CDTime.Text = Amounts.HoursCountdown(GiftPackage.Left);
        if (GiftPackage.Left < 1)
        {
            Cancel(package_time_check);
            Node.Destroy();
        }
        else if (opens)
            Event_get_package_2.Open();
    }
}
