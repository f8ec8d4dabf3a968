using Lumenara.Game.Main;

namespace Lumenara.Game.Survival;

/// <summary>
/// The first screen of a season: it draws the field of 35, saves it, shows them on the pyramid and has two
/// contestants and the host open the show, then hands over to the first meeting.
/// </summary>
public sealed partial class pdu_opening : Screen
{
    const float LineDelay = 3.5f;
    const int GreetingMotions = 3;
    const int RivalHeads = 36;

    readonly List<Figure> figures = [];
    bool mens;

    public static List<Contestant> Field { get; private set; } = [];

    public override void OnBack() => Btn_Exit();

    [Registers]
    public static void Register() => Campaign.FirstScreen(0, () => Windows.Open<pdu_opening>().Node);

    /// <summary>Leaves the show for the office; the drawn field stays, and the title replays the episode.</summary>
    public void Btn_Exit()
    {
        Campaign.ShowOffice();
        Close();
    }

    protected override void OnStart()
    {
        audio_controll.pdu_song();
        Panel.Active = true;
        (talk_box.Active, pelmo.Active, Panel2.Active, talk_box2.Active) = (false, false, false, false);
        mens = SurvivalShow.IsMensSeason;
        StageImg.Show(mens ? "broadcasting/pdu_0_2" : "broadcasting/pdu_0_1");
        SaveData();
        Seat();
        After(3, start_next);
        After(5, SetGreetingAnim);
    }

    /// <summary>Draws the field and writes the contestant table, the player's name and class.</summary>
    void SaveData()
    {
        var idol = SurvivalShow.Contestant;
        var (field, slot) = SeasonDraw.Field(row => Text.ContestantNames[row], mens, idol?.Fans ?? 0);
        Field = field;
        SeasonField.Write(field);
        SurvivalShow.RememberContestant(idol?.Name ?? "", field[slot].Class);
    }

    void SetGreetingAnim()
    {
        foreach (var figure in figures)
            figure.Play($"schedule/Animation/sche_idol_{Rng.Between(1, GreetingMotions)}");
    }

    string RandomRivalHead() => SeasonLook.RivalHead(Rng.Between(0, RivalHeads - 1), mens);

    void start_next()
    {
        talk_box.Say(RandomRivalHead(), TalkBox.Line(Text.Row(Rows.Trainees), Text.Row(Rows.OpeningNervousTrainee)));
        After(LineDelay, start_next_2);
    }

    void start_next_2()
    {
        talk_box.Say(
            RandomRivalHead(),
            TalkBox.Line(Text.Row(Rows.OpeningContestant), Text.Row(Rows.GiveItEverything))
        );
        talk_box2.Active = true;
        After(LineDelay, start_next_3);
    }

    void start_next_3()
    {
        (talk_box2.Active, talk_box.Active) = (false, false);
        After(LineDelay, () => HostSays(0, start_next_5));
    }

    void start_next_5() => HostSays(1, start_next_6);

    void start_next_6() => HostSays(2, start_next_7);

    void start_next_7() => HostSays(3, start_next_8);

    void start_next_8() => HostSays(4, start_next_9);

    /// <summary>The host's lines follow one another from the welcome on.</summary>
    void HostSays(int line, Action next)
    {
        pelmo.Active = true;
        talk_box.Say(
            SeasonLook.HostHead,
            TalkBox.Line(Text.Row(Rows.ShowHost), Text.Row(Rows.OpeningHostWelcome + line))
        );
        After(LineDelay, next);
    }

    void start_next_9()
    {
        talk_box.Active = false;
        Panel2.Active = true;
        After(LineDelay, start_next_10);
    }

    void start_next_10()
    {
        Windows.Open<pdu_firstmeet>();
        Close();
    }
}
