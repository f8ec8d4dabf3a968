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
}
