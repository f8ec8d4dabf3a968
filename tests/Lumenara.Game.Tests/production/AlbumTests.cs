/*
 * Follows an album from hiring staff to its paid result: the draft's budget and sums, the topic's
 * verdict, the review grade, the sales tables, the weekly run and the final account. The table
 * tests call pure lookups at the edges of their bands, while the run and account tests write saved
 * keys first and then build a SalesRun or AlbumAccount that works from them. Random results are
 * checked by many draws or by a range, not by one value.
 */
namespace Lumenara.Game.Tests.Production;

public sealed class AlbumTests : RulesTest
{
    /// <summary>
    /// Three tenths come off the final sum and the fraction is dropped: 1,001 gives 700.7 and so
    /// 700. The last row fits float arithmetic, where 99,999,999 is held as 100,000,000; exact
    /// arithmetic would give 69,999,999.
    /// </summary>
    [Theory]
    [InlineData(1_000, 700)]
    [InlineData(1_001, 700)]
    [InlineData(99_999_999, 70_000_000)]
    public void The_discount_is_cut_once_whatever_is_chosen_afterwards(long price, long budget)
    {
        var draft = new ProductionDraft { Discounted = true };
        var dropped = new Hire(Stat.Dance, 5_000_000, 1);
        draft.Toggle(dropped);
        draft.Toggle(new Hire(Stat.Sing, price, 1));
        // The second Toggle of the same hire takes it out again, so its 5,000,000 must leave no
        // trace in the discounted budget.
        draft.Toggle(dropped);
        Assert.Equal(budget, draft.Budget);
    }

    [Fact]
    public void One_fan_in_thirty_comes_to_the_counter_on_fire()
    {
        Rng.Seed(7);
        // The fixed seed makes the count repeatable. About 1,000 hits are expected in 30,000
        // draws, and the tolerance allows roughly 880 to 1,120.
        Assert.Equal(1 / 30.0, Enumerable.Range(0, 30_000).Count(_ => SalesRun.DrawOnFire()) / 30_000.0, 0.004);
    }

    /// <summary>
    /// Without a cast the average is 0 instead of a division by zero, although the teacher's 50
    /// points and price count already. With three members the sum is 3 * 83 + 50 = 299, and 299 / 3
    /// is cut to 99.
    /// </summary>
    [Fact]
    public void A_teacher_stays_in_the_sum_without_members_but_grades_nothing()
    {
        Idol[] cast = [new(1), new(2), new(3)];
        Array.ForEach(cast, member => member.Set(Stat.Sing, 83));
        var draft = new ProductionDraft();
        draft.Toggle(new Hire(Stat.Sing, 1_000_000, 50));
        Assert.Equal((50, 0, 1_000_000), (draft.Total(Stat.Sing), draft.Average(Stat.Sing), draft.Budget));
        draft.ChooseOnly(cast);
        Assert.Equal((299, 99), (draft.Total(Stat.Sing), draft.Average(Stat.Sing)));
    }

    [Theory]
    [InlineData(99, 50_000, 25)]
    [InlineData(100, 90_000, 50)]
    [InlineData(999_999_999, 70_000_000, 4_000_000)]
    [InlineData(9_999_999_999, 100_000_000, 10_000_000)]
    [InlineData(10_000_000_000, 300_000_000, 50_000_000)]
    public void The_last_of_the_best_members_teaches_at_the_price_of_her_band(long ability, long price, long points)
    {
        Idol[] members = [new(1), new(2), new(3)];
        // Members 1 and 2 tie and member 3 has nothing, so expecting members[1] settles the tie in
        // favour of the later one.
        foreach (var member in members)
            member.Set(Stat.Write, member.Number == 3 ? 0 : ability);
        Assert.Equal(new Hire(Stat.Write, price, points, members[1]), Hire.BestMember(Stat.Write, members));
    }

    /// <summary>
    /// A verdict can be random, so 200 draws are reduced to their distinct values: topic 0 with
    /// Cute must show both -0.5 and 0.5. Repeating a concept gives -0.5 even where it would
    /// otherwise earn 0.2.
    /// </summary>
    [Theory]
    [InlineData(0, Concept.Cool, false, new[] { 0.2f })]
    [InlineData(0, Concept.Cool, true, new[] { -0.5f })]
    [InlineData(0, Concept.Cute, false, new[] { -0.5f, 0.5f })]
    [InlineData(17, Concept.Sexy, false, new[] { 0f })]
    public void Concepts_are_judged_by_topic(int topic, Concept concept, bool repeats, float[] verdicts) =>
        Assert.Equal(
            verdicts,
            Enumerable.Range(0, 200).Select(_ => TopicFit.Judge(topic, concept, repeats)).Distinct().Order()
        );

    /// <summary>
    /// The verdict is a label, not the factor. 0.5 adds a fifth, 999 / 5 = 199.8 cut to 199, while
    /// 0.2 adds half, 499.5 cut to 499. The negative one is cut towards zero as well, to -199.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.5f, 199)]
    [InlineData(-0.5f, -199)]
    [InlineData(0.2f, 499)]
    public void The_verdict_scales_a_draw(float verdict, long bonus) =>
        Assert.Equal(bonus, TopicFit.Bonus(999, verdict));

