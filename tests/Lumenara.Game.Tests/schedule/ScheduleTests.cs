/*
 * Checks the rules behind the schedule: which jobs are offered, what they pay, how passion and HP
 * act, and how a month is settled. Rules that take a roll or a draw as an argument are tested at
 * their edges, while random ones are sampled through Many and Span. Settlement tests share one
 * path: Play sets the fans, loads the members and books jobs, the test then adjusts static totals,
 * and MonthEnd.Settle turns a MonthAccount into changes to wallet, company and members. Those
 * totals are static, so the constructor resets them before each case.
 */
namespace Lumenara.Game.Tests.Schedule;

public sealed class ScheduleTests : RulesTest
{
    readonly Group group;

    /// <summary>
    /// Bookings, the month's account and the gift bonus are static and would otherwise carry over
    /// from an earlier test. Month 3 is the base that the settlement test expects to become 4.
    /// </summary>
    public ScheduleTests()
    {
        group = Found("Trio", 18, 22, 26);
        schedule_controll.ClearBookings();
        MonthAccount.Clear();
        FanGifts.FanBonus = 0;
        group.Month = 3;
    }

    /// <summary>
    /// A card string lists the counts that occur: "23" means that some boards hold two group cards
    /// and others three. The first two fees bound the appearance pay, the last two the contract
    /// pay.
    /// </summary>
    [Theory]
    [InlineData(999, "2", "2", 10_000, 50_000, 700_000, 1_000_000)]
    [InlineData(1_000, "23", "2", 50_000, 100_000, 2_000_000, 5_000_000)]
    [InlineData(199_999, "34", "2", 100_000, 300_000, 6_000_000, 10_000_000)]
    [InlineData(200_000, "45", "23", 300_000, 700_000, 10_000_000, 20_000_000)]
    [InlineData(3_000_000, "56", "3", 700_000, 1_500_000, 30_000_000, 70_000_000)]
    [InlineData(199_999_999, "67", "3", 1_500_000, 5_000_000, 80_000_000, 120_000_000)]
    [InlineData(200_000_000, "67", "4", 5_000_000, 10_000_000, 130_000_000, 150_000_000)]
    public void FameSetsDecembersCardsAndTheirPay(long fans, string groupCards, string soloCards, params int[] fees)
    {
        group.Month = 12;
        var boards = Many(() => BoardRow.OffersFor(group, fans));

        Assert.Equal(groupCards, Counts(solo: false));
        Assert.Equal(soloCards, Counts(solo: true));
        Assert.All(boards.SelectMany(board => board), card => Assert.Equal(card.Row.IsSolo, card.Offer.Job.IsSolo));
        // Compares the lowest and highest of 400 draws with the exact bounds, which works only
        // while pay is drawn in steps coarse enough for both ends to turn up.
        Assert.Equal(fees[..2], Span(() => JobRules.DrawPay(PayScale.Appearance, fans)).Select(fee => (int)fee));
        Assert.Equal(fees[2..], Span(() => JobRules.DrawPay(PayScale.Contract, fans)).Select(fee => (int)fee));

        // Joins the distinct counts in ascending order without a separator, so it stays readable
        // only for counts below ten.
        string Counts(bool solo) =>
            string.Concat(boards.Select(board => board.Count(card => card.Row.IsSolo == solo)).Distinct().Order());
    }

    [Fact]
    public void EveryCardButTheDramaIsOfferedAtSomeTier()
    {
        group.Month = 12;
        // One fan count from each of the seven fame bands of the test above, so that 2,800 boards
        // cover all tiers.
        long[] tiers = [0, 1_000, 30_000, 200_000, 3_000_000, 20_000_000, 200_000_000];
        var drawn = tiers.SelectMany(fans => Many(() => BoardRow.OffersFor(group, fans))).SelectMany(board => board);

        Assert.Equal("Drama_shooting", Assert.Single(Offer.All.Except(drawn.Select(card => card.Offer))).Name);
    }

    [Fact]
    public void AGroupWithoutMembersIsOfferedNoSoloJob() =>
        Assert.DoesNotContain(BoardRow.OffersFor(new Group(7), 0), card => card.Row.IsSolo);

    /// <summary>
    /// The idols seen in 400 draws are compared as sets, so each of the top candidates must turn up
    /// and nobody below them may.
    /// </summary>
    [Theory]
    [InlineData(29_999, 1)]
    [InlineData(30_000, 2)]
    [InlineData(3_000_000, 3)]
    public void FameWidensTheChoiceOfSoloIdols(long fans, int candidates) =>
        Assert.Equal(
            group.MembersByFans.Take(candidates).ToHashSet(),
            [.. Many(() => Job.Of(26)!.SoloIdolFor(group, fans))]
        );

