namespace Lumenara.Game;

public partial class Move_notifi
{
    /// <summary>The place on show; 0 is the office, where every start begins.</summary>
    public static int NowPLACE;
}
