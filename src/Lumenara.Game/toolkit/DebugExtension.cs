namespace Lumenara.Game;

/// <summary>Diagnostics that reach the log only while the debug setting is on.</summary>
public static class DebugExtension
{
    public static bool isDebug => Settings.Current.Debug;

    public static void DebugLog(object? line)
    {
        if (isDebug)
            Log.Info($"{line}");
    }
}
