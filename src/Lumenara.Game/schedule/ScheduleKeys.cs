namespace Lumenara.Game.Schedule;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class ScheduleKeys
{
    const string NotInFormat = "the snapshot format has no element for it";

    public static readonly KeyFamily<int> ChoiceN = Key.Ints("choice_N[{0}]").NotSaved(NotInFormat);
    public static readonly KeyFamily<float> SaveWeekExp = Key.Floats("save_week_exp[{0}]").NotSaved(NotInFormat);
    public static readonly Key<int> WhatWeekInt = Key.Int("what_week_int").NotSaved(NotInFormat);
}
