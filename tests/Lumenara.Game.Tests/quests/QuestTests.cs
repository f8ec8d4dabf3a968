/*
 * Covers quest rewards: total and daily rows with their main rewards, the trainee and item books,
 * the special quests and their timed chain. A test forces progress, ownership or a saved key,
 * calls a claim method, then compares the wallet's balance with one read beforehand and checks the
 * row's state. Refused claims are tested beside paid ones, so a claim that pays twice or too early
 * fails here. The two tests that depend on the time put a StoppedClock into the static
 * Clock.Device and restore the system's clock in a finally block, or later tests would run on
 * frozen time.
 */
using Lumenara.Game.Questing;
using Lumenara.Game.Talent;

namespace Lumenara.Game.Tests.Questing;

public class QuestTests : GameFixture
{
    /// <summary>
    /// The claim that finishes a row still steps its target: traineePick stands at 990 after 14
    /// claims and at 1060 after the 15th, which also completes it. Each claim pays 10 gems, so 15
    /// of them bring 150.
    /// </summary>
    [Theory]
    // quest, claims, target after them, completed
    [InlineData("TQ_0_traineePick", 14, 990f, false)]
    [InlineData("TQ_0_traineePick", 15, 1060f, true)]
    [InlineData("TQ_7_companyIncome", 5, 3.125e19f, true)]
    [InlineData("TQ_6_companyLv", 2, 20f, false)]
    [InlineData("TQ_8_GameAcess", 2, 15f, false)]
    [InlineData("TQ_9_adWatch", 2, 50f, false)]
    [InlineData("TQ_4_Training", 1, 40f, false)]
    public void TotalRowsStepTheirTargetsUntilTheyAreFinished(string prefix, int claims, float target, bool completed)
    {
        var quest = TotalQuest.Rows.Single(row => row.Prefix == prefix);
        // Set once, before the loop, so progress has to stay above the target through all the
        // claims; a claim that spent it would make the next one fail.
        quest.Progress = float.MaxValue;
        var gems = Money_controll.alone;
        for (var claim = 0; claim < claims; claim++)
            Assert.True(Quests.Claim(quest));
        // Targets are stored as floats, so the profit row's products round.
        Assert.Equal(target, quest.Target, target * 1e-6f);
        // The main row gains one point for each claim, and the comparison with the bare count
        // needs it to start at nought.
        Assert.Equal((completed, claims), (quest.Completed, (int)TotalQuest.Main.Progress));
        Assert.Equal(gems + 10 * claims, Money_controll.alone);
        // Progress is still far over the target, so only completion can refuse this claim. It
        // comes last because on an unfinished row it pays again and would upset the sums checked
        // above.
        Assert.Equal(!completed, Quests.Claim(quest));
    }

    [Fact]
    public void AFinishedTrainingRaisesItsRowAndARefusedClaimChangesNothing()
    {
        // Ten completed lessons raise the row by one each and just reach its first target. The
        // claim moves the target to 40, so the same 10 points no longer suffice.
        var idol = new Idol(5);
        for (var i = 0; i < 10; i++)
            new Lesson(idol, Teacher.All[0]).Complete();
        Assert.Equal(10f, TotalQuest.Training.Progress);
        Assert.True(Quests.Claim(TotalQuest.Training));
        // Read after the paid claim, so that the comparison below shows only what the refused one
        // did.
        var gems = Money_controll.alone;
        Assert.False(Quests.Claim(TotalQuest.Training));
        Assert.Equal((gems, 40f, 1f), (Money_controll.alone, TotalQuest.Training.Target, TotalQuest.Main.Progress));
    }

    [Fact]
    public void MainClaimsPayUpToAThousandAndNeedMorePointsEachTime()
    {
        // Enough points that the target, which ends at 470, stops none of the eleven claims.
        TotalQuest.Main.Progress = 10_000;
        // The spread runs the query once, so ClaimMain is called eleven times in order. The reward
        // grows by 100 a claim, reaches 1000 at the tenth and stays there at the eleventh.
        int[] paid = [.. Enumerable.Range(0, 11).Select(_ => Quests.ClaimMain())];
        Assert.Equal([100, 200, 300, 400, 500, 600, 700, 800, 900, 1000, 1000], paid);
        Assert.Equal(170 + 100 * 3, TotalQuest.Main.Target);
    }

