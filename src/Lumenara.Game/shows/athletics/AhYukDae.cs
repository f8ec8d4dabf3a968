/*
 * Runs the match from the drawing of its rivals to the podium. OnStart builds the event that Entry
 * names, listens to its Finished and calls PrepareStage, which lines a stage up and starts the
 * count-down; the end of the count-down calls contest.Begin. The event reports back through
 * Game_Finish, and NextBtn then leads into PrepareStage again. Stage_Lv and Draw carry the state
 * from stage to stage, and prize stays null until the match is decided.
 */
using Lumenara.Game.Main;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Shows;

public enum StageResult
{
    Won,
    Lost,
    Drawn,
}

/// <summary>The athletics match: three stages of one event, each against a new and better rival. A loss ends it.</summary>
public sealed partial class AhYukDae : Screen
{
    const int FinalStage = 3;
    const int Cheers = 12;

    /// <summary>The rival of each stage; those never met still stand on the podium.</summary>
    Rival[] rivals = [];
    AthleticsEvent contest = null!;
    AthleticsPrize? prize;
    int Stage_Lv = 1;
    int CountDown_int;

    /// <summary>The last stage was drawn and is played again.</summary>
    bool Draw;

    /// <summary>
    /// OnStart reads this to draw the rivals and build the arena, so it has to be set before then.
    /// </summary>
    public AthleticsEntry Entry { get; set; } = AthleticsEntry.Default;

    public override bool AllowsCashShop => false;

    string StageName => Text.Row(Rows.FirstStage + Stage_Lv - 1);

    /// <summary>
    /// Back does nothing until the podium is up, so it cannot break off a running stage.
    /// </summary>
    public override void OnBack()
    {
        if (RewardPanel != null)
            RewardPanelExitBtn();
    }

    /// <summary>The one action button. It acts on the press, since a jump cannot wait for the release.</summary>
    public void GameBtn(bool pressed)
    {
        if (pressed)
            contest.Tap();
    }

    public void NextBtn()
    {
        // After a draw Stage_Lv stays as it is, so PrepareStage picks the same rival again.
        if (!Draw)
            Stage_Lv++;
        PrepareStage();
    }

    public void GameEnd_Btn()
    {
        Finish_obj.Active = false;
        // Game_Finish has already drawn and paid the prize; here it is only shown.
        RewardPanel = Node.Add(Podium(prize!));
        Tutorial.AdvanceAt(TutorialStepId.AthleticsDay);
    }

    public void RewardPanelExitBtn()
    {
        audio_controll.main_song();
        Close();
        Tutorial.AdvanceAt(TutorialStepId.AthleticsGame);
        Company_controll.Refresh();
    }

    protected override void OnStart()
    {
        audio_controll.yeah();
        audio_controll.title_sound();
        rivals = [.. Enumerable.Range(0, FinalStage).Select(_ => Entry.DrawRival())];
        contest = Entry.Sport switch
        {
            Sport.Archery => new Archery(),
            Sport.Wrestling => new Wrestling(),
            Sport.Hurdles => new Hurdles(),
            _ => new Race(),
        };
        contest.Finished += Game_Finish;
        arena.Add(contest.Build(Entry));
        Groups.Current.StoreFanAverage();
        ShowSupporters();
        Every(0, 9, SetLED_t);
        PrepareStage();
    }

    protected override void OnFrame() => Btn_img.Greyed = !contest.TapCounts;

    void SetLED_t() => LED_t.Text = $"{Groups.Current.Name} {Cheer()}! {Entry.Athlete.StageName} {Cheer()}!";

    /// <summary>
    /// Trailing exclamation marks of either width are cut because SetLED_t adds its own.
    /// </summary>
    static string Cheer() => Text.Row(Rows.FirstCheer + Rng.Range(0, Cheers)).TrimEnd('!', '！');

    void PrepareStage()
    {
        Finish_obj.Active = false;
        Stage_t.Text = $"{AthleticsEntry.NameOf(Entry.Sport)}  {StageName}";
        Stage_Lv_t.Text = Draw ? $"{StageName}\n{Text.Row(Rows.Rematch)}" : StageName;
        contest.Prepare(Stage_Lv, rivals[Stage_Lv - 1]);
        foreach (var member in cheering)
            member.Play(Rng.Chance(0.5f) ? Motions.Cheer : Motions.Clap);
        StartCount.Active = true;
        CountDown_int = 3;
        Every(0, 1, CountDownTimeMinus);
    }

    void CountDownTimeMinus()
    {
        // Starting from 3, the calls show 3, 2, 1 and, at 0, the Go text. The fifth call finds -1
        // and begins the stage.
        if (CountDown_int < 0)
        {
            Cancel(CountDownTimeMinus);
            StartCount.Active = false;
            contest.Begin();
            return;
        }
        CountDown_t.Text = CountDown_int > 0 ? CountDown_int.ToString() : Text.Row(Rows.Go);
        CountDown_t.Bump();
        CountDown_int--;
    }

    void Game_Finish(StageResult result)
    {
        Draw = result == StageResult.Drawn;
        if (result == StageResult.Lost)
            audio_controll.fail();
        else
            audio_controll.success();
        if (result == StageResult.Lost || (result == StageResult.Won && Stage_Lv == FinalStage))
        {
            // A loss gives place 5 - Stage_Lv: out at stage 1 is place 4, without a medal, at
            // stage 2 place 3, at stage 3 place 2. Winning the last stage gives place 1.
            prize = AthleticsPrize.Draw(result == StageResult.Won ? 1 : AthleticsPrize.Unplaced + 1 - Stage_Lv);
            prize.ResultReward(Entry);
        }
        if (!Draw)
            foreach (var member in cheering)
                member.Play(result == StageResult.Won ? Motions.Cheer : Motions.Cry);
        ShowFinish(result);
    }
}
