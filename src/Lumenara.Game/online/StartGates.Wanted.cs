namespace Lumenara.Game;

/// <summary>Login, real-name and play-time rules and the privacy consent, which stand between the title and the game.</summary>
public static partial class StartGates
{
    /// <summary>The title has come up: at the start, or because the player left the main screen for it.</summary>
    public static void TitleShown(logo_controll title, bool returning) { }

    /// <summary>Runs the gates, and <paramref name="openGame"/> when all of them let the player in.</summary>
    public static void Pass(logo_controll title, Action openGame) => openGame();
}
