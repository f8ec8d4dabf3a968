using Lumenara.Game.Main;

namespace Lumenara.Game.App;

public sealed partial class setting_controll
{
    /// <summary>The sound switch: 0 on, 1 muted.</summary>
    public static int sound_int
    {
        get => SettingsKeys.SoundInt.Value;
        set
        {
            SettingsKeys.SoundInt.Value = value;
            audio_controll.SetMuted(value == 1);
        }
    }

    /// <summary>Silences the game without touching the switch.</summary>
    public static void SoundOff() => audio_controll.SetMuted(true);

    /// <summary>Ends such a silence if the switch is on. A game that runs fast stays quiet until it is slowed down.</summary>
    public static void SoundOn()
    {
        if (sound_int == 0 && Clock.Scale <= 1)
            audio_controll.SetMuted(false);
    }
}
