namespace Lumenara.Game.Tests.UI;

public sealed class FittedTabsTests : RulesTest
{
    public static TheoryData<string, string> Windows()
    {
        var cases = new TheoryData<string, string>();
        foreach (var template in new[] { "Prefab/broadcasting", "Prefab/QUEST" })
        foreach (
            var language in new[] { Language.Simplified, Language.Traditional, Language.English, Language.Spanish }
        )
            cases.Add(template, language);
        return cases;
    }

    /// <summary>
    /// Tabs that share the paper's width by the length of their names keep every name at the smallest readable size
    /// or above ("Selection broadcast", "Her outfits" had shrunk under it; the station's Spanish names take two lines), and
    /// still fit the paper.
    /// </summary>
    [Theory]
    [MemberData(nameof(Windows))]
    public void TabNamesKeepTheSmallestReadableSize(string template, string language)
    {
        var window = OpenIn(language, template);
        foreach (var row in window.Subtree().OfType<Tabs>())
        {
            var tabs = row.Subtree().OfType<TabButton>().ToList();
            foreach (var tab in tabs)
            {
                AssertReadable(tab.Label);
            }
            Assert.InRange(tabs.Max(tab => tab.Position.X + tab.Size.X / 2), 0, 831);
            Assert.InRange(tabs.Min(tab => tab.Position.X - tab.Size.X / 2), -831, 0);
        }
    }
}
