using Lumenara.Game.Shows;

namespace Lumenara.Game.Tests;

public sealed class StationTabsTests : RulesTest
{
    /// <summary>
    /// The station's four programmes share the paper's width by the length of their names, so that a long one
    /// ("Selection broadcast") does not shrink below the smallest readable size.
    /// </summary>
    [Theory]
    [MemberData(nameof(ShippedLanguages))]
    public void ProgrammeNamesKeepTheSmallestReadableSize(string language)
    {
        Language.Code = language;
        var window = Templates.Spawn("Prefab/broadcasting", Stage.Canvas);
        var tabs = window.Subtree().OfType<TabButton>().ToList();
        Assert.Equal(4, tabs.Count);
        Stage.Step(0.02f);
        foreach (var tab in tabs)
        {
            var label = tab.Label;
            var block = TextBlock.Lay(label.PlainText, label.Style, label.Size);
            Assert.True(block.FontSize >= 48, $"{label.PlainText} at {block.FontSize}");
        }
        // Together they still fit the paper.
        Assert.InRange(tabs.Max(tab => tab.Position.X + tab.Size.X / 2), 0, 831);
        Assert.InRange(tabs.Min(tab => tab.Position.X - tab.Size.X / 2), -831, 0);
    }
}
