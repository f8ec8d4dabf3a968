/*
 * Builds the gala's whole node tree once and moves its figures about the stage. Build creates the
 * stages, hosts, audience, games and panels, most of them hidden, and keeps them in fields; the
 * script's rows then only switch them on and off and fill in their text. Children are added from
 * back to front, so their order decides what covers what. The methods at the end set the groups
 * dancing, send them off, make an act's speaker hop and arrange everybody for the final bow, and
 * they rely on Build having filled the fields.
 */
namespace Lumenara.Game.Shows;

// How the gala looks: the lantern-lit stage, its hosts, the two groups, the cross-talk and sketch stages, the games
// that open over it, fifty seats of audience, the speech box, the fades and the end screen.
public sealed partial class SpringFestival
{
    /// <summary>
    /// The height at which the front row's feet stand. Heights grow upwards, so the back row of a
    /// group stands at -210, 120 higher.
    /// </summary>
    const float Floor = -330;
    const int Seats = 50;
    /// <summary>
    /// Used for both the seats and the Down_fan layer. A seat spawns its packet in that layer at
    /// its own local position, which only matches the seat on screen while the two nodes share this
    /// offset.
    /// </summary>
    const float SeatsDrop = -150;

    /// <summary>
    /// One place for each host slot, 460 apart and even about the middle. Hosts reads it by slot,
    /// so it needs as many entries as SelectHost_panel.Hosts.
    /// </summary>
    static readonly float[] HostPlaces = [-690, -230, 230, 690];

    readonly Figure[] host_figures = new Figure[SelectHost_panel.Hosts];
    /// <summary>
    /// Exactly two, because the speaker is picked by the row number modulo 2. The sketch pair below
    /// follows the same rule.
    /// </summary>
    readonly Figure[] crosstalkers = new Figure[2];
    readonly Figure[] sketch = new Figure[2];
    readonly Figure[] fans = new Figure[Seats];
    /// <summary>
    /// The caption plates of the groups and acts, empty until the end of Build and hidden together
    /// before the finale.
    /// </summary>
    Node[] showtip = [];

    Node talk_box = null!;
    Node talk_head = null!;
    Label talk_text = null!;
    Node host_show = null!;
    Node selecthost_panel = null!;
    Node Black_img = null!;
    Node Crosstalk_obj = null!;
    Node Sketch_obj = null!;
    Node Guessriddle_obj = null!;
    Node WhoAmI_obj = null!;
    Node Redenvelopes_obj = null!;
    Node Goldenegg_obj = null!;
    Node GuessSongname_obj = null!;
    Node Luckyaudience_panel = null!;
    Node detective_obj = null!;
    Node end_show_obj = null!;
    Node curtain_open = null!;
    Node curtain_close = null!;
    Node crossmic1 = null!;
    Node crossmic2 = null!;
    Node logo_obj = null!;
    Node show_end_obj = null!;
    Label get_redpack_text = null!;
    Label group1_tip_text = null!;
    Label group2_tip_text = null!;
    Label crosstalk_tip_text = null!;
    Label sketch_tip_text = null!;
    Label show_end_get_text = null!;
    Node Group1 = null!;
    Node Group2 = null!;
    Node fan_obj = null!;
    Node sketchTable = null!;

