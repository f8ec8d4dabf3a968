namespace Lumenara.Game.App;

/// <summary>What the desktop window and the driver call to run the game.</summary>
public static class GameHost
{
    /// <summary>The installed version: major, minor and patch.</summary>
    public static string Version { get; } = typeof(GameHost).Assembly.GetName().Version!.ToString(3);

    /// <summary>Makes the game's templates, animations and composed art known to the engine.</summary>
    public static void Register() => Templates.Scan(typeof(GameHost).Assembly);

    /// <summary>The fonts shape text for the chosen language; the rules, which draw nothing, only name it.</summary>
    [Registers]
    static void FollowLanguage() => Language.FontChosen += static tag => Fonts.Language = tag;

    /// <summary>Shows the first scene. The data folder and the store must be open.</summary>
    public static void Boot()
    {
        Register();
        SavedGameNotice.TakeOverLostGame();
        LaunchLogic.Load();
    }
}
