/*
 * Runs the sign-in panel: opening it paints the current state, and a tap asks SignInCalendar to
 * sign and then shows the outcome. A reward is already paid and saved when Sign returns, so the
 * rest of the click handler only reports it and repaints.
 */
using Lumenara.Game.App;
using Lumenara.Game.Main;
using Lumenara.Game.Shops;
using Lumenara.Game.Talent;

namespace Lumenara.Game.Events;

/// <summary>The seven-day sign-in calendar: a sign a day, each paying its day's reward at once.</summary>
public sealed partial class event_signin2 : EventPanel
{
    /// <summary>Opens the calendar; it waits for the tutorial to end.</summary>
    protected override void OnStart()
    {
        Log.Info($"Sign-in calendar opened at events' time {StoredDate.Format(EventClock.Now)}.");
        RefreshView();
    }

    public void OnSignClick()
    {
        var outcome = SignInCalendar.Sign();
        // Null means nothing can be signed now, so the tap ends without a sound or a repaint.
        if (outcome == null)
            return;
        audio_controll.btn_1();
        if (outcome.RosterFull)
        {
            Popup.Show(Message.RosterFull);
            RefreshView();
            return;
        }
        if (outcome.Failed)
        {
            Popup.NothingGiven();
            RefreshView();
            return;
        }
        if (outcome.Hair != null)
            ResultCard.Open(outcome.Hair, Windows.MoneyPanel);
        if (outcome.Reward.Reward == EventReward.Trainee)
            Windows.Open<resultcard_trainee>(Windows.MoneyPanel);
        Popup.Show(Message.Reward, PrizeLook.Notice(outcome.Reward, onTheWheel: false));
        audio_controll.cha_ching();
        RefreshView();
        // Day counts from 1 and the cards from 0, so day 7 sparkles at index 6.
        Effects.Sparkles(Node, dayCards[outcome.Day - 1].Position, 28);
    }
}
