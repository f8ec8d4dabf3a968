namespace Lumenara.Game.Tests.Concerts;

public sealed class AllStarResultLayoutTests : RulesTest
{
    /// <summary>
    /// The fans won have their own caption above their column, readable in every language and clear of the
    /// trophy and of the points' caption.
    /// </summary>
    [Theory, InEveryLanguage]
    public void TheFansWonCaptionStandsOverItsColumnClearOfTheTrophy(string language)
    {
        var result = OpenIn(language, "Prefab/allcon_result");
        Stage.Step(0.02f);
        var caption = result.Subtree().OfType<Pill>().Single(pill => pill.Text == Text.Row(Rows.AllStarFansWon));
        AssertReadable(caption.Label);
        var box = caption.CanvasBounds;
        var column = result.Find("stage/1")!.Find("fan_Text")!.CanvasBounds;
        Assert.True(box.Left < column.Right && column.Left < box.Right, $"caption {box} beside the column {column}");
        Assert.True(Math.Abs(box.MidY - column.MidY) < Math.Abs(box.MidY - result.Find("stage/4")!.CanvasBounds.MidY));
        var points = result.Subtree().OfType<Pill>().Single(pill => pill.Text == Text.Row(Rows.AllStarConceptPoints));
        foreach (var other in new[] { result.Find("trophy")!.CanvasBounds, points.CanvasBounds, column })
            Assert.False(box.IntersectsWith(other), $"caption {box} over {other}");
    }
}
