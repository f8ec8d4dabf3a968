/*
 * Declares the saved values behind identity checks, play-time limits and the device's sign-in. The
 * keys marked NotSaved carry the reason for it as text; PlayTime, Identity and the account panels
 * read and write them.
 */
namespace Lumenara.Game.Online;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class ComplianceKeys
{
    const string TypedIdentity = "the identity typed on this device, which the account service checks";
    const string OncePerDevice = "each check gives its gems once on a device, whatever game it restores";

    public static readonly Key<string> IDName = Key.Text("IDName").NotSaved(TypedIdentity);
    public static readonly Key<string> IDNumber = Key.Text("IDNumber").NotSaved(TypedIdentity);
    /// <summary>
    /// Seconds played today. PlayTime sets it back to zero when it grants an allowance.
    /// </summary>
    public static readonly Key<int> LimitTime = Key.Int("LimitTime");
    /// <summary>
    /// The day of the month of the last grant. Zero matches no day, so writing it forces a new
    /// grant.
    /// </summary>
    public static readonly Key<int> NowDay = Key.Int("NowDay");
    /// <summary>
    /// Zero until the gems are given, then 1.
    /// </summary>
    public static readonly Key<int> LocalCheckGift = Key.Int("GetRealNameGift").NotSaved(OncePerDevice);
    public static readonly Key<int> ServiceCheckGift = Key.Int("GetRealNameGift1").NotSaved(OncePerDevice);
    /// <summary>
    /// The allowance in seconds: 60 * 60 = 3600 for an unverified player, 90 * 60 = 5400 for a
    /// minor.
    /// </summary>
    public static readonly Key<int> Endtime = Key.Int("endtime")
        .NotSaved("today's play allowance, which the play-time rules set at each sign-in");

    /// <summary>The minutes that a minor, and a visitor, have been online on this device.</summary>
    public static readonly Key<int> MinorOnlineMinutes = Key.Int("LocalOnlineTime").NotSaved(OnlineMinutes);
    public static readonly Key<int> VisitorOnlineMinutes = Key.Int("TouristOnlineTime").NotSaved(OnlineMinutes);

    const string OnlineMinutes = "the play-time limits count a person's time on this device, not a game's";

    /// <summary>The user name last signed in on this device.</summary>
    public static readonly Key<string> LocalUserName = Key.Text("LocalUserName").NotSaved("the sign-in of this device");
}
