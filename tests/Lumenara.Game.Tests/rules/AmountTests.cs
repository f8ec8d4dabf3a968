/*
 * Fixes the rules for figures: how money, profits, grades, fan tiers and countdowns are worked
 * out, how an exchange steps, and how the wallet loads, pays and caps its balances. Most tests are
 * tables of limits and their neighbours, and those that write words set Language.Code first
 * because the formatters read it. The wallet tests also read the saved keys, since a balance has
 * to be right there too.
 */
namespace Lumenara.Game.Tests.Rules;

public class AmountTests : RulesTest
{
    /// <summary>
    /// Chinese groups by four digits and English by three, so -12,345 splits into 1 and 2,345 or
    /// into 12 and 345. An empty group between others is written as 0, but trailing ones differ by
    /// amount: 10,000 is a bare 1萬 while the upper limit ends in 0萬. Such rows cannot be derived
    /// from one another.
    /// </summary>
    [Theory]
    [InlineData(0, "0", "0")]
    [InlineData(9_999, "9,999", "9K 999")]
    [InlineData(10_000, "1萬", "10K")]
    [InlineData(-12_345, "-1萬 2,345", "-12K 345")]
    [InlineData(100_000_001, "1億 0萬 1", "100M 0K 1")]
    [InlineData(1_000_100_000_000, "1兆 1億", "1T 0B 100M")]
    [InlineData(-5_000_000_000_000_000, "-5,000兆", "-5Q")]
    [InlineData(12_345_678_901_234_567, "1京 2,345兆 6,789億 123萬 4,567", "12Q 345T 678B 901M 234K 567")]
    [InlineData(Money_controll.Most, "800京 0兆 0億 0萬", "8,000Q 0T 0B 0M 0K")]
    [InlineData(Money_controll.Least, "-99京 9,999兆 9,999億 9,999萬", "-999Q 999T 999B 999M 999K")]
    public void MoneyIsWrittenInTheLanguagesUnits(long amount, string traditional, string english)
    {
        Language.Code = Language.Traditional;
        Assert.Equal(traditional + text_controll.G_text, Amounts.Money(amount));
        Language.Code = Language.English;
        Assert.Equal(english + text_controll.G_text, Amounts.Money(amount));
    }

    /// <summary>
    /// No fourth unit is opened, so the first number passes its usual size: 20,000兆 stays in 兆, and
    /// a trillion is 1,000B. The lowest long has no positive counterpart, so its row fails if the
    /// sign is taken off by plain negation.
    /// </summary>
    [Theory]
    [InlineData("5", 20_000_000_000_000_000, "20,000兆")]
    [InlineData("5", 1_000_000_000_001, "1兆 0亿 0万 1")]
    [InlineData("4", 1_000_000_000_001, "1兆 0億 0万 1")]
    [InlineData("1", 1_000_000_000_001, "1조 0억 0만 1")]
    [InlineData("8", 1_000_000_000_001, "1,000B 0M 0K 1")]
    [InlineData("2", 1_000_000_000_000, "1,000B")]
    [InlineData("2", -1_500_000_000, "-1B 500M")]
    [InlineData("2", long.MinValue, "-9,223,372,036B 854M 775K 808")]
    public void WithThreeUnitsTheLeadingGroupGrows(string language, long amount, string expected)
    {
        Language.Code = language;
        Assert.Equal(expected, Amounts.Units(amount, Amounts.ThreeUnits));
    }

    // The profit quest's bar reads two such figures side by side.
    [Theory]
    [InlineData("5", 1_576_274_688, "15亿 7,627万")]
    [InlineData("5", 249_999_998_976, "2,499亿 9,999万")]
    [InlineData("5", 9_999, "9,999")]
    [InlineData("5", 10_000_000_000, "100亿 0万")]
    [InlineData("2", 1_500_000_000, "1B 500M")]
    [InlineData("2", -12_345, "-12K 345")]
    public void RoundedFiguresKeepTheirTwoLeadingGroups(string language, long amount, string expected)
    {
        // The rest is cut, not rounded: 1,576,274,688 splits into 15, 7,627 and 4,688, and the
        // last group is dropped. So 249,999,998,976 stays at 2,499亿 9,999万 and does not become
        // 2,500亿.
        Language.Code = language;
        Assert.Equal(expected + text_controll.G_text, Amounts.Rounded(amount));
    }

