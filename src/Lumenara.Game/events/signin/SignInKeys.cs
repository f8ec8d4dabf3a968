namespace Lumenara.Game.Events;

/// <summary>The saved keys of the seven-day sign-in calendar. The new game writes both.</summary>
[SavedKeys]
public static class SignInKeys
{
    /// <summary>Days signed so far, 0 to 7.</summary>
    public static readonly Key<int> SignNum = Key.Int("SignNum");

    /// <summary>The events' time of the last sign, in the store's date form.</summary>
    public static readonly Key<string> SignData = Key.Text("SignData");
}
