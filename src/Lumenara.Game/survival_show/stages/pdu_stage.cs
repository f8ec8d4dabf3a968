using System.Globalization;
using Lumenara.Game.Main;

namespace Lumenara.Game.Survival;

/// <summary>
/// The first stage, at the end of episode 1: all 35 stand in the centre vote's order, its winner front and centre,
/// and the MC announces them. A centre of the player's own earns 50,000 bonus points. Its exit pays the month's
/// article, moves the season on to episode 2 and returns to the office.
/// </summary>
public sealed partial class pdu_stage : Screen
{
    const float TalkDelay = 3;
    const float Step = ShowStep.LineWait;
    const float ExitAt = 13;
    const float FlowersAt = 15;

    List<Contestant> HigherRanking = [];
    int myRan = -1;
    bool mens;

    public override void OnBack() { }

    protected override void OnStart()
    {
        mens = SurvivalShow.IsMensSeason;
        exit_panel.Active = false;
        After(ExitAt, panel_on);
        (BonusPoint_effect.Active, BonusPoint_obj.Active) = (false, false);
        bonus_point_text.Text = Numbers.Grouped(Campaign.Bonus);
        audio_controll.title_sound();
        (flower_1.Active, flower_2.Active) = (false, false);
        After(FlowersAt, flower_on);
        SetPduRankOrder();
        if (HigherRanking.Count > 0)
        {
            centre_t.Text = SeasonLook.Label(HigherRanking[0]);
            centre_head.Show(SeasonLook.HeadOf(HigherRanking[0], mens));
        }
        (stage_obj.Active, roongdi_obj.Active, talk_box.Active, panel_1.Active) = (false, true, false, true);
        script = new ShowScript(this, Steps());
        script.Start(TalkDelay);
    }

    ShowScript script = null!;

    /// <summary>The rows the stage has run, in order (none before its first frame): the script's log, for a test.</summary>
    public IReadOnlyList<string> Played => script?.Played ?? [];

    /// <summary>The MC's two lines, the curtain, then the whole field; the exit and the flowers keep their own times.</summary>
    IReadOnlyList<ShowStep> Steps() =>
        [new("_1", Step, _1), new("_2", Step, _2), new("_3", Step, _3), new("_4", 0, _4)];

    /// <summary>Saves the order for the next episode and arranges the centre's bonus.</summary>
    void SetPduRankOrder()
    {
        HigherRanking =
            Campaign.CentreOrder.Count == Contestant.FieldSize ? [.. Campaign.CentreOrder] : SeasonField.All();
        for (var k = 0; k < HigherRanking.Count; k++)
        {
            var record = HigherRanking[k];
            if (record.IsPlayer)
                myRan = k;
            else if (k == 0)
                SurvivalShow.OtherCentre = record.Number.ToString(CultureInfo.InvariantCulture);
            SurvivalShow.RankInfo[k].Value = record.Unscored().ToString();
        }
        if (myRan == 0)
        {
            BonusPoint_effect.Active = true;
            After(1, Set_Center_Bounus);
        }
        SetImage();
    }

    public void Set_Center_Bounus()
    {
        Campaign.AddBonus(CentreVote.CentreBonus);
        bonus_point_text.Text = Numbers.Grouped(Campaign.Bonus);
        Effects.Gain(Node, new(0, 600), $"+{Numbers.Grouped(CentreVote.CentreBonus)}", Icons.Heart);
    }

    public void _1() =>
        talk_box.Say(SeasonLook.HostHead, TalkBox.Line(Text.Row(Rows.ShowHost), Text.Row(Rows.CentreStageHost)));

    public void _2() => talk_box.Say(TalkBox.Line(Text.Row(Rows.ShowHost), Text.Row(Rows.CentreStageHost + 1)));

    public void _3()
    {
        panle_2.Active = true;
        talk_box.Active = false;
    }

    public void panel_on()
    {
        panel_1.Active = false;
        exit_panel.Active = true;
    }

    /// <summary>The curtain goes: the whole field on stage, the centre's points on show.</summary>
    public void _4()
    {
        panle_2.Active = false;
        stage_obj.Active = true;
        roongdi_obj.Active = false;
        BonusPoint_obj.Active = true;
    }

    public void flower_on() => (SurvivalShow.IsMensSeason ? flower_2 : flower_1).Active = true;

    /// <summary>Pays the article, moves the season on to episode 2 and gives the office back.</summary>
    public void _Exit()
    {
        Episodes.ShowOffice();
        PromptAccount.PayArticle();
        SurvivalShow.Episode = 2;
        Campaign.SaveBonus();
        Episodes.CloseStation();
        SurvivalShow.EpisodeOpen = false;
        audio_controll.btn_1();
        Close();
    }
}
