using Lumenara.Game.App;
using Lumenara.Game.Saves;

namespace Lumenara.Game.Main;

/// <summary>Notices a new day by the device's date, and resets what is daily.</summary>
public sealed class CallTime : Controller
{
    static bool announced;

    /// <summary>Set by a day change after three days away, for the attendance window.</summary>
    public static bool TimeSpandMore3Days { get; set; }

    protected override void OnStart()
    {
        if (Settings.Current.NetworkReachable)
            CompareGameTime();
        else
            Popup.Show(Message.Offline);
        Quests.Raise(DailyQuest.Visits);
    }

    static void CompareGameTime()
    {
        CheckDay();
        Announce();
    }

    /// <summary>
    /// The day check: on the first call after local midnight it resets what is daily. It needs no network, so the
    /// quest window runs it as it opens and before it pays. True when a new day began.
    /// </summary>
    public static bool CheckDay()
    {
        var (saved, now) = (DayCheck.Last, Clock.Now);
        var newDay = saved.Date != now.Date;
        if (newDay)
        {
            DayCheck.AllowReview();
            Quests.ResetDaily();
            GameServices.Login(signedIn: () => Achievements.Raise(Achievement.Days));
            TimeSpandMore3Days |= Tutorial_controll.Finished && (now - saved).TotalDays >= 3;
        }
        DayCheck.Save(now);
        return newDay;
    }

    /// <summary>Opens the notice board and the poster once a run, unless the player has turned them off.</summary>
    static void Announce()
    {
        if (announced || !Language.IsChinese || notice_controll.TurnedOff)
            return;
        announced = true;
        Main_controll.open_notice();
        if (!Poster.TurnedOff)
            Main_controll.show_poster();
    }
}
