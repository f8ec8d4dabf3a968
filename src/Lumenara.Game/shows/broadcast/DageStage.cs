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
    const float Line = 3.5f;
    const float Sweep = 1400;
    const float HostAside = 660;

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
    int winner;
    int basicPoint;

    /// <summary>The event points of a win's gift, drawn with the result.</summary>
    int giftPoints;
    protected override Programme Programme => Programme.MusicShow;

    string Host => Text.Of(Screens.MusicShow.Host);

    (string Name, string Song, int Points) Rival(int slot) =>
        slot == 0 ? Rivals1[Group_1_number] : Rivals2[Group_2_number];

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
        After(Line, Chain);
    }

    /// <summary>The host's, the rivals' and the group's lines, one every few seconds, up to the timing bar.</summary>
    void Chain()
    {
        var (r1, s1, _) = Rival(0);
        var (r2, s2, _) = Rival(1);
        Sequence(
            () => Mc(Text.Of(Screens.MusicShow.Welcome)),
            () => Mc(Text.Of(Screens.MusicShow.Rival1Intro, s1, r1)),
            () => Mc(Text.Of(Screens.MusicShow.Rival2Intro, r2)),
            () => Mc(Text.Of(Screens.MusicShow.Charts)),
            () => Mc(Text.Of(Screens.MusicShow.PlayerIntro, GroupName)),
            () => Mc(Text.Of(Screens.MusicShow.Hot)),
            () => Mc(Text.Of(Screens.MusicShow.Breath)),
            () => Mc(Text.Of(Screens.MusicShow.Candidates)),
            () =>
            {
                Mc(Text.Of(Screens.MusicShow.First, r1));
                rivals[0].At(-633, -245).Active = true;
            },
            () =>
            {
                Mc(Text.Of(Screens.MusicShow.Second, r2));
                rivals[1].At(596, -245).Active = true;
            },
            () =>
            {
                Mc(Text.Of(Screens.MusicShow.Third, GroupName));
                players.At(0, -1150).Active = true;
            },
            () => Mc(Text.Of(Screens.MusicShow.Voting)),
            () => Mc(Text.Of(Screens.MusicShow.VoteInvite)),
            () => Mc(Text.Of(Screens.MusicShow.Heartbeat, r1)),
            () =>
            {
                OnStage(rivals[0].At(0, -245));
                Rivals(0, Text.Of(Screens.MusicShow.Hello, r1));
            },
            () => Rivals(0, Text.Of(Screens.MusicShow.ThanksFans)),
            () => Rivals(0, Text.Of(Screens.MusicShow.BetterMusic, r1)),
            () =>
            {
                Rivals(0, Text.Of(Screens.MusicShow.OurSong, s1));
                After(Line, () => Perform(0, () => Then(RivalTwo)));
            }
        );
    }

    void RivalTwo()
    {
        var (r2, s2, _) = Rival(1);
        Sequence(
            () => Mc(Text.Of(Screens.MusicShow.MindHearts)),
            () =>
            {
                OnStage(rivals[1].At(0, -245));
                Rivals(1, Text.Of(Screens.MusicShow.Hello, r2));
            },
            () => Mc(Text.Of(Screens.MusicShow.HowFeel)),
            () => Rivals(1, Text.Of(Screens.MusicShow.Chance)),
            () => Rivals(1, Text.Of(Screens.MusicShow.Happy)),
            () =>
            {
                Mc(Text.Of(Screens.MusicShow.Invite, r2, s2));
                After(Line, () => Perform(1, () => Then(PlayerStage)));
            }
        );
    }

    void PlayerStage() =>
        Sequence(
            () =>
            {
                OnStage(players.At(0, -300));
                Member(Text.Of(Screens.MusicShow.Hello, GroupName));
            },
            () => Mc(Text.Of(Screens.MusicShow.Spirits, GroupName)),
            () => Mc(Text.Of(Screens.MusicShow.NewSong, song)),
            () => Member(Text.Of(Screens.MusicShow.Dance)),
            () => Mc(Text.Of(Screens.MusicShow.WatchFor, GroupName)),
            () => Member(Text.Of(Screens.MusicShow.Tidy)),
            () =>
            {
                Mc(Text.Of(Screens.MusicShow.MusicStart, GroupName, song));
                After(Line, FindBestIdols);
            }
        );

    /// <summary>Runs the steps one line apart; the last one schedules what follows.</summary>
    void Sequence(params Action[] steps)
    {
        for (var index = 0; index < steps.Length; index++)
        {
            var step = steps[index];
            After(index * Line, step);
        }
    }

    void Then(Action next) => After(0, next);

    /// <summary>A rival's song: the stage fades to its performance view and back.</summary>
    void Perform(int slot, Action after)
    {
        Fade();
        After(
            2.5f,
            () =>
            {
                Only(showGroups[slot]);
                talk.Active = false;
                mc.Active = false;
            }
        );
        After(13, () => Fade());
        After(
            15.5f,
            () =>
            {
                showGroups[slot].Active = false;
                mc.At(500, -120).Active = true;
                after();
            }
        );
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
            After(1, Results);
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
        var (r1, s1, p1) = Rival(0);
        var (r2, s2, p2) = Rival(1);
        After(4, () => Board(0, Text.Of(Screens.MusicShow.Group1), r1, MusicShowScore.DrawRivalVotes(), p1, rivals[0]));
        After(
            7.5f,
            () => Board(1, Text.Of(Screens.MusicShow.Group2), r2, MusicShowScore.DrawRivalVotes(), p2, rivals[1])
        );
        After(
            11,
            () =>
            {
                Board(2, Text.Of(Screens.MusicShow.Group3), GroupName, basicPoint, AllScore, players);
                winner = MusicShowScore.Winner(allPoint[0], allPoint[1], allPoint[2]);
            }
        );
        After(14.5f, Congratulation);
    }

    void Board(int slot, string label, string name, int pre, int vote, Node group)
    {
        allPoint[slot] = pre + vote;
        talk.Active = false;
        mc.At(500, -120);
        Only(group.At(0, -100));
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
        Sequence(
            () => Mc(Text.Of(Screens.MusicShow.Congrats, name, winnerSong)),
            () => Mc(Text.Of(Screens.MusicShow.Speech)),
            () => Winner(Text.Of(Screens.MusicShow.ThankYou)),
            () => Winner(Text.Of(Screens.MusicShow.ThankCrowd)),
            () => Winner(Text.Of(Screens.MusicShow.ThankAlbum)),
            () => Winner(Text.Of(Screens.MusicShow.ThankAgency)),
            () => Winner(Text.Of(Screens.MusicShow.ThankMembers)),
            DageResult
        );
    }

    /// <summary>A group alone on the stage, with the host stepped aside so as not to stand in front of it.</summary>
    void OnStage(Node group)
    {
        Only(group);
        mc.At(HostAside, -534);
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
            winner == 2,
            Rng.Pick(members),
            MusicShowScore.Emeralds(counter),
            giftPoints,
            Text.Row(
                winner != 2 ? Rows.ShowLost
                : counter >= 100 ? Rows.ShowWonAtTop
                : Rows.ShowWon
            )
        );
    }

    /// <summary>A win's claim pays once, then the show ends.</summary>
    public void Btn_getEmeralds()
    {
        if (Ended || winner != 2)
            return;
        audio_controll.coin();
        MusicShowScore.Won(giftPoints);
        SetEnd();
    }
}
