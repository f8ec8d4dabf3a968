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
/// A production's pre-order and four weeks of sales, tick by tick: an album's records, plays and views, or a film's
/// tickets, buzz and views. A new run goes on from the last saved milestone: the end of the pre-order, the start of a
/// week, or the end; a film's countdown from its last tick.
/// </summary>
public sealed class SalesRun
{
    public const int Weeks = 4;
    public const int PreOrderTicks = 60;
    public const int WeekTicks = 150;
    public const int LastChartPlace = 100;

    /// <summary>The gems that end a run at once, from the popup that the sale's finish button opens.</summary>
    public const int FinishGems = 50;

    const int OneOnFireIn = 30;

    public static readonly SalesStream[] Streams = Enum.GetValues<SalesStream>();

    /// <summary>What the running estimate takes a sale to be worth. The result pays more for a record.</summary>
    static readonly float[] EstimatedPrices = [5_000, 2, 5];

    readonly long score;

    // Films too sell by the last album's verdict, as fans follow the music; a film's own only words its warning.
    readonly float verdict = SavedAlbum.pro_buff;
    readonly SalesTable table;
    readonly long[][] sold;

    public SalesRun()
        : this(SalesLine.Album) { }

    public SalesRun(SalesLine line)
    {
        Line = line;
        score = line.Score();
        table = line.Table(score);
        sold =
        [
            .. line.Weeks.Select(weeks =>
                Enumerable
                    .Range(0, Weeks)
                    .Select(week => Numbers.ParseLong(SalesLine.WeekOf(weeks, week).Value))
                    .ToArray()
            ),
        ];
        test_time =
            line.Started.Value == 1 && (line.ResumesCountdown || line.Countdown.Get(PreOrderTicks) == 0)
                ? line.Countdown.Get(PreOrderTicks)
                : PreOrderTicks;
        test_time_2 = Math.Clamp(line.Run.Value, 0, Weeks * WeekTicks);
        PreOrders = Numbers.ParseLong(line.PreOrders.Value);
    }

    public SalesLine Line { get; }

    public static SalesPhase album_set
    {
        get => PhaseOf(SalesLine.Album);
        set => SalesLine.Album.Phase.Value = (int)value;
    }

    public SalesPhase Phase
    {
        get => PhaseOf(Line);
        private set => Line.Phase.Value = (int)value;
    }

    /// <summary>The album's chart rank of each week; 0 until it is drawn.</summary>
    public static IReadOnlyList<int> Ranks => [.. Enumerable.Range(0, Weeks).Select(RankOf)];

    /// <summary>The film's rating of each week; 0 until it is drawn.</summary>
    public static IReadOnlyList<float> Ratings => [.. Enumerable.Range(0, Weeks).Select(RatingOf)];

    /// <summary>The ticks left of the pre-order.</summary>
    public int test_time { get; private set; }

    /// <summary>The ticks left of the four weeks.</summary>
    public int test_time_2 { get; private set; }

    public long PreOrders { get; private set; }

    /// <summary>The running week, from 0.</summary>
    public int Week => Math.Min(Weeks - 1, (Weeks * WeekTicks - test_time_2) / WeekTicks);

    public RankBand Band => Review.SalesGrade(score).Band;

    public bool AwaitsRelease => Phase == SalesPhase.PreOrder && test_time <= 0;

    public long T_total_profit =>
        Saturating.Sum(Streams.Select(stream => long.CreateSaturating(Total(stream) * EstimatedPrices[(int)stream])));

    public static void Clear() => Clear(SalesLine.Album);

    public static void Clear(SalesLine line)
    {
        line.Phase.Value = (int)SalesPhase.None;
        line.Started.Value = 0;
        line.Countdown.Value = PreOrderTicks;
        line.Run.Value = 0;
        foreach (var weeks in line.Weeks)
            for (var week = 0; week < Weeks; week++)
                SalesLine.WeekOf(weeks, week).Value = "0";
        (line.PreOrders.Value, line.Profit.Value) = ("0", "0");
        for (var week = 0; week < Weeks; week++)
        {
            if (line.Marks is { } marks)
                SalesLine.WeekOf(marks, week).Value = 0;
            if (line.Ratings is { } ratings)
                SalesLine.WeekOf(ratings, week).Value = 0;
        }
        foreach (var early in line.Early ?? [])
            early.Delete();
    }

    /// <summary>Opens the pre-order of a production that has just been reviewed.</summary>
    public static void Open(SalesLine line) => line.Phase.Value = (int)SalesPhase.PreOrder;

    public float Total(SalesStream stream) =>
        Line.Early is { } early && early[(int)stream].IsStored
            ? early[(int)stream].Value
            : Saturating.Add(Saturating.Sum(sold[(int)stream]), stream == SalesStream.Records ? PreOrders : 0);

    /// <summary>A week's sales as a share of what fills its bar.</summary>
    public float Share(SalesStream stream, int week) =>
        sold[(int)stream][week]
        / stream switch
        {
            SalesStream.Records => SalesTable.RecordScale,
            SalesStream.Music => table.MusicScale,
            _ => table.ViewScale,
        };

