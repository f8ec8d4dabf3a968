/*
 * Builds the music show's stage as one tree of mostly hidden nodes and gives the show's script the
 * moves that reveal them. Build fills the node fields; OnStart then draws the rival rows and the
 * members before DrawRivals and DrawPlayers turn them into figures. From there the script's steps
 * switch scenes with Only and Fade, let people talk through Mc, Rivals and Member, which all end
 * in Speak, and finish with ShowBoard and ShowResult.
 */
namespace Lumenara.Game.Shows;

public sealed partial class DageStage
{
    /// <summary>Where a curtain's middle stands open, off the screen, and closed, meeting the other.</summary>
    const float CurtainOpen = 1480;

    /// <summary>
    /// A curtain is 1000 wide: with its middle at 500 its inner edge lies at 0, and at 1480 it lies
    /// at 980, just past the 960 that is half of the black patch's width.
    /// </summary>
    const float CurtainClosed = 500;

    /// <summary>A rival group's figure: the first list's groups are 0 to 8, the second's 9 to 15.</summary>
    static Look RivalLook(int slot, int row, int figure) => Look.Rival(slot == 0 ? row : Rivals1.Length + row, figure);

    static readonly SKColor[] ZoneColors =
    [
        SKColors.White,
        new(0x4A, 0x23, 0x47),
        new(0x4F, 0xB0, 0xFF),
        new(0xFF, 0x4D, 0x5E),
        new(0xFF, 0xE3, 0x72),
    ];

    Figure mc = null!;
    /// <summary>
    /// Both arrays go by slot, 0 for the row from Rivals1 and 1 for the one from Rivals2: here the
    /// small waving trio, in showGroups the large one for its song.
    /// </summary>
    readonly Node[] rivals = new Node[2];
    readonly Node[] showGroups = new Node[2];
    Node players = null!;
    Node dancers = null!;
    Node talk = null!;
    Node talkHead = null!;
    Label TextBox = null!;
    Node black = null!;
    readonly Image[] curtains = new Image[2];
    Node bar = null!;
    /// <summary>
    /// Moved sideways at random between turns, so Sense subtracts its X from the point's before
    /// looking up a zone: a point at 100 over zones moved to 300 is read at -200.
    /// </summary>
    Node DageBarImg = null!;
    Node Bar_Point = null!;
    KitButton Btn_img = null!;
    Label me_result_t = null!;
    Node board = null!;
    Label groupnumber_text = null!;
    Label Result_GroupName = null!;
    Label Result_pre_text = null!;
    Label Result_vote_text = null!;
    Label Result_all_text = null!;
    Node resultFigure = null!;
    Label xigua_t = null!;

