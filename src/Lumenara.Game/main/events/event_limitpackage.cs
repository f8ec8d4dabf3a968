using Lumenara.Game.Shops;

namespace Lumenara.Game.Main;

/// <summary>
/// The limited-time packages' icon at the head of the main screen's left column: a price tag on a gift that swells
/// gently and says "Deals" on its bubble until the player opens the day's packages. The bubble and the swelling stay
/// off until the main screen is built anew.
/// </summary>
public sealed class event_limitpackage : SidePanel
{
    const float SwellAmount = 0.06f;
    const float SwellPeriod = 1.2f;

    bool calling = true;

    /// <summary>Above the online-time quest, whose tab led the column before it.</summary>
    protected override (Vector2, float, float) Place => (new(-1394, 700), -1394, 150);

    protected override Node Build()
    {
        var tab = Entry(
            "event_limitpackage(Clone)",
            Art.Load("main/event-limitpackage"),
            Palette.Butter,
            Bubble(Kit.Small().Following(() => Text.Of(Screens.Main.LimitPackage)).Named("tip_text"), Palette.Cherry)
        );
        btn_open.Animated(
            (icon, time) => icon.VisualScale = calling ? 1 + SwellAmount * (1 + Ease.Wave(time, SwellPeriod)) / 2 : 1
        );
        return tab;
    }

    /// <summary>The day's limited-time packages; the icon falls quiet.</summary>
    public override void open()
    {
        evnet_popup.Active = false;
        calling = false;
        LimittimePackge_manager.Open();
    }
}
