namespace Lumenara.Game.Tests.Online;

public sealed class PrivacyLayoutTests : RulesTest
{
    /// <summary>What a tab's caption leaves on each side of its plate, whose corners are round: the kit's padding.</summary>
    const float TabMargin = 20;

    /// <summary>
    /// The privacy window's title stands on its ribbon at the readable size, parted only at a blank (the Thai title was
    /// parted inside "ข้อกำหนด"), and each tab's caption keeps clear of its plate's round corners, in every language.
    /// </summary>
    [Theory, InEveryLanguage]
    public void ThePrivacyTitleAndTabsReadWhole(string language)
    {
        var window = OpenIn(language, "Prefab/privacy_notification");
        var title = window.Subtree().OfType<Window>().First().TitleLabel;
        using (var laid = TextBlock.Lay(title.PlainText, title.Style, title.Size))
        {
            var text = laid.Characters;
            Assert.True(
                laid.Spans.SkipLast(1)
                    .All(line => char.IsWhiteSpace(text[line.End - 1]) || char.IsWhiteSpace(text[line.End])),
                $"{title.PlainText} parted as {string.Join('|', laid.Lines)}"
            );
            Assert.True(laid.FontSize >= SmallestReadable, $"{title.PlainText} at {laid.FontSize:0.#}");
        }
        var tabs = window.Subtree().OfType<TabButton>().ToList();
        Assert.Equal(2, tabs.Count);
        foreach (var tab in tabs)
        {
            var (words, plate) = (tab.Label.WordsBounds(), tab.CanvasBounds);
            Assert.True(
                words.Left >= plate.Left + TabMargin && words.Right <= plate.Right - TabMargin,
                $"{tab.Label.PlainText}: {words} in a tab {plate}"
            );
        }
    }
}
