/*
 * Covers what a film does differently from an album: staff at fixed levels and prices, an average
 * that is halved, its own topic table, styles bought in order, weekly ratings and its own account.
 * Many of the calls are the ones albums use, told apart by SalesLine.Film, TopicFit.ForFilms or
 * HalvesAverage. The sales and account tests fill saved keys first, then build a SalesRun or
 * AlbumAccount from them, so that order matters.
 */
namespace Lumenara.Game.Tests.Production;

public sealed class FilmTests : RulesTest
{
    [Theory]
    [InlineData(
        Stat.Sing,
        new[] { 0, 2, 5, 7, 9 },
        new[] { 10_000_000L, 50_000_000, 300_000_000, 700_000_000, 3_000_000_000 }
    )]
    [InlineData(
        Stat.Act,
        new[] { 1, 2, 4, 6, 8 },
        new[] { 30_000_000L, 50_000_000, 100_000_000, 500_000_000, 1_000_000_000 }
    )]
    [InlineData(
        Stat.Write,
        new[] { 0, 2, 4, 6, 9 },
        new[] { 10_000_000L, 50_000_000, 100_000_000, 500_000_000, 3_000_000_000 }
    )]
    [InlineData(
        Stat.Variety,
        new[] { 0, 3, 5, 7, 9 },
        new[] { 10_000_000L, 70_000_000, 300_000_000, 700_000_000, 3_000_000_000 }
    )]
    public void Each_kind_of_staff_has_five_fixed_levels_and_adds_to_the_writing(
        Stat field,
        int[] levels,
        long[] prices
    )
    {
        // Slots count from 1 and are not levels: slot 3 of Act is level 4 at 100,000,000, while
        // slot 3 of Sing is level 5 at 300,000,000.
        var staff = Enumerable.Range(1, 5).Select(slot => Hire.FilmStaff(field, slot)).ToList();
        Assert.Equal(levels, staff.Select(hire => hire.Level));
        Assert.Equal(prices, staff.Select(hire => hire.Price));
        // Field is the skill the staff card belongs to, and AddsTo is the sum its points go into.
        // The two differ except for writers, so code that adds points must use AddsTo.
        Assert.All(staff, hire => Assert.Equal((field, Stat.Write), (hire.Field, hire.AddsTo)));
    }

    /// <summary>
    /// Two hires are followed through an empty, a full and again an empty cast. The Act staff puts
    /// 500 points into Write, while the best member puts 350 into Act itself.
    /// </summary>
    [Fact]
    public void The_cast_is_graded_on_half_its_average_and_the_staff_count_whatever_the_cast()
    {
        Idol[] cast = [new(1), new(2)];
        foreach (var member in cast)
        {
            member.Set(Stat.Act, 1_001);
            member.Set(Stat.Write, 10);
        }
        var draft = new ProductionDraft { HalvesAverage = true };
        draft.Toggle(Hire.FilmStaff(Stat.Act, 1));
        draft.Toggle(Hire.BestMember(Stat.Act, cast)!);
        Assert.Equal((500L, 0L), (draft.Total(Stat.Write), draft.Average(Stat.Write)));
        draft.ChooseOnly(cast);
        // Act is 2 * 1,001 + 350 = 2,352, divided by the two members and then halved: 588. Write
        // is 2 * 10 + 500 = 520, which gives 130.
        Assert.Equal((2_002 + 350L, 2_352 / 2 / 2L), (draft.Total(Stat.Act), draft.Average(Stat.Act)));
        Assert.Equal(520 / 2 / 2L, draft.Average(Stat.Write));
        // Emptying the cast removes the members' own points but no hire: the teaching member's 350
        // stays, as does the budget of 30,000,000 + 1,300,000.
        draft.ChooseOnly([]);
        Assert.Equal((350L, 0L, 31_300_000L), (draft.Total(Stat.Act), draft.Average(Stat.Act), draft.Budget));
    }