    /// <summary>
    /// Later children are drawn in front, so the backdrop comes first, the curtains cover the
    /// darkened stage and the result window covers both. EmeraldBtn and FailBtn share one place, so
    /// only one of them may be shown at a time.
    /// </summary>
    [Template("NewActivity/Dage_stage")]
    Node Build() =>
        new Node().With(
            new Image("broadcast/music-stage").Sized(Stage.Size),
            Fans(),
            rivals[0] = new Node().Hidden(),
            rivals[1] = new Node().Hidden(),
            showGroups[0] = new Node().Hidden(),
            showGroups[1] = new Node().Hidden(),
            players = new Node().Hidden(),
            dancers = new Node().Hidden(),
            mc = Figure.Manager(5).Scaled(1.2f).Play(Motions.Talk).At(0, -534),
            talk = new Node()
                .At(0, 1150)
                .Hidden()
                .With(
                    Kit.Card(1760, 360),
                    talkHead = Kit.Portrait(280, 280, Palette.Lilac).At(-700, 0),
                    TextBox = Kit.Paragraph("", 1330, 290, 58).Named("TextBox").At(150, 0)
                ),
            // Below the screen, so that the charts on it stay in sight while the point sweeps.
            bar = new Node()
                .At(0, 250)
                .Hidden()
                .With(
                    Kit.Card(1760, 520, Palette.Night),
                    new Plate(Palette.Grape, 40, 8).Sized(1680, 170).At(0, 60),
                    // The point's sweep. A round lays the zones anywhere along it: what lies past its ends is not shown.
                    new Mask()
                        .Named("track")
                        .Sized(1600, 120)
                        .At(0, 60)
                        .With(DageBarImg = new Node().Named("zones").With(Zones())),
                    Bar_Point = new Node().With(
                        Kit.Patch(24, 200, Palette.White).At(0, 60),
                        Kit.Icon(Icons.Star, 110).At(0, 190)
                    ),
                    Kit.Icon(Icons.Note, 120).At(-760, -160),
                    me_result_t = Kit.Title("0", 400).Colored(Palette.Lemon).At(-460, -160),
                    Btn_img = Kit.PrimaryButton(Text.Of(Screens.MusicShow.Tap), GameBtn, 520)
                        .Named("GameBtn")
                        .At(300, -160)
                ),
            board = Kit.Card(1500, 640, Palette.Butter)
                .At(0, 900)
                .Hidden()
                .With(
                    groupnumber_text = Kit.Title("", 1300).Colored(Palette.Pink).At(0, 220),
                    Result_GroupName = Kit.Name("", 1300).At(0, 110),
                    Result_pre_text = Kit.Body("", 1300).At(0, 0),
                    Result_vote_text = Kit.Body("", 1300).At(0, -90),
                    Result_all_text = Kit.Title("", 1300).Colored(Palette.Berry).At(0, -200)
                ),
            black = Kit.Patch(1920, 3413, Palette.Night).Hidden(),
            curtains[0] = new Image("broadcast/curtain").Sized(1000, 3413).At(-CurtainOpen, 0).Hidden(),
            curtains[1] = new Image("broadcast/curtain").Sized(1000, 3413).At(CurtainOpen, 0).Hidden(),
            ResultPanel = Kit.Window(Text.Of(Screens.MusicShow.ResultTitle), null, 1600, 1900)
                .Named("ResultPanel")
                .Hidden()
                .With(
                    Kit.Portrait(600, 700, Palette.Lilac).At(0, 420).With(resultFigure = new Node()),
                    EmeraldChip().At(-260, -80),
                    // The gift is costume-event points, shown with their own icon as everywhere they are spent.
                    Kit.Icon(Icons.Of(Currency.EventPoints), 120).Named("gift_icon").At(110, -80),
                    xigua_t = Kit.Paragraph("", 300, 180, 56).Colored(Palette.Pine).At(330, -80),
                    Content_t = Kit.Paragraph("", 1300, 260, 60).At(0, -330),
                    EmeraldBtn = Kit.PrimaryButton(Text.Of(Interface.Ok), Btn_getEmeralds, 560)
                        .Named("EmeraldBtn")
                        .At(0, -620),
                    FailBtn = Kit.SecondaryButton(Text.Of(Interface.Ok), BtnExit, 560).Named("FailBtn").At(0, -620)
                )
        );

    /// <summary>The studio audience, seen from behind with their light sticks up; each row sways as one picture.</summary>
    static Node Fans()
    {
        var crowd = new Node();
        for (var row = 0; row < 2; row++)
        {
            // Seven seats, then six: centred on the same middle, the rows run from -810 to 810 and
            // from -675 to 675, so the second row's fans stand in the gaps of the first.
            var seats = 7 - row;
            for (var seat = 0; seat < seats; seat++)
            {
                var fan = new Figure(Look.Fan((seat + row * 2) % 5), Facing.Back).Hold(LightStick.Random()).Still();
                // Each fan has a Baked node of its own, and the seat and row give each a different
                // second bobbing value, so that neighbours do not move alike.
                crowd.Add(
                    new Baked()
                        .Sized(240, 480)
                        .Scaled(0.9f)
                        .At((seat - (seats - 1) / 2f) * 270, -1480 - row * 170)
                        .With(fan)
                        .Bobbing(14, 0.8f + seat * 0.11f + row * 0.3f)
                );
            }
        }
        return crowd;
    }

