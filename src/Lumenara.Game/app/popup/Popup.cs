/*
 * Turns a message and an optional detail into an open popup, and tells that popup what to say and
 * how to sound. The Show overloads and the helpers built on them end in one Windows.Open call,
 * which writes the message and the detail into the new notification_controll. That screen's
 * OnStart passes both to Wording, so they have to be in place before it runs. Its Announce then
 * takes the sound from Verdict for a finished album or film, and otherwise asks Chimes, except for
 * a company level-up.
 */
using Lumenara.Game.Main;
using Lumenara.Game.Production;

namespace Lumenara.Game.App;

/// <summary>Opens the shared message popup, and knows what each message says.</summary>
public static class Popup
{
    /// <summary>Messages that are one row of the main table, opened with the notice sound.</summary>
    // csharpier-ignore
    static readonly Dictionary<int, int> ChimingRows = new()
    {
        [1] = 100, [2] = 101, [3] = 105, [4] = 106, [7] = 220, [8] = 360, [9] = 435, [10] = 417, [11] = 418,
        [14] = 562, [15] = 563, [16] = 724, [17] = 723, [18] = 559, [21] = 721, [25] = 1337, [26] = 1338,
        [31] = 1365, [32] = 808, [33] = 1371, [37] = 1377, [38] = 1392, [43] = 1724, [44] = 1895, [45] = 2452, [46] = 2453,
    };

    /// <summary>The same, opened silently.</summary>
    // csharpier-ignore
    static readonly Dictionary<int, int> SilentRows = new()
    {
        [901] = 2609, [904] = 2611, [905] = 2612, [908] = 2614, [909] = 2615, [910] = 2616, [911] = 2617, [913] = 2619,
        [914] = 2620, [916] = 2621, [919] = 2654, [920] = 2655, [921] = 2664, [922] = 2657, [923] = 2663, [924] = 2665,
        [925] = 2666, [926] = 2667, [929] = 2696, [930] = 2234, [931] = 2817, [932] = 2959, [933] = 2961,
    };

    /// <summary>
    /// Messages worded by the interface texts instead of the main table. An entry here also makes
    /// its message chime, because Chimes looks at the keys of this table.
    /// </summary>
    static readonly Dictionary<Message, string> InterfaceKeys = new()
    {
        [Message.NotLoggedIn] = "notLogin",
        [Message.Uploaded] = "uploadSuccess",
        [Message.Downloaded] = "downloadSuccess",
        [Message.CloudFailed] = "failHint",
        [Message.Copied] = "copySuccess",
        [Message.GemsGiven] = "gemsGiven",
        [Message.NothingToDownload] = "noSaves",
        [Message.TransferLimit] = "downloadTimes",
        [Message.AdFailed] = "trylater",
    };

    /// <param name="detail">The amount, reward or text of the messages that carry one.</param>
    public static notification_controll Show(Message message, string detail = "") =>
        Windows.Open<notification_controll>(Windows.Front, popup => (popup.notifi_N, popup.Detail) = (message, detail));

    /// <summary>
    /// FreeText has no arm in Wording's final switch, so the text passes through as the detail and
    /// comes out of the default arm.
    /// </summary>
    public static notification_controll Show(string text) => Show(Message.FreeText, text);

    /// <summary>Says that a press was taken back whole (see <see cref="AllOrNone"/>), so the player may press again.</summary>
    public static notification_controll NothingGiven() => Show(Text.Of(Screens.Popup.NothingGiven));

    /// <summary>Says that there is too little of a currency.</summary>
    public static notification_controll ShortOf(Currency currency) =>
        Show(
            currency switch
            {
                Currency.Money => Message.NotEnoughMoney,
                Currency.Gems or Currency.PinkGems => Message.NotEnoughGems,
                _ => Message.NotEnoughPoints,
            }
        );

    /// <summary>Takes a price, or says that it cannot be paid and changes nothing.</summary>
    public static bool PayOrRefuse(Currency currency, long price)
    {
        // The caller may hand over the goods only when this returns true, since the price has then
        // been taken.
        if (Wallet.TryPay(currency, price))
            return true;
        ShortOf(currency);
        return false;
    }

    /// <summary>
    /// Being in SilentRows does not count here, so those messages open without the notice sound
    /// unless another test names them. Announce handles AlbumFinished, FilmFinished and
    /// CompanyLevelUp before it asks, so the answer for those three is not used there.
    /// </summary>
    internal static bool Chimes(Message message) =>
        ChimingRows.ContainsKey((int)message)
        || InterfaceKeys.ContainsKey(message)
        || message
            is Message.FreeText
                or Message.UpgradeRefused
                or Message.OfficeLevelUp
                or Message.ForbiddenWords
                or Message.FinishAlbumSale
                or Message.FinishFilmSale
                or Message.SavedGame;

