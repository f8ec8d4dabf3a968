using Lumenara.Game.Dressing;
using Lumenara.Game.Main;

namespace Lumenara.Game.Survival;

/// <summary>
/// The colour team dresses for its stage: the owned outfits of the season's sex by concept and the special items,
/// put on one member at a time. The totals and member scores follow; the team's grades stay.
/// </summary>
public sealed partial class pdu_dressroom : Screen
{
    const float Chatter = 3.5f;
    const int ChatterLines = 6;

    DressRoomScore score = null!;
    int SelectedPdu_N;
    bool mens;

    public override void OnBack() { }

    public void Btn_idol_0() => Choose(0);

    public void Btn_idol_1() => Choose(1);

    public void Btn_idol_2() => Choose(2);

    /// <summary>Undresses the member being dressed: the uniform again, no special item.</summary>
    public void Btn_Reset()
    {
        audio_controll.btn_1();
        score.Reset(SelectedPdu_N);
        SetData();
    }

    public void Btn_Done()
    {
        audio_controll.btn_1();
        Close();
        Episodes.OpenStage(Episodes.ColourStage, 3);
    }

    protected override void OnStart()
    {
        mens = SurvivalShow.IsMensSeason;
        var team = Enumerable
            .Range(0, DressRoomScore.Members)
            .Select(i => Contestant.Parse(SurvivalShow.MyTeamInfo[i].Value))
            .ToList();
        var own = SurvivalShow.Contestant;
        long[] levels = own is null
            ? [0, 0, 0, 0]
            : [own.Get(Stat.Sing), own.Get(Stat.Dance), own.Get(Stat.Write), own.Get(Stat.Comp)];
        score = new DressRoomScore(team, levels);
        Campaign.Dress = score;
        Choose(0);
        foreach (var (index, (letter, _)) in score.TeamGrades.Index())
            gradeLabels[index].Text = letter;
        SetData();
        talk_box.Active = false;
        Every(Chatter, Chatter, Talk_0);
    }

    void Choose(int member)
    {
        audio_controll.btn_1();
        SelectedPdu_N = member;
        for (var marker = 0; marker < spot_light.Length; marker++)
            spot_light[marker].Selected = marker == member;
    }

    /// <summary>Puts a listed item on the member being dressed.</summary>
    void Dress(Item item)
    {
        score.Wear(SelectedPdu_N, item);
        SetData();
    }

    /// <summary>The totals, the team score and the members' scores after every change.</summary>
    void SetData()
    {
        wardrobe.ItemPrefabCheck();
        var totals = score.Totals;
        foreach (var (index, concept) in ConceptPoints.All.Index())
            totalLabels[index].Text = Numbers.Grouped(totals[concept]);
        teamScore.Text = Numbers.Grouped(score.TeamScore);
        var scored = score.Scored();
        if (
            Campaign.ColourTeams.ElementAtOrDefault(Campaign.MyTeam) is { Count: DressRoomScore.Members } listed
            && listed.Select(c => c.Unscored()).SequenceEqual(score.Team.Select(c => c.Unscored()))
        )
            Campaign.ColourTeams[Campaign.MyTeam] = scored;
        for (var member = 0; member < DressRoomScore.Members; member++)
        {
            ShowMember(member);
            memberScores[member].Text = Numbers.Grouped(scored[member].Points);
        }
    }

    void Talk_0()
    {
        var speaker = score.Team[Rng.Between(0, DressRoomScore.Members - 1)];
        talk_box.Say(
            SeasonLook.HeadOf(speaker, mens),
            TalkBox.Line(SeasonLook.NameOf(speaker), Text.Row(Rows.DressChatter + Rng.Between(0, ChatterLines - 1)))
        );
    }
}
