/*
 * Shows how a concert went and, when closed, carries its outcome into the rest of the game.
 * OnStart plays the verdict's sound, records a sell-out and adds the reward panel. exit then
 * closes the window, removes the concert, pays the account, advances the month and goes on to the
 * pay split's window, or straight to its Dismiss.
 */
using Lumenara.Game.Main;
using Lumenara.Game.Schedule;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Concerts;

/// <summary>A concert's account. Nothing is paid until it is closed, which also ends the group's month.</summary>
/// <param name="venue">Where it was held; none for a window opened on its own.</param>
/// <param name="attendance">The spectators who came, out of <paramref name="seats"/>.</param>
public sealed partial class concert_result_cont(
    Venue? venue,
    bool soldOut,
    long attendance,
    long seats,
    ConcertAccount account
) : Screen
{
    /// <summary>
    /// Stays null unless a sold-out venue has a reward.
    /// </summary>
    Node? ClearRewardWindow;

    /// <summary>
    /// Without a venue OnStart records no sell-out, and the zero account pays nothing.
    /// </summary>
    concert_result_cont()
        : this(null, false, 0, 0, new ConcertAccount(0, 0, 0, default, 0, 0)) { }

    public override bool AllowsCashShop => false;

    public override void OnBack()
    {
        if (ClearRewardWindow is { Active: true })
            Btn_Exit_ClearRewardWineow();
        else
            exit();
    }

    public void Btn_Exit_ClearRewardWineow() => ClearRewardWindow?.Active = false;

    public void exit()
    {
        // Keeps a second call from paying again and advancing another month.
        if (IsDestroyed)
            return;
        Close();
        Stage.Find<concert_controll>()?.Node.Destroy();
        audio_controll.main_song();
        if (Tutorial.Running)
            Tutorial.Advance();
        else
            MainTasks.Report(MainTaskType.Concert);
        if (soldOut)
            Topics.Unlock(Topics.SoldOut);
        concert_controll.ResetShow();
        StartRest();
        Pay();
        Calendar.AdvanceMonth();
        MonthEnd.OpenShows();
        Company_controll.Refresh();
        // The month's last steps are in Dismiss: run at once for an even split, otherwise when the
        // CONCERT_RATIO window closes.
        if (account.Split.Ratio == PaySplit.Even)
            CONCERT_RATIO.Dismiss();
        else
            Windows.Open<CONCERT_RATIO>();
    }

    protected override void OnStart()
    {
        if (account.Profit < 0)
            audio_controll.fail();
        else
            audio_controll.yeah();
        if (!soldOut || venue == null)
            return;
        // Recorded as the window starts, whereas the money waits for exit.
        venue.RecordSellOut();
        if (venue.Rewards is [var reward, ..])
            ClearRewardWindow = Node.Add(RewardPanel(reward));
    }

    void StartRest() => Main_controll.Live?.RestAfterConcert(Venue.RestAfter(venue));

    void Pay()
    {
        account.Settle();
        if (account.LoveGems != 0)
            MoneyBar.PlayEffect(Currency.PinkGems);
        // With no experience gained, the animation is left out.
        if (account.Experience != 0)
            Windows.Open("Prefab/exp_ani", Windows.MoneyPanel).At(-806, 1480);
    }
}
