namespace Lumenara.Game;

public partial class Main_controll
{
    /// <summary>The remote switch that lets texts invite the player to the community.</summary>
    public static bool key2;
}