    /// <summary>
    /// The table matters: topic 0 with Cool gives 0.2 for an album, but -0.5 or 0.5 here. As with
    /// albums, 200 draws are reduced to the distinct verdicts, and a repeated concept gives -0.5.
    /// </summary>
    [Theory]
    [InlineData(0, Concept.Pretty, false, new[] { 0.2f })]
    [InlineData(0, Concept.Cool, false, new[] { -0.5f, 0.5f })]
    [InlineData(0, Concept.Sexy, false, new[] { 0f })]
    [InlineData(22, Concept.Sexy, true, new[] { -0.5f })]
    [InlineData(33, Concept.Cool, false, new[] { 0.2f })]
    public void A_film_is_judged_by_its_own_table(int topic, Concept concept, bool repeats, float[] verdicts) =>
        Assert.Equal(
            verdicts,
            Enumerable
                .Range(0, 200)
                .Select(_ => TopicFit.Judge(TopicFit.ForFilms, topic, concept, repeats))
                .Distinct()
                .Order()
        );

    /// <summary>
    /// UnlockStyle holds the number of the style that is next for sale, so a price comes back when
    /// topic equals it. Those before and after give null, which keeps the styles in order. The
    /// price grows with the number, from 50 at 4 to 500 at 29.
    /// </summary>
    [Theory]
    [InlineData(4, 4, 50L)]
    [InlineData(4, 5, null)]
    [InlineData(4, 3, null)]
    [InlineData(9, 9, 100L)]
    [InlineData(19, 19, 200L)]
    [InlineData(29, 29, 500L)]
    [InlineData(34, 33, null)]
    public void Only_the_next_style_is_for_sale(int open, int topic, long? price)
    {
        Prefs.SetInt("UnlockStyle", open);
        Assert.Equal(price, FilmTopics.PriceOf(topic));
    }

    /// <summary>
    /// Bounds are in tenths and the upper one is left out, so 95 to 100 means 9.5 to 9.9. With no
    /// tickets the first week still starts at 0.5, while a later week can draw 0.
    /// </summary>
    [Theory]
    [InlineData(50_000, true, 95, 100)]
    [InlineData(47_500, false, 85, 90)]
    [InlineData(12_500, false, 20, 25)]
    [InlineData(0, true, 5, 20)]
    [InlineData(0, false, 0, 20)]
    public void The_tickets_before_a_week_decide_its_rating(long tickets, bool first, int fromTenths, int toTenths)
    {
        var ratings = Enumerable.Range(0, 300).Select(_ => SalesTable.RatingFor(tickets, first)!.Value).ToList();
        // If the lowest and highest of 300 draws lie inside the band, the rest do too.
        Assert.InRange(ratings.Min(), fromTenths / 10f, (toTenths - 1) / 10f);
        Assert.InRange(ratings.Max(), fromTenths / 10f, (toTenths - 1) / 10f);
        // Negative tickets give no rating at all, which is why the result is nullable and zero
        // tickets are a separate case.
        Assert.Null(SalesTable.RatingFor(-1, first));
    }

    [Theory]
    [InlineData(6_400, 205, 2_500)]
    [InlineData(6_401, 500, 5_000)]
    [InlineData(700_000, 8_000, 15_000)]
    public void A_film_sells_tickets_by_its_review_band(long score, int from, int to)
    {
        // Only the record draws have film figures of their own; the music draws must equal an
        // album's at the same score.
        var film = SalesTable.ForFilm(score);
        Assert.Equal(new DrawRange(from, to), film.Records[1]);
        Assert.Equal(SalesTable.For(score).Music, film.Music);
    }

