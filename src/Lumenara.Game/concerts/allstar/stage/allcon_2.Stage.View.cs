/*
 * Builds the concert's stage screen: the hall with its performers, curtain and crowd, and around
 * it the stage list, clock, zoom buttons, gauge and manager's dialogue. StageScreen joins the
 * smaller builders' nodes into one tree, and the nodes that change later are kept in fields on the
 * way. Those fields are null or empty until then, so it has to run before OpenStage. Stage names
 * and pictures start blank, and the crowd, beams and dialogue start hidden; the stage logic fills
 * and shows them as the concert goes on.
 */
namespace Lumenara.Game.Concerts;

public sealed partial class allcon_2
{
    const int FanRows = 4;
    const int FansPerRow = 10;
    /// <summary>
    /// Read by stage index, so it needs an entry for each of Stages. The middles stand 460 apart
    /// and a panel is 440 wide, which leaves a gap of 20.
    /// </summary>
    static readonly float[] StageListX = [-690, -230, 230, 690];
    static readonly string[] BeamColours = ["turquoise", "pink", "warm", "pink", "turquoise"];

    readonly Image[] concert_stage_img = new Image[Stages];
    /// <summary>
    /// StageName reads the manager's wording from these labels, so the titles must be copied in
    /// before the first announcement.
    /// </summary>
    readonly Label[] concert_stage_text = new Label[Stages];

    /// <summary>The stages' titles again, for the encore's parade: each stands under the stage while its line-up parades.</summary>
    readonly Pill[] concert_ending_text = new Pill[Stages];
    readonly Node[] fanRows = new Node[FanRows];
    Node manager_notifi_obj = null!;
    Label manager_content_text = null!;
    KitButton manager_btn_1 = null!;
    KitButton manager_btn_2 = null!;
    KitButton manager_btn_3 = null!;
    KitButton manager_btn_4 = null!;
    KitButton manager_btn_5 = null!;
    KitButton btn_notifi_next = null!;
    Label time_text = null!;
    Bar fill_love_img = null!;
    Label gem_text = null!;
    Label ps_text = null!;
    Label em_text = null!;
    Node love_box = null!;
    /// <summary>
    /// FanSays takes each child here for a bubble when it looks for a free place, so any other node
    /// added would block shouts near it.
    /// </summary>
    Node fan_talk = null!;
    /// <summary>
    /// Holds the zoom state itself: Zoom reads the current scale from this node and writes the new
    /// one back.
    /// </summary>
    Node zoom_list = null!;
    Label zoom_text = null!;
    StageView view = null!;
    Curtain curtain = null!;
    Node light_img = null!;
    KitButton onemore_btn = null!;

    Node StageScreen()
    {
        var hall = Venue.AllStarVenue.DrawHall();
        // One scale on this parent zooms hall, performers, crowd, shouts and hearts together; what
        // stands outside it keeps its size. The hall picture and beams sit at -150 to cancel the
        // 150 here while the scale is 1.
        zoom_list = new Node("zoom_list").At(0, 150);
        zoom_list.With(
            new Image(LiveStage.PictureOf(hall)).Named("hall_img").At(0, -150),
            light_img = StageBeams.Row("light_img", BeamColours, 365, 1190, 7, 8, 3.4f).Hidden().At(0, -150),
            view = new StageView(),
            curtain = new Curtain(),
            new Node("fans")
                .At(0, -880)
                .With(
                    FanRow(0, "back_fan", -10, 0.62f),
                    FanRow(1, "mid_fan_1", -120, 0.7f),
                    FanRow(2, "mid_fan_2", -240, 0.8f),
                    FanRow(3, "front_fan", -370, 0.92f)
                ),
            fan_talk = new Node("fan_talk"),
            love_box = new Node("love_box")
        );
        // ShowEndingTitle leaves one title active at a time, so all of them can share this spot.
        var endingTitles = new Node("ending_titles").At(0, -330);
        for (var i = 0; i < Stages; i++)
            endingTitles.Add(
                concert_ending_text[i] = Kit.Heading("", Palette.Pink, 560).Named("concert_ending_text").Hidden()
            );
        return new Node().With(
            Kit.Backdrop(Palette.Night),
            zoom_list,
            endingTitles,
            StageList().At(0, 1370),
            TimeBox().At(700, 1180),
            ZoomBox().At(-760, 1180),
            onemore_btn = Kit.Button(Text.Of(Screens.Concerts.OneMore), onemore_start, Palette.Pink, 500, 130)
                .WithIcon(Icons.Microphone)
                .Named("onemore_start")
                .At(0, 1180)
                .Hidden(),
            Gauge().At(0, -1560),
            new Node("real_talkbox").At(0, -80).ControlledBy(talk),
            ManagerDialogue().At(0, -1080)
        );
    }

    Node FanRow(int row, string name, float y, float scale)
    {
        fanRows[row] = new Node(name).At(0, y);
        for (var i = 0; i < FansPerRow; i++)
        {
            // Odd rows shift by 90, about half the spacing, so that fans stand between those of
            // the next row: row 0 runs from -860 to 859, row 1 from -770 to 949.
            var x = -860 + i * 191 + (row % 2) * 90;
            // Fans casts each child of a row to allcon_fan without a null check, so only fans may
            // be added here. They stay hidden until OpenStage.
            fanRows[row].Add(allcon_fan.Spawn(row >= 2).At(x, 0).Scaled(scale).Hidden());
        }
        return fanRows[row];
    }

