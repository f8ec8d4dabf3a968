using Lumenara.Game.Concerts;

namespace Lumenara.Game.Tests.Concerts;

public sealed class LivePanelTextsTests : RulesTest
{
    /// <summary>
    /// The live show's takings: every unit group and the glyph, which the largest amounts go without, from 京 in the
    /// myriad languages and from B in the others.
    /// </summary>
    [Theory]
    [InlineData("5", 9_999, "9,999元")]
    [InlineData("5", 1_234_567_890, "12亿 3,456万 7,890元")]
    [InlineData("5", 9_999_999_999_999_999, "9,999兆 9,999亿 9,999万 9,999元")]
    [InlineData("5", 10_000_000_000_000_000, "1京")]
    [InlineData("2", 999, "999G")]
    [InlineData("2", 999_999_999, "999M 999K 999G")]
    [InlineData("2", 1_000_000_000, "1B")]
    [InlineData("2", 1_500_000_000_000_000, "1Q 500T")]
    [InlineData("1", 100_000_000, "1억원")]
    public void TheTakingsReadAsThePanelWritesThem(string language, long income, string shown)
    {
        Language.Code = language;
        Assert.Equal(shown, concert_controll.IncomeText(income));
    }
}
