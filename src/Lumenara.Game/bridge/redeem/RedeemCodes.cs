using Lumenara.Game.Main;
using Lumenara.Game.Online;

namespace Lumenara.Game.Bridge;

/// <summary>What a code gives, and the key that marks it as used; a code without one works any number of times.</summary>
public sealed record RedeemCode(string Type, long Amount = 0, string? UsedFlag = null)
{
    public bool IsUsed => UsedFlag != null && Prefs.GetInt(UsedFlag) != 0;

    public void MarkUsed()
    {
        if (UsedFlag != null)
            Prefs.SetInt(UsedFlag, 1);
    }
}

/// <summary>The codes that the game knows itself, and the service that knows the rest.</summary>
[SavedKeys]
public static class RedeemCodes
{
    const string VerifyPath = "/tarvokelstudio/tarvokel/verify";
    const int ReplaceableCodeGems = 50;

    // csharpier-ignore
    static readonly (string Code, string Type, long Amount)[] Gifts =
    [
        ("LUMENARA", "gems", 300), ("FIRSTPAY", "money", 100_000), ("PINKHEART", "pinkGems", 100),
        ("EVERGREEN", "emeralds", 50), ("FANSHOP", "tarvo", 200), ("LUCKYRED", "redpack", 10),
        ("SPEEDUP", "AllMaxP", 0), ("APPLETREE", "appleTree", 0), ("NEWFACE", "trainee", 100),
        ("NEWHAIR", "hair", 40), ("NEWDRESS", "clothes", 40), ("PARTYHAT", "specialHair", 20),
        ("QUICKSTEP", "speedBuff", 0), ("AUTOHEART", "autoBuff", 0), ("BIGPROFIT", "profitBuff", 0),
        ("FULLPOWER", "hpBuff", 0), ("NOADS", "noAds", 0), ("SUPERSTAR", "allBuffs", 0),
    ];

    public static IReadOnlyDictionary<string, RedeemCode> Local { get; } =
        new Dictionary<string, RedeemCode>(
            Gifts.ToDictionary(gift => gift.Code, gift => new RedeemCode(gift.Type, gift.Amount, FlagOf(gift.Code))),
            StringComparer.OrdinalIgnoreCase
        )
        {
            ["ALLTOPICS"] = new("allTopics", UsedFlag: MainPlayerprefs.AllTopicsFlag),
            ["NEWLOOK"] = new("itemPackage", UsedFlag: "NewItemPackage"),
            ["FIXBEDS"] = new("resetRoomMates"),
            ["FIXSUPPORT"] = new("resetSupport"),
            ["FIXDISBAND"] = new("expulsion"),
            ["CASTLOG"] = new("castingList"),
            ["HOURGLASS"] = new("timeQuestDone", UsedFlag: FlagOf("HOURGLASS")),
            ["SIXTHHOUR"] = new("timeQuestSixth", UsedFlag: FlagOf("SIXTHHOUR")),
        };

    /// <summary>The online-time quest codes' used flags, which the snapshot's format has no place for.</summary>
    static readonly Key<int>[] TimeQuestFlagKeys =
    [
        Key.Int(FlagOf("HOURGLASS")).NotSaved(NoPlaceInSnapshot),
        Key.Int(FlagOf("SIXTHHOUR")).NotSaved(NoPlaceInSnapshot),
    ];

    const string NoPlaceInSnapshot = "the snapshot's format holds only the older codes' flags";

    /// <summary>The gift codes' used flags, which a snapshot holds and a new game leaves as they are.</summary>
    static readonly Key<int>[] GiftFlagKeys = [.. Gifts.Select(gift => Key.Int(FlagOf(gift.Code)))];

    public static IEnumerable<string> GiftFlags => GiftFlagKeys.Select(key => key.Name);

    public static string FlagOf(string code) => "Coupon_" + code.ToUpperInvariant();

    public static RedeemCode? Find(string code) =>
        code != "" && code == Main_controll.key3
            ? new("gems", ReplaceableCodeGems, code)
            : Local.GetValueOrDefault(code);

    /// <summary>Gives the service's answer, or null when it does not answer.</summary>
    public static Task<string?> Verify(Uri service, string code) =>
        HttpClients.PostForm(
            new Uri(service, VerifyPath),
            ("appName", "idol"),
            ("channel", Main_controll.channel),
            ("code", code)
        );

    /// <summary>The reward that an answer names; null for a refusal.</summary>
    public static RedeemCode? Accepted(string answer, string code) =>
        HttpClients.JsonToDict(answer) is { } members
        && members.GetValueOrDefault("resultCode") == "0"
        && members.TryGetValue("type", out var type)
            ? new(type, Numbers.ParseLong(members.GetValueOrDefault("amount", "")), FlagOf(code))
            : null;
}
