using Lumenara.Game.Events;
using SkiaSharp;

namespace Lumenara.Game.Tests.Main;

public sealed class SidePanelLayoutTests : RulesTest
{
    /// <summary>The countdowns' clocks, and the words before them.</summary>
    static readonly string[] Clocks = ["time_text", "time_text_real", "CDTime"];

    const string Words = "text_1";

    /// <summary>
    /// Each panel at the main screen's left edge, unfolded and drawn over the folded tabs, shows its words on the
    /// screen, each clear of the others and of the buttons: a countdown's words stand apart from its clock, both at a
    /// readable size, in every language, while it counts and once its prize is ready; and the tip strip crosses none
    /// of its body.
    /// </summary>
    [Theory, InEveryLanguage]
    public void UnfoldedPanelsKeepTheirWordsApart(string language)
    {
        Language.Code = language;
        // The spring points' and the gift package's panels stand only for a player who holds them.
        DeveloperKeys.SpringPoint.Value = 30;
        Prefs.SetInt("GetPayPackage", 1);
        Prefs.SetInt("PackageTime", 3000);
        var faults = new List<string>();
        foreach (var ready in new[] { false, true })
        {
            FreeHairCountdown.Save(ready ? 0 : FreeHairCountdown.Seconds, ready ? FreeHairCountdown.Seconds : 0);
            var panels = Stage.Canvas.Add(SidePanel.All());
            Stage.Step(0.02f);
            var all = Stage.FindAll<SidePanel>().Where(panel => panel.Unfolds).ToList();
            Assert.Equal(9, all.Count);
            foreach (var panel in all)
            {
                panel.open();
                for (var i = 0; i < 20; i++)
                    Stage.Step(0.02f);
                var others = all.Where(other => other != panel).Select(other => other.Node);
                faults.AddRange(FaultsOf(panel.Node, others).Select(fault => $"{panel.Node.Name}: {fault}"));
                // The tip strip crossed the foot of the lowest tab's body.
                if (panel.Node.Children[0].CanvasBounds.Top < Main_controll.TipStripTop)
                    faults.Add($"{panel.Node.Name}: its body reaches under the tip strip");
            }
            panels.Destroy();
            Stage.Step(0.02f);
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    /// <summary>The members' bubble over the street keeps a gap from the tabs down the left edge, the lowest beside it.</summary>
    [Fact]
    public void TheMembersBubbleStandsClearOfTheTabs()
    {
        MainScreenIn(Language.Simplified);
        var bubble = Stage.Find<Talkbox_controll>()!.Reach;
        var tabs = Stage.FindAll<SidePanel>().Select(panel => panel.Node.Find("btn_open")!.CanvasBounds).ToList();

        Assert.NotEmpty(tabs);
        Assert.All(tabs, tab => Assert.True(tab.Right + 10 < bubble.Left, $"a tab at {tab}, the bubble at {bubble}"));
    }

    static IEnumerable<string> FaultsOf(Node panel, IEnumerable<Node> others)
    {
        // The other panels' folded tabs, drawn over this one's body if they come after it.
        var tabs = others
            .Where(other => other.Order > panel.Order)
            .SelectMany(other => other.Subtree())
            .Where(node => node is Button && node.IsShown)
            .ToList();
        var screen = new SKRect(-Stage.Width / 2, -Stage.Height / 2, Stage.Width / 2, Stage.Height / 2);
        var words = panel
            .Subtree()
            .OfType<Label>()
            .Where(label => label.IsShown && label.PlainText.Any(char.IsLetterOrDigit))
            .ToList();
        var buttons = panel.Subtree().OfType<Button>().Where(button => button.IsShown).ToList();
        var counts = panel.Subtree().Any(node => Clocks.Contains(node.Name));
        foreach (var label in words)
        {
            var timed =
                counts
                && (label.Name == Words || Clocks.Contains(label.Name) || label.IsWithin(panel.Find("btn_get")!));
            var ink = Ink(label);
            var size = label.LetterSize * MathF.Abs(label.CanvasScale.Y);
            if (label.Overflows || (timed && size < SmallestReadable - 0.5f))
                yield return $"\"{label.PlainText}\" at {size:0.0}";
            if (!screen.Contains(ink))
                yield return $"\"{label.PlainText}\" leaves the screen";
            foreach (var other in words.Where(other => other != label && Ink(other).IntersectsWith(ink)))
                yield return $"\"{label.PlainText}\" runs into \"{other.PlainText}\"";
            foreach (var button in buttons.Where(button => !label.IsWithin(button)))
                if (button.CanvasBounds.IntersectsWith(ink))
                    yield return $"\"{label.PlainText}\" under {button.Name}";
            foreach (var tab in tabs.Where(tab => tab.CanvasBounds.IntersectsWith(ink)))
                yield return $"\"{label.PlainText}\" under {tab.Parent!.Name}'s tab";
        }
    }

    /// <summary>Where a label's letters stand on the canvas: as wide as its words, as tall as its letters.</summary>
    static SKRect Ink(Label label)
    {
        var width = MathF.Min(label.TextSize.X, label.Width);
        var left = label.Style.Horizontal switch
        {
            Align.Start => -label.Width / 2,
            Align.End => label.Width / 2 - width,
            _ => -width / 2,
        };
        var height = MathF.Max(label.LetterSize, label.TextSize.Y > 1.6f * label.LetterSize ? label.TextSize.Y : 0);
        var (a, b) = (
            label.ToCanvas(new(left + 2, -height / 2 + 2)),
            label.ToCanvas(new(left + width - 2, height / 2 - 2))
        );
        return new SKRect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }
}
