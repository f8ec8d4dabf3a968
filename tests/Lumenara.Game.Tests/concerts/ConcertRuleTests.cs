/*
 * Pins the rules of an ordinary concert from ticket sale to payout. Fans set a reference price,
 * the price asked earns a verdict, and the verdict scales both the passers-by and the audience;
 * the income is then split, reduced by the spending and settled into the wallet. Buffs, the random
 * generator and the box office total are shared state, so tests seed the generator where draws
 * must repeat and reset the total around its use.
 */
namespace Lumenara.Game.Tests.Concerts;

public class ConcertRuleTests : RulesTest
{
    /// <summary>
    /// Each price begins exactly at its fan count, as 499 and 500 show, and no fans at all means a
    /// price of 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(499, 10_000)]
    [InlineData(500, 15_000)]
    [InlineData(99_999_999, 50_000)]
    [InlineData(100_000_000, 60_000)]
    public void ThePriceFollowsTheFans(long fans, int price) => Assert.Equal(price, TicketPrice.Reference(fans));

    /// <summary>
    /// With a reference of 10,000 the price stays between 0 and 30,000. A step to 28,000 stands,
    /// but one that would reach 29,000 lands on the cap.
    /// </summary>
    [Theory]
    [InlineData(6_000, -10_000, 0)]
    [InlineData(18_000, 10_000, 28_000)]
    [InlineData(19_000, 10_000, 30_000)]
    [InlineData(30_000, 1_000, 30_000)]
    public void ThePriceStaysWithinThreeTimesTheReference(int price, int step, int result) =>
        Assert.Equal(result, TicketPrice.Stepped(price, 10_000, step));

