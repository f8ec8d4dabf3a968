using Lumenara.Game.Main;

namespace Lumenara.Game.App;

/// <summary>The studio's card, which covers the home scene while that starts and then hands over to the title.</summary>
public sealed class company_logo_controll : Screen
{
    const float JingleAt = 2;
    const float Seconds = 3.2f;
    const int Backgrounds = 3;

    public override void OnBack() { }

    protected override void OnStart()
    {
        // The main screen lies ready behind the card, and the title's first frame then needs little of its own.
        DrawingAhead.Under(Node);
        if (SoundSwitch.IsOn)
            After(JingleAt, audio_controll.yeah);
        After(Seconds, next_);
    }

    void next_()
    {
        // What the start left behind goes while the card still stands: the runtime's own first full collection, tens
        // of milliseconds, would otherwise come a few seconds on, in the first frames of a window.
        GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
        Close();
        HomeScene.ShowTitle();
    }

    [Template("Scene/COMPANY_LOGO")]
    Node Build() =>
        new Image($"logo/BG_{1 + (int)Rng.Jitter(0, Backgrounds) % Backgrounds}")
            .Stretched(Stage.Width, Stage.Height)
            .Blocking()
            .With(
                Effects.Halo(1500, Palette.White).At(0, 350),
                new Image("logo/studio").At(0, 350).PoppingIn(0.1f).Bobbing(14),
                Kit.Outlined(Text.Of(Screens.Launch.Studio), 1600, 150).At(0, -230).PoppingIn(0.4f),
                Kit.Outlined(Text.Of(Screens.Launch.Presents), 1200, 72)
                    .Colored(Palette.Lemon)
                    .At(0, -420)
                    .PoppingIn(0.7f)
            );
}
