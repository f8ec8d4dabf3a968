namespace Lumenara.Game.Survival;

/// <summary>
/// Where the contestants stand during a ranking: a grid of seats by episode, and four orders in which the figures
/// take them, so that a seat does not give a place away.
/// </summary>
public static class RankingSeats
{
    static readonly float[] Five = [-407, -198, 0, 198, 407];

    /// <summary>Rows from the back (A) to the front, each its height and the seats' x.</summary>
    static readonly Dictionary<int, (float Y, float[] X)[]> Grids = new()
    {
        [2] =
        [
            (-1015, Five),
            (-1191, [-855, -673, -485, -291, -100, 100, 291, 485, 673, 855]),
            (-1378, [-855, -673, -485, -291, -100, 100, 291, 485, 673, 855]),
            (-1572, [-855, -673, -485, -291, -100, 100, 291, 485, 673, 855]),
        ],
        [3] =
        [
            (-1015, Five),
            (-1298, [-567, -385, -197, 0, 197, 385, 567]),
            (-1576, [-758, -570, -389, -188, 0, 188, 389, 570, 758]),
        ],
        [4] = [(-839, Five), (-1122, [-671, -489, -301, -108, 108, 301, 489, 671])],
    };

    static readonly Dictionary<int, string[]> Layouts = new()
    {
        [2] =
        [
            "A2 C1 B2 B4 C5 A4 B5 B6 D8 B7 D1 C7 B9 B10 C9 B3 D5 B8 C2 C4 A5 C6 D9 C8 A1 C10 D4 D10 D2 A3 B1 D3 C3 D6 D7",
            "B6 C5 C7 B10 A5 B1 B2 C6 D4 D9 B5 C8 C1 D6 D10 B9 B3 D7 B7 A4 A1 B8 D1 B4 A2 C3 D8 C4 C2 A3 D5 D3 C10 C9 D2",
            "B10 B1 B2 C6 D9 B5 C8 D8 D6 D2 C5 D10 B9 B7 B6 A4 D4 D7 C9 C1 A1 D5 C7 B8 D1 A5 B4 A2 C3 C4 B3 C2 A3 D3 C10",
            "B6 C5 C7 B10 A5 B1 B2 C6 D4 D9 B5 C8 C1 D6 D10 B9 B3 D7 B7 A4 A1 B8 D1 B4 A2 C3 D8 C4 C2 A3 D5 D3 C10 C9 D2",
        ],
        [3] =
        [
            "C5 B2 A5 C7 B3 C4 B6 C9 A3 B4 B5 B1 C8 C6 C1 B7 C2 A2 A4 C3 A1",
            "A3 C5 A5 B5 B1 B2 C1 C4 C3 B3 C9 B4 C6 A4 A2 B6 B7 C2 A1 C7 C8",
            "C1 C4 C6 C7 B7 B1 C3 C9 A2 C5 B5 B3 B6 C2 B2 A4 A5 A1 B4 A3 C8",
            "B1 C4 C2 B3 B2 A4 C6 C8 B4 B7 A2 C1 A5 C3 A1 C5 B6 C7 B5 C9 A3",
        ],
        [4] =
        [
            "B4 A2 A3 B6 B2 B3 A4 B5 A1 B1 B7 A5 B8",
            "A2 B1 A3 B6 A4 B8 A1 B2 B7 B3 B4 A5 B5",
            "B6 A3 B8 A1 A5 B1 B7 B4 A4 B2 B3 A2 B5",
            "B5 A3 B2 B7 B1 A4 A2 B8 A1 B4 B6 B3 A5",
        ],
    };

    public const int LayoutCount = 4;

    /// <summary>The seats of figures 0, 1, 2… in one layout of an episode's grid.</summary>
    public static List<(float X, float Y)> Layout(int episode, int layout)
    {
        var grid = Grids[episode];
        return
        [
            .. Layouts[episode]
                [layout]
                .Split(' ')
                .Select(seat => (Row: seat[0] - 'A', Column: int.Parse(seat[1..]) - 1))
                .Select(seat => (grid[seat.Row].X[seat.Column], grid[seat.Row].Y)),
        ];
    }

    /// <summary>Every seat of the grid, back row first.</summary>
    public static IEnumerable<(float X, float Y)> Grid(int episode) =>
        Grids[episode].SelectMany(row => row.X.Select(x => (x, row.Y)));
}
