namespace Lumenara.Game;

public partial class concert_notifi
{
    public const int TicketsSelling = 1;
    public const int LiveShow = 2;

    /// <summary>The concert phase: <see cref="TicketsSelling"/>, <see cref="LiveShow"/>, or 0 for none.</summary>
    public static int concert_chcek_int;
}
