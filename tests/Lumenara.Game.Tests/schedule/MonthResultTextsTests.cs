namespace Lumenara.Game.Tests.Schedule;

public sealed class MonthResultTextsTests : RulesTest
{
    static IReadOnlyList<string> WordsOf(string node) =>
        [.. Stage.Find(node)!.Subtree().OfType<Label>().Select(label => label.Text)];

    /// <summary>
    /// The month's result writes its income and spending in every digit with the glyph, each cost with its minus,
    /// the member-weeks with a plain X on a line of their own, the fans and experience bare and the profit in three unit groups.
    /// </summary>
    [Theory]
    [InlineData("5", "1,234,567元", "340,000元", "-300,000元", "活动费", "(出勤人次) X8", "-40,000元", "89万 4,567元")]
    [InlineData(
        "2",
        "1,234,567G",
        "340,000G",
        "-300,000G",
        "Activity costs",
        "(member-weeks) X8",
        "-40,000G",
        "894K 567G"
    )]
    public void TheMonthsResultWritesItsFigures(
        string language,
        string income,
        string spending,
        string operating,
        string activity,
        string memberWeeks,
        string activityCost,
        string profit
    )
    {
        Language.Code = language;
        var account = new MonthAccount(1_234_567, 300_000, 40_000, 8, 1_200, 5);
        Windows.Open(new sche_result_controll(account, 6, 150)).ToggleDetails();
        Stage.Step(0.02f);

        Assert.Equal(income, ((Captioned)Stage.Find("income")!).Text);
        Assert.Equal(spending, ((Captioned)Stage.Find("spending")!).Text);
        Assert.Equal([operating], WordsOf("operating").Skip(1));
        Assert.Equal([activity, activityCost], WordsOf("activity"));
        Assert.Equal(memberWeeks, ((Label)Stage.Find("act_member_T")!).Text);
        Assert.Equal("1,200", ((Captioned)Stage.Find("fans")!).Text);
        Assert.Equal("+150%", WordsOf("fan_buff_img").Single());
        Assert.Equal(profit, Stage.Find("total_profit")!.Subtree().OfType<Label>().First().Text);
    }
}
