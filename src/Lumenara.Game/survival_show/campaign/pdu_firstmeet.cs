using Lumenara.Game.Main;

namespace Lumenara.Game.Survival;

/// <summary>
/// The first meeting: four companies enter one after the other, the player's among the last three, and the
/// teachers comment on them. It ends, or is skipped once the player's company has been on, with the rank chart.
/// </summary>
public sealed partial class pdu_firstmeet : Screen
{
    const float Step = ShowStep.LineWait;
    const int Companies = 4;
    const int CompanyNames = 20;
    static readonly string Vocal = Judge.Vocal.Head;
    static readonly string Dance = Judge.Dance.Head;
    static readonly string Lyrics = Judge.Lyrics.Head;
    const string Composer = "Character/Teachers/teachers_hair/comp_th_0";

    static readonly string[] Dances =
    [
        "schedule/Animation/sche_idol_7",
        "schedule/Animation/sche_idol_11",
        "schedule/Animation/sche_idol_12",
        "schedule/Animation/sche_idol_13",
    ];

    List<Contestant> PduData = [];
    List<Contestant> randomTrainee = [];
    List<int> RandomTeam = [];
    Contestant mine;
    bool mens;
    bool withGroup;
    int my_int;
    int company_int;
    int time;
    int i_Vosk;
    int shownTeam = -1;
    int companyName;

    public override void OnBack() { }

    /// <summary>Opens the rank chart now; only offered once the player's company has had its turn.</summary>
    public void btn_skip_go() => script.GoTo("talk_box_15");

    protected override void OnStart()
    {
        mens = SurvivalShow.IsMensSeason;
        audio_controll.shop_song();
        // A season begins with no points, in memory as in the save, whatever an abandoned one left.
        Campaign.ClearBonus();
        Every(0, 0.1f, point_check);
        PduData = SeasonField.Chart();
        mine = PduData.FirstOrDefault(c => c.IsPlayer);
        randomTrainee = MeetingDraw.Rivals(PduData, mens);
        RandomTeam = MeetingDraw.TeamOrder();
        withGroup = mens && Language.Code == Language.Korean;
        Build(mens);
        Lights(LightMoment.SetUp);
        talk_box.Active = false;
        script = new ShowScript(this, Steps());
        script.Start(FirstLine);
    }

    ShowScript script = null!;

    /// <summary>The rows the meeting has run, in order (none before its first frame): the script's log, for a test.</summary>
    public IReadOnlyList<string> Played => script?.Played ?? [];

    const float FirstLine = 2;
    const float Announcement = 5;

    /// <summary>
    /// The teachers' greetings, then four companies: a rival's turn runs talk_box_7, 8 and 10 to 14, the player's
    /// talk_box_7, 16 to 21 and 14, and in a men's season watched in Korean the group of eight enters first.
    /// </summary>
    IReadOnlyList<ShowStep> Steps() =>
        [
            new("talk_box_1", 3.6f, talk_box_1),
            new("talk_box_2", 3.6f, talk_box_2),
            new("talk_box_3", 3.5f, talk_box_3),
            new("talk_box_4", 3.3f, talk_box_4),
            new("talk_box_5", 3, talk_box_5),
            new ShowStep("talk_box_6", Step, talk_box_6).GoesTo(() => withGroup ? "talk_box_7_Vosk" : null),
            new ShowStep("talk_box_7", Announcement, talk_box_7).GoesTo(() => PlayersTurn ? "talk_box_16" : null),
            new("talk_box_8", Step, talk_box_8),
            new("talk_box_10", Step, () => RemarkOn(Vocal)),
            new("talk_box_11", Step, () => RemarkOn(Lyrics)),
            new("talk_box_12", Step, () => DanceAndSay(trainee_ani)),
            new("talk_box_13", Step, ShowClasses),
            new ShowStep("talk_box_14", Step, talk_box_14).GoesTo(() => company_int >= Companies ? null : "talk_box_7"),
            new("talk_box_15", 0, talk_box_15),
            new("talk_box_16", Step, talk_box_16),
            new("talk_box_17", Step, talk_box_17),
            new("talk_box_18", Step, () => RemarkOn(Lyrics)),
            new("talk_box_19", Step, () => RemarkOn(Lyrics)),
            new("talk_box_20", Step, () => DanceAndSay(trainee_ani)),
            new ShowStep("talk_box_21", Step, ShowClasses).GoesTo(() => "talk_box_14"),
            new("talk_box_7_Vosk", Step, talk_box_7_Vosk),
            new("talk_box_8_Vosk", Step, talk_box_8_Vosk),
            new ShowStep("talk_box_10_Vosk", Step, talk_box_10_Vosk).Repeats(() => i_Vosk < 2),
            new("talk_box_12_Vosk", Step, () => DanceAndSay(trainee_ani_Vosk)),
            new ShowStep("talk_box_13_Vosk", Step, talk_box_13_Vosk).GoesTo(() => "talk_box_14"),
        ];