    Node EmeraldChip()
    {
        // The label is kept so that the amount can be written once the show is over; until then it
        // reads 0.
        var chip = Kit.Chip(Icons.Emerald, "0", 440);
        Amerald_t = chip.Label;
        return chip;
    }

    static IEnumerable<Node> Zones()
    {
        // Lays the zones edge to edge from the bar's left end, with 0 in the middle. On a bar 1000
        // wide, widths of 100 and 60 would give middles at -450 and -370.
        var left = -MusicShowScore.BarWidth / 2;
        foreach (var (name, score, width) in MusicShowScore.Zones)
        {
            // Twenty points share a colour, and the lower half of each band is faded: 30 gives 29
            // / 20 = 1 and is faded, 40 gives 39 / 20 = 1 at full strength. The clamp keeps higher
            // scores on the last colour.
            var color = ZoneColors[Math.Clamp((score - 1) / 20, 0, ZoneColors.Length - 1)];
            yield return Kit.Patch(width, 120, score % 20 == 10 ? color.Faded(0.7f) : color)
                .Named(name)
                .At(left + width / 2, 0);
            left += width;
        }
    }

    void DrawRivals()
    {
        // Needs both rows drawn already, and runs once: it only adds figures, so a second call
        // would double them.
        int[] rows = [Group_1_number, Group_2_number];
        for (var slot = 0; slot < 2; slot++)
        for (var figure = 0; figure < 3; figure++)
        {
            // One look serves both views, so the trio that greets is the trio that performs. Slot
            // 1 with row 3 gives group 9 + 3 = 12.
            var look = RivalLook(slot, rows[slot], figure);
            rivals[slot].Add(new Figure(look).Play(Motions.Wave).At((figure - 1) * 260, 0));
            showGroups[slot].Add(new Figure(look).Play(Motions.Random()).Scaled(1.6f).At((figure - 1) * 520, -500));
        }
    }

    /// <summary>The group in its formation, the centre in front and in the middle; the back row drawn behind.</summary>
    void DrawPlayers()
    {
        var centre = Groups.Current.Centre;
        // The centre takes the first place, but only if the group has one and it is among the
        // members; otherwise the members keep their own order.
        IReadOnlyList<Idol> order =
            centre is { } c && members.Contains(c) ? [c, .. members.Where(m => m != c)] : members;
        var dance = Motions.AlbumDance() ?? Motions.Sway;
        var places = MusicShowFormation.Of(order.Count);
        for (var index = 0; index < order.Count; index++)
        {
            var (x, y, back) = places[index];
            var standing = Figure
                .Idol(order[index])
                .Play(Motions.Wave)
                .Named($"dageIdol/{order[index].Number}")
                .At(x, y);
            // The dance view spreads the same formation by 1.2 and lowers it by 700: a place at
            // (100, 50) becomes (120, -640).
            var dancing = Figure.Idol(order[index]).Play(dance).Scaled(1.1f).At(x * 1.2f, -700 + y * 1.2f);
            players.Add(standing);
            dancers.Add(dancing);
            if (back)
            {
                standing.SendToBack();
                dancing.SendToBack();
            }
        }
        // Board and OnStage pass these to ClearOf, which gives the group's X beside the host.
        playersX = [.. places.Select(place => place.X)];
        playersBack = places.Any(place => place.Back);
    }

    /// <summary>Where the group's members stand across the stage, for keeping clear of the host.</summary>
    float[] playersX = [];

    /// <summary>
    /// Set when any member stands in the back row; IntroducePlayers then places the group lower and
    /// at 0.85 of its size.
    /// </summary>
    bool playersBack;

    /// <summary>
    /// Shows the given nodes and hides the rest of these six; without arguments it hides them all.
    /// The host, the talk card, the bar and the board are not touched, so callers switch those
    /// themselves.
    /// </summary>
    void Only(params Node[] shown)
    {
        foreach (var node in (Node[])[rivals[0], rivals[1], showGroups[0], showGroups[1], players, dancers])
            node.Active = shown.Contains(node);
    }

