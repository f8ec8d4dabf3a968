namespace Lumenara.Game;

public partial class concert_controll
{
    /// <summary>The live show's countdown.</summary>
    public static int con_time;
}
