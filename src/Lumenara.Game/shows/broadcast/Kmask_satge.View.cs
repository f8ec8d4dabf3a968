/*
 * Draws the masked singing contest and gives its script the moves to play it: switching views,
 * lighting judges, speaking lines, covering scene changes and showing the end windows. Build lays
 * out the tree and fills the node fields as it goes, so the methods that use those fields need it
 * first. DrawCast then puts the masked pairs into their views and the champions on their thrones,
 * reading the round, picks and mask numbers that OnStart and SetImage have set by then. From there
 * the script mostly toggles what exists, while speech heads and the end figures are added when
 * needed.
 */
using System.Globalization;

namespace Lumenara.Game.Shows;

public sealed partial class Kmask_satge
{
    const string MaskHeads = "Character/Idols/Broad_hair/";
    const string ChampionRobe = "KmaskKing_clo";
    const int Host = 8;
    const float Floor = -330;
    /// <summary>
    /// Measured on the stage, not on the desk; JudgesAtTheirDesk converts it to the desk's own
    /// coordinates.
    /// </summary>
    const float JudgeFloor = -1000;

    static readonly SKColor Dimmed = new(115, 115, 115, 255);
    static readonly float[] JudgeX = [-660, -220, 220, 660];
    /// <summary>
    /// Slots 0 and 1 are the player's pair, 2 and 3 the rivals; DrawCast relies on this split for
    /// figures and light cones alike.
    /// </summary>
    static readonly float[] AllX = [-760, -470, 470, 760];

    /// <summary>Judges 1 to 4: the company's senior teachers of singing, dancing, acting and composing.</summary>
    static readonly string[] JudgeRooms = ["reco", "prac", "act", "comp"];

    Node Black = null!;
    Node TalkingBox = null!;
    Node TalkingPerson = null!;
    Label TextBox = null!;
    Node MCOBJ = null!;
    Node AllDuetOBJ = null!;
    Node MyDuetOBJ = null!;
    Node EmDuetOBJ = null!;
    Node MC_effect = null!;
    Node ResultTEXTObj = null!;
    Node NoteParent = null!;
    Label Round_t = null!;
    Label Name_t = null!;
    Label Em_Name_t = null!;
    Label Point_t = null!;
    Label Em_Point_t = null!;
    /// <summary>
    /// Slots 0 and 3 are the beams before the decision, 1 the confetti and 2 the halo for a win, 4
    /// the floating icons during a song. OnStart switches off each slot, so Build must fill all
    /// five.
    /// </summary>
    readonly Node[] StageEffects = new Node[5];
    readonly Node[] me_light = new Node[2];
    readonly Node[] em_light = new Node[2];
    readonly Node[] KingOBonchair = new Node[2];
    readonly Image[] Lamp = new Image[4];
    readonly Figure[] allMine = new Figure[2];
    readonly Figure[] allRivals = new Figure[2];
    readonly Figure[] myDuet = new Figure[2];
    readonly Figure[] rivalDuet = new Figure[2];
    readonly Figure[] kings = new Figure[2];

    Node Unmasked = null!;
    Node KingPanel = null!;
    Node Crowned = null!;