    /// <summary>
    /// Against a reference of 20,000, a price of 27,000 keeps the full audience, 28,000 already
    /// loses 15 percent, and three times the reference leaves a twentieth.
    /// </summary>
    [Theory]
    [InlineData(24_000, -4, 2f)]
    [InlineData(27_000, 0, 1f)]
    [InlineData(28_000, 0, 0.85f)]
    [InlineData(42_000, 0, 0.499f)]
    [InlineData(60_000, 0, 0.05f)]
    public void OnlyTheLuckyPriceDoublesTheAudience(int price, int luck, float factor) =>
        Assert.Equal(factor, TicketPrice.AudienceFactor(TicketPrice.Verdict(price, 20_000, 5, luck)), 0.002f);

    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(2, 1, 2)]
    [InlineData(18, 3, 18)]
    [InlineData(19, 3, 20)]
    [InlineData(20, 3, 21)]
    [InlineData(21, 3, 23)]
    [InlineData(22, 2, 22)]
    public void SellOutsOpenTheVenuesInOrderUpToTheAllStarVenue(int soldOut, int groups, int open)
    {
        // Comparing with a prefix of the list proves that no venue opens ahead of an earlier one.
        // The last rows show the groups counting too: 21 sell-outs with three groups open 23
        // venues, 22 with two groups only 22.
        Assert.Equal(Venue.All[..open], Venue.All.Where(venue => venue.IsOpen(soldOut, groups)));
        Assert.Equal((Venue.All[^1], true), (Venue.AllStarVenue, Venue.AllStarVenue.IsAllStar));
    }

    /// <summary>
    /// With takings of 1,001, ratio 5 gives the members 500 and leaves 501, and ratio 11 has them
    /// pay in 100, which covers the spending. The buff multiplies what remains after spending,
    /// 1,000 to 1,300, but leaves a loss of 1,000 as it is.
    /// </summary>
    [Theory]
    [InlineData(5, 0, false, 501)]
    [InlineData(0, 100, false, -100)]
    [InlineData(10, 1, true, 1_300)]
    [InlineData(11, 100, false, 1_001)]
    [InlineData(10, 2_001, true, -1_000)]
    public void TheProfitIsWhatTheSplitAndTheVenueLeave(int ratio, long spending, bool buff, long profit)
    {
        if (buff)
            Buffs.Give(Buff.Profit);
        Assert.Equal(profit, new PaySplit(ratio).Profit(1_001, spending));
    }

    [Fact]
    public void SettlingPaysWhatTheResultShowedAndOnlyABetterProfitIsARecord()
    {
        Found("A", 1);
        var (money, gems) = (Wallet.Balance(Currency.Money), Wallet.Balance(Currency.PinkGems));
        var split = new PaySplit(PaySplit.Even);
        var concert = new ConcertAccount(1_000, 1, 0, split, 10, 3);
        Assert.Equal((501, 500, true), (concert.Profit, concert.Settlement, concert.IsRecord));

        concert.Settle();
        // The stored record is now 501, and an equal profit does not beat it.
        Assert.False(concert.IsRecord);
        // A concert without profit still pays its 3 pink gems and counts as held, but leaves the
        // record at 501.
        new ConcertAccount(0, 0, 0, split, 10, 3).Settle();
        Assert.Equal(
            (money + 501, gems + 6, "501", 2),
            (
                Wallet.Balance(Currency.Money),
                Wallet.Balance(Currency.PinkGems),
                Prefs.GetString("new_total_profit_string"),
                Prefs.GetInt("ConcertTimes_0")
            )
        );
    }

    /// <summary>
    /// Rows with equal bounds demand an exact amount; the last two allow a random spread of up to
    /// 1.8 times the least.
    /// </summary>
    [Theory]
    [InlineData(499, 45_000, 45_000)]
    [InlineData(500, 90_000, 90_000)]
    [InlineData(100_000_000, 1_460_000, 1_460_000)]
    [InlineData(1_000_000_000_000, 7_300_000, 13_140_000)]
    [InlineData(100_000_000_000_000, 15_000_000, 27_000_000)]
    public void APreOrderGrowsWithTheFans(long fans, long least, long most) =>
        Assert.InRange(BoxOffice.Draw(fans), least, most);

    [Theory]
    [InlineData(499, 1)]
    [InlineData(500, 0.7f)]
    [InlineData(99_999_999, 0.2f)]
    [InlineData(100_000_000, 0.1f)]
    public void PassersByComeMoreOftenForALargerCrowd(long fans, float seconds) =>
        Assert.Equal(seconds, BoxOffice.PasserbyPeriod(fans));

    /// <summary>Of the sale's three lanes, so many passers-by set out at one chance, on average.</summary>
    [Theory]
    [InlineData(TicketPrice.Lucky, 3 / 5.0)]
    [InlineData(TicketPrice.Fair, 3 / 10.0)]
    [InlineData(0.2f, 3 / 20.0 + 3 / 7.0)]
    [InlineData(0.6f, 3 / 20.0)]
    public void AWelcomePriceSendsMorePassersBy(float verdict, double perChance)
    {
        // The fixed seed makes the sample repeatable, and 20,000 chances bring the average within
        // the 0.02 allowed.
        Rng.Seed(5);
        var lanes = Enumerable.Range(0, 20_000).SelectMany(_ => BoxOffice.DrawPassersby(verdict, 3)).ToList();
        Assert.All(lanes, lane => Assert.InRange(lane, 0, 2));
        Assert.Equal(perChance, lanes.Count / 20_000.0, 0.02);
    }

    /// <summary>Expected audience, main and second concept's fans, members: the spectators of one tick.</summary>
    [Theory]
    [InlineData(6_000, 0, 0, 3, 100)]
    [InlineData(6_000, 300, 300, 3, 250)]
    [InlineData(6_059, 299, 301, 0, 549)]
    [InlineData(-6_000, 0, 0, 3, 0)]
    public void EachTickOfTheShowBringsASixtiethOfTheAudienceAndTheConceptsFans(
        long expected,
        int main,
        int sub,
        int members,
        long arrivals
    ) => Assert.Equal(arrivals, ConcertShow.ArrivalsPerTick(expected, main, sub, members));

    [Theory]
    [InlineData(TicketPrice.Lucky, 1_000)]
    [InlineData(TicketPrice.Fair, 500)]
    [InlineData(0.2f, 100)]
    public void ThePricesVerdictScalesTheHallUpToItsSeats(float verdict, float spectators)
    {
        Assert.Equal(spectators, ConcertShow.Spectators(500, verdict, 2_000));
        // The verdict applies before the seats cap the hall: 50,000 at 0.2 is 10,000, cut to
        // 2,000. Capping first would give 400.
        Assert.Equal(2_000, ConcertShow.Spectators(50_000, verdict, 2_000));
        // The fraction of a spectator is dropped before the price multiplies it.
        Assert.Equal(30_000_000, ConcertShow.Income(30_000, 1_000.9f));
    }

    [Theory]
    [InlineData(0, ShowBubble.Experience)]
    [InlineData(2, ShowBubble.Experience)]
    [InlineData(3, ShowBubble.LoveGem)]
    [InlineData(11, ShowBubble.LoveGem)]
    [InlineData(12, null)]
    [InlineData(99, null)]
    public void AConcertFanSendsExperienceThreeTimesInAHundredAndAPinkGemNine(int draw, ShowBubble? bubble) =>
        Assert.Equal(bubble, ConcertShow.BubbleOf(draw));

    [Fact]
    public void TheShowLeavesTheMembersNoHpButThreeTenthsWithTheBuff()
    {
        Assert.Equal(0, ConcertShow.HpAfter(80));
        Buffs.Give(Buff.Hp);
        Assert.Equal(24, ConcertShow.HpAfter(80), 3);
    }

    [Theory]
    [InlineData(6, 6, 6)]
    [InlineData(12, 7, 11)]
    [InlineData(18, 1, 11)]
    [InlineData(22, 13, 15)]
    public void AShowsHallIsOneOfItsVenuesAndItsDrawChangesNoOutcome(int number, int least, int most)
    {
        Rng.Seed(3);
        // ToList forces the draws to happen now; a lazy sequence would run only after the
        // generator had been read.
        var halls = Enumerable.Range(0, 60).Select(_ => Venue.Of(number)!.DrawHall()).ToList();
        var afterHalls = Rng.Range(0, 1_000_000);
        Rng.Seed(3);
        // The first value after reseeding equals the one read after 60 hall draws, so drawing a
        // hall takes nothing from the shared generator.
        Assert.Equal(Rng.Range(0, 1_000_000), afterHalls);
        Assert.All(halls, hall => Assert.InRange(hall, least, most));
        Assert.Equal(most - least + 1, halls.Distinct().Count());
    }

    /// <summary>
    /// No venue has a null number, so the first lookup passes null to RestAfter and gets the 180
    /// seconds of an ordinary rest.
    /// </summary>
    [Fact]
    public void AConcertRestsThreeMinutesAndFiveAfterTheVenuesTwelveToSixteen() =>
        Assert.Equal(
            [180, 180, 300, 300, 180],
            new int?[] { null, 11, 12, 16, 17 }.Select(number =>
                Venue.RestAfter(Venue.All.FirstOrDefault(venue => venue.Number == number))
            )
        );

    [Fact]
    public void EveryOtherFanAtTheBoxOfficeOrdersAndOneOnFireOrdersTenTimesAsMuch()
    {
        BoxOffice.Total = 0;
        Rng.Seed(3);
        var orders = Enumerable.Range(0, 2_000).Select(fan => BoxOffice.Take(499, onFire: fan % 2 == 0)).ToList();
        var total = BoxOffice.Total;
        // The total is copied and reset before the assertions, so a failing one leaves no orders
        // behind in the static field.
        BoxOffice.Total = 0;

        Assert.Equal(0.5, orders.Count(order => order != null) / 2_000.0, 0.05);
        Assert.Equal([45_000, 450_000], orders.OfType<long>().Distinct().Order());
        Assert.Equal(orders.Sum(order => order ?? 0), total);
    }

    [Fact]
    public void TheCentreSwapsSeatsWithTheMostPopularMember()
    {
        Idol[] members = [new(1), new(2), new(3), new(4)];
        foreach (var (member, fans) in members.Zip([10, 40, 10, 5]))
            member.Set(Stat.Fan, fans);
        // Idol 9 is not a member, so the most popular, 2, takes the first seat, and 1 and 3, tied
        // at 10 fans, keep their order. In the next case member 4 is the centre and trades seats
        // with 2 despite having the fewest fans.
        Assert.Equal([2, 1, 3, 4], concert_controll.FindBestIdols(members, new Idol(9)).Select(idol => idol.Number));
        Assert.Equal([4, 1, 3, 2], concert_controll.FindBestIdols(members, members[3]).Select(idol => idol.Number));
    }

    /// <summary>The ticket sale names a concept as the shop and the wardrobe do, in every language: "Cool", never "COOL".</summary>
    [Theory, InEveryLanguage]
    public void TheSaleNamesItsConceptsAsEveryScreenDoes(string language)
    {
        Language.Code = language;
        foreach (var concept in ConceptPoints.All)
            Assert.Equal(Text.Of($"native.{concept}"), concert_sell.NameOf(concept));
    }
}
