namespace Lumenara.Game.Tests.Schedule;

public sealed class IncomeTickerTests : RulesTest
{
    /// <summary>
    /// The month's income as the ticker writes it: three unit groups and the glyph, inner zero groups kept, the top
    /// group growing past its unit; a loss in full digits with its sign, without unit words.
    /// </summary>
    [Theory]
    [InlineData("2", 0, "0G")]
    [InlineData("2", 9_999, "9K 999G")]
    [InlineData("2", 1_000_001, "1M 0K 1G")]
    [InlineData("2", 1_000_000_000_000, "1,000BG")]
    [InlineData("2", -1_234_567, "-1,234,567G")]
    [InlineData("5", 12_345, "1万 2,345元")]
    [InlineData("5", 100_000_001, "1亿 0万 1元")]
    [InlineData("5", 10_000_000_000_000_000, "10,000兆元")]
    [InlineData("5", -12_345, "-12,345元")]
    [InlineData("1", 1_001_000_000, "10억 100만원")]
    public void TheMonthsIncomeReadsAsTheTickerWritesIt(string language, long income, string shown)
    {
        Language.Code = language;
        income_controll.income_long = income;
        var ticker = Stage.Canvas.Add(new income_controll().Build());
        Stage.Step(0.02f);
        Assert.Equal(shown, ticker.Find("income/figure")!.Subtree().OfType<Label>().First().Text);
    }

    /// <summary>What floats up from the ticker: money with its plus and glyph, a change of fans as the bare number.</summary>
    [Theory]
    [InlineData("5", 1_200, 12, "+1,200元", "12")]
    [InlineData("2", 1_234_567, -3, "+1,234,567G", "-3")]
    [InlineData("1", 50_000, 1_500, "+50,000원", "1,500")]
    public void WhatFloatsUpFromTheTicker(string language, long money, int fans, string moneyText, string fansText)
    {
        Language.Code = language;
        Assert.Equal((moneyText, fansText), (income_controll.MoneyPopup(money), income_controll.FanPopup(fans)));
    }
}
