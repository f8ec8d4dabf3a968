namespace Lumenara.Game.Tests.Main;

public sealed class MainScreenCaptionsTests : RulesTest
{
    /// <summary>
    /// Every word of the main screen, its launchers and event icons included, stands at a readable size as the player
    /// sees it, after shrinking to its width and with the icon column drawn smaller, in every language.
    /// </summary>
    [Theory, InEveryLanguage]
    public void TheMainScreenReadsInEveryLanguage(string language)
    {
        var main = MainScreenIn(language);
        Stage.Step(1.1f);
        foreach (var launcher in main.Subtree().OfType<Launcher>())
            launcher.Active = true;
        Stage.Step(0.02f);
        AssertAllReadable(main, 30);
    }
}
