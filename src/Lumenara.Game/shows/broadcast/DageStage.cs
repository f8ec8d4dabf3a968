using Lumenara.Game.App;
using Lumenara.Game.Main;
using Lumenara.Game.Production;
using Lumenara.Game.Schedule;

namespace Lumenara.Game.Shows;

/// <summary>
/// The music show: the host brings on two rival groups and the player's, each greets and performs; during its own
/// song the player stops a sweeping point four times; the board then adds the scores and the winner thanks everyone.
/// </summary>
public sealed partial class DageStage : ShowStage
{
    const float Sweep = 1400;
    const float HostAside = 660;

    /// <summary>Where the host stands beside the board.</summary>
    const float BoardHostX = 500;

    /// <summary>The rival rows: group name, song and base points (the names are the same in every language).</summary>
    public static readonly (string Name, string Song, int Points)[] Rivals1 =
    [
        ("NOVA9", "Comet Kiss", 1500),
        ("Pastel Punch", "Sugar Rush", 1500),
        ("LUMI", "Blue Hour", 2250),
        ("Honey Drop", "Pop! Pop!", 1500),
        ("Starglow", "Orbit", 1500),
        ("AURA", "Daydream", 2500),
        ("Crown Jewel", "Majesty", 3500),
        ("Mint Mood", "Fresh", 1500),
        ("Velvet Bee", "Buzz", 1500),
    ];

    public static readonly (string Name, string Song, int Points)[] Rivals2 =
    [
        ("Ribbon", "Tie Me Up", 1500),
        ("SOLARIS", "Sunrise", 1500),
        ("Cherry Bomb", "Boom", 1500),
        ("ECLIPSE", "Midnight Sun", 3250),
        ("Moonlit", "Lullaby", 2000),
        ("Peach Fizz", "Soda", 1500),
        ("ZENITH", "Skyline", 3000),
    ];

    readonly int[] Dage_MeScore = new int[MusicShowScore.Turns + 1];
    readonly int[] allPoint = new int[3];

    int Group_1_number;
    int Group_2_number;
    IReadOnlyList<Idol> members = [];
    string GroupName = "";
    string song = "";
    int DageStageLv;
    int AllScore;
    bool MeShoot_b;
    bool sensor;
    float speed = 1;
    float pointX;
    float direction = 1;
    bool sweeping;

    /// <summary>The group that won: 0 and 1 the rivals, 2 the player's.</summary>
    int winner;

    /// <summary>How the show went for the player, once the board has chosen the winner.</summary>
    StageOutcome ResultStr;
    int basicPoint;

    /// <summary>The event points of a win's gift, drawn with the result.</summary>
    int giftPoints;
    protected override Programme Programme => Programme.MusicShow;

    string Host => Text.Of(Screens.MusicShow.Host);

    (string Name, string Song, int Points) Rival(int slot) =>
        slot == 0 ? Rivals1[Group_1_number] : Rivals2[Group_2_number];

    /// <summary>Between two lines.</summary>
    const float Line = ShowStep.LineWait;

    /// <summary>From a rival's last line to the curtain that opens on its song.</summary>
    const float ToSong = 2.5f;

    /// <summary>A rival's song, from the curtain that opened on it to the host's next line; the curtain closes before.</summary>
    const float Song = 13;
    const float SongCurtain = 10.5f;

    /// <summary>The host's call for the result, to the first group on the board.</summary>
    const float ToBoard = 4;

    /// <summary>From the bar's fourth stop to the host's call for the result.</summary>
    const float AfterBar = 1;

    /// <summary>The show's order, which the tests read.</summary>
    internal ShowScript Script { get; private set; } = null!;

    protected override void OnStart()
    {
        Group_1_number = Rng.Range(0, Rivals1.Length);
        Group_2_number = Rng.Range(0, Rivals2.Length);
        var group = Groups.Current;
        members = group.Members;
        GroupName = group.Name;
        song = ReviewKeys.LastAlbum.Value;
        audio_controll.title_sound();
        DrawRivals();
        DrawPlayers();
        talk.Active = false;
        Script = new ShowScript(this, Steps());
        Script.Start(Line);
    }

