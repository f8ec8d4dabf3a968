namespace Lumenara.Game.Schedule;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class ScheduleKeys
{
    const string OneMonth = "it lasts one month of the schedule, from the board to the result";

    public static readonly KeyFamily<int> ChoiceN = Key.Ints("choice_N[{0}]").NotSaved(OneMonth);
    public static readonly KeyFamily<float> SaveWeekExp = Key.Floats("save_week_exp[{0}]").NotSaved(OneMonth);
    public static readonly Key<int> WhatWeekInt = Key.Int("what_week_int").NotSaved(OneMonth);
}
