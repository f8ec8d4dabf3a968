namespace Lumenara.Game.Online;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class CloudKeys
{
    public static readonly Key<int> Link = Key.Int("link")
        .NotSaved("whether this device has linked the account's cloud record");

    /// <summary>The starter packs bought, which the cloud record carries beside the snapshot.</summary>
    static readonly KeyFamily<int> Starters = Key.Ints("starter{0}", null, "1-3")
        .NotSaved("the cloud record carries it beside the snapshot");
}