    /// <summary>
    /// Later children lie over earlier ones, so the order matters: the black cover comes after the
    /// speech box and notes to hide them, and the two end windows come after the cover.
    /// </summary>
    [Template("Prefab/Kmask_satge")]
    Node Build() =>
        new Node().With(
            new Image("broadcast/mask-studio").Sized(Stage.Size),
            KingOBonchair[0] = Throne(-730),
            KingOBonchair[1] = Throne(730),
            StageEffects[0] = Sweeping("props/beam-pink", -560, 1),
            StageEffects[3] = Sweeping("props/beam-turquoise", 560, -1),
            MCOBJ = new Node().With(
                MC_effect = Effects.Halo(820, Palette.Lemon).At(0, Floor + 80),
                Figure.Manager(Host).Scaled(1.3f).Play(Motions.Talk).Hold(HandProps.Microphone).At(0, Floor)
            ),
            AllDuetOBJ = new Node().Hidden(),
            MyDuetOBJ = new Node().Hidden(),
            EmDuetOBJ = new Node().Hidden(),
            StageEffects[4] = Performing(),
            StageEffects[2] = Effects.Halo(1000, Palette.Lemon).At(-615, Floor + 60).Hidden(),
            JudgesAtTheirDesk(),
            Lamps(),
            Fans(),
            Scoreboard(),
            // Over the audience, below the lowest of the notes' heights: the notes fly over the rest of the stage.
            TalkingBox = new Node()
                .At(0, -1505)
                .Hidden()
                .With(
                    Kit.Card(1760, 330),
                    TalkingPerson = Kit.Portrait(260, 260, Palette.Lilac).At(-710, 0),
                    TextBox = Kit.Paragraph("", 1350, 290, 58).Named("TextBox").At(140, 0)
                ),
            NoteParent = new Node().Named("NoteParent"),
            StageEffects[1] = new Node().Hidden().With(Effects.Confetti()),
            Black = Kit.Patch(1920, 3413, Palette.Night).Named("Black"),
            ResultPanel = ResultWindow(),
            KingPanel = CrowningWindow()
        );

    // The still parts of the crowd are drawn once, as one picture each.
    static Node Throne(float x) =>
        new Baked().Sized(460, 640).At(x, 230).With(new Image("broadcast/throne").Sized(460, 640));

    /// <summary>
    /// The sine swings the beam up to 28 either way; a way of 1 or -1 mirrors it, so the two beams
    /// cross the stage in opposite directions.
    /// </summary>
    static Node Sweeping(string beam, float x, int way) =>
        new Node()
            .At(x, 1500)
            .Hidden()
            .With(
                new Image(beam).OnOrigin().Animated((image, time) => image.Rotation = way * 28 * MathF.Sin(time * 2.2f))
            );

    /// <summary>Notes and hearts that float up while a pair sings.</summary>
    static Node Performing()
    {
        var floating = new Node().Hidden();
        (float X, float Y, Sprite Icon)[] places =
        [
            (-820, 300, Icons.Note),
            (-600, -20, Icons.Heart),
            (640, 160, Icons.Note),
            (830, -120, Icons.Heart),
            (0, 420, Icons.Star),
        ];
        // The speed depends on x so that the icons drift out of step: at -820 it is 1.6 - 0.41 =
        // 1.19, at 0 it is 1.6.
        foreach (var (x, y, icon) in places)
            floating.Add(Kit.Icon(icon, 130).At(x, y).Bobbing(40, 1.6f + x / 2000).Pulsing(0.1f));
        return floating.With(Effects.Twinkles(1400, 700).At(0, 100));
    }

    Node Fans()
    {
        var row = new Node();
        for (var k = 0; k < 5; k++)
        {
            // Seen from behind, facing the stage; each sways as one picture. The speech box, when it shows, hides
            // them whole.
            var fan = new Figure(Look.Fan(k), Facing.Back).Still();
            // Five fans stand 390 apart from -780 to 780, the odd ones 24 higher, and each sways a
            // little faster than the one before, from 0.9 to 1.42.
            row.Add(
                new Baked()
                    .Sized(240, 480)
                    .Scaled(0.6f)
                    .At(-780 + k * 390, -1518 + (k % 2) * 24)
                    .With(fan)
                    .Bobbing(16, 0.9f + k * 0.13f)
            );
        }
        return row;
    }

    static Node JudgesAtTheirDesk()
    {
        var desk = new Baked().Sized(1920, 1000).At(0, -1206);
        // Children are placed relative to the desk at -1206, so adding 1206 cancels it: -1000 +
        // 1206 = 206 on the desk is -1000 on the stage. The desk image is added after the judges
        // so that it covers their lower halves.
        for (var j = 0; j < 4; j++)
            desk.Add(new Figure(JudgeLook(j + 1)).Still().WithoutShadow().At(JudgeX[j], JudgeFloor + 1206));
        return desk.With(new Image("broadcast/judge-desk").Sized(1920, 720).At(0, -140));
    }

