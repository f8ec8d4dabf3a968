/*
 * Draws the strip of a running sale and keeps the drawing in step with its SalesRun. Build creates
 * the run first, then the board of week cards and stream bars, the shop or cinema scene with its
 * buyers, and the status bar. Nodes whose content changes are kept in fields and built blank;
 * change_lang and ShowPhase fill them from the run at each redraw. ShowExpanded switches between
 * the open and the folded form without touching the run.
 */
namespace Lumenara.Game.Production;

public sealed partial class album_sell_controll
{
    const float StripWidth = 1880;
    const float ExpandedBarY = -440;
    const float FoldedBarY = 670;
    const float ArrowSeconds = 0.5f;

    /// <summary>
    /// Filled by StreamRow while the board is built and read by change_lang, which takes each bar's
    /// place in the array as its week, counted from 0.
    /// </summary>
    readonly Dictionary<SalesStream, (Label Total, Bar[] Weeks)> streams = [];

    BuyerLanes sell_people_ing = null!;
    Node board = null!;
    Node boardPaper = null!;
    Node scene = null!;
    Node statusBar = null!;
    Node btn_up = null!;
    Node btn_down = null!;
    Node btn_to_finish_time = null!;
    KitButton releaseButton = null!;
    KitButton resultButton = null!;
    Captioned notice_sell = null!;
    Captioned total_profit_T = null!;
    Label selling_text = null!;
    Label sale_ing_text = null!;
    Label album_ranking_text_T = null!;
    Label weekText = null!;
    Label[] Rank_attack = [];
    Plate[] weekCells = [];
    Bar pre_RS_img = null!;

    /// <summary>A week's mark before it is drawn.</summary>
    const string NotYet = "-";

    /// <summary>
    /// Week 0 stands at 150 and week 1 at 368. The chart's cards and the streams' bars both take
    /// their place from here, so the columns line up; the step of 218 leaves 14 between cards 204
    /// wide and 18 between bars 200 wide.
    /// </summary>
    static float WeekX(int week) => 150 + week * 218;

    /// <summary>
    /// The caption comes as a function because change_lang does not rewrite these labels: their
    /// text has to follow the language by itself.
    /// </summary>
    static Label RowLabel(Func<string> caption, float width) =>
        Kit.Body("", width, 50).Colored(Palette.Mauve).Following(caption);

    [Template(AlbumTemplate)]
    [Template(FilmTemplate)]
    Node Build(string path)
    {
        // The run has to exist before any node is made, since IsFilm and the stream rows read its
        // line and the arrows keep hold of it. A path other than the film's gives an album.
        run = new SalesRun(
            path.Equals(FilmTemplate, StringComparison.OrdinalIgnoreCase) ? SalesLine.Film : SalesLine.Album
        );
        return new Node().With(
            board = new Node("panel").With(
                boardPaper = Kit.Panel(StripWidth, 1240).Blocking().At(0, 150),
                ChartRow().At(0, 96),
                new Node().With(SalesRun.Streams.Select(stream => StreamRow(stream).At(0, -26 - (int)stream * 84))),
                PreOrderRow().At(0, -284)
            ),
            scene = new Node("aBG")
                .At(0, 462)
                .With(
                    sell_people_ing = IsFilm
                        ? new BuyerLanes(this, Cinema(), "film/box-office")
                        : new BuyerLanes(this, RecordShop()),
                    new Plate(Palette.Clear, 40, 8).Sized(sell_people_ing.Size),
                    notice_sell = Kit.Heading("", Palette.Pink, 1200).Named("notice_sell").Pulsing().Hidden()
                ),
            statusBar = StatusBar().At(0, ExpandedBarY)
        );
    }

    /// <summary>The film's poster lights up both frames of the lobby.</summary>
    static Node Cinema() =>
        new Image("film/cinema").With(
            Kit.Icon(Art.Load(FilmTopics.Poster(SavedFilm.Now.Topic)), 150).At(-250, 170),
            Kit.Icon(Art.Load(FilmTopics.Poster(SavedFilm.Now.Topic)), 150).At(250, 170)
        );

