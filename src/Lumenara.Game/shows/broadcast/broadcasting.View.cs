/*
 * Builds the broadcast station's window and redraws it for the programme on show. Build creates
 * the nodes and keeps the changing ones in fields, which the Show methods then write in place, so
 * a tab change builds only the rule lines anew. Refresh is the way in: it reads NowBroad_N, sets
 * the picture and episode label, then hands the programme to ShowInformation, ShowWriter and
 * ShowCosts. ShowTab must set NowBroad_N and selectionPoints before it, because the costs and the
 * Go button are worked out from both.
 */
using Lumenara.Game.Schedule;

namespace Lumenara.Game.Shows;

public sealed partial class broadcasting
{
    /// <summary>
    /// Indexed by the number of the Programme, so the order must follow the enum. The first entry
    /// serves the survival show outside a men's season; TitlePicture swaps in another picture for
    /// the men's.
    /// </summary>
    static readonly string[] TitlePictures =
    [
        "broad_0",
        "broadcast/title-mask",
        "broadcast/title-music",
        "broadcast/title-select",
    ];

    /// <summary>The programme's picture: the survival show's season of the men's or the women's.</summary>
    internal static string TitlePicture(Programme programme) =>
        programme == Programme.Survival && SurvivalShow.IsMensSeason ? "broad_1" : TitlePictures[(int)programme];

    Tabs tabs = null!;
    Image title_img = null!;
    Pill episode_text = null!;
    Figure writerFigure = null!;
    Pill inner_title = null!;
    Label inner_mem = null!;
    ScrollList inner_con = null!;
    Label writer_text = null!;
    /// <summary>
    /// These three arrays share one index, the heart bar from 0 to 2; WriterRows fills them and
    /// ShowWriter updates them together.
    /// </summary>
    readonly Bar[] heartBars = new Bar[Writers.Bars];
    readonly Image[] pips = new Image[Writers.Bars];
    readonly KitButton[] rewardButtons = new KitButton[Writers.Bars];
    Captioned apple_n = null!;
    /// <summary>
    /// Groups the selection broadcast's four conditions at the place where apple_n stands, so
    /// ShowCosts shows one or the other.
    /// </summary>
    Node cost_img_2 = null!;
    Captioned apple_t = null!;
    Captioned alone_t = null!;
    Captioned tarvo_t = null!;
    Label time_t = null!;
    /// <summary>
    /// Holds the tab's standing line until Btn_Go overwrites it with a refusal; ShowTab puts the
    /// line back.
    /// </summary>
    Label partici_text = null!;
    Pill WaitNextWeek_t = null!;
    Pill Produ_Notice = null!;
    KitButton GoButton = null!;

