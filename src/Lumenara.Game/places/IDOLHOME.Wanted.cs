namespace Lumenara.Game;

public partial class IDOLHOME
{
    /// <summary>Seconds of one furniture use, after the speed factor. The data start-up loads it.</summary>
    public static float ActTime;
}