    [Theory]
    [InlineData(80, 3, 7, 0)]
    [InlineData(20, 0, 3, 7)]
    [InlineData(19.9f, 0, 7, 3)]
    public void PassionSetsTheRadiosOdds(float passion, params int[] inTen)
    {
        // Each roll from 0 to 9 is decided once, so the counts are the exact odds in ten and no
        // chance is involved.
        var outcomes = Enumerable
            .Range(0, 10)
            .Select(roll => new pre_radio().Setup.Odds.Decide(passion, roll))
            .ToList();

        // The range skips the first outcome, None, and the expected counts follow the enum's order
        // after it.
        Assert.Equal(inTen, Enum.GetValues<JobOutcome>()[1..].Select(outcome => outcomes.Count(o => o == outcome)));
    }

    /// <summary>
    /// Half of 5 is cut to 2: a great success adds it for 7, and a failure takes it away for 3.
    /// </summary>
    [Theory]
    [InlineData(JobOutcome.GreatSuccess, 7)]
    [InlineData(JobOutcome.Success, 5)]
    [InlineData(JobOutcome.Failure, 3)]
    public void HalvingDropsTheRemainder(JobOutcome outcome, long paid) =>
        Assert.Equal(paid, JobRules.Earning(5, outcome));

    [Fact]
    public void BubblesPayByFameAndByWeeksWorkedAndAGemStoneUpToNine()
    {
        Assert.Equal([0, 9], Span(() => JobRules.DrawTapFans(499)));
        Assert.Equal([10, 49], Span(() => JobRules.DrawTapFans(500)));
        // A single draw within bounds is enough here: 400 draws from a thousand values would often
        // miss an end. The largest long shows that the top tier has no upper limit.
        Assert.InRange(JobRules.DrawTapFans(long.MaxValue), 1_000, 1_999);
        Assert.InRange(JobRules.DrawWeekFans(1_000_000), 2_500, 4_999);
        Assert.Equal([1_000, 3_000], Span(() => JobRules.DrawTapMoney(isNote: true, 25)));
        Assert.Equal([3_000, 7_000], Span(() => JobRules.DrawTapMoney(isNote: false, 26)));
        Assert.Equal([10_000, 39_000], Span(() => JobRules.DrawTapMoney(isNote: true, 26)));
        Assert.Equal([1, 9], Span(() => JobRules.DrawStoneGems()));
    }

    /// <summary>Of 6,000 draws at a member with HP left: 50 hearts, 50 notes, 25 bad moods and one gem stone.</summary>
    [Theory]
    [InlineData(0, FanBubble.Heart)]
    [InlineData(49, FanBubble.Heart)]
    [InlineData(50, FanBubble.Note)]
    [InlineData(99, FanBubble.Note)]
    [InlineData(100, FanBubble.BadMood)]
    [InlineData(124, FanBubble.BadMood)]
    [InlineData(125, FanBubble.GemStone)]
    [InlineData(126, null)]
    [InlineData(5_999, null)]
    public void AKeenFansLookAtAMemberSendsABubbleByItsDraw(int draw, FanBubble? bubble) =>
        Assert.Equal(bubble, JobRules.FanBubbleOf(draw));

    [Theory]
    [InlineData(true, 0, FanBubble.Heart)]
    [InlineData(true, 1, FanBubble.Note)]
    [InlineData(true, 2, null)]
    [InlineData(false, 0, FanBubble.BadMood)]
    [InlineData(false, 1, null)]
    public void AKindCommentCarriesAHeartOrANoteAndAnyOtherABadMood(bool kind, int draw, FanBubble? bubble) =>
        Assert.Equal(bubble, JobRules.CommentBubbleOf(kind, draw));

    [Fact]
    public void AMemberWithNoHpLeftPutsAFanInABadMoodOneLookInThirteen()
    {
        Rng.Seed(4);
        // About 2,000 of the 26,000 looks should bring a bad mood. The tolerance of 0.006 allows
        // some 156 either way, and the fixed seed makes the result repeat.
        var bubbles = Enumerable.Range(0, 26_000).Select(_ => JobRules.DrawFanBubble(memberHasHp: false)).ToList();
        Assert.All(bubbles, bubble => Assert.True(bubble is null or FanBubble.BadMood));
        Assert.Equal(1 / 13.0, bubbles.Count(bubble => bubble != null) / 26_000.0, 0.006);
    }