    /// <summary>
    /// The names Cross_talk, Sketch and Down_fan are looked up by the audience's seats. If one of
    /// the act names changed, the seats would take that act as not on and stop throwing.
    /// </summary>
    [Template("Prefab/SpringFestival/SpringFestival")]
    Node Build()
    {
        var root = new Node().Sized(Stage.Size).Blocking();
        // The order here is the layering. The veil comes after the seats to dim them, and Down_fan
        // comes after the veil so that packets keep their full colour. The black cover lies over
        // the games and the speech box, and only the end screen lies over the cover.
        root.With(
            // Opaque, so that nothing of the office and the map beneath is drawn while the show runs.
            new Box(Palette.Night).Sized(Stage.Size * 1.2f),
            new Image("festival/stage").Sized(Stage.Size),
            Effects.Twinkles(1700, 900).At(0, 800),
            logo_obj = Logo().Hidden(),
            Group1 = Performers(FirstGirlsItem, group1_tip_text = Caption()).Named("Group1").Hidden(),
            Group2 = Performers(FirstBoysItem, group2_tip_text = Caption()).Named("Group2").Hidden(),
            Crosstalk_obj = CrossTalkStage().Named("Cross_talk").Hidden(),
            Sketch_obj = SketchStage().Named("Sketch").Hidden(),
            host_show = Hosts().Named("host_show"),
            // The seats begin below the stage's front edge, which the veil follows.
            fan_obj = new Node("fan_obj").At(0, SeatsDrop).With(Audience()),
            // The hall is dark: one violet veil dims the seats, so that the stage stays the brightest thing in view.
            // Tinting each seat's parts instead costs several times as much to draw.
            new Box(Palette.Night.WithAlpha(120))
                .Sized(2200, 960)
                .At(0, -1285),
            new Node("Down_fan").At(0, SeatsDrop),
            curtain_open = Curtains().Named("curtain_open"),
            curtain_close = Curtains().Named("curtain_close").Hidden(),
            show_end_obj = ActResult().Named("show_end_obj").Hidden(),
            talk_box = SpeechBox().Named("talk_box").Hidden(),
            WhoAmI_obj = Game(Events.WhoAmI_panel.Template),
            Redenvelopes_obj = Game(Events.Redenvelopes_panel.Template),
            Guessriddle_obj = Game(GuessRiddle_panel.Template),
            Goldenegg_obj = Game(Goldenegg_panel.Template),
            GuessSongname_obj = Game(GuessSongname_panel.Template),
            Luckyaudience_panel = Game(global::Lumenara.Game.Shows.Luckyaudience_panel.Template),
            detective_obj = Game(ImADetective_panel.Template),
            selecthost_panel = Templates.Create("Prefab/SpringFestival/SelectHost_panel").Hidden(),
            Black_img = Kit.Patch(Stage.Size.X * 1.2f, Stage.Size.Y * 1.2f, Palette.Night).Named("Black_img").Hidden(),
            end_show_obj = EndScreen().Named("end_show_obj").Hidden()
        );
        // Has to wait until the tree is built: the captions are created inside the call above, and
        // their Parent is the plate that Tip wraps them in. Hiding that parent removes the ribbon
        // along with the text.
        showtip =
        [
            group1_tip_text.Parent!,
            group2_tip_text.Parent!,
            crosstalk_tip_text.Parent!,
            sketch_tip_text.Parent!,
        ];
        return root;
    }

    /// <summary>
    /// Creates a game hidden; the overload that takes a Node is the one that later shows it.
    /// </summary>
    static Node Game(string template) => Templates.Create(template).Hidden();

    /// <summary>
    /// Made apart from its plate and empty, so that the caller can keep the label in a field and
    /// fill it later.
    /// </summary>
    static Label Caption() => Kit.Outlined("", 520, 64);

    static Node Tip(Label caption) =>
        new Node().At(0, 760).With(Kit.Heading("", Palette.Cherry, 600), caption.At(0, 4));

    Node Logo() =>
        new Node().With(
            new Image("festival/logo").Sized(1520, 840).At(0, 750).Bobbing(),
            Kit.Title(Text.Row(Rows.FestivalTitle), 820).Colored(Palette.Lemon).At(0, 750),
            Effects.Halo(900, Palette.Lemon).At(0, 750)
        );

    /// <summary>
    /// Gives performer i the look of item firstItem + i. Odd ones stand in the back row and are
    /// sent behind the front row afterwards; that loop works on an array copy because SendToBack
    /// reorders the very children it goes through.
    /// </summary>
    Node Performers(int firstItem, Label caption)
    {
        var group = new Node();
        for (var i = 0; i < GroupSize; i++)
        {
            var row = i % 2;
            // Centres the row about 0. With a GroupSize of 5 the places are -660, -330, 0, 330 and
            // 660; dividing by 2f keeps an even number centred as well.
            var x = (i - (GroupSize - 1) / 2f) * 330;
            group.Add(
                new Figure(ItemLook(firstItem + i, firstItem + i))
                    .Scaled(1.15f - row * 0.1f)
                    .StandingAt(x, Floor + 120 * row)
            );
        }
        // Front row last, so that it stands over the back row.
        foreach (var back in group.Children.OfType<Figure>().Where((_, i) => i % 2 == 1).ToArray())
            back.SendToBack();
        return group.With(Tip(caption), Effects.Twinkles(1600, 700).At(0, 200));
    }

