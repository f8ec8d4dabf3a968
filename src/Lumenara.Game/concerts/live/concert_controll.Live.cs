/*
 * Runs a concert from its first tick to its result. StartShow clears the counts and starts three
 * repeating callbacks: spec_controll fills the hall and redraws the totals, fan_plus_check grows
 * the crowd, and con_time_controll counts con_time down. At zero the last of them closes the stage
 * and schedules call_result, which cancels the timers, keeps the takings and opens the result
 * window. LivePanel must have built the stage and the labels before StartShow runs, since it
 * writes to them.
 */
using Lumenara.Game.Main;
using Lumenara.Game.Places;
using Lumenara.Game.Schedule;
using Lumenara.Game.Storyline;
using Lumenara.Game.Talk;

namespace Lumenara.Game.Concerts;

// The show: sixty ticks in which the hall fills (ConcertShow).
public sealed partial class concert_controll : IConcertTally
{
    const float SecondsToResult = 10;
    const float ClosingPitch = 0.8f;

    /// <summary>What each tick adds before the verdict on the price.</summary>
    long arrivals;
    /// <summary>
    /// The sum of arrivals before the verdict. Each tick derives concert_spectator afresh from this
    /// whole sum, so the verdict is not compounded from tick to tick.
    /// </summary>
    float concert_spectator_2;

    /// <summary>The show's countdown.</summary>
    public static int con_time { get; set; }

    /// <summary>A float, and compared with the seats as one: the largest halls would otherwise never quite fill.</summary>
    public static float concert_spectator { get; private set; }

    public static long concert_income { get; private set; }
    public static int concert_exp { get; private set; }
    public static int concert_love_gem { get; private set; }

    public static bool IsSoldOut => concert_spectator >= ConcertPlan.Seats;

    /// <summary>The spectators as a whole number.</summary>
    public static long Attendance => IsSoldOut ? ConcertPlan.Seats : (long)Math.Round(concert_spectator);

    /// <summary>Forgets the show and frees the group.</summary>
    public static void ResetShow()
    {
        (avenu_check, con_time, concert_spectator) = (0, 0, 0);
        (ConcertGate.concert_chcek_int, concert_notifi.concert_chcek_int_ending) = (0, 0);
        // The running total is cleared apart from its saved copy, which ShowRecord.Forget resets.
        // Income, experience and love gems keep their last values until StartShow.
        BoxOffice.Total = 0;
        ShowRecord.Forget();
    }

    /// <summary>Most fans first, except that the group's centre takes the middle.</summary>
    public static List<Idol> FindBestIdols(IEnumerable<Idol> lineUp, Idol? centre)
    {
        var order = lineUp.OrderByDescending(member => member.ShownFans).ToList();
        // IndexOf gives -1 for a centre who is not on stage and 0 for one already first; neither
        // needs a swap. With fans A 50, B 40, C 30 and C as centre, the order becomes C, B, A: the
        // most popular member takes the centre's old seat.
        if (centre != null && order.IndexOf(centre) is > 0 and var seat)
            (order[0], order[seat]) = (order[seat], order[0]);
        return order;
    }

    public void AddLoveGem()
    {
        // The tick's redraw leaves out experience and love gems, so their labels are refreshed
        // here at once.
        concert_love_gem++;
        concert_panel_2_data_2();
    }

    public void AddExperience()
    {
        concert_exp++;
        concert_panel_2_data_2();
    }

    void StartShow()
    {
        (con_time, concert_spectator, concert_income, concert_exp, concert_love_gem) = (ConcertShow.Ticks, 0, 0, 0, 0);
        concert_notifi.concert_chcek_int_ending = 0;
        ticket_price_int = ConcertPlan.TicketPrice;
        audio_controll.pdu_song();
        audio_controll.concept_song();

        arrivals = ConcertShow.ArrivalsPerTick(
            Concert.spec,
            SaleConcepts.Total(SaleConcepts.Main),
            SaleConcepts.Total(SaleConcepts.Sub),
            Concert.ConcertMember.Count
        );

        stage.idol_spwan(FindBestIdols(Concert.ConcertMember, Groups.Current.Centre));
        concert_panel_2_data_2();
        // The speed buff halves the length of a tick, not the number of ticks: sixty take 30
        // seconds instead of 60, with the same arrivals in each.
        var tick = Buffs.Has(Buff.Speed) ? 0.5f : 1;
        Every(0, tick, spec_controll);
        Every(1, tick / 5, fan_plus_check);
        Every(0, tick, con_time_controll);
        talk_box.start_3(() => FanCheers.AtConcert(Venue.IsInSpace(stage.Hall)));
    }

