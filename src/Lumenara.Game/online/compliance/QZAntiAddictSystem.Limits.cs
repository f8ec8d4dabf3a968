using Lumenara.Game.App;
using Lumenara.Game.Main;

namespace Lumenara.Game.Online;

// The minute counter and the night ban. Only the compliance panels start them, and only the developer panel opens those.
public sealed partial class QZAntiAddictSystem
{
    const int FirstCheckedHour = 19;
    const int TimeZoneOffset = 8;
    const float Minute = 60;
    const float NightGrace = 30;

    Captioned? TimeTips;

    /// <summary>Starts the limits of a player who is not an adult.</summary>
    public void EnterGame()
    {
        if (SignIn.IsAdult || TimeTips != null)
            return;
        TimeTips = Node.Add(Kit.Chip(Icons.Clock, "", 360).Named("TimeTips").At(-700, -700));
        Run(
            AccountDataManager.Current is { IsRegular: true }
                ? OnlineTimeCounter(ComplianceKeys.MinorOnlineMinutes, PlayTime.MinorMinutes, "minorHours")
                : OnlineTimeCounter(ComplianceKeys.VisitorOnlineMinutes, PlayTime.VisitorMinutes, "visitorRules")
        );
        if (Settings.Current.TimeServer is { } server)
            When(HttpClients.ServerDate(server), time => CheckTenPMLogout(time?.AddHours(TimeZoneOffset)));
        else
            CheckTenPMLogout(Clock.Now);
    }

    /// <summary>Seconds from entering at this time to the night's logout; null before 19:00, when there is none.</summary>
    internal static float? UntilNightLogout(DateTime time) =>
        time.Hour < FirstCheckedHour
            ? null
            : Math.Max(0, (PlayTime.NightHour - time.Hour) * 60 - time.Minute) * Minute + NightGrace;

    static void LogoutNotifcation(string key) => AccountWarning.Show(Text.Of($"account.{key}"), HomeScene.ShowTitle);

    void CheckTenPMLogout(DateTime? time)
    {
        if (time != null && UntilNightLogout(time.Value) is { } seconds)
            AfterReal(seconds, () => LogoutNotifcation("nightLogout"));
    }

    IEnumerable<Wait> OnlineTimeCounter(Key<int> minutesKey, int allowed, string logout)
    {
        for (var minutes = PlayTime.OnlineMinutes(minutesKey); ; minutes = PlayTime.CountMinute(minutesKey))
        {
            TimeTips!.Text = $"{minutes}";
            if (minutes >= allowed)
                break;
            yield return Wait.RealSeconds(Minute);
        }
        LogoutNotifcation(logout);
    }
}
