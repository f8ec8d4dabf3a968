namespace Lumenara.Game.Schedule;

// The month that is being booked or played. It lives in memory only: after a restart it begins again.
public sealed partial class schedule_controll
{
    public const int Weeks = 4;

    /// <summary>The value of <see cref="what_week_int"/> once the month's result is due.</summary>
    public const int MonthOver = Weeks + 1;

    /// <summary>The job id of each week; 0 is a free slot.</summary>
    public static readonly int[] choice_N = new int[Weeks];

    /// <summary>The idol of each solo week.</summary>
    public static readonly Idol?[] choice_N_Idol_N = new Idol?[Weeks];
    public static readonly int[] save_week_money = new int[Weeks];
    public static readonly float[] save_week_exp = new float[Weeks];

    static readonly int[] weekFanBonus = new int[Weeks];

    /// <summary>The group's fan average, fixed for the month.</summary>
    public static long test_tatal_rank { get; set; }
    public static float sche_average_passion { get; private set; }

    /// <summary>The members, most fans first. The HP arrays follow this order.</summary>
    public static IReadOnlyList<Idol> IDolNumberslist { get; private set; } = [];
    public static float[] Idol_HP { get; private set; } = [];
    public static float[] Idol_HPMax { get; private set; } = [];

    /// <summary>True once the running scene has reached its outcome.</summary>
    public static bool paper_destory_int { get; set; }

    /// <summary>The job whose worked weeks set what a bubble pays; most scenes leave it at 0.</summary>
    public static int now_sche_int { get; set; }

    /// <summary>The running week, from 1.</summary>
    public static int what_week_int
    {
        get => MonthBookings.Week;
        set => MonthBookings.Week = value;
    }

    /// <summary>The index of the running week's slot.</summary>
    public static int Slot => Math.Clamp(what_week_int, 1, Weeks) - 1;

    /// <summary>The running week's job id; 0 outside the four weeks.</summary>
    public static int RunningJob => what_week_int is >= 1 and <= Weeks ? choice_N[Slot] : Job.None;

    /// <summary>The idol of the running week, if it is a solo week.</summary>
    public static Idol? SoloIdol => schedule_controll_2.solo_check ? choice_N_Idol_N[Slot] : null;

    /// <summary>Who works this week.</summary>
    public static IReadOnlyList<Idol> Workers => SoloIdol is { } idol ? [idol] : IDolNumberslist;

    /// <summary>True when those who work this week have no HP left between them.</summary>
    public static bool IsExhausted => Workers.Sum(HpOf) <= 0;

    /// <summary>The sum of the booked solo jobs' fan bonuses, in per cent.</summary>
    public static float total_fan_buff => weekFanBonus.Sum();

    public static bool IsFullyBooked => !choice_N.Contains(Job.None);

    public static float HpOf(Idol member) => Idol_HP.ElementAtOrDefault(PlaceOf(member));

    /// <summary>How many weeks of a job the company has worked.</summary>
    public static int sche_exp(int job) => ScheduleKeys.WeeksWorked[job].Value;

    /// <summary>Reads what stays fixed for the month from the current group.</summary>
    public static void LoadMembers()
    {
        var group = Groups.Current;
        test_tatal_rank = group.StoreFanAverage();
        sche_average_passion = group.AveragePassion;
        IDolNumberslist = group.MembersByFans;
        GetHPFirst();
    }

    static void GetHPFirst()
    {
        Idol_HP = [.. IDolNumberslist.Select(member => member.Hp)];
        Idol_HPMax = [.. IDolNumberslist.Select(member => member.MaxHp)];
    }

    /// <summary>Books the first free week, or for the award ceremony the last whatever it holds. Null when all are taken.</summary>
    internal static int? Book(Job job, int pay, Idol? soloIdol)
    {
        if (IsFullyBooked)
            return null;
        var slot = job.Id == Job.AwardHost ? Weeks - 1 : Array.IndexOf(choice_N, Job.None);
        (choice_N[slot], choice_N_Idol_N[slot]) = (job.Id, soloIdol);
        (save_week_money[slot], save_week_exp[slot]) = (pay, job.Experience);
        weekFanBonus[slot] = job.AddsFanBonus ? JobRules.FanBonus(test_tatal_rank) : 0;
        WeekMoney(slot).Value = pay;
        return slot;
    }

    internal static void ClearBookings()
    {
        foreach (var slots in new Array[] { choice_N, choice_N_Idol_N, save_week_money, save_week_exp, weekFanBonus })
            Array.Clear(slots);
    }

    internal static void StoreFreeSlots() => MonthBookings.StoreFreeSlots(Weeks);

    internal static void StoreExperience() => MonthBookings.StoreExperience(save_week_exp);

    internal static void CountWorkedWeeks() => MonthBookings.CountWorkedWeeks(choice_N);

    static int PlaceOf(Idol member) => IDolNumberslist.ToList().IndexOf(member);

    internal static Key<int> WeekMoney(int slot) => GroupKeys.WeekMoney[slot][Groups.Current];
}
