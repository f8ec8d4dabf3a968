using System.Globalization;
using Lumenara.Game.Main;

namespace Lumenara.Game.Survival;

/// <summary>
/// The colour stage of episode 3: seven teams of three perform from brick to snow, each in a vote turn; the player's
/// team wears what the dress room chose and its fans' love taps count. Then each team's votes and stage points are
/// revealed, the best five teams earn place bonuses, the winner is dressed again, and the ranking of the 21 opens.
/// </summary>
public sealed partial class pdu_stage3 : Screen, IStageShow
{
    const float Line = StageShow.Line;
    const float OpenAt = 3;
    const float RevealStep = 1;
    const float RevealPause = 3;
    const int MostAutomaticVote = 19;

    static readonly string[] Dances =
    [
        "schedule/Animation/sche_idol_11",
        "schedule/Animation/sche_idol_12",
        "schedule/Animation/sche_idol_12",
        "schedule/Animation/sche_idol_7",
        "schedule/Animation/sche_idol_7",
        "schedule/Animation/sche_idol_7",
        "schedule/Animation/sche_idol_7",
    ];

    /// <summary>The colour on stage, 1 to 7; the love taps count for it.</summary>
    public static int color { get; private set; }

    readonly ColourStageScore.Costume?[] costumes = new ColourStageScore.Costume?[ColourStageScore.Teams];
    readonly long[] finalScores = new long[ColourStageScore.Teams];
    List<List<Contestant>> teams = [];
    int myTeam;
    int NowTeamN;
    VoteTurns turns = null!;
    long test_score;
    bool mens;

    public override void OnBack() { }

    protected override void OnStart()
    {
        teams = [.. Campaign.ColourTeams.Select(team => team.ToList())];
        if (teams.Count != ColourStageScore.Teams || teams.Any(team => team.Count != ColourStageScore.Members))
        {
            // Without its seven teams the stage cannot run: the episode waits for its month end again.
            Episodes.Abandon(SurvivalShow.Episode);
            Close();
            return;
        }
        myTeam = Campaign.MyTeam;
        mens = SurvivalShow.IsMensSeason;
        Campaign.LoadBonus();
        turns = new VoteTurns(this, ColourStageScore.Teams, MostAutomaticVote)
        {
            ShowVotes = (team, votes) => scoreLabels[team].Text = votes.ToString(CultureInfo.InvariantCulture),
            ShowClock = clock => limit_time.Text = clock,
            CountdownOver = Idle,
        };
        (limit_time.Active, idol_3.Active, panel_out.Active, talk_box.Active) = (false, false, false, false);
        audio_controll.title_sound();
        light_off();
        new CheeringCrowd(this, FanParent).Start();
        check_point();
        script = new ShowScript(this, Steps());
        script.Start(OpenAt);
    }

    protected override void OnDestroyed()
    {
        turns?.Finish();
        base.OnDestroyed();
    }

    /// <summary>Shows the player's bonus points.</summary>
    public void check_point() => bonus_point_text.Text = Numbers.Grouped(Campaign.Bonus);

    /// <summary>The rows the stage has run, in order (none before its first frame): the script's log, for a test.</summary>
    public IReadOnlyList<string> Played => script?.Played ?? [];

    ShowScript script = null!;

    /// <summary>
    /// The stage from the MC's first line to the ranking, top to bottom: the turns and the closing talk as every
    /// stage runs them, then the nine-step reveal of each team and the result.
    /// </summary>
    IReadOnlyList<ShowStep> Steps()
    {
        var steps = StageShow.Steps(this, Turns, ClosingFrom);
        for (var team = 0; team < ColourStageScore.Teams; team++)
        for (var step = 1; step <= RevealSteps; step++)
        {
            var (k, s) = (team, step);
            var wait = step < RevealSteps ? RevealStep : RevealPause;
            steps.Add(new(RevealStepName(team, step), wait, () => Reveal(k, s)));
        }
        steps.Add(new("talk_110", ResultPause, talk_110));
        steps.Add(new("talk_111", Line, talk_111));
        steps.Add(new("talk_112", Line, talk_112));
        steps.Add(new("talk_113", Line, talk_113));
        steps.Add(new("talk_114", ToRanking, talk_114));
        steps.Add(new("GoNext", 0, GoNext));
        return steps;
    }