    /// <summary>The album hangs in both of the shop's poster frames.</summary>
    static Node RecordShop() =>
        new Image("album/record-shop").With(
            AlbumCover.Sleeve(SavedAlbum.Topic, 150).At(-250, 170),
            AlbumCover.Sleeve(SavedAlbum.Topic, 150).At(250, 170)
        );

    /// <summary>
    /// The rank labels are made before the cards because each card takes in the label of its own
    /// week. Both arrays run from week 0, while the node names count from rank_1.
    /// </summary>
    Node ChartRow()
    {
        Rank_attack =
        [
            .. Enumerable
                .Range(0, SalesRun.Weeks)
                .Select(week => Kit.Body("", 180, 54).Named($"rank_{week + 1}").At(0, -24)),
        ];
        weekCells =
        [
            .. Rank_attack.Select(
                (rank, week) =>
                    Kit.Patch(204, 140)
                        .At(WeekX(week), 0)
                        .With(RowLabel(() => Text.Of(Screens.Album.WeekShort, week + 1), 190).Font(48).At(0, 36), rank)
            ),
        ];
        return new Node()
            .With(
                total_profit_T = Kit.Chip(Icons.Money, "", 660).Named("total_profit_T").At(-580, 0),
                Kit.Patch(256, 140, Palette.Butter)
                    .At(-100, 0)
                    .With(
                        RowLabel(() => Text.Row(IsFilm ? Rows.FilmRating : Rows.ChartRank), 240).Font(48).At(0, 36),
                        album_ranking_text_T = Kit.Body("", 240, 64).Colored(Palette.Berry).Named("headline").At(0, -28)
                    )
            )
            .With(weekCells);
    }

    /// <summary>
    /// Builds one stream's row and registers its total and bars in streams, without which
    /// change_lang would never fill them. The name spans -810 to -400, the total -376 to 24, and
    /// the first bar starts at 50, so widening one of them means moving its neighbours.
    /// </summary>
    Node StreamRow(SalesStream stream)
    {
        var (icon, color) = stream.EmblemIn(run.Line);
        var total = Kit.Body("", 400, 54).Named($"total_{stream}").RightAt(24, 0);
        Bar[] weeks =
        [
            .. Enumerable.Range(0, SalesRun.Weeks).Select(week => Kit.Bar(color, 200, 48).At(WeekX(week), 0)),
        ];
        streams[stream] = (total, weeks);
        return new Node()
            .With(
                Kit.Icon(icon, 80).At(-862, 0),
                // The stream's name takes what its total, a number, leaves: "Vistas del video" at a readable size.
                RowLabel(() => stream.CaptionIn(run.Line), 410).LeftAt(-810, 0),
                total
            )
            .With(weeks);
    }

    Node PreOrderRow() =>
        new Node().With(
            Kit.Icon(Icons.Ticket, 80).At(-862, 0),
            RowLabel(() => Text.Row(IsFilm ? Rows.FilmPreSale : Rows.PreOrder), 410).LeftAt(-810, 0),
            pre_RS_img = Kit.Bar(Palette.Orange, 1290, 60).At(259, 0)
        );

