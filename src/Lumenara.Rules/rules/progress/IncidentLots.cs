namespace Lumenara.Game.Rules;

/// <summary>
/// Which incident a lot of the random draw brings, and about whom; most of the lots bring none. The main screen draws
/// twice a minute, and once a minute for the members' own stories; the month draws at its end. The numbers that these
/// tables give are incidents.
/// </summary>
public static class IncidentLots
{
    /// <summary>Most draws pick one of this many lots.</summary>
    public const int Count = 300;

    public const int Fancam = 51;
    const int RivalsMeet = 52;
    const int RivalsMeetPercent = 30;

    static readonly Idol FancamStar = new(21);
    static readonly Idol[] Rivals = [new(15), new(17)];

    /// <summary>What happens to one character only, once a save, on ten lots from the first.</summary>
    static readonly (int FirstLot, int Character, int Incident)[] OwnStories =
    [
        (0, 0, 45),
        (0, 2, 46),
        (10, 5, 47),
        (20, 11, 48),
        (30, 16, 49),
        (40, 17, 50),
        (50, FancamStar.Number, Fancam),
    ];

    static IReadOnlyList<Idol> Members => Groups.Current.Members;

    /// <summary>The main screen's draw, about the member drawn; but the fancam is about its star, who is in the group.</summary>
    public static (int Incident, Idol About)? Random(int lot, Idol idol)
    {
        if (lot is >= 23 and <= 28 && Members.Contains(FancamStar))
            return (Fancam, FancamStar);
        int? incident = lot switch
        {
            <= 4 => 8,
            5 when !idol.IsAdult => null,
            10 when idol.ShownFans < 30_000 => null,
            11 when Groups.Current.Year < 1 => null,
            <= 11 => 9 + (lot - 5),
            <= 20 => 35 + (lot - 12),
            <= 23 when idol.ShownFans >= 3_000_000 => 58 + (lot - 21),
            _ => null,
        };
        return incident is { } number ? (number, idol) : null;
    }

    /// <summary>The month's draw, about the member drawn. The fan site opens once.</summary>
    public static int? MonthEnd(int lot, Idol idol, bool fanSiteOpen) =>
        lot switch
        {
            <= 4 => 6,
            <= 9 => Members.All(member => BestConcept(member) <= 10) ? 7 : null,
            16 when fanSiteOpen => null,
            21 when BestConcept(idol) < 20 => null,
            22 when idol.Get(Stat.Pretty) < 20 => null,
            23 when idol.Get(Stat.Variety) < 10_000 => null,
            24 when idol.Get(Stat.Variety) < 50_000 => null,
            <= 24 => 20 + (lot - 10),
            _ => null,
        };

    /// <summary>
    /// A member's own story that <paramref name="isUntold"/>, in the group's order, or, once both rivals are in the
    /// group, their meeting on three draws in ten; each story is told once.
    /// </summary>
    public static (int Incident, Idol About)? Own(int lot, Func<int, bool> isUntold)
    {
        var rivalsSeen = 0;
        foreach (var member in Members)
        {
            foreach (var (first, character, number) in OwnStories)
                if (member.Number == character && lot >= first && lot < first + 10 && isUntold(number))
                    return (number, member);
            rivalsSeen += Rivals.Contains(member) ? 1 : 0;
            if (rivalsSeen == Rivals.Length && isUntold(RivalsMeet) && Rng.Range(0, 100) < RivalsMeetPercent)
                return (RivalsMeet, member);
        }
        return null;
    }

    static long BestConcept(Idol idol) => ConceptPoints.All.Max(concept => idol.Get(concept.ToStat()));
}
