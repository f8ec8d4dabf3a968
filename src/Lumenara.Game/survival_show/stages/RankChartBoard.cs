namespace Lumenara.Game.Survival;

/// <summary>
/// Where the rank chart puts each contestant: the row of its class, its place in that row, and whether its camera
/// test mark shows. It draws nothing.
/// </summary>
public static class RankChartBoard
{
    public const int Rows = 6;
    const float FirstX = -814;

    /// <summary>The last head of a row, its hair clear of the row's letter plate (which begins at 680).</summary>
    const float LastX = 535;

    /// <summary>Seven heads fill a row; more close up so that none covers the row's letter.</summary>
    const int RowPlaces = 7;

    const float Spacing = (LastX - FirstX) / (RowPlaces - 1);

    /// <summary>The ends between which a row's name tags stand: the screen's edge and the row's letter plate.</summary>
    public const float NamesLeft = -956,
        NamesRight = 670;

    /// <summary>The mark of a contestant on the chart after the camera test.</summary>
    public enum Mark
    {
        None = 0,
        Rise = 1,
        Fall = 2,
    }

    /// <summary>
    /// Each slot's mark from the latest camera test, kept for the rest of the run and never saved; every camera test
    /// clears and fills it.
    /// </summary>
    public static Mark[] UpOrDown { get; } = new Mark[Contestant.FieldSize];

    /// <summary>The row (0 S to 5 F) of a class; none for a code outside 1 to 8.</summary>
    public static int? Row(int code) => ContestantClass.IsValid(code) ? ContestantClass.Band(code) : null;

    /// <summary>The x of the n-th head, counted from 0, of a row of <paramref name="count"/>.</summary>
    public static float HeadX(int n, int count = RowPlaces) =>
        FirstX + n * (count <= RowPlaces ? Spacing : (LastX - FirstX) / (count - 1));

    /// <summary>The slots of each row, left to right in slot order; a slot of no class gets no head.</summary>
    public static List<int>[] Place(IReadOnlyList<Contestant> slots)
    {
        var rows = Enumerable.Range(0, Rows).Select(_ => new List<int>()).ToArray();
        for (var slot = 0; slot < slots.Count; slot++)
            if (Row(slots[slot].Class) is { } row)
                rows[row].Add(slot);
        return rows;
    }

    /// <summary>
    /// The mark a head shows: none on the first meeting's chart, and never a fall in the top row nor a rise in the
    /// bottom one.
    /// </summary>
    public static Mark Shown(Mark mark, int code, int episode) =>
        episode != 1 ? Mark.None
        : mark == Mark.Rise && code == ContestantClass.F ? Mark.None
        : mark == Mark.Fall && code <= ContestantClass.S ? Mark.None
        : mark;
}
