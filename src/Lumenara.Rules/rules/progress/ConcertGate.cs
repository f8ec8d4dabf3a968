namespace Lumenara.Game.Rules;

/// <summary>Whether a concert sells its tickets or is on stage: groups stay together meanwhile.</summary>
public static class ConcertGate
{
    public const int TicketsSelling = 1;
    public const int LiveShow = 2;

    /// <summary>The concert phase: <see cref="TicketsSelling"/>, <see cref="LiveShow"/>, or 0 for none.</summary>
    public static int concert_chcek_int;
}
