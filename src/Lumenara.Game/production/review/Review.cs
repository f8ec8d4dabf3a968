namespace Lumenara.Game.Production;

/// <summary>Numbered as their names and verdicts stand in the text table.</summary>
public enum Reviewer
{
    Critic,
    Journalist,
    Netizens,
    Fans,
}

/// <summary>How a finished production is received, from its members' average abilities and its concept scores.</summary>
public sealed record Review(IReadOnlyList<long> Averages, ConceptPoints Concepts, Concept? Main, Concept? Sub)
{
    const int VerdictsPerReviewer = 10;

    // csharpier-ignore
    static readonly long[] ConceptLowerBounds =
    [
        0, 1, 25, 50, 67, 83, 100, 133, 167, 200, 233, 267, 300, 367, 433, 500, 667, 833,
        1_000, 1_667, 2_333, 3_000, 4_000, 5_000, 6_000, 8_000, 10_000,
    ];

    /// <summary>For each reviewer, the most that each of the steps 0 to 8 covers.</summary>
    static readonly long[][] StepUpperBounds =
    [
        [0, 50, 100, 150, 300, 600, 1_200, 2_400, 3_000],
        [800, 3_200, 7_200, 19_200, 48_000, 115_200, 307_200, 432_000, 864_000],
        [0, 100, 200, 300, 600, 1_200, 2_400, 4_800, 6_000],
        [0, 8, 16, 24, 32, 40, 48, 64, 72],
    ];

    /// <summary>The best score of each sales grade from "F-" to "SS+".</summary>
    // csharpier-ignore
    static readonly long[] SalesUpperBounds =
    [
        533, 1_066, 1_600, 3_200, 4_800, 6_400, 9_067, 11_734, 14_400, 22_400, 30_400, 38_400,
        57_600, 76_800, 96_000, 140_800, 185_600, 230_400, 356_400, 486_400, 614_400,
    ];

    const long BestPScore = 2_150_400;

    /// <summary>The sum of the eight grades' steps.</summary>
    public long Point_rate =>
        Averages.Sum(average => Grade.Of(average).Step) + ConceptPoints.All.Sum(c => GradeOfConcept(Concepts[c]).Step);

    /// <summary>The review score.</summary>
    public long journal_long => Point_rate * ConceptFit;

    long ConceptFit => PointsOf(Main) + PointsOf(Sub) / 2;

    public static Review Of(ISavedProduction saved) =>
        new([.. saved.Fields.Select(saved.Average)], saved.Concepts, saved.MainConcept, saved.SubConcept);

    public static Grade GradeOfConcept(long points) =>
        new(Math.Max(0, Array.FindLastIndex(ConceptLowerBounds, bound => points >= bound)));

    /// <summary>The letter of a score. P and PP have no sign.</summary>
    public static Grade SalesGrade(long score) =>
        score > SalesUpperBounds[^1]
            ? Grade.Parse(score > BestPScore ? "PP" : "P")!.Value
            : new(SalesUpperBounds.Count(bound => score > bound));

    /// <summary>From 0, half a star, to 9, five stars.</summary>
    public int StepOf(Reviewer reviewer)
    {
        var measure = reviewer switch
        {
            Reviewer.Critic => ConceptFit,
            Reviewer.Journalist => journal_long,
            Reviewer.Netizens => ConceptPoints.All.Sum(concept => Concepts[concept]),
            _ => Point_rate,
        };
        return StepUpperBounds[(int)reviewer].Count(bound => measure > bound);
    }

    /// <summary>A film's verdicts stand from the worst to the best.</summary>
    public int FilmVerdictRow(Reviewer reviewer) =>
        Rows.FirstFilmVerdict + (int)reviewer * VerdictsPerReviewer + StepOf(reviewer);

    public int VerdictRow(Reviewer reviewer) =>
        Rows.WorstCriticVerdict + (int)reviewer * VerdictsPerReviewer - StepOf(reviewer);

    long PointsOf(Concept? concept) => concept is { } chosen ? Concepts[chosen] : 0;
}
