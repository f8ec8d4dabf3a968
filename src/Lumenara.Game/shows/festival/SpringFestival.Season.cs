namespace Lumenara.Game.Shows;

public sealed partial class SpringFestival
{
    /// <summary>The entry panel, from the festival gate of the city map.</summary>
    public static void Open()
    {
        if (!Stage.Exists<SpringFestival_panel>())
            Windows.Open<SpringFestival_panel>(Windows.MainPanel);
    }
}
