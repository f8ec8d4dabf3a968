/*
 * Runs the ticket sale from its opening to the start of the show. OnStart loads the concert, works
 * out the fan average, draws the concepts and then sets three repeating jobs: the arrows' beat,
 * the countdown and the arrival of passers-by. The passers-by are walkers of their own, which read
 * test_total_rank and call money_text back when they order. When the countdown ends, the start
 * button appears, and concert_go hands over to the show and destroys the strip. Folding moves the
 * panels without stopping any of these jobs.
 */
using Lumenara.Game.App;
using Lumenara.Game.Main;
using Lumenara.Game.Management;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Concerts;

/// <summary>The ticket sale on the main screen: twenty ticks of pre-orders before the show may start.</summary>
public sealed partial class concert_sell : SaleStrip
{
    const int SaleTicks = 20;
    const float ArrowBeat = 0.5f;

    /// <summary>By crowd tier: the wreaths that surely stand, and the tenths for one more.</summary>
    static readonly (int Wreaths, int OneMore)[] Wreaths = [(0, 0), (0, 1), (0, 2), (1, 4), (2, 6), (3, 8), (4, 0)];

    /// <summary>The wreath's colour for each colour of a designed light.</summary>
    static readonly int[] DesignedWreaths = [10, 11, 1, 2, 4, 5, 9, 7, 8, 3, 10, 12];

    /// <summary>
    /// Lowered before it is shown, so the first call of time_check shows 19 and the twentieth
    /// reaches zero.
    /// </summary>
    int time_int = SaleTicks;
    int beat;
    bool expanded;

    /// <summary>The line-up's fan average, which decides how many come and what they spend.</summary>
    public static long test_total_rank { get; private set; }

    public override bool IsExpanded => expanded;

    public override IEnumerable<Node> Papers => [up_panel, btm_panel];

    static bool AlbumIsSelling => Productions.Album == ProductionState.OnSale;

    public static string NameOf(Concept concept) => Text.Of(new InterfaceText(SaleConcepts.KeyOf(concept)));

    /// <summary>
    /// Does nothing in the tutorial, which keeps the strip open; btn_1 goes through here and obeys
    /// the same rule.
    /// </summary>
    public override void Fold()
    {
        if (!Tutorial.Running)
            Arrange(expand: false);
    }

    public void btn_1() => Fold();

    public void btn_2()
    {
        Main_controll.produ_concert_sell_controll();
        Arrange(expand: true);
    }

    public void money_text() => profit_text.Following(() => Amounts.Price(BoxOffice.Total));

    /// <summary>Shows the group's light stick, and wreaths of its colour.</summary>
    public void _light_stick()
    {
        var group = Groups.Current;
        foreach (var stand in light_stick)
        {
            // Clears the stand first, so that a repeated call replaces the stick instead of adding
            // a second one.
            stand.DestroyChildren();
            stand.With(LightStick.Of(group));
        }
        // Recolours hidden wreaths too; which of them stand is decided by fan_count alone.
        foreach (var wreath in flower)
            wreath.Show($"icon_165_{WreathColour(group)}");
    }

    public void concert_go()
    {
        // Set before the show's window opens, so that the window finds the gate already on the
        // live show.
        ConcertGate.concert_chcek_int = ConcertGate.LiveShow;
        Main_controll.produ_concert_sell_controll();
        Main_controll.Live?.concert_respwan();
        Windows.Open<concert_controll>();
        Tutorial.Advance();
        audio_controll.cha_ching();
        Node.Destroy();
    }

    protected override void OnStart()
    {
        // Comes first, because the average below is taken from the concert's fans and members.
        Concert.Load();
        LiveStage.PaintAhead(Venue.Of(ConcertPlan.VenueNumber) ?? Venue.All[0]);
        // An empty line-up divides by 1 instead of 0. Set before fan_count, which takes both the
        // wreaths and the passers-by's pace from it.
        test_total_rank = Groups.Current.StoreFanAverage(Concert.Fan_p / Math.Max(1, Concert.ConcertMember.Count));
        SaleConcepts.Draw();
        fan_count();
        _light_stick();
        money_text();
        concept_text.Following(ConceptLine);
        Every(0, ArrowBeat, ing_controll);
        // At 0.3 seconds a tick the tutorial's sale takes about six seconds instead of about
        // twenty.
        Every(0, Tutorial.Running ? 0.3f : 1, time_check);
        Arrange(expand: !AlbumIsSelling || Tutorial.Running);
    }

