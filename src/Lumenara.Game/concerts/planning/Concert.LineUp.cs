namespace Lumenara.Game.Concerts;

// The chosen line-up: saved when the tickets go on sale, and read by the ticket strip, the show and the pay split.
public sealed partial class Concert
{
    /// <summary>The members on stage, in the order in which they were chosen.</summary>
    public static List<Idol> ConcertMember { get; private set; } = [];

    public static long Fan_p => Saturating.Sum(ConcertMember.Select(member => member.ShownFans));

    /// <summary>The spectators that the line-up's fans alone would make.</summary>
    public static long spec => Fan_p / 10;

    public static long Sum(Stat stat) => Saturating.Sum(ConcertMember.Select(member => member.Get(stat)));

    public static void Store() => ConcertPlan.StoreLineUp(ConcertMember);

    public static void Load() => ConcertMember = ConcertPlan.LineUp();

    public static void ResetConcertData()
    {
        ConcertMember = [];
        Store();
    }
}
