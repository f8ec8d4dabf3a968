using Lumenara.Game.Schedule;

namespace Lumenara.Game.Production;

/// <summary>Numbered as the saved phases are.</summary>
public enum SalesPhase
{
    None,
    PreOrder,
    Selling,
    Finished,
}

/// <summary>What an album sells: records, plays of its songs and views of its video.</summary>
public enum SalesStream
{
    Records,
    Music,
    Views,
}

/// <summary>
/// An album's pre-order and four weeks of sales, tick by tick. A new run goes on from the last saved milestone:
/// the end of the pre-order, the start of a week, or the end.
/// </summary>
public sealed class SalesRun
{
    public const int Weeks = 4;
    public const int PreOrderTicks = 60;
    public const int WeekTicks = 150;
    public const int LastChartPlace = 100;

    const string PreOrderKey = "pre_record_sales_text_string";
    const string RankKey = "album_ranking_text_long";

    public static readonly SalesStream[] Streams = Enum.GetValues<SalesStream>();

    static readonly string[] WeekKeys =
    [
        "record_sales_string_long",
        "Music_sales_string_long",
        "yotube_view_string_long",
    ];

    /// <summary>The totals of an early finish, which stand in for the weeks' sums.</summary>
    static readonly string[] EarlyKeys = ["album_early_RS", "album_early_MS", "album_early_YV"];

    /// <summary>What the running estimate takes a sale to be worth. The result pays more for a record.</summary>
    static readonly float[] EstimatedPrices = [5_000, 2, 5];

    readonly long score = SavedAlbum.Score;
    readonly float verdict = SavedAlbum.pro_buff;
    readonly SalesTable table;
    readonly long[][] sold =
    [
        .. WeekKeys.Select(key => WeeksOf(key).Select(week => Numbers.ParseLong(Prefs.GetString(week))).ToArray()),
    ];

    public SalesRun() => table = SalesTable.For(score);

    public static SalesPhase album_set
    {
        get => (SalesPhase)SalesKeys.AlbumSet.Value;
        set => SalesKeys.AlbumSet.Value = (int)value;
    }

    /// <summary>The chart rank of each week; 0 until it is drawn.</summary>
    public static IReadOnlyList<int> Ranks => [.. WeeksOf(RankKey).Select(key => Prefs.GetInt(key))];

    /// <summary>The ticks left of the pre-order.</summary>
    public int test_time { get; private set; } =
        SalesKeys.AlbumSet1Check.Value == 1 ? SalesKeys.TestTime.Get(PreOrderTicks) : PreOrderTicks;

    /// <summary>The ticks left of the four weeks.</summary>
    public int test_time_2 { get; private set; } = Math.Clamp(SalesKeys.TestTime2.Value, 0, Weeks * WeekTicks);

    public long PreOrders { get; private set; } = Numbers.ParseLong(Prefs.GetString(PreOrderKey));

    /// <summary>The running week, from 0.</summary>
    public int Week => Math.Min(Weeks - 1, (Weeks * WeekTicks - test_time_2) / WeekTicks);

    public RankBand Band => Review.SalesGrade(score).Band;

    public bool AwaitsRelease => album_set == SalesPhase.PreOrder && test_time <= 0;

    public long T_total_profit =>
        Saturating.Sum(Streams.Select(stream => long.CreateSaturating(Total(stream) * EstimatedPrices[(int)stream])));

    public static void Clear()
    {
        album_set = SalesPhase.None;
        SalesKeys.AlbumSet1Check.Value = 0;
        SalesKeys.TestTime.Value = PreOrderTicks;
        SalesKeys.TestTime2.Value = 0;
        foreach (var key in WeekKeys.SelectMany(WeeksOf).Concat([PreOrderKey, "T_total_profit_string"]))
            Prefs.SetString(key, "0");
        foreach (var key in WeeksOf(RankKey))
            Prefs.SetInt(key, 0);
        Array.ForEach(EarlyKeys, Prefs.Delete);
    }

    public float Total(SalesStream stream) =>
        Prefs.GetFloat(
            EarlyKeys[(int)stream],
            Saturating.Add(Saturating.Sum(sold[(int)stream]), stream == SalesStream.Records ? PreOrders : 0)
        );

