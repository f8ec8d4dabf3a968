using Lumenara.Game.App;
using Lumenara.Game.Online;

namespace Lumenara.Game.Main;

// The remote switches. An answer only ever moves one away from its default, and none is saved.
public sealed partial class Main_controll
{
    internal const string SwitchPath = "/tarvokelstudio/tarvokel/cross";

    static readonly string[] SwitchNames = ["resultCode", "adState", "key1", "key2", "key3", "antiAddiction"];
    static string? replacedCode;

    /// <summary>The store or platform through which the game is distributed.</summary>
    public static string channel => Settings.Current.Channel;

    /// <summary>Rewarded adverts are allowed.</summary>
    public static bool adState { get; private set; } = true;

    /// <summary>The switch service asks for the redeem-code button.</summary>
    public static bool key1 { get; private set; }

    /// <summary>Community hints are appended to some texts.</summary>
    public static bool key2
    {
        get => Text.CommunitySwitch;
        internal set => Text.CommunitySwitch = value;
    }

    /// <summary>The redeem code that the switch service may replace.</summary>
    public static string key3 => replacedCode ?? Settings.Current.RedeemCode;

    /// <summary>The play-time rules for minors apply.</summary>
    public static bool antiaddiction { get; private set; } = true;

    /// <summary>Applies a successful and complete answer; any other changes nothing.</summary>
    internal static void ApplySwitches(string? json)
    {
        if (HttpClients.JsonToDict(json) is not { } answer || !SwitchNames.All(answer.ContainsKey))
            return;
        if (Numbers.ParseInt(answer["resultCode"], -1) != 0)
            return;
        adState |= answer["adState"] == "ON";
        key1 |= answer["key1"] == "ON";
        key2 |= answer["key2"] == "ON";
        if (key3 != "")
            replacedCode = answer["key3"];
        antiaddiction &= answer["antiAddiction"] != "OFF";
    }

    /// <summary>Asks the switch service, if one is set.</summary>
    void check()
    {
        if (Settings.Current.SwitchService is not { } service)
            return;
        var request = HttpClients.OpenPostUrl(
            new Uri(service, SwitchPath),
            ("appName", "idol"),
            ("platform", "android"),
            ("language", "chinese"),
            ("channel", channel)
        );
        When(request, ApplySwitches);
    }
}
