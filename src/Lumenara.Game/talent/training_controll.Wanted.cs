namespace Lumenara.Game;

public partial class training_controll
{
    // Seconds of one lesson in each room, after the speed factor. The data start-up loads them.
    public static float PracTrain_time;
    public static float RecoTrain_time;
    public static float VeraTrain_time;
    public static float ActTrain_time;
    public static float WriteTrain_time;
    public static float CompTrain_time;
}
