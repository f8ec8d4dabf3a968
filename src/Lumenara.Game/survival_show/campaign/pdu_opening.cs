using Lumenara.Game.Main;

namespace Lumenara.Game.Survival;

/// <summary>
/// The first screen of a season: it draws the field of 35, saves it, shows them on the pyramid and has two
/// contestants and the host open the show, then hands over to the first meeting.
/// </summary>
public sealed partial class pdu_opening : Screen
{
    const float LineDelay = ShowStep.LineWait;
    const float FirstLine = 3;
    const float Greeting = 5;
    const int GreetingMotions = 3;
    const int RivalHeads = 36;

    readonly List<Figure> figures = [];
    bool mens;

    /// <summary>The field as drawn, by slot, for the pyramid.</summary>
    List<Contestant> Field = [];

    public override void OnBack() => Btn_Exit();

    [Registers]
    public static void Register() => Episodes.FirstScreen(0, () => Windows.Open<pdu_opening>().Node);

    /// <summary>Leaves the show for the office; the drawn field stays, and the title replays the episode.</summary>
    public void Btn_Exit()
    {
        Episodes.ShowOffice();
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
        script = new ShowScript(this, Steps());
        script.Start(FirstLine);
        After(Greeting, SetGreetingAnim);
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

    /// <summary>The rows the opening has run, in order (none before its first frame): the script's log, for a test.</summary>
    public IReadOnlyList<string> Played => script?.Played ?? [];

    ShowScript script = null!;

    /// <summary>Two contestants, then the host's five lines, then the closing card and the first meeting.</summary>
    IReadOnlyList<ShowStep> Steps() =>
        [
            new("start_next", LineDelay, start_next),
            new("start_next_2", LineDelay, start_next_2),
            new("start_next_3", LineDelay, start_next_3),
            new("start_next_4", LineDelay, () => HostSays(0)),
            new("start_next_5", LineDelay, () => HostSays(1)),
            new("start_next_6", LineDelay, () => HostSays(2)),
            new("start_next_7", LineDelay, () => HostSays(3)),
            new("start_next_8", LineDelay, () => HostSays(4)),
            new("start_next_9", LineDelay, start_next_9),
            new("start_next_10", 0, start_next_10),
        ];

    void start_next() =>
        talk_box.Say(RandomRivalHead(), TalkBox.Line(Text.Row(Rows.Trainees), Text.Row(Rows.OpeningNervousTrainee)));

    void start_next_2()
    {
        talk_box.Say(
            RandomRivalHead(),
            TalkBox.Line(Text.Row(Rows.OpeningContestant), Text.Row(Rows.GiveItEverything))
        );
        talk_box2.Active = true;
    }

    void start_next_3() => (talk_box2.Active, talk_box.Active) = (false, false);

    /// <summary>The host's lines follow one another from the welcome on.</summary>
    void HostSays(int line)
    {
        pelmo.Active = true;
        talk_box.Say(
            SeasonLook.HostHead,
            TalkBox.Line(Text.Row(Rows.ShowHost), Text.Row(Rows.OpeningHostWelcome + line))
        );
    }

    void start_next_9()
    {
        talk_box.Active = false;
        Panel2.Active = true;
    }

    void start_next_10()
    {
        Windows.Open<pdu_firstmeet>();
        Close();
    }
}
