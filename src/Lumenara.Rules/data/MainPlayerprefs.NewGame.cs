namespace Lumenara.Game.Data;

public static partial class MainPlayerprefs
{
    const float DefaultActTime = 10;

    /// <summary>Starts a new game. It is also the reset: it writes over whatever a played game left.</summary>
    public static void SetGameDate()
    {
        StartingValues.Write();
        GroupKeys.StartNewGame();
        OpenStartingTopics();
        GetGameDate();
    }

    /// <summary>Seconds of one furniture use, after the speed factor.</summary>
    public static float ActTime { get; private set; }

    /// <summary>Loads the time of a furniture use, shortened by the speed factor.</summary>
    public static void GetGameDate()
    {
        ActTime = Buffs.Shorten(DataKeys.ActTime.Get(DefaultActTime));
    }
}
