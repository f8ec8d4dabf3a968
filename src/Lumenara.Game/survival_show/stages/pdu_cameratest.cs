using Lumenara.Game.Main;

namespace Lumenara.Game.Survival;

/// <summary>
/// Episode 1: five contestants perform before three teachers, the player's contestant second, third or fourth. On
/// its turn the player picks vocal or dance, which regrades the whole field; the rank chart follows.
/// </summary>
public sealed partial class pdu_cameratest : Screen
{
    const float FirstDelay = 2;
    const float Step = ShowStep.LineWait;
    const int OpeningMotions = 5;
    const int Greetings = 14;

    List<Contestant> slots = [];
    List<Contestant> randomTrainee = [];
    bool mens;
    bool vocalIsBetter;
    int me_int;
    int Seq_int;
    int OtherTrainee;
    int test;
    bool dance;
    Contestant performer;

    public override void OnBack() { }

    [Registers]
    public static void Register() => Episodes.FirstScreen(1, () => Windows.Open<pdu_cameratest>().Node);

    protected override void OnStart()
    {
        mens = SurvivalShow.IsMensSeason;
        audio_controll.shop_song();
        select_panel.Active = false;
        trainee_obj.Active = false;
        btn_skip.Active = false;
        talk_box.Active = false;
        SetPduRankOrder();
        randomTrainee = CameraTest.DrawRivals(slots);
        me_int = CameraTest.PlayerTurn(randomTrainee.Count);
        script = new ShowScript(this, Steps());
        script.Start(FirstDelay);
    }

    ShowScript script = null!;

    /// <summary>The rows the test has run, in order (none before its first frame): the script's log, for a test.</summary>
    public IReadOnlyList<string> Played => script?.Played ?? [];

    /// <summary>
    /// The teachers' six opening lines, then a turn for each performer: a rival warms up, greets, says what it will
    /// show, performs and is judged; the player's contestant warms up, greets and waits for the player's choice, then
    /// is judged the same way. The last turn's thanks close the test.
    /// </summary>
    IReadOnlyList<ShowStep> Steps() =>
        [
            new("talk_box_1", Step, () => Teacher(Vocal, Rows.VocalCoach, Rows.CameraTestOpening)),
            new("talk_box_2", Step, () => Teacher(Dance, Rows.DanceCoach, Rows.CameraTestOpening + 1)),
            new("talk_box_3", Step, () => Teacher(Lyrics, Rows.LyricsCoach, Rows.CameraTestOpening + 2)),
            new("talk_box_4", Step, () => Teacher(Dance, Rows.DanceCoach, Rows.CameraTestOpening + 3)),
            new("talk_box_5", Step, () => Teacher(Dance, Rows.DanceCoach, Rows.CameraTestOpening + 4)),
            new("talk_box_6", Step, () => Teacher(Vocal, Rows.VocalCoach, Rows.CameraTestOpening + 5)),
            new ShowStep("talk_box_7", Step, talk_box_7).GoesTo(() => PlayersTurn ? "talk_box_14" : null),
            new("talk_box_8", Step, Introduce),
            new("talk_box_9", Step, talk_box_9),
            new("talk_box_10", Step, talk_box_10),
            new("talk_box_11", Step, talk_box_11),
            new("talk_box_12", Step, talk_box_12),
            new ShowStep("talk_box_13", Step, talk_box_13).GoesTo(() => Seq_int < Turns ? "talk_box_7" : "final_text"),
            new("talk_box_14", Step, talk_box_14),
            new("talk_box_15", Step, Introduce),
            // The player's vocal or dance goes on to the teachers' comments.
            ShowStep.Hold("talk_box_16", talk_box_16),
            new("final_text", 0, final_text),
        ];

    void SetPduRankOrder()
    {
        slots = SeasonField.All();
        var own = SurvivalShow.Contestant;
        vocalIsBetter = CameraTest.VocalIsBetter(own?.Get(Stat.Sing) ?? 0, own?.Get(Stat.Dance) ?? 0);
    }

    int Turns => randomTrainee.Count + 1;

    bool PlayersTurn => Seq_int == me_int;

