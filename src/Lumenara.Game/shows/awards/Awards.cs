namespace Lumenara.Game.Shows;

/// <summary>The prizes of the year-end awards, numbered as in a trophy's record.</summary>
public enum Prize
{
    Rookie,
    Encouragement,
    LongService,
    BestSong,
    Main,
    Grand,
}

/// <summary>Who is nominated and who wins. Chance has no part: it follows from the group's year and its album's chart rank.</summary>
public sealed class Awards(int year, int rank)
{
    /// <summary>The ceremony closes the year: December's board offers it, and the date bar shows its trophy.</summary>
    public const int Month = 12;

    const int RookieYear = 1;

    bool IsRookieOfTheYear => year == RookieYear && Wins(Prize.Rookie);

    /// <summary>The last album's average chart rank, which the next ceremony judges; 0 once one has been held.</summary>
    public static int AlbumRank
    {
        get => AwardsKeys.RankAwardInt.Value;
        set => AwardsKeys.RankAwardInt.Value = value;
    }

    public static Awards OfCurrentGroup() => new(Groups.Current.Year, AlbumRank);

    /// <summary>Pays a won prize's emeralds and gives their number.</summary>
    public static int Pay(Prize prize)
    {
        var emeralds = Emeralds(prize);
        Wallet.Earn(Currency.Emeralds, emeralds);
        return emeralds;
    }

    public static int Emeralds(Prize prize) =>
        prize switch
        {
            Prize.Grand => 100,
            Prize.Main => 50,
            _ => 30,
        };

    public Prize DrawFirst() => year == RookieYear ? Prize.Rookie : (Prize)Rng.Between(1, 3);

    public bool Nominates(Prize prize) =>
        prize switch
        {
            Prize.Rookie => rank <= 999,
            Prize.Main => rank is >= 11 and <= 100,
            Prize.Grand => !IsRookieOfTheYear && rank is >= 1 and <= 10,
            _ => true,
        };

    public bool Wins(Prize prize) =>
        prize switch
        {
            Prize.Rookie => rank is >= 1 and <= 100,
            Prize.Encouragement => rank >= 201,
            Prize.LongService => year >= 10,
            Prize.BestSong => rank is >= 1 and <= 5,
            Prize.Main => !IsRookieOfTheYear && rank is >= 11 and <= 20,
            _ => !IsRookieOfTheYear && rank == 1,
        };
}
