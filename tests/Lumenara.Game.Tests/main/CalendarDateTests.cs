namespace Lumenara.Game.Tests.Main;

public sealed class CalendarDateTests : RulesTest
{
    /// <summary>
    /// The calendar's date: Chinese puts the year first and English the month, each joined by a bare comma; the other
    /// languages write the date in their own order.
    /// </summary>
    [Theory]
    [InlineData("5", "2年,11月")]
    [InlineData("6", "2年,11月")]
    [InlineData("2", "11M,2Y")]
    [InlineData("1", "2년 11월")]
    [InlineData("7", "เดือน 11 ปี 2")]
    public void TheDateReadsAsEachLanguageWritesIt(string language, string date)
    {
        Language.Code = language;
        var group = Found("Lumen", 1, 2, 3);
        (group.Year, group.Month) = (2, 11);
        var main = Stage.Canvas.Add(new Main_controll().Build());
        Stage.Step(0.02f);
        Assert.Equal(date, main.Find("date_text")!.Subtree().OfType<Label>().First().Text);
    }
}
