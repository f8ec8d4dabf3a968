namespace Lumenara.Game.Rules;

/// <summary>Game time, which moves a month at a time: for the company and for the current group.</summary>
public static class Calendar
{
    const int December = 12;

    /// <summary>Raised after a month has ended; the main screen redraws date and weather, and holds the month's events and birthdays.</summary>
    public static event Action? MonthAdvanced;

    /// <summary>Whole years that the company has operated, from 0.</summary>
    public static int OperatingYear => ProgressKeys.OperateYear.Value;

    public static int OperatingMonth => ProgressKeys.OperateMonth.Get(1);

    /// <summary>Ends the current group's month, as a month's schedule, a concert and the all-star concert do.</summary>
    public static void AdvanceMonth()
    {
        var group = Groups.Current;
        ProgressKeys.OperateMonth.Value = OperatingMonth + 1;
        group.Month++;
        group.MerchantCame = group.AthleticsHeld = false;
        RollOver();
        MonthAdvanced?.Invoke();
    }

    /// <summary>Turns a month 13 into January of the next year. Harmless in any other month.</summary>
    public static void RollOver()
    {
        if (OperatingMonth > December)
        {
            ProgressKeys.OperateYear.Add();
            ProgressKeys.OperateMonth.Value = 1;
        }
        var group = Groups.Current;
        if (group.Month <= December)
            return;
        group.Month = 1;
        group.Year++;
        group.ContractYear++;
        group.RenewedThisYear = false;
        foreach (var member in group.Members)
            member.AgedThisYear = false;
    }

    /// <summary>Ages the current group's members whose month it is, each once a year, and gives them.</summary>
    public static List<Idol> HoldBirthdays()
    {
        var group = Groups.Current;
        var aged = group.Members.Where(member => member.BirthMonth == group.Month && !member.AgedThisYear).ToList();
        foreach (var member in aged)
            (member.Age, member.AgedThisYear) = (member.Age + 1, true);
        return aged;
    }
}