    /// <summary>A week's sales as a share of what fills its bar.</summary>
    public float Share(SalesStream stream, int week) =>
        sold[(int)stream][week]
        / stream switch
        {
            SalesStream.Records => SalesTable.RecordScale,
            SalesStream.Music => table.MusicScale,
            _ => table.ViewScale,
        };

    public void OpenPreOrder()
    {
        album_set = SalesPhase.PreOrder;
        SalesKeys.AlbumSet1Check.Value = 1;
    }

    public void StartSelling()
    {
        (album_set, test_time_2) = (SalesPhase.Selling, Weeks * WeekTicks);
        StartWeek();
    }

    public void Tick()
    {
        if (album_set == SalesPhase.Selling)
            TickSelling();
        else if (album_set == SalesPhase.PreOrder && test_time > 0 && --test_time == 0)
        {
            SalesKeys.TestTime.Value = 0;
            save_point();
        }
    }

    /// <summary>Whether another fan sets out for the shop just now.</summary>
    public bool BringsBuyer() =>
        !AwaitsRelease
        && album_set != SalesPhase.Finished
        && SalesTable.BringsBuyer(score, verdict, Rng.Between(1, 100));

    /// <summary>Sells to a fan at the counter and gives the number of records; null once the sale is over.</summary>
    public long? Sell(bool onFire)
    {
        if (album_set == SalesPhase.PreOrder)
        {
            var ordered = Draw(table.PreOrders, times: onFire ? 15 : 3);
            PreOrders += ordered;
            return ordered;
        }
        return album_set == SalesPhase.Selling ? Add(SalesStream.Records, table.Records, times: onFire ? 10 : 1) : null;
    }

    /// <summary>Draws the final totals and all four ranks in one go, and saves them.</summary>
    public void FinishEarly()
    {
        (album_set, test_time_2) = (SalesPhase.Finished, 0);
        save_point();
        if (score < 0)
            return;
        var early = table.Early;
        long[] totals =
        [
            (long)early.Records.Draw() * early.RecordDraws,
            (long)early.Music.Draw() * EarlyFinish.StreamDraws,
            (long)early.Views.Draw() * EarlyFinish.StreamDraws,
        ];
        foreach (var (key, total) in EarlyKeys.Zip(totals))
            Prefs.SetFloat(key, total + TopicFit.Bonus(total, verdict));
        foreach (var key in WeeksOf(RankKey))
            Prefs.SetInt(key, early.Rank.Draw());
    }

    static string[] WeeksOf(string key) => [key, key + "_2", key + "_3", key + "_4"];

    void TickSelling()
    {
        test_time_2 = Math.Max(0, test_time_2 - 1);
        if (test_time_2 == 0)
        {
            album_set = SalesPhase.Finished;
            save_point();
            return;
        }
        if (test_time_2 % WeekTicks == 0)
            StartWeek();
        if (score <= 0)
            return;
        Add(SalesStream.Views, table.Views);
        Add(SalesStream.Music, table.Music);
    }

    /// <summary>A week is ranked by the records of the period before it.</summary>
    void StartWeek()
    {
        var records = Week == 0 ? PreOrders : sold[(int)SalesStream.Records][Week - 1];
        if (Ranks[Week] == 0)
            Prefs.SetInt(WeeksOf(RankKey)[Week], SalesTable.RanksFor(records).Draw());
        save_point();
    }

    long Add(SalesStream stream, DrawRange[] byWeek, int times = 1)
    {
        var amount = Draw(byWeek[Week], times);
        sold[(int)stream][Week] += amount;
        return amount;
    }

    long Draw(DrawRange range, int times)
    {
        long drawn = range.Draw();
        return times * drawn + TopicFit.Bonus(drawn, verdict);
    }

    void save_point()
    {
        foreach (var (stream, weeks) in WeekKeys.Zip(sold))
        foreach (var (key, amount) in WeeksOf(stream).Zip(weeks))
            Prefs.SetString(key, amount.ToString());
        Prefs.SetString(PreOrderKey, PreOrders.ToString());
        SalesKeys.TestTime2.Value = test_time_2;
        SalesKeys.TTotalProfitString.Value = T_total_profit.ToString();
    }
}
