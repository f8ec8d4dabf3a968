namespace Lumenara.Game;

public partial class NewTopic
{
    /// <summary>The topic that the next popup announces.</summary>
    public static int NewTopic_N;
}
