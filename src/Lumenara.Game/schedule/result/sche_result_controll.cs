namespace Lumenara.Game;

public sealed partial class sche_result_controll
{
    /// <summary>The member-weeks worked this month.</summary>
    public static int sche_member_N { get; set; }

    /// <summary>The records of the trophies won this month, which the settlement stores.</summary>
    public static List<string> PrizeInfo { get; } = [];
}
