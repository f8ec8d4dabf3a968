namespace Lumenara.Game.Schedule;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class ScheduleKeys
{
    const string OneMonth = "it lasts one month of the schedule, from the board to the result";

    /// <summary>How many weeks of each job the company has worked, by job number.</summary>
    public static readonly KeyFamily<int> WeeksWorked = Key.Ints("sche_exp[{0}]")
        .NotSaved("the format has no element for it, so a restore keeps the device's counts");

    public static readonly KeyFamily<int> ChoiceN = Key.Ints("choice_N[{0}]").NotSaved(OneMonth);
    public static readonly KeyFamily<float> SaveWeekExp = Key.Floats("save_week_exp[{0}]").NotSaved(OneMonth);
    public static readonly Key<int> WhatWeekInt = Key.Int("what_week_int").NotSaved(OneMonth);

    const string Redrawn = "the snapshot format has no element for it, so a restore draws it again";

    /// <summary>What a week of each job pays each group, drawn once from its fans: "profit_N_{the job's pay word}_{group}".</summary>
    public static readonly KeyFamily<int>[] Pay =
    [
        .. Job.All.Select(job => Key.Ints($"profit_N_{job.PayWord}_{{0}}").PerGroup().NotSaved(Redrawn)),
    ];

    /// <summary>The member that a solo job offers each group this month: "Solo_{the job's word}_Numbers_{group}".</summary>
    public static readonly KeyFamily<int>[] SoloIdols =
    [
        .. Job
            .All.Where(job => job.SoloWord != null)
            .Select(job => Key.Ints($"Solo_{job.SoloWord}_Numbers_{{0}}").PerGroup().NotSaved(Redrawn)),
    ];

    public static KeyFamily<int> PayOf(Job job) => Pay[job.Id - 1];

    public static KeyFamily<int> SoloIdolOf(Job job) =>
        SoloIdols[Job.All.Where(each => each.SoloWord != null).ToList().IndexOf(job)];
}
