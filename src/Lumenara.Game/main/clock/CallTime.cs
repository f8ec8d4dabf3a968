using Lumenara.Game.App;
using Lumenara.Game.Saves;

namespace Lumenara.Game.Main;

/// <summary>Notices a new day by the device's date, and resets what is daily.</summary>
public sealed class CallTime : Controller
{
    const string NeverChecked = "1/1/2018 12:00:00 AM";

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
        var (saved, now) = (StoredDate.Parse(ClockKeys.SavedTime.Get(NeverChecked)), Clock.Now);
        if (saved.Date != now.Date)
        {
            ClockKeys.TodayReview.Value = 0;
            Quests.ResetDaily();
            GameServices.Login(signedIn: () => Achievements.Raise(Achievement.Days));
            TimeSpandMore3Days |= Tutorial_controll.Finished && (now - saved).TotalDays >= 3;
        }
        Announce();
        ClockKeys.SavedTime.Value = StoredDate.Format(now);
    }

    /// <summary>Opens the notice board and the poster once a run, unless the player has turned them off.</summary>
    static void Announce()
    {
        if (announced || !Language.IsChinese || notice_controll.TurnedOff)
            return;
        announced = true;
        Main_controll.open_notice();
        if (!Poster_controller.TurnedOff)
            Main_controll.show_poster();
    }
}
