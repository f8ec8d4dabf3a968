namespace Lumenara.Game.Schedule;

/// <summary>What the month's board keeps in the saved game while its weeks run.</summary>
public static class MonthBookings
{
    /// <summary>The running week, from 1.</summary>
    public static int Week
    {
        get => ScheduleKeys.WhatWeekInt.Value;
        set => ScheduleKeys.WhatWeekInt.Value = value;
    }

    public static void StoreFreeSlots(int weeks)
    {
        for (var slot = 0; slot < weeks; slot++)
            ScheduleKeys.ChoiceN[slot].Value = Job.None;
    }

    public static void StoreExperience(IReadOnlyList<float> perWeek)
    {
        for (var slot = 0; slot < perWeek.Count; slot++)
            ScheduleKeys.SaveWeekExp[slot].Value = perWeek[slot];
    }

    public static void CountWorkedWeeks(IEnumerable<int> jobs)
    {
        foreach (var job in jobs)
            ScheduleKeys.WeeksWorked[job].Add();
    }

    /// <summary>The fan bonus of the booked weeks together, which the month's result pays.</summary>
    public static void StoreFanBonus(float total) => BoardKeys.TotalFanBuff.Value = total;
}
