/*
 * Builds the camera test's studio: the contestant's spot, the teachers' desk, the talk box and a
 * panel with two choices. PutOnStage changes who stands on the spot, and Perform plays a motion on
 * that figure. Build has to run before PutOnStage, which uses trainee_obj and Name_t unchecked.
 */
namespace Lumenara.Game.Survival;

public sealed partial class pdu_cameratest
{
    static readonly string Vocal = Judge.Vocal.Head;
    static readonly string Dance = Judge.Dance.Head;
    static readonly string Lyrics = Judge.Lyrics.Head;
    /// <summary>
    /// Height of the contestant's spot. The speaker star is placed 420 above it, at 40, so changing
    /// this value moves both together.
    /// </summary>
    const float Mark = -380;

    Node trainee_obj = null!;
    Label Name_t = null!;
    Node speaker = null!;
    TalkBox talk_box = null!;
    Node select_panel = null!;
    Node btn_skip = null!;
    /// <summary>
    /// Null until the first PutOnStage, hence the null-conditional calls below.
    /// </summary>
    Figure? figure;

    [Template("Prefab/pdu_cameratest")]
    Node Build()
    {
        var studio = SurvivalShow.IsMensSeason ? "broadcasting/pdu_19_2" : "broadcasting/pdu_19_1";
        // Made ahead of the tree so that its label can be kept in Name_t. The plate itself goes
        // under trainee_obj, so it is shown and hidden along with the figure.
        var nameTag = Kit.NamePlate("", 460);
        Name_t = nameTag.Label;
        // talk_box and select_panel stand at the same point, (0, 820), so they overlap whenever
        // both are active.
        return Kit.Backdrop(Palette.Violet)
            .With(
                new Image(studio).Sized(Stage.Size),
                Kit.Heading(Text.Row(Rows.RankChartCameraTest), Palette.Cherry, 640).At(0, 1280),
                Effects.Twinkles(1600, 800).At(0, 700),
                trainee_obj = new Node("trainee_obj").At(0, Mark).With(nameTag.At(0, -560)),
                speaker = new Image(Icons.Get("kit/star"))
                    .Sized(90)
                    .Named("speaker")
                    .At(260, Mark + 420)
                    .Pulsing(0.2f, 0.6f)
                    .Hidden(),
                Desk(),
                talk_box = new TalkBox().At(0, 820),
                select_panel = Kit.Panel(1500, 560, Palette.White)
                    .Named("select_panel")
                    .At(0, 820)
                    .With(
                        Kit.Body(Text.Row(Rows.CameraChoose), 1300, 64).Named("select_talk_text").At(0, 160),
                        Kit.PrimaryButton(Text.Row(Rows.FirstStat), btn_vocal, 560, 200)
                            .Named("btn_vocal")
                            .At(-330, -90),
                        Kit.PrimaryButton(Text.Row(Rows.Dance), btn_dace, 560, 200).Named("btn_dace").At(330, -90)
                    ),
                btn_skip = Kit.SecondaryButton(Text.Of(Interface.Skip), final_text, 460, 150)
                    .Named("btn_skip")
                    .At(640, 1440)
            );
    }

    /// <summary>The three teachers behind their desk, facing the mark.</summary>
    static Node Desk()
    {
        var desk = new Node("desk").At(0, -1260);
        // Zip stops at the shorter list, so a judge beyond the third would get no seat without a
        // new x here. The array lets both loops below walk the same pairs.
        var seats = Judge.Desk.Zip([-560f, 0, 560]).ToArray();
        // Portraits are added before the desk and title tags after it, so that the teachers sit
        // behind the desk and their titles stay readable in front.
        foreach (var (judge, x) in seats)
            desk.Add(SeasonLook.JudgePortrait(judge.Head).At(x, 120));
        desk.Add(new Image("broadcasting/pdu_19_desk").Sized(1860, 360).At(0, -120));
        foreach (var (judge, x) in seats)
            // Wide enough for "Prof. de dança" at a readable size, still well apart on the desk.
            desk.Add(Kit.Tag(Text.Row(judge.Title), Palette.Lemon, 400).At(x, -80));
        return desk;
    }

    void PutOnStage(Contestant contestant)
    {
        // The previous figure has to go first, since the new one is added at the same point and
        // would stand on top of it.
        figure?.Destroy();
        figure = SeasonLook.FigureOf(contestant, mens).Scaled(1.6f).At(0, 0);
        trainee_obj.Add(figure);
        Name_t.Text = SeasonLook.NameOf(contestant);
        // Activated last, so that the spot appears with the new figure and name already in place.
        trainee_obj.Active = true;
    }

    /// <summary>
    /// Before anyone is on stage the motion is dropped, not queued for the next figure.
    /// </summary>
    void Perform(string motion) => figure?.Play(motion);
}
