namespace Lumenara.Game.Online;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class OnlineKeys
{
    public static readonly Key<int> IsLogin = Key.Int("IsLogin")
        .NotSaved("the sign-in of this device, not of the game");
    public static readonly Key<int> RealName = Key.Int("RealName");
    public static readonly Key<int> ResetRealName = Key.Int("ResetRealName");
}
