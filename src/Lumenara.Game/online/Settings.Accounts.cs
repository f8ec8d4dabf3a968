namespace Lumenara.Game.App;

public sealed partial record Settings
{
    /// <summary>Where the cloud records are kept, from the data folder. Games that share the folder share a cloud.</summary>
    public string CloudFolder { get; init; } = "cloud";

    /// <summary>Enters the signature of the account service's requests and is never sent.</summary>
    public string AccountSecret { get; init; } = "";

    /// <summary>The host that takes the play-time heartbeat. Without one, none is sent.</summary>
    public string HeartbeatHost { get; init; } = "";

    /// <summary>The phone number and code with which a store's reviewers sign in as an adult.</summary>
    public string ReviewPhone { get; init; } = "";
    public string ReviewCode { get; init; } = "";
}
