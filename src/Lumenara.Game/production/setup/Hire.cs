using Lumenara.Game.Saves;

namespace Lumenara.Game.Production;

/// <summary>An offer to teach one field of a production: by a member of the group, or by a teacher of some level.</summary>
/// <param name="Level">0 to 9, for a teacher from outside.</param>
/// <param name="Adds">The score that the points go into, when it is not the field's own.</param>
/// <param name="Room">Whose clothes a teacher wears, when they are not the field's own.</param>
public sealed record Hire(
    Stat Field,
    long Price,
    long Points,
    Idol? Member = null,
    int Level = 0,
    Stat? Adds = null,
    string? Room = null
)
{
    public const int Tiers = 5;

    /// <summary>A film's staff cost ten times an album's teacher of the same level.</summary>
    const long FilmPriceFactor = 10;

    /// <summary>The levels of a film's five staff cards, by field.</summary>
    static readonly Dictionary<Stat, int[]> FilmLevels = new()
    {
        [Stat.Sing] = [0, 2, 5, 7, 9],
        [Stat.Act] = [1, 2, 4, 6, 8],
        [Stat.Write] = [0, 2, 4, 6, 9],
        [Stat.Variety] = [0, 3, 5, 7, 9],
    };

    // csharpier-ignore
    static readonly (long Price, long Points)[] TeacherTerms =
    [
        (1_000_000, 50), (3_000_000, 500), (5_000_000, 3_000), (7_000_000, 15_000), (10_000_000, 40_000),
        (30_000_000, 115_000), (50_000_000, 550_000), (70_000_000, 4_000_000), (100_000_000, 10_000_000),
        (300_000_000, 50_000_000),
    ];

    /// <summary>By the member's grade on the short scale, three to a letter.</summary>
    // csharpier-ignore
    static readonly (long Price, long Points)[] MemberTerms =
    [
        (50_000, 25), (90_000, 50), (180_000, 110),
        (1_300_000, 350), (2_800_000, 500), (3_200_000, 1_500),
        (4_500_000, 2_300), (5_000_000, 3_300), (5_800_000, 7_700),
        (6_300_000, 15_000), (7_000_000, 17_000), (8_000_000, 20_000),
        (9_000_000, 30_000), (10_000_000, 44_000), (15_000_000, 90_000),
        (30_000_000, 130_000), (40_000_000, 350_000), (50_000_000, 580_000),
        (60_000_000, 2_500_000), (70_000_000, 4_000_000), (100_000_000, 10_000_000),
        (300_000_000, 50_000_000),
    ];

    public bool IsMaster => Level == TeacherTerms.Length - 1;

    public Look Look => Member is { } member ? Look.Of(member.Number) : Look.Teacher(Room ?? RoomOf(Field), Level);

    /// <summary>The score that the points go into.</summary>
    public Stat AddsTo => Adds ?? Field;

    /// <summary>The training room whose teachers dress for a field.</summary>
    public static string RoomOf(Stat field) =>
        field switch
        {
            Stat.Sing => "reco",
            Stat.Dance or Stat.Act => "prac",
            Stat.Variety => "vera",
            _ => field.Word(),
        };

    /// <summary>A teacher of one of the two levels of a tier, 1 to 5.</summary>
    public static Hire Teacher(Stat field, int tier)
    {
        var level = 2 * tier - Rng.Between(1, 2);
        return new(field, TeacherTerms[level].Price, TeacherTerms[level].Points, Level: level);
    }

    /// <summary>
    /// A film's staff member for the card in slot 1 to 5. Every kind adds to the writing score and wears a writer's
    /// clothes; only the group's own members add to their field.
    /// </summary>
    public static Hire FilmStaff(Stat field, int slot)
    {
        var level = FilmLevels[field][slot - 1];
        var terms = TeacherTerms[level];
        return new(field, terms.Price * FilmPriceFactor, terms.Points, Level: level, Adds: Stat.Write, Room: "write");
    }

    /// <summary>The best of the members in a field; of equals, the last.</summary>
    public static Hire? BestMember(Stat field, IEnumerable<Idol> members)
    {
        if (members.Reverse().MaxBy(member => member.Get(field)) is not { } best)
            return null;
        var terms = MemberTerms[Math.Min(Grade.Of(best.Get(field), GradeScale.Short).Step, MemberTerms.Length - 1)];
        return new(field, terms.Price, terms.Points, best);
    }
}
