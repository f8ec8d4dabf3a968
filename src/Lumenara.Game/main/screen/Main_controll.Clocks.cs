using Lumenara.Game.App;
using Lumenara.Game.Fandom;

namespace Lumenara.Game.Main;

// Everything that counts while its own window is closed. The main screen is the only ticker.
public sealed partial class Main_controll
{
    const int PlayTimeSaveInterval = 30;
    const int OnlineGifts = 18;

    int savePlayTime = PlayTimeSaveInterval;

    /// <summary>Real seconds played today.</summary>
    public static float playTime { get; private set; }

    /// <summary>A new day starts the online time and its gifts again.</summary>
    static void StartOnlineDay()
    {
        playTime = ScreenKeys.SignPlayTime.Value;
        if (!Settings.Current.NetworkReachable)
        {
            Popup.Show(Message.NoConnection);
            return;
        }
        if (StoredDate.Parse(ScreenKeys.TodayStartGame.Value).Date == Clock.Now.Date)
            return;
        ScreenKeys.TodayStartGame.Value = StoredDate.Format(Clock.Now);
        ScreenKeys.SignPlayTime.Value = playTime = 0;
        for (var gift = 1; gift <= OnlineGifts; gift++)
            ScreenKeys.SpendTime[gift].Value = 0;
    }

    void StartClocks()
    {
        CashRegister.FullNoticed = false;
        StartOnlineDay();
        Every(0, 1, GameSecond);
        EveryReal(0, 1, RealSecond);
    }

    void GameSecond()
    {
        var resting = Cooldown.ConcertRest.IsRunning;
        Cooldown.TickAll();
        Minus_Second();
        if (resting)
            ShowConcertButton();
        if (!DailyQuest.PlaySeconds.Reached)
            Quests.Raise(DailyQuest.PlaySeconds);
        Tallies.Count(PetDeed.PlaySeconds);
    }

    void RealSecond()
    {
        MerchandiseSlot.TickAll();
        peripheral.Dot.Active = CashRegister.FullNoticed;
        playTime++;
        if (--savePlayTime > 0)
            return;
        savePlayTime = PlayTimeSaveInterval;
        ScreenKeys.SignPlayTime.Value = playTime;
    }
}