    /// <summary>The countdown starts, or goes on where it stood.</summary>
    public void OpenPreOrder()
    {
        Phase = SalesPhase.PreOrder;
        if (Line.Started.Value == 1)
            return;
        Line.Started.Value = 1;
        Line.Countdown.Value = test_time;
    }

    public void StartSelling()
    {
        (Phase, test_time_2) = (SalesPhase.Selling, Weeks * WeekTicks);
        StartWeek();
    }

    public void Tick()
    {
        if (Phase == SalesPhase.Selling)
            TickSelling();
        else if (Phase == SalesPhase.PreOrder && test_time > 0)
        {
            test_time--;
            // A film keeps its countdown and pre-sales at every tick, so that a restart loses none of them.
            if (Line.ResumesCountdown || test_time == 0)
            {
                Line.Countdown.Value = test_time;
                save_point();
            }
        }
    }

    /// <summary>Whether a fan on the way to the counter is on fire, one in thirty, and buys far more.</summary>
    public static bool DrawOnFire() => Rng.Range(0, OneOnFireIn) == 0;

    /// <summary>Whether another fan sets out for the shop just now.</summary>
    public bool BringsBuyer() =>
        !AwaitsRelease && Phase != SalesPhase.Finished && SalesTable.BringsBuyer(score, verdict, Rng.Between(1, 100));

    /// <summary>Sells to a fan at the counter and gives the number bought; null once the sale is over.</summary>
    public long? Sell(bool onFire)
    {
        if (Phase == SalesPhase.PreOrder)
        {
            var ordered = Draw(table.PreOrders, times: onFire ? 15 : 3);
            PreOrders += ordered;
            return ordered;
        }
        return Phase == SalesPhase.Selling ? Add(SalesStream.Records, table.Records, times: onFire ? 10 : 1) : null;
    }

    /// <summary>
    /// Draws the final totals and all four marks in one go, and saves them. A film's totals go into its weekly sums,
    /// so that a restart offers the same result.
    /// </summary>
    public void FinishEarly()
    {
        (Phase, test_time_2) = (SalesPhase.Finished, 0);
        if (score < 0)
        {
            save_point();
            return;
        }
        var early = table.Early;
        long[] drawn =
        [
            (long)early.Records.Draw() * early.RecordDraws,
            (long)early.Music.Draw() * EarlyFinish.StreamDraws,
            (long)early.Views.Draw() * EarlyFinish.StreamDraws,
        ];
        long[] totals = [.. drawn.Select(total => total + TopicFit.Bonus(total, verdict))];
        if (Line.Early is { } keys)
            foreach (var (key, total) in keys.Zip(totals))
                key.Value = total;
        else
        {
            PreOrders = 0;
            foreach (var (weeks, total) in sold.Zip(totals))
            {
                Array.Clear(weeks);
                weeks[0] = total;
            }
        }
        // A film's four ratings are one draw; an album's four weeks are ranked each by a draw of its own.
        var mark = early.Rank.Draw();
        for (var week = 0; week < Weeks; week++)
        {
            Mark(week, mark, mark / 10f);
            if (!Line.IsFilm && week + 1 < Weeks)
                mark = early.Rank.Draw();
        }
        save_point();
    }

    static SalesPhase PhaseOf(SalesLine line) => (SalesPhase)line.Phase.Value;

    static int RankOf(int week) => SalesLine.WeekOf(SalesLine.Album.Marks!, week).Value;

    static float RatingOf(int week) => SalesLine.WeekOf(SalesLine.Film.Ratings!, week).Value;

    void Mark(int week, int rank, float rating)
    {
        if (Line.Marks is { } marks)
            SalesLine.WeekOf(marks, week).Value = rank;
        if (Line.Ratings is { } ratings)
            SalesLine.WeekOf(ratings, week).Value = rating;
    }

    bool IsMarked(int week) => Line.IsFilm ? RatingOf(week) != 0 : RankOf(week) != 0;

    void TickSelling()
    {
        test_time_2 = Math.Max(0, test_time_2 - 1);
        if (test_time_2 == 0)
        {
            Phase = SalesPhase.Finished;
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

    /// <summary>A week is ranked, or rated, by the records or tickets of the period before it.</summary>
    void StartWeek()
    {
        var sales = Week == 0 ? PreOrders : sold[(int)SalesStream.Records][Week - 1];
        if (!IsMarked(Week))
        {
            if (Line.IsFilm)
            {
                if (SalesTable.RatingFor(sales, firstWeek: Week == 0) is { } rating)
                    Mark(Week, 0, rating);
            }
            else
                Mark(Week, SalesTable.RanksFor(sales).Draw(), 0);
        }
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
        foreach (var (weeks, amounts) in Line.Weeks.Zip(sold))
            for (var week = 0; week < Weeks; week++)
                SalesLine.WeekOf(weeks, week).Value = amounts[week].ToString();
        Line.PreOrders.Value = PreOrders.ToString();
        Line.Run.Value = test_time_2;
        Line.Profit.Value = T_total_profit.ToString();
    }
}
