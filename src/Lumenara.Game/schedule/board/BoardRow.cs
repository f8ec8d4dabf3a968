using Lumenara.Game.Shows;

namespace Lumenara.Game.Schedule;

/// <summary>
/// A row of the board and the cards that it can hold, each under a saved code. A code is the job's id, except for the
/// named shows, whose codes mean something only in their own row.
/// </summary>
public sealed class BoardRow
{
    /// <summary>In a draw: the row stays empty this month.</summary>
    const int Gap = 0;

    const int AwardTier = 6;

    // Each draw lists equally likely codes, and holds from its tier (0 to 6) up to the next draw's.
    // csharpier-ignore
    public static IReadOnlyList<BoardRow> All { get; } =
    [
        new("G_1", [(0, [2, 3, 1, 4])], [(4, 1)]),
        new("G_2", [(0, [2, 3, 1, 7]), (1, [4, 5, 6, 8])], [(7, 2), (8, 3)]),
        new("G_3", [(1, [4, 5, 6, Gap]), (2, [7, 8, 9, 10, 11, 12])], [(10, 12), (11, 13), (12, 20)]),
        new("G_4", [(2, [7, 8, 9, Gap]), (3, [11, 12, 10])], [(12, 17)]),
        new("G_5", [(3, [11, 11, 10, Gap]), (4, [7, 14, 13, 15, 16])], [(15, 10), (16, 14)]) { Retired = 12 },
        new("G_6", [(4, [7, 14, 13, Gap]), (5, [17, 16])], []),
        new("G_7", [(5, [17, 16, Gap, 20, 21]), (6, [18, 19, Gap])], [(20, 6), (21, 7)]),
        new("sG_1", [(0, [20, 21, 22, 23, 24, 25, 26])], [(25, 4), (26, 5)]),
        new("sG_2", [(0, [20, 21, 22, 23, 24]), (2, [25, 26, 27, 28, 29])], [(29, 18)]),
        new("sG_3",
            [
                (3, [25, 26, 27, 28, 29, Gap, Gap, Gap, Gap, Gap]),
                // The two audition shows, 37 and 38, share one chance in nine.
                (4, [30, 30, 31, 31, 32, 32, 33, 33, 34, 34, 35, 35, 36, 36, 37, 38, 39, 39]),
            ],
            [(29, 18), (34, 8), (35, 9), (36, 11), (37, 15), (38, 16), (39, 19)]),
        new("sG_4", [(AwardTier, [Job.AwardHost])], []) { DecemberOnly = true },
    ];

    readonly (int FromTier, int[] Codes)[] draws;
    readonly (int Code, int Show)[] shows;

    BoardRow(string name, (int, int[])[] draws, (int, int)[] shows) =>
        (Name, this.draws, this.shows) = (name, draws, shows);

    public string Name { get; }

    public bool IsSolo => Name[0] == 's';

    /// <summary>A code that no draw gives but that a saved board may hold.</summary>
    int Retired { get; init; }

    bool DecemberOnly { get; init; }

    /// <summary>The group's cards of the month: the saved ones, or a new draw, which is saved.</summary>
    public static IReadOnlyList<(BoardRow Row, Offer Offer)> OffersFor(Group group, long fanAverage)
    {
        if (!group.ScheduleMade || All[0].Key(group).Value == Gap)
            Draw(group, FanTier.Board(fanAverage));
        return
        [
            .. All.Where(row => !row.IsSolo || group.MemberCount > 0)
                .Select(row => (Row: row, Offer: row.OfferOf(row.Key(group).Value)!))
                .Where(card => card.Offer != null),
        ];
    }

    /// <summary>Forgets the group's board, so that the next opening draws a new one.</summary>
    public static void Clear(Group group)
    {
        group.ScheduleMade = false;
        foreach (var row in All)
            row.Key(group).Value = Gap;
    }

    /// <summary>The card of a saved code; none for a code that this row never holds.</summary>
    public Offer? OfferOf(int code)
    {
        if (code == Gap || (code != Retired && !draws.Any(draw => draw.Codes.Contains(code))))
            return null;
        var show = shows.FirstOrDefault(show => show.Code == code).Show;
        return show > 0 ? Offer.OfShow(show) : Offer.OfJob(code);
    }

    /// <summary>The board counts as made only once its cards exist, since they draw their solo idols while it does not.</summary>
    static void Draw(Group group, int tier)
    {
        Clear(group);
        foreach (var row in All.Where(row => !row.DecemberOnly || group.Month == Awards.Month))
            if (row.draws.LastOrDefault(draw => draw.FromTier <= tier).Codes is { } codes)
                row.Key(group).Value = Rng.Pick(codes);
        GroupKeys.GroupJobs[group].Value = RowsInUse(group, solo: false);
        GroupKeys.SoloJobs[group].Value = RowsInUse(group, solo: true);
    }

    static int RowsInUse(Group group, bool solo) => All.Count(row => row.IsSolo == solo && row.Key(group).Value != Gap);

    /// <summary>The row's drawn offer for the group's month.</summary>
    Key<int> Key(Group group) => (IsSolo ? GroupKeys.MonthSoloJobs : GroupKeys.MonthGroupJobs)[Name[^1] - '1'][group];
}