    /// <summary>
    /// The tabs must stay in the order of Programme, since Refresh matches a tab's index to the
    /// enum's number. The line at -1130 holds three nodes in one place, and ShowCosts decides which
    /// are seen.
    /// </summary>
    [Template("Prefab/broadcasting")]
    Node Build() =>
        new Node().With(
            new Image("broadcast/studio").Sized(Stage.Size),
            Kit.Window(Text.Row(Rows.BroadcastStation), btn_exit, 1840, 2960, y: -110)
                .Modeless()
                .With(
                    tabs = Kit.FittedTabs(
                            1660,
                            (Text.Row(Rows.SurvivalShow), btn_produ),
                            (Text.Row(Rows.MaskContest), btn_mask),
                            (Text.Row(Rows.MusicShowTab), btn_bpp),
                            (Text.Row(Rows.SelectionTitle), Btn_Select)
                        )
                        .At(0, 1110),
                    Kit.Portrait(1660, 600, Palette.Night)
                        .At(0, 700)
                        .With(
                            title_img = new Image("broad_0").Scaled(0.6f).At(-300, 0),
                            // Wide enough for "Temporada 1" at the smallest size; its left edge stays where it was.
                            episode_text = Kit.Tag("", Palette.Lemon, 400).At(-600, 230),
                            Effects.Halo(520).At(560, -20),
                            writerFigure = new Figure(Writer_Noti.LookOf(Programme.Survival, 0))
                                .Scaled(0.9f)
                                .At(560, -130)
                        ),
                    Kit.Card(1660, 660)
                        .At(0, 20)
                        .With(
                            inner_title = Kit.Heading("", Palette.Pink, 1100).At(0, 270),
                            inner_mem = Kit.Body("", 1560, 52).Colored(Palette.Berry).Named("inner_mem").At(0, 165),
                            // The rules scroll at the smallest readable size rather than shrink to fit the card.
                            inner_con = Rules().At(0, -95)
                        ),
                    Kit.Card(1660, 560, Palette.Butter).At(0, -620).With(WriterRows()),
                    apple_n = Kit.Chip(Icons.Apple, "200", 420).At(0, -1000),
                    cost_img_2 = new Node()
                        .At(0, -1000)
                        .Hidden()
                        .With(
                            apple_t = Kit.Chip(
                                    Icons.Apple,
                                    BroadcastStation.Apples(Programme.Selection).ToString(),
                                    360
                                )
                                .At(-620, 0),
                            alone_t = Kit.Chip(Icons.Gem, BroadcastStation.SelectionGems.ToString(), 360).At(-230, 0),
                            tarvo_t = Kit.Chip(Icons.Coin, "200", 400).At(180, 0),
                            time_t = Kit.Paragraph(
                                    Text.Row(Rows.SelectionRules).Replace("@n", "\n").Split('\n').Last().TrimStart('-'),
                                    440,
                                    200,
                                    48
                                )
                                .At(620, 0)
                        ),
                    partici_text = Kit.Body("", 1500, 56).Colored(Palette.Berry).At(0, -1130),
                    WaitNextWeek_t = Kit.Tag(Text.Row(Rows.PlayedThisMonth), Palette.Rose, 1100).At(0, -1130).Hidden(),
                    Produ_Notice = Kit.Tag("", Palette.Mint, 1300).At(0, -1130).Hidden(),
                    GoButton = Kit.PrimaryButton(Text.Of(Interface.Go), Btn_Go, 560).At(0, -1320)
                )
        );

    /// <summary>
    /// An iterator, so writer_text and the three arrays are assigned only as the sequence is
    /// walked; ShowWriter relies on that having happened.
    /// </summary>
    IEnumerable<Node> WriterRows()
    {
        yield return (writer_text = Kit.Body("", 1500, 56).Colored(Palette.Plum)).At(0, 220);
        for (var bar = 0; bar < Writers.Bars; bar++)
        {
            // The reward button's lambda needs its own copy: a for loop has a single variable,
            // which stands at 3 by the time of a tap, and Fill gives 0 for bar 3, so no button
            // would pay.
            var row = bar;
            // Rows go downwards 140 apart: 90, -50, -190.
            var y = 90 - bar * 140;
            yield return (pips[bar] = Kit.Icon(Icons.Heart, 100)).At(-720, y);
            yield return Kit.Body($"Lv.{bar + 1}", 120, 50).At(-600, y);
            yield return (heartBars[bar] = Kit.Bar(Palette.Pink, 820, 52)).At(-90, y);
            // NowBroad_N is read at the tap, not here, so the same button pays for whichever
            // writer is on show. ShowWriter sets the price for each writer.
            yield return (
                rewardButtons[bar] = Kit.PriceButton(Currency.Gems, 100, () => Claim(NowBroad_N, row), 330, 120)
                    .Named($"Reward_{bar}")
            ).At(560, y);
        }
    }

    /// <summary>
    /// Safe to repeat at will, as it only rewrites nodes from the current state; Btn_Go runs it
    /// again after a start so that costs and notices follow.
    /// </summary>
    void Refresh()
    {
        var programme = NowBroad_N;
        foreach (var index in Enumerable.Range(0, 4))
            tabs[index].Selected = index == (int)programme;
        title_img.Sprite = Art.Load(TitlePicture(programme));
        episode_text.Text = programme switch
        {
            Programme.Survival => Text.Of(Screens.Station.Season, SurvivalShow.Season),
            Programme.MaskKing => EpisodeLabel(BroadcastKeys.MaskEpisode.Get(1)),
            Programme.MusicShow => EpisodeLabel(BroadcastKeys.MusicShowEpisode.Get(1)),
            _ => "EP1-3",
        };
        ShowInformation(programme);
        ShowWriter(programme);
        ShowCosts(programme);
    }

