using Lumenara.Game.App;

namespace Lumenara.Game.Saves;

/// <summary>Stands in for a platform's player sign-in and achievements screen. A desktop has neither.</summary>
public static class GameServices
{
    /// <summary>The local player always signs in.</summary>
    public static void Login(Action signedIn) => signedIn();

    public static void ShowAchievements() => Popup.Show(Text.Of(Screens.Saves.NoAchievements));
}
