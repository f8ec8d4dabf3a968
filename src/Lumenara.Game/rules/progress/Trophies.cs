namespace Lumenara.Game;

/// <summary>The company's medals and awards, each saved as one record of fields joined by "/".</summary>
public static partial class Trophies
{
    /// <summary>Raised when a trophy is won or thrown away; the office rebuilds its shelf.</summary>
    public static event Action? Changed;

    public static void Add(string record)
    {
        Prefs.SetString($"TrophyInfo{Prefs.AddInt("NumofTrophy") - 1}", record);
        Changed?.Invoke();
    }
}