    bool PlayersTurn => my_int == company_int;

    void point_check() => bonus_point_text.Text = Numbers.Grouped(Campaign.Bonus);

    void Say(string head, int speakerRow, string text) => talk_box.Say(head, TalkBox.Line(Text.Row(speakerRow), text));

    static int SpeakerOf(string head) =>
        Array.Find(Judge.Desk, judge => judge.Head == head)?.Title ?? Rows.ComposerCoach;

    void Say(string head, int row) => Say(head, SpeakerOf(head), Text.Row(row));

    void talk_box_1()
    {
        my_int = Rng.Between(2, Companies);
        ShowCaption("");
        Say(Vocal, Rows.MeetingGreeting + Rng.Between(0, 1));
    }

    void talk_box_2() => Say(Dance, Rows.MeetingDanceCoachHello + Rng.Between(0, 1));

    void talk_box_3() => Say(Lyrics, Rows.MeetingLyricsCoachHello + Rng.Between(0, 1));

    void talk_box_4() => Say(Composer, Rows.MeetingComposerHello);

    void talk_box_5()
    {
        talk_box.Active = false;
        Lights(LightMoment.Opened);
    }

    void talk_box_6()
    {
        if (withGroup)
            PrepareGroup();
        Say(Lyrics, Rows.MeetingFirstCompany);
    }

    /// <summary>A company is announced on the studio's screen.</summary>
    void talk_box_7()
    {
        Announce();
        company_int++;
        if (my_int == company_int)
            ShowCaption(Company.Name);
        else
        {
            companyName = Rng.Between(0, CompanyNames - 1);
            ShowCaption(Text.Row(Rows.RivalCompanyName + companyName));
        }
    }

    void Announce()
    {
        talk_box.Active = false;
        screen_ani.Bump();
        Lights(LightMoment.Announced);
    }

    void talk_box_8()
    {
        Lights(LightMoment.OnStage);
        trainee_random_create();
        Say(Dance, MeetingDraw.CompanyRemark(companyName));
    }

    /// <summary>The end of a company's turn; once the player's company has had its own, the skip button stays.</summary>
    void talk_box_14()
    {
        talk_box.Active = true;
        if (my_int == company_int)
            btn_skip.Active = true;
        foreach (var group in trainee_cerate.Concat(trainee_rank))
            group.Active = false;
        (RankBoxVosk.Active, GOBJ_Vosk.Active) = (false, false);
        Lights(LightMoment.OffStage);
        ShowCaption("");
        if (company_int >= Companies)
            Say(Lyrics, Rows.MeetingRanksNext);
        else
            Say(Vocal, Rows.MeetingNextCompany);
    }

    /// <summary>Keeps the points and opens the rank chart, which goes on with the episode.</summary>
    void talk_box_15()
    {
        ShowCaption("");
        Campaign.SaveBonus();
        script.Stop();
        CancelAll();
        Episodes.OpenRankChart();
        Close();
    }

