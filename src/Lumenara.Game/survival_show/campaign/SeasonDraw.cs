namespace Lumenara.Game.Survival;

/// <summary>The opening's draw of a season's field: the rivals' names, the classes, the player's slot and class.</summary>
public static class SeasonDraw
{
    /// <summary>Rows 0 to 36 of the name table are men's names (0 to 6 the group that enters together), 37 to 73 women's.</summary>
    public const int FirstWomansName = 37;
    public const int LastName = 73;
    public const int MensGroupSize = 7;

    /// <summary>The men's season begins with its group's seven names, in row order.</summary>
    public const int FirstMenOutsideGroup = MensGroupSize;

    /// <summary>Fewest and most of each class, F to P, and the field they must fill together.</summary>
    static readonly (int Code, int Least, int Most)[] ClassCounts =
    [
        (ContestantClass.F, 3, 7),
        (ContestantClass.D, 3, 7),
        (ContestantClass.C, 2, 7),
        (ContestantClass.B, 1, 7),
        (ContestantClass.A, 1, 6),
        (ContestantClass.S, 1, 2),
        (ContestantClass.SS, 0, 1),
        (ContestantClass.P, 0, 1),
    ];

    /// <summary>
    /// 35 names in draw order. A name drawn twice is drawn again, until the rows run out of new names: then repeats
    /// are let in, so that a short table still fills the field.
    /// </summary>
    public static List<string> Names(Func<int, string> row, bool mens)
    {
        var (first, last) = mens ? (0, FirstWomansName - 1) : (FirstWomansName, LastName);
        var distinct = Enumerable.Range(first, last - first + 1).Select(row).Distinct().Count();
        var names = new List<string>();
        var nextFixed = 0;
        while (names.Count < Contestant.FieldSize)
        {
            var drawn =
                mens && nextFixed < MensGroupSize
                    ? nextFixed++
                    : Rng.Between(mens ? FirstMenOutsideGroup : first, last);
            var name = row(drawn);
            if (!names.Contains(name, StringComparer.Ordinal) || names.Distinct().Count() >= distinct)
                names.Add(name);
        }
        return names;
    }

    /// <summary>How many of each class, drawn together until they fill the field exactly.</summary>
    public static Dictionary<int, int> Counts()
    {
        while (true)
        {
            var counts = ClassCounts.ToDictionary(entry => entry.Code, entry => Rng.Between(entry.Least, entry.Most));
            if (counts.Values.Sum() == Contestant.FieldSize)
                return counts;
        }
    }

    /// <summary>
    /// The classes of the 35 slots: F to S on random free slots, any of the 35, then SS and P on the lowest free
    /// ones. Every slot ends with a class, whatever the counts.
    /// </summary>
    public static int[] Classes(IReadOnlyDictionary<int, int> counts)
    {
        var classes = new int[Contestant.FieldSize];
        for (var code = ContestantClass.F; code >= ContestantClass.S; code--)
        for (var placed = 0; placed < counts.GetValueOrDefault(code); placed++)
        {
            var free = Enumerable.Range(0, classes.Length).Where(slot => classes[slot] == 0).ToList();
            if (free.Count == 0)
                return classes;
            classes[Rng.Pick(free)] = code;
        }
        foreach (var code in new[] { ContestantClass.SS, ContestantClass.P })
            if (counts.GetValueOrDefault(code) > 0 && Array.IndexOf(classes, 0) is >= 0 and var lowest)
                classes[lowest] = code;
        // Counts that fall short of the field would leave slots without a class; the lowest class takes them.
        for (var slot = 0; slot < classes.Length; slot++)
            classes[slot] = classes[slot] == 0 ? ContestantClass.F : classes[slot];
        return classes;
    }

    /// <summary>In a men's season the player never takes a slot of the group's seven.</summary>
    public static int PlayerSlot(bool mens) => Rng.Between(mens ? MensGroupSize : 0, Contestant.FieldSize - 1);

    /// <summary>The whole field: the player's slot has no name and the class its fans earn.</summary>
    public static (List<Contestant> Field, int PlayerSlot) Field(Func<int, string> row, bool mens, long playerFans)
    {
        var names = Names(row, mens);
        var classes = Classes(Counts());
        var slot = PlayerSlot(mens);
        if (ContestantClass.FromFans(playerFans) is > 0 and var own)
            classes[slot] = own;
        names[slot] = "";
        return (
            [.. Enumerable.Range(0, Contestant.FieldSize).Select(i => new Contestant(classes[i], i, names[i]))],
            slot
        );
    }
}
