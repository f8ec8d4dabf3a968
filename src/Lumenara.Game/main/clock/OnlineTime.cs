namespace Lumenara.Game.Main;

/// <summary>Today's online play time, which the online-time gifts count. A new day starts it and the gifts again.</summary>
public static class OnlineTime
{
    const int Gifts = 18;

    /// <summary>The seconds last saved today.</summary>
    public static float Saved => ScreenKeys.SignPlayTime.Value;

    /// <summary>Starts a new day when the date has changed since the last start; true when it has.</summary>
    public static bool StartDay(DateTime now)
    {
        if (StoredDate.Parse(ScreenKeys.TodayStartGame.Value).Date == now.Date)
            return false;
        ScreenKeys.TodayStartGame.Value = StoredDate.Format(now);
        ScreenKeys.SignPlayTime.Value = 0;
        for (var gift = 1; gift <= Gifts; gift++)
            ScreenKeys.SpendTime[gift].Value = 0;
        return true;
    }

    public static void Save(float seconds) => ScreenKeys.SignPlayTime.Value = seconds;
}