    /// <summary>
    /// The lamps stay outside the desk's baked picture because SetJudges changes their tint during
    /// the show.
    /// </summary>
    Node Lamps()
    {
        var lamps = new Node();
        for (var j = 0; j < 4; j++)
            lamps.Add(
                Lamp[j] = new Image("broadcast/judge-lamp").Sized(190, 190).Named($"Judge_{j}").At(JudgeX[j], -1226)
            );
        return lamps;
    }

    /// <summary>
    /// The point labels start empty and are filled by ShowScores at the decision, so the scores
    /// stay hidden while the pairs sing.
    /// </summary>
    Node Scoreboard() =>
        new Node()
            .At(0, 1330)
            .With(
                Kit.Card(1760, 300, Palette.Butter),
                Name_t = PairLabel().At(-540, 75),
                Em_Name_t = PairLabel().At(540, 75),
                Point_t = Kit.Title("", 400).Colored(Palette.Pink).At(-540, -60),
                Em_Point_t = Kit.Title("", 400).Colored(Palette.Sky).At(540, -60),
                new Image("broadcast/mask-vs").Sized(220, 160).At(0, -60),
                Round_t = Kit.Outlined("", 360, 64).Named("Round_t").At(0, 80),
                ResultTEXTObj = Kit.Tag(Text.Row(Rows.Results), Palette.Lemon, 260).At(0, -190)
            );

    /// <summary>A pair's name on the scoreboard, with room for a second line (<see cref="OnBoard"/>).</summary>
    static Label PairLabel()
    {
        var label = Kit.Name("", 620);
        return label.Styled(label.Style with { LineHeight = 1.05f }).Sized(620, 140);
    }

    /// <summary>
    /// A pair's name as the scoreboard shows it: on one line, or with the second mask on a line of its own where one
    /// line would shrink the words below a readable size.
    /// </summary>
    static string OnBoard(Label board, string[] names)
    {
        var line = string.Join(PairJoin, names);
        using var laid = TextBlock.Lay(line, board.Style, default);
        // Compares the width the line would have at the smallest readable size with the board's
        // 620. If that size were half the style's, a line laid 1300 wide would come to 650 and be
        // split, with the "&" left at the end of the first line.
        return laid.Size.X * Kit.ReadableLetters / board.Style.Size <= board.Width
            ? line
            : string.Join(PairJoin + "\n", names);
    }

    Node ResultWindow()
    {
        // The two buttons below share one spot, so only one of them should show at a time:
        // EmeraldBtn claims a win, FailBtn just leaves.
        var window = OneLineTitle(Kit.Window(ResultTitle, null, 1600, 2000)).Named("ResultPanel").Hidden();
        var chip = Kit.Chip(Icons.Emerald, "0", 440);
        Amerald_t = chip.Label;
        return window.With(
            Kit.Portrait(1200, 720, Palette.Lilac).At(0, 440).With(Unmasked = new Node()),
            chip.At(0, -90),
            Content_t = Kit.Paragraph("", 1300, 300, 60).At(0, -380),
            EmeraldBtn = Kit.PrimaryButton(Text.Of(Interface.Ok), Btn_getEmeralds, 560).Named("EmeraldBtn").At(0, -700),
            FailBtn = Kit.SecondaryButton(Text.Of(Interface.Ok), BtnExit, 560).Named("FailBtn").At(0, -700)
        );
    }

    Node CrowningWindow()
    {
        var window = OneLineTitle(Kit.Window(ResultTitle, BtnExit, 1600, 2000)).Named("KingPanel").Hidden();
        return window.With(
            Effects.Halo(1300, Palette.Lemon).At(0, 400),
            Crowned = new Node().At(0, 360),
            Kit.Paragraph(Text.Row(Rows.MaskCrowned), 1300, 360, 62).At(0, -420),
            Kit.PrimaryButton(Text.Of(Interface.Ok), BtnExit, 560).Named("KingBtn").At(0, -720)
        );
    }

    /// <summary>The ribbon keeps "Mask contest results" on one line while its letters stay readable.</summary>
    static Window OneLineTitle(Window window)
    {
        window.TitleLabel.SecondLineBelowReadable(window.TitleLabel.Height);
        return window;
    }

