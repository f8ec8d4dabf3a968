namespace Lumenara.Game.App;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class SettingsKeys
{
    public static readonly Key<int> SoundInt = Key.Int("sound_int")
        .NotSaved("a setting of this device, not of the game");
}
