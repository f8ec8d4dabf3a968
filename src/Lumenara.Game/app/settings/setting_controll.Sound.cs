using Lumenara.Game.Main;

namespace Lumenara.Game.App;

public sealed partial class setting_controll
{
    /// <summary>Silences the game without touching the switch.</summary>
    public static void SoundOff() => audio_controll.SetMuted(true);

    /// <summary>Ends such a silence if the switch is on. A game that runs fast stays quiet until it is slowed down.</summary>
    public static void SoundOn()
    {
        if (SoundSwitch.IsOn && Clock.Scale <= 1)
            audio_controll.SetMuted(false);
    }
}
