/*
 * Drives the concept selection as a timed chain: the host's lines and the crowd's chatter lead to
 * talk_box_9, which starts a turn. Then talk_box_10 either places a rival through concept_board or
 * stops at my_turn_1 until the player's Pick. Both ways end in Next, which starts another turn or
 * fades out to _end. Turn_N, counting down through Pdu_Rank_Info, names the contestant in front,
 * and teams holds the placements until they are saved.
 */
using Lumenara.Game.Main;

namespace Lumenara.Game.Survival;

/// <summary>
/// Episode 2 begins: the 35 come forward from the last-ranked to the first and join the concept teams; on the
/// contestant's turn the player chooses its team. The teams then take the concept stage.
/// </summary>
public sealed partial class pdu_concept_select : Screen
{
    const float Line = ShowStep.LineWait;
    const float TurnStep = 1;
    const int ChatterLines = 5;
    const int LastCrowdFace = 35;

    readonly ConceptTeams teams = new();
    List<Contestant> Pdu_Rank_Info = [];
    int Turn_N;
    /// <summary>
    /// Raised before it is used, so the first replacement face is number 8.
    /// </summary>
    int me_head_int = 7;
    bool picked;
    bool mens;

    public override void OnBack() { }

    /// <summary>
    /// Only a function is handed over here; the window opens when that function is called.
    /// </summary>
    [Registers]
    public static void Register() => Episodes.FirstScreen(2, () => Windows.Open<pdu_concept_select>().Node);

    public void btn_cool() => Pick(1);

    public void btn_cute() => Pick(2);

    public void btn_pretty() => Pick(3);

    public void btn_sexy() => Pick(4);

    protected override void OnStart()
    {
        mens = SurvivalShow.IsMensSeason;
        audio_controll.shop_song();
        Panel.Active = true;
        me_obj.Active = false;
        // Keeps the rank order, index 0 being the first-ranked; the turns rely on it by walking
        // the list from its end.
        Pdu_Rank_Info =
        [
            .. Enumerable
                .Range(0, Contestant.FieldSize)
                .Select(i => Contestant.Parse(SurvivalShow.RankInfo[i].Value).Unscored()),
        ];
        // A name shorter than two characters leaves OtherCentre as it was.
        if (Pdu_Rank_Info[0].Name.Length >= 2)
            SurvivalShow.OtherCentre = Pdu_Rank_Info[0].Number.ToString();
        // Starts one past the last index because talk_box_9 lowers it before reading: with 35
        // contestants the first to come is index 34.
        Turn_N = Pdu_Rank_Info.Count;
        Build(mens);
        talk_box.Active = false;
        After(3, () => HostSays(0, Line, () => HostSays(1, Line, () => HostSays(2, Line, talk_box_4))));
    }

    void HostSays(int line, float next, Action then)
    {
        talk_box.Say(
            SeasonLook.HostHead,
            TalkBox.Line(Text.Row(Rows.ShowHost), Text.Row(Rows.ConceptHostWelcome + line))
        );
        After(next, then);
    }

    void talk_box_4()
    {
        talk_box.Active = false;
        Chatter();
        After(Line, talk_box_5);
    }

    void talk_box_5()
    {
        talk_box_b2.Active = false;
        HostSays(3, Line, () => HostSays(4, Line, talk_box_7));
    }

    void talk_box_7()
    {
        Chatter();
        HostSays(5, Line, talk_box_8);
    }

    void talk_box_8()
    {
        talk_box_b2.Active = false;
        Panel.Active = false;
        HostSays(6, Line, talk_box_9);
    }

    void Chatter()
    {
        // Each bubble draws by itself, so two may say the same line.
        foreach (var bubble in talk_box2_text)
            bubble.Text = Text.Row(Rows.CrowdChatter + Rng.Between(0, ChatterLines - 1));
        talk_box_b2.Active = true;
    }

    /// <summary>The next contestant comes forward, the last-ranked first.</summary>
    void talk_box_9()
    {
        talk_box.Active = false;
        me_obj.Active = true;
        if (Turn_N > 0)
        {
            var contestant = Pdu_Rank_Info[--Turn_N];
            if (contestant.IsPlayer)
                real_me_obj.Active = false;
            ShowChooser(contestant);
            // Has to follow ShowChooser, which sets the head that the crowd is compared with.
            extra_head_check2();
        }
        After(TurnStep, talk_box_10);
    }

    void talk_box_10()
    {
        // Turn_N is now the index of the contestant in front. On the player's turn the chain stops
        // with this return, and only a successful Pick takes it up again through Next.
        if (Pdu_Rank_Info[Turn_N].IsPlayer)
        {
            my_turn_1();
            return;
        }
        concept_board();
        Next();
    }

    void Next()
    {
        // Once index 0 has had its turn, Turn_N is 0 and the selection ends.
        if (Turn_N > 0 && teams.Placed < Pdu_Rank_Info.Count)
            After(TurnStep, talk_box_9);
        else
        {
            // Both timers start now, so the screen is black from second 1 until it closes at
            // second 3.
            After(1, FadeOut);
            After(3, _end);
        }
    }

    void concept_board()
    {
        if (teams.Placed >= Contestant.FieldSize)
            return;
        audio_controll.btn_1();
        var contestant = Pdu_Rank_Info[Turn_N];
        var team = teams.DrawForRival();
        // Join gives the slot taken, or null when there is none to show; the board is then left as
        // it is.
        if (teams.Join(team, contestant) is { } slot)
            ShowSlot(team, slot, contestant);
    }

    /// <summary>The choice waits for the player; nothing else is scheduled meanwhile.</summary>
    void my_turn_1()
    {
        select_panel.Active = true;
        talk_box.Active = false;
    }

    /// <summary>A full team refuses and changes nothing; a team with room takes the contestant, once.</summary>
    void Pick(int team)
    {
        // The panel's visibility is the sign that it is the player's turn; picked stops a second
        // press from joining twice.
        if (picked || !select_panel.Active)
            return;
        // Returns before picked is set, so the player can still choose another team; the notice
        // goes after two seconds.
        if (teams.IsFull(team))
        {
            full_obj.Active = true;
            After(2, full_off);
            return;
        }
        picked = true;
        foreach (var button in Buttons)
            button.Interactable = false;
        var contestant = Pdu_Rank_Info[Turn_N];
        if (teams.Join(team, contestant) is { } slot)
            ShowSlot(team, slot, contestant);
        select_panel.Active = false;
        real_me_obj.Active = true;
        Next();
    }

    void full_off() => full_obj.Active = false;

    void FadeOut() => Black.Active = true;

    void _end()
    {
        // Saved before the screen closes, as the placements are otherwise held only in this
        // screen's field.
        teams.Save();
        Close();
        Episodes.OpenStage(Episodes.ConceptStage, 2);
    }

    /// <summary>A face of the crowd that looks like the one in front takes another number.</summary>
    void extra_head_check2()
    {
        // After face 35 the count returns to 0, so the next replacement is face 1.
        if (me_head_int == LastCrowdFace)
            me_head_int = 0;
        foreach (var face in head)
            if (face.Sprite == me_head.Sprite)
                face.Show(CrowdFace(++me_head_int));
    }

    string CrowdFace(int number) => SeasonLook.RivalHead(number, SurvivalShow.IsMensSeason);
}
