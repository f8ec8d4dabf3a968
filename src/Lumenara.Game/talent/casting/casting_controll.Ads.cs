/*
 * Trades a watched advert for one draw. CastingByAds shows the advert, whose callback books the
 * use, draws, and has AdCastingCount redraw the button. AdCastingCount also runs on start and on
 * each cooldown tick.
 */
using Lumenara.Game.App;
using Lumenara.Game.Bridge;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Talent;

// Casting by advert: twenty a day, with a rest after each.
public sealed partial class casting_controll
{
    public void CastingByAds()
    {
        if (!Tutorial.Running && HasRoomFor(1))
            RewardedAds_controller.ShowAds(AdPlacement.Casting, CastingByAds_Result_ST);
    }

    void CastingByAds_Result_ST()
    {
        // Booked first, so that the button's update below already sees the lower count and the
        // running rest.
        AdCastings.UseOne();
        Notices.Refresh();
        MainTasks.Report(MainTaskType.Recruit);
        DrawOne(CastingKind.Ads);
        AdCastingCount();
    }

    void AdCastingCount()
    {
        var (left, resting) = (AdCastings.Left, Cooldown.AdCasting.IsRunning);
        cast_button.Interactable = left > 0 && !resting && Settings.Current.NetworkReachable;
        CastingNotice.Active = Tutorial_controll.Finished && left > 0 && !resting;
        // Capped at 299 seconds, so a full rest starts at 04:59.
        cast_button.Caption =
            left < 1 ? Text.Of(Screens.Casting.ComeBackTomorrow)
            : resting ? Amounts.Countdown(Math.Min(Cooldown.AdCasting.Seconds, AdCastings.RestSeconds - 1))
            : $"{Text.Row(Rows.WatchAd)}({left}/{AdCastings.Daily})";
    }
}