    const int ClosingFrom = 33;
    const int RevealSteps = 9;
    const float ResultPause = 3;
    const float ToRanking = 3;

    /// <summary>The colour stage numbers its turns as the concept stage does, but for black's end, which skips a step.</summary>
    static readonly StageShow.Turn[] Turns =
    [
        .. Enumerable.Range(0, 5).Select(StageShow.Numbered),
        new("talk_24", "talk_25", "talk_26", "talk_28"),
        new("talk_29", "talk_30", "talk_31", "talk_32"),
    ];

    /// <summary>Brick's reveal runs talk_42 to talk_50; each later team's from talk_51, talk_61, … talk_101.</summary>
    static string RevealStepName(int team, int step) => $"talk_{(team == 0 ? 42 : 10 * team + 41) + step - 1}";

    void Host(string line) => talk_box.Say(SeasonLook.HostHead, TalkBox.Line(Text.Row(Rows.ShowHost), line));

    void Fan(string line) => talk_box.Say(FanHead, TalkBox.Line(Text.Row(Rows.DevotedFan), line));

    // The MC's five opening lines, the last of which calls up the first team.
    void IStageShow.Opening(int line)
    {
        Host(Text.Row(Rows.ColourHostOpening + line));
        roong_di_obj.Active = true;
    }

    /// <summary>The MC calls up the next team: applause for the last one, then "Please welcome Tangerine!".</summary>
    void IStageShow.CallUp()
    {
        idol_3.Active = false;
        Host(Text.Row(Rows.StageApplause));
    }

    void IStageShow.Introduce(int team) => Host($"{Text.Row(Rows.ColourWelcomeTeam)} {ColourStageScore.NameOf(team)}!");

    /// <summary>
    /// Team k performs: its labels light, the stage lights, the figures dance in its costumes. The player's team
    /// has a 30-second turn of love taps; every other team 10 seconds of automatic votes.
    /// </summary>
    void IStageShow.TurnStart(int team)
    {
        Light(team, true);
        (talk_box.Active, roong_di_obj.Active) = (false, false);
        light_on();
        (idol_3.Active, limit_time.Active) = (true, true);
        foreach (var figure in trainee_obj)
            figure.Play(Dances[team]);
        (color, NowTeamN) = (team + 1, team);
        if (team == myTeam)
            SetMyCostumeSet();
        else
            costume_Set();
        turns.Begin(team, loveTaps: team == myTeam, () => script.Resume());
        if (team == myTeam)
            LoveTaps.StageScore = TapVotes(LoveTaps.StageScore);
    }

    /// <summary>A love tap also shows the bonus points it gave at once.</summary>
    Action<int>? TapVotes(Action<int>? votes) =>
        votes is null
            ? null
            : points =>
            {
                votes(points);
                check_point();
            };

    /// <summary>At "00:01" the love taps end and the figures idle.</summary>
    void Idle()
    {
        foreach (var figure in trainee_obj)
            figure.Play($"schedule/Animation/sche_idol_{Rng.Between(1, 5)}");
    }

    void IStageShow.TurnEnd(int team)
    {
        turns.Finish();
        light_off();
        (talk_box.Active, roong_di_obj.Active) = (true, true);
        Host(Text.Row(Rows.StageTurnEndLine + Rng.Between(0, 6)));
    }

    // The MC and a fan close the turns; a last line opens the scores.
    void IStageShow.Closing(int line)
    {
        var text = Text.Row(Rows.StageLastTeamDone + line);
        if (line == 0)
            idol_3.Active = false;
        if (line % 2 == 0 && line > 0)
            Fan(text);
        else
            Host(text);
    }

    void IStageShow.FanNervous()
    {
        Fan(Text.Row(Rows.StageFanNervous));
        panel_out.Active = true;
    }

    void IStageShow.ClearForScores()
    {
        turns.Finish();
        limit_time.Text = "-";
        panel_out.Active = false;
        roong_di_obj.At(6, 69);
        talk_box.Active = false;
    }

    void IStageShow.ResultsIn() => Host(Text.Row(Rows.StageResultsIn));