    void talk_box_16()
    {
        trainee_random_create();
        Lights(LightMoment.OnStage);
        var members = Groups.Current.Members.Select(member => member.Fans).ToList();
        tier = MeetingDraw.Tier(members);
        if (tier is { } own)
            talk_box.Say(Dance, TalkBox.Line(Text.Row(Rows.DanceCoach), Text.Row(MeetingDraw.OwnCompanyRemark(own))));
        else
            talk_box.Active = true;
    }

    /// <summary>The fan tier of the player's group, for the dance teacher's two lines on it; none below zero.</summary>
    int? tier;

    void talk_box_17()
    {
        if (tier is { } own)
            talk_box.Say(Dance, TalkBox.Line(Text.Row(Rows.DanceCoach), Text.Row(MeetingDraw.OwnCompanyFollowUp(own))));
    }

    /// <summary>The men's group of seven or eight enters first, as one company, when the show is watched in Korean.</summary>
    void talk_box_7_Vosk()
    {
        Announce();
        company_int++;
        ShowCaption("KAVRO");
    }

    void talk_box_8_Vosk()
    {
        Lights(LightMoment.OnStage);
        GOBJ_Vosk.Active = true;
        time++;
        StartDance(trainee_ani_Vosk);
        Say(Dance, Rows.MeetingCompanyRemark + 6);
    }

    void talk_box_10_Vosk()
    {
        var members = PduData.Where(c => c.Name.Length == 2).ToList();
        if (members.Count > 0)
            Remark(Vocal, Rng.Pick(members));
        i_Vosk++;
    }

    void talk_box_13_Vosk()
    {
        talk_box.Active = false;
        RankBoxVosk.Active = true;
    }

    /// <summary>The company on stage comes forward: the player's contestant alone, or the next rival team.</summary>
    void trainee_random_create()
    {
        foreach (var group in trainee_cerate)
            group.Active = false;
        if (my_int != company_int)
        {
            shownTeam = RandomTeam[time++];
            trainee_cerate[shownTeam].Active = true;
            StartDance(trainee_ani);
            return;
        }
        shownTeam = 0;
        trainee_cerate[0].Active = true;
        Rank_t[0].Text = mine.Letter;
    }

    void StartDance(IEnumerable<Figure> dancers)
    {
        var dance = Rng.Pick(Dances);
        foreach (var dancer in dancers)
            dancer.Play(dance);
    }

    void DanceAndSay(IEnumerable<Figure> dancers)
    {
        foreach (var dancer in dancers)
            dancer.Play($"schedule/Animation/sche_idol_{Rng.Between(1, 5)}");
        Say(Vocal, Rows.MeetingShowDance);
    }

    void ShowClasses()
    {
        talk_box.Active = false;
        for (var team = 0; team < trainee_cerate.Count; team++)
            trainee_rank[team].Active = trainee_cerate[team].Active;
    }

    /// <summary>A teacher's remark on one contestant of the company on stage.</summary>
    void RemarkOn(string head)
    {
        if (shownTeam == 0)
            Remark(head, mine);
        else if (shownTeam > 0)
        {
            var (first, count) = MeetingDraw.Teams[shownTeam];
            for (var slot = first; slot < first + count; slot++)
                Rank_t[slot].Text = randomTrainee[slot].Letter;
            Remark(head, randomTrainee[Rng.Between(first, first + count - 1)]);
        }
    }

    void Remark(string head, Contestant contestant)
    {
        if (MeetingDraw.Remark(contestant.Class) is { } row)
            talk_box.Say(head, $"{Text.Row(SpeakerOf(head))} : {SeasonLook.NameOf(contestant)}{Text.Row(row)}");
    }

    /// <summary>The group's figures: every contestant whose name has two characters, in the chart's order.</summary>
    void PrepareGroup()
    {
        var members = PduData.Where(c => c.Name.Length == 2).ToList();
        var shown = Math.Min(members.Count, GroupSlots);
        for (var slot = 0; slot < GroupSlots; slot++)
            GroupFigures[slot].Active = slot < shown;
        for (var index = 0; index < members.Count; index++)
            ShowGroupMember(Math.Min(index, GroupSlots - 1), members[index]);
    }
}
