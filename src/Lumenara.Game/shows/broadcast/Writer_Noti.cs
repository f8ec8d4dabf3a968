using Lumenara.Game.Main;

namespace Lumenara.Game.Shows;

/// <summary>
/// After a month end a programme writer proposes a show: the producer in operating month 1, the mask writer in about
/// half of the other months. OK opens the station on that programme's tab.
/// </summary>
public sealed partial class Writer_Noti : Screen
{
    /// <summary>The programme proposed; the station opens on its tab once and then forgets it.</summary>
    public static Programme Program_N { get; set; }

    /// <summary>The writers' looks by level 0, 1, 2 and up: each writer dresses up as the show grows.</summary>
    static readonly int[][] WriterManagers =
    [
        [11, 13, 15],
        [12, 14, 16],
        [10, 17, 9],
        [8, 7, 6],
    ];

    static readonly int[][] ProposalRows =
    [
        [Rows.ProducerAsks0, Rows.ProducerAsks1, Rows.ProducerAsks2, Rows.ProducerInvites],
        [Rows.MaskAsks0, Rows.MaskAsks1, Rows.MaskAsks2, Rows.MaskInvites],
    ];

    public override void OnBack() => Btn_Exit();

    /// <summary>The month end's proposal, if the draw makes one.</summary>
    public static void Propose(int draw)
    {
        if (BroadcastStation.Proposal(draw) is not { } programme)
            return;
        Program_N = programme;
        // A frame later, so that the month end's own windows, the debut's income among them, open first.
        Main_controll.Live?.After(0, OpenWhenFree);
    }

    /// <summary>The writer waits until the player has closed what the month end opened, incidents included.</summary>
    static void OpenWhenFree()
    {
        if (Main_controll.Live is not { } office)
            return;
        if (Windows.Top is null)
            Windows.Open<Writer_Noti>(Windows.MoneyPanel);
        else
            office.After(0.5f, OpenWhenFree);
    }

    public static Look LookOf(Programme writer, int level) =>
        Look.Manager(WriterManagers[(int)writer][Math.Clamp(level, 0, 2)]);

    /// <summary>The proposal's two lines for a writer at a level.</summary>
    public static string Proposal(Programme writer, int level)
    {
        var rows = ProposalRows[writer == Programme.MaskKing ? 1 : 0];
        return $"{Text.Row(rows[Math.Clamp(level, 0, 2)])}\n{Text.Row(rows[3])}";
    }

    public void btn_broad()
    {
        audio_controll.btn_1();
        Close();
        BroadcastStation.Open();
    }

    public void Btn_Exit()
    {
        audio_controll.btn_1();
        Close();
    }

    protected override void OnStart()
    {
        var level = Writers.Level(Program_N);
        writer.Dress(LookOf(Program_N, level));
        MainText.Text = Proposal(Program_N, level);
    }
}
