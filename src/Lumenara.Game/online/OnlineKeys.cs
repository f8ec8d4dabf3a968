namespace Lumenara.Game.Online;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class OnlineKeys
{
    public static readonly Key<int> IsLogin = Key.Int("IsLogin")
        .NotSaved("the sign-in of this device, not of the game");
    public static readonly Key<int> RealName = Key.Int("RealName");
    public static readonly Key<int> ResetRealName = Key.Int("ResetRealName");

    /// <summary>1 once the person at this device has agreed to the privacy terms.</summary>
    public static readonly Key<int> PrivacyAgreed = Key.Int("AgreePrivacy")
        .NotSaved("the person at the device agrees, not the game");

    /// <summary>1 once this device has opened the cloud save after signing in.</summary>
    public static readonly Key<int> CloudOpened = Key.Int("4399OpenCloud")
        .NotSaved("whether this device has opened the cloud save");
}
