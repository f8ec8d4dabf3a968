namespace Lumenara.Game.Production;

/// <summary>
/// What differs between an album's sale and a film's run in cinemas: the saved keys, the table of the first stream,
/// and what each week is marked with, a chart rank or an audience rating.
/// </summary>
public sealed record SalesLine
{
    public static readonly SalesLine Album = new()
    {
        Phase = SalesKeys.AlbumSet,
        Started = SalesKeys.AlbumSet1Check,
        Countdown = SalesKeys.TestTime,
        Run = SalesKeys.TestTime2,
        PreOrders = SalesKeys.PreOrders,
        Weeks = [SalesKeys.Records, SalesKeys.Music, SalesKeys.Views],
        Profit = SalesKeys.TTotalProfitString,
        Marks = SalesKeys.Ranks,
        Early = [SalesKeys.EarlyRecords, SalesKeys.EarlyMusic, SalesKeys.EarlyViews],
        Score = () => SavedAlbum.Score,
        Table = SalesTable.For,
    };

    public static readonly SalesLine Film = new()
    {
        Phase = SalesKeys.FilmSet,
        Started = SalesKeys.FilmSet1Check,
        Countdown = SalesKeys.FilmTime,
        Run = SalesKeys.FilmTime2,
        PreOrders = SalesKeys.PreSales,
        Weeks = [SalesKeys.Tickets, SalesKeys.Buzz, SalesKeys.Clicks],
        Profit = SalesKeys.FilmProfit,
        Ratings = SalesKeys.Ratings,
        Score = () => SavedFilm.Now.Score,
        Table = SalesTable.ForFilm,
        ResumesCountdown = true,
    };

    public required Key<int> Phase { get; init; }

    /// <summary>1 once the countdown of this production has begun.</summary>
    public required Key<int> Started { get; init; }

    public required Key<int> Countdown { get; init; }
    public required Key<int> Run { get; init; }
    public required Key<string> PreOrders { get; init; }

    /// <summary>Each stream's weekly sums, the first week without a suffix and the others "_2" to "_4".</summary>
    public required KeyFamily<string>[] Weeks { get; init; }

    public required Key<string> Profit { get; init; }

    /// <summary>An album's chart rank of each week.</summary>
    public KeyFamily<int>? Marks { get; init; }

    /// <summary>A film's audience rating of each week, 0.0 to 9.9.</summary>
    public KeyFamily<float>? Ratings { get; init; }

    /// <summary>An album's totals of an early finish, which stand in for the weeks' sums. A film's finish fills the sums.</summary>
    public Key<float>[]? Early { get; init; }

    public required Func<long> Score { get; init; }
    public required Func<long, SalesTable> Table { get; init; }

    /// <summary>A film's countdown goes on after a restart from where it stood; an album's first one starts over.</summary>
    public bool ResumesCountdown { get; init; }

    public bool IsFilm => this == Film;

    /// <summary>The key of a week, 0 to 3, in a family spelled as these are.</summary>
    public static Key<T> WeekOf<T>(KeyFamily<T> family, int week)
        where T : notnull => family[week == 0 ? "" : $"_{week + 1}"];
}