    void spec_controll()
    {
        effect_conctroll();
        if (con_time <= 0)
        {
            stage.SlowDown();
            Cancel(fan_plus_check);
        }
        else if (IsSoldOut)
        {
            // Reached on the tick after the one that filled the hall. Cancelling this callback
            // keeps the banner, and the celebration in effect_conctroll, from repeating every
            // tick.
            Templates.Spawn("concert/prefab/con_sold_out", Node);
            Cancel(spec_controll);
        }
        else
        {
            concert_spectator_2 += arrivals;
            concert_spectator = ConcertShow.Spectators(concert_spectator_2, ConcertPlan.Verdict, ConcertPlan.Seats);
            concert_income = ConcertShow.Income(ticket_price_int, concert_spectator);
        }
        concert_panel_2_data();
    }

    void effect_conctroll()
    {
        // The closing look must stand. If the hall fills on the very last tick, the next call
        // would otherwise celebrate and light the fireworks that CloseShow has just put out.
        if (concert_notifi.concert_chcek_int_ending == 1)
            return;
        var seats = ConcertPlan.Seats;
        // Seats are whole numbers, so the divisions round down: in a hall of 1,000 the twinkles
        // start above 333 spectators, the haze above 500 and the lasers above 750.
        stage.Show(StageEffect.Twinkles, concert_spectator > seats / 3);
        stage.Show(StageEffect.Haze, concert_spectator > seats / 2);
        stage.Show(StageEffect.Lasers, concert_spectator > seats / 4 + seats / 2);
        if (IsSoldOut)
            stage.Celebrate();
    }

    void fan_plus_check() => stage.Crowd.Grow(concert_spectator, ConcertPlan.Seats);

    void con_time_controll()
    {
        con_time_text.Text = Amounts.Countdown(--con_time);
        if (con_time > 0)
            return;
        Cancel(con_time_controll);
        audio_controll.main_sound.Pitch = ClosingPitch;
        concert_notifi.concert_chcek_int_ending = 1;
        stage.CloseShow();
        // A fixed wait in seconds, which the speed buff does not shorten.
        After(SecondsToResult, call_result);
    }

    void call_result()
    {
        CancelAll();
        stage.StopWater();
        talk_box.start_4();
        // The takings are kept before the result window opens.
        ShowRecord.Settle(BoxOffice.Total, concert_exp, concert_love_gem);
        var result = new concert_result_cont(
            Venue.Of(avenu_check),
            IsSoldOut,
            Attendance,
            ConcertPlan.Seats,
            Account()
        );
        Windows.Open(result, Windows.MoneyPanel);
        foreach (var member in Concert.ConcertMember)
            member.Hp = ConcertShow.HpAfter(member.Hp);
        office_controll.Refresh();
        Tutorial.JumpTo(TutorialStepId.CloseConcertResult);
    }

    /// <summary>The show's takings as it ended, handed to its result: bubbles still floating change nothing then.</summary>
    ConcertAccount Account() =>
        new(concert_income, BoxOffice.Total, ConcertPlan.Spending, Split, concert_exp, concert_love_gem);

    void concert_panel_2_data()
    {
        ticket_price2_text_T.Text = Amounts.InFull(ticket_price_int);
        income_text_T.Text = IncomeText(concert_income);
        // Income equal to the spending already counts as covering it.
        income_text_T.Color = concert_income >= ConcertPlan.Spending ? Palette.Plum : Palette.Cherry;
        spectator_text_T.Text = $"{Numbers.Grouped(Attendance)}/{Numbers.Grouped(ConcertPlan.Seats)}";
        // A hall without seats counts as sold out (0 >= 0), so the division is not reached with
        // zero.
        sepc_fill.GlideTo(IsSoldOut ? 1 : concert_spectator / ConcertPlan.Seats);
    }

    /// <summary>
    /// The takings in unit groups; the glyph follows them below 京 in the myriad languages and below B in the others,
    /// where the largest amounts have no room for it.
    /// </summary>
    internal static string IncomeText(long income) =>
        Amounts.Units(income)
        + (
            (Language.CountsInMyriads ? income < 10_000_000_000_000_000 : income < 1_000_000_000)
                ? text_controll.G_text
                : ""
        );

    void concert_panel_2_data_2()
    {
        exp_text_T.Text = Numbers.Grouped(concert_exp);
        love_gem_text_T.Text = Numbers.Grouped(concert_love_gem);
    }
}
