namespace Lumenara.Game.Online;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class LoginKeys
{
    const string NotInFormat = "the snapshot format has no element for it";

    public static readonly Key<int> SendCount = Key.Int("SendCount")
        .NotSaved("the phone codes that this device has asked for");
    public static readonly Key<string> Account = Key.Text("account").NotSaved(NotInFormat);

    /// <summary>The seconds until the sign-in page, and the password recovery page, may ask for another code.</summary>
    public static readonly Key<int> SignInCoolDown = Key.Int("cdTime").NotSaved(CoolDown);
    public static readonly Key<int> RecoveryCoolDown = Key.Int("findcdTime").NotSaved(CoolDown);

    const string CoolDown = "this device's wait before it may ask for another phone code";
}
