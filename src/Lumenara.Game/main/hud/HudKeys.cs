/*
 * Declares the keys behind TaskChain's progress, plus two marked as not saved, each with its
 * reason.
 */
namespace Lumenara.Game.Main;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class HudKeys
{
    public static readonly Key<int> MainTaskCount = Key.Int("MainTask_Count", newGame: 0);
    /// <summary>
    /// Zero-based index into TaskChain's Chain; at 50, the length of that table, the chain is over.
    /// </summary>
    public static readonly Key<int> MainTaskCurrent = Key.Int("MainTask_Current", newGame: 0);
    public static readonly Key<int> ShowRandomShop = Key.Int("showRandomShop")
        .NotSaved("whether the merchant is due this month, drawn again at each month's start");
    public static readonly Key<int> WeatherOnOff = Key.Int("weather_on_off")
        .NotSaved("a setting of this device, not of the game");
}
