/*
 * Builds the ceremony's stage and moves figures about on it. The template method Build lays out
 * the fixed nodes once and keeps the ones the steps need later in fields. The overload with an
 * episode then adds what depends on the season and the ranking: backdrop, chairs and a figure per
 * seated contestant. It reads Pdu_Rank_Info and NowAllNumber, so OnStart must have set both before
 * calling it. From then on the timed steps show and hide these nodes, and ToChair seats a figure
 * on the pyramid.
 */
namespace Lumenara.Game.Survival;

public sealed partial class pdu_ranking
{
    /// <summary>The figures stand this much higher than the seat grid gives, above the talk box.</summary>
    const float StageLift = 430;

    /// <summary>The survivors' chairs on the pyramid: the two thrones on top, then rows of 3, 4, 5 and 7.</summary>
    static readonly (float X, float Y)[] ChairPositions =
    [
        (-140, 700),
        (140, 700),
        .. Row(3, 540, 620),
        .. Row(4, 380, 860),
        .. Row(5, 220, 1100),
        .. Row(7, 60, 1500),
    ];

    /// <summary>
    /// The labels inside the three fan bubbles, collected by the template so that Cheer can change
    /// their words without searching the tree.
    /// </summary>
    readonly List<Label> talk_box2_text = [];

    /// <summary>
    /// These node fields are filled by the template method Build and by VotePanel, which it calls;
    /// until that has run they are null in spite of their types.
    /// </summary>
    Image stage_img = null!;
    Node chairs = null!;
    Node idol_parent_obj = null!;
    Node littleStage = null!;
    Figure MC_Obj = null!;
    TalkBox TalkBox = null!;
    Node talk_box_b2 = null!;
    Node FadeInPanel = null!;
    Node RankingBox = null!;
    Label timer = null!;
    Label Rank_6_name = null!;
    Label Rank_7_name = null!;
    Label Rank_8_name = null!;
    Image Rank6_Head = null!;
    Image Rank7_Head = null!;
    Image Rank8_Head = null!;
    Label MyName = null!;
    Image MyHead = null!;
    Label MyRank_t = null!;
    Label final_vote_t = null!;
    Node fansObj = null!;

    /// <summary>The fans' love panels in the final, over the speech box that stands in front of the fans.</summary>
    Node lovePanels = null!;

    /// <summary>
    /// Spreads the chairs evenly around x = 0, with the outer two on the ends of the width: Row(3,
    /// 540, 620) gives x = -310, 0 and 310. The count must be 2 or more, because a single chair
    /// would divide by zero and get no usable x.
    /// </summary>
    static IEnumerable<(float, float)> Row(int count, float y, float width) =>
        Enumerable.Range(0, count).Select(i => (-width / 2 + width * i / (count - 1), y));

    [Template("Prefab/pdu_ranking")]
    Node Build()
    {
        // The order of the children is the drawing order: the love panels come after the talk box
        // to lie over it, and FadeInPanel comes last so that it covers the whole stage at the end.
        var root = Kit.Backdrop(Palette.Night)
            .With(
                stage_img = new Image("broadcasting/pdu_0_1").Sized(Stage.Size),
                chairs = new Node("chairs"),
                littleStage = new Node("littleStage")
                    .Hidden()
                    .With(
                        new Image("broadcasting/pdu_1_0_1_stage").At(-361, -1000 + StageLift),
                        new Image("broadcasting/pdu_1_0_1_stage").At(361, -1000 + StageLift)
                    ),
                idol_parent_obj = new Node("idol_parent_obj"),
                MC_Obj = SeasonLook.Host().Named("MC_Obj"),
                fansObj = new Node("fansObj").Hidden(),
                RankingBox = VotePanel().Hidden(),
                timer = Kit.Outlined("03:00", 500, 120).Named("timer").Colored(Palette.Lemon).At(0, 1420).Hidden(),
                talk_box_b2 = new Node("talk_box_b2").Hidden(),
                TalkBox = new TalkBox().At(0, -1300),
                lovePanels = new Node("love_panels"),
                FadeInPanel = new Box(Palette.Night).Named("FadeInPanel").Sized(Stage.Size * 2).Hidden()
            );
        MC_Obj.Scaled(0.9f).StandingAt(-408, 632 - 900);
        // The middle bubble stands 60 higher than its neighbours: index 0, 1 and 2 give y = -700,
        // -640 and -700.
        foreach (var (index, x) in new[] { -560f, 0, 560 }.Index())
        {
            var bubble = Kit.Bubble("", 460, 150, index == 1 ? 0 : -120).At(x, -700 + index % 2 * 60);
            talk_box2_text.Add(bubble.Subtree().OfType<Label>().First());
            talk_box_b2.Add(bubble);
        }
        return root;
    }

