namespace Lumenara.Game.Online;

/// <summary>Stands in for the platforms' sign-ins. Each gives a user id, or null for a failure.</summary>
public static class PlatformAccounts
{
    /// <summary>The one way to the cloud save outside the mainland, so it always lets the local player in.</summary>
    public static string? Apple => "local-player";

    public static string? TapTap { get; internal set; }

    public static string? WeChat { get; internal set; }

    /// <summary>Comma-separated, with the user id, the age and whether that is verified as fields 4 to 6; on "m4399" the id alone.</summary>
    public static string? Store { get; internal set; }
}