    [Fact]
    public void FiveDailyClaimsUnlockTheMainRewardOfTwoHundredAndFiftyGemsOnceADay()
    {
        foreach (var quest in DailyQuest.Rows)
            quest.Progress = quest.Target;
        var gems = Money_controll.alone;
        // All the rows have reached their targets but none is claimed: the main reward counts
        // claims, not finished rows.
        Assert.False(Quests.ClaimDailyMain());
        foreach (var quest in DailyQuest.Rows.Take(5))
            Assert.True(Quests.Claim(quest));
        Assert.False(Quests.Claim(DailyQuest.Rows[0]));
        Assert.True(Quests.ClaimDailyMain());
        Assert.False(Quests.ClaimDailyMain());
        // The five rows bring 10 gems each and the main reward 250; the refused calls in between
        // add nothing.
        Assert.Equal(gems + 50 + 250, Money_controll.alone);
        Quests.ResetDaily();
        Assert.Equal((false, 0f), (DailyQuest.Rows[0].Claimed, DailyQuest.Rows[0].Progress));
        // After the reset the row is unclaimed again but its progress is 0, so this refusal comes
        // from the target and not from the claimed mark.
        Assert.False(Quests.Claim(DailyQuest.Rows[0]));
    }

    [Fact]
    public void AMasterListOf281GivesEachGradeTabItsTrainees()
    {
        Assert.Equal(281, CastingList.Entries.Count);
        int[] counts = [.. NewTrainees.Tabs.Select(tab => NewTrainees.Of(tab).Count)];
        // The six counts add up to 281, the whole master list, so a trainee added to the list has
        // to raise one of them too.
        Assert.Equal([46, 59, 39, 55, 43, 39], counts);
        Assert.Equal(
            [5, 10, 10, 15, 20, 30, 30, 30],
            new[] { 0, 30, 60, 90, 110, 130, 140, 150 }.Select(NewTrainees.Gems)
        );
    }

    [Fact]
    public void ARewardTraineeJoinsOnceAndMergesWhenOwned()
    {
        var count = Roster.Count;
        // Grant answers true when the trainee joins the roster and false, as further down, when an
        // owned one is merged instead.
        Assert.True(gacha_controll.Grant(141, new TraineeGrant()));
        var card = Windows.Open<resultcard_trainee>();
        Assert.Equal(
            (count + 1, 1, 1),
            (Roster.Count, Prefs.GetInt("NewTraineeDone_141"), Prefs.GetInt("Quest_Idol_N_141"))
        );
        Assert.False(card.IsDestroyed);

        // A fractional fan count left by an older save still merges into a whole number.
        var idol = new Idol(141);
        // Written straight to the saved key, as text, to get a fraction into it.
        Prefs.SetString("Char_N_141_fan", "1000.75");
        Assert.False(gacha_controll.Grant(141, new TraineeGrant()));
        // The fraction is cut, not rounded: 1000.75 counts as 1000 before the merge adds the
        // trainee's base fans.
        Assert.Equal(1000 + idol.Base(Stat.Fan), idol.Get(Stat.Fan));
    }

    [Fact]
    public void GrantedItemsAreShownOnTheQuestCard()
    {
        var hair = Wardrobe.Grant(Item.Hair(100))!;
        // The card is opened from what Grant returned, once for a hairstyle and once for an
        // outfit, and has to survive its own opening both times.
        var card = Quest_ResultCard.Open(hair);
        Assert.True((hair.IsNew, Item.Hair(100).IsOwned) == (true, true));
        Assert.False(card.IsDestroyed);
        var outfit = Wardrobe.Grant(Item.Clothes(0))!;
        Assert.True(Item.Clothes(0).IsOwned);
        Assert.False(Quest_ResultCard.Open(outfit).IsDestroyed);
    }

    [Fact]
    public void EachOfTheSixteenItemCollectionsHoldsTwentyFiveItemsOfItsOwnSexKindAndConcept()
    {
        Assert.Equal(16, ItemCollection.All.Length);
        foreach (var collection in ItemCollection.All)
        {
            // Counting distinct ids makes an item listed twice leave the collection short of its
            // slots.
            Assert.Equal(ItemCollection.Slots, collection.Items.DistinctBy(item => item.Id).Count());
            Assert.All(
                collection.Items,
                item => Assert.Equal((collection.Sex, collection.Concept), (item.Sex, item.MainConcept))
            );
        }
    }

