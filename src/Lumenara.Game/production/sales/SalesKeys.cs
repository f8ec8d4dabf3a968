namespace Lumenara.Game.Production;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class SalesKeys
{
    const string NotInFormat = "the snapshot format has no element for it";

    /// <summary>The suffixes of a sale's weeks: the first has none.</summary>
    const string Weeks = ",_2,_3,_4";

    public static readonly Key<string> TTotalProfitString = Key.Text("T_total_profit_string").NotSaved(NotInFormat);
    public static readonly Key<int> AlbumSet = Key.Int("album_set").NotSaved(NotInFormat);
    public static readonly Key<int> AlbumSet1Check = Key.Int("album_set_1_check").NotSaved(NotInFormat);
    public static readonly Key<int> TestTime = Key.Int("test_time").NotSaved(NotInFormat);
    public static readonly Key<int> TestTime2 = Key.Int("test_time_2").NotSaved(NotInFormat);
    public static readonly Key<string> PreOrders = Key.Text("pre_record_sales_text_string").NotSaved(NotInFormat);
    public static readonly KeyFamily<string> Records = Key.Texts("record_sales_string_long{0}", null, Weeks)
        .NotSaved(NotInFormat);
    public static readonly KeyFamily<string> Music = Key.Texts("Music_sales_string_long{0}", null, Weeks)
        .NotSaved(NotInFormat);
    public static readonly KeyFamily<string> Views = Key.Texts("yotube_view_string_long{0}", null, Weeks)
        .NotSaved(NotInFormat);
    public static readonly KeyFamily<int> Ranks = Key.Ints("album_ranking_text_long{0}", null, Weeks)
        .NotSaved(NotInFormat);
    public static readonly Key<float> EarlyRecords = Key.Float("album_early_RS").NotSaved(NotInFormat);
    public static readonly Key<float> EarlyMusic = Key.Float("album_early_MS").NotSaved(NotInFormat);
    public static readonly Key<float> EarlyViews = Key.Float("album_early_YV").NotSaved(NotInFormat);

    // A film's run in cinemas.
    public static readonly Key<int> FilmSet = Key.Int("tv_set").NotSaved(NotInFormat);
    public static readonly Key<int> FilmSet1Check = Key.Int("tv_set_1_check").NotSaved(NotInFormat);
    public static readonly Key<int> FilmTime = Key.Int("tv_time").NotSaved(NotInFormat);
    public static readonly Key<int> FilmTime2 = Key.Int("tv_time_2").NotSaved(NotInFormat);
    public static readonly Key<string> PreSales = Key.Text("pre_tv_sales_text_string").NotSaved(NotInFormat);
    public static readonly KeyFamily<string> Tickets = Key.Texts("tv_sales_string_long{0}", null, Weeks)
        .NotSaved(NotInFormat);
    public static readonly KeyFamily<string> Buzz = Key.Texts("Weibo_sales_string_long{0}", null, Weeks)
        .NotSaved(NotInFormat);
    public static readonly KeyFamily<string> Clicks = Key.Texts("net_click_string_long{0}", null, Weeks)
        .NotSaved(NotInFormat);
    public static readonly Key<string> FilmProfit = Key.Text("TV_total_profit_string").NotSaved(NotInFormat);
    public static readonly KeyFamily<float> Ratings = Key.Floats("tv_rating_text_long{0}", null, Weeks)
        .NotSaved(NotInFormat);
    public static readonly Key<string> FilmBestProfit = Key.Text("tv_new_all_profit").NotSaved(NotInFormat);
}
