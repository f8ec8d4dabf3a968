using Lumenara.Game.Survival;

namespace Lumenara.Game.Tests.Survival;

public sealed class ColourStageLayoutTests : RulesTest
{
    /// <summary>
    /// The colour stage's seven cards each hold a star, a colour's name and its count: a name of two lines ("ส้ม
    /// แมนดาริน", "ฟ้ามหาสมุทร") keeps below the star and above the count, inside its card, at a readable size, in
    /// every language.
    /// </summary>
    [Theory, InEveryLanguage]
    public void TheColourCardsNamesStandBetweenTheirStarAndCount(string language)
    {
        Language.Code = language;
        var stage = Templates.Spawn("Prefab/pdu_stage3", Stage.Canvas);
        Stage.Step(0.02f);
        for (var team = 0; team < ColourStageScore.Teams; team++)
        {
            var card = stage.Subtree().First(node => node.Name == $"team_{team}");
            var labels = card.Subtree().OfType<Label>().ToList();
            var name = labels.Single(label => label.PlainText == ColourStageScore.NameOf(team));
            var count = labels.Single(label => label.PlainText == "0");
            var star = card.Subtree().OfType<Image>().MinBy(image => image.CanvasBounds.Width)!.CanvasBounds;
            var words = name.WordsBounds();
            Assert.False(name.ShrunkBelowReadable(), $"{name.Text} at {name.LetterSize}");
            Assert.True(card.CanvasBounds.Contains(words), $"{name.Text} {words} leaves its card {card.CanvasBounds}");
            Assert.False(words.IntersectsWith(star), $"{name.Text} {words} under the star {star}");
            Assert.False(words.IntersectsWith(count.WordsBounds()), $"{name.Text} {words} on the count");
        }
        stage.Destroy();
    }
}
