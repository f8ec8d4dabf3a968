using Lumenara.Game.Incidents;

namespace Lumenara.Game.Schedule;

/// <summary>The incidents that a week's job can lead to, in the order in which the month's end tries them.</summary>
public enum JobIncident
{
    Shooting,
    Variety,
    Countdown,
    Radio,
    FirstPitch,
}

// What the month's work may have stirred up. Each trigger has a chance of its own, and the first incident ends the pass.
public static partial class MonthEnd
{
    const int MonthsForHomeMaster = 10;
    const int WeeksForIncident = 100;
    const float LowPassion = 20;
    const float LowHpShare = 0.1f;

    /// <summary>Each with the idol whom it would be about.</summary>
    static readonly SortedDictionary<JobIncident, Idol> armed = [];

    static bool IsQuiet => !Event_controller.NowEvent;

    public static void Arm(JobIncident incident, Idol idol) => armed[incident] = idol;

    /// <summary>Counts a variety week towards the incident of the group, or of the solo idol.</summary>
    public static void CountVariety() =>
        Count(schedule_controll.SoloIdol is { } idol ? SoloVariety(idol) : GroupVariety(Groups.Current));

    public static void CountFestival() => Count(Festival(Groups.Current));

    static (Key<int> Weeks, Key<int> Done) Festival(Group group) =>
        (GroupKeys.FestivalWeeks.For(group), GroupKeys.FestivalDone.For(group));

    static (Key<int> Weeks, Key<int> Done) GroupVariety(Group group) =>
        (GroupKeys.VarietyWeeks.For(group), GroupKeys.VarietyDone.For(group));

    static (Key<int> Weeks, Key<int> Done) SoloVariety(Idol idol) =>
        (PeopleKeys.SoloVarietyWeeks.For(idol), PeopleKeys.SoloVarietyDone.For(idol));

    static void Count((Key<int> Weeks, Key<int> Done) counter)
    {
        if (counter.Done.Value == 0 && counter.Weeks.Value < WeeksForIncident)
            counter.Weeks.Add();
    }

    static bool IsDue((Key<int> Weeks, Key<int> Done) counter, int needed = WeeksForIncident) =>
        IsQuiet && counter.Weeks.Value >= needed && counter.Done.Value == 0;

    /// <summary>February and September belong to the athletics day.</summary>
    static bool AllowsIncidents(Group group) => group.Month is not (2 or 9);

    static void TryIncidents(Group group)
    {
        var homeMaster = (Months: GroupKeys.HomeMasterMonths.For(group), Done: GroupKeys.HomeMasterDone.For(group));
        if (homeMaster.Done.Value == 0)
            homeMaster.Months.Add();
        if (!AllowsIncidents(group))
            return;
        // The group's triggers are tried once for each member, so a large group meets them more often.
        foreach (var (place, member) in schedule_controll.IDolNumberslist.Index())
        {
            if (IsDue(homeMaster, MonthsForHomeMaster))
                Event_controller.EventFromHomeMaster();
            TryJobIncidents();
            if (
                !IsQuiet
                || TryMemberIncident(member, schedule_controll.Idol_HP[place], schedule_controll.Idol_HPMax[place])
            )
                return;
        }
    }

    static void TryJobIncidents()
    {
        foreach (var (incident, idol) in armed.ToArray().TakeWhile(_ => IsQuiet))
        {
            armed.Remove(incident);
            TriggerOf(incident)(idol);
        }
        if (IsDue(Festival(Groups.Current)))
            Event_controller.EventFromFestival();
        foreach (var idol in schedule_controll.choice_N_Idol_N.OfType<Idol>().Where(idol => IsDue(SoloVariety(idol))))
            Event_controller.EventFromVeriaty_s(idol);
        if (IsDue(GroupVariety(Groups.Current)))
            Event_controller.EventFromVeriaty();
    }

    static Action<Idol> TriggerOf(JobIncident incident) =>
        incident switch
        {
            JobIncident.Shooting => Event_controller.EventFromShooting,
            JobIncident.Variety => Event_controller.EventFromVeraPyojung,
            JobIncident.Countdown => Event_controller.EventFromFcountdown,
            JobIncident.Radio => Event_controller.EventFromRadio,
            _ => Event_controller.EventFromFirstPitch_s,
        };

    /// <summary>True for a member who is out of heart or of strength, whether or not an incident comes of it.</summary>
    public static bool TryMemberIncident(Idol member, float hp, float maxHp)
    {
        if (member.Passion < 1)
            Event_controller.PassionZeroEvent();
        else if (member.Passion <= LowPassion)
            Event_controller.Passion20Event();
        else if (hp <= LowHpShare * maxHp)
            Event_controller.EventFromHP(member, hp, maxHp);
        else
            return false;
        return true;
    }
}
