using Lumenara.Game.Shops;

namespace Lumenara.Game.Tests.Shops;

public sealed class SidePanelTests : RulesTest
{
    const float ScreenLeft = -Stage.Width / 2;

    /// <summary>
    /// The left edge's tabs keep to their column in every language: each word on a tab stands whole on the screen at
    /// a readable size, the "Claim" that replaces "Event" too, and nothing of a tab reaches past the column.
    /// </summary>
    [Theory, InEveryLanguage]
    public void TabsAndTheirWordsKeepToTheColumn(string language)
    {
        Language.Code = language;
        var panels = Stage.Canvas.Add(SidePanel.All());
        Stage.Step(0.02f);
        Stage.Step(0.02f);
        var tabs = panels.Subtree().Where(node => node.Name is "btn_open" or "evnet_popup").ToList();
        Assert.True(tabs.Count >= 14, $"{tabs.Count} tab parts");
        foreach (var part in tabs.SelectMany(tab => tab.Subtree()).Where(node => node.IsShown))
        {
            var (left, right) = Ink(part);
            Assert.True(left >= ScreenLeft && right <= SidePanel.ColumnRight, $"{part.Path} at {left}..{right}");
            if (part is Label { Text: not "" } label)
            {
                AssertReadable(label);
                if (label.Text == Text.Of(Interface.Event))
                    Assert.True(Laid(label, Text.Of(Interface.Get)) >= SmallestReadable, Text.Of(Interface.Get));
            }
        }
    }

    /// <summary>The idol home's rooms and the city's names, the scrolled-to ones included, stand right of the tabs.</summary>
    [Theory, InEveryLanguage]
    public void ScreensBesideTheTabsKeepClearOfThem(string language)
    {
        Language.Code = language;
        Company.Level = 10;
        var home = Templates.Spawn("Prefab/IDOLHOME", Stage.Canvas);
        var city = Templates.Spawn("Prefab/CITY", Stage.Canvas);
        Stage.Step(0.02f);
        var rooms = home.Subtree().Where(node => node.Name.StartsWith("Room_")).ToList();
        Assert.NotEmpty(rooms);
        var words = city.Find("city_map")!.Subtree().Where(node => node is Label { Text: not "" } or Pill);
        foreach (var part in rooms.Concat(words).Where(node => node.IsShown))
            Assert.True(Ink(part).Left > SidePanel.ColumnRight, $"{part.Path} at {Ink(part).Left}");
    }

    static float Laid(Label label, string text) => TextBlock.Lay(text, label.Style, label.Size).FontSize;

    /// <summary>What a part paints across the canvas: a centred label only as wide as its letters.</summary>
    static (float Left, float Right) Ink(Node part)
    {
        var box = part.CanvasBounds;
        if (part is not Label { Style.Horizontal: Align.Center } label || label.Width == 0)
            return (box.Left, box.Right);
        var half = label.TextSize.X * box.Width / label.Width / 2;
        return (box.MidX - half, box.MidX + half);
    }
}
