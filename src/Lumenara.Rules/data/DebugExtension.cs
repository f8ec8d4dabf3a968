namespace Lumenara.Game.Data;

/// <summary>Diagnostics that reach the log only while the debug setting is on.</summary>
public static class DebugExtension
{
    /// <summary>Follows the debug setting, which sets it whenever the settings change.</summary>
    public static bool isDebug { get; set; }

    public static void DebugLog(object? line)
    {
        if (isDebug)
            Log.Info($"{line}");
    }
}