    /// <summary>
    /// Performer 0 speaks the even rows of the text and performer 1 the odd ones. Both are added
    /// after the microphones, so they stand in front of them.
    /// </summary>
    Node CrossTalkStage()
    {
        crosstalkers[0] = new Figure(ItemLook(12, 12)).Play(Motions.Talk).Scaled(1.2f).StandingAt(-300, Floor);
        crosstalkers[1] = new Figure(ItemLook(63, 63)).Play(Motions.Laugh).Scaled(1.2f).StandingAt(300, Floor);
        return new Node().With(
            Tip(crosstalk_tip_text = Caption()),
            crossmic1 = new Image("festival/mic-stand").Sized(180, 620).At(-140, Floor + 230),
            crossmic2 = new Image("festival/mic-stand").Sized(180, 620).At(140, Floor + 230),
            crosstalkers[0],
            crosstalkers[1]
        );
    }

    /// <summary>
    /// The table is kept in a field because the finale shows this stage again without it.
    /// </summary>
    Node SketchStage()
    {
        sketch[0] = new Figure(ItemLook(0, 0)).Play(Motions.Talk).Scaled(1.2f).StandingAt(-380, Floor);
        sketch[1] = new Figure(ItemLook(100, 100)).Play(Motions.Wave).Scaled(1.2f).StandingAt(380, Floor);
        return new Node().With(
            Tip(sketch_tip_text = Caption()),
            sketchTable = new Image("festival/table").Sized(720, 360).At(0, Floor + 140),
            sketch[0],
            sketch[1]
        );
    }

    /// <summary>
    /// The looks given here are just the first candidates, one a slot; DressHosts replaces them
    /// after the choice.
    /// </summary>
    Node Hosts()
    {
        var hosts = new Node();
        for (var slot = 0; slot < host_figures.Length; slot++)
        {
            hosts.Add(new Image("festival/mic-stand").Sized(150, 520).At(HostPlaces[slot] + 120, Floor + 200));
            hosts.Add(
                host_figures[slot] = new Figure(SelectHost_panel.HostLook(slot))
                    .Play(Motions.Talk)
                    .Scaled(1.05f)
                    .StandingAt(HostPlaces[slot], Floor)
            );
        }
        return hosts;
    }

    /// <summary>
    /// An iterator, so nothing in it runs until With goes through the result. The looks are then
    /// drawn once, before the first seat picks from them. Seats start hidden at one common place,
    /// and the cast holds because the seat's template builds a Figure.
    /// </summary>
    IEnumerable<Node> Audience()
    {
        SpringFan_controll.NewAudience();
        for (var seat = 0; seat < Seats; seat++)
            yield return fans[seat] = (Figure)Templates.Create(SpringFan_controll.Template).At(0, -900).Hidden();
    }

    /// <summary>
    /// Each half is 1000 wide and centred 480 from the middle, so the two overlap by 40 and leave
    /// no gap when closed.
    /// </summary>
    static Node Curtains() =>
        new Node().With(
            new Image("festival/curtain").Sized(1000, 2320).Named("left").At(-480, 500),
            new Image("festival/curtain").Sized(1000, 2320).Mirrored().Named("right").At(480, 500)
        );

    /// <summary>The curtain parts at the start, and stays gathered at the sides until the first host speaks.</summary>
    void OpenCurtain()
    {
        // The sign of a half's own position tells its side: the one at -480 goes to -1250, the one
        // at 480 to 1250. A half placed at 0 would have no side and stay in the middle.
        foreach (var half in curtain_open.Children)
            half.MoveTo(new(MathF.Sign(half.X) * 1250, half.Y), 2.5f, Ease.Out);
    }

    Node SpeechBox()
    {
        // An empty holder inside the portrait frame. The script hides its parent for the closing
        // lines, so it must stay a direct child of the frame.
        talk_head = new Node();
        return new Node()
            .At(0, 1180)
            .With(
                Kit.Card(1780, 400),
                Kit.Portrait(300, 300, Palette.Rose).At(-700, 0).With(talk_head),
                talk_text = Kit.Paragraph("", 1340, 330, 58).Named("talk_text").At(155, 0)
            );
    }

