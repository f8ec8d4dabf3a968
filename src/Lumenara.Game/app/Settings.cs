using Lumenara.Game.Bridge;

namespace Lumenara.Game.App;

/// <summary>
/// What <c>settings.json</c> in the data folder can change. Each property is an entry of the same name (case is
/// ignored). None is needed: a service without an address is answered by its local stand-in.
/// </summary>
public sealed partial record Settings
{
    public static Settings Current
    {
        get;
        set
        {
            field = value;
            DebugExtension.isDebug = value.Debug;
            Text.Contacts = value.Contacts.ToDictionary(
                contact => contact.Key,
                contact => TextBlock.Escape(contact.Value)
            );
        }
    } = new();

    /// <summary>The store or platform, which chooses the logins, the heartbeat and the privacy consent.</summary>
    public string Channel { get; init; } = "googleplay";

    /// <summary>The channels that the game knows; any other is reported, and the default used.</summary>
    public static readonly string[] KnownChannels =
    [
        "googleplay",
        "offical",
        "taptap",
        "appstore",
        "m3839",
        "m4399",
        "huawei",
        "oppo",
        "vivo",
    ];
    public bool NetworkReachable { get; init; } = true;

    /// <summary>Lets the game's diagnostics into the log.</summary>
    public bool Debug { get; init; }
    public bool DeveloperPanels { get; init; }

    /// <summary>Server time and the remote switches.</summary>
    public Uri? SwitchService { get; init; }
    public Uri? VersionService { get; init; }
    public Uri? AccountService { get; init; }
    public Uri? WordFilterService { get; init; }
    public Uri? RedeemService { get; init; }

    /// <summary>A web server whose date header gives the network time.</summary>
    public Uri? TimeServer { get; init; }

    /// <summary>The redeem code that the switch service can replace.</summary>
    public string RedeemCode { get; init; } = "";

    /// <summary>Outside pages by name, such as "privacy".</summary>
    public IReadOnlyDictionary<string, Uri> Links { get; init; } = new Dictionary<string, Uri>();

    /// <summary>Community and support contacts by name, shown as they stand.</summary>
    public IReadOnlyDictionary<string, string> Contacts { get; init; } = new Dictionary<string, string>();

    /// <summary>The address of a named link; null when it is not set.</summary>
    public string? Link(string name) => Links.GetValueOrDefault(name)?.AbsoluteUri;

    /// <summary>Leaves the entries out, since some are secrets.</summary>
    public override string ToString() => nameof(Settings);
}
