namespace Lumenara.Game.Tests.App;

public sealed class TitleLayoutTests : RulesTest
{
    /// <summary>What the corners' captions keep above the cloud tip's first line.</summary>
    const float CaptionGap = 24;

    /// <summary>
    /// The cloud tip's first line, which in most languages runs under the corners beside the start button, keeps clear
    /// of their captions ("연령 안내", "Age guide", "Account"), in every language.
    /// </summary>
    [Theory, InEveryLanguage]
    public void TheCloudTipKeepsClearOfTheCornersCaptions(string language)
    {
        var title = OpenIn(language, "Scene/MAIN");
        var tip = title.Subtree().OfType<Label>().Single(label => label.Name == "cloud_tip").WordsBounds();
        var corners = OpenIn(language, Game.Online.TitleButtons.Template);
        var captions = corners
            .Subtree()
            .OfType<Label>()
            .Where(label => label.IsShown && label.Name != "userID")
            .Select(label => (label.PlainText, Words: label.WordsBounds()))
            .ToList();
        Assert.NotEmpty(captions);
        // y is up: each caption's lowest words stand above the tip's highest.
        foreach (var (text, words) in captions)
            Assert.True(words.Top >= tip.Bottom + CaptionGap, $"\"{text}\" {words} over the tip at {tip}");
    }
}