    Node ActResult()
    {
        show_end_get_text = Kit.Title("X0", 500).Colored(Palette.Lemon).Named("show_end_get_text");
        return new Node()
            .At(0, 500)
            .With(
                Kit.Icon(Icons.Sunburst, 1100).Tinted(Palette.Lemon.Faded(0.5f)).Spinning(),
                Kit.Card(900, 560, Palette.Cherry),
                Kit.Outlined(Text.Of(Screens.Festival.ActPackets), 800, 60).At(0, 180),
                Kit.Icon(Icons.RedPacket, 240).At(-230, -50),
                show_end_get_text.At(160, -50)
            );
    }

    Node EndScreen()
    {
        var window = Kit.Window(Text.Of(Screens.Festival.GalaOver), null, 1500, 1500);
        window.TitleLabel.Named("end_title");
        get_redpack_text = Kit.Title("X0", 600).Colored(Palette.Berry).Named("get_redpack_text");
        var rays = Kit.Icon(Icons.Sunburst, 900)
            .Tinted(Palette.Lemon.Faded(0.45f))
            .Named("end_rays")
            .At(0, 180)
            .Spinning();
        window.Add(rays);
        // Right over the paper, under the title's ribbon, which the turning rays reach.
        rays.Order = 1;
        return new Node().With(
            window.With(
                Kit.Icon(Icons.RedPacket, 360).At(0, 260).Bobbing(),
                Kit.Body(Text.Of(Screens.Festival.PacketsWon), 1200).At(0, 10),
                get_redpack_text.At(0, -160),
                Kit.PrimaryButton(Text.Of(Screens.Festival.Close), EndFestival, 620)
                    .Named("EndFestival")
                    .At(0, window.FooterY)
            )
        );
    }

    // ---- Movement on stage ----

    static void Perform(Node group)
    {
        group.Active = true;
        // The group also holds its caption plate and the twinkles, so only the figures are picked
        // out.
        foreach (var member in group.Children.OfType<Figure>())
        {
            // Each member draws a motion alone, and a drawn wave becomes the cute motion instead.
            // The slightly different speeds below keep members with the same dance from moving in
            // lockstep.
            member.Play(Motions.Random() == Motions.Wave ? Motions.Cute : Motions.Dance(Rng.Pick(ConceptPoints.All)));
            member.Motion.Speed = Rng.Range(0.9f, 1.1f);
        }
    }

    static void Rest(Node group)
    {
        foreach (var member in group.Children.OfType<Figure>())
            member.Play(Motions.Wave);
        group.Active = false;
    }

    /// <summary>The performer who speaks a row hops a little.</summary>
    static void Speak(Figure[] performers, int row)
    {
        // The same modulo rule as for the portrait in NextLine; change both together.
        var speaker = performers[row % 2];
        speaker.Motion.Play(Motions.JumpState);
    }

    void Finale()
    {
        Group1.Active = Group2.Active = true;
        foreach (var group in new[] { Group1, Group2 })
        foreach (var member in group.Children.OfType<Figure>())
            member.Play(Motions.Wave);
        // Positions and scales apply to whole nodes, so everything inside moves along. The feet of
        // the groups' front rows come to 350 - 330 * 0.55 = 168.5, those of the act pairs to 300 -
        // 330 * 0.62 = 95.4, and the hosts stay at -330, which gives three rows from back to
        // front.
        Group1.Position = new(-520, 350);
        Group2.Position = new(520, 350);
        Group1.Scale = Group2.Scale = new(0.55f);
        // Everyone bows together: the groups on the riser, the two acts' pairs between them and the hosts in front.
        sketchTable.Active = false;
        Crosstalk_obj.Position = new(-480, 300);
        Sketch_obj.Position = new(480, 300);
        // At 0.62 the cross-talk pair, 300 either side of its centre, ends up at -666 and -294,
        // and the sketch pair at about 244 and 716, so the two pairs do not overlap.
        Crosstalk_obj.Scale = Sketch_obj.Scale = new(0.62f);
    }
}
