namespace Lumenara.Game.Places;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class OfficeKeys
{
    public static readonly Key<int> AppleTreeInt = Key.Int("apple_tree_int", newGame: 0);
    public static readonly Key<int> EmTreeInt = Key.Int("em_tree_int", newGame: 0);
}