    [Fact]
    public void BookRewardsPayOnceAndRefuseWhatIsNotWaiting()
    {
        var gems = Money_controll.alone;
        var set = BookSet.All[4];
        // Nothing waits while members of the set are missing; granting them all is what makes the
        // reward claimable.
        Assert.False(set.Claim());
        foreach (var member in set.Members)
            gacha_controll.Grant(member, new TraineeGrant());
        Assert.True(set.Claim());
        Assert.False(set.Claim());
        Assert.Equal(30, NewTrainees.Claim(141));
        Assert.Equal(0, NewTrainees.Claim(141));

        var collection = ItemCollection.All[0];
        var item = collection.Items[3];
        // The item is granted twice on purpose: the second grant must not leave a second reward
        // waiting in its slot.
        Wardrobe.Grant(item);
        Wardrobe.Grant(item);
        // The tuple is evaluated from left to right, so the first Take collects the 5 gems and the
        // second finds nothing.
        Assert.Equal((5, 0), (collection.Take(3), collection.Take(3)));
        Assert.Equal(1, Prefs.GetInt($"{collection.Name}3"));
        // The sum is 10 for the set, 30 for the trainee and 5 for the item, so the grants
        // themselves and the repeated claims pay no gems.
        Assert.Equal(gems + 10 + 30 + 5, Money_controll.alone);
    }

    [Fact]
    public void TheSpecialQuestWaitsForLevelFiftyAndItsPackageComesOnce()
    {
        var apples = Wallet.Balance(Currency.Apples);
        Assert.False(SpecialQuests.ClaimQuest());
        // While nothing is due the answer is an empty list, not null; the same holds after the
        // package has been taken.
        Assert.Empty(SpecialQuests.ClaimPackage()!);
        Company.Level = 50;
        Assert.True(SpecialQuests.ClaimQuest());
        Assert.Equal(3, SpecialQuests.ClaimPackage()!.Count);
        Assert.Empty(SpecialQuests.ClaimPackage()!);
        // The 700 apples are what the quest and its package give together.
        Assert.Equal(apples + 700, Wallet.Balance(Currency.Apples));
        Assert.True(Item.Clothes(843).IsOwned && Item.Clothes(844).IsOwned && Item.SpecialHair(78).IsOwned);
        Assert.Equal(1, Prefs.GetInt("SpecialGetAll"));
    }

    /// <summary>
    /// The special quests' package, its reward message and the bingo's notice name one outfit set in each language:
    /// the Chinese writes it "塔沃精", as the quest window's reward line reads.
    /// </summary>
    [Theory]
    [InlineData(Language.Simplified, "“塔沃精”套装")]
    [InlineData(Language.Traditional, "“塔沃精”套裝")]
    [InlineData(Language.English, "Tarvo Sprite")]
    [InlineData(Language.Korean, "‘Tarvo 요정’ 세트")]
    [InlineData(Language.Japanese, "「Tarvo妖精」セット")]
    [InlineData(Language.Portuguese, "kit Duende Tarvo")]
    [InlineData(Language.Spanish, "set Duende Tarvo")]
    [InlineData(Language.Thai, "ภูต Tarvo")]
    [InlineData(Language.Indonesian, "Peri Tarvo")]
    public void ThePackageAndTheBingoNameOneSet(string language, string set)
    {
        Language.Code = language;
        // Three separate texts carry the name, so renaming the set means changing each of them in
        // every language listed above.
        Assert.Contains(set, Text.Of(Screens.Quests.Package1));
        Assert.Contains(set, Text.Of(Screens.Quests.PackageReward));
        Assert.Contains(set, Text.Row(Rows.BingoNotice));
        if (language == Language.Simplified)
            Assert.Equal("开服限定“塔沃精”套装（男女通用）", Text.Of(Screens.Quests.Package1));
        if (language == Language.Traditional)
            Assert.Equal("開服限定“塔沃精”套裝（男女通用）", Text.Of(Screens.Quests.Package1));
    }

