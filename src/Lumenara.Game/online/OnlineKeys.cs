namespace Lumenara.Game.Online;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class OnlineKeys
{
    const string NotInFormat = "the snapshot format has no element for it";

    public static readonly Key<int> IsLogin = Key.Int("IsLogin").NotSaved(NotInFormat);
    public static readonly Key<int> RealName = Key.Int("RealName");
    public static readonly Key<int> ResetRealName = Key.Int("ResetRealName");
}