    /// <summary>
    /// Chinese puts no space between words, so there the two rows are joined directly.
    /// </summary>
    static string ResultTitle =>
        Text.Assembled(
            () =>
                Language.IsChinese
                    ? Text.Row(Rows.MaskContest) + Text.Row(Rows.Results)
                    : $"{Text.Row(Rows.MaskContest)} {Text.Row(Rows.Results)}",
            Rows.MaskContestResults
        );

    /// <summary>
    /// Only the head is replaced; the body keeps its own clothes.
    /// </summary>
    static Look Masked(Look body, int mask) => body.WithoutSpecials() with { Head = HeadViews.Fixed(MaskHeads + mask) };

    static Look ChampionLook(int mask) =>
        new(HeadViews.Fixed(MaskHeads + mask), BodyViews.Fixed(ChampionRobe, ChampionRobe + "_d"));

    /// <summary>The rivals wear the stage outfits of the music show's rival groups, nobody the player can sign.</summary>
    static Look RivalLook(int mask) => Masked(Look.Rival(mask % 16, mask % 3), mask);

    Look MyLook(int i) => Masked(Look.Of(picked[i]), idolmask[i]);

    /// <summary>
    /// In the final no rival masks are drawn and enemymask is not filled, so the champions' masks
    /// must be used instead.
    /// </summary>
    Look OpponentLook(int i) => IsFinal ? ChampionLook(champions[i]) : RivalLook(enemymask[i]);

    /// <summary>Fills the views with the masked pairs and seats the champions.</summary>
    void DrawCast()
    {
        // Each pass adds new figures and removes none, so a second call would double the cast. The
        // factor i * 2 - 1 gives -1 and 1, which places a duet at -330 and 330.
        for (var i = 0; i < 2; i++)
        {
            allMine[i] = Contestant(MyLook(i), AllX[i], 1.15f, AllDuetOBJ);
            allRivals[i] = Contestant(OpponentLook(i), AllX[2 + i], 1.15f, AllDuetOBJ);
            myDuet[i] = Contestant(MyLook(i), (i * 2 - 1) * 330f, 1.6f, MyDuetOBJ);
            rivalDuet[i] = Contestant(OpponentLook(i), (i * 2 - 1) * 330f, 1.6f, EmDuetOBJ);
            kings[i] = new Figure(ChampionLook(champions[i])).Play(Motions.Sit).Scaled(0.85f);
            // The throne is baked into one picture, so it must be invalidated after the king is
            // added, or the seat could go on showing its earlier picture.
            KingOBonchair[i].Add(kings[i].At(0, 40));
            (KingOBonchair[i] as Baked)?.Invalidate();
        }
        for (var i = 0; i < 2; i++)
        {
            // The cones are added after the figures, so they are sent to the back to shine behind
            // them. OnStart then turns them off, and Decide lights the winners' two.
            me_light[i] = AllDuetOBJ.Add(Cone(AllX[i]));
            em_light[i] = AllDuetOBJ.Add(Cone(AllX[2 + i]));
            me_light[i].SendToBack();
            em_light[i].SendToBack();
        }
    }

    /// <summary>
    /// Builds a figure in a view; the overload that takes a mask and a line makes a contestant
    /// speak instead.
    /// </summary>
    static Figure Contestant(Look look, float x, float scale, Node view) =>
        view.Add(new Figure(look).Named("Trainee").Scaled(scale).At(x, Floor));

    static Node Cone(float x) => new Image("broadcast/mask-cone").Sized(720, 1300).At(x, Floor + 520);

    /// <summary>
    /// A view that is not named is switched off, so a call must list all the views that should
    /// remain.
    /// </summary>
    void ShowViews(bool mc = false, bool all = false, bool mine = false, bool rivals = false)
    {
        MCOBJ.Active = mc;
        AllDuetOBJ.Active = all;
        MyDuetOBJ.Active = mine;
        EmDuetOBJ.Active = rivals;
    }

    static void Sing(Figure[] pair)
    {
        foreach (var figure in pair)
        {
            figure.Play(Motions.Training);
            figure.Motion.Play("idol_sing");
            figure.Hold(HandProps.Microphone);
        }
    }

