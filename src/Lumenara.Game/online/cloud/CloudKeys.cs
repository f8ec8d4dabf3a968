namespace Lumenara.Game.Online;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class CloudKeys
{
    const string NotInFormat = "the snapshot format has no element for it";

    public static readonly Key<int> Link = Key.Int("link").NotSaved(NotInFormat);
}
