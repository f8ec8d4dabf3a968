/*
 * Runs the chart show with one member as host and rival acts arriving on the upper stage. OnOpened
 * starts a chain of timed calls to idol_spwan_upstair, which fills the four places and records
 * each act in rivals. When JobScene has drawn the outcome, OnEnded reads that record and the saved
 * pre-orders to settle whether a rival takes the trophy.
 */
using Lumenara.Game.Incidents;

namespace Lumenara.Game.Schedule;

/// <summary>A member hosts the chart show. One of the rival acts is number one unless the group's pre-orders are high.</summary>
public sealed class pre_F_countdown_s_MC : JobScene
{
    const long WinningPreOrders = 100_000;
    const int Rivals = 8;

    /// <summary>The rival who wins whenever he has come.</summary>
    const int Favourite = 6;
    const int RowBeforeRivals = 748;

    static readonly float[] RivalPlaces = [-684, -197, 230, 667];

    /// <summary>
    /// Keyed by act number; its count is also the index of the next free place, so nothing may be
    /// removed while acts are still arriving.
    /// </summary>
    readonly Dictionary<int, Node> rivals = [];
    /// <summary>
    /// Build fills this and trophy_real, so the set must exist before OnEnded runs.
    /// </summary>
    SpeechBubble img_talk = null!;
    Node trophy_real = null!;

    public override SceneSetup Setup { get; } =
        new([new("Idol_folder", -490, -129)], new Odds(Middling: 3, Low: 7))
        {
            Audience = pre_F_countdown.Crowd("sche_fan_1", "sche_fan_2"),
            Incident = JobIncident.Countdown,
        };

    /// <summary>
    /// Text that is empty, not a number or too large for a long counts as 0, which leaves the win
    /// to a rival.
    /// </summary>
    static long PreOrders => long.TryParse(CountdownKeys.PreRecordSalesTextString.Value, out var sales) ? sales : 0;

    /// <summary>The host keeps smiling for the cameras.</summary>
    public override void ShowExhausted(Idol member) { }

    protected override bool Bows(Figure member) => !schedule_controll.IsExhausted;

    protected override Figure Enter(Idol idol, Seat seat, Node row) =>
        idol_controll.Spawn(idol, row, idol_controll.HostTemplate).Figure;

    protected override void OnOpened()
    {
        // OnStart calls this hook before it schedules the seating, so the job is already set when
        // the host enters.
        schedule_controll.now_sche_int = Job.CountdownHost;
        Later(3, idol_spwan_upstair);
    }

    protected override void OnEnded(JobOutcome outcome)
    {
        // The drawn outcome plays no part here: with 99,999 pre-orders a rival wins even after a
        // great success.
        if (schedule_controll.IsExhausted || PreOrders >= WinningPreOrders)
            return;
        // Without the favourite, the draw covers all eight acts, so the winner may be one who
        // never came; the lookup below then gives null and nothing is destroyed.
        var winner = rivals.ContainsKey(Favourite) ? Favourite : Rng.Between(1, Rivals);
        rivals.GetValueOrDefault(winner)?.Destroy();
        trophy_real.Destroy();
        dummy_idol_controll.Spawn(winner, Row("upper_idol")).At(-3, -75).PoppingIn();
        img_talk.Text = $"{Text.Row(RowBeforeRivals + winner)}! {Text.Row(Rows.Congratulations)}!";
        img_talk.PoppingIn().Active = true;
    }

    /// <summary>The next rival arrives: each place on the upper stage has two acts to draw from.</summary>
    void idol_spwan_upstair()
    {
        var place = rivals.Count;
        // Place 0 draws act 1 or 2, place 1 act 3 or 4, and place 3 act 7 or 8. The pairs don't
        // overlap, so no key is used twice and the count grows by one per call.
        var act = 2 * place + Rng.Between(1, 2);
        rivals[act] = dummy_idol_controll
            .Spawn(act, Row("upper_idol"), withTrophy: false)
            .At(RivalPlaces[place], 244)
            .PoppingIn();
        if (rivals.Count < RivalPlaces.Length)
            Later(2, idol_spwan_upstair);
    }

    [Template("schedule/prefab/pre_F_count_down_MC_s")]
    Node Build() =>
        Set(
            pre_F_countdown.Studio(),
            new Image("countdown/podium").OnOrigin(),
            Row("upper_idol").At(0, 50),
            Row("Idol_folder").At(0, 70).Scaled(1.1f),
            trophy_real = new Image("Light_Stick/trophy_2").OnOrigin().Named("trophy_real").Scaled(1.5f).At(480, -70),
            Bodyguard(830, -480),
            Row("Down_fan").At(-50, -400),
            img_talk = Kit.Bubble("", 700, 190, -40).Named("img_talk").At(-470, 180).Hidden()
        );
}
