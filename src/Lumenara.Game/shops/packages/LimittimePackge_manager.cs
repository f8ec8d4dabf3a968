/*
 * Shows the coin offer and the day's five drawn packages as six cards under a reminder line, and
 * watches for the date to change while it is open.
 */
namespace Lumenara.Game.Shops;

/// <summary>The panel of the day's limited-time packages.</summary>
public sealed class LimittimePackge_manager : Screen
{
    DateTime today = Clock.Now.Date;
    Label cdremind_t = null!;

    public static void Open() => Windows.Open<LimittimePackge_manager>();

    public void exit() => Close();

    public override void OnBack() => exit();

    protected override void OnFrame()
    {
        cdremind_t.Text = ShopDay.Reminder;
        if (Clock.Now.Date == today)
            return;
        // Storing the new date first makes the clearing run once per change of date, not on every
        // frame after it.
        today = Clock.Now.Date;
        DailyPackages.ClearTaken();
    }

    [Template("Prefab/LimitTimePackage/LimitTimePackage")]
    Node Build()
    {
        var order = DailyPackages.Today();
        // The coin card comes first, then two columns fill row by row: card 3 lands at x 402, y
        // 790 - 800 = -10.
        Node[] cards = [new Coin_LimitPackage().Build(), .. order.Select(Package_Limit.Card)];
        return Kit.Window(Text.Of(Screens.Cash.Limited), exit, 1740, 2760)
            .Framed(Palette.Pink)
            .With(cards.Select((card, i) => card.At(i % 2 == 0 ? -402 : 402, 790 - i / 2 * 800)))
            .With(cdremind_t = Kit.Body(ShopDay.Reminder, 1400).Named("cdremind_t").At(0, -1265));
    }
}