    /// <summary>
    /// Step 1 to 9 of team k's reveal on the score line: its votes, its stage points, then their sum, which moves
    /// to its score on the board.
    /// </summary>
    void Reveal(int team, int step)
    {
        var name = ColourStageScore.NameOf(team);
        var (votes, points) = (Text.Row(Rows.StageVotes), Text.Row(Rows.ColourStagePoints));
        var tally = turns.Votes[team];
        switch (step)
        {
            case 1:
                if (team == 0)
                {
                    talk_box.Active = false;
                    limit_time.Active = true;
                }
                else
                    Light(team - 1, false);
                nameLabels[team].Color = Lit;
                limit_time.Text = $"{name} {votes}";
                break;
            case 2:
                limit_time.Text = $"{name} {votes} = {Numbers.Grouped(tally)}";
                break;
            case 3 or 6:
                limit_time.Text = "";
                break;
            case 4:
                limit_time.Text = $"{name} {points}";
                break;
            case 5:
                test_score = StagePoints(team);
                limit_time.Text = $"{name} {points} = {Numbers.Grouped(test_score)}";
                break;
            case 7:
                limit_time.Text = $"{name} {votes} + {points}";
                break;
            case 8:
                limit_time.Text = $"{name} {votes} + {points} = {Numbers.Grouped(test_score + tally)}";
                break;
            default:
                finalScores[team] = test_score + tally;
                scoreLabels[team].Text = Numbers.Grouped(finalScores[team]);
                scoreLabels[team].Color = Lit;
                Effects.Sparkles(board, scoreLabels[team].Parent!.Position);
                break;
        }
    }

    /// <summary>The player's team brings the dress room's score; a rival team's members are scored by class.</summary>
    long StagePoints(int team)
    {
        NowTeamN = team;
        return team == myTeam ? Campaign.Dress?.TeamScore ?? 0 : ColourStageScore.ScoreRivals(teams[team]);
    }

    public void talk_110()
    {
        Light(ColourStageScore.Teams - 1, false);
        limit_time.Text = "";
    }

    ColourStageScore.Outcome? outcome;

    /// <summary>Places and bonuses, the winner on stage, the order of all 21.</summary>
    public void talk_111()
    {
        for (var team = 0; team < ColourStageScore.Teams; team++)
            Light(team, true);
        roong_di_obj.Active = false;
        idol_3.Active = true;
        light_on();
        var result = outcome = ColourStageScore.Settle(finalScores, teams, myTeam, Campaign.Bonus);
        teams = result.Teams;
        var paid = result.Bonus - Campaign.Bonus;
        Campaign.Bonus = result.Bonus;
        if (result.Winner >= 0)
            limit_time.Text = $"{Text.Place(1)} {ColourStageScore.NameOf(result.Winner)}";
        if (result.Place >= 0)
        {
            Plus_bonusPoint_t.Text = $"+{Numbers.Grouped(ColourStageScore.PlaceBonus[result.Place])}";
            bonus_badge.Active = true;
            bonus_badge.Bump();
            Effects.Gain(Node, new(0, 480), $"+{Numbers.Grouped(paid)}", Icons.Heart);
        }
        if (result.MeWin)
            SetMyCostumeSet();
        else
            foreach (var winner in result.Winners)
                win_costume_set(winner);
        check_point();
        winnerGlow.Active = true;
        foreach (var figure in trainee_obj)
            figure.Play(Dances[0]);
    }

    public void talk_112()
    {
        var winner = outcome is { Winner: >= 0 } known ? ColourStageScore.NameOf(known.Winner) : "";
        Host($"{Text.Row(Rows.StageWinnerIs)} {winner}!!");
        confetti.Active = true;
    }

    public void talk_113() => Host(Text.Row(Rows.StageNewRanking));

    public void talk_114()
    {
        talk_box.Active = false;
        panel_out.Active = true;
    }

    /// <summary>The ranking of the 21 opens on this stage's result; the stage goes a second later.</summary>
    public void GoNext()
    {
        Campaign.ColourTeams = teams;
        Campaign.ColourStageResult = outcome?.Ranked ?? [];
        Windows.Open<pdu_ranking>();
        After(1, Close);
    }
}
