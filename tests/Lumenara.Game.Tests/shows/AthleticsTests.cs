using Lumenara.Game.Shows;

namespace Lumenara.Game.Tests.Shows;

public sealed class AthleticsTests : RulesTest
{
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, false, true)]
    [InlineData(2, true, false)]
    [InlineData(9, false, true)]
    [InlineData(10, false, false)]
    public void TheAthleticsDayComesOnceInAGroupsMonthsTwoAndNine(int month, bool held, bool due)
    {
        var group = Found("A", 1);
        (group.Month, group.AthleticsHeld) = (month, held);
        Assert.Equal(due, AthleticsPrize.IsDue(group));
    }

    // The reward panel writes the passion word and its change as one text, the sign with the number.
    [Theory]
    [InlineData(1, Language.Simplified, "热情 +30")]
    [InlineData(1, Language.English, "Passion +30")]
    [InlineData(3, Language.English, "Passion +10")]
    [InlineData(4, Language.Simplified, "热情 -10")]
    [InlineData(4, Language.English, "Passion -10")]
    public void ThePassionLineIsTheWordAndItsChangeInOneText(int place, string language, string line)
    {
        Language.Code = language;
        try
        {
            Assert.Equal(line, AthleticsPrize.Draw(place).PassionLine);
        }
        finally
        {
            Language.Code = Language.Simplified;
        }
    }

    // The entry window's opening names the four events one space apart, and its prize rows each medal's gems.
    [Theory]
    [InlineData(Language.Simplified, "短跑 射箭 跨栏 摔跤", "金牌 : 100钻石")]
    [InlineData(Language.English, "Sprint Archery Hurdles Wrestling", "Gold : 100 gems")]
    public void TheEntryWindowNamesTheEventsAndThePrizesAsItsPageDoes(string language, string events, string gold)
    {
        var words = OpenIn(language, "Prefab/AhYukDae_Select")
            .Subtree()
            .OfType<Label>()
            .Select(label => label.PlainText);
        Assert.Contains(events, words);
        Assert.Contains(gold, words);
    }
}
