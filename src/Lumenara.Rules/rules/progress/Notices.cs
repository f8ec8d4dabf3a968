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

    public static bool IsLit(Key<int> flag) => flag.Value == 1;

    /// <summary>Writes the flags without a redraw, for a screen that draws its dots itself next.</summary>
    public static void Write(int value, params Key<int>[] flags)
    {
        foreach (var flag in flags)
            flag.Value = value;
    }

    public static void Set(int value, params Key<int>[] flags)
    {
        Write(value, flags);
        Refresh();
    }

    public static void Refresh() => Changed?.Invoke();
}
