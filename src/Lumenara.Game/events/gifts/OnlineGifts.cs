using Lumenara.Game.Main;

namespace Lumenara.Game.Events;

/// <summary>The state of one gift's claim button.</summary>
public enum GiftState
{
    Locked,
    Claimable,
    Claimed,
}

/// <summary>
/// Eighteen gem gifts for today's play time, each unlocked once the seconds pass its threshold (strictly). The main
/// screen counts the seconds and clears the claims on a new day. Draws nothing.
/// </summary>
public static class OnlineGifts
{
    public sealed record Gift(int Number, int Seconds, int Gems);

    // csharpier-ignore
    public static readonly Gift[] All =
    [
        new(1, 300, 10), new(2, 600, 15), new(3, 900, 20), new(4, 1800, 50), new(5, 2700, 20), new(6, 3600, 100),
        new(7, 4500, 20), new(8, 5400, 50), new(9, 6300, 20), new(10, 7200, 100), new(11, 8100, 20), new(12, 9000, 50),
        new(13, 9900, 20), new(14, 10800, 100), new(15, 11700, 20), new(16, 12600, 50), new(17, 13500, 50),
        new(18, 14400, 100),
    ];

    public static float PlayedSeconds => Main_controll.playTime;

    /// <summary>
    /// A gift's threshold in whole minutes after a colon, full-width in the scripts that write without spaces:
    /// "在线：30分钟", "Play: 30 min".
    /// </summary>
    public static string ThresholdLine(Gift gift) =>
        $"{Text.Row(Rows.PlayedToday)}{(Language.SpacesWords ? ": " : "：")}{gift.Seconds / 60}{Text.Row(Rows.Minutes)}";

    public static GiftState StateOf(Gift gift) =>
        PlayedSeconds <= gift.Seconds ? GiftState.Locked
        : ScreenKeys.SpendTime[gift.Number].Value == 1 ? GiftState.Claimed
        : GiftState.Claimable;

    /// <summary>Marks the gift and pays its gems in one frame; false for a gift that is not claimable now.</summary>
    public static bool TryClaim(Gift gift)
    {
        if (StateOf(gift) != GiftState.Claimable)
            return false;
        ScreenKeys.SpendTime[gift.Number].Value = 1;
        Wallet.Earn(Currency.Gems, gift.Gems);
        return true;
    }
}
