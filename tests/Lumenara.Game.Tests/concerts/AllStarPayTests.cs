/*
 * Pins the numbers of the all-star concert: what it pays, how its crowd supports and looks, how
 * long its parade lasts and how its result is settled. Many cases hand plain values to static
 * methods, while the gauge and settlement tests fill the static record in allcon_2 and so clear it
 * first. A settlement goes from Begin through Owed to Settle, and the last test follows that path
 * with the record wiped in between.
 */
namespace Lumenara.Game.Tests.Concerts;

public class AllStarPayTests : GameFixture
{
    /// <summary>
    /// The rows fit one gem per 1,500 points and one pink gem per 1,000, each capped at 200, and
    /// one emerald per 50,000, capped at 20. So 1,499 gives no gem but one pink gem, and 1,050,000
    /// would give 21 emeralds without the cap.
    /// </summary>
    [Theory]
    [InlineData(1_499, 0, 1, 0)]
    [InlineData(30_000, 20, 30, 0)]
    [InlineData(300_000, 200, 200, 6)]
    [InlineData(1_050_000, 200, 200, 20)]
    [InlineData(0, 0, 0, 0)]
    public void TheRewardOptionsFollowTheConceptPointsUpToTheirCaps(long total, long gems, long pink, long emeralds) =>
        Assert.Equal((gems, pink, emeralds), AllStarPay.Options(total));

    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(999, 0, 99)]
    [InlineData(1_000, 100, 499)]
    [InlineData(1_999_999_999, 4_000, 4_999)]
    [InlineData(2_000_000_000, 5_000, 6_999)]
    public void AStageWinsFansFromItsGradesBand(long fanValue, int least, int most)
    {
        // The win is drawn at random, so each row is drawn 200 times; both ends of the band are
        // allowed.
        for (var i = 0; i < 200; i++)
            Assert.InRange(AllStarPay.DrawFansWon(fanValue), least, most);
    }

    /// <summary>
    /// The fans' own group adds 10 points, 5 to 15 or 40 to 50, but a negative fan value gives 0
    /// even then.
    /// </summary>
    [Theory]
    [InlineData(500, false, 5)]
    [InlineData(500, true, 15)]
    [InlineData(2_000_000_000, false, 40)]
    [InlineData(2_000_000_000, true, 50)]
    [InlineData(-5, true, 0)]
    public void BetterStagesAndTheirOwnGroupsFansSendMoreHearts(long fanValue, bool groupStage, int percent) =>
        Assert.Equal(percent, AllStarPay.HeartChance(fanValue, groupStage));

    /// <summary>
    /// Bands are rising upper bounds, and the answer is the index of the band holding the draw: 61
    /// is past 60, so it lands on index 1. Without groups the answer is -1.
    /// </summary>
    [Theory]
    [InlineData(0, new int[0], -1)]
    [InlineData(50, new[] { 100 }, 0)]
    [InlineData(0, new[] { 60, 100 }, 0)]
    [InlineData(61, new[] { 60, 100 }, 1)]
    [InlineData(99, new[] { 10, 20, 30, 40, 50, 60, 70, 80, 90, 100 }, 9)]
    [InlineData(15, new[] { 10, 20, 30, 40, 50, 60, 70, 80, 90, 100 }, 1)]
    public void EveryFanSupportsAGroupForOneToTenGroups(int draw, int[] bands, int group) =>
        Assert.Equal(group, allcon_fan.GroupOfDraw(draw, bands));

    [Fact]
    public void AStagesConceptPointsCountEachPerformanceOfAnIdol()
    {
        new Idol(12).Set(Stat.Cool, 10);
        new Idol(13).Set(Stat.Cool, 25);

        Assert.Equal(45, AllStarPay.ConceptPoints([12, 13, 12], Concept.Cool));
    }

    [Theory]
    [InlineData(0, 47f)]
    [InlineData(10, 67f)]
    public void TheEncoreLastsTwoSecondsAPerformerAndTheClosingShow(int performers, float seconds) =>
        Assert.Equal(seconds, allcon_2.ParadeSeconds(performers));

    /// <summary>
    /// Sizes 3, 1, 2, 4 trace as 0, 2, 4, then 4 + 13 = 17, 17 + 13 = 30, 32, and 32 + 13 = 45 up
    /// to 51. Ten performers give 47 + 20 = 67 s, which is also 51 + 13 + 3.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 1, 2, 4 }, new[] { 0f, 2, 4, 17, 30, 32, 45, 47, 49, 51 })]
    [InlineData(new[] { 1, 1, 1, 1 }, new[] { 0f, 13, 26, 39 })]
    public void TheParadeGoesStageByStageTwoSecondsApartAndThirteenAfterEachStagesLast(int[] sizes, float[] starts)
    {
        Assert.Equal(starts, StageView.ParadeStarts(sizes));
        // The last sets off 13 s before the last tick, which opens the result 3 s later.
        Assert.Equal(allcon_2.ParadeSeconds(sizes.Sum()), starts[^1] + 13 + 3);
    }

    /// <summary>
    /// The draw that means the costume depends on male: 5 when false, 3 when true. In the back row
    /// the numbered pictures end in _2.
    /// </summary>
    [Theory]
    [InlineData(true, false, 0, "allstar/fan_136")]
    [InlineData(false, false, 4, "allstar/fan_140_2")]
    [InlineData(true, false, 5, "allstar/costume_b")]
    [InlineData(true, true, 0, "allstar/fan_137")]
    [InlineData(false, true, 2, "allstar/fan_139_2")]
    [InlineData(false, true, 3, "allstar/costume_d")]
    public void AFansLookIsOneOfHerSetsOrTheCostume(bool frontRow, bool male, int draw, string sprite)
    {
        Assert.Equal(sprite, allcon_fan.LookOf(frontRow, male, draw));
        Assert.NotNull(Art.Load(sprite));
    }

    /// <summary>
    /// The crowd is seen from behind, each fan one picture of her own; a fan who speaks in a bubble shows her face,
    /// a doll's head like any other, never the crowd's picture of her back.
    /// </summary>
    [Fact]
    public void AFanWhoSpeaksShowsHerFace()
    {
        // Picture sizes tell the two kinds apart: a face must match the basic head's size and
        // differ from the crowd picture's.
        var head = Art.Load(Look.Basic(0).Head.Front)!.Size;
        for (var fan = 0; fan < 5; fan++)
        {
            var face = Look.Fan(fan).Head.Front;
            Assert.Equal(head, Art.Load(face)!.Size);
            Assert.NotEqual(Art.Load(allcon_fan.LookOf(true, false, fan))!.Size, Art.Load(face)!.Size);
        }
    }

    [Theory]
    [InlineData(1, 12, 5, 1)]
    [InlineData(2, 2, 25, 1)]
    [InlineData(3, 2, 5, 4)]
    public void LeavingPaysTheChosenOptionAndTheHeartsBonusLessTheFee(int option, long gems, long pink, long emeralds)
    {
        Money_controll.living = AllStarPay.Fee + 7;
        var before = Balances();
        // The option picks one reward from the first tuple, and the whole bonus is added whichever
        // it is: option 1 pays 10 + 2 gems, 5 pink gems and 1 emerald. The 7 left over shows the
        // fee was taken.
        AllStarPay.Settle(option, (10, 20, 3), (2, 5, 1));
        var after = Balances();
        Assert.Equal(
            (7L, gems, pink, emeralds),
            (after.Money, after.Gems - before.Gems, after.Pink - before.Pink, after.Emeralds - before.Emeralds)
        );

        static (long Money, long Gems, long Pink, long Emeralds) Balances() =>
            (
                Wallet.Balance(Currency.Money),
                Wallet.Balance(Currency.Gems),
                Wallet.Balance(Currency.PinkGems),
                Wallet.Balance(Currency.Emeralds)
            );
    }

    [Fact]
    public void EveryHundredthHeartEmptiesTheGaugeAndAddsOneDrawnBonus()
    {
        allcon_2.ClearRecord();
        // The 199 hearts stop one short of a second bonus, so index 99 alone reports true and the
        // gauge has refilled to 99.
        var paid = Enumerable.Range(0, 199).Select(_ => allcon_2.AddHeart()).ToList();

        Assert.Equal([99], Enumerable.Range(0, paid.Count).Where(i => paid[i]));
        Assert.Equal(99f, allcon_2.love_f);
        Assert.Contains(
            (allcon_2.gem_int, allcon_2.ps_int, allcon_2.em_int),
            new[] { (5, 0, 0), (0, 5, 0), (0, 0, 1) }
        );
    }

    [Fact]
    public void AResultIsOwedFromItsOpeningUntilItIsSettledOnce()
    {
        allcon_2.ClearRecord();
        allcon_2.select_int[0] = allcon_2.FirstUnitPick + (int)AllStarUnit.Dance;
        allcon_2.Dance_list.AddRange([12, 13]);
        (allcon_2.concpet_stage[0], allcon_2.stage_con[0], allcon_2.unit_fan_rate_save[0]) = (
            Concept.Cute,
            30_000,
            1_000
        );
        // A fan value of -1 makes the stage come back with -1 for both its performer and its fans.
        allcon_2.unit_fan_rate_save[1] = -1;
        (allcon_2.gem_int, allcon_2.ps_int, allcon_2.em_int) = (10, 5, 2);
        new Idol(12).Set(Stat.Fan, 100);
        Money_controll.living = AllStarPay.Fee;
        var month = Calendar.OperatingMonth;

        var begun = AllStarSettlement.Begin();
        // A killed game's store keeps the concept as its word, as before.
        Assert.Equal("CUTE", AllStarKeys.Concept[0].Value);
        // Wiping the live record proves that the owed result is rebuilt from what Begin stored.
        allcon_2.ClearRecord();
        var owed = AllStarSettlement.Owed!;

        Assert.Equal(begun.Stages, owed.Stages);
        Assert.Equal(
            (12, (Concept?)Concept.Cute, 30_000L),
            (owed.Stages[0].Performer, owed.Stages[0].Concept, owed.Stages[0].Points)
        );
        Assert.Equal((-1, -1), (owed.Stages[1].Performer, owed.Stages[1].Fans));
        // The fans are already credited before Settle runs, while the fee is still unpaid.
        Assert.Equal(100 + owed.Stages[0].Fans, new Idol(12).Fans);
        Assert.Equal(((20L, 30L, 0L), (10, 5, 2)), (owed.Options, owed.Bonus));
        Assert.Equal(AllStarPay.Fee, Wallet.Balance(Currency.Money));

        owed.Settle(2);

        Assert.Null(AllStarSettlement.Owed);
        Assert.Equal((0L, month + 1), (Wallet.Balance(Currency.Money), Calendar.OperatingMonth));
    }
}
