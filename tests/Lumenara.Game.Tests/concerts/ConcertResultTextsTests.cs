using Lumenara.Game.Concerts;

namespace Lumenara.Game.Tests.Concerts;

public sealed class ConcertResultTextsTests : RulesTest
{
    static string ValueOf(string node) => ((Captioned)Stage.Find(node)!).Text;

    /// <summary>
    /// The concert's result: the spectators out of the seats with a spaced slash, the takings in every digit with the
    /// glyph, the members' share taken off with a minus (or paid in with a plus when they pay a tenth), the spending
    /// with a minus, and the profit in unit groups.
    /// </summary>
    [Theory]
    [InlineData("5", 5, "9,876 / 10,000", "-875,000元", "57万 5,000元")]
    [InlineData("2", 5, "9,876 / 10,000", "-875,000G", "575KG")]
    [InlineData("5", PaySplit.Exploiting, "9,876 / 10,000", "+175,000元", "162万 5,000元")]
    [InlineData("2", PaySplit.Exploiting, "9,876 / 10,000", "+175,000G", "1M 625KG")]
    public void TheConcertsResultWritesItsFigures(
        string language,
        int ratio,
        string spectators,
        string share,
        string profit
    )
    {
        Language.Code = language;
        var account = new ConcertAccount(1_500_000, 250_000, 300_000, new PaySplit(ratio), 120, 7);
        Windows.Open(new concert_result_cont(null, false, 9_876, 10_000, account));
        Stage.Step(0.02f);

        Assert.Equal(spectators, Stage.Find("total_spec_T")!.Subtree().OfType<Label>().First().Text);
        Assert.Equal(Amounts.InFull(1_500_000), ValueOf("income_T"));
        Assert.Equal(Amounts.InFull(250_000), ValueOf("goods_T"));
        Assert.Equal(share, ValueOf("settle_T"));
        Assert.Equal("-" + Amounts.InFull(300_000), ValueOf("spending_T"));
        Assert.Equal(profit, Stage.Find("total_profit_T")!.Subtree().OfType<Label>().First().Text);
    }
}
