namespace Lumenara.Game.Survival;

/// <summary>
/// The camera test's regrading: each rival may move by one draw whose bands depend on its class, if the class it
/// would enter held few enough before the test; the player's contestant moves at most one class, by its fans and
/// whether the player chose its better ability. Nothing is saved: the stored classes stay as the opening drew them.
/// </summary>
public static class CameraTestGrades
{
    /// <summary>A class that held more than this many before the test admits no rival.</summary>
    const int MostAdmitted = 6;

    /// <summary>
    /// For each class before the test (index 1 to 8), the bands of the 0 to 99 draw: the last draw of the band, the
    /// class it leads into and its mark. A draw past the last band stays.
    /// </summary>
    static readonly (int Last, int Into, RankChartBoard.Mark Mark)[][] Bands =
    [
        [],
        [(1, 2, None), (3, 3, None), (8, 4, Down), (13, 5, Down), (18, 6, Down), (23, 7, Down), (25, 8, Down)],
        [(1, 1, None), (11, 3, None), (21, 4, Down), (26, 5, Down), (31, 6, Down), (36, 7, Down), (38, 8, Down)],
        [(1, 1, None), (6, 2, None), (16, 4, Down), (21, 5, Down), (26, 6, Down), (31, 7, Down), (33, 8, Down)],
        [(1, 2, Up), (3, 3, Up), (13, 5, Down), (23, 6, Down), (33, 7, Down), (38, 8, Down)],
        [(2, 3, Up), (12, 4, Up), (27, 6, Down), (42, 7, Down), (47, 8, Down)],
        [(4, 4, Up), (14, 5, Up), (29, 7, Down), (39, 8, Down)],
        [(2, 4, Up), (15, 5, Up), (30, 6, Up), (45, 8, Down)],
        [(2, 4, Up), (12, 5, Up), (25, 6, Up), (40, 7, Up)],
    ];

    const RankChartBoard.Mark None = RankChartBoard.Mark.None;
    const RankChartBoard.Mark Up = RankChartBoard.Mark.Rise;
    const RankChartBoard.Mark Down = RankChartBoard.Mark.Fall;

    /// <summary>A rival's class and mark after a draw of 0 to 99, given each class's count before the test.</summary>
    public static (int Class, RankChartBoard.Mark Mark) Rival(int code, int draw, IReadOnlyDictionary<int, int> counts)
    {
        if (!ContestantClass.IsValid(code))
            return (code, None);
        foreach (var (last, into, mark) in Bands[code])
            if (draw <= last)
                return Held(into, counts) <= MostAdmitted ? (into, mark) : (code, None);
        return (code, None);
    }

    /// <summary>
    /// The player's contestant's class and mark: one class up or down, kept within the eight classes (a move that
    /// would leave them is no move and no mark).
    /// </summary>
    public static (int Class, RankChartBoard.Mark Mark) Player(int code, long fans, bool betterAbility)
    {
        var (step, mark) = FanMove(fans, betterAbility);
        var moved = code + step;
        return step == 0 || !ContestantClass.IsValid(moved) ? (code, None) : (moved, mark);
    }

    /// <summary>Every contestant's class after the test, in slot order, and the marks of the rank chart.</summary>
    public static (List<int> Classes, RankChartBoard.Mark[] Marks) Regrade(
        IReadOnlyList<Contestant> slots,
        int playerClass,
        long fans,
        bool betterAbility,
        Func<int> draw
    )
    {
        var counts = Counts(slots);
        var classes = slots.Select(slot => slot.Class).ToList();
        var marks = new RankChartBoard.Mark[slots.Count];
        for (var slot = 0; slot < slots.Count; slot++)
        {
            var roll = draw();
            if (slots[slot].Name.Length < 2)
                continue;
            (classes[slot], marks[slot]) = Rival(slots[slot].Class, roll, counts);
        }
        for (var slot = 0; slot < slots.Count; slot++)
            if (slots[slot].IsPlayer)
                (classes[slot], marks[slot]) = Player(playerClass, fans, betterAbility);
        return (classes, marks);
    }

    /// <summary>How many held each class before the test; the three top classes count together.</summary>
    public static Dictionary<int, int> Counts(IEnumerable<Contestant> slots)
    {
        var counts = Enumerable.Range(ContestantClass.P, ContestantClass.F).ToDictionary(code => code, _ => 0);
        foreach (var slot in slots.Where(slot => ContestantClass.IsValid(slot.Class)))
            counts[Math.Max(ContestantClass.S, slot.Class)]++;
        return counts;
    }

    static int Held(int code, IReadOnlyDictionary<int, int> counts) =>
        counts.GetValueOrDefault(Math.Max(ContestantClass.S, code));

    /// <summary>
    /// Up needs more than 80 % of the next tier's least fans and the better ability; down needs less than 20 % of it
    /// and the weaker one. The upper tiers compare through single precision, as the fan counter keeps them.
    /// </summary>
    static (int Step, RankChartBoard.Mark Mark) FanMove(long fans, bool better)
    {
        var single = (float)fans;
        return fans switch
        {
            < 0 => (0, None),
            < 1_000 => better && fans >= 801 ? (-1, Up) : (0, None),
            < 30_000 => Tier(fans >= 24_001, fans <= 5_999, better, Up, Down),
            < 200_000 => Tier(fans >= 160_001, fans <= 39_999, better, Up, Down),
            < 3_000_000 => Tier(fans >= 2_400_001, fans <= 599_999, better, Up, Down),
            < 20_000_000 => Tier(fans >= 16_000_001, fans <= 3_999_999, better, Up, Down),
            < 200_000_000 => Tier(single > 1.6e8f, single < 4e7f, better, None, Down),
            < 2_000_000_000 => Tier(single > 1.6e9f, single < 4e8f, better, None, None),
            _ => !better && single < 1.8e17f ? (1, None) : (0, None),
        };
    }

    static (int, RankChartBoard.Mark) Tier(
        bool up,
        bool down,
        bool better,
        RankChartBoard.Mark upMark,
        RankChartBoard.Mark downMark
    ) => better ? (up ? (-1, upMark) : (0, None)) : (down ? (1, downMark) : (0, None));
}
