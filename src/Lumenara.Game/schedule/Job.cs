namespace Lumenara.Game.Schedule;

/// <summary>How a week's job went, as the banners, the pay and the manager's comment tell it.</summary>
public enum JobOutcome
{
    None,
    GreatSuccess,
    Success,
    Failure,
}

/// <summary>A kind of work that can be booked for a week: 1 to 19 for the whole group, 20 to 34 for one member.</summary>
/// <param name="Scene">The template under "schedule/prefab/" that plays the week.</param>
/// <param name="PayWord">The job's word in its pay key, spelt as saved games have it.</param>
public sealed record Job(int Id, int TitleRow, string Icon, string Scene, string PayWord, PayScale Scale)
{
    public const int None = 0;
    public const int FirstSolo = 20;
    public const int CountdownHost = 23;
    public const int AwardHost = 34;

    const PayScale Low = PayScale.Appearance;
    const PayScale High = PayScale.Contract;

    // csharpier-ignore
    public static IReadOnlyList<Job> All { get; } =
    [
        new(1, 309, "icon_121_8", "pre_festival_s", "Festival_S", High) { EXP_lv = 14 },
        new(2, 308, "icon_121_12", "pre_WApp", "wapp", Low) { EXP_lv = 14 },
        new(3, 307, "icon_121_6", "pre_fan_meeting", "Fan_meeting", Low) { EXP_lv = 14 },
        new(4, 306, "icon_121_10", "pre_Autograph_session", "Autofragh_seccion", High) { EXP_lv = 19 },
        new(5, 297, "icon_121_2", "pre_F_count_down", "FcountDown", Low) { EXP_lv = 24 },
        new(6, 296, "icon_121", "pre_visible_radio", "visible_radio", Low) { EXP_lv = 24 },
        new(7, 310, "icon_121_8", "pre_festival_m", "Festival_M", High) { EXP_lv = 24 },
        new(8, 301, "icon_121_9", "pre_first_pitch", "first_pitch", High) { EXP_lv = 24 },
        new(9, 295, "icon_121_1", "pre_radio", "Radio", Low) { EXP_lv = 29 },
        new(10, 298, "icon_121_3", "pre_knowing_sis", "Knowing_sis", Low) { EXP_lv = 34 },
        new(11, 302, "icon_121_5", "pre_bever_CF", "Beverage_CF", High) { EXP_lv = 29 },
        new(12, 304, "icon_121_4", "pre_drama_shooting", "Drama_shooting", High) { EXP_lv = 34 },
        new(13, 299, "icon_121_3", "pre_audio_star", "Audiostar", Low) { EXP_lv = 44 },
        new(14, 305, "icon_121_7", "pre_Cinematography", "Cinematography", High) { EXP_lv = 34 },
        new(15, 311, "icon_121_8", "pre_festival_l", "Festival_L", High) { EXP_lv = 39 },
        new(16, 303, "icon_121_4", "pre_photo_shoot ", "Mobile_CF", High) { EXP_lv = 39 },
        new(17, 300, "icon_121_3", "pre_runinng_w", "Running_w", Low) { EXP_lv = 49 },
        new(18, 313, "icon_121_8", "pre_university", "University_F", High) { EXP_lv = 44 },
        new(19, 312, "icon_121_8", "pre_university", "University_S", High) { EXP_lv = 44 },
        new(20, 308, "icon_121_12", "pre_WApp", "wapp_s", Low) { SoloWord = "WApp", AddsFanBonus = true },
        new(21, 307, "icon_121_6", "pre_fan_meeting", "Fan_meeting_s", High) { SoloWord = "Fan_meeting", AddsFanBonus = true },
        new(22, 306, "icon_121_10", "pre_Autograph_session", "Autograph_session_s", High) { SoloWord = "Autograph", AddsFanBonus = true },
        new(23, 297, "icon_121_2", "pre_F_count_down_MC_s", "FcountDwon_s", Low) { SoloWord = "FcountDown", AddsFanBonus = true },
        new(24, 296, "icon_121", "pre_visible_radio", "visible_radio_s", Low) { SoloWord = "visible_radio", AddsFanBonus = true },
        new(25, 301, "icon_121_9", "pre_first_pitch_s", "first_pitch_s", High) { SoloWord = "first_pitch" },
        new(26, 295, "icon_121_1", "pre_radio", "Radio_s", Low) { SoloWord = "Radio" },
        new(27, 298, "icon_121_3", "pre_knowing_sis", "Knowing_sis_s", Low) { SoloWord = "Knowing_sis" },
        new(28, 302, "icon_121_5", "pre_bever_CF", "Beverage_CF_s", High) { SoloWord = "Beverage_CF" },
        new(29, 304, "icon_121_4", "pre_drama_shooting", "Drama_shooting_s", High) { SoloWord = "Drama_shooting" },
        new(30, 299, "icon_121_3", "pre_audio_star", "Audiostar_s", Low) { SoloWord = "Audiostar" },
        new(31, 305, "icon_121_7", "pre_Cinematography", "Cinematography_s", High) { SoloWord = "Cinematopraphy" },
        new(32, 303, "icon_121_4", "pre_photo_shoot ", "Mobile_phone_CF_s", High) { SoloWord = "Mobile_phone" },
        new(33, 300, "icon_121_3", "pre_runinng_w", "Running_woman_s", Low) { SoloWord = "Running_woman" },
        new(34, 315, "icon_121_13", "pre_award", "AwardCeremonyMC_s", Low),
    ];

    /// <summary>One less than the company experience of a group's week. A week gives five times what it first gave, so
    /// that a company with two or three groups reaches level 50, and its films, in its third or fourth year.</summary>
    public int EXP_lv { get; init; }

    /// <summary>The job's word in the key that keeps the month's solo idol.</summary>
    public string? SoloWord { get; init; }

    /// <summary>Every solo card shows the fan bonus; only these add it.</summary>
    public bool AddsFanBonus { get; init; }

    public bool IsSolo => Id >= FirstSolo;

    public int Experience => IsSolo ? 0 : EXP_lv + 1;

    public string Title => Text.Row(TitleRow) + (Id == CountdownHost ? Text.Row(Rows.HostWord) : "");

    /// <summary>The job of an id; none for a free slot.</summary>
    public static Job? Of(int id) => All.ElementAtOrDefault(id - 1);

    /// <summary>What a week pays a group: drawn by its fans the first time that it is offered, and kept for good.</summary>
    public int PayFor(Group group, long fanAverage)
    {
        var pay = ScheduleKeys.PayOf(this)[group];
        if (pay.Value == 0)
            pay.Value = JobRules.DrawPay(Scale, fanAverage);
        return pay.Value;
    }

    /// <summary>Who is offered the job: drawn with a new board from the best-loved members, and kept for the month.</summary>
    public Idol SoloIdolFor(Group group, long fanAverage)
    {
        var ranking = group.MembersByFans;
        if (SoloWord == null)
            return ranking[0];
        var chosen = ScheduleKeys.SoloIdolOf(this)[group];
        if (!group.ScheduleMade || !ranking.Contains(new Idol(chosen.Value)))
            chosen.Value = ranking[Rng.Range(0, Math.Min(ranking.Count, JobRules.SoloCandidates(fanAverage)))].Number;
        return new Idol(chosen.Value);
    }
}
