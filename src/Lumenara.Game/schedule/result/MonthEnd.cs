/*
 * Settles a played month from accounts drawn up beforehand, then opens what follows it. Settle is
 * the way in and its order matters: money and counters come first, then the calendar, then the
 * incidents, and only then the clearing of the bookings and totals that the earlier steps read.
 * Windows for shows and payments are queued on the live main controller, and none is queued when
 * there is no such controller.
 */
using Lumenara.Game.Fandom;
using Lumenara.Game.Incidents;
using Lumenara.Game.Main;
using Lumenara.Game.Shows;
using Lumenara.Game.Survival;

namespace Lumenara.Game.Schedule;

/// <summary>Closes a group's month of work: pays it, counts it, turns the calendar and opens what is then due.</summary>
public static partial class MonthEnd
{
    public static void Settle(MonthAccount account)
    {
        var group = Groups.Current;
        // Must come before ClearMonth, which empties the list of prizes.
        StoreTrophies();
        Wallet.Earn(Currency.Money, account.Paid);
        Company.RecordProfit(account.Profit);
        Company.Experience += account.Experience;
        CountMonth();
        BoardRow.Clear(group);
        Calendar.AdvanceMonth();
        // Runs before StoreMembers lowers passion, so a member at 21 still passes the check for 20
        // this month.
        TryIncidents(group);
        StoreMembers(account.Fans);
        if (IsQuiet && TopicCounter.Autographs.IsReached)
            Topics.Unlock(TopicCounter.Autographs.Topic);
        if (IsQuiet && AllowsIncidents(group))
            Event_controller.InvokeRandomTimeFromSche();
        ClearMonth();
        OpenShows();
        PayDebutMonth();
    }

    static void StoreTrophies()
    {
        foreach (var prize in sche_result_controll.PrizeInfo)
            Trophies.Add(prize);
    }

    static void CountMonth()
    {
        schedule_controll.CountWorkedWeeks();
        Tallies.Count(BingoDeed.Months);
        Tallies.Count(PetDeed.Months);
        MainTasks.Report(MainTaskType.ScheduleMonth);
        Quests.Raise(TotalQuest.Schedules);
        Quests.Raise(DailyQuest.Schedules);
        Achievements.Raise(Achievement.Schedules);
    }

    static void StoreMembers(int fansWon)
    {
        foreach (var (place, member) in schedule_controll.IDolNumberslist.Index())
        {
            // The place in the member list also indexes the HP arrays, so both must keep the same
            // order until ClearMonth.
            member.Passion = MathF.Max(0, member.Passion - 1);
            (member.Hp, member.MaxHp) = (schedule_controll.Idol_HP[place], schedule_controll.Idol_HPMax[place]);
            // Each member gains the whole of the fans won, not a share. The gift bonus is then a
            // percentage of the limited sum: 1,200 fans with a bonus of 10 become 1,320, cut at
            // Stats.Cap.
            float fans = Stats.Limit(Saturating.Add(member.ShownFans, fansWon), Stats.MonthEndFanFloor);
            member.Set(Stat.Fan, Math.Min(Stats.Cap, long.CreateSaturating(fans + fans * FanGifts.FanBonus / 100)));
        }
    }

    static void ClearMonth()
    {
        MonthAccount.Clear();
        schedule_controll.ClearBookings();
        schedule_controll.StoreFreeSlots();
        schedule_controll.StoreExperience();
        schedule_controll_2.ClearWeek();
        schedule_controll_2.award_check = 0;
        ResultKeys.ProfitNWapp.Value = 0;
        ResultKeys.ProfitNAutofraghSeccion.Value = 0;
    }

    /// <summary>The next episodes of running shows, and a writer's proposal.</summary>
    public static void OpenShows()
    {
        if (SurvivalShow.IsRunning)
            Main_controll.Live?.After(0, Episodes.OpenEpisode);
        else
        {
            // Drawn at once rather than in the callback, so the random sequence moves on even when
            // no main controller is live.
            var draw = Rng.Range(0, 100);
            Main_controll.Live?.After(0, () => Writer_Noti.Propose(draw));
        }
        // A due episode of the selection broadcast is offered at every month end until it is played.
        if (ResultKeys.SelectMonthInt.Value > 0)
            Main_controll.Live?.After(0, SelectTrainee_opening.Open);
        SurvivalShow.Season += Calendar.OperatingMonth == 12 ? 1 : 0;
        BroadcastStation.NewMonth();
    }

    /// <summary>The income of a survival show's debut, for as long as it lasts.</summary>
    public static void PayDebutMonth()
    {
        // A null means that no debut income is due, and then no window opens.
        if (SeasonEnd.SpendDebutMonth() is { } paid)
            Main_controll.Live?.After(0, () => Windows.Open<pdu_money_get>(prepare: panel => panel.Paid = paid));
    }
}
