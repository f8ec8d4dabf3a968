using Lumenara.Game.App;
using Lumenara.Game.Online;
using Lumenara.Game.Places;

namespace Lumenara.Game.Main;

/// <summary>The scene in which the whole game is played. The title lies over it until the player taps through.</summary>
public static class HomeScene
{
    /// <summary>Loads the scene, or loads it again, after this frame.</summary>
    public static void Load() => Stage.Load(Build);

    /// <summary>The same; <paramref name="first"/> runs between the old scene's end and the new one's start.</summary>
    public static void Load(Action first) => Stage.Load(first + Build);

    /// <summary>Shows the title over the running main screen.</summary>
    public static void ShowTitle()
    {
        if (!Stage.Exists("MAIN"))
            Stage.Canvas.Add(Templates.Create("Scene/MAIN").Named("MAIN"));
    }

    static void Build()
    {
        Clock.Scale = 1;
        audio_controll.Reset();
        MainPlayerprefs.StartUp();
        Money_controll.Load();
        ConcertGate.concert_chcek_int = 0;
        // A scene loaded again in the same process (a new game, a restored save) starts in the office, as a launch does.
        Move_notifi.NowPLACE = PlayerPlace.Office;

        // Back to front. Start steps run in this order too.
        Stage.Canvas.With(new Main_controll().Build(), new MoneyBar().Build());
        Stage.Canvas.Attach(new canvas_controll());
        Stage.Canvas.Add(new Node("Accounts")).Attach(new StartGates());
        Stage.Canvas.Add(new Node().Named("CloudBackend").ControlledBy(new RTSaveManager()));
        Windows.Open<company_logo_controll>(Stage.Canvas).Node.Name = "COMPANY_LOGO";
    }
}
