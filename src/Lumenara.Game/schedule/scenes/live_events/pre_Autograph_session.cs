/*
 * Lays out ten places, seven at the table and three behind it, and runs a timer that sends fans
 * along the gallery. OnOpened starts the timer, and Enter lays a paper for each member who takes a
 * table seat. The timer ends in one of three ways: by its own count, when the waves are over and
 * the workers have no HP left, or when the job ends. OnEnded then clears the papers and the
 * gallery.
 */
namespace Lumenara.Game.Schedule;

/// <summary>A signing in a shopping mall: the members sit at a long table, and passers-by watch from the gallery.</summary>
public sealed class pre_Autograph_session : JobScene
{
    const string Seated = "Idol_folder";
    const string Standing = "Idol_folder_2";
    const int JobId = 4;
    const int UpstairsPerTier = 3;

    /// <summary>
    /// Counts the gallery fans of this scene; it only rises, so a timer started again would not get
    /// a fresh quota.
    /// </summary>
    int fan_N_up;

    /// <summary>The hearts and notes collected this week, which the fans' presents follow.</summary>
    public static int gift_sco { get; set; }

    public override SceneSetup Setup { get; } =
        new(
            [.. Seat.Line(Seated, 0, 0, -220, 220, -440, 440, -660, 660), .. Seat.Line(Standing, 0, 0, -240, 240)],
            new Odds(Middling: 3, Low: 7)
        )
        {
            CentresRows = true,
            Audience = new(-880, 880, [0, -50, -100, -150, -200, -250, -290], "sche_fan_1", "sche_fan_2")
            {
                FacesAway = true,
            },
        };

    protected override void OnOpened()
    {
        schedule_controll.now_sche_int = JobId;
        TopicCounter.Autographs.Raise();
        Every(Buffs.Shorten(1), Buffs.Shorten(1.2f), fan_spwan_upstair);
    }

    /// <summary>
    /// Only the seated row gets papers. They hang in their own layer, which has no offset, so the
    /// row's x is added to the seat's to line them up.
    /// </summary>
    protected override Figure Enter(Idol idol, Seat seat, Node row)
    {
        if (seat.Row == Seated)
            Row("table_folder").Add(new Image("live/paper").Named("paper").At(row.X + seat.X, -200).PoppingIn());
        return base.Enter(idol, seat, row);
    }

    protected override void OnWavesOver()
    {
        if (schedule_controll.IsExhausted)
            Cancel(fan_spwan_upstair);
    }

    protected override void OnEnded(JobOutcome outcome)
    {
        Cancel(fan_spwan_upstair);
        Row("table_folder").DestroyChildren();
        Row("Up_fan").DestroyChildren();
    }

    void fan_spwan_upstair()
    {
        // The quota grows with the tier: 3 fans at tier 0, 9 at tier 2. Cancelling stops later
        // calls only, so the call that reaches the quota still spawns its fan.
        if (++fan_N_up >= UpstairsPerTier * (Tier + 1))
            Cancel(fan_spwan_upstair);
        Templates.Spawn(schedule_controll_2.Prefabs + "sche_fan_1_motion1", Row("Up_fan")).At(-1064, 0);
    }

    [Template("schedule/prefab/pre_Autograph_session")]
    Node Build() =>
        Set(
            new Image("live/mall"),
            Row("Up_fan").At(0, 680).Scaled(0.9f),
            new Image("live/balcony").OnOrigin(),
            Kit.Outlined(Text.Row(Rows.AutographSession), 1000, 100).At(0, 510),
            Row(Standing).At(690, 260).Scaled(0.9f),
            Row(Seated).At(0, -10),
            new Image("live/signing-table").OnOrigin(),
            Row("table_folder"),
            gift_box_controll.Build().At(-560, -600).Scaled(0.8f),
            new Node("rice_box")
                .At(760, -480)
                .With(Row("rice_1").At(-80, 0), Row("rice_2").At(80, 0))
                .ControlledBy(new rice_box_controll(Row("rice_1"), Row("rice_2"))),
            Bodyguard(-850, -260),
            Row("Down_fan").At(0, -720)
        );
}
