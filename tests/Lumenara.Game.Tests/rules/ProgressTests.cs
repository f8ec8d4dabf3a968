/*
 * Checks the rules by which a company moves forward: levels, quests, sales totals, topics,
 * cooldowns, counters, filming and sale pacing. The base class empties the save before a test
 * runs, so a test first writes the state it needs through properties or raw Prefs keys, then calls
 * the rule and compares its result with what was stored. Many checks put the call and the reads
 * into one tuple. C# evaluates tuple elements from left to right, so the call has to stay ahead of
 * the reads that depend on it. Key strings are written out because saves depend on those exact
 * names.
 */
namespace Lumenara.Game.Tests.Rules;

public class ProgressTests : RulesTest
{
    /// <summary>
    /// A level costs 50 experience and one call rises by one level at most: 120 at level 7 becomes
    /// level 8 with 70 left, although 70 would pay for another. A company at level 0 is set to
    /// level 1, which doesn't count as a rise and pays no gems.
    /// </summary>
    [Theory]
    [InlineData(1, 49, false, 1, 49)]
    [InlineData(1, 50, true, 2, 0)]
    [InlineData(7, 120, true, 8, 70)]
    [InlineData(0, 0, false, 1, 0)]
    public void TheCompanyRisesOneLevelAtATimeForEachFiftyExperienceAndPaysItsGems(
        int level,
        float experience,
        bool rose,
        int levelAfter,
        float experienceAfter
    )
    {
        (Company.Level, Company.Experience) = (level, experience);
        // The balance has to be read before TryLevelUp runs, because the reward is checked as a
        // difference.
        var gems = Wallet.Balance(Currency.Gems);
        Assert.Equal(
            (rose, levelAfter, experienceAfter, gems + (rose ? Company.LevelUpGems : 0)),
            (Company.TryLevelUp(), Company.Level, Company.Experience, Wallet.Balance(Currency.Gems))
        );
    }

    /// <summary>
    /// The target is 3, so the fourth and fifth boxes leave both the progress at 3 and the count of
    /// finished quests in Quest_Dq at 1.
    /// </summary>
    [Fact]
    public void ADailyCounterStopsAtItsTargetAndRestsOnceClaimed()
    {
        for (var box = 1; box <= 5; box++)
        {
            Quests.Raise(DailyQuest.LuckyBoxes);
            Assert.Equal(
                (Math.Min(box, 3f), box >= 3 ? 1 : 0),
                (Prefs.GetFloat("DQ_2_luckybox_pt"), Prefs.GetInt("Quest_Dq"))
            );
        }
        // The reset clears the box progress and Quest_Dq. Claiming Shares before raising it then
        // shows that a claimed quest takes no more progress.
        Quests.ResetDaily();
        DailyQuest.Shares.Claimed = true;
        Quests.Raise(DailyQuest.Shares);
        Assert.Equal(
            (0f, 0f, 0),
            (DailyQuest.LuckyBoxes.Progress, DailyQuest.Shares.Progress, Prefs.GetInt("Quest_Dq"))
        );
    }

    /// <summary>
    /// A million in profit finishes one total quest. The later loss of 400,000 lowers the group's
    /// total and the quest's progress alike to 600,000.
    /// </summary>
    [Fact]
    public void TheProfitQuestFollowsTheTotalBothWays()
    {
        Company.RecordProfit(1_000_000);
        Assert.Equal(1, Prefs.GetInt("Quest_Tq"));
        Company.RecordProfit(-400_000);
        Assert.Equal((600_000L, 600_000f), (Groups.Current.TotalProfit, TotalQuest.Profit.Progress));
    }

