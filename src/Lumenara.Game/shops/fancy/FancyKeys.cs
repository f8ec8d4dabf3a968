/*
 * Names the fashion page's stored values: one day, and three families whose {0} is filled by the
 * index, a slot's code or a draw's kind.
 */
namespace Lumenara.Game.Shops;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class FancyKeys
{
    const string NotInFormat = "the snapshot format has no element for it";

    /// <summary>The day whose offers were drawn.</summary>
    public static readonly Key<string> Day = Key.Text("TodayStartFancy")
        .NotSaved("the day's offers, which each device draws itself");

    public static readonly KeyFamily<int> RanProduct = Key.Ints("RanProduct_{0}").NotSaved(NotInFormat);
    /// <summary>
    /// Code 1_M gives Reset_1_M_Count.
    /// </summary>
    public static readonly KeyFamily<int> ResetCount = Key.Ints("Reset_{0}_Count").NotSaved(NotInFormat);
    /// <summary>
    /// Holds the free draws left, not those taken.
    /// </summary>
    public static readonly KeyFamily<int> FancyGetCount = Key.Ints("fancy_get{0}_count").NotSaved(NotInFormat);
}
