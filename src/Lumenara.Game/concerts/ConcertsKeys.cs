/*
 * Declares the keys through which ConcertPlan hands a booked concert on to its result, with large
 * amounts kept as digits; only AllSellCheck is declared without NotSaved.
 */
namespace Lumenara.Game.Concerts;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class ConcertsKeys
{
    const string OneConcert = "it lasts one concert, from its plan to its result";

    public static readonly Key<string> FanP = Key.Amount("Fan_p").NotSaved(OneConcert);
    /// <summary>
    /// Selling out venue 5 raises this to 6, which opens venue 6; venues 20 to 22 store their own
    /// number instead.
    /// </summary>
    public static readonly Key<int> AllSellCheck = Key.Int("all_sell_check", newGame: 0);
    public static readonly Key<int> AvenuCheck = Key.Int("avenu_check").NotSaved(OneConcert);
    /// <summary>
    /// Indexed by venue number less 19: venue 20 sets entry 1, venue 22 entry 3.
    /// </summary>
    public static readonly KeyFamily<int> ConcertQ = Key.Ints("concert_Q{0}").NotSaved(OneConcert);
    public static readonly Key<float> ConcertBuffCheck = Key.Float("concert_buff_check").NotSaved(OneConcert);
    public static readonly Key<string> SpecLongString = Key.Amount("spec_long_string").NotSaved(OneConcert);
    public static readonly Key<string> SpecRealString = Key.Amount("spec_real_string").NotSaved(OneConcert);
    public static readonly Key<int> TicketPriceInt = Key.Int("ticket_price_int").NotSaved(OneConcert);
    public static readonly Key<string> TotalBugetString = Key.Amount("total_buget_string").NotSaved(OneConcert);

    /// <summary>The best profit of a concert so far, as digits.</summary>
    public static readonly Key<string> BestProfit = Key.Amount("new_total_profit_string")
        .NotSaved("the format has no element for it, so a restore keeps the device's record");
}