    /// <summary>
    /// The sources are tried in a fixed order: a missing choice with a detail, the two row tables,
    /// the interface texts, then the switch. A message found in a table never reaches the switch,
    /// so an arm added for it there would have no effect.
    /// </summary>
    internal static string Wording(Message message, string detail)
    {
        // Without a detail to add, this message goes on to the ordinary lookups below.
        if (message == Message.ChoiceMissing && detail != "")
            return $"{Text.Row(Rows.ChoiceMissing)}\n{detail}";
        // Both lookups fill the same variable, and the second runs only if the first fails.
        // Message 14 gives row 562 and message 901 gives row 2609; a number in both tables would
        // take its chiming row.
        if (ChimingRows.TryGetValue((int)message, out var row) || SilentRows.TryGetValue((int)message, out row))
            return Text.Row(row);
        if (InterfaceKeys.TryGetValue(message, out var key))
            return Text.Of(new InterfaceText(key));
        // A message without an arm shows its bare detail. Some arms ignore the detail and read the
        // current state instead, such as the company's gems or the obstacle to an upgrade.
        return message switch
        {
            Message.UpgradeRefused => UpgradeRefusal(),
            Message.AlbumFinished => Text.Row(Verdict.Stored.Row),
            Message.CompanyLevelUp => $"{Text.Row(Rows.Reward)} : {Company.LevelUpGems}{Text.Row(Rows.Gems)}",
            Message.AttendanceReward => $"{Text.Row(Rows.SignInReward)} : {detail}{Text.Row(Rows.Gems)}",
            Message.OfficeLevelUp => Text.Row(Rows.OfficeHasGrown),
            Message.ProblemReport => $"{Text.Row(Rows.RunIntoAProblem)}\n{Text.Row(Rows.IncludeTheLog)}",
            Message.FinishAlbumSale => $"{Text.Row(Rows.FinishAlbumSalesNow)}\n{Text.Row(Rows.WaitForAdvertOrGems)}",
            Message.FinishFilmSale => $"{Text.Row(Rows.FinishFilmRunNow)}\n{Text.Row(Rows.WaitForAdvertOrGems)}",
            Message.ForbiddenWords => Text.Of(Screens.Popup.ForbiddenWords),
            Message.NoTraineeSelected => Text.Of(Screens.Popup.NoTraineeSelected),
            Message.AdGems => Text.Assembled(
                () => Text.Row(Rows.GotGems) + detail + Text.Row(Rows.GemsEarned),
                Rows.AdGemsReward,
                detail
            ),
            Message.AdMoney => Text.Assembled(
                () => Text.Row(Rows.EarnedMoney) + detail + Text.Row(Rows.InCash),
                Rows.AdMoneyReward,
                detail
            ),
            Message.Reward => $"{Text.Row(Rows.YouGot)}{detail}{(Language.IsChinese ? "！" : "!")}",
            _ => detail,
        };
    }

    /// <summary>What stands in the way of a room's upgrade: the company's level, the other rooms, or the building.</summary>
    static string UpgradeRefusal() =>
        OfficeLevel.Obstacle switch
        {
            OfficeObstacle.CompanyLevel => Text.Row(Rows.RaiseCompanyLevelFirst),
            OfficeObstacle.Building => Text.Row(Rows.BuildOfficeTowerFirst),
            OfficeObstacle.FullyGrown => Text.Of(Screens.Popup.FullyUpgraded),
            _ => Text.Row(Rows.UpgradeOtherRoomsFirst),
        };

    /// <summary>How a finished production was received.</summary>
    internal sealed record Verdict(int Row, Action Sound, bool Confetti = false)
    {
        /// <summary>
        /// Worked out afresh from pro_buff at each read, for films as well as albums. The arms are
        /// tested from the top, so the 0.5 limit must stay above the test for more than zero: 0.5
        /// gives row 1093 with confetti, 0.2 gives 1095, -0.1 gives 1094 and exactly 0 gives 471.
        /// </summary>
        public static Verdict Stored =>
            SavedAlbum.pro_buff switch
            {
                >= 0.5f => new(1093, audio_controll.yeah, Confetti: true),
                > 0 => new(1095, audio_controll.success),
                < 0 => new(1094, audio_controll.fail),
                _ => new(471, audio_controll.success),
            };
    }
}
