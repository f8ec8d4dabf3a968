/*
 * Declares the integer keys of this folder, two of which stay out of the save and are zeroed by
 * MonthEnd.ClearMonth.
 */
namespace Lumenara.Game.Schedule;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class ResultKeys
{
    const string NotInFormat = "the snapshot format has no element for it";

    public static readonly Key<int> DageEnd = Key.Int("Dage_end", newGame: 0);
    public static readonly Key<int> KmaskEnd = Key.Int("Kmask_end", newGame: 0);
    public static readonly Key<int> ProfitNAutofraghSeccion = Key.Int("profit_N_Autofragh_seccion")
        .NotSaved(NotInFormat);
    public static readonly Key<int> ProfitNWapp = Key.Int("profit_N_wapp").NotSaved(NotInFormat);
    /// <summary>
    /// Any value above zero makes MonthEnd.OpenShows queue the opening of the selection broadcast.
    /// </summary>
    public static readonly Key<int> SelectMonthInt = Key.Int("select_month_int", newGame: 0);
}
