using Lumenara.Game.Main;

namespace Lumenara.Game.Survival;

/// <summary>
/// The board that closes the first meeting and the camera test: all 35 contestants in six class rows, with the
/// camera test's rise and fall marks. Its exit button comes after a short wait and opens the episode's prompt.
/// </summary>
public sealed partial class pdu_RankChart : Screen
{
    const float ExitDelay = 6;
    const float NameMinSize = 20;
    const string ArrowSprite = "broadcasting/pdu_arrow";
    const string UpState = "Pdu_Arrow_Up";
    const string DownState = "Pdu_Arrow_Down";

    static readonly SKColor RiseColour = new(255, 59, 59, 255);
    static readonly SKColor FallColour = new(59, 87, 255, 255);

    int episode;

    /// <summary>The chart closes only through its exit button.</summary>
    public override void OnBack() { }

    protected override void OnStart()
    {
        episode = SurvivalShow.Episode;
        audio_controll.title_sound();
        exit_btn.Active = false;
        After(ExitDelay, btn_exit);
        if (episode is 0 or 1)
            title_text.Text =
                $"{Text.Row(episode == 0 ? Rows.RankChartFirstMeeting : Rows.RankChartCameraTest)} (S~F {Text.Of(Interface.FsRank)})";
        ApplySeason(!SurvivalShow.IsMensSeason);
        SetPduRankOrder();
    }

    /// <summary>Shows the exit once the wait is over.</summary>
    public void btn_exit() => exit_btn.Active = true;

    /// <summary>Opens the prompt of the episode and closes the chart.</summary>
    public void Btn_Exit()
    {
        if (episode is >= 0 and <= 3)
            Episodes.OpenPrompt();
        audio_controll.btn_1();
        Close();
    }

    void SetPduRankOrder()
    {
        var slots = SeasonField.All();
        foreach (var (row, members) in RankChartBoard.Place(slots).Index())
        foreach (var (n, slot) in members.Index())
        {
            var head = pdu_charthead.Create(parents[row], slots[slot]);
            head.Node.At(RankChartBoard.HeadX(n, members.Count), HeadY);
            // A romanised full name is long for the head's tag: let its letters shrink further on this crowded board.
            foreach (var label in head.Node.Subtree().OfType<Label>())
                label.Styled(label.Style with { MinSize = NameMinSize });
            ShowMark(head, RankChartBoard.Shown(RankChartBoard.UpOrDown[slot], slots[slot].Class, episode));
        }
    }

    static void ShowMark(pdu_charthead head, RankChartBoard.Mark mark)
    {
        var arrow = head.Arrow;
        arrow.Active = mark != RankChartBoard.Mark.None;
        if (!arrow.Active)
            return;
        var rise = mark == RankChartBoard.Mark.Rise;
        // A white arrow, so that the mark's colour comes out as it is.
        arrow.Show(ArrowSprite);
        arrow.Rotation = rise ? 0 : 180;
        arrow.Shade = rise ? RiseColour : FallColour;
        var animator = new Animator(ArrowClips);
        arrow.ControlledBy(animator);
        animator.Play(rise ? UpState : DownState);
    }
}