    /// <summary>
    /// Builds the board of the live vote and, on the way, sets the Rank, Head and My fields that
    /// SetRankInfo, vote_update and last_next_10 write to.
    /// </summary>
    Node VotePanel()
    {
        var panel = Kit.Panel(1700, 900).Named("RankingBox").At(0, 780);
        panel.Add(new Image("_97_4").Named("vote_panel").Sized(1660, 860));
        Label[] names = new Label[3];
        Image[] heads = new Image[3];
        // Places 6 to 8 straddle the cut: 7 is the last to debut, so its card is gold and 8's stands below the line.
        SKColor[] cards = [Palette.Mint, Palette.Lemon, Palette.Rose];
        // Row 0 is place 6, at the top: the rows stand at y = 330, 180 and 30, which leaves -70
        // free for the divider.
        for (var row = 0; row < 3; row++)
        {
            var y = 330 - row * 150;
            panel.Add(Kit.Card(1560, 132, cards[row]).Named($"vote_row_{row}").At(0, y));
            panel.Add(
                Kit.Heading(Text.Place(row + 6), row == 1 ? Palette.Berry : Palette.Violet, 220)
                    .Scaled(0.9f)
                    .At(-640, y)
            );
            panel.Add(
                Kit.Portrait(136, 136, Palette.Lilac)
                    .At(-440, y)
                    .With(
                        heads[row] = new Image { Fit = ImageFit.Contain }
                            .Sized(160, 160)
                            .At(0, -12)
                    )
            );
            panel.Add(names[row] = Kit.Name("-", 1000).At(220, y));
        }
        (Rank_6_name, Rank_7_name, Rank_8_name) = (names[0], names[1], names[2]);
        (Rank6_Head, Rank7_Head, Rank8_Head) = (heads[0], heads[1], heads[2]);
        panel.Add(Kit.Divider(1500).At(0, -70));
        // The player's own row on a card as the others' names are, so that her name and votes read off the board's
        // stripes.
        panel.Add(Kit.Card(1260, 196).At(130, -206));
        panel.Add(
            Kit.Portrait(200, 200, Palette.Rose)
                .At(-620, -220)
                .With(
                    MyHead = new Image { Fit = ImageFit.Contain }
                        .Sized(230, 230)
                        .At(0, -18)
                )
        );
        panel.Add(MyName = Kit.Name("", 560).LeftAt(-460, -164));
        panel.Add(final_vote_t = Kit.Body("", 560, 64).Colored(Palette.Berry).LeftAt(-460, -256));
        panel.Add(MyRank_t = Kit.Body("", 360, 56).At(560, -220));
        panel.Add(Kit.Tag(Text.Row(Rows.FinalTapHearts), Palette.Lemon, 900).At(0, -380));
        return panel;
    }

    /// <summary>
    /// Fills the template's empty nodes for one episode. It adds chairs and figures without
    /// clearing earlier ones, so it is meant to run once per opened screen.
    /// </summary>
    void Build(int episode, bool mens)
    {
        var set = mens ? 2 : 1;
        var final = episode == SurvivalShow.FinalEpisode;
        stage_img.Show(final ? $"broadcasting/pdu_31_{set}" : $"broadcasting/pdu_0_{set}");
        foreach (var stage in littleStage.Children.OfType<Image>())
            stage.Show($"broadcasting/pdu_1_0_{set}_stage");
        // Chairs follow the places, so index 0 and 1 are the thrones with their own picture and
        // scale. The pyramid has 2 + 3 + 4 + 5 + 7 = 21 positions, and Take gives no more than
        // that.
        foreach (var (index, (x, y)) in ChairPositions.Take(Campaign.Survivors(episode)).Index())
            chairs.Add(
                new Image(index < 2 ? $"broadcasting/pdu_2_0_{set}" : $"broadcasting/pdu_1_0_{set}")
                    .Scaled(index < 2 ? 0.7f : 0.8f)
                    .At(x, y + 60)
            );
        // Both ends of the draw are included, hence the minus 1. Zip below stops at the shorter
        // list, so a contestant without a seat gets no figure; that is why FigureOf may return
        // null.
        var seats = RankingSeats.Layout(episode, Rng.Between(0, RankingSeats.LayoutCount - 1));
        // Back rows are drawn first, so that the front row stands over them.
        foreach (
            var (contestant, (x, y)) in Pdu_Rank_Info
                .Take(NowAllNumber)
                .Zip(seats)
                .OrderByDescending(pair => pair.Second.Y)
        )
        {
            var figure = SeasonLook.FigureOf(contestant, mens).Scaled(final ? 0.7f : 0.6f).At(x, y + StageLift);
            figure.Play($"schedule/Animation/sche_idol_{Rng.Between(1, 3)}");
            // Stored by contestant and not by place, so the figure is still found after the
            // final's vote has changed points and order.
            figures[Key(contestant)] = figure;
            idol_parent_obj.Add(figure);
        }
        if (final)
        {
            MC_Obj.At(0, -2721 + StageLift + 1800);
            fansObj.Active = true;
            // As full a hall as the stages': the taps are the contestant's only votes against the rivals' steady ones.
            fansObj.Add(pdu_fan_controll.Crowd(FillingCrowd.Fans, 1700, -1120, 300, lovePanels));
        }
    }

    /// <summary>
    /// Seats a contestant; the chair is counted from 0, so place 7 takes chair 6. Nothing happens
    /// without a figure or beyond the last chair. The figure is made visible too, since the top two
    /// and place 7 may have been hidden before.
    /// </summary>
    void ToChair(Contestant contestant, int chair)
    {
        if (FigureOf(contestant) is not { } figure || chair >= ChairPositions.Length)
            return;
        var (x, y) = ChairPositions[chair];
        figure.Active = true;
        figure.Scaled(0.5f).At(x, y + 170);
        // The countdown fills the low front rows first, so each newcomer must go behind those
        // already seated.
        figure.SendToBack();
    }
}