    [Fact]
    public void AWeekTakesAFifthOfAPointOfHpEveryHalfSecondAndTheBodyguardSparesSome()
    {
        Assert.Equal((0.5f, 0.2f), (JobRules.HpDrainInterval, JobRules.HpDrain));
        Buffs.Give(Buff.Hp);
        // The buff takes off three tenths, 0.2 to 0.14, and acts on the next read of the property.
        Assert.Equal(0.14f, JobRules.HpDrain);
    }

    /// <summary>
    /// Each tap moves one box on by a picture, starting from picture 1. Seven taps give the boxes
    /// 3, 2 and 2 turns, hence 4, 3 and 3, and picture 5 is the last however many taps follow.
    /// </summary>
    [Theory]
    [InlineData(0, "111")]
    [InlineData(2, "221")]
    [InlineData(7, "433")]
    [InlineData(20, "555")]
    public void GiftBoxesTakeTurnsToFill(int taps, string pictures) =>
        Assert.Equal(
            pictures,
            string.Concat(Enumerable.Range(0, 3).Select(box => gift_box_controll.Picture(box, taps)))
        );

    [Theory]
    [InlineData(2)]
    [InlineData(20)]
    public void TheAwardsTakeTheLastWeekWithAllThatWasBookedInIt(int replaced)
    {
        // Fills the first three weeks, which leaves the last as the only place for the job to be
        // replaced. Week 0 is then freed, to show that the awards still take index 3 and not the
        // first free week.
        schedule_controll.choice_N.AsSpan(0, 3).Fill(9);
        schedule_controll.Book(Job.Of(replaced)!, 100, null);
        schedule_controll.choice_N[0] = Job.None;

        Assert.Equal(3, schedule_controll.Book(Job.Of(Job.AwardHost)!, 7, new Idol(18)));
        // The pay is 7 and not 107, and the replaced job's experience and fan bonus are gone as
        // well.
        Assert.Equal(
            (7, 0, 0),
            (schedule_controll.save_week_money[3], schedule_controll.save_week_exp[3], schedule_controll.total_fan_buff)
        );
    }

    /// <summary>
    /// At 500 fans the month costs 380,000, so an income of 1,000,000 leaves 620,000. The profit
    /// buff raises the sum paid by 30% to 806,000 but not the recorded profit, and a loss of 80,000
    /// is left as it is.
    /// </summary>
    [Theory]
    [InlineData(499, 1_000_000, false, 660_000, 660_000, 60)]
    [InlineData(500, 1_000_000, true, 806_000, 620_000, 180)]
    [InlineData(500, 300_000, true, -80_000, -80_000, 180)]
    [InlineData(10_000_000, 0, false, -40_300_000, -40_300_000, 60)]
    [InlineData(100_000_000, 0, false, -8_300_000, -8_300_000, 60)]
    public void TheMonthPaysWhatItsAccountsShow(
        long fans,
        long income,
        bool buffs,
        long paid,
        long recorded,
        float experience
    )
    {
        Company.Level = 3;
        Prefs.SetInt("BUFF_PROFIT", buffs ? 1 : 0);
        Prefs.SetInt("BUFF_EXP", buffs ? 1 : 0);
        Prefs.SetInt("sche_exp[3]", 40);
        // Job 3 is booked twice and job 20 once, which lifts their experience from 40 to 42 and
        // from 0 to 1.
        Play(fans, 3, 3, 20, 9);
        (income_controll.income_long, sche_result_controll.sche_member_N) = (income, 8);
        var account = MonthAccount.OfThisMonth();

        MonthEnd.Settle(account);

        Assert.Equal((paid, paid), (account.Paid, Wallet.Balance(Currency.Money)));
        Assert.Equal((recorded, recorded), (Company.TotalProfit, group.TotalProfit));
        Assert.Equal((buffs ? 120 : 60, experience), (account.ShownExperience, Company.Experience));
        Assert.Equal((42, 1, 4), (schedule_controll.sche_exp(3), schedule_controll.sche_exp(20), group.Month));
    }

    [Theory]
    [InlineData(40, true)]
    [InlineData(0, false)]
    public void TheMonthsResultShowsTheAccountItIsHanded(float fanBonus, bool bonusShown)
    {
        income_controll.income_long = 999; // what the schedule gathered must not leak into a window handed its own
        var account = new MonthAccount(1_234_567, 300_000, 40_000, 8, 12, 5);

        Windows.Open(new sche_result_controll(account, 6, fanBonus));

        Assert.StartsWith("1,234,567", ((Captioned)Stage.Find("income")!).Text);
        Assert.Equal(bonusShown, Stage.Exists("fan_buff_img"));
    }

