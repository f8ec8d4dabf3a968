using Lumenara.Game.Shows;

namespace Lumenara.Game.Production;

/// <summary>
/// What an album or a film has earned. Nothing is saved until <see cref="Settle"/>, so a restart counts nothing twice.
/// </summary>
public sealed class AlbumAccount
{
    const double SettlementShare = 0.4;

    static readonly long[] Prices = [10_000, 2, 5];
    static readonly string[] BestKeys = ["new_all_RS_", "new_all_MS_", "new_all_YV_"];

    static readonly (long Records, string Flag, HistoryKind Line)[] Milestones =
    [
        (100_000, "all_RS_10man", HistoryKind.Sold100Thousand),
        (1_000_000, "all_RS_100man", HistoryKind.SoldMillion),
        (10_000_000, "all_RS_1000man", HistoryKind.Sold10Million),
    ];

    readonly Group group = Groups.Current;
    readonly SalesLine line;
    readonly float[] totals;

    public AlbumAccount()
        : this(SalesLine.Album) { }

    public AlbumAccount(SalesLine line)
    {
        this.line = line;
        totals = [.. SalesRun.Streams.Select(new SalesRun(line).Total).Select(MathF.Abs)];
    }

    /// <summary>Albums and films keep their budget in one place: they are never made at once.</summary>
    public long Budget { get; } = SavedAlbum.Budget;

    public IReadOnlyList<float> Ratings { get; } = SalesRun.Ratings;

    public IReadOnlyList<int> Ranks { get; } = SalesRun.Ranks;

    public long Income => Saturating.Sum(SalesRun.Streams.Select(Earnings));

    /// <summary>The members' share of the income.</summary>
    public double Settlement => Income * SettlementShare;

    /// <summary>The members' share in whole money, as the result shows it and the profit takes it off.</summary>
    public long MembersShare => (long)Settlement;

    public long Profit => Saturating.Add(Income - MembersShare, -Budget);

    /// <summary>The income in every digit and the glyph, "123,467,000元", as the result writes it.</summary>
    public string IncomeLine => Amounts.InFull(Income);

    /// <summary>The budget as a cost in every digit, "-50,000,000元".</summary>
    public string BudgetLine => "-" + Amounts.InFull(Budget);

    /// <summary>The members' share as a cost in every digit: the whole money that the profit takes off.</summary>
    public string SettlementLine => "-" + Amounts.InFull(MembersShare);

    public bool IsRecordProfit =>
        Profit
        >= Numbers.ParseLong(line.IsFilm ? SalesKeys.FilmBestProfit.Value : ProductionKeys.BestAlbumProfit.Value);

    public int NewRecords => SalesRun.Streams.Count(IsRecord) + (IsRecordProfit ? 1 : 0);

    long RecordsSold => long.CreateSaturating(Total(SalesStream.Records));

    public float Total(SalesStream stream) => totals[(int)stream];

    public long Earnings(SalesStream stream) =>
        Saturating.Multiply(long.CreateSaturating(Total(stream)), Prices[(int)stream]);

    /// <summary>Equalling the group's best counts too.</summary>
    public bool IsRecord(SalesStream stream) =>
        Total(stream) >= (line.IsFilm ? FilmBest(stream)[group].Value : Best(group, stream));

    /// <summary>The most that one of the group's albums has sold, played or been watched; 0 before its first.</summary>
    public static float Best(Group group, SalesStream stream) => Prefs.GetFloat(BestKey(group, stream));

    /// <summary>Pays the profit, or takes the loss, enters the album in the books and ends it.</summary>
    public void Settle()
    {
        Company.Experience += NewRecords;
        foreach (var stream in SalesRun.Streams.Where(IsRecord))
            if (line.IsFilm)
                FilmBest(stream)[group].Value = Total(stream);
            else
                Prefs.SetFloat(BestKey(group, stream), Total(stream));
        if (IsRecordProfit && line.IsFilm)
            SalesKeys.FilmBestProfit.Value = Profit.ToString();
        else if (IsRecordProfit)
            ProductionKeys.BestAlbumProfit.Value = Profit.ToString();
        Company.RecordSales(group, RecordsSold);
        RecordMilestones();
        Company.RecordProfit(Profit);
        // A production is settled on its own result, so its takings never enter a month's accounts.
        Wallet.Earn(Currency.Money, Profit);
        if (line.IsFilm)
        {
            // A film has no chart rank, and leaves the album's to the award ceremony.
            Tallies.Count(BingoDeed.Films);
            SavedFilm.Now.Retire();
            return;
        }
        Awards.AlbumRank = Ranks.Sum() / SalesRun.Weeks;
        Tallies.Count(BingoDeed.Albums);
        SavedAlbum.Retire();
    }

    static KeyFamily<float> FilmBest(SalesStream stream) =>
        stream switch
        {
            SalesStream.Records => GroupKeys.FilmRecords,
            SalesStream.Music => GroupKeys.FilmMusic,
            _ => GroupKeys.FilmVideo,
        };

    static string BestKey(Group group, SalesStream stream) => BestKeys[(int)stream] + group;

    /// <summary>Of several milestones passed at once only the highest goes into the history.</summary>
    void RecordMilestones()
    {
        var passed = Array.FindAll(
            Milestones,
            goal => RecordsSold >= goal.Records && Prefs.GetInt(goal.Flag + group) == 0
        );
        foreach (var milestone in passed)
            Prefs.SetInt(milestone.Flag + group, 1);
        if (line.IsFilm)
            // Each milestone that a film passes has its own line.
            foreach (var milestone in passed)
                History.AddSales(
                    milestone.Line,
                    group,
                    SavedFilm.Now.ReviewedTitle,
                    SavedAlbum.WordOf(SavedFilm.Now.MainConcept),
                    SavedAlbum.WordOf(SavedFilm.Now.SubConcept)
                );
        else if (passed is [.., var highest])
            History.AddSales(
                highest.Line,
                group,
                Productions.LastAlbumTitle,
                SavedAlbum.WordOf(SavedAlbum.MainConcept),
                SavedAlbum.WordOf(SavedAlbum.SubConcept)
            );
    }
}