    /// <summary>All that shows of a folded strip.</summary>
    Node StatusBar() =>
        Kit.Panel(StripWidth, 200, Palette.Turquoise)
            .Blocking()
            .With(
                Kit.Icon(Art.Load(IsFilm ? "film/reel" : "album/record"), 130).At(-846, 0).Spinning(120),
                // Wide enough for a film's "run over" in Spanish, between the reel and the countdown.
                selling_text = Kit.Outlined("", 330, 60).At(-615, 26),
                new Node().At(-610, -48).With(Enumerable.Range(0, 3).Select(index => Arrow(run, index))),
                sale_ing_text = Kit.Outlined("", 320, 96).Named("sale_ing_text").At(-290, 0),
                btn_up = Kit.RoundButton(Icons.Up, btn_2, Palette.Pink).Named("btn_up").Tagged("tuto_up"),
                btn_down = Kit.RoundButton(Icons.Down, btn_1, Palette.Pink).Named("btn_down").Hidden(),
                weekText = Kit.Outlined("", 560).At(400, 0),
                releaseButton = Kit.PrimaryButton("", album_sell_go, 500, 160).At(440, 0),
                resultButton = Kit.PrimaryButton("", sell_end, 500, 160).At(440, 0),
                Kit.IconButton(Icons.Fast, btn_to_finish, Palette.Violet, 140).Named("btn_to_finish_ads").At(816, 12),
                // Under its button, on the bar itself rather than on the button's plate.
                Kit.Outlined("", 220, 48)
                    .Following(() => Text.Row(Rows.FinishEarly))
                    .Named("to_finish_text")
                    .At(816, -58),
                btn_to_finish_time = Kit.Tag("×2", Palette.Lemon, 110)
                    .GrownToWords(150)
                    .Named("btn_to_finish_time")
                    .At(880, 84)
            );

    /// <summary>Three arrows that light up one after the other while the sale runs.</summary>
    static Node Arrow(SalesRun run, int index) =>
        Kit.Icon(Icons.Play, 56)
            .At((index - 1) * 52, 0)
            .Animated(
                (arrow, time) =>
                {
                    // The phase is read anew at each animation step, so the arrows change colour
                    // or vanish as the run moves on, with no call from ShowPhase.
                    var phase = run.Phase;
                    // The count of lit arrows changes every half second and repeats after two
                    // seconds: at 0 s it is 3 % 4 = 3, at 0.5 s 4 % 4 = 0, at 1 s 1 and at 1.5 s
                    // 2. Starting from 3 shows the full row at once.
                    var lit = (3 + (int)(time / ArrowSeconds)) % 4;
                    arrow.Tint = phase == SalesPhase.PreOrder ? Palette.Cherry : Palette.Ice;
                    arrow.Alpha = phase != SalesPhase.Finished && index < lit ? 1 : 0;
                }
            );

    /// <summary>
    /// Sets board.Active, which IsExpanded reads back, so the board itself holds the state of the
    /// strip. The two round buttons share one place and trade visibility here.
    /// </summary>
    void ShowExpanded(bool expanded)
    {
        (board.Active, btn_up.Active, btn_down.Active) = (expanded, expanded, !expanded);
        // Unlike the board, the scene is made transparent rather than inactive. The sale goes on
        // while the strip is folded, which is why Sell asks IsExpanded before it plays its sound.
        scene.Alpha = expanded ? 1 : 0;
        // A move still under way from an earlier tap would otherwise pull the bar towards its old
        // place while the new one starts.
        Tween.StopAll(statusBar);
        statusBar.MoveTo(new(0, expanded ? ExpandedBarY : FoldedBarY), 0.15f).InRealTime();
    }

