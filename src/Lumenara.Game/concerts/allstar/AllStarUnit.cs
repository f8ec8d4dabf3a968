namespace Lumenara.Game.Concerts;

/// <summary>The five units of one to three idols that can take a stage instead of a group, in their fixed order.</summary>
public enum AllStarUnit
{
    Dance,
    Vocal,
    HipHop,
    Talk,
    Game,
}

public static class AllStarUnits
{
    public const int Count = 5;
    public const int MostMembers = 3;

    public static readonly AllStarUnit[] All = Enum.GetValues<AllStarUnit>();

    /// <summary>What stands in a stage slot that the unit performs: 11 to 15.</summary>
    public static int PickNumber(this AllStarUnit unit) => allcon_2.FirstUnitPick + (int)unit;

    /// <summary>The unit of a pick number; none for a group or a free slot.</summary>
    public static AllStarUnit? OfPick(int pick) =>
        pick - allcon_2.FirstUnitPick is >= 0 and < Count and var index ? (AllStarUnit)index : null;

    /// <summary>The unit whose idol pick window is open, 1 to 5 as the record keeps it.</summary>
    public static int WindowCode(this AllStarUnit unit) => (int)unit + 1;

    public static List<int> Members(this AllStarUnit unit) => allcon_2.MembersOf(unit);

    public static bool StandsOnAStage(this AllStarUnit unit) => allcon_2.select_int.Contains(unit.PickNumber());

    /// <summary>The unit's mark on a stage slot; the talk and the game unit share one.</summary>
    public static string PickMark(this AllStarUnit unit) =>
        unit switch
        {
            AllStarUnit.Dance => "icon_190_3",
            AllStarUnit.Vocal => "icon_190_2",
            AllStarUnit.HipHop => "icon_190_4",
            _ => "icon_190_5",
        };

    /// <summary>The average of the members' fans as the concert counts them; 0 for nobody.</summary>
    public static long AverageFans(IReadOnlyCollection<int> characters) =>
        characters.Count == 0
            ? 0
            : Saturating.Sum(characters.Select(character => new Idol(character).ShownFans)) / characters.Count;
}

/// <summary>The grade of a fan value on the concert's cards: its background and its badge.</summary>
public static class AllStarGrade
{
    /// <summary>F to P; none for a negative value, whose display keeps what it showed.</summary>
    public static RankBand? Of(long fans) => fans < 0 ? null : FanTier.Rank(fans);
}
