namespace Lumenara.Game.Survival;

/// <summary>
/// The colour stage's sums: the seven colour teams in their fixed order, the costumes drawn for a rival team, the
/// stage points of its members, and the result that ranks the teams, pays the place bonuses and orders all 21.
/// </summary>
public static class ColourStageScore
{
    public const int Teams = 7;
    public const int Members = DressRoomScore.Members;

    /// <summary>The stage outfits are numbered 0 to 40 in every concept.</summary>
    public const int Costumes = 41;

    /// <summary>The colours' names among the dress room's colour rows: brick, tangerine, honey, grass, ocean, midnight, snow.</summary>
    static readonly int[] ColourRows = [0, 2, 4, 8, 12, 23, 20];

    /// <summary>The bonus of places 1 to 5.</summary>
    public static readonly int[] PlaceBonus = [100_000, 80_000, 60_000, 40_000, 20_000];

    static readonly string[] ConceptCodes = ["co", "ct", "p", "s"];

    /// <summary>The concept points a rival may show, by class 1 (P) to 8 (F), both ends included.</summary>
    static readonly (int Low, int High)[] ConceptRange =
    [
        (1_500, 2_499),
        (700, 1_499),
        (400, 699),
        (200, 399),
        (100, 199),
        (50, 99),
        (20, 49),
        (0, 19),
    ];

    public static int NameRow(int team) => Rows.FirstColour + ColourRows[Math.Clamp(team, 0, Teams - 1)];

    public static string NameOf(int team) => Text.Row(NameRow(team));

    /// <summary>A rival team's look: one concept for all three, a costume number each (repeats allowed).</summary>
    public readonly record struct Costume(string Concept, int[] Numbers)
    {
        public string Outfit(int member, bool mens) =>
            $"{(mens ? "mc" : "fc")}_{Concept}_{Numbers[Math.Clamp(member, 0, Numbers.Length - 1)]}";
    }

    public static Costume DrawCostume()
    {
        var concept = ConceptCodes[Rng.Between(1, ConceptCodes.Length) - 1];
        return new(concept, [.. Enumerable.Range(0, Members).Select(_ => Rng.Between(0, Costumes - 1))]);
    }

    /// <summary>A rival's points on the stage: an ability point of its class (drawn first), then concept points.</summary>
    public static int MemberPoints(int classCode)
    {
        var ability = DressRoomScore.RivalAbility(classCode);
        var (low, high) = ConceptRange[Math.Clamp(classCode, ContestantClass.P, ContestantClass.F) - 1];
        return ability + Rng.Between(low, high);
    }

    /// <summary>Scores a rival team: each member gains its points as its fourth field; the sum is the team's.</summary>
    public static long ScoreRivals(List<Contestant> team)
    {
        long total = 0;
        for (var member = 0; member < team.Count; member++)
        {
            var points = MemberPoints(team[member].Class);
            team[member] = team[member].Unscored().WithPoints(points);
            total += points;
        }
        return total;
    }

    /// <summary>What the result hands on.</summary>
    /// <param name="Place">The player's team's last paid place, 0 to 4; -1 when it took no bonus.</param>
    /// <param name="Winner">The colour named at first place: the last of those that share the best score.</param>
    /// <param name="Winners">The colours that share the best score, in colour order.</param>
    public sealed record Outcome(
        List<List<Contestant>> Teams,
        int Bonus,
        int Place,
        bool MeWin,
        int Winner,
        List<int> Winners,
        List<Contestant> Ranked
    );

    /// <summary>
    /// Ranks the teams by score. A place is a position in the sorted scores, so equal teams fill adjacent places and
    /// each is paid for every place it matches. The player's team raises the bonus total at each of its places and
    /// its members gain the new total; at place 6 or 7 only the player's own record gains it.
    /// </summary>
    public static Outcome Settle(
        IReadOnlyList<long> scores,
        IReadOnlyList<List<Contestant>> teams,
        int myTeam,
        int bonus
    )
    {
        var lists = teams.Select(team => team.ToList()).ToList();
        var sorted = scores.Order().ToList();
        long At(int place) => sorted[sorted.Count - 1 - place];
        var winner = -1;
        for (var place = 0; place < PlaceBonus.Length && place < sorted.Count; place++)
        for (var colour = 0; colour < lists.Count && colour < scores.Count; colour++)
            if (scores[colour] == At(place))
            {
                if (place == 0)
                    winner = colour;
                Raise(lists[colour], PlaceBonus[place]);
            }
        var (shownPlace, meWin) = (-1, false);
        if (myTeam >= 0 && myTeam < lists.Count && myTeam < scores.Count)
        {
            var mine = scores[myTeam];
            for (var place = 0; place < PlaceBonus.Length && place < sorted.Count; place++)
                if (At(place) == mine)
                {
                    bonus = Saturating.ToInt(Saturating.Add(bonus, PlaceBonus[place]));
                    Raise(lists[myTeam], bonus);
                    shownPlace = place;
                    meWin |= place == 0;
                }
            for (var place = PlaceBonus.Length; place < sorted.Count; place++)
                if (At(place) == mine)
                    for (var member = 0; member < lists[myTeam].Count; member++)
                        if (lists[myTeam][member].IsPlayer)
                            lists[myTeam][member] = lists[myTeam][member].Raise(bonus);
        }
        var best = sorted.Count > 0 ? sorted[^1] : 0;
        var winners = Enumerable.Range(0, Math.Min(lists.Count, scores.Count)).Where(c => scores[c] == best).ToList();
        // Equal points keep the team order; the same record twice is listed once.
        var ranked = Contestant
            .SortByPoints(lists.SelectMany(team => team))
            .DistinctBy(record => record.ToString())
            .ToList();
        return new(lists, bonus, shownPlace, meWin, winner, winners, ranked);
    }

    static void Raise(List<Contestant> team, long points)
    {
        for (var member = 0; member < team.Count; member++)
            team[member] = team[member].Raise(points);
    }
}
