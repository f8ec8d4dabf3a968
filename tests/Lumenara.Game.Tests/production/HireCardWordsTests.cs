using Lumenara.Game.Production;

namespace Lumenara.Game.Tests.Production;

public sealed class HireCardWordsTests : RulesTest
{
    // A staff card writes the level word and the level apart, its price in every digit with the glyph, and its points
    // grouped, with no sign, as the set-up's pages write them.
    [Theory]
    [InlineData(Language.Simplified, "等级 2", "1,234,567元", "12,345")]
    [InlineData(Language.English, "Lv 2", "1,234,567G", "12,345")]
    public void AStaffCardWritesItsLevelPriceAndPoints(string language, string level, string price, string points)
    {
        Language.Code = language;
        var film = ProductionKind.Film;
        var node = Templates.Create(film.CardFolder + film.CardKind(Stat.Act));
        node.Get<HireCard>()!.Offer = new(Stat.Act, 1_234_567, 12_345, Level: 1);
        Stage.Canvas.Add(node);
        Stage.Step(0.02f);
        var words = node.Subtree().OfType<Label>().Select(label => label.PlainText).ToList();
        Assert.Contains(level, words);
        Assert.Contains(price, words);
        Assert.Contains(points, words);
    }
}
