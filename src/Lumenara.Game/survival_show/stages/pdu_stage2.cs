using Lumenara.Game.Main;

namespace Lumenara.Game.Survival;

/// <summary>
/// The concept stage of episode 2. The four concept teams perform in turn, Cool, Cute, Pretty and Sexy; the hall
/// votes for each, and the contestant's own team gets only the fans' love taps. Then each team's votes and concept
/// points are revealed, the teams are ranked, the winners stand in their stage costume, and every contestant's
/// points open the ranking. It runs by itself for about 216 s.
/// </summary>
public sealed partial class pdu_stage2 : Screen, IStageShow
{
    const float Line = StageShow.Line;
    const float FirstLine = 3;
    const int MostAutomaticVote = 9;
    const int TurnEndLines = 7;

    static readonly string[] Dances =
    [
        "schedule/Animation/sche_idol_7",
        "schedule/Animation/sche_idol_12",
        "schedule/Animation/sche_idol_13",
        "schedule/Animation/sche_idol_11",
    ];

    /// <summary>Each team's members with their concept points, in the team's order (team 1 at index 0).</summary>
    readonly List<Contestant>[] Teams =
    [
        [],
        [],
        [],
        [],
    ];

    /// <summary>Each team's members, most concept points first: the order in which they stand.</summary>
    readonly List<Contestant>[] TeamResults =
    [
        [],
        [],
        [],
        [],
    ];

    readonly long[] ConceptSums = new long[ConceptStageScore.Teams];
    readonly int[] WornCostume = new int[ConceptStageScore.Teams];
    VoteTurns turns = null!;
    CheeringCrowd crowd = null!;
    int[] ranking = [1, 2, 3, 4];
    int my_concept;
    int PlusBonusPoint;
    bool mens;

    public override void OnBack() { }

    public override bool AllowsCashShop => false;

    protected override void OnStart()
    {
        mens = SurvivalShow.IsMensSeason;
        Campaign.ConceptStageResult = [];
        Campaign.LoadBonus();
        audio_controll.title_sound();
        turns = new VoteTurns(this, ConceptStageScore.Teams, MostAutomaticVote)
        {
            ShowVotes = ShowVotes,
            ShowClock = clock => limit_time.Text = clock,
            CountdownOver = IdlePoses,
        };
        crowd = new CheeringCrowd(this, fan_box);
        (limit_time.Active, idol_9.Active, panel_in.Active, panel_out.Active) = (false, false, true, false);
        light_off();
        crowd.Start();
        check_point();
        talk_box.Active = false;
        SetConceptPoints();
        script = new ShowScript(this, Steps());
        script.Start(FirstLine);
    }

    protected override void OnDestroyed()
    {
        LoveTaps.Enabled = false;
        LoveTaps.StageScore = null;
    }

    /// <summary>The contestant's bonus points, as the love taps raise them.</summary>
    public void check_point() => bonus_point_text.Text = Numbers.Grouped(Campaign.Bonus);

    /// <summary>Scores every member; a rival by its class's band, the contestant by its own concept value.</summary>
    void SetConceptPoints()
    {
        var own = SurvivalShow.Contestant;
        Stat[] concepts = [Stat.Cool, Stat.Cute, Stat.Pretty, Stat.Sexy];
        for (var team = 1; team <= ConceptStageScore.Teams; team++)
        {
            var ownValue = own?.Get(concepts[team - 1]) ?? 0;
            var members = ConceptStageScore.Members(
                SurvivalShow.ConceptTeams[team - 1],
                SurvivalShow.ConceptTeamSizes[team - 1].Value
            );
            Teams[team - 1] = ConceptStageScore.Scored(
                members,
                ownValue,
                (least, most) => Rng.Between((int)least, (int)most)
            );
            TeamResults[team - 1] = Contestant.SortByPoints(Teams[team - 1]);
            ConceptSums[team - 1] = ConceptStageScore.Sum(Teams[team - 1]);
        }
        my_concept = ConceptTeams.PlayersTeamOf(Teams);
        Log.Info(
            $"Concept stage: team {my_concept}; sums {string.Join("/", ConceptSums.Select(sum => sum.ToString()))}"
        );
    }

