namespace Lumenara.Game.Schedule;

/// <summary>A month's accounts, drawn up once so that what the result shows is what is settled.</summary>
public sealed record MonthAccount(
    long Income,
    long Operating,
    long Activity,
    int MemberWeeks,
    int Fans,
    float BookedExperience
)
{
    const long CostPerLevel = 100_000;

    static readonly long[] CostPerMemberWeek = [5_000, 10_000, 50_000, 100_000, 200_000, 5_000_000, 1_000_000];

    public long Spending => Operating + Activity;

    /// <summary>Before the profit buff, as the company's records keep it.</summary>
    public long Profit => Income - Spending;

    public long Paid => Buffs.WithProfitBonus(Profit);

    /// <summary>The experience buff promises twice the experience, and gives three times.</summary>
    public float ShownExperience => BookedExperience * (Buffs.Has(Buff.Experience) ? 2 : 1);

    public float Experience => BookedExperience * (Buffs.Has(Buff.Experience) ? 3 : 1);

    /// <summary>The accounts of the month that has just been played. The fan bonus adds one fan for each full 100 %.</summary>
    public static MonthAccount OfThisMonth() =>
        new(
            income_controll.income_long,
            Company.Level * CostPerLevel,
            CostPerMemberWeek[FanTier.Crowd(schedule_controll.test_tatal_rank)] * sche_result_controll.sche_member_N,
            sche_result_controll.sche_member_N,
            bad_controll.fan_N + (int)(schedule_controll.total_fan_buff / 100),
            schedule_controll.save_week_exp.Sum()
        );

    /// <summary>Empties what a month gathers.</summary>
    internal static void Clear()
    {
        income_controll.income_long = 0;
        bad_controll.fan_N = sche_result_controll.sche_member_N = 0;
        sche_result_controll.PrizeInfo.Clear();
        Get_iron.ThisMonth.Clear();
    }
}
