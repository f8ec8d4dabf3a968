namespace Lumenara.Game.Shows;

/// <summary>The spring-festival gala, held once a year in the company's second month.</summary>
[SavedKeys]
public static class SpringFestival
{
    const int Month = 2;

    static readonly Key<int> HeldInYearKey = Key.Int("SpringFestivalYear");

    /// <summary>The running year in which the gala was last held; -1 before the first.</summary>
    public static int HeldInYear => HeldInYearKey.Get(-1);

    public static bool IsItsMonth => Calendar.OperatingMonth == Month;

    /// <summary>Open in month 2 of a year whose gala has not been held yet.</summary>
    public static bool IsOpen => IsItsMonth && HeldInYear != Calendar.OperatingYear;

    public static void Open() => Pending.Feature("spring festival gala");
}