    /// <summary>Judge 1 to 4 lit, the others grey; 0 greys them all.</summary>
    void SetJudges(int speaking)
    {
        // Judges count from 1 and lamps from 0, so judge 2 lights Lamp[1]; with 0 no lamp matches.
        // White leaves the picture's own colours.
        for (var j = 0; j < 4; j++)
            Lamp[j].Tint = j + 1 == speaking ? SKColors.White : Dimmed;
    }

    static Node McHead() => Figure.Head(Look.Manager(Host));

    /// <summary>
    /// Takes 1 to 4; 0 would index before the start of JudgeRooms. The desk and the speech box both
    /// use it, so a speaking judge looks the same in each.
    /// </summary>
    static Look JudgeLook(int judge) => Look.Teacher(JudgeRooms[judge - 1], 9);

    static Node JudgeHead(int judge) => Figure.Head(JudgeLook(judge));

    static Node FanHead(int fan) => Figure.Head(Look.Fan(fan));

    /// <summary>
    /// Only the head is drawn, so the champion's robe does not matter and this serves contestants'
    /// masks too.
    /// </summary>
    static Node MaskHead(int mask) => Figure.Head(ChampionLook(mask));

    void Say(Node head, string line)
    {
        // The children are copied to a list first, because destroying them while walking the live
        // collection could disturb the loop. Say does not show the box itself: after a scene
        // change the script must switch TalkingBox on again.
        TalkingPerson.Children.ToList().ForEach(child => child.Destroy());
        TalkingPerson.Add(new Baked().Sized(260, 260).At(0, -30).With(head));
        TextBox.Text = line;
    }

    /// <summary>The cover falls: the notes left vanish and the speech box goes.</summary>
    void FadeOut()
    {
        Black.Active = true;
        Black.Alpha = 0;
        Black.FadeTo(1, 1);
        // The step that ends the player's song clears NowMyTeam one line's wait before this runs,
        // so SetNotes schedules no further notes.
        NoteParent.DestroyChildren();
        TalkingBox.Active = false;
    }

    void FadeIn()
    {
        Black.Active = true;
        Black.Alpha = 1;
        // Squaring keeps the cover dark early on. SceneChange switches the view half a second in,
        // a third of the way, when the alpha is still 1 - 1/9, about 0.89; a straight fade would
        // be at 0.67. At the end the cover is switched off rather than left transparent over the
        // stage.
        Black.FadeTo(0, 1.5f, t => t * t).Then(() => Black.Active = false);
    }

    void ShowScores()
    {
        Round_t.Y = 118;
        // Decide stores the final points in BasicPoint before calling this, so a tie shows the
        // raised score.
        Point_t.Text = BasicPoint.ToString(CultureInfo.InvariantCulture);
        Em_Point_t.Text = EmBasicPoint.ToString(CultureInfo.InvariantCulture);
        Point_t.PoppingIn();
        Em_Point_t.PoppingIn(0.2f);
    }

    void ShowResult(bool won, int emeralds, string message)
    {
        for (var i = 0; i < 2; i++)
        {
            // Look.Of without Masked shows the idols' own faces, at -260 and 260.
            var idol = new Figure(Look.Of(picked[i]).WithoutSpecials())
                .Play(won ? Motions.Cheer : Motions.Cry)
                .Scaled(1.2f)
                .At((i * 2 - 1) * 260f, -60);
            idol.Tears = !won;
            Unmasked.Add(idol);
        }
        ShowOutcome(won, emeralds, message);
    }

    void ShowCrowning()
    {
        for (var i = 0; i < 2; i++)
        {
            var x = (i * 2 - 1) * 280f;
            // MyLook keeps the masks on here, unlike in ShowResult, since it is the masks that are
            // crowned.
            Crowned.Add(new Figure(MyLook(i)).Play(Motions.Cheer).Scaled(1.3f).At(x, 0));
            Crowned.Add(Kit.Icon(Icons.Crown, 170).At(x, 330).Bobbing(12));
        }
        // The result window gives way to the crowning one, whose buttons call BtnExit; in a won
        // final Btn_getEmeralds therefore does not call SetEnd itself.
        ResultPanel.Active = false;
        KingPanel.Active = true;
        Effects.ConfettiAround(KingPanel);
    }
}
