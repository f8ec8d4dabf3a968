/*
 * Holds the stored half of the countdowns that Cooldown runs. Where a seconds key has a state key
 * beside it, Cooldown writes the two together on start and on clear, and a tick lowers the seconds
 * only while the state reads Running (1).
 */
namespace Lumenara.Game.Rules;

/// <summary>The countdowns' saved seconds and states (<see cref="Cooldown"/>).</summary>
[SavedKeys]
public static class CooldownKeys
{
    // A restore starts them afresh: a wait is the device's, and the format has no element for it.
    const string Wait = "a countdown's wait on this device; the snapshot format has no element for it";

    /// <summary>
    /// Indexed by slot number from 1 to 6, so slot 3 is stored under "event_time_Cash_3".
    /// </summary>
    public static readonly KeyFamily<int> CashSeconds = Key.Ints("event_time_Cash_{0}").NotSaved(Wait);
    public static readonly KeyFamily<int> CashState = Key.Ints("time_first_check_Cash_{0}").NotSaved(Wait);
    public static readonly KeyFamily<int> OfferSeconds = Key.Ints("event_time_product_{0}").NotSaved(Wait);
    /// <summary>
    /// Indexed by text such as "2_W"; on any state but Running, TickAll starts the slot again at
    /// 1800 seconds.
    /// </summary>
    public static readonly KeyFamily<int> OfferState = Key.Ints("time_first_check_product_{0}").NotSaved(Wait);
    public static readonly Key<int> AdCastingSeconds = Key.Int("event_time_Casting").NotSaved(Wait);
    public static readonly Key<int> AdCastingState = Key.Int("time_first_check_Casting").NotSaved(Wait);
    public static readonly Key<int> FreeHairSeconds = Key.Int("fancy_getHair_time").NotSaved(Wait);
    /// <summary>
    /// Becomes Ready before the end step takes one off FancyGetHairCount.
    /// </summary>
    public static readonly Key<int> FreeHairState = Key.Int("GetHair_Ad_Statu").NotSaved(Wait);
    public static readonly Key<int> FreeOutfitSeconds = Key.Int("fancy_getClo_time").NotSaved(Wait);
    public static readonly Key<int> FreeOutfitState = Key.Int("GetClo_Ad_Statu").NotSaved(Wait);
    /// <summary>
    /// Has no state key, so seconds above 0 mean Running and 0 means Ready.
    /// </summary>
    public static readonly Key<int> TurntableSeconds = Key.Int("Ad_CD_Time").NotSaved(Wait);
    public static readonly Key<int> ConcertRestSeconds = Key.Int("time_int").NotSaved(Wait);
    public static readonly Key<int> UploadSeconds = Key.Int("uploadTimeCount").NotSaved(Wait);
    public static readonly Key<int> UploadState = Key.Int("time_first_check_upload").NotSaved(Wait);
    public static readonly Key<int> DownloadSeconds = Key.Int("downloadTimeCount").NotSaved(Wait);
    /// <summary>
    /// Stays Ready after running out, since without a Period no tick restarts it.
    /// </summary>
    public static readonly Key<int> DownloadState = Key.Int("time_first_check_download").NotSaved(Wait);
}
