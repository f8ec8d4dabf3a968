namespace Lumenara.Game;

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

    /// <summary>Loads the times of a lesson and of a furniture use, shortened by the speed factor.</summary>
    public static void GetGameDate()
    {
        training_controll.PracTrain_time = Shortened("PracTrain_time");
        training_controll.RecoTrain_time = Shortened("RecoTrain_time");
        training_controll.VeraTrain_time = Shortened("VeraTrain_time");
        training_controll.ActTrain_time = Shortened("ActTrain_time");
        training_controll.WriteTrain_time = Shortened("WriteTrain_time");
        training_controll.CompTrain_time = Shortened("CompTrain_time");
        IDOLHOME.ActTime = Shortened("ActTime", DefaultActTime);
    }

    static float Shortened(string key, float fallback = 0) => Buffs.Shorten(Prefs.GetFloat(key, fallback));
}
