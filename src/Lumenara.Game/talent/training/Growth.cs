namespace Lumenara.Game.Talent;

/// <summary>How much an ability grows: the teacher's rate plus a bonus that shrinks with the grade, in percent of its value.</summary>
public static class Growth
{
    /// <summary>From here on a lesson's gain is shown as "MAX".</summary>
    public const long TopGrade = 20_000_000_000;

    const long MostByItself = 100_000_000_000;

    /// <summary>By rank band, F to PP.</summary>
    static readonly float[] RankTrainingPoint = [3, 2.5f, 1.5f, 1, 0.1f, 0.05f, 0.001f, 0.0005f, 0.0001f];

    /// <summary>At least 1, which a small ability still gains.</summary>
    public static long OfLesson(long value, float teacherRate, bool doubled = false) =>
        Math.Max(1, Earned(value, teacherRate, doubled));

    /// <summary>
    /// What the rate earns, which is nothing below 25 points at the first rate. The sum is made in single precision,
    /// as the balance was tuned with it.
    /// </summary>
    public static long Earned(long value, float teacherRate, bool doubled = false)
    {
        var bonus = RankTrainingPoint[(int)Grade.Of(Math.Max(0, value)).Band];
        var gain = (teacherRate + bonus) / 100 * value;
        return (long)(doubled ? gain * 2 : gain);
    }

    /// <summary>None once the ability is too high to grow without lessons.</summary>
    public static long? ByItself(Stat stat, long value, float teacherRate) =>
        value < MostByItself || (value == MostByItself && stat == Stat.Comp) ? OfLesson(value, teacherRate) : null;
}
