namespace Lumenara.Game.Tests.Main;

public sealed class MainScreenFiguresTests : RulesTest
{
    /// <summary>
    /// The main screen's figures as each language writes them: the date (Chinese year first, English month first,
    /// joined by a bare comma; the other languages in their own order), the company's experience with one decimal,
    /// a drink's HP and price, and the task banner's count.
    /// </summary>
    [Theory]
    [InlineData("5", "2年,11月", "经验值 12.5/50")]
    [InlineData("6", "2年,11月", "經驗值 12.5/50")]
    [InlineData("2", "11M,2Y", "EXP 12.5/50")]
    [InlineData("1", "2년 11월", "경험치 12.5/50")]
    [InlineData("7", "เดือน 11 ปี 2", "EXP 12.5/50")]
    public void TheMainScreensFiguresReadAsEachLanguageWritesThem(string language, string date, string experience)
    {
        Language.Code = language;
        var group = Found("Lumen", 1, 2, 3);
        (group.Year, group.Month, Company.Experience) = (2, 11, 12.5f);
        ProgressKeys.BeverageLv.Value = 3;
        var main = Stage.Canvas.Add(new Main_controll().Build());
        Stage.Step(0.02f);
        var words = main.Subtree().OfType<Label>().Select(label => label.Text).ToList();
        Assert.Equal(date, main.Find("date_text")!.Subtree().OfType<Label>().First().Text);
        Assert.Contains(experience, words);
        Assert.Contains("HP +6", words);
        Assert.Contains("15,000", words);
        // The task banner's count follows its words straight after.
        Assert.Contains(words, word => word.EndsWith($"({TaskChain.Done}/{TaskChain.Target})") && word.Length > 5);
    }
}