    [Fact]
    public void SalesAddUpForTheGroupAndTheCompanyWhateverTextAnOlderSaveLeft()
    {
        var group = Groups.Current;
        // Totals are stored as text, and this one is in exponent form. It has to be read as
        // 15,000,000, so that 500,000 more gives 15,500,000 for the company while the group,
        // starting from nothing, has 500,000.
        Prefs.SetString("CompanyTotalRS", "1.5E+07");
        Company.RecordSales(group, 500_000);
        Assert.Equal((500_000L, 15_500_000L), (group.RecordsSold, Company.RecordsSold));
        // Adding the largest long to a positive total would wrap to a negative number, so both
        // totals must stop at long.MaxValue instead.
        Company.RecordSales(group, long.MaxValue);
        Assert.Equal((long.MaxValue, long.MaxValue), (group.RecordsSold, Company.RecordsSold));
    }

    /// <summary>
    /// A drink costs 5,000 and gives 2 HP. One coin too few or an idol already at 30 of 30 leaves
    /// money and HP as they were.
    /// </summary>
    [Theory]
    [InlineData(5_000, 10, DrinkOutcome.Served, 0, 12)]
    [InlineData(4_999, 10, DrinkOutcome.ShortOfMoney, 4_999, 10)]
    [InlineData(5_000, 30, DrinkOutcome.AlreadyFull, 5_000, 30)]
    public void ADrinkIsPaidOnlyWhenItHelps(long money, float hp, DrinkOutcome outcome, long left, float after)
    {
        var idol = Found("Dawn", 3).Members[0];
        (idol.MaxHp, idol.Hp) = (30, hp);
        Wallet.Earn(Currency.Money, money);
        Assert.Equal((outcome, left, after), (Drinks.Serve(idol), Wallet.Balance(Currency.Money), idol.Hp));
    }

    /// <summary>
    /// Two members lacking 10 HP each need 20 points, and at 2,500 a point that is 50,000. With
    /// 49,999 nobody is filled and nothing is paid, since there is no partial filling; one more
    /// coin fills both and empties the wallet.
    /// </summary>
    [Fact]
    public void FillingEveryoneUpCostsHalfAPriceStepAPointOrNothingAtAll()
    {
        var group = Found("Dawn", 3, 4);
        foreach (var member in group.Members)
            (member.MaxHp, member.Hp) = (30, 20);
        Wallet.Earn(Currency.Money, 49_999);
        Assert.False(Drinks.TryFillAll());
        Assert.Equal((49_999L, 20f), (Wallet.Balance(Currency.Money), group.Members[0].Hp));
        Wallet.Earn(Currency.Money, 1);
        Assert.True(Drinks.TryFillAll());
        Assert.Equal([30f, 30f], group.Members.Select(member => member.Hp));
        Assert.Equal(0, Wallet.Balance(Currency.Money));
    }

    [Fact]
    public void TheHundredthOfficeGiftOpensTheCatsTopicAndEndsTheGifts()
    {
        // The loop stops one gift short of MostLove, so that the next Take is the one that opens
        // topic 39.
        for (var gift = 1; gift < OfficeGift.MostLove; gift++)
            OfficeGift.Take();
        Assert.True(OfficeGift.Comes);
        Assert.DoesNotContain(39, Topics.Unlocked);
        OfficeGift.Take();
        // This extra Take goes past the limit: CatLove stays at 100 and the topic's reward is paid
        // no second time.
        OfficeGift.Take();
        Assert.False(OfficeGift.Comes);
        Assert.Contains(39, Topics.Unlocked);
        Assert.Equal((100, 101L + Topics.RewardGems), (OfficeGift.CatLove, Wallet.Balance(Currency.Gems)));
    }

    /// <summary>
    /// The key stays unset in the null row. Claim pays 100 for none or one reward and 300 for
    /// three, even when IsDue was false, so IsDue must be checked before Claim closes the present.
    /// </summary>
    [Theory]
    [InlineData(null, false, 100)]
    [InlineData(1, false, 100)]
    [InlineData(3, true, 300)]
    public void TheOldQuestsPresentIsDueForTwoRewardsAndGivenOnce(int? rewards, bool due, int gems)
    {
        if (rewards is { } times)
            Prefs.SetInt("Tq_main_reward_Times", times);
        Assert.Equal(due, QuestBalance.IsDue);
        Assert.Equal(gems, QuestBalance.Claim());
        Assert.False(QuestBalance.IsOpen || QuestBalance.IsDue);
    }