    static string ConceptLine() =>
        $"{Text.Row(Rows.MainConcept)} {NameOf(SaleConcepts.Main)}\n"
        + $"{Text.Row(Rows.SubConcept)} {NameOf(SaleConcepts.Sub)}";

    /// <summary>
    /// Without a designed stick the number after the last underscore counts, so "0_3" gives 3, held
    /// between 1 and 12. With one, the third part of the light's name is an index into
    /// DesignedWreaths: 0 gives wreath 10. An index that is unreadable or out of range gives pink.
    /// </summary>
    static int WreathColour(Group group)
    {
        const int pink = 3;
        if (!group.HasDesignedStick)
            return Math.Clamp(Numbers.ParseInt(group.LightStick.Split('_')[^1], pink), 1, DesignedWreaths.Length);
        var light = StickLayer.Light.PartOf(group);
        var colour = Numbers.ParseInt(light.Split('_').ElementAtOrDefault(2), -1);
        return colour >= 0 && colour < DesignedWreaths.Length ? DesignedWreaths[colour] : pink;
    }

    void fan_count()
    {
        var tier = Wreaths[FanTier.Crowd(test_total_rank)];
        // Tier 3 is (1, 4): one wreath for certain, and a second when the draw is 0 to 3.
        var wreaths = tier.Wreaths + (Rng.Range(0, 10) < tier.OneMore ? 1 : 0);
        foreach (var (slot, wreath) in flower.Index())
            wreath.Active = slot < wreaths;
        Every(1, BoxOffice.PasserbyPeriod(test_total_rank), fan_get);
    }

    void fan_get()
    {
        // The numbers drawn index both lanes and Lanes, so they must stay below lanes.Length.
        foreach (var lane in BoxOffice.DrawPassersby(ConcertPlan.Verdict, lanes.Length))
            Templates
                .Spawn<sell_motion_concert>(lanes[lane])
                .Node.At(sell_motion_concert.StartLine, Lanes[lane].Y)
                .Scaled(BuyerScale / LaneScale);
    }

    void time_check()
    {
        time_text.Text = Amounts.Countdown(--time_int);
        if (time_int > 0)
            return;
        // The countdown and the arrivals stop together. Fans already on their way keep walking and
        // can still order until the strip is destroyed.
        Cancel(time_check);
        Cancel(fan_get);
        concert_start_btn.Active = true;
        Tutorial.JumpTo(TutorialStepId.ConcertStart);
    }

    /// <summary>The arrows count up, and on the last beat the concepts make way for a call to buy.</summary>
    void ing_controll()
    {
        // With three arrows the beats show 3, 0, 1, 2 and start over. The call to buy takes the
        // beat with two arrows, so it is up for half a second in every two.
        var shown = (beat++ + arrow.Length) % (arrow.Length + 1);
        foreach (var (i, mark) in arrow.Index())
            mark.Active = i < shown;
        concept_text_2.Active = shown == arrow.Length - 1;
        concept_text.Active = !concept_text_2.Active;
    }

    /// <summary>Under the album's or the film's bar, where there is one.</summary>
    void Arrange(bool expand)
    {
        // Opened, the panels stay about 429.4 apart in both cases, just over half their heights
        // together (340 + 85), and both sit about 497 lower under another bar. Change the two
        // heights of a row together.
        var lowered = AlbumIsSelling || Productions.Film == ProductionState.OnSale;
        (up_panel.Y, btm_panel.Y) = (expand, lowered) switch
        {
            (true, true) => (200, -229.4f),
            (true, false) => (697.16f, 267.75f),
            (false, true) => (2554, 475),
            (false, false) => (2554, 922f),
        };
        (expanded, collapseToggle.Active, expandToggle.Active) = (expand, expand, !expand);
    }
}