    /// <summary>
    /// The show, top to bottom: the host brings on the three groups, each rival greets and sings, the player's group
    /// greets, the bar waits for its four stops, then the board and the winner's thanks.
    /// </summary>
    ShowStep[] Steps()
    {
        string R1() => Rival(0).Name;
        string R2() => Rival(1).Name;
        return
        [
            ShowStep.Line("Text1", () => Mc(Text.Of(Screens.MusicShow.Welcome))),
            ShowStep.Line("Text2", () => Mc(Text.Of(Screens.MusicShow.Rival1Intro, Rival(0).Song, R1()))),
            ShowStep.Line("Text3", () => Mc(Text.Of(Screens.MusicShow.Rival2Intro, R2()))),
            ShowStep.Line("Text4", () => Mc(Text.Of(Screens.MusicShow.Charts))),
            ShowStep.Line("Text5", () => Mc(Text.Of(Screens.MusicShow.PlayerIntro, GroupName))),
            ShowStep.Line("Text6", () => Mc(Text.Of(Screens.MusicShow.Hot))),
            ShowStep.Line("Text7", () => Mc(Text.Of(Screens.MusicShow.Breath))),
            ShowStep.Line("Text8", () => Mc(Text.Of(Screens.MusicShow.Candidates))),
            ShowStep.Line(
                "idolGroup1",
                () =>
                {
                    Mc(Text.Of(Screens.MusicShow.First, R1()));
                    rivals[0].At(-633, -245).Active = true;
                }
            ),
            ShowStep.Line(
                "idolGroup2",
                () =>
                {
                    Mc(Text.Of(Screens.MusicShow.Second, R2()));
                    rivals[1].At(596, -245).Active = true;
                }
            ),
            ShowStep.Line(
                "playerGroup",
                () =>
                {
                    Mc(Text.Of(Screens.MusicShow.Third, GroupName));
                    IntroducePlayers();
                }
            ),
            ShowStep.Line("text2", () => Mc(Text.Of(Screens.MusicShow.Voting))),
            ShowStep.Line("text3", () => Mc(Text.Of(Screens.MusicShow.VoteInvite))),
            ShowStep.Line("text4", () => Mc(Text.Of(Screens.MusicShow.Heartbeat, R1()))),
            ShowStep.Line(
                "text5",
                () =>
                {
                    OnStage(rivals[0].At(0, -245));
                    Rivals(0, Text.Of(Screens.MusicShow.Hello, R1()));
                }
            ),
            ShowStep.Line("text7", () => Rivals(0, Text.Of(Screens.MusicShow.ThanksFans))),
            ShowStep.Line("text8", () => Rivals(0, Text.Of(Screens.MusicShow.BetterMusic, R1()))),
            ShowStep.Line("text9", () => Rivals(0, Text.Of(Screens.MusicShow.OurSong, Rival(0).Song))),
            new("text10", ToSong, Fade),
            new ShowStep("showGroup1", Song, () => Performs(0)).At(SongCurtain, Fade),
            ShowStep.Line(
                "text11",
                () =>
                {
                    Bows(0);
                    Mc(Text.Of(Screens.MusicShow.MindHearts));
                }
            ),
            ShowStep.Line(
                "text12_2",
                () =>
                {
                    OnStage(rivals[1].At(0, -245));
                    Rivals(1, Text.Of(Screens.MusicShow.Hello, R2()));
                }
            ),
            ShowStep.Line("text12_3", () => Mc(Text.Of(Screens.MusicShow.HowFeel))),
            ShowStep.Line("text12_4", () => Rivals(1, Text.Of(Screens.MusicShow.Chance))),
            ShowStep.Line("text12_5", () => Rivals(1, Text.Of(Screens.MusicShow.Happy))),
            ShowStep.Line("text12", () => Mc(Text.Of(Screens.MusicShow.Invite, R2(), Rival(1).Song))),
            new("curtain2", ToSong, Fade),
            new ShowStep("showGroup2", Song, () => Performs(1)).At(SongCurtain, Fade),
            ShowStep.Line(
                "text13",
                () =>
                {
                    Bows(1);
                    OnStage(players.At(0, -300));
                    Member(Text.Of(Screens.MusicShow.Hello, GroupName));
                }
            ),
            ShowStep.Line("text13_1", () => Mc(Text.Of(Screens.MusicShow.Spirits, GroupName))),
            ShowStep.Line("text13_2", () => Mc(Text.Of(Screens.MusicShow.NewSong, song))),
            ShowStep.Line("text13_3", () => Member(Text.Of(Screens.MusicShow.Dance))),
            ShowStep.Line("text13_4", () => Mc(Text.Of(Screens.MusicShow.WatchFor, GroupName))),
            ShowStep.Line("text13_5", () => Member(Text.Of(Screens.MusicShow.Tidy))),
            ShowStep.Line("text13_6", () => Mc(Text.Of(Screens.MusicShow.MusicStart, GroupName, song))),
            // The bar's fourth stop goes on.
            ShowStep.Hold("FindBestIdols", FindBestIdols),
            new("text14", ToBoard, Results),
            ShowStep.Line(
                "ShowResult_1",
                () =>
                    Board(
                        0,
                        Text.Of(Screens.MusicShow.Group1),
                        R1(),
                        MusicShowScore.DrawRivalVotes(),
                        Rival(0).Points,
                        rivals[0]
                    )
            ),
            ShowStep.Line(
                "ShowResult_2",
                () =>
                    Board(
                        1,
                        Text.Of(Screens.MusicShow.Group2),
                        R2(),
                        MusicShowScore.DrawRivalVotes(),
                        Rival(1).Points,
                        rivals[1]
                    )
            ),
            ShowStep.Line(
                "ShowResult_3",
                () =>
                {
                    Board(2, Text.Of(Screens.MusicShow.Group3), GroupName, basicPoint, AllScore, players);
                    winner = MusicShowScore.Winner(allPoint[0], allPoint[1], allPoint[2]);
                    ResultStr = winner == 2 ? StageOutcome.Won : StageOutcome.Lost;
                }
            ),
            ShowStep.Line("Congratulation", Congratulation),
            ShowStep.Line("text17", () => Mc(Text.Of(Screens.MusicShow.Speech))),
            ShowStep.Line("text18", () => Winner(Text.Of(Screens.MusicShow.ThankYou))),
            ShowStep.Line("text19", () => Winner(Text.Of(Screens.MusicShow.ThankCrowd))),
            ShowStep.Line("text20", () => Winner(Text.Of(Screens.MusicShow.ThankAlbum))),
            ShowStep.Line("text21", () => Winner(Text.Of(Screens.MusicShow.ThankAgency))),
            ShowStep.Line("text22", () => Winner(Text.Of(Screens.MusicShow.ThankMembers))),
            new("DageResult", 0, DageResult),
        ];
    }