    [Fact]
    public void EachTopicFillsOneSlotAndIsAnnouncedAndPaidOnce()
    {
        var (announced, gems) = (new List<int>(), Wallet.Balance(Currency.Gems));
        // The event is static and would keep this handler for later tests, hence the removal
        // below. Removing works although announced.Add is written anew, because delegates with the
        // same target and method are equal.
        Topics.Announced += announced.Add;
        foreach (var topic in new[] { 5, 2, 5, 0 })
            Topics.Unlock(topic);
        Topics.Announced -= announced.Add;

        Assert.Equal([5, 2], announced);
        // The first four entries are there before the test unlocks anything. The second 5 and the
        // 0 add no entry, no announcement and no gems, which leaves two rewards.
        Assert.Equal([5, 2], Topics.Unlocked.Skip(4));
        Assert.Equal(gems + 2 * Topics.RewardGems, Wallet.Balance(Currency.Gems));
    }

    /// <summary>
    /// Topic 32 leads to 34 without a concept, while 29 leads to 22 when Cute and to nothing when
    /// Cool. The second identical call must announce nothing more.
    /// </summary>
    [Theory]
    [InlineData(32, null, 34)]
    [InlineData(1, Concept.Sexy, 2)]
    [InlineData(29, Concept.Cute, 22)]
    [InlineData(29, Concept.Cool, null)]
    [InlineData(5, Concept.Cute, null)]
    public void SomeTopicsLeadToASequelOnceAndOneOnlyInItsConcept(int topic, Concept? concept, int? sequel)
    {
        var announced = new List<int>();
        Topics.Announced += announced.Add;
        Topics.UnlockSequels(topic, concept);
        Topics.UnlockSequels(topic, concept);
        Topics.Announced -= announced.Add;

        int[] expected = sequel is { } next ? [next] : [];
        Assert.Equal(expected, announced);
    }

    [Fact]
    public void ACooldownStartedTwiceStillLosesOneSecondATickAndEndsOnce()
    {
        Prefs.SetInt("fancy_getHair_count", 3);
        Cooldown.FreeHair.Start(9);
        // The second start replaces the 9 seconds with 2. One tick then leaves 1, which would be 0
        // if both starts were counting down.
        Cooldown.FreeHair.Start(2);
        Cooldown.TickAll();
        Assert.Equal((1, CooldownState.Running), (Cooldown.FreeHair.Seconds, Cooldown.FreeHair.State));

        Cooldown.TickAll();
        // The cooldown ended on the tick before, so this one must change nothing: the count has
        // gone from 3 to 2 and no further.
        Cooldown.TickAll();
        Assert.Equal(
            (0, 2, 2),
            (Prefs.GetInt("fancy_getHair_time"), Prefs.GetInt("GetHair_Ad_Statu"), Prefs.GetInt("fancy_getHair_count"))
        );
        Assert.Equal(CooldownState.NeverRun, Cooldown.FreeOutfit.State);
    }

    [Fact]
    public void TalliesKeepTheirSavedKeysAndThePlayTimeStopsAtAHundredHours()
    {
        Tallies.Count(PetDeed.HomeLevels);
        Tallies.Count(BingoDeed.Draws, 10);
        Tallies.Count(BingoDeed.Months);
        // One second below the limit of 100 × 3,600 = 360,000, so the first count reaches it and
        // the second is dropped.
        Prefs.SetInt("PetPoint_9", 359_999);
        Tallies.Count(PetDeed.PlaySeconds);
        Tallies.Count(PetDeed.PlaySeconds);

        Assert.Equal(
            (1, 10, 1, 360_000),
            (Prefs.GetInt("PetPoint_8"), Prefs.GetInt("b_hair"), Prefs.GetInt("b_sche"), Prefs.GetInt("PetPoint_9"))
        );
    }

