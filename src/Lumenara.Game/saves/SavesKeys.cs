namespace Lumenara.Game.Saves;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class SavesKeys
{
    /// <summary>1 while the running game belongs to no slot, as after a logout.</summary>
    public static readonly Key<int> Detached = Key.Int("GameHasNoSlot")
        .NotSaved("which slot the running game belongs to is the device's bookkeeping, not the game's");
}