    Node StageList()
    {
        var list = new Node("stage_list");
        for (var i = 0; i < Stages; i++)
        {
            concert_stage_img[i] = Kit.Icon(null, 110).Named("concert_stage_img").At(-120, 0);
            // A stage's name runs to two lines in the longer languages.
            concert_stage_text[i] = Kit.Paragraph("", 250, 136, 48)
                .Colored(Palette.Mauve)
                .Named("concert_stage_text")
                .LeftAt(-60, 0);
            list.Add(
                Kit.Panel(440, 150)
                    .Named($"stage/{i + 1}")
                    .At(StageListX[i], 0)
                    .With(concert_stage_img[i], concert_stage_text[i])
            );
        }
        return list;
    }

    Node TimeBox() =>
        Kit.Panel(400, 150)
            .Named("time")
            .With(
                Kit.Icon(Icons.Clock, 100).At(-120, 0),
                time_text = Kit.Outlined($"00:{StageSeconds}", 220, 70).Named("time_text").At(50, 0)
            );

    /// <summary>
    /// X1 matches the unscaled zoom_list. From there two presses reach either limit: 1.25 and 1.5,
    /// or 0.75 and 0.5.
    /// </summary>
    Node ZoomBox() =>
        new Node("zoom").With(
            Kit.RoundButton(Icons.Minus, zoon_out, Palette.Sky, 120).Named("zoon_out").At(-90, 0),
            zoom_text = Kit.Outlined("X1", 160, 56).Named("zoom_text").At(40, 0),
            Kit.RoundButton(Icons.Plus, zoon_in, Palette.Sky, 120).Named("zoon_in").At(170, 0)
        );

    /// <summary>
    /// ShowHeart moves the bar with each heart, but rewrites the three counters only when a bonus
    /// is paid.
    /// </summary>
    Node Gauge() =>
        Kit.Panel(1800, 170)
            .Named("gauge")
            .With(
                Kit.Icon(Icons.Heart, 130).At(-800, 0),
                // Captioned as the live show's totals are, with the name that the result gives the hearts' pay.
                Kit.Small(Text.Row(Rows.AllStarHeartBonus), 760).LeftAt(-690, 40),
                fill_love_img = Kit.Bar(Palette.Pink, 760, 56).Named("fill_love_img").At(-310, -30),
                Kit.Icon(Icons.Gem, 90).At(190, 0),
                gem_text = Kit.Body("0", 150, 56).Named("gem_text").LeftAt(245, 0),
                Kit.Icon(Icons.LoveGem, 90).At(420, 0),
                ps_text = Kit.Body("0", 150, 56).Named("ps_text").LeftAt(475, 0),
                Kit.Icon(Icons.Emerald, 90).At(650, 0),
                em_text = Kit.Body("0", 150, 56).Named("em_text").LeftAt(705, 0)
            );

    /// <summary>
    /// The buttons overlap at 520, so ShowButton must leave just one of them active. Only
    /// manager_btn_5 stands apart, at 60, because ShowReady shows it beside manager_btn_4.
    /// </summary>
    Node ManagerDialogue()
    {
        manager_btn_1 = Kit.PrimaryButton(Text.Row(Rows.Next), next_1, 420, 150).Named("manager_btn_1");
        manager_btn_2 = Kit.PrimaryButton(Text.Row(Rows.Next), next_2, 420, 150).Named("manager_btn_2");
        manager_btn_3 = Kit.PrimaryButton(Text.Row(Rows.Next), next_3, 420, 150).Named("manager_btn_3");
        // Serves the dialogue after a stage has been played, where step picks the next line;
        // manager_btn_1 to manager_btn_3 lead up to the first stage only.
        btn_notifi_next = Kit.PrimaryButton(Text.Row(Rows.Next), btn_next_step, 420, 150).Named("btn_notifi_next");
        manager_btn_4 = Kit.PrimaryButton(Text.Row(Rows.Go), concert_start_before, 420, 150).Named("manager_btn_4");
        manager_btn_5 = Kit.SecondaryButton(Text.Row(Rows.DressRoom), dress_room, 420, 150).Named("manager_btn_5");
        return manager_notifi_obj = Kit.Panel(1820, 560)
            .Named("manager_notifi_obj")
            .Hidden()
            .With(
                Figure.Manager().Scaled(0.7f).At(-720, -40),
                Kit.Tag(Text.Row(Rows.Manager), Palette.Lemon, 300).Named("manager_text").At(-720, 230),
                manager_content_text = Kit.Paragraph("", 1180, 260, 56).Named("manager_content_text").At(190, 90),
                manager_btn_1.At(520, -170),
                manager_btn_2.At(520, -170),
                manager_btn_3.At(520, -170),
                btn_notifi_next.At(520, -170),
                manager_btn_4.At(520, -170),
                manager_btn_5.At(60, -170)
            );
    }
}
