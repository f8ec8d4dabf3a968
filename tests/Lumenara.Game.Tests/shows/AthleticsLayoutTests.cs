namespace Lumenara.Game.Tests.Shows;

public sealed class AthleticsLayoutTests : RulesTest
{
    /// <summary>
    /// The results' ribbon names the games: where it takes two lines the games' name stands whole on one of them
    /// (Thai read "ผลการแข่งขัน Idol" over "Games"), at a readable size, in every language.
    /// </summary>
    [Theory, InEveryLanguage]
    public void TheResultsRibbonKeepsTheGamesNameOnOneLine(string language)
    {
        Language.Code = language;
        var ribbon = Kit.Ribbon(Text.Row(Rows.AthleticsResults)).At(0, 0);
        Stage.Canvas.Add(ribbon);
        Stage.Step(0.02f);
        var label = ribbon.Subtree().OfType<Label>().Single();
        var lines = label.Laid.Lines.Select(line => line.Trim()).ToList();
        var games = Text.Row(Rows.AthleticsTitle);
        Assert.False(label.ShrunkBelowReadable(), $"{label.Text} at {label.LetterSize}");
        if (label.Text.Contains(games))
            Assert.True(lines.Any(line => line.Contains(games)), string.Join(" | ", lines));
        ribbon.Destroy();
    }
}
