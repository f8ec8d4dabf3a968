using Lumenara.Game.Shows;

namespace Lumenara.Game.Tests.Shows;

public sealed class StationRulesTests : RulesTest
{
    /// <summary>
    /// The survival show's first rule tells the company's present time in business, its date in red, in words of the
    /// player's language.
    /// </summary>
    [Theory]
    [InlineData("5", "目前经营时间 : ", "0年1月")]
    [InlineData("6", "目前經營時間 : ", "0年1月")]
    [InlineData("2", "In business now : ", "0Y1M")]
    [InlineData("4", "現在の営業期間 : ", "0年1月")]
    [InlineData("1", "현재 운영 기간 : ", "0년 1월")]
    public void TheFirstRuleShowsTheTimeInBusinessNowInRed(string language, string words, string date)
    {
        var window = OpenIn(language, "Prefab/broadcasting");
        window.Get<broadcasting>()!.btn_produ();
        Stage.Step(0.02f);
        var rule = window
            .Subtree()
            .OfType<Label>()
            .Single(label => label.IsShown && label.PlainText.StartsWith("-" + Text.Row(Rows.SurvivalOpens)));
        Assert.Contains(words + date, rule.PlainText);
        Assert.Contains(Kit.Emphasis(date, Palette.Cherry), rule.Text);
    }
}
