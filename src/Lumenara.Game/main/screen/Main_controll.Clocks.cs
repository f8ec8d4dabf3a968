using Lumenara.Game.App;
using Lumenara.Game.Fandom;

namespace Lumenara.Game.Main;

// Everything that counts while its own window is closed. The main screen is the only ticker.
public sealed partial class Main_controll
{
    const int PlayTimeSaveInterval = 30;

    int savePlayTime = PlayTimeSaveInterval;

    /// <summary>Real seconds played today.</summary>
    public static float playTime { get; private set; }

    /// <summary>A new day starts the online time and its gifts again.</summary>
    static void StartOnlineDay()
    {
        playTime = OnlineTime.Saved;
        if (!Settings.Current.NetworkReachable)
        {
            Popup.Show(Message.NoConnection);
            return;
        }
        if (OnlineTime.StartDay(Clock.Now))
            playTime = 0;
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
        OnlineTime.Save(playTime);
    }
}
