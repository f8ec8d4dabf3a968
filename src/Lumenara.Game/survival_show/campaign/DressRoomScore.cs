namespace Lumenara.Game.Survival;

/// <summary>
/// The dress room's sums: what each member wears and its concept points, the team's grades, the team score and the
/// member scores that the colour stage reads. Clothes change concept points only; the grades stay.
/// </summary>
public sealed class DressRoomScore
{
    public const int Members = 3;

    /// <summary>The dress room's grades end at P: SS+ runs on up to ten billion.</summary>
    const long PFloor = 10_000_000_000;
    const int TopStep = 20;

    static readonly Catalogue[] Kinds = [Catalogue.Clo, Catalogue.SpHair, Catalogue.SpClo];

    readonly Item?[,] worn = new Item?[Members, Kinds.Length];
    readonly long[] ownLevels;

    public DressRoomScore(IReadOnlyList<Contestant> team, IReadOnlyList<long> ownLevels)
    {
        Team = team;
        this.ownLevels = [.. ownLevels];
        var sums = new long[4];
        foreach (var rival in team.Where(member => member.IsRival))
            for (var stat = 0; stat < sums.Length; stat++)
                sums[stat] = Saturating.Add(sums[stat], RivalLevel(rival.Class));
        for (var stat = 0; stat < sums.Length; stat++)
            sums[stat] = Saturating.Add(sums[stat], this.ownLevels.ElementAtOrDefault(stat));
        TeamGrades = [.. sums.Select(sum => GradeOf(sum / Members))];
    }

    public IReadOnlyList<Contestant> Team { get; }

    /// <summary>Vocal, dance, lyrics and composition of the team's average levels, fixed when the room opens.</summary>
    public IReadOnlyList<(string Letter, int Points)> TeamGrades { get; }

    public static (string Letter, int Points) GradeOf(long level) =>
        level >= PFloor ? ("P", (TopStep + 1) * 10)
        : Math.Min(Grade.Of(Math.Max(0, level)).Step, TopStep) is var step ? (new Grade(step).Name, step * 10)
        : default;

    /// <summary>A rival's level in one ability, by its class.</summary>
    public static long RivalLevel(int code) =>
        code switch
        {
            ContestantClass.F => Rng.Between(0, 999),
            ContestantClass.D => Rng.Between(100, 29_999),
            ContestantClass.C => Rng.Between(10_000, 199_999),
            ContestantClass.B => Rng.Between(100_000, 2_999_999),
            ContestantClass.A => Rng.Between(2_000_000, 19_999_999),
            ContestantClass.S => Rng.Between(10_000_000, 199_999_999),
            ContestantClass.SS => (long)Rng.Range(100_000_000f, 10_000_000_000f),
            _ => (long)Rng.Range(150_000_000f, 10_000_000_000f),
        };

    /// <summary>A rival's ability point is one of three by its class, drawn anew at each sum.</summary>
    public static int RivalAbility(int code) =>
        code == ContestantClass.P
            ? 210
            : (ContestantClass.F - Math.Clamp(code, ContestantClass.SS, ContestantClass.F)) * 30
                + Rng.Between(0, 2) * 10;

    public Item? Worn(int member, Catalogue kind) => worn[member, Array.IndexOf(Kinds, kind)];

    public void Wear(int member, Item item) => worn[member, Array.IndexOf(Kinds, item.Kind)] = item;

    public void Reset(int member)
    {
        for (var kind = 0; kind < Kinds.Length; kind++)
            worn[member, kind] = null;
    }

    ConceptPoints PointsOf(int member, int kind) => worn[member, kind]?.Points ?? default;

    /// <summary>The team's four concept totals, special items included.</summary>
    public ConceptPoints Totals =>
        ConceptPoints.Sum(
            Enumerable
                .Range(0, Members)
                .SelectMany(member => Enumerable.Range(0, Kinds.Length).Select(kind => PointsOf(member, kind)))
        );

    int OwnAbility => ownLevels.Sum(level => GradeOf(level).Points) / 4;

    /// <summary>The concept totals and a quarter of the contestant's own grade points, always its own.</summary>
    public long TeamScore => Saturating.Sum(ConceptPoints.All.Select(concept => Totals[concept])) + OwnAbility;

    /// <summary>Each member with its score: the concept points of its clothes and its ability point.</summary>
    public List<Contestant> Scored() =>
        [
            .. Team.Select(
                (member, index) =>
                    member
                        .Unscored()
                        .WithPoints(
                            Saturating.Add(
                                Saturating.Sum(ConceptPoints.All.Select(concept => PointsOf(index, 0)[concept])),
                                member.IsPlayer ? OwnAbility : RivalAbility(member.Class)
                            )
                        )
            ),
        ];
}
