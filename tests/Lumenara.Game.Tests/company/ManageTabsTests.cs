namespace Lumenara.Game.Tests;

public sealed class ManageTabsTests : RulesTest
{
    /// <summary>
    /// The five tabs share the paper's width: a shut tab's name stands at full size, and the open tab's larger letters
    /// keep at least the smallest readable size.
    /// </summary>
    [Theory]
    [MemberData(nameof(ShippedLanguages))]
    public void TabNamesKeepTheSmallestReadableSize(string language)
    {
        Language.Code = language;
        var window = Templates.Spawn("Prefab/MANAGE", Stage.Canvas);
        var tabs = window.Subtree().OfType<TabButton>().ToList();
        Assert.Equal(5, tabs.Count);
        Stage.Step(0.02f);
        foreach (var tab in tabs)
        {
            var label = tab.Label;
            var block = TextBlock.Lay(label.PlainText, label.Style, label.Size);
            if (tab.Selected)
                Assert.True(block.FontSize >= 48, $"{label.PlainText} at {block.FontSize}");
            else
                Assert.True(block.FontSize >= label.Style.Size, $"{label.PlainText} at {block.FontSize}");
        }
    }
}
