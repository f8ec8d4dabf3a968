using Lumenara.Game.Main;

namespace Lumenara.Game.Survival;

/// <summary>
/// Episode 3 begins: the seven best of the 21 lead the colour teams and pick two members each, in two rounds. When
/// the contestant leads, the player picks, only on its own turns; the player's team then goes to the dress room.
/// </summary>
public sealed partial class pdu_get_team : Screen
{
    public const int Teams = 7;
    const int Candidates = 14;
    const float Step = ShowStep.LineWait;
    const float AutoPick = 2;

    /// <summary>What a picked member says to its leader, one of eight drawn alike.</summary>
    static readonly int[] Thanks =
    [
        Rows.LoveYouAll,
        Rows.ThanksAll,
        Rows.WorkEvenHarder,
        Rows.SupportAnything,
        Rows.BestTomorrow,
        Rows.ProfessionalPerformance,
        Rows.CleanHonestVoice,
        Rows.VoteReasonEasy,
    ];

    readonly bool[] free = new bool[Candidates];
    readonly int[] picksMade = new int[Teams];
    List<Contestant> Pdu_Rank_Info = [];
    int panel_rank_t;
    int my_turn;
    int turn_int;
    bool playersTurn;
    bool mens;

    List<List<Contestant>> TeamLists => Campaign.ColourTeams;

    public override void OnBack() { }

    [Registers]
    public static void Register() => Episodes.FirstScreen(3, () => Windows.Open<pdu_get_team>().Node);

    protected override void OnStart()
    {
        mens = SurvivalShow.IsMensSeason;
        audio_controll.shop_song();
        Pdu_Rank_Info =
        [
            .. Enumerable
                .Range(0, Teams + Candidates)
                .Select(i => Contestant.Parse(SurvivalShow.RankInfo[i].Value).Unscored()),
        ];
        Campaign.ColourTeams = [.. Pdu_Rank_Info.Take(Teams).Select(leader => new List<Contestant> { leader })];
        Array.Fill(free, true);
        Build(mens);
        foreach (var label in panel_rank_text)
        {
            panel_rank_t++;
            // Chinese and English join the place's word to its number; the other languages write the place whole,
            // Thai with its word before the number ("ที่ 1"), short enough for the tag by the figure's feet.
            label.Text = Language.JoinsPieces
                ? $"{panel_rank_t}{Text.Row(Rows.PlaceSuffix)}"
                : Text.Of(Screens.Survival.LinePlace, panel_rank_t);
            FitPlace(label);
        }
        Panel.Active = true;
        talk_box.Active = false;
        script = new ShowScript(this, Steps());
        script.Start(FirstLine);
    }

    ShowScript script = null!;

    /// <summary>The rows the pick has run, in order (none before its first frame): the script's log, for a test.</summary>
    public IReadOnlyList<string> Played => script?.Played ?? [];

    const float FirstLine = 3;
    const float Interlude = 4;
    const float ToDressRoom = 3;

    /// <summary>
    /// The host's four lines and the interlude, the line-up, then fourteen turns, each held until its pick: a drawn
    /// pick two seconds on, the player's when the player taps. The host closes and the teams are saved.
    /// </summary>
    IReadOnlyList<ShowStep> Steps() =>
        [
            new("talk_box_1", Step, () => Host(Rows.TeamHostWelcome)),
            new("talk_box_2_", Step, () => Host(Rows.TeamHostWelcome + 1)),
            new("talk_box_3", Step, talk_box_3),
            new("talk_box_4", Step, () => Host(Rows.TeamHostWelcome + 3)),
            new("talk_box_5", Interlude, talk_box_5),
            new("talk_box_6", Step, talk_box_6),
            .. Enumerable.Range(1, Candidates).Select(step => ShowStep.Hold($"team_select_{step}", () => Turn(step))),
            new("team_select_15", Step, () => Host(Rows.TeamsReady)),
            new("team_select_16", ToDressRoom, team_select_16),
            new("GotoDressRoom", 0, GotoDressRoom),
        ];

    void Host(int row) => talk_box.Say(SeasonLook.HostHead, TalkBox.Line(Text.Row(Rows.ShowHost), Text.Row(row)));

    void talk_box_3()
    {
        foreach (var bubble in talk_box2_text)
            bubble.Text = Text.Row(Rows.CrowdChatter + Rng.Between(0, 4));
        talk_box_2.Active = true;
        Host(Rows.TeamHostWelcome + 2);
    }

    void talk_box_5() => (talk_box.Active, talk_box_2.Active, panel_2.Active) = (false, false, true);

    void talk_box_6()
    {
        (panel_2.Active, Panel.Active, arrow.Active) = (false, false, true);
        LineUp();
        my_turn = Pdu_Rank_Info.FindLastIndex(c => c.IsPlayer) + 1;
        Host(Rows.TeamPickNow);
    }

    /// <summary>One of the 14 turns: teams 0 to 6 pick, then again; a drawn pick goes on two seconds later.</summary>
    void Turn(int step)
    {
        talk_box.Active = false;
        de_panel.Active = true;
        if (step == Teams + 1)
            turn_int = 0;
        arrow.At(245 * turn_int - 757, 479);
        turn_int++;
        if (my_turn == turn_int)
        {
            de_panel.Active = false;
            select_panel.Active = true;
            playersTurn = true;
        }
        else
        {
            auto_selet(turn_int - 1);
            After(step == Candidates ? Step : AutoPick, () => script.Resume());
        }
        if (step == Candidates)
            arrow.Active = false;
    }

    /// <summary>The player's pick, only on its own turn and only once a turn.</summary>
    public void Select(int candidate)
    {
        if (!playersTurn || !free[candidate])
            return;
        playersTurn = false;
        select_panel.Active = false;
        var team = turn_int - 1;
        Place(candidate, team);
        var picked = Pdu_Rank_Info[candidate + Teams];
        talk_box.Say(
            SeasonLook.HeadOf(picked, mens),
            TalkBox.Line(SeasonLook.NameOf(picked), Text.Row(Rng.Pick(Thanks)))
        );
        After(Step, () => talk_box.Active = false);
        script.Resume(delay: Step);
    }

    void auto_selet(int team) => Place(Rng.Pick(Enumerable.Range(0, Candidates).Where(k => free[k]).ToList()), team);

    void Place(int candidate, int team)
    {
        free[candidate] = false;
        TeamLists[team].Add(Pdu_Rank_Info[candidate + Teams]);
        MoveToTeam(candidate, team, picksMade[team]++);
    }

    void team_select_16()
    {
        for (var team = 0; team < Teams; team++)
            if (TeamLists[team].Any(member => member.IsPlayer))
            {
                Campaign.MyTeam = team;
                for (var member = 0; member < TeamLists[team].Count; member++)
                    SurvivalShow.MyTeamInfo[member].Value = TeamLists[team][member].ToString();
            }
        panel_2.Active = true;
        talk_box.Active = false;
    }

    void GotoDressRoom()
    {
        Close();
        Windows.Open<pdu_dressroom>();
    }
}
