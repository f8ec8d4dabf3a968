namespace Lumenara.Game.Tests.Management;

public sealed class ManageTabsTests : RulesTest
{
    /// <summary>
    /// The five tabs share the paper's width: a shut tab's name stands at full size, and the open tab's larger letters
    /// keep at least the smallest readable size.
    /// </summary>
    [Theory, InEveryLanguage]
    public void TabNamesKeepTheSmallestReadableSize(string language)
    {
        var window = OpenIn(language, "Prefab/MANAGE");
        var tabs = window.Subtree().OfType<TabButton>().ToList();
        Assert.Equal(5, tabs.Count);
        foreach (var tab in tabs)
        {
            var block = AssertReadable(tab.Label);
            // In Chinese and English a shut tab's name has room for its full size; longer languages may shrink it.
            if (!tab.Selected && (Language.IsChinese || Language.Code == Language.English))
                Assert.True(block.FontSize >= tab.Label.Style.Size, $"{tab.Label.PlainText} at {block.FontSize}");
        }
    }
}
