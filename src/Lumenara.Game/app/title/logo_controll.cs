using Lumenara.Game.Main;
using Lumenara.Game.Online;
using Lumenara.Game.Shows;
using Lumenara.Game.Survival;

namespace Lumenara.Game.App;

/// <summary>The title: the current group on a stage, and the tap that opens the game.</summary>
public sealed partial class logo_controll : Screen
{
    const float LightStep = 0.5f;

    static readonly (bool Left, bool Right)[] LightCycle =
    [
        (true, false),
        (false, true),
        (false, false),
        (true, true),
        (false, false),
    ];

    /// <summary>The player has been in the game, so a title that comes up now is a return to it.</summary>
    static bool ChangeAccount;

    int lightStep;

    public override void OnBack() => Main_controll.open_GameQuit();

    public void btn_tap_to_the_start() => StartGates.Pass(OpenGame);

    protected override void OnStart()
    {
        idol_spwan();
        Every(0, LightStep, NextLights);
        audio_controll.title_sound();
        StartGates.TitleShown(this, returning: ChangeAccount);
        ChangeAccount = false;
        // Once the title has been seen whole, while the player has yet to tap.
        WindowRehearsal.Start();
    }

    void NextLights() => (light[0].Active, light[1].Active) = LightCycle[lightStep++ % LightCycle.Length];

    void OpenGame()
    {
        if (IsDestroyed)
            return;
        ChangeAccount = true;
        Close();
        if (SurvivalShow.EpisodeOpen)
            Episodes.OpenEpisode();
        if (TitleKeys.StartSelection.Value == 1)
            SelectTrainee_opening.Open();
        date_controll.weather_controll();
        audio_controll.SetMuted(SoundSwitch.IsMuted);
        audio_controll.main_song();
    }
}