    /// <summary>
    /// The player's group under the host, between the rivals; a group in two rows stands a little smaller, so that its
    /// back row keeps below the host's feet.
    /// </summary>
    void IntroducePlayers()
    {
        players.At(0, playersBack ? -1190 : -1150).Active = true;
        players.Scale = new(playersBack ? 0.85f : 1);
    }

    /// <summary>A rival's song: only its performance view is shown.</summary>
    void Performs(int slot)
    {
        Only(showGroups[slot]);
        talk.Active = false;
        mc.Active = false;
    }

    /// <summary>The song is over: its view goes and the host is back.</summary>
    void Bows(int slot)
    {
        showGroups[slot].Active = false;
        mc.At(500, -120).Active = true;
    }

    void FindBestIdols()
    {
        talk.Active = mc.Active = false;
        Only(dancers);
        bar.Active = true;
        Array.Clear(Dage_MeScore);
        var best = MusicShowScore.BestIdol(members);
        basicPoint = MusicShowScore.BasicPoint(best.Get(Stat.Sing));
        DageStageLv = 0;
        AllScore = 0;
        speed = 1;
        sensor = true;
        me_result_t.Text = "0";
        StartTurn();
    }

    void StartTurn()
    {
        MeShoot_b = true;
        sweeping = true;
        Btn_img.Disabled(false);
    }