    [Fact]
    public void A_film_taken_off_at_once_keeps_its_totals_in_its_weekly_sums_with_four_equal_ratings()
    {
        // Score and verdict are saved before the run is built: 700,000 selects the band of 8,000
        // to 15,000 tickets, and the flop applies the cut.
        Prefs.SetString("journal_string", "700000");
        Prefs.SetFloat("pro_buff", TopicFit.Flop);
        var run = new SalesRun(SalesLine.Film);
        run.OpenPreOrder();
        run.FinishEarly();
        // A second run sees only what the first one saved, so a finished phase and a total here
        // prove that both were stored.
        var again = new SalesRun(SalesLine.Film);
        Assert.Equal(SalesPhase.Finished, again.Phase);
        // A flop loses a fifth of what a plain finish brings, and never goes below nothing.
        Assert.InRange(again.Total(SalesStream.Records), 1_200 * 1_201 * 4 / 5, 1_800 * 1_201 * 4 / 5);
        // One rating serves all the weeks, unlike an album ended early, which draws a rank for
        // each week.
        Assert.Single(SalesRun.Ratings.Distinct());
        Assert.InRange(SalesRun.Ratings[0], 9.5f, 9.9f);
    }

    /// <summary>
    /// The figures fit 10,000 a ticket, 2 a Weibo sale and 5 a click: 123,450,000 + 2,000 + 15,000
    /// = 123,467,000. The members' two fifths are 49,386,800, and with the budget of 50,000,000
    /// taken off 24,080,200 remains.
    /// </summary>
    [Fact]
    public void A_films_result_pays_its_profit_and_leaves_the_albums_award_alone()
    {
        Prefs.SetString("tv_sales_string_long", "12345");
        Prefs.SetString("Weibo_sales_string_long", "1000");
        Prefs.SetString("net_click_string_long_2", "3000");
        Prefs.SetInt("rank_award_int", 3);
        SavedAlbum.Budget = 50_000_000;
        var account = new AlbumAccount(SalesLine.Film);
        Assert.Equal((123_467_000L, 24_080_200L), (account.Income, account.Profit));
        account.Settle();
        Assert.Equal(24_080_200L, Wallet.Balance(Currency.Money));
        // Settling sets b_tv and clears PlayTVNow, but the 3 in rank_award_int belongs to the
        // album and must survive.
        Assert.Equal((3, 1, 0), (Prefs.GetInt("rank_award_int"), Prefs.GetInt("b_tv"), Prefs.GetInt("PlayTVNow")));
        Assert.Equal("0", Prefs.GetString("tv_sales_string_long"));
    }

    // The income, budget and members' share lines show every digit; the share is the whole money taken off.
    [Theory]
    [InlineData(
        "12345",
        "1000",
        "3000",
        50_000_000,
        Language.Simplified,
        "123,467,000元",
        "-50,000,000元",
        "-49,386,800元"
    )]
    [InlineData("0", "1", "1", 0, Language.Simplified, "7元", "-0元", "-2元")]
    [InlineData("12345", "1000", "3000", 50_000_000, Language.English, "123,467,000G", "-50,000,000G", "-49,386,800G")]
    public void A_films_result_writes_its_income_and_costs_in_every_digit(
        string tickets,
        string buzz,
        string views,
        long budget,
        string language,
        string income,
        string cost,
        string settlement
    )
    {
        Prefs.SetString("tv_sales_string_long", tickets);
        Prefs.SetString("Weibo_sales_string_long", buzz);
        Prefs.SetString("net_click_string_long_2", views);
        SavedAlbum.Budget = budget;
        Language.Code = language;
        try
        {
            var account = new AlbumAccount(SalesLine.Film);
            // An income of 7 gives the members 2.8, shown as 2. A budget of zero keeps its minus
            // sign, "-0元".
            Assert.Equal((income, cost, settlement), (account.IncomeLine, account.BudgetLine, account.SettlementLine));
        }
        finally
        {
            // The language is static, so it is put back even when an assertion fails; otherwise
            // later tests would run in English.
            Language.Code = Language.Simplified;
        }
    }
}