    /// <summary>A fan's gift all but fills the gift panel, so the bounce with which it pops in keeps within the panel.</summary>
    [Fact]
    public void TheFansGiftsPopInWithinTheirPanel()
    {
        var (well, gifts) = (Stage.Canvas, new List<Node>());
        // A month brings gifts on most seeds; one that brings none on any of them is a fault, not a wait.
        for (var seed = 0; gifts.Count == 0 && seed < 100; seed++)
        {
            // The window of the previous seed must go first, or the stage would hold two results
            // at once.
            Stage.Find<sche_result_controll>()?.Node.Destroy();
            Rng.Seed(seed);
            var result = Windows.Open(new sche_result_controll(new MonthAccount(0, 0, 0, 0, 0, 0), 6, 0));
            Stage.Step(0.02f);
            well = result.Node.Find("gitf_window")!;
            gifts = [.. well.Children.Where(child => child.Get<gift_pref>() != null)];
        }
        Assert.NotEmpty(gifts);

        var widest = 0f;
        for (var frame = 0; frame < 60; frame++)
        {
            Stage.Step(0.02f);
            // The overshoot lasts only a few frames, so the widest size is kept over the whole 1.2
            // s.
            widest = Math.Max(widest, gifts.Max(gift => gift.Width * gift.VisualScale));
        }

        // The lower bound proves that the gift reached its full size, so a pop-in that never ran
        // cannot pass.
        Assert.InRange(widest, gifts[0].Width, well.Width);
    }

    /// <summary>
    /// Each member gains all 30 fans won, not a share, and a gift bonus of 2% turns 1,000 into
    /// 1,020. 16,777,217 comes back one lower because a float cannot hold it. The result stays
    /// between 0 and Stats.Cap.
    /// </summary>
    [Theory]
    [InlineData(500, 30, 0, 530)]
    [InlineData(1_000, 0, 2, 1_020)]
    [InlineData(16_777_217, 0, 0, 16_777_216)]
    [InlineData(-20_000, 0, 0, 0)]
    [InlineData(Stats.Cap, 5, 5_000, Stats.Cap)]
    public void FansAreCreditedWithinTheirLimits(long before, int won, int giftPercent, long after)
    {
        Play(before);
        (bad_controll.fan_N, FanGifts.FanBonus) = (won, giftPercent);

        MonthEnd.Settle(MonthAccount.OfThisMonth());

        Assert.All(group.Members, member => Assert.Equal(after, member.Fans));
    }

    [Fact]
    public void TheSettlementKeepsOldTrophiesAndTiresTheMembers()
    {
        Prefs.SetInt("NumofTrophy", 2);
        Play(0);
        // The member list and Idol_HP share their index, so slot 1 is this member's HP during the
        // month. Settling writes it back to the member.
        var member = schedule_controll.IDolNumberslist[1];
        (member.Passion, schedule_controll.Idol_HP[1]) = (0.5f, 3);
        sche_result_controll.PrizeInfo.Add("prize");

        MonthEnd.Settle(MonthAccount.OfThisMonth());

        // Trophies are numbered from 0, so with two already stored the new one goes under
        // TrophyInfo2 and the count becomes 3.
        Assert.Equal((3, "prize"), (Prefs.GetInt("NumofTrophy"), Prefs.GetString("TrophyInfo2")));
        Assert.Equal((0, 3), (member.Passion, member.Hp));
        Assert.Empty(sche_result_controll.PrizeInfo);
    }

    [Fact]
    public void ASupportItemIsListedOnceAndThenCounted()
    {
        Prefs.SetInt("NumofSupport", 5);

        // Grant returns how many of the item are now owned. Only the first grant adds a list
        // entry, under index 5, so the list grows from 5 to 6 and not to 7.
        Assert.Equal([1, 2], [SupportItem.All[6].Grant(), SupportItem.All[6].Grant()]);
        Assert.Equal((6, "sup_pt_1"), (Prefs.GetInt("NumofSupport"), Prefs.GetString("SupportID5")));
    }

    static List<T> Many<T>(Func<T> draw) => [.. Enumerable.Range(0, 400).Select(_ => draw())];

    /// <summary>
    /// The var pattern matches whatever Many returns. It only names the list, so that both ends
    /// come from the same draws.
    /// </summary>
    static long[] Span(Func<long> draw) => Many(draw) is var draws ? [draws.Min(), draws.Max()] : [];

    /// <summary>
    /// The fans must be set before LoadMembers and the bookings come last. Jobs are booked at a pay
    /// of 0, so they add no income of their own.
    /// </summary>
    void Play(long fans, params int[] jobs)
    {
        foreach (var member in group.Members)
            member.Set(Stat.Fan, fans);
        schedule_controll.LoadMembers();
        foreach (var job in jobs)
            schedule_controll.Book(Job.Of(job)!, 0, group.Members[0]);
    }
}