    /// <summary>
    /// Redraws the whole strip. A week that has not begun shows its dash and empty bars, and every stream its total
    /// from the first, as the cinema's board and the chart do.
    /// </summary>
    void change_lang()
    {
        // The phase texts and buttons come first, then the weeks. This runs after a tick, a sale,
        // the start of a phase and a change of language, so it sets everything from the run and
        // relies on nothing drawn before.
        ShowPhase();
        // The week under way counts as begun: while selling with run.Week at 1 this gives 2, so
        // weeks 0 and 1 are drawn as begun and the rest as still to come. Before the selling phase
        // it is 0.
        var weeksBegun = run.Phase switch
        {
            SalesPhase.Finished => SalesRun.Weeks,
            SalesPhase.Selling => run.Week + 1,
            _ => 0,
        };
        // A week to come stands as a paper card with its dash, as the one under way does in gold.
        foreach (var (week, cell) in weekCells.Index())
            cell.Color = week < weeksBegun ? Palette.Butter : Palette.Biscuit;
        foreach (var (stream, (total, weeks)) in streams)
        {
            // The total is shown in every phase, whereas a bar stays at 0 until its week has
            // begun.
            var sold = run.Total(stream);
            total.Text = stream.CountedIn(run.Line, sold);
            foreach (var (week, bar) in weeks.Index())
                bar.Value = week < weeksBegun ? run.Share(stream, week) : 0;
        }
        // A stored 0 means that the week has no result yet. The marks are matched to the labels by
        // index, so there must be at least as many of them as there are labels in Rank_attack.
        string[] marks = IsFilm
            ? [.. SalesRun.Ratings.Select(rating => rating == 0 ? NotYet : SalesWords.Rating(rating))]
            : [.. SalesRun.Ranks.Select(rank => rank == 0 ? NotYet : SalesWords.Rank(rank))];
        // A week's rating keeps its unit where it stays readable ("9.5 pts"); the Thai and Indonesian units would
        // shrink it, so there the week shows the number and the headline beside it the unit.
        foreach (var (week, cell) in Rank_attack.Index())
            cell.Text =
                IsFilm && marks[week] != NotYet && !Kit.FitsReadably(marks[week], cell)
                    ? SalesWords.BareRating(SalesRun.Ratings[week])
                    : marks[week];
        // The headline repeats the latest result: marks of "A", "B", "-", "-" give "B". With no
        // result in any week the search finds null and the dash stands in.
        album_ranking_text_T.Text = marks.LastOrDefault(mark => mark != NotYet) ?? NotYet;
        // The fill measures the pre-orders against RecordScale, while the text on the bar gives
        // their count in the wording of the Records stream, for a film too.
        pre_RS_img.Value = run.PreOrders / SalesTable.RecordScale;
        pre_RS_img.Text = SalesStream.Records.CountedIn(run.Line, run.PreOrders);
        total_profit_T.Text = Amounts.Price(run.T_total_profit);
    }

    /// <summary>
    /// Sets what depends on the phase alone: texts, countdown and which of the controls on the
    /// bar's right shows. It is called from change_lang, before the weeks are drawn.
    /// </summary>
    void ShowPhase()
    {
        var phase = run.Phase;
        var preOrder = phase == SalesPhase.PreOrder;
        selling_text.Text = Text.Row(
            preOrder ? (IsFilm ? Rows.FilmPreSale : Rows.PreOrder)
            : phase == SalesPhase.Selling ? (IsFilm ? Rows.FilmShowing : Rows.Selling)
            : IsFilm ? Rows.FilmRunOver
            : Rows.SaleOver
        );
        // A finished sale falls to the selling notice as well, but StartPhase returns before it
        // schedules a notice for that phase.
        notice_sell.Text = Text.Row(
            preOrder ? (IsFilm ? Rows.FilmPreSaleNotice : Rows.PreOrderNotice)
            : IsFilm ? Rows.FilmShowingNotice
            : Rows.SellingNotice
        );
        // The run keeps two clocks: test_time is shown during the pre-order and test_time_2 in the
        // phases after it.
        sale_ing_text.Text = Amounts.Countdown(preOrder ? run.test_time : run.test_time_2);
        weekText.Text = preOrder ? Text.Of(Screens.Album.ComingSoon) : Text.Of(Screens.Album.Week, run.Week + 1);
        (releaseButton.Caption, releaseButton.Active) = (
            Text.Row(IsFilm ? Rows.FilmRelease : Rows.StartSelling),
            run.AwaitsRelease
        );
        (resultButton.Caption, resultButton.Active) = (
            Text.Row(IsFilm ? Rows.FilmSeeResult : Rows.SeeResult),
            phase == SalesPhase.Finished
        );
        // The week text lies where the two large buttons do, so it gives way when either shows.
        // This must come after both have been set above.
        weekText.Active = !releaseButton.Active && !resultButton.Active;
        // The buff is looked up at a redraw, so a change in it shows with the next one.
        btn_to_finish_time.Active = Buffs.Has(Buff.Speed);
    }
}
