using Lumenara.Game.Main;

namespace Lumenara.Game.Survival;

/// <summary>
/// The first meeting: four companies enter one after the other, the player's among the last three, and the
/// teachers comment on them. It ends, or is skipped once the player's company has been on, with the rank chart.
/// </summary>
public sealed partial class pdu_firstmeet : Screen
{
    const float Step = 3.5f;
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
    public void btn_skip_go() => After(0, talk_box_15);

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
        After(2, talk_box_1);
    }

    void point_check() => bonus_point_text.Text = Numbers.Grouped(Campaign.Bonus);

    void Say(string head, int speakerRow, string text, float next, Action then)
    {
        talk_box.Say(head, TalkBox.Line(Text.Row(speakerRow), text));
        After(next, then);
    }

    static int SpeakerOf(string head) =>
        Array.Find(Judge.Desk, judge => judge.Head == head)?.Title ?? Rows.ComposerCoach;

    void Say(string head, int row, float next, Action then) => Say(head, SpeakerOf(head), Text.Row(row), next, then);

    void talk_box_1()
    {
        my_int = Rng.Between(2, Companies);
        ShowCaption("");
        Say(Vocal, Rows.MeetingGreeting + Rng.Between(0, 1), 3.6f, talk_box_2);
    }

    void talk_box_2() => Say(Dance, Rows.MeetingDanceCoachHello + Rng.Between(0, 1), 3.6f, talk_box_3);

    void talk_box_3() => Say(Lyrics, Rows.MeetingLyricsCoachHello + Rng.Between(0, 1), 3.5f, talk_box_4);

    void talk_box_4() => Say(Composer, Rows.MeetingComposerHello, 3.3f, talk_box_5);

    void talk_box_5()
    {
        talk_box.Active = false;
        Lights(LightMoment.Opened);
        After(3, talk_box_6);
    }

    void talk_box_6()
    {
        if (withGroup)
            PrepareGroup();
        Say(Lyrics, Rows.MeetingFirstCompany, Step, withGroup ? talk_box_7_Vosk : talk_box_7);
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
        After(5, my_int == company_int ? talk_box_16 : talk_box_8);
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
        Say(Dance, MeetingDraw.CompanyRemark(companyName), Step, talk_box_10);
    }

    void talk_box_10() => RemarkOn(Vocal, talk_box_11);

    void talk_box_11() => RemarkOn(Lyrics, talk_box_12);

    void talk_box_12() => DanceAndSay(trainee_ani, talk_box_13);

    void talk_box_13() => ShowClasses(talk_box_14);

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
            Say(Lyrics, Rows.MeetingRanksNext, Step, talk_box_15);
        else
            Say(Vocal, Rows.MeetingNextCompany, Step, talk_box_7);
    }

    /// <summary>Keeps the points and opens the rank chart, which goes on with the episode.</summary>
    void talk_box_15()
    {
        ShowCaption("");
        Campaign.SaveBonus();
        CancelAll();
        Episodes.OpenRankChart();
        Close();
    }

    void talk_box_16()
    {
        trainee_random_create();
        Lights(LightMoment.OnStage);
        var members = Groups.Current.Members.Select(member => member.Fans).ToList();
        var tier = MeetingDraw.Tier(members);
        if (tier is { } own)
            talk_box.Say(Dance, TalkBox.Line(Text.Row(Rows.DanceCoach), Text.Row(MeetingDraw.OwnCompanyRemark(own))));
        else
            talk_box.Active = true;
        After(Step, () => talk_box_17(tier));
    }

    void talk_box_17(int? tier)
    {
        if (tier is { } own)
            talk_box.Say(Dance, TalkBox.Line(Text.Row(Rows.DanceCoach), Text.Row(MeetingDraw.OwnCompanyFollowUp(own))));
        After(Step, talk_box_18);
    }

    void talk_box_18() => RemarkOn(Lyrics, talk_box_19);

    void talk_box_19() => RemarkOn(Lyrics, talk_box_20);

    void talk_box_20() => DanceAndSay(trainee_ani, talk_box_21);

    void talk_box_21() => ShowClasses(talk_box_14);

    /// <summary>The men's group of seven or eight enters first, as one company, when the show is watched in Korean.</summary>
    void talk_box_7_Vosk()
    {
        Announce();
        company_int++;
        ShowCaption("KAVRO");
        After(Step, talk_box_8_Vosk);
    }

    void talk_box_8_Vosk()
    {
        Lights(LightMoment.OnStage);
        GOBJ_Vosk.Active = true;
        time++;
        StartDance(trainee_ani_Vosk);
        Say(Dance, Rows.MeetingCompanyRemark + 6, Step, talk_box_10_Vosk);
    }

    void talk_box_10_Vosk()
    {
        var members = PduData.Where(c => c.Name.Length == 2).ToList();
        if (members.Count > 0)
            Remark(Vocal, Rng.Pick(members));
        i_Vosk++;
        After(Step, i_Vosk < 2 ? talk_box_10_Vosk : talk_box_12_Vosk);
    }

    void talk_box_12_Vosk() => DanceAndSay(trainee_ani_Vosk, talk_box_13_Vosk);

    void talk_box_13_Vosk()
    {
        talk_box.Active = false;
        RankBoxVosk.Active = true;
        After(Step, talk_box_14);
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

    void DanceAndSay(IEnumerable<Figure> dancers, Action next)
    {
        foreach (var dancer in dancers)
            dancer.Play($"schedule/Animation/sche_idol_{Rng.Between(1, 5)}");
        Say(Vocal, Rows.MeetingShowDance, Step, next);
    }

    void ShowClasses(Action next)
    {
        talk_box.Active = false;
        for (var team = 0; team < trainee_cerate.Count; team++)
            trainee_rank[team].Active = trainee_cerate[team].Active;
        After(Step, next);
    }

    /// <summary>A teacher's remark on one contestant of the company on stage.</summary>
    void RemarkOn(string head, Action next)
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
        After(Step, next);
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
