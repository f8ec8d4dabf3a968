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
    const float TagWidth = 220;
    const float TagGap = 6;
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
        {
            var heads = new List<pdu_charthead>();
            foreach (var (n, slot) in members.Index())
            {
                var head = pdu_charthead.Create(parents[row], slots[slot]);
                head.Node.At(RankChartBoard.HeadX(n, members.Count), HeadY);
                head.Show();
                ShowMark(head, RankChartBoard.Shown(RankChartBoard.UpOrDown[slot], slots[slot].Class, episode));
                heads.Add(head);
            }
            LayNames(heads);
        }
    }

    /// <summary>
    /// Each name on one line under its portrait, as wide as its words, a tag moving its neighbours aside where it is
    /// wider than its place. Where the row has no room for that, the short names give up their place's width, then the
    /// widest names that can part take two lines, one at a time; only a row fuller than any season fills has its
    /// widest names give way to one width, their words shrinking.
    /// </summary>
    static void LayNames(List<pdu_charthead> heads)
    {
        if (heads.Count == 0)
            return;
        var names = heads.Select(head => head.NameTag).ToList();
        var place = heads.Count > 1 ? heads[1].Node.X - heads[0].Node.X : TagWidth;
        var room = RankChartBoard.NamesRight - RankChartBoard.NamesLeft - TagGap * (heads.Count - 1);
        var twoLines = new bool[names.Count];
        var least = MathF.Min(TagWidth, place - TagGap);
        float Natural(int i) => twoLines[i] ? names[i].TwoLinesWidth!.Value : names[i].OneLineWidth;
        float Width(int i) => MathF.Max(least, Natural(i));
        float Total() => Enumerable.Range(0, names.Count).Sum(Width);
        // Short names keep a tag of their place's width where the row has the room, else their own.
        if (Total() > room)
            least = 0;
        while (Total() > room)
        {
            var widest = Enumerable
                .Range(0, names.Count)
                .Where(i => !twoLines[i] && names[i].TwoLinesWidth < names[i].OneLineWidth)
                .OrderByDescending(Width)
                .FirstOrDefault(-1);
            if (widest < 0)
                break;
            twoLines[widest] = true;
        }
        var widths = Enumerable.Range(0, names.Count).Select(Width).ToList();
        if (widths.Sum() > room)
        {
            // The widest give way to one width that fills the row: a word of katakana narrows, others shrink.
            var (left, most) = (room, 0f);
            foreach (var (k, width) in widths.Order().Index())
            {
                most = left / (widths.Count - k);
                if (width > most)
                    break;
                left -= width;
            }
            widths = [.. widths.Select(width => MathF.Min(width, most))];
            foreach (var name in names)
                name.Label.KatakanaKeptReadable().Styled(name.Label.Style with { MinSize = NameMinSize });
        }
        var middles = TagRow.Spread(
            [.. heads.Select(head => head.Node.X)],
            widths,
            TagGap,
            RankChartBoard.NamesLeft,
            RankChartBoard.NamesRight
        );
        foreach (var (i, head) in heads.Index())
        {
            names[i].Lay(widths[i], twoLines[i]);
            names[i].X = middles[i] - head.Node.X;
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
