namespace Lumenara.Game.Rules;

/// <summary>The red dots of the main screen, each of which follows a saved flag.</summary>
public static class Notices
{
    /// <summary>Raised when a flag may have changed; the main screen redraws its dots.</summary>
    public static event Action? Changed;

    public static void Light(string flag)
    {
        Prefs.SetInt(flag, 1);
        Refresh();
    }

    public static void Refresh() => Changed?.Invoke();
}