    long Total(int team) => ConceptStageScore.Total(ConceptSums[team - 1], turns.Votes[team - 1]);

    void ShowVotes(int team, int votes)
    {
        scores[team].Text = votes.ToString();
        if (team + 1 == my_concept)
            check_point();
    }

    /// <summary>The rows the stage has run, in order (none before its first frame): the script's log, for a test.</summary>
    public IReadOnlyList<string> Played => script?.Played ?? [];

    ShowScript script = null!;

    /// <summary>
    /// The stage from the MC's first line to the ranking, top to bottom: the turns and the closing talk as every
    /// stage runs them, then each team's eleven-step reveal, the teams' ranking and the result.
    /// </summary>
    IReadOnlyList<ShowStep> Steps()
    {
        var steps = StageShow.Steps(
            this,
            [.. Enumerable.Range(0, ConceptStageScore.Teams).Select(StageShow.Numbered)],
            20
        );
        for (var team = 1; team <= ConceptStageScore.Teams; team++)
        for (var step = 0; step < RevealSteps; step++)
        {
            var (k, j) = (team, step);
            steps.Add(new($"talk_{29 + 11 * (team - 1) + step}", RevealWait(team, step), () => Reveal(k, j)));
        }
        steps.Add(new("talk_73", 1, talk_73));
        steps.Add(new("talk_74", 1, talk_74));
        steps.Add(new("talk_75", Line, talk_75));
        steps.Add(new("talk_76", Line, talk_76));
        steps.Add(new("talk_77", ToRanking, talk_77));
        steps.Add(new("SetNext", 0, SetNext));
        return steps;
    }

    const int RevealSteps = 11;
    const float ToRanking = 3;

    /// <summary>A second a caption; two after the points' sum; three between teams, one after the last.</summary>
    static float RevealWait(int team, int step) =>
        step switch
        {
            6 => 2,
            RevealSteps - 1 => team < ConceptStageScore.Teams ? 3 : 1,
            _ => 1,
        };

    void Host(int row) => talk_box.Say(SeasonLook.HostHead, TalkBox.Line(Text.Row(Rows.ShowHost), Text.Row(row)));

    void Fan(int row) => talk_box.Say(FanHead, TalkBox.Line(Text.Row(Rows.DevotedFan), Text.Row(row)));

    void IStageShow.Opening(int line) => Host(Rows.ConceptStageWelcome + line);

    /// <summary>A team takes the stage: lights, costume, dance, and a countdown of 10 s, or 30 s of love taps.</summary>
    void IStageShow.TurnStart(int team)
    {
        team++;
        labels[team - 1].Shade = Palette.White;
        scores[team - 1].Shade = Palette.White;
        (talk_box.Active, roong_di_obj.Active) = (false, false);
        light_on();
        costume_Set(team);
        limit_time.Active = true;
        idol_9.Active = true;
        foreach (var figure in trainee_obj)
            figure.Play(Dances[team - 1]);
        var haveMe = Teams[team - 1].Any(member => member.IsPlayer);
        turns.Begin(team - 1, haveMe, () => script.Resume());
        LayOut(Teams[team - 1].Count);
    }

    /// <summary>The dance ends in idle poses when the countdown shows 00:01.</summary>
    void IdlePoses()
    {
        // Pose 0 is standing at rest; 1 to 4 the scenes' casual motions.
        foreach (var figure in trainee_obj)
            figure.Play(Rng.Between(0, 4) is > 0 and var pose ? $"schedule/Animation/sche_idol_{pose}" : Motions.Idle);
    }

    void IStageShow.TurnEnd(int team)
    {
        light_off();
        (talk_box.Active, roong_di_obj.Active) = (true, true);
        Host(Rows.StageTurnEndLine + Rng.Between(0, TurnEndLines - 1));
    }

    void IStageShow.CallUp()
    {
        idol_9.Active = false;
        Host(Rows.StageApplause);
    }

