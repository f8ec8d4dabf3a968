namespace Lumenara.Game.Survival;

/// <summary>The first meeting's draws: the rivals of the three companies, the order of the teams, the remarks.</summary>
public static class MeetingDraw
{
    /// <summary>Line-up slots of the four rival teams (slot 0 is the player's own).</summary>
    public static readonly (int First, int Count)[] Teams = [(0, 1), (1, 2), (3, 3), (6, 4), (10, 5)];

    public const int LineUp = 15;

    static readonly int[] RemarkFirst =
    [
        Rows.RemarkClassS,
        Rows.RemarkClassA,
        Rows.RemarkClassB,
        Rows.RemarkClassC,
        Rows.RemarkClassD,
        Rows.RemarkClassF,
    ];

    static readonly int[] RemarkCount = [5, 5, 5, 5, 4, 5];

    /// <summary>The fan averages that part the company's tiers, and the rows said at each tier.</summary>
    static readonly long[] TierFloors = [0, 1_000, 30_000, 200_000, 3_000_000, 20_000_000, 200_000_000, 2_000_000_000];
    static readonly int[] TierRemarks = [0, 3, 4, 5, 6, 7, 8, 9];
    static readonly int[] TierFollowUps = [0, 0, 1, 1, 2, 2, 2, 3];

    /// <summary>
    /// 15 different rivals with names of two characters or more (three in a men's season). When too few qualify,
    /// the other rivals fill the places, and after them repeats, so that the draw always ends.
    /// </summary>
    public static List<Contestant> Rivals(IReadOnlyList<Contestant> chart, bool mens)
    {
        var shortest = mens ? 3 : 2;
        var eligible = chart.Where(c => c.Name.Length >= shortest).Distinct().ToList();
        var others = chart.Where(c => !c.IsPlayer && c.Name.Length < shortest).Distinct().ToList();
        var drawn = new List<Contestant>();
        foreach (var pool in new[] { eligible, others })
            while (drawn.Count < LineUp && pool.Count > 0)
            {
                var pick = Rng.Pick(pool);
                pool.Remove(pick);
                drawn.Add(pick);
            }
        while (drawn.Count < LineUp && drawn.Count > 0)
            drawn.Add(Rng.Pick(drawn));
        return drawn;
    }

    /// <summary>Three of the four rival teams, in the order they enter; the fourth stays off.</summary>
    public static List<int> TeamOrder()
    {
        var teams = new[] { 1, 2, 3, 4 };
        Rng.Shuffle<int>(teams);
        return [.. teams.Take(3)];
    }

    /// <summary>A teacher's remark on a contestant of a class, to follow the name; none outside the eight classes.</summary>
    public static int? Remark(int code)
    {
        if (!ContestantClass.IsValid(code))
            return null;
        var band = ContestantClass.Band(code);
        return RemarkFirst[band] + Rng.Between(0, RemarkCount[band] - 1);
    }

    /// <summary>What the dance coach says of a rival company, by its name's place in the list.</summary>
    public static int CompanyRemark(int nameIndex) =>
        nameIndex switch
        {
            <= 5 => Rows.MeetingCompanyRemark + Rng.Between(0, 3),
            <= 12 => Rows.MeetingCompanyRemark + 5 + Rng.Between(0, 1),
            _ => Rows.MeetingCompanyRemark + 8 + Rng.Between(0, 1),
        };

    /// <summary>The tier of the player's group by its fan average, which passes through single precision.</summary>
    public static int? Tier(IReadOnlyList<long> memberFans)
    {
        var sum = memberFans.Aggregate(0L, Saturating.Add);
        var average = (long)(float)(memberFans.Count == 0 ? 0 : sum / memberFans.Count);
        if (average < 0)
            return null;
        return Array.FindLastIndex(TierFloors, floor => average >= floor);
    }

    public static int OwnCompanyRemark(int tier) => Rows.MeetingCompanyRemark + TierRemarks[tier];

    public static int OwnCompanyFollowUp(int tier) => Rows.MeetingOwnCompanyFollowUp + TierFollowUps[tier];
}
