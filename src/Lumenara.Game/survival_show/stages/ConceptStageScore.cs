using System.Globalization;

namespace Lumenara.Game.Survival;

/// <summary>
/// What the concept stage decides: each member's concept points (a rival's drawn from its class's band, the
/// contestant's own concept value), the four teams' totals and ranks, the contestant's bonus by its team's rank and
/// every contestant's record for the ranking. All sums are 64-bit and never wrap.
/// </summary>
public static class ConceptStageScore
{
    public const int Teams = ConceptTeams.Count;
    public const int VoteWeight = 1000;

    /// <summary>A team's outfit for its turn, one for all its members: any of the stage costumes of its concept.</summary>
    public static int DrawCostume() => Rng.Between(0, ColourStageScore.Costumes - 1);

    /// <summary>The bonus of the teams ranked first to fourth: the contestant's, and each rival's own.</summary>
    public static readonly int[] RankBonus = [30_000, 15_000, 5_000, 0];

    /// <summary>The keys that the MC names, by team 1 to 4.</summary>
    public static readonly string[] Keys = ["COOL", "CUTE", "PRETTY", "SEXY"];

    /// <summary>The outfits' concept part, by team 1 to 4.</summary>
    public static readonly string[] CostumeCodes = ["_co_", "_ct_", "_p_", "_s_"];

    /// <summary>The rivals' points by class 1 (P) to 8 (F), both ends included.</summary>
    static readonly (long Least, long Most)[] Bands =
    [
        (1_000_000, 1_499_999),
        (500_000, 999_999),
        (200_000, 499_999),
        (100_000, 199_999),
        (10_000, 99_999),
        (1_000, 9_999),
        (100, 999),
        (0, 99),
    ];

    /// <summary>
    /// A team's members as the selection saved them, at most nine. A record cut short or missing is nobody's: it
    /// keeps its place with no name of the contestant's, so that it scores 0 and the ranking still gets all 35.
    /// </summary>
    public static List<Contestant> Members(KeyFamily<string> records, int size) =>
        [
            .. Enumerable
                .Range(0, Math.Clamp(size, 0, ConceptTeams.Most))
                .Select(slot => records[slot].Value)
                .Select(record =>
                    record.Split('/').Length >= 3
                        ? Contestant.Parse(record)
                        : Contestant.Parse(record) with
                        {
                            Name = Nobody,
                        }
                ),
        ];

    /// <summary>The name of a record cut short: neither the contestant's (empty) nor a rival's (two or more).</summary>
    public const string Nobody = "-";

    public static (long Least, long Most)? Band(int classCode) =>
        ContestantClass.IsValid(classCode) ? Bands[classCode - 1] : null;

    /// <summary>
    /// A member's concept points: a rival's drawn from its class's band, the contestant's its own value. A rival of
    /// no known class scores 0 and stays in its team, so that the ranking still gets all 35.
    /// </summary>
    public static long Points(Contestant member, long ownValue, Func<long, long, long> draw) =>
        member.IsPlayer ? ownValue
        : member.IsRival && Band(member.Class) is var (least, most) ? draw(least, most)
        : 0;

    /// <summary>A team's members with their concept points, in the team's order.</summary>
    public static List<Contestant> Scored(
        IEnumerable<Contestant> members,
        long ownValue,
        Func<long, long, long> draw
    ) => [.. members.Select(member => member.WithPoints(Points(member, ownValue, draw)))];

    public static long Sum(IEnumerable<Contestant> scored) => Saturating.Sum(scored.Select(member => member.Points));

    /// <summary>A team's total: its concept points and a thousand for each vote.</summary>
    public static long Total(long conceptSum, long votes) =>
        Saturating.Add(conceptSum, Saturating.Multiply(votes, VoteWeight));

    /// <summary>
    /// The teams (1 to 4) from first to fourth by their totals. Each team gets exactly one rank; of equal totals the
    /// earlier team in the order cool, cute, pretty, sexy ranks higher.
    /// </summary>
    public static int[] Rank(IReadOnlyList<long> totals) =>
        [.. Enumerable.Range(1, totals.Count).OrderByDescending(team => totals[team - 1])];

    /// <summary>The contestant's bonus by its team's place; none when it is in no team.</summary>
    public static int PlayerBonus(IReadOnlyList<int> ranking, int myTeam)
    {
        var place = ranking.ToList().IndexOf(myTeam);
        return place < 0 ? 0 : RankBonus[place];
    }

    /// <summary>
    /// Every contestant's record after the stage, best first: a rival's concept points and its team's bonus, the
    /// contestant's concept points and all its bonus points; a rival who was the first stage's centre gets its
    /// 50,000 too. Equal points keep team order, then the team's own order.
    /// </summary>
    public static List<Contestant> Results(
        IReadOnlyList<IReadOnlyList<Contestant>> scoredTeams,
        IReadOnlyList<int> ranking,
        long playerBonus,
        string rivalCentre
    )
    {
        var records = new List<Contestant>();
        for (var team = 1; team <= scoredTeams.Count; team++)
        {
            var teamBonus = RankBonus[Math.Max(ranking.ToList().IndexOf(team), 0)];
            foreach (var member in scoredTeams[team - 1])
                records.Add(member.Raise(member.IsPlayer ? playerBonus : teamBonus));
        }
        if (rivalCentre != "")
            records =
            [
                .. records.Select(record =>
                    record.Number.ToString(CultureInfo.InvariantCulture) == rivalCentre
                        ? record.Raise(CentreVote.CentreBonus)
                        : record
                ),
            ];
        return Contestant.SortByPoints(records);
    }
}