    /// <summary>
    /// Three languages put the number before the row's word; the others read like "EP.3".
    /// </summary>
    static string EpisodeLabel(int episode) =>
        Language.Code is "1" or "4" or "5" ? $"{episode}{Text.Row(Rows.Times)}" : $"EP.{episode}";

    /// <summary>
    /// Each programme supplies a heading, a line on who takes part, and its rules as one string
    /// with line breaks, which is cut into separate labels at the end.
    /// </summary>
    void ShowInformation(Programme programme)
    {
        var year = Calendar.OperatingYear;
        var month = Calendar.OperatingMonth;
        string rules;
        (inner_title.Text, inner_mem.Text, rules) = programme switch
        {
            Programme.Survival => (
                Text.Row(Rows.SurvivalShow),
                Text.Of(SurvivalShow.IsMensSeason ? Screens.Station.MenWanted : Screens.Station.WomenWanted),
                Lines(
                    $"{Text.Row(Rows.SurvivalOpens)} ( {Text.Of(Screens.Station.OperatingNow, Text.Row(Rows.OperatingPeriod))} : {Kit.Emphasis(OperatingDate(year, month), Palette.Cherry)} )",
                    UiExtension.TextMap("produce35tips"),
                    Text.Row(Rows.SurvivalPickOne),
                    Text.Row(Rows.SurvivalSexes),
                    Text.Row(Rows.SurvivalMonths),
                    Text.Row(Rows.SurvivalApples),
                    Text.Row(Rows.SurvivalDebut),
                    Text.Row(Rows.SurvivalHearts)
                )
            ),
            Programme.MaskKing => (
                Text.Row(Rows.MaskContest),
                $"{Text.Row(Rows.ContestantsLine)} 2{Text.Row(Rows.PeopleCount)}",
                Lines(
                    Text.Row(Rows.MaskPickTwo),
                    Text.Row(Rows.MaskDuel),
                    Text.Row(Rows.MaskPrize),
                    Text.Row(Rows.MaskApples),
                    Text.Row(Rows.MaskOncePerMonth)
                )
            ),
            Programme.MusicShow => (
                Text.Row(Rows.MusicShowTitle),
                Text.Row(Rows.MusicShowMembers),
                Lines(
                    Text.Row(Rows.MusicShowAlbum),
                    Text.Row(Rows.MusicShowRivals),
                    Text.Row(Rows.MusicShowBar),
                    Text.Row(Rows.MusicShowPrize),
                    Text.Row(Rows.MusicShowApples)
                )
            ),
            _ => (
                Text.Row(Rows.SelectionTitle),
                Text.Row(Rows.SelectionMembers),
                // Each episode's number keeps to its title's line: "EP3. A assinatura".
                $"EP1.\u00a0{Text.Row(Rows.SelectionEpisode1)}   EP2.\u00a0{Text.Row(Rows.SelectionEpisode2)}   EP3.\u00a0{Text.Row(Rows.SelectionEpisode3)}\n"
                    + Text.Row(Rows.SelectionRules).Replace("@n", "\n")
            ),
        };
        // A row that holds its own line breaks becomes several labels here, and blank lines are
        // dropped so that they leave no empty rows in the list.
        inner_con.Show(rules.Split('\n').Where(line => line.Trim() != "").Select(Rule));
        // Without this, a tab could open partway down its rules, at the offset left by the
        // programme before.
        inner_con.View.Offset = 0;
    }

    /// <summary>The company's time in business, which the survival show's first rule sets beside month 1.</summary>
    static string OperatingDate(int year, int month) =>
        Text.Assembled(
            () => $"{year}{Text.Row(Rows.Year)}{month}{Text.Row(Rows.Month)}",
            Rows.YearMonthDate,
            year,
            month
        );

    static ScrollList Rules()
    {
        var list = Kit.List(1580, 400, 1, 8).Named("rules");
        list.ShowsWell = false;
        return list;
    }

    /// <summary>
    /// Built with height 0 and then sized from the measured text: a wrapped rule 120 high keeps
    /// 120, while one 50 high is raised to 64.
    /// </summary>
    static Label Rule(string line)
    {
        var label = Kit.Paragraph(line, 1460, 0, 48);
        return label.Sized(1460, MathF.Max(label.TextSize.Y, 64));
    }

