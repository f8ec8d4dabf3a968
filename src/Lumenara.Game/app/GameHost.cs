namespace Lumenara.Game;

/// <summary>What the desktop window and the driver call to run the game.</summary>
public static class GameHost
{
    /// <summary>Makes the game's templates, animations and composed art known to the engine.</summary>
    public static void Register() => Templates.Scan(typeof(GameHost).Assembly);

    /// <summary>Shows the first scene. The data folder and the store must be open.</summary>
    public static void Boot()
    {
        Register();
        HomeScene.Load();
    }
}