    /// <summary>
    /// The $ in a row stands for the money's glyph, and a row without it expects none. The caps
    /// depend on the language too: the lowest long ends at -8,000Q in "2", while "1" stops two
    /// quintillion below nought at eighteen nines.
    /// </summary>
    [Theory]
    [InlineData("1", 12, "12", "12$")]
    [InlineData("1", 12_345, "1만 2,345$", "12,345$")]
    [InlineData("1", 10_000_006_700_000_000, "1경 0조 67억", "10,000,006,700,000,000$")]
    [InlineData("1", 1_000_000_000_000_000_000, "999999999999999999$", "999999999999999999$")]
    [InlineData("1", -2_000_000_000_000_000_000, "-99경 9,999조 9,999억 9,999만", "-999,999,999,999,999,999$")]
    [InlineData("2", 1_000_000, "1M$", "1M$")]
    [InlineData("2", 2_000_000_000_000_000, "2,000T", "2,000T")]
    [InlineData("2", 10_000_000_000_000_000, "10Q", "10Q")]
    [InlineData("2", long.MinValue, "-8,000Q 0T 0B 0M 0K", "-8,000Q 0T 0B 0M 0K")]
    public void ProfitsHaveTheirOwnCapsAndGlyphs(string language, long amount, string company, string group)
    {
        Language.Code = language;
        Assert.Equal(company.Replace("$", text_controll.G_text), Amounts.CompanyProfit(amount));
        Assert.Equal(group.Replace("$", text_controll.G_text), Amounts.GroupProfit(amount));
    }

    /// <summary>
    /// The scales part at the top: 2,000,000,000 is P- on the first two and still SS+ for concerts,
    /// and 100,000,000,000 is PP+ only on the full one. A negative amount has no grade.
    /// </summary>
    [Theory]
    [InlineData(99, "F-", "F-", "F-")]
    [InlineData(100, "F", "F", "F")]
    [InlineData(29_999, "D+", "D+", "D+")]
    [InlineData(30_000, "C-", "C-", "C-")]
    [InlineData(1_999_999_999, "SS+", "SS+", "SS+")]
    [InlineData(2_000_000_000, "P-", "P-", "SS+")]
    [InlineData(9_999_999_999, "P", "P", "SS+")]
    [InlineData(10_000_000_000, "P+", "P+", "P")]
    [InlineData(100_000_000_000, "PP+", "P+", "P")]
    [InlineData(-1, null, null, null)]
    public void EachScaleGradesAnAmount(long amount, string? full, string? upToP, string? concert)
    {
        // The scales come in the order of the enum's values, so the expected names have to follow
        // it.
        Assert.Equal(
            [full, upToP, concert],
            Enum.GetValues<GradeScale>().Select(scale => Grade.OrNone(amount, scale)?.Name)
        );
        // Parse turns a full-scale name back into its grade, and null into the same result as an
        // amount without a grade.
        Assert.Equal(Grade.OrNone(amount), Grade.Parse(full));
    }

    /// <summary>
    /// The three scales have limits of their own: 500 fans lift the crowd to 1 while the board
    /// needs 1,000, and past 200,000,000 only the rank still climbs.
    /// </summary>
    [Theory]
    [InlineData(499, 0, 0, RankBand.F)]
    [InlineData(500, 0, 1, RankBand.F)]
    [InlineData(1_000, 1, 1, RankBand.D)]
    [InlineData(99_999_999, 5, 5, RankBand.S)]
    [InlineData(200_000_000, 6, 6, RankBand.SS)]
    [InlineData(30_000_000_000, 6, 6, RankBand.P)]
    public void FanAveragesFallIntoTiers(long fans, int board, int crowd, RankBand rank) =>
        Assert.Equal((board, crowd, rank), (FanTier.Board(fans), FanTier.Crowd(fans), FanTier.Rank(fans)));

    /// <summary>
    /// Money may be as low as -1,000,000,000; one less and it becomes 0, as does text that is no
    /// number. Negative gems get 10,000 added once, so -3 turns into 9,997 and -10,001 is still -1.
    /// </summary>
    [Theory]
    [InlineData("-1000000000", -3, -1_000_000_000, 9_997)]
    [InlineData("-1000000001", -10_001, 0, -1)]
    [InlineData("9000000000000012345", 5, Money_controll.Most, 5)]
    [InlineData("rubbish", 0, 0, 0)]
    public void LoadingMendsTheBalances(string storedMoney, int storedGems, long money, int gems)
    {
        Prefs.SetString("living_text", storedMoney);
        Prefs.SetInt("alone", storedGems);
        Money_controll.Load();
        // Read from the keys, because Load has to save the mended values as well.
        Assert.Equal((money.ToString(), gems), (Prefs.GetString("living_text"), Prefs.GetInt("alone")));

        // At tutorial step 0 loading ignores what is saved and starts both balances at nought.
        Tutorial_controll.Tutorial_N = 0;
        Money_controll.Load();
        Assert.Equal((0L, 0), (Money_controll.living, Money_controll.alone));
    }

