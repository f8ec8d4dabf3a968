namespace Lumenara.Game.Tests.UI;

public sealed class IdolCardLayoutTests : RulesTest
{
    /// <summary>What a line's marks above it reach past its box: Thai vowels and tones ("หลิง", "เถียน").</summary>
    const float MarksAbove = 12;

    /// <summary>
    /// A name of two lines on a small card stands below the portrait's frame, marks and all: Thai's first line
    /// ("หลิง" over "หมี่หลาน") touched the portrait's foot, in the mask contest's picker and wherever the card shows.
    /// </summary>
    [Theory, InEveryLanguage]
    public void ANameOfTwoLinesStandsBelowThePortrait(string language)
    {
        Language.Code = language;
        var over = new List<string>();
        foreach (var idol in Enumerable.Range(1, MasterData.Characters.Count - 1).Select(number => new Idol(number)))
        {
            var card = new IdolCard(idol, idol.Name, _ => { });
            var name = card.Button.Subtree().OfType<Label>().Single(label => label.Name == "name_t");
            var words = name.WordsBounds();
            // Canvas y goes up: the words' top is their largest y, the frame's foot its smallest.
            if (words.Bottom + MarksAbove > card.Frame.CanvasBounds.Top)
                over.Add($"{idol.Name}: {words} under {card.Frame.CanvasBounds}");
        }
        Assert.True(over.Count == 0, string.Join('\n', over.Take(5)));
    }
}