    protected override void OnFrame()
    {
        if (!sweeping)
            return;
        pointX += direction * Sweep * speed * Clock.Delta;
        if (Math.Abs(pointX) > 800)
        {
            pointX = Math.Clamp(pointX, -800, 800);
            direction = -direction;
        }
        Bar_Point.At(pointX, 0);
        Sense();
    }

    /// <summary>While the sensor is on, the first zone the point is over scores the turn and switches it off.</summary>
    void Sense()
    {
        if (!sensor || MusicShowScore.ZoneAt(pointX - DageBarImg.Position.X) is not { } zone)
            return;
        sensor = false;
        Dage_MeScore[DageStageLv] = zone.Score;
    }

    public void GameBtn()
    {
        audio_controll.btn_1();
        if (!MeShoot_b)
            return;
        MeShoot_b = false;
        sweeping = false;
        Btn_img.Disabled();
        speed = MusicShowScore.SweepSpeed(DageStageLv);
        sensor = true;
        Sense();
        After(1, Dage_SetScore);
    }

    void Dage_SetScore()
    {
        AllScore += Dage_MeScore[DageStageLv];
        me_result_t.Text = AllScore.ToString();
        Effects.Gain(bar, new(pointX, 120), $"+{Dage_MeScore[DageStageLv]}");
        // The fourth stop is scored before the game ends.
        if (DageStageLv >= MusicShowScore.Turns - 1)
        {
            Script.Resume(delay: AfterBar);
            return;
        }
        DageStageLv++;
        After(
            1,
            () =>
            {
                DageBarImg.At(Rng.Range(-795f, 795f), 0);
                StartTurn();
            }
        );
    }

    void Results()
    {
        bar.Active = false;
        Only();
        mc.At(0, -534).Active = true;
        Mc(Text.Of(Screens.MusicShow.WhoWins));
    }

    void Board(int slot, string label, string name, int pre, int vote, Node group)
    {
        allPoint[slot] = pre + vote;
        talk.Active = false;
        mc.At(BoardHostX, -120);
        Only(group.At(group == players ? MusicShowFormation.ClearOf(playersX, BoardHostX) : 0, -100));
        ShowBoard(label, name, pre, vote, allPoint[slot]);
    }

    void Congratulation()
    {
        board.Active = false;
        var (name, winnerSong) = winner switch
        {
            0 => (Rival(0).Name, Rival(0).Song),
            1 => (Rival(1).Name, Rival(1).Song),
            _ => (GroupName, song),
        };
        Mc(Text.Of(Screens.MusicShow.Congrats, name, winnerSong));
    }

    /// <summary>A group alone on the stage, with the host stepped aside so as not to stand in front of it.</summary>
    void OnStage(Node group)
    {
        Only(group);
        mc.At(HostAside, -534);
        if (group == players)
        {
            group.Scale = new(1);
            group.X = MusicShowFormation.ClearOf(playersX, HostAside);
        }
    }

    void Winner(string line)
    {
        if (winner == 2)
        {
            OnStage(players.At(0, -200));
            Member(line);
        }
        else
        {
            OnStage(rivals[winner].At(0, -245));
            Rivals(winner, line);
        }
    }

    void DageResult()
    {
        Only();
        talk.Active = false;
        var counter = BroadcastKeys.MusicShowEpisode.Get(1);
        giftPoints = MusicShowScore.DrawGift();
        ShowResult(
            ResultStr == StageOutcome.Won,
            Rng.Pick(members),
            MusicShowScore.Emeralds(counter),
            giftPoints,
            Text.Row(
                ResultStr != StageOutcome.Won ? Rows.ShowLost
                : counter >= 100 ? Rows.ShowWonAtTop
                : Rows.ShowWon
            )
        );
    }

    /// <summary>A win's claim pays once, then the show ends.</summary>
    public void Btn_getEmeralds()
    {
        if (Ended || ResultStr != StageOutcome.Won)
            return;
        audio_controll.coin();
        MusicShowScore.Won(giftPoints);
        SetEnd();
    }
}