    [Fact]
    public void APriceIsTakenWholeOrNotAtAll()
    {
        Wallet.Earn(Currency.Gems, 100);
        Wallet.Earn(Currency.Emeralds, 5);
        // The gems would suffice but the emeralds are one short, so the gems must stay too.
        Assert.False(Wallet.TryPay((Currency.Gems, 100), (Currency.Emeralds, 6)));
        // Each part is affordable alone, but together they ask for 120 of 100 gems, so parts in
        // the same currency have to be added up before the check.
        Assert.False(Wallet.TryPay((Currency.Gems, 60), (Currency.Gems, 60)));
        // Takes the last gem, which works only if the two refusals above took nothing.
        Assert.True(Wallet.TryPay((Currency.Gems, 100), (Currency.Emeralds, 4)));
        Assert.Equal((0, 1), (Prefs.GetInt("alone"), Prefs.GetInt("x_mas_point")));
    }

    [Theory]
    [InlineData(Currency.Money, Money_controll.Most)]
    [InlineData(Currency.PinkGems, int.MaxValue)]
    [InlineData(Currency.Iron, int.MaxValue)]
    public void EarningsStopAtTheLimit(Currency currency, long limit)
    {
        Wallet.Earn(currency, long.MaxValue);
        // The second earning starts from the limit, where a plain addition would overflow a long
        // and turn negative.
        Wallet.Earn(currency, long.MaxValue);
        Assert.Equal(limit, Wallet.Balance(currency));
    }

    /// <summary>
    /// Without an hours field the minutes run on past 60: 7199 seconds are 119 minutes and 59
    /// seconds, or 1:59:59. Negative time reads as nought.
    /// </summary>
    [Theory]
    [InlineData(599, "09:59", "9:59", "0:09:59")]
    [InlineData(60, "01:00", "1:00", "0:01:00")]
    [InlineData(9, "00:09", "0:09", "0:00:09")]
    [InlineData(7199, "119:59", "119:59", "1:59:59")]
    [InlineData(3605, "60:05", "60:05", "1:00:05")]
    [InlineData(0, "00:00", "0:00", "0:00:00")]
    [InlineData(-3, "00:00", "0:00", "0:00:00")]
    public void CountdownsShowMinutesAndSecondsAndStopAtNought(
        int seconds,
        string minutes,
        string shortMinutes,
        string hours
    ) =>
        Assert.Equal(
            (minutes, shortMinutes, hours),
            (Amounts.Countdown(seconds), Amounts.ShortCountdown(seconds), Amounts.HoursCountdown(seconds))
        );

    [Theory]
    [InlineData(0, "0")]
    [InlineData(12_345_678, "12,345,678")]
    [InlineData(-1_000, "-1,000")]
    public void InFullEveryDigitIsGroupedBeforeTheGlyph(long amount, string digits) =>
        Assert.Equal(digits + text_controll.G_text, Amounts.InFull(amount));

    /// <summary>
    /// A press adds or takes ten and is then held between 1 and 1000, without rounding to tens: 995
    /// goes up to 1000 and down to 985, and 10 goes down to 1.
    /// </summary>
    [Theory]
    // count, one more press, one fewer press, the price line's trillions
    [InlineData(1, 11, 1, 10)]
    [InlineData(10, 20, 1, 100)]
    [InlineData(11, 21, 1, 110)]
    [InlineData(995, 1000, 985, 9950)]
    [InlineData(1000, 1000, 990, 10000)]
    public void AnExchangeStepsByTenBetweenOneAndAThousandAtTenTrillionEach(int count, int more, int less, long line)
    {
        Assert.Equal(
            (more, less, line),
            (ExchangeAmount.More(count), ExchangeAmount.Less(count), ExchangeAmount.Trillions(count))
        );
        // The literal is a long, so the product is too: 1000 steps cost 10,000,000,000,000,000,
        // far beyond an int.
        Assert.Equal(count * 10_000_000_000_000, ExchangeAmount.Cost(count));
    }
}