    /// <summary>
    /// Puts a dash before each argument, not each printed line: "a" and "b" give "-a" and "-b", but
    /// a break inside "a" starts a line with no dash.
    /// </summary>
    static string Lines(params string[] lines) => string.Join("\n", lines.Select(line => "-" + line));

    /// <summary>
    /// Also called on its own by Claim after a payment, to turn off the button just used without
    /// redrawing the rules and losing their scroll position.
    /// </summary>
    void ShowWriter(Programme writer)
    {
        var level = Writers.Level(writer);
        writerFigure.Dress(Writer_Noti.LookOf(writer, level));
        writer_text.Text =
            $"{Text.Row(Rows.WriterCaption)}  {Text.Row(Rows.WriterLevel)} {level}   {Text.Row(Rows.WriterRewards)} {Writers.Hearts(writer):0}/{Writers.FullAmount:0}";
        // At level 1 with 20 hearts, Fill gives 1, 0.4 and 0, so the first bar is full, the second
        // partly filled and the third empty, and the first two hearts are white.
        for (var bar = 0; bar < Writers.Bars; bar++)
        {
            heartBars[bar].Value = Writers.Fill(writer, bar);
            // A level not reached yet shows a faded heart, not a muddy brown one.
            pips[bar].Tint = bar <= level ? SKColors.White : SKColors.White.WithAlpha(100);
            rewardButtons[bar].Priced(Currency.Gems, Writers.RewardGems(writer, bar));
            // Live only for a full bar that has not paid; Writers.Claim checks the same again
            // before it pays.
            rewardButtons[bar].Active = Writers.CanClaim(writer, bar);
        }
    }

    /// <summary>
    /// The colours only tell the player which condition is unmet; whether Go works is decided by
    /// GoEnabled.
    /// </summary>
    void ShowCosts(Programme programme)
    {
        var apples = Wallet.Balance(Currency.Apples);
        var selection = programme == Programme.Selection;
        apple_n.Active = !selection;
        cost_img_2.Active = selection;
        // ProgrammeApples goes by NowBroad_N rather than the parameter, so the caller must pass
        // the programme on show.
        apple_n.Text = ProgrammeApples.ToString();
        var played = BroadcastStation.HasAired(programme);
        // The && binds first: the chip turns red when apples are short, or, for the music show
        // alone, when it has already aired.
        apple_n.Label.Colored(
            apples < ProgrammeApples || played && programme == Programme.MusicShow ? Palette.Cherry : Palette.White
        );
        apple_t.Label.Colored(apples < BroadcastStation.Apples(Programme.Selection) ? Palette.Cherry : Palette.White);
        alone_t.Label.Colored(
            Wallet.Balance(Currency.Gems) < BroadcastStation.SelectionGems ? Palette.Cherry : Palette.White
        );
        // ShowTab works this out from the seasons started: 200 for up to nine, 400 after ten, and
        // the cap of 5000 from 33 on.
        tarvo_t.Text = selectionPoints.ToString();
        tarvo_t.Label.Colored(
            Wallet.Balance(Currency.MerchandisePoints) < selectionPoints ? Palette.Cherry : Palette.White
        );
        time_t.Colored(BroadcastStation.SelectionWaitOver ? Palette.Plum : Palette.Cherry);
        WaitNextWeek_t.Active = played;
        var survival = programme == Programme.Survival;
        // Two separate reasons show the notice. A station opened outside a casting month has
        // proposed set, so even the mask tab shows it until a tap on any tab clears the flag; the
        // survival tab shows it whenever its show is running or not casting.
        Produ_Notice.Active =
            proposed && !played || survival && (SurvivalShow.IsRunning || !SurvivalShow.IsCastingMonth);
        Produ_Notice.Text = SurvivalShow.IsRunning ? Text.Row(Rows.TakingPart) : Text.Row(Rows.SurvivalNotThisMonth);
        // Gives way to either notice, since all three stand in the same place.
        partici_text.Active = !WaitNextWeek_t.Active && !Produ_Notice.Active;
        GoButton.Disabled(!GoEnabled());
    }
}