    void IStageShow.Introduce(int team) => Host(Rows.ConceptStageIntroCute + team - 1);

    /// <summary>The line after the last turn, then the MC and a fan in turn.</summary>
    void IStageShow.Closing(int line)
    {
        if (line == 0)
        {
            idol_9.Active = false;
            Host(Rows.StageLastTeamDone);
            return;
        }
        if (line % 2 == 0)
            Fan(Rows.StageLastTeamDone + line);
        else
            Host(Rows.StageLastTeamDone + line);
    }

    void IStageShow.FanNervous()
    {
        Fan(Rows.StageFanNervous);
        panel_out.Active = true;
    }

    void IStageShow.ClearForScores()
    {
        turns.Finish();
        limit_time.Text = "-";
        panel_out.Active = false;
        roong_di_obj.At(RoongDiFront);
        talk_box.Active = false;
    }

    void IStageShow.ResultsIn()
    {
        roong_di_obj.Active = true;
        Host(Rows.StageResultsIn);
    }

    /// <summary>Step j of a team's reveal: its votes, its concept points and their sum, one caption a second.</summary>
    void Reveal(int team, int step)
    {
        var caption = UiExtension.TextMap($"Team {ConceptStageScore.Keys[team - 1]}");
        var votes = turns.Votes[team - 1];
        var sum = ConceptSums[team - 1];
        var total = Total(team);
        var (votesRow, pointsRow) = (Text.Row(Rows.StageVotes), Text.Row(Rows.ConceptTotal));
        const int weight = ConceptStageScore.VoteWeight;
        if (step == 0)
        {
            talk_box.Active = false;
            limit_time.Active = true;
            labels[team - 1].Shade = Palette.White;
            if (team > 1)
                (labels[team - 2].Shade, scores[team - 2].Shade) = (Grey, Grey);
        }
        // The first team's votes show without separators; the others' with them, as the board always showed.
        var shownVotes = team == 1 ? votes.ToString() : Numbers.Grouped(votes);
        switch (step)
        {
            case 0:
                limit_time.Text = $"{caption} {votesRow}";
                break;
            case 1:
                limit_time.Text = $"{caption} {votesRow} {shownVotes}";
                break;
            case 2:
                limit_time.Text = $"{caption} {votesRow} {Numbers.Grouped(votes)} X {weight}";
                break;
            case 3:
                limit_time.Text =
                    $"{caption} {votesRow} {Numbers.Grouped(votes)} X {weight} = {Numbers.Grouped((long)votes * weight)}";
                break;
            case 4 or 7:
                limit_time.Text = "";
                break;
            case 5:
                limit_time.Text = $"{caption} {pointsRow}";
                break;
            case 6:
                limit_time.Text = $"{caption} {pointsRow} = {Numbers.Grouped(sum)}";
                break;
            case 8:
                limit_time.Text = $"{caption} {votesRow} + {pointsRow}";
                break;
            case 9:
                limit_time.Text = $"{caption} {votesRow} + {pointsRow} = {Numbers.Grouped(total)}";
                break;
            default:
                scores[team - 1].Text = Numbers.Grouped(total);
                scores[team - 1].Shade = Palette.White;
                break;
        }
    }

    public void talk_73()
    {
        (labels[3].Shade, scores[3].Shade) = (Grey, Grey);
    }

    /// <summary>The teams ranked: every score label shows its team's place.</summary>
    public void talk_74()
    {
        limit_time.Text = "";
        foreach (var label in labels.Concat(scores))
            label.Shade = Palette.White;
        ranking = ConceptStageScore.Rank([.. Enumerable.Range(1, ConceptStageScore.Teams).Select(Total)]);
        foreach (var (place, team) in ranking.Index())
        {
            scores[team - 1].Text = Text.Place(place + 1);
            if (place == 0)
                medals[team - 1].Active = true;
        }
        LayOut(Teams[ranking[0] - 1].Count);
    }

