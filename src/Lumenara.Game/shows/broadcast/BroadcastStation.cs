namespace Lumenara.Game.Shows;

/// <summary>The broadcast station, whose building stands on the city map.</summary>
public static class BroadcastStation
{
    public static void Open() => Windows.Open<broadcasting>(Windows.MainPanel);
}
