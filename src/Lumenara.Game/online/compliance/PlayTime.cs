namespace Lumenara.Game.Online;

/// <summary>When minors and unverified players may play, and for how long.</summary>
public static class PlayTime
{
    public const int AllowedHour = 20;
    public const int NightHour = 22;

    /// <summary>A day's play for a minor, and for a visitor: a guest, or a player whose name is not verified.</summary>
    public const int MinorMinutes = 90;
    public const int VisitorMinutes = 60;

    const int MorningHour = 8;
    const int MinorSeconds = MinorMinutes * 60;
    const int UnverifiedSeconds = VisitorMinutes * 60;

    public static bool IsAllowedHour => InternetTimeChange.InternetTime.Hour == AllowedHour && CheckIsHoliday.IsHoliday;

    /// <summary>Today's allowance in seconds.</summary>
    public static int endtime => ComplianceKeys.Endtime.Get(MinorSeconds);

    /// <summary>Seconds played today.</summary>
    public static int LimitTime => ComplianceKeys.LimitTime.Value;

    /// <summary>The allowance is used up, or it is night for a small child.</summary>
    public static bool IsOver =>
        !SignIn.IsAdult
        && (
            LimitTime >= endtime
            || (SignIn.RealName == AgeClass.under8 && Clock.Now.Hour is >= NightHour or < MorningHour)
        );

    public static void GrantAllowance()
    {
        if (SignIn.IsAdult)
            return;
        ComplianceKeys.LimitTime.Value = 0;
        ComplianceKeys.Endtime.Value = SignIn.RealName == AgeClass.NoRealName ? UnverifiedSeconds : MinorSeconds;
    }

    public static int OnlineMinutes(Key<int> counter) => counter.Value;

    /// <summary>Counts one more minute online; gives the minutes.</summary>
    public static int CountMinute(Key<int> counter) => counter.Add();

    public static void SavePlayed(int seconds) => ComplianceKeys.LimitTime.Value = seconds;

    /// <summary>Makes the next daily reset grant a fresh allowance, whatever day it is.</summary>
    public static void ForgetDay() => ComplianceKeys.NowDay.Value = 0;

    public static void ResetDaily()
    {
        if (SignIn.IsAdult || ComplianceKeys.NowDay.Value == Clock.Now.Day)
            return;
        GrantAllowance();
        ComplianceKeys.NowDay.Value = Clock.Now.Day;
    }
}
