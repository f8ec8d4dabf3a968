namespace Lumenara.Driver;

/// <summary>The way from the launch to the main screen.</summary>
sealed class Entrance(GameRun game, Hand hand)
{
    const string TitleName = "MAIN";
    const float LongestLaunch = 30;
    const float Pause = 0.25f;
    const int MostTaps = 40;

    /// <summary>The main screen counts as quiet after this many pauses without a notice.</summary>
    const int QuietPauses = 4;

    /// <summary>What to tap while the title is up; the first that can be reached is taken.</summary>
    static readonly Target[] Gates = [new("PrivacyNotifiy.OnAgreeBtn"), new("logo_controll.btn_tap_to_the_start")];

    /// <summary>What closes each window that opens by itself over the main screen.</summary>
    static readonly Target[] Notices = [new("Poster_controller.Exit"), new("notice_controll.btn_exit")];

    public static bool TitleIsUp => Stage.Exists(TitleName);

    public void Launch()
    {
        game.Start(GameHost.Boot);
        if (!game.Until(() => TitleIsUp, LongestLaunch))
            throw new PlayFailure($"no title (\"{TitleName}\") after {LongestLaunch} s");
    }

    public void Enter()
    {
        for (var taps = 0; TitleIsUp; taps++)
        {
            if (taps == MostTaps)
                throw new Unmet($"the title does not let the player in:\n{Outline.Of(Stage.Canvas)}");
            TapAny(Gates);
        }
        for (int taps = 0, quiet = 0; quiet < QuietPauses; taps++)
        {
            if (taps == MostTaps)
                throw new Unmet($"the notices do not close:\n{Outline.Of(Stage.Canvas)}");
            quiet = TapAny(Notices) ? 0 : quiet + 1;
        }
    }

    /// <summary>Takes one step through the title; false while a panel covers the way in.</summary>
    public bool PassGate() => TapAny(Gates);

    bool TapAny(Target[] targets)
    {
        var tapped = targets.Any(hand.TryTap);
        game.Wait(Pause);
        return tapped;
    }
}