    [Fact]
    public void ATopicCounterUnlocksItsTopicAtTheNumberAndStopsThereIfItShould()
    {
        foreach (var (counter, last) in new[] { (TopicCounter.Golds, 20), (TopicCounter.Birds, 101) })
        {
            // Starting two below the number, the first raise must not unlock the topic and the
            // second must. The third shows whether the counter stops there or runs on to Needed +
            // 1, and last holds the value expected.
            Prefs.SetInt(counter.Key, counter.Needed - 2);
            counter.RaiseAndUnlock();
            Assert.False(Topics.IsUnlocked(counter.Topic));
            counter.RaiseAndUnlock();
            counter.RaiseAndUnlock();
            Assert.Equal((last, true), (counter.Count, Topics.IsUnlocked(counter.Topic)));
        }
    }

    [Fact]
    public void AFilmCountsEachMonthOnceAndIsFinishedWhenNoneAreLeft()
    {
        var group = Found("A", 1);
        (Productions.Film, Productions.FilmMonths, group.Month) = (ProductionState.Running, 2, 3);
        // Month 3 is saved as already counted, so the first call takes nothing off. Months 4 and 5
        // use up the two that are left, the repeated 4 is ignored, and month 6 can't push the
        // number below 0.
        Prefs.SetInt("CurrentTVData", 3);

        var left = new List<int>();
        foreach (var month in new[] { 3, 4, 4, 5, 6 })
        {
            group.Month = month;
            Productions.CountFilmMonth(group);
            left.Add(Productions.FilmMonths);
        }
        Assert.Equal([2, 1, 1, 0, 0], left);
        Assert.Equal((ProductionState.Finished, 0), (Productions.Film, Prefs.GetInt("CurrentTVData")));
    }

    // An album's sale here: an early finish lasts as long as the test run, so only the film's is tried below.
    [Theory]
    [InlineData(false, false, 1f, 1f, 0.5f)]
    [InlineData(true, false, 0.5f, 0.5f, 1f)]
    [InlineData(false, true, 0.5f, 0.3f, 0.5f)]
    [InlineData(true, true, 0.5f, 0.3f, 1f)]
    public void TheSpeedBuffDoublesASalesClockItsBuyersAndTheirWalkAndTheTutorialsPreOrderRunsFast(
        bool speedBuff,
        bool tutorial,
        float tickSeconds,
        float buyerSeconds,
        float walk
    )
    {
        if (speedBuff)
            Buffs.Give(Buff.Speed);
        // The buff and the tutorial don't multiply: together they give a tick of 0.5 and a buyer
        // every 0.3 seconds, the same as the tutorial alone. The walk depends on the buff only.
        Assert.Equal(
            (tickSeconds, buyerSeconds, walk),
            (
                SalePace.TickSeconds(film: false, tutorialPreOrder: tutorial),
                SalePace.BuyerSeconds(tutorial),
                SalePace.WalkShare(SalePace.IsFast(film: false))
            )
        );
    }

    [Fact]
    public void AnEarlyFinishSpeedsUpTheLaterSalesOfItsKindButNotHowOftenBuyersCome()
    {
        // Films and albums are tracked apart, so only the film's tick drops to half a second.
        // Buyers still come once a second, since their interval takes no account of the early
        // finish.
        SalePace.FinishedEarly(film: true);
        Assert.Equal(
            (true, false, 0.5f, 1f),
            (
                SalePace.IsFast(film: true),
                SalePace.IsFast(film: false),
                SalePace.TickSeconds(film: true, tutorialPreOrder: false),
                SalePace.BuyerSeconds(tutorial: false)
            )
        );
    }
}
