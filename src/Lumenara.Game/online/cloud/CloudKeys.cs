namespace Lumenara.Game.Online;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class CloudKeys
{
    public static readonly Key<int> Link = Key.Int("link")
        .NotSaved("whether this device has linked the account's cloud record");
}
