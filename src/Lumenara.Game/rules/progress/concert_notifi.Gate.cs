namespace Lumenara.Game;

public partial class concert_notifi
{
    /// <summary>The concert phase: above 0 while tickets are on sale or the show runs.</summary>
    public static int concert_chcek_int;
}
