namespace Lumenara.Game.Fandom;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class GiftsKeys
{
    /// <summary>How many support items were bought, and which, in order.</summary>
    public static readonly Key<int> Supports = Key.Int("NumofSupport", newGame: 0);
    public static readonly KeyFamily<string> SupportIds = Key.Texts("SupportID{0}").SavedFor("support item bought");
}