    void Speak(Node head, string line)
    {
        // The list is copied first, because destroying a child can change the collection being
        // walked.
        talkHead.Children.ToList().ForEach(child => child.Destroy());
        talkHead.Add(head.At(0, -30));
        TextBox.Text = line;
        talk.Active = true;
    }

    /// <summary>
    /// Also brings the host back after a song or the bar game has hidden him; where he stands is
    /// left to the caller.
    /// </summary>
    void Mc(string line)
    {
        mc.Active = true;
        Speak(Figure.Head(Look.Manager(5)), Text.Of(Screens.MusicShow.Line, Host, line));
    }

    /// <summary>
    /// The speaking head is drawn anew from the trio for each line, so the speaker may change
    /// within one greeting.
    /// </summary>
    void Rivals(int slot, string line) =>
        Speak(
            Figure.Head(RivalLook(slot, slot == 0 ? Group_1_number : Group_2_number, Rng.Range(0, 3))),
            Text.Of(Screens.MusicShow.Said, Rival(slot).Name, line)
        );

    void Member(string line) => Speak(Figure.Head(Rng.Pick(members)), Text.Of(Screens.MusicShow.Said, GroupName, line));

    /// <summary>Between two scenes the curtains close over a darkening stage and open on the next.</summary>
    void Fade()
    {
        // The curtains are shut by 1.1 seconds and start to open at 2.5. The script counts on
        // this: ToSong is 2.5, and SongCurtain 10.5 plus 2.5 makes Song's 13, so the next scene is
        // put in place behind closed curtains. Change these times together.
        black.Alpha = 0;
        black.Active = true;
        black.FadeTo(0.8f, 1.2f);
        for (var side = 0; side < 2; side++)
        {
            // Locals for the delayed move: it runs after the loop has ended, when side is already
            // 2 and past the array's end.
            var curtain = curtains[side];
            var way = side == 0 ? -1 : 1;
            curtain.At(way * CurtainOpen, 0).Active = true;
            curtain.MoveTo(new(way * CurtainClosed, 0), 1.1f, Ease.Out);
            After(2.5f, () => curtain.MoveTo(new(way * CurtainOpen, 0), 1.2f, Ease.In));
        }
        After(2.5f, () => black.FadeTo(0, 1.2f));
        // The opening ends at 2.5 + 1.2 = 3.7 seconds, so hiding any earlier would cut it short.
        // Another Fade must not begin before this has run, or its curtains would be hidden midway.
        After(
            3.8f,
            () =>
            {
                black.Active = false;
                curtains[0].Active = curtains[1].Active = false;
            }
        );
    }

    void ShowBoard(string label, string name, int pre, int vote, int total)
    {
        // Three groups follow each other while the board stays up, so it is switched off and on to
        // make each one pop in afresh.
        board.Active = false;
        board.Active = true;
        board.PoppingIn();
        groupnumber_text.Text = label;
        Result_GroupName.Text = name;
        Result_pre_text.Text = $"{Text.Of(Screens.MusicShow.Pre)} {pre}";
        Result_vote_text.Text = $"{Text.Of(Screens.MusicShow.Vote)} {vote}";
        Result_all_text.Text = $"{Text.Of(Screens.MusicShow.Total)} {total}";
    }

    /// <summary>
    /// Called once, by the script's last step. The gift shown is the giftPoints that the claim
    /// button later hands to MusicShowScore.Won, so it must be drawn before this call and not
    /// again.
    /// </summary>
    internal void ShowResult(bool won, Idol member, int emeralds, int gift, string message)
    {
        // Head and body fill the portrait, the legs below its frame.
        resultFigure.Add(Figure.Idol(member).Play(won ? Motions.Cheer : Motions.Cry).Scaled(1.7f).At(0, -130));
        xigua_t.Text = Text.Of(Screens.MusicShow.Gift, gift);
        ShowOutcome(won, emeralds, message);
    }
}
