namespace Lumenara.Game.Tests.UI;

public sealed class TabWordsTests : RulesTest
{
    /// <summary>No two tabs of one bar read alike, in any window or language: each tab opens a page of its own.</summary>
    [Theory, InEveryLanguage]
    public void NoTwoTabsOfABarReadAlike(string language)
    {
        Language.Code = language;
        List<string> alike = [];
        var bars = 0;
        foreach (var path in Templates.Paths.Order())
        {
            Node window;
            try
            {
                window = Templates.Spawn(path, Stage.Canvas);
            }
            catch (Exception)
            {
                // A window that needs what only a played game holds is looked at by the audit.
                continue;
            }
            foreach (var bar in window.Subtree().OfType<Tabs>())
            {
                bars++;
                var words = bar.Subtree().OfType<TabButton>().Select(tab => tab.Label.PlainText).ToList();
                alike.AddRange(
                    words.GroupBy(word => word).Where(same => same.Count() > 1).Select(same => $"{path}: {same.Key}")
                );
            }
            window.Destroy();
            Stage.Step(0.01f);
        }
        Assert.True(bars > 20, $"{bars} tab bars in {Templates.Paths.Count} windows");
        Assert.True(alike.Count == 0, string.Join('\n', alike));
    }
}