    /// <summary>
    /// A saved number outside the chain is pulled back into 0 to 5. With 5 all quests are paid and
    /// there is no sixth to show, so Shown stays at 4, the last index: a saved 9 gives 5 and 4.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(0, 0, 0)]
    [InlineData(3, 3, 3)]
    [InlineData(5, 5, 4)]
    [InlineData(9, 5, 4)]
    public void TheChainShowsItsCurrentQuestAndItsLastOnceAllArePaid(int saved, int current, int shown)
    {
        Prefs.SetInt("SpecialQuestNow", saved);
        Assert.Equal((current, shown), (SpecialQuests.Current, SpecialQuests.Shown));
    }

    /// <summary>
    /// Five seconds away is still too short and six is enough. The returns fall at 11:00:03,
    /// 11:00:04 and 12:00:00, so comparing only minutes and seconds within the hour would give
    /// wrong lengths.
    /// </summary>
    [Theory]
    // seconds away from 10:59:58, the quest's state after the return
    [InlineData(5, 0)]
    [InlineData(6, 1)]
    [InlineData(3600 + 2, 1)]
    public void AChainQuestIsDoneOnlyByStayingAwayLongerThanItsMinimumAcrossAnyHour(int seconds, int state)
    {
        var time = new StoppedClock(new DateTimeOffset(2026, 3, 2, 10, 59, 58, TimeSpan.Zero));
        Clock.Device = time;
        try
        {
            // Before GoOut there is no trip to end, so coming back reports false.
            Assert.False(SpecialQuests.CameBack());
            Assert.True(SpecialQuests.GoOut());
            time.Now = time.Now.AddSeconds(seconds);
            // True means that a trip has ended, even one that was too short; whether it was long
            // enough is told by StateOf.
            Assert.True(SpecialQuests.CameBack());
            Assert.Equal(state, SpecialQuests.StateOf(0));
            // Only a done quest pays, once; the press that pays arms nothing.
            var apples = Wallet.Balance(Currency.Apples);
            Assert.Equal(state == 1, SpecialQuests.ClaimChain());
            Assert.False(SpecialQuests.ClaimChain());
            Assert.Equal(apples + (state == 1 ? 200 : 0), Wallet.Balance(Currency.Apples));
            // Sixty seconds would be long enough to finish a quest, so had the claim started a new
            // trip, it would show here as a return or as quest 1 being done.
            time.Now = time.Now.AddSeconds(60);
            Assert.False(SpecialQuests.CameBack());
            Assert.Equal(state == 1 ? (1, 0) : (0, 0), (SpecialQuests.Current, SpecialQuests.StateOf(1)));
        }
        finally
        {
            Clock.Device = TimeProvider.System;
        }
    }

    [Fact]
    public void ADayThatEndsWhileTheWindowIsOpenResetsBeforeAnyDailyButtonPays()
    {
        // Ten seconds before midnight; the minute added below leads to 00:00:50 on the next day.
        var time = new StoppedClock(new DateTimeOffset(2026, 3, 2, 23, 59, 50, TimeSpan.Zero));
        Clock.Device = time;
        try
        {
            var window = Windows.Open<QUEST>();
            Stage.Step(0.1f);
            // The row is made ready to pay under the old day, so only the reset can keep the press
            // from paying.
            DailyQuest.Schedules.Progress = DailyQuest.Schedules.Target;
            time.Now = time.Now.AddMinutes(1);
            var gems = Money_controll.alone;
            // No step of the stage runs between the clock's move and this press, so the button
            // itself has to notice the new day.
            window.Btn_Dq_0();
            Assert.Equal(
                (gems, false, 0f),
                (Money_controll.alone, DailyQuest.Schedules.Claimed, DailyQuest.Schedules.Progress)
            );
            // At 00:00:50 the day has 86,350 seconds left; a countdown still belonging to the old
            // day would be near nought.
            Assert.True(QUEST.DQ_LimitTime_Sec > 86_000);
        }
        finally
        {
            Clock.Device = TimeProvider.System;
        }
    }

    /// <summary>
    /// Time stands still until a test sets Now. The local zone is pinned to UTC, so midnight and
    /// the hour fall at the same instant on any machine.
    /// </summary>
    sealed class StoppedClock(DateTimeOffset now) : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = now;

        public override DateTimeOffset GetUtcNow() => Now;

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    }
}
