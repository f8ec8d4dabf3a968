using Lumenara.Game.Schedule;

namespace Lumenara.Game.Shows;

/// <summary>The year-end awards: first the arrival on the red carpet, among as many fans and cameras as the group's fame draws.</summary>
public sealed partial class pre_award : Controller
{
    const int Cameramen = 14;
    const float ArrivalSeconds = 7;

    /// <summary>By the crowd's tier: how many fans come, on the pavement and on the gallery in turn.</summary>
    static readonly int[] FanCounts = [6, 11, 16, 21, 26, 31, 61];

    /// <summary>By the rank's letter.</summary>
    static readonly float[] FlashIntervals = [3, 2, 1, 0.5f, 0.4f, 0.3f, 0.2f, 0.1f];

    static readonly float[] SeatXs = [0, -212, 212, -424, 424];

    int fan_N;

    static long Fame => schedule_controll.test_tatal_rank;

    static int[] CameramenShown =>
        Fame switch
        {
            < 1_000 => [0, 5, 11],
            < 10_000 => [],
            < 100_000 => [0, 2, 5, 8, 11, 13],
            _ => [.. Enumerable.Range(0, Cameramen)],
        };

    protected override void OnStart()
    {
        schedule_controll.Live?.CancelInvokeHP();
        sche_result_controll.sche_member_N += Groups.Current.MemberCount;
        panel_0.With(CameramenShown.Select(Cameraman));
        idol_spwan(arrivals);
        Every(0, 0.05f, fan_Spawn);
        Every(0, FlashIntervals[(int)FanTier.Rank(Fame)], effect_drop);
        After(ArrivalSeconds, notifi_controll);
    }

    static void notifi_controll() => schedule_controll_2.pre_award();

    /// <summary>Lines the group up in rows of five with its centre in front, and gives the first figure.</summary>
    static Figure? idol_spwan(Node parent)
    {
        var centre = Groups.Current.Centre;
        Figure? first = null;
        foreach (
            var (row, line) in Groups
                .Current.MembersByFans.OrderBy(member => member != centre)
                .Chunk(SeatXs.Length)
                .Index()
                .Reverse()
        )
        foreach (var (seat, member) in line.Index().Reverse())
            first = idol_controll
                .Spawn(member, parent)
                .Figure.At(SeatXs[seat] + (line.Length % 2 == 0 ? 106 : 0), row * 230)
                .PoppingIn();
        return first;
    }

    void fan_Spawn()
    {
        var upstairs = fan_N % 2 == 1;
        var keenInSeven = Fame switch
        {
            < 1_000 => 2,
            < 100_000 => 5,
            _ => 7,
        };
        var template =
            upstairs ? "sche_fan_3"
            : Rng.Range(0, 7) < keenInSeven ? "sche_fan_1"
            : "sche_fan_2";
        // The middle is kept free for the carpet.
        var x = Rng.Range(620f, 1200) * Rng.Pick([-1, 1]);
        if (upstairs || Fame is < 1_000 or >= 10_000)
            Templates
                .Spawn(schedule_controll_2.Prefabs + template, upstairs ? fan_front : fan_back)
                .At(x, -4 * fan_N)
                .PoppingIn();
        if (++fan_N >= FanCounts[FanTier.Crowd(Fame)])
            Cancel(fan_Spawn);
    }

    void effect_drop() =>
        Templates.Spawn("Prefab/flash_effect", effect_fodler).At(Rng.Jitter(-863, 863), Rng.Jitter(-350, 647));
}
