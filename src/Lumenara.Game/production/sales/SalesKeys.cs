/*
 * Names the stored values behind an album's sale and a film's cinema run, one parallel set for
 * each. SalesLine groups each set so that SalesRun can drive both with the same code: its
 * constructor reads them, save_point writes the sums back at milestones, and Clear resets them for
 * the next production. Amounts are kept as text and parsed to long on reading.
 */
namespace Lumenara.Game.Production;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class SalesKeys
{
    /// <summary>
    /// WeekOf builds the same suffixes from a week's index, "" for 0 and "_2" for 1, so the two
    /// must change together.
    /// </summary>
    const string NotInFormat = "the snapshot format has no element for it";

    /// <summary>The suffixes of a sale's weeks: the first has none.</summary>
    const string Weeks = ",_2,_3,_4";

    public static readonly Key<string> TTotalProfitString = Key.Amount("T_total_profit_string").NotSaved(NotInFormat);
    public static readonly Key<int> AlbumSet = Key.Int("album_set").NotSaved(NotInFormat);
    public static readonly Key<int> AlbumSet1Check = Key.Int("album_set_1_check").NotSaved(NotInFormat);
    public static readonly Key<int> TestTime = Key.Int("test_time").NotSaved(NotInFormat);
    /// <summary>
    /// Ticks left of 600, from which the running week follows: 450 left gives (600 - 450) / 150,
    /// week 1.
    /// </summary>
    public static readonly Key<int> TestTime2 = Key.Int("test_time_2").NotSaved(NotInFormat);
    public static readonly Key<string> PreOrders = Key.Amount("pre_record_sales_text_string").NotSaved(NotInFormat);
    public static readonly KeyFamily<string> Records = Key.Amounts("record_sales_string_long{0}", null, Weeks)
        .NotSaved(NotInFormat);
    public static readonly KeyFamily<string> Music = Key.Amounts("Music_sales_string_long{0}", null, Weeks)
        .NotSaved(NotInFormat);
    public static readonly KeyFamily<string> Views = Key.Amounts("yotube_view_string_long{0}", null, Weeks)
        .NotSaved(NotInFormat);
    /// <summary>
    /// 0 means not drawn yet; StartWeek draws only then, so a resumed week keeps its rank.
    /// </summary>
    public static readonly KeyFamily<int> Ranks = Key.Ints("album_ranking_text_long{0}", null, Weeks)
        .NotSaved(NotInFormat);
    /// <summary>
    /// Once stored, this replaces the weekly sums and pre-orders in Total, even at 0, which is why
    /// Clear deletes it instead of zeroing it.
    /// </summary>
    public static readonly Key<float> EarlyRecords = Key.Float("album_early_RS").NotSaved(NotInFormat);
    public static readonly Key<float> EarlyMusic = Key.Float("album_early_MS").NotSaved(NotInFormat);
    public static readonly Key<float> EarlyViews = Key.Float("album_early_YV").NotSaved(NotInFormat);

    // A film's run in cinemas.
    public static readonly Key<int> FilmSet = Key.Int("tv_set").NotSaved(NotInFormat);
    public static readonly Key<int> FilmSet1Check = Key.Int("tv_set_1_check").NotSaved(NotInFormat);
    /// <summary>
    /// Written at every tick of the pre-order, whereas the album's countdown is written only on
    /// reaching 0.
    /// </summary>
    public static readonly Key<int> FilmTime = Key.Int("tv_time").NotSaved(NotInFormat);
    public static readonly Key<int> FilmTime2 = Key.Int("tv_time_2").NotSaved(NotInFormat);
    public static readonly Key<string> PreSales = Key.Amount("pre_tv_sales_text_string").NotSaved(NotInFormat);
    public static readonly KeyFamily<string> Tickets = Key.Amounts("tv_sales_string_long{0}", null, Weeks)
        .NotSaved(NotInFormat);
    /// <summary>
    /// Takes the place of Music in the film's Weeks, whose order must match SalesStream.
    /// </summary>
    public static readonly KeyFamily<string> Buzz = Key.Amounts("Weibo_sales_string_long{0}", null, Weeks)
        .NotSaved(NotInFormat);
    public static readonly KeyFamily<string> Clicks = Key.Amounts("net_click_string_long{0}", null, Weeks)
        .NotSaved(NotInFormat);
    public static readonly Key<string> FilmProfit = Key.Amount("TV_total_profit_string").NotSaved(NotInFormat);
    public static readonly KeyFamily<float> Ratings = Key.Floats("tv_rating_text_long{0}", null, Weeks)
        .NotSaved(NotInFormat);
    /// <summary>
    /// Belongs to neither SalesLine, so Clear leaves it standing between films.
    /// </summary>
    public static readonly Key<string> FilmBestProfit = Key.Amount("tv_new_all_profit").NotSaved(NotInFormat);
}