    /// <summary>
    /// The winning team as the host calls it: by the show's own key in Chinese and English ("COOL"), by the word for
    /// its concept in the other languages, as their captions name the team ("쿨", "クール").
    /// </summary>
    static string WinnersName(int team) =>
        Language.JoinsPieces
            ? ConceptStageScore.Keys[team - 1]
            : Text.Of(pdu_concept_select.ConceptWord(Concepts[team - 1]));

    /// <summary>The winners in their stage costume, the contestant's bonus, and every contestant's points.</summary>
    public void talk_75()
    {
        var winner = ranking[0];
        talk_box.Say(
            SeasonLook.HostHead,
            $"{TalkBox.Line(Text.Row(Rows.ShowHost), Text.Row(Rows.StageWinnerIs))} {WinnersName(winner)}!!"
        );
        roong_di_obj.Active = false;
        idol_9.Active = true;
        PlusBonusPoint = ConceptStageScore.PlayerBonus(ranking, my_concept);
        Plus_bonusPoint_t.Text = $"+{PlusBonusPoint}";
        bonus_point_obj.Active = true;
        Campaign.AddBonus(PlusBonusPoint);
        check_point();
        Dress(winner, WornCostume[winner - 1]);
        foreach (var figure in trainee_obj)
        {
            figure.Tears = Rng.Between(0, 1) == 0;
            figure.Play(Dances[winner - 1]);
        }
        light_on();
        Effects.Sparkles(Node, new(0, 400), 24);
        Campaign.ConceptStageResult = ConceptStageScore.Results(
            Teams,
            ranking,
            Campaign.Bonus,
            SurvivalShow.OtherCentre
        );
        if (SurvivalShow.OtherCentre != "")
            SurvivalShow.OtherCentre = "";
        Log.Info(
            $"Concept stage: the contestant's team came {ranking.ToList().IndexOf(my_concept) + 1}, +{PlusBonusPoint}"
        );
    }

    public void talk_76() => Host(Rows.StageNewRanking);

    public void talk_77()
    {
        talk_box.Active = false;
        panel_out.Active = true;
    }

    /// <summary>The ranking takes over; the stage closes.</summary>
    public void SetNext()
    {
        Windows.Open<pdu_ranking>();
        Close();
    }

    /// <summary>The team's costume for its turn: one outfit, drawn anew, for all its members.</summary>
    void costume_Set(int team)
    {
        WornCostume[team - 1] = ConceptStageScore.DrawCostume();
        Dress(team, WornCostume[team - 1]);
    }

    /// <summary>The team's members on the figures, most concept points first; the figures beyond the team hide.</summary>
    void Dress(int team, int costume)
    {
        var clothes =
            $"Character/Idols/Idol_Clo/{(SurvivalShow.IsMensSeason ? "mc" : "fc")}{ConceptStageScore.CostumeCodes[team - 1]}{costume}";
        var members = TeamResults[team - 1];
        foreach (var (slot, figure) in trainee_obj.Index())
        {
            figure.Active = slot < members.Count;
            if (slot < members.Count)
                figure.Dress(LookOf(members[slot], clothes));
        }
    }

    Look LookOf(Contestant member, string clothes)
    {
        var head =
            member.IsPlayer && SurvivalShow.Contestant is { } own
                ? SeasonLook.OwnHead(own)
                : HeadViews.Fixed(SeasonLook.RivalHead(member.Number, mens));
        return new Look(head, BodyViews.Turning(clothes));
    }

    public void light_off()
    {
        foreach (var label in labels.Concat(scores))
            label.Shade = Grey;
        (light_1.Shade, light_2.Shade, stage_1.Shade) = (Grey, Grey, Grey);
        (light_1.Active, light_2.Active) = (false, false);
        foreach (var effect in effects)
            effect.Active = false;
    }

    public void light_on()
    {
        (light_1.Shade, light_2.Shade, stage_1.Shade) = (Palette.White, Palette.White, Palette.White);
        (light_1.Active, light_2.Active) = (true, true);
        foreach (var effect in effects)
            effect.Active = true;
    }
}
