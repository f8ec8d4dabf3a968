using Lumenara.Game.Dressing;

namespace Lumenara.Game.Tests.Dressing;

public sealed class ConceptWordsTests : RulesTest
{
    // An item's two lines name its leading concept and the last other one with points, and a member's data card all
    // four totals, each with its digits grouped as the wardrobe's pages write them.
    [Theory]
    [InlineData(Language.Simplified, "漂亮", "酷")]
    [InlineData(Language.English, "Pretty", "Cool")]
    public void TheWardrobeGroupsTheDigitsOfConceptPoints(string language, string leading, string other)
    {
        Language.Code = language;
        var points = new ConceptPoints(12_345, 0, 1_234_567, 0);
        var item = Words(new ConceptLines(400, 60).Show(points));
        Assert.Equal([leading, "1,234,567", other, "12,345"], item);
        Assert.Equal(["12,345", "0", "1,234,567", "0"], Words(ConceptLines.All(points, 4, 292)));
    }

    // The concept names under an item in the wardrobe's rail keep the readable size beside points of a few digits,
    // "キュート" and "セクシー" as well: the points take only the room their digits need.
    [Theory, InEveryLanguage]
    public void AnItemsConceptNamesStayReadableBesideItsPoints(string language)
    {
        Language.Code = language;
        foreach (var leading in ConceptPoints.All)
        {
            var points = new ConceptPoints(160, 160, 160, 160);
            var lines = new ConceptLines(OwnedItemEntry.Width - 56, 48).Show(points, leading);
            Stage.Canvas.Add(lines);
            foreach (var label in lines.Subtree().OfType<Label>())
                Assert.True(label.LetterSize >= 48, $"{label.PlainText} at {label.LetterSize}");
            lines.Destroy();
        }
    }

    static List<string> Words(Node node)
    {
        Stage.Canvas.Add(node);
        return [.. node.Subtree().OfType<Label>().Select(label => label.PlainText)];
    }
}
