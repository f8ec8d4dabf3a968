namespace Lumenara.Core;

/// <summary>The engine log. The host decides where lines go and whether an exception ends the run.</summary>
public static class Log
{
    public static event Action<string>? Written;

    /// <summary>Raised for every exception that ended a callback.</summary>
    public static event Action<Exception>? Failed;

    public static void Info(string line) => Written?.Invoke(line);

    public static void Warn(string line) => Written?.Invoke("warning: " + line);

    public static void Error(Exception error)
    {
        Written?.Invoke("error: " + error);
        Failed?.Invoke(error);
    }

    /// <summary>Runs a callback so that an exception ends only that callback.</summary>
    public static void Guard(Action callback)
    {
        try
        {
            callback();
        }
        catch (Exception error)
        {
            Error(error);
        }
    }
}