    [Fact]
    public void Each_reviewer_judges_by_a_measure_of_their_own()
    {
        var review = new Review([400, 50_000, 50_000, 50_000], new(0, 300, 0, 101), Concept.Cute, Concept.Sexy);
        Assert.Equal((40, 14_000), (review.Point_rate, review.journal_long));
        Assert.Equal([235, 247, 256, 265], Enum.GetValues<Reviewer>().Select(review.VerdictRow));
    }

    /// <summary>
    /// A grade includes its upper end: 1,600 is still F+ and 1,601 starts D-.
    /// </summary>
    [Theory]
    [InlineData(0, "F-")]
    [InlineData(1_600, "F+")]
    [InlineData(1_601, "D-")]
    [InlineData(14_401, "B-")]
    [InlineData(614_400, "SS+")]
    [InlineData(614_401, "P")]
    [InlineData(2_150_401, "PP")]
    public void The_score_gives_the_sales_grade(long score, string grade) =>
        Assert.Equal(grade, Review.SalesGrade(score).Name);

    /// <summary>
    /// Here a band includes its lower end, the reverse of the grades: 12,500 records still draw
    /// from 85 to 100, and one fewer falls to 100 to 200.
    /// </summary>
    [Theory]
    [InlineData(50_000, 1, 2)]
    [InlineData(49_999, 2, 5)]
    [InlineData(47_500, 5, 10)]
    [InlineData(45_000, 10, 15)]
    [InlineData(42_500, 10, 15)]
    [InlineData(22_500, 55, 60)]
    [InlineData(15_000, 65, 70)]
    [InlineData(12_500, 85, 100)]
    [InlineData(12_499, 100, 200)]
    public void Records_decide_the_chart_rank(long records, int from, int to) =>
        Assert.Equal(new DrawRange(from, to), SalesTable.RanksFor(records));

    /// <summary>
    /// Trying the rolls 1 to 100 once each turns the chance into an exact count, with no random
    /// draw involved.
    /// </summary>
    [Theory]
    [InlineData(14_400, 22)]
    [InlineData(14_401, 42)]
    [InlineData(614_400, 73)]
    [InlineData(864_000, 85)]
    [InlineData(864_001, 100)]
    public void Better_albums_bring_more_buyers(long score, int percent) =>
        Assert.Equal(
            percent,
            Enumerable.Range(1, 100).Count(roll => SalesTable.BringsBuyer(score, TopicFit.Neutral, roll))
        );

    [Fact]
    public void A_first_pre_order_that_is_cut_short_starts_over()
    {
        var run = new SalesRun();
        run.OpenPreOrder();
        run.Tick();
        // A second run built after one tick must start with the full PreOrderTicks, not one less.
        Assert.Equal(SalesRun.PreOrderTicks, new SalesRun().test_time);
    }

    /// <summary>
    /// In the first row the income is 2 and the members' 0.8 is cut to 0, which leaves 2 - 5,000 =
    /// -4,998. A loss does reach the wallet, but new_all_profit is written for a gain alone.
    /// </summary>
    [Theory]
    [InlineData("0", "1", 2 - 5_000)]
    [InlineData("-10", "0", 60_000 - 5_000)]
    public void The_profit_is_the_income_less_the_members_share_and_the_budget(
        string records,
        string music,
        long profit
    )
    {
        Prefs.SetString("record_sales_string_long", records);
        Prefs.SetString("Music_sales_string_long_4", music);
        SavedAlbum.Budget = 5_000;
        new AlbumAccount().Settle();
        Assert.Equal(profit, Wallet.Balance(Currency.Money));
        Assert.Equal(profit > 0, Prefs.Has("new_all_profit"));
    }

    [Fact]
    public void The_result_s_rows_add_up_to_its_profit()
    {
        // An income of 2 leaves the members 0.8: the row shows the whole 0 that the profit takes off, not a rounded 1.
        Prefs.SetString("Music_sales_string_long_4", "1");
        SavedAlbum.Budget = 5_000;
        var account = new AlbumAccount();
        Assert.Equal((2, 0), (account.Income, account.MembersShare));
        Assert.Equal(account.Income - account.MembersShare - account.Budget, account.Profit);
    }

    [Fact]
    public void An_album_ended_at_once_ranks_each_week_by_a_draw_of_its_own()
    {
        // Grade D ranks a week from 70 to 99: four equal weeks came from one draw for all of them.
        SavedAlbum.Score = 5_000;
        var run = new SalesRun();
        run.OpenPreOrder();
        run.FinishEarly();
        Assert.All(SalesRun.Ranks, rank => Assert.InRange(rank, 70, 99));
        Assert.True(SalesRun.Ranks.Distinct().Count() > 1, string.Join(", ", SalesRun.Ranks));
    }

    [Fact]
    public void Each_album_adds_only_its_own_records_to_the_company()
    {
        for (var album = 0; album < 2; album++)
        {
            Prefs.SetString("record_sales_string_long", "100000");
            new AlbumAccount().Settle();
        }
        // Two albums of 100,000 must give 200,000; adding a running total again would give more.
        // The 100,000 mark enters the history once, though the second album is past it too.
        Assert.Equal("200000", Prefs.GetString("CompanyTotalRS"));
        Assert.Single(History.Lines, line => line.Kind == HistoryKind.Sold100Thousand);
    }
}
