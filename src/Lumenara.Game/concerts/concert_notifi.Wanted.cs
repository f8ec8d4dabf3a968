namespace Lumenara.Game;

public partial class concert_notifi
{
    /// <summary>1 once the live show is over.</summary>
    public static int concert_chcek_int_ending;
}