    /// <summary>The next performer takes the mark and warms up.</summary>
    public void talk_box_7()
    {
        talk_box.Active = false;
        performer = PlayersTurn ? slots.LastOrDefault(slot => slot.IsPlayer) : randomTrainee[OtherTrainee++];
        test = PlayersTurn ? SurvivalShow.ContestantClassKey.Value : performer.Class;
        PutOnStage(performer);
        Perform($"schedule/Animation/sche_idol_{Rng.Between(1, OpeningMotions)}");
    }

    /// <summary>A rival says what it will show: singing or dancing, even chances.</summary>
    public void talk_box_9()
    {
        dance = Rng.Between(0, 1) == 1;
        Say(Text.Row(dance ? Rows.CameraDances : Rows.CameraSings));
    }

    public void talk_box_10()
    {
        talk_box.Active = false;
        Perform(dance ? DanceMotion() : Motions.Sing);
    }

    public void talk_box_11() => Comment(Vocal, Rows.VocalCoach);

    public void talk_box_12()
    {
        Comment(Dance, Rows.DanceCoach);
        if (PlayersTurn)
            btn_skip.Active = true;
    }

    /// <summary>The third teacher thanks the performer; after the last turn the test ends.</summary>
    public void talk_box_13()
    {
        talk_box.Say(Lyrics, TalkBox.Line(Text.Row(Rows.LyricsCoach), Text.Row(Rows.CameraNextPerformer)));
        Seq_int++;
        trainee_obj.Active = false;
    }

    public void talk_box_14()
    {
        talk_box.Active = false;
        Perform($"schedule/Animation/sche_idol_{Rng.Between(1, OpeningMotions)}");
    }

    /// <summary>The player's contestant waits for the player's choice.</summary>
    public void talk_box_16()
    {
        Perform(Motions.Sing);
        talk_box.Active = false;
        select_panel.Active = true;
    }

    public void btn_vocal() => Choose(false);

    public void btn_dace() => Choose(true);

    /// <summary>The third teacher closes the day and the rank chart opens.</summary>
    public void final_text()
    {
        CancelAll();
        script.Stop();
        talk_box.Say(Lyrics, TalkBox.Line(Text.Row(Rows.LyricsCoach), Text.Row(Rows.MeetingRanksNext)));
        Episodes.OpenRankChart();
        Close();
    }

    void Choose(bool danced)
    {
        if (!select_panel.Active)
            return;
        select_panel.Active = false;
        dance = danced;
        Perform(dance ? DanceMotion() : Motions.Sing);
        Say(Text.Row(dance ? Rows.CameraDances : Rows.CameraSings));
        audio_controll.btn_1();
        var own = SurvivalShow.Contestant;
        var (classes, marks) = CameraTestGrades.Regrade(
            slots,
            SurvivalShow.ContestantClassKey.Value,
            long.CreateTruncating((float)(own?.Fans ?? 0)),
            danced != vocalIsBetter,
            () => Rng.Between(0, 99)
        );
        Campaign.RegradedClasses = classes;
        marks.CopyTo(RankChartBoard.UpOrDown, 0);
        script.Resume("talk_box_11", Step);
    }

    void Teacher(string head, int name, int row) => talk_box.Say(head, TalkBox.Line(Text.Row(name), Text.Row(row)));

    void Introduce()
    {
        var name = SeasonLook.NameOf(performer);
        speaker.Active = true;
        Say($"{Text.Row(Rows.CameraGreeting + Rng.Between(0, Greetings - 1))} {Text.Row(Rows.CameraIntroName)}{name}");
    }

    void Say(string line) =>
        talk_box.Say(SeasonLook.HeadOf(performer, mens), TalkBox.Line(SeasonLook.NameOf(performer), line));

    /// <summary>Two teachers judge by the performer's class before the test; a class out of range leaves the line.</summary>
    void Comment(string head, int name)
    {
        if (CameraTest.CommentRow(test, dance) is { } first)
            talk_box.Say(head, TalkBox.Line(Text.Row(name), Text.Row(first + Rng.Between(0, 2))));
    }

    static string DanceMotion() => $"schedule/Animation/sche_idol_{Rng.Between(11, 13)}";
}
