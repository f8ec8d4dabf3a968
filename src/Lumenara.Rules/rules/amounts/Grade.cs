namespace Lumenara.Game.Rules;

/// <summary>A grade without its sign. There is no E.</summary>
public enum RankBand
{
    F,
    D,
    C,
    B,
    A,
    S,
    SS,
    P,
    PP,
}

/// <summary>The "-", nothing or "+" after a band.</summary>
public enum GradeSign
{
    Minus,
    Plain,
    Plus,
}

/// <summary>How far up a grade may go on a given display.</summary>
public enum GradeScale
{
    /// <summary>All 27 grades, "F-" to "PP+".</summary>
    Full,

    /// <summary>24 grades, ending at "P+": the rank on result cards.</summary>
    UpToP,

    /// <summary>22 grades: as the full scale up to "SS+", then "P" from ten billion. Concerts and album prices.</summary>
    Short,
}

/// <summary>A place on the scale that grades abilities, fans, albums, films and concerts. Step 0 is "F-".</summary>
public readonly record struct Grade(int Step)
{
    const int SSPlus = 20;
    const int PlainP = 22;
    const int PPlus = 23;

    // csharpier-ignore
    static readonly long[] LowerBounds =
    [
        0, 100, 500,
        1_000, 5_000, 10_000,
        30_000, 50_000, 100_000,
        200_000, 500_000, 1_000_000,
        3_000_000, 5_000_000, 10_000_000,
        20_000_000, 50_000_000, 100_000_000,
        200_000_000, 500_000_000, 1_000_000_000,
        2_000_000_000, 5_000_000_000, 10_000_000_000,
        20_000_000_000, 50_000_000_000, 100_000_000_000,
    ];

    public RankBand Band => (RankBand)(Step / 3);

    /// <summary>Null beyond the top of the scale.</summary>
    public long? LowerBound => Step < LowerBounds.Length ? LowerBounds[Step] : null;

    public GradeSign Sign => (GradeSign)(Step % 3);

    /// <summary>As shown and stored: "F-", "A", "SS+".</summary>
    public string Name =>
        Band
        + Sign switch
        {
            GradeSign.Minus => "-",
            GradeSign.Plus => "+",
            _ => "",
        };

    /// <summary>The grade of an amount. A negative amount gets the lowest; see <see cref="OrNone"/>.</summary>
    public static Grade Of(long amount, GradeScale scale = GradeScale.Full)
    {
        var step = Math.Max(0, Array.FindLastIndex(LowerBounds, bound => amount >= bound));
        return new Grade(
            scale switch
            {
                GradeScale.UpToP => Math.Min(step, PPlus),
                GradeScale.Short => step >= PPlus ? PlainP : Math.Min(step, SSPlus),
                _ => step,
            }
        );
    }

    /// <summary>For displays that keep what they show when the amount is negative.</summary>
    public static Grade? OrNone(long amount, GradeScale scale = GradeScale.Full) =>
        amount < 0 ? null : Of(amount, scale);

    /// <summary>What an amount lacks to the next letter; within the top letter, to the next step. 0 at the very top.</summary>
    public static long MissingToNextLetter(long amount)
    {
        var grade = Of(amount);
        var next = grade.Band == RankBand.PP ? grade.Step + 1 : ((int)grade.Band + 1) * 3;
        return new Grade(next).LowerBound is { } bound ? bound - amount : 0;
    }

    /// <summary>The grade of a stored name, or none for any other text.</summary>
    public static Grade? Parse(string? name) =>
        Enumerable
            .Range(0, LowerBounds.Length)
            .Select(step => (Grade?)new Grade(step))
            .FirstOrDefault(g => g?.Name == name);

    public override string ToString() => Name;
}
