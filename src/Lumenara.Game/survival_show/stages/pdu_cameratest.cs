using Lumenara.Game.Main;

namespace Lumenara.Game.Survival;

/// <summary>
/// Episode 1: five contestants perform before three teachers, the player's contestant second, third or fourth. On
/// its turn the player picks vocal or dance, which regrades the whole field; the rank chart follows.
/// </summary>
public sealed partial class pdu_cameratest : Screen
{
    const float FirstDelay = 2;
    const float Step = 3.5f;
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
        After(FirstDelay, talk_box_1);
    }

    void SetPduRankOrder()
    {
        slots = SeasonField.All();
        var own = SurvivalShow.Contestant;
        vocalIsBetter = CameraTest.VocalIsBetter(own?.Get(Stat.Sing) ?? 0, own?.Get(Stat.Dance) ?? 0);
    }

    int Turns => randomTrainee.Count + 1;

    bool PlayersTurn => Seq_int == me_int;

    public void talk_box_1() => Teacher(Vocal, Rows.VocalCoach, Rows.CameraTestOpening, talk_box_2);

    public void talk_box_2() => Teacher(Dance, Rows.DanceCoach, Rows.CameraTestOpening + 1, talk_box_3);

    public void talk_box_3() => Teacher(Lyrics, Rows.LyricsCoach, Rows.CameraTestOpening + 2, talk_box_4);

    public void talk_box_4() => Teacher(Dance, Rows.DanceCoach, Rows.CameraTestOpening + 3, talk_box_5);

    public void talk_box_5() => Teacher(Dance, Rows.DanceCoach, Rows.CameraTestOpening + 4, talk_box_6);

    public void talk_box_6() => Teacher(Vocal, Rows.VocalCoach, Rows.CameraTestOpening + 5, talk_box_7);

    /// <summary>The next performer takes the mark and warms up.</summary>
    public void talk_box_7()
    {
        talk_box.Active = false;
        performer = PlayersTurn ? slots.LastOrDefault(slot => slot.IsPlayer) : randomTrainee[OtherTrainee++];
        test = PlayersTurn ? SurvivalShow.ContestantClassKey.Value : performer.Class;
        PutOnStage(performer);
        Perform($"schedule/Animation/sche_idol_{Rng.Between(1, OpeningMotions)}");
        After(Step, PlayersTurn ? talk_box_14 : talk_box_8);
    }

    public void talk_box_8() => Introduce(talk_box_9);

    /// <summary>A rival says what it will show: singing or dancing, even chances.</summary>
    public void talk_box_9()
    {
        dance = Rng.Between(0, 1) == 1;
        Say(Text.Row(dance ? Rows.CameraDances : Rows.CameraSings));
        After(Step, talk_box_10);
    }

    public void talk_box_10()
    {
        talk_box.Active = false;
        Perform(dance ? DanceMotion() : Motions.Sing);
        After(Step, talk_box_11);
    }

    public void talk_box_11()
    {
        Comment(Vocal, Rows.VocalCoach);
        After(Step, talk_box_12);
    }

    public void talk_box_12()
    {
        Comment(Dance, Rows.DanceCoach);
        if (PlayersTurn)
            btn_skip.Active = true;
        After(Step, talk_box_13);
    }

    /// <summary>The third teacher thanks the performer; after the last turn the test ends.</summary>
    public void talk_box_13()
    {
        talk_box.Say(Lyrics, TalkBox.Line(Text.Row(Rows.LyricsCoach), Text.Row(Rows.CameraNextPerformer)));
        Seq_int++;
        trainee_obj.Active = false;
        After(Step, Seq_int < Turns ? talk_box_7 : final_text);
    }

    public void talk_box_14()
    {
        talk_box.Active = false;
        Perform($"schedule/Animation/sche_idol_{Rng.Between(1, OpeningMotions)}");
        After(Step, talk_box_15);
    }

    public void talk_box_15() => Introduce(talk_box_16);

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
        After(Step, talk_box_11);
    }

    void Teacher(string head, int name, int row, Action next)
    {
        talk_box.Say(head, TalkBox.Line(Text.Row(name), Text.Row(row)));
        After(Step, next);
    }

    void Introduce(Action next)
    {
        var name = SeasonLook.NameOf(performer);
        speaker.Active = true;
        Say($"{Text.Row(Rows.CameraGreeting + Rng.Between(0, Greetings - 1))} {Text.Row(Rows.CameraIntroName)}{name}");
        After(Step, next);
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
