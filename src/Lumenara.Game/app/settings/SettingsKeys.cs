namespace Lumenara.Game.App;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class SettingsKeys
{
    const string NotInFormat = "the snapshot format has no element for it";

    public static readonly Key<int> SoundInt = Key.Int("sound_int").NotSaved(NotInFormat);
}
