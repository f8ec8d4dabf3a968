/*
 * Runs the sale on the main screen through two independent timers. OnStart opens or resumes the
 * run, StartPhase starts the Tick chain, and each Tick advances the run, redraws and schedules the
 * next; fan_spwan_upstair sends out buyers on its own interval. An album's ticks pause when it
 * awaits release, until album_sell_go starts the selling phase. The sale ends in sell_end, by the
 * result button or through to_finish_result after a confirmed early finish.
 */
using Lumenara.Game.App;
using Lumenara.Game.Incidents;
using Lumenara.Game.Main;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Production;

/// <summary>
/// The album's sale, or the film's run in cinemas, on the main screen: it drives the run's clock and its buyers, and
/// leads to the result.
/// </summary>
public sealed partial class album_sell_controll : SaleStrip, IFanSale
{
    const float NoticeSeconds = 1.5f;

    public const string AlbumTemplate = "Prefab/Album_sell";
    public const string FilmTemplate = "Prefab/PlayTv/TV_show";

    SalesRun run = null!;

    public override bool IsExpanded => board.Active;

    public override IEnumerable<Node> Papers => [statusBar, boardPaper];

    public string Item => IsFilm ? "icon_901" : "icon_154";

    public bool IsFilm => run.Line.IsFilm;

    /// <summary>The buyers' walk. In the tutorial they hurry only while its steps watch the sale.</summary>
    public float Pace =>
        SalePace.WalkShare(
            Tutorial.Running
                ? Tutorial.Step is >= TutorialStepId.ReadSales and < TutorialStepId.StartSale
                : SalePace.IsFast(IsFilm)
        );

    /// <summary>
    /// Read again each time a tick is scheduled, so a change of speed takes effect from the next
    /// tick. The tutorial's own pace covers the pre-order and not the selling phase.
    /// </summary>
    float TickSeconds => SalePace.TickSeconds(IsFilm, Tutorial.Running && run.Phase == SalesPhase.PreOrder);

    static float BuyerSeconds => SalePace.BuyerSeconds(Tutorial.Running);

    /// <summary>True once the result is open or settled, after which nothing may end the sale again.</summary>
    bool IsSettling => IsDestroyed || Stage.Find<produ_result_controll>() != null;

    /// <summary>
    /// Where the tutorial blocks folding, the strip stays as it is; otherwise the tap also moves
    /// the tutorial on. The strip's own button comes here through btn_2.
    /// </summary>
    public override void Fold()
    {
        if (Tutorial.Blocks(TutorialStepId.FoldSales))
            return;
        Tutorial.Advance();
        ShowExpanded(false);
    }

    /// <summary>Expands the strip.</summary>
    public void btn_1()
    {
        if (Tutorial.Running)
            return;
        Main_controll.produ_concert_sell_controll();
        ShowExpanded(true);
    }

    /// <summary>Folds the strip.</summary>
    public void btn_2() => Fold();

    /// <summary>
    /// Passes on the amount that the run sold, or null when it sold nothing, in which case there is
    /// neither sound nor redraw. A folded strip sells silently but is still redrawn, so it is up to
    /// date when it opens.
    /// </summary>
    public long? Sell(bool onFire)
    {
        var amount = run.Sell(onFire);
        if (amount == null)
            return null;
        if (IsExpanded)
            audio_controll.cha_ching();
        change_lang();
        return amount;
    }

    public void album_sell_go()
    {
        audio_controll.cha_ching();
        Tutorial.AdvanceAt(TutorialStepId.StartSale);
        // The run must enter its selling phase before StartPhase, which reads the phase for the
        // texts, the notice and the length of a tick.
        run.StartSelling();
        StartPhase();
        if (!Tutorial.Running)
            RaiseChartIncident();
    }

    public void sell_end()
    {
        if (Tutorial.Running || IsSettling)
            return;
        if (IsFilm)
            Windows.Open<produ_result_controll>(produ_result_controll.FilmTemplate);
        else
            Windows.Open<produ_result_controll>();
    }

    public void btn_to_finish()
    {
        if (!Tutorial.Running && !IsSettling)
            Popup.Show(IsFilm ? Message.FinishFilmSale : Message.FinishAlbumSale).FinishSale = to_finish_result;
    }

    protected override void OnStart()
    {
        // A run that is already selling or finished is picked up where it stands; opening the
        // pre-order is for the phases up to PreOrder.
        if (run.Phase <= SalesPhase.PreOrder)
            run.OpenPreOrder();
        // Paired with the removal in OnDestroyed, without which a change of language would still
        // call into a destroyed strip.
        Text.Changed += change_lang;
        StartPhase();
        After(BuyerSeconds, fan_spwan_upstair);
    }

    protected override void OnDestroyed() => Text.Changed -= change_lang;

    void to_finish_result()
    {
        // Asked again because the result may have opened, or the strip gone, while the popup was
        // waiting for an answer.
        if (IsSettling)
            return;
        SalePace.FinishedEarly(IsFilm);
        run.FinishEarly();
        // Comes before the strip is destroyed, since sell_end returns at once when IsDestroyed is
        // true and the result would not open.
        sell_end();
        Node.Destroy();
    }

    void StartPhase()
    {
        change_lang();
        // A film keeps ticking while it awaits release, so a tick may still be pending when
        // selling starts. Without the cancel two chains would run side by side and the clock would
        // go at double pace.
        Cancel(Tick);
        if (run.Phase == SalesPhase.Finished)
            return;
        After(TickSeconds, Tick);
        After(1, () => notice_sell.Active = true);
        After(1 + NoticeSeconds, () => notice_sell.Active = false);
    }

    void Tick()
    {
        run.Tick();
        change_lang();
        // An album stops here without a next tick, and StartPhase takes the chain up again on
        // release. A film ticks on, and a finished run ends the chain.
        if (run.AwaitsRelease && !IsFilm)
            Tutorial.JumpTo(TutorialStepId.StartSale);
        else if (run.Phase != SalesPhase.Finished)
            After(TickSeconds, Tick);
    }

    /// <summary>The buyer step: now and then another fan sets out.</summary>
    void fan_spwan_upstair()
    {
        if (run.BringsBuyer())
            sell_people_ing.fan_drop_2();
        if (run.Phase != SalesPhase.Finished)
            After(BuyerSeconds, fan_spwan_upstair);
    }

    void RaiseChartIncident()
    {
        // The arms are tried from the lowest band up and the first match wins: RankBand.B fails
        // the first, meets the second and raises EventFromMSRank50. A band above S falls to the
        // last.
        Action incident = run.Band switch
        {
            <= RankBand.D => Event_controller.EventFromMSRank100,
            <= RankBand.B => Event_controller.EventFromMSRank50,
            <= RankBand.S => Event_controller.EventFromMSRank10,
            _ => Event_controller.EventFromMSRank3,
        };
        incident();
    }
}
