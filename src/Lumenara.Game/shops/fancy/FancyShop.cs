/*
 * Grants the items of hair and outfit draws and keeps the page's daily allowances. Paid and free
 * draws both end in Grant, which returns what was given so that the caller can reveal it. OnFrame
 * refills the day's counts when a new day begins and repaints the free buttons, which the page's
 * Build collects in freeButtons.
 */
using Lumenara.Game.App;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Shops;

/// <summary>The shop's fashion page: offers, themed sets, and the hair and outfit draws.</summary>
public sealed partial class FancyShop : Controller
{
    static readonly FreeDraw[] FreeDraws = [FreeDraw.Hair, FreeDraw.Outfit];

    static bool Online => Settings.Current.NetworkReachable;

    /// <summary>Draws and grants one item for each of these sexes, the shop's way unless told otherwise.</summary>
    public static GrantedItem[] Grant(Catalogue kind, IReadOnlyList<string> sexes, ItemGrant? how = null) =>
        [
            .. sexes
                .Select(
                    (sex, i) =>
                        Wardrobe.Grant(
                            DrawBands.Roll(kind, sex),
                            (how ?? ItemGrant.Standard) with
                            {
                                Draw = sexes.Count > 1 ? i : null,
                            }
                        )
                )
                .OfType<GrantedItem>(),
        ];

    /// <summary>A draw that is being paid for: a toss gives each item a sex; grants them for the reveal.</summary>
    public static GrantedItem[] Draw(Catalogue kind, int draws)
    {
        // Each draw has its own toss, so six draws can give any mix of the sexes.
        string[] sexes = [.. Enumerable.Range(0, draws).Select(_ => Rng.Chance(0.5f) ? Sexes.Female : Sexes.Male)];
        return Grant(kind, sexes);
    }

    protected override void OnStart()
    {
        // Brings a stored count above 3 down to 3, because the free caption and the gift icon need
        // exactly 3.
        foreach (var draw in FreeDraws.Where(draw => draw.Left > FreeDraw.Daily))
            draw.Left = FreeDraw.Daily;
        if (!Online && !Tutorial.Running)
            Popup.Show(Message.Offline);
        OnFrame();
    }

    protected override void OnFrame()
    {
        // Offline the test stops at Online, so a new day isn't begun until the connection is back.
        if (Online && ShopDay.Begins(FancyKeys.Day))
            Refill();
        RefreshRemind.Text = Online ? ShopDay.Reminder : Text.Row(Rows.CannotConnect);
        foreach (var (draw, button) in freeButtons)
            RefreshFreeUI(draw, button);
    }

    static void Refill()
    {
        foreach (var draw in FreeDraws)
            draw.Left = FreeDraw.Daily;
        foreach (var slot in OfferSlot.All)
            slot.ResetsUsed = 0;
        Notices.Refresh();
    }

    static void RefreshFreeUI(FreeDraw draw, KitButton button)
    {
        // The tutorial overrides the stored count and the rest, so its button is usable and free
        // even offline.
        var (left, resting) = Tutorial.Running ? (FreeDraw.Daily, false) : (draw.Left, draw.Rest.IsRunning);
        button.Interactable = Tutorial.Running || (Online && left > 0 && !resting);
        var icon = left == FreeDraw.Daily ? Icons.Gift : Icons.Advert;
        // The order matters: a draw used up for the day shows no countdown, although its last rest
        // may still run. With two left and no rest, the advert text ends in (2/3).
        var caption =
            left < 1 ? Text.Row(Rows.ComeBackTomorrow)
            : resting ? Amounts.Countdown(draw.Rest.Seconds)[1..]
            : left == FreeDraw.Daily ? Text.Of(Screens.Fancy.Free)
            : $"{Text.Row(Rows.WatchAnAd)}({left}/{FreeDraw.Daily})";
        if (button.Caption != caption || button.Icon != icon)
            (button.Caption, button.Icon) = (caption, icon);
    }
}
