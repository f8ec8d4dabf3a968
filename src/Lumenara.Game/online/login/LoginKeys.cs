namespace Lumenara.Game.Online;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class LoginKeys
{
    const string NotInFormat = "the snapshot format has no element for it";

    public static readonly Key<int> SendCount = Key.Int("SendCount")
        .NotSaved("the phone codes that this device has asked for");
    public static readonly Key<string> Account = Key.Text("account").NotSaved(NotInFormat);
}
