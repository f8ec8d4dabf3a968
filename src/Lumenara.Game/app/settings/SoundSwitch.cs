namespace Lumenara.Game.App;

/// <summary>The sound switch of the settings, kept by this device.</summary>
public static class SoundSwitch
{
    // Saved as 0 for on and 1 for muted.
    public static bool IsOn
    {
        get => SettingsKeys.SoundInt.Value == 0;
        set => SettingsKeys.SoundInt.Value = value ? 0 : 1;
    }

    public static bool IsMuted => SettingsKeys.SoundInt.Value == 1;
}
