namespace Lumenara.Game;

public partial class schedule_controll
{
    /// <summary>The job booked for each of the month's four weeks.</summary>
    public static int[] choice_N = new int[4];

    /// <summary>The idol booked for each week that holds a solo job.</summary>
    public static int[] choice_N_Idol_N = new int[4];

    /// <summary>The running week, 1 to 4; 5 during the month's result and 0 while no month runs.</summary>
    public static int what_week_int;
}
