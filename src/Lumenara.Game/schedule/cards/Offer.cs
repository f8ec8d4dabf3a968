namespace Lumenara.Game.Schedule;

/// <summary>A card that the board can show: a job under its own title or under the name of a particular show.</summary>
/// <param name="Name">The card's template, spelt as it always was.</param>
public sealed record Offer(string Name, Job Job, int? TitleRow = null)
{
    public const string Folder = "Prefab/SCHEDULE/";

    // csharpier-ignore
    static readonly (string Name, int Job)[] Plain =
    [
        ("Festival_S", 1), ("WApp", 2), ("Fan_meeting", 3), ("Autograph_session", 4), ("FcountDwon", 5),
        ("visible_radio", 6), ("Festival_M", 7), ("first_pitch ", 8), ("Radio", 9), ("Knowing_sis", 10),
        ("Beverage_CF", 11), ("Drama_shooting", 12), ("Audiostar", 13), ("Cinematography", 14),
        ("Mobile_phone CF", 16), ("Running_woman", 17), ("University_f_F", 18), ("University_f_S", 19),
        ("WApp_s", 20), ("Fan_meeting_s", 21), ("Autograph_session_s", 22), ("FcountDwon_s", 23),
        ("visible_radio_s", 24), ("first_pitch_s", 25), ("Radio_s", 26), ("Knowing_sis_s", 27),
        ("Beverage_CF_s", 28), ("Audiostar_s", 30), ("Cinematography_s", 31), ("Mobile_phone CF_s", 32),
        ("Running_woman_s", 33), ("AwardCeremonyMC_s", 34),
    ];

    /// <summary>The jobs behind the named shows 1 to 20.</summary>
    static readonly int[] ShowJobs = [2, 2, 2, 20, 20, 17, 17, 33, 33, 14, 31, 6, 6, 13, 30, 30, 10, 27, 32, 9];

    public static IReadOnlyList<Offer> All { get; } =
    [
        .. ShowJobs.Select((job, i) => new Offer($"NewSchedule_{i + 1}", Job.Of(job)!, Rows.NewShowFirst + i)),
        .. Plain.Select(card => new Offer(card.Name, Job.Of(card.Job)!)),
    ];

    public string Title => TitleRow is { } row ? Text.Row(row) : Job.Title;

    public static Offer OfJob(int job) => All.First(offer => offer.Job.Id == job && offer.TitleRow == null);

    /// <summary>One of the twenty named shows, from 1.</summary>
    public static Offer OfShow(int number) => All[number - 1];
}
