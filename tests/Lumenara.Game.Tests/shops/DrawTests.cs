/*
 * Checks the shop's chances and prices: the bands a roll falls into, the lucky bird's presents,
 * the order of the daily packages and the cost of draws. Most rules take the roll as an argument,
 * so their edges are tested without chance, and only the odds are measured over seeded draws.
 * Settings such as the company's level and the language are static and are set before the price is
 * read.
 */
namespace Lumenara.Game.Tests.Shops;

public sealed class DrawTests : RulesTest
{
    /// <summary>
    /// A band's upper edge belongs to the next band: for male hair 7.99 is still common and 8 is
    /// not, while for the female sex that step lies at 10.
    /// </summary>
    [Theory]
    [InlineData(Catalogue.Hair, "m", 7.99f, 0, 99)]
    [InlineData(Catalogue.Hair, "m", 8, 599, 603)]
    [InlineData(Catalogue.Clo, "f", 9.99f, 100, 199)]
    [InlineData(Catalogue.Clo, "f", 10, 604, 608)]
    [InlineData(Catalogue.Hair, "f", 92, 469, 473)]
    [InlineData(Catalogue.Clo, "f", 92, 479, 483)]
    [InlineData(Catalogue.Hair, "m", 92, 474, 478)]
    [InlineData(Catalogue.Clo, "m", 96, 491, 495)]
    [InlineData(Catalogue.Hair, "f", 100, 496, 500)]
    public void ARollFindsItsBand(Catalogue kind, string sex, float roll, int from, int to) =>
        Assert.Equal((from, to), DrawBands.Numbers(kind, sex, roll));

    [Theory]
    [InlineData(Catalogue.Hair, "m", 0.08)]
    [InlineData(Catalogue.Clo, "m", 0.08)]
    [InlineData(Catalogue.Hair, "f", 0.10)]
    [InlineData(Catalogue.Clo, "f", 0.10)]
    public void DrawsFitTheSexAndKeepTheirOdds(Catalogue kind, string sex, double commonShare)
    {
        Rng.Seed(1);
        var items = Enumerable.Range(0, 10_000).Select(_ => DrawBands.Roll(kind, sex)).ToList();
        Assert.All(items.Distinct(), item => Assert.Equal(sex, item.Sex));
        // Numbers below 200 are the common items. The tolerance of 0.01 allows 100 items either
        // way in 10,000.
        Assert.Equal(commonShare, items.Count(item => item.Number < 200) / 10_000.0, 0.01);
    }

    /// <summary>
    /// Here the upper edge belongs to the lower band: exactly 10 still gives hair and exactly 20
    /// still gives clothes.
    /// </summary>
    [Fact]
    public void TheBirdsPresentFollowsItsRoll() =>
        Assert.Equal(
            [Catalogue.SpHair, Catalogue.SpClo, Catalogue.SpClo, null],
            new[] { 10, 10.01f, 20, 20.01f }.Select(roll => LuckyPresent.Special(roll)?.Kind)
        );

    [Theory]
    [InlineData(0, 200, 499)]
    [InlineData(1, 100, 199)]
    [InlineData(9, 100, 199)]
    [InlineData(10, 50, 99)]
    [InlineData(99, 50, 99)]
    public void TheBirdsGemsFollowTheirRoll(int roll, int least, int most) =>
        Assert.Equal(least * 1000 + most, LuckyPresent.Gems(roll, (from, to) => from * 1000 + to));

    [Fact]
    public void NoPackageStandsInItsOwnSlot()
    {
        for (var day = 0; day < 50; day++)
        {
            // A stored order that cannot be read forces a new one on each pass.
            Prefs.SetString("TodayStartLimitPackage", "unreadable");
            var order = DailyPackages.Today();
            // The count reaches 5 only if five different packages are listed and none has its
            // slot's index as its id.
            Assert.Equal(5, order.Distinct().Where((id, slot) => id != slot).Count());
            Assert.Equal(order, DailyPackages.Today());
        }
    }

    [Theory]
    [InlineData(0, 15_000, 12_000)]
    [InlineData(1, 30_000, 15_000)]
    public void TheDaysCoinPackageIsALargeOneForFewerGems(int variant, int listed, int gems)
    {
        Prefs.SetInt("coinid", variant);
        Assert.Equal((listed, gems), (DailyPackages.CoinOffer.Listed.Gems, DailyPackages.CoinOffer.Gems));
    }

    // The draw buttons' prices at the company's level, as the fashion page writes them.
    [Theory]
    [InlineData(1, Language.Simplified, "5,000万元", "3亿元")]
    [InlineData(3, Language.Simplified, "1亿 5,000万元", "9亿元")]
    [InlineData(21, Language.Simplified, "10亿 5,000万元", "63亿元")]
    [InlineData(150, Language.Simplified, "50亿元", "300亿元")]
    [InlineData(1, Language.English, "50MG", "300MG")]
    [InlineData(3, Language.English, "150MG", "900MG")]
    [InlineData(21, Language.English, "1B 50MG", "6B 300MG")]
    [InlineData(150, Language.English, "5BG", "30BG")]
    public void TheDrawPricesReadAsTheFashionPageWritesThem(int level, string language, string one, string six)
    {
        Company.Level = level;
        Language.Code = language;
        try
        {
            // One draw costs 50 million per level, so level 21 gives 1,050 million, but level 150
            // stops at 5,000 million. Six draws cost six times as much.
            Assert.Equal((one, six), (Amounts.Price(ShopPrices.Draws(1)), Amounts.Price(ShopPrices.Draws(6))));
        }
        finally
        {
            // The language is static, so it is put back even when the assertion fails.
            Language.Code = Language.Simplified;
        }
    }
}
