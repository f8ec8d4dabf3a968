namespace Lumenara.Game.Online;

/// <summary>What this device remembers of its sign-ins, apart from any saved game.</summary>
public static class DeviceSignIn
{
    /// <summary>The name last registered here, which the account page shows; "" for none.</summary>
    public static string RegisteredName
    {
        get => LoginKeys.Account.Value;
        set => LoginKeys.Account.Value = value;
    }

    /// <summary>The user name last signed in here.</summary>
    public static string LastUserName
    {
        get => ComplianceKeys.LocalUserName.Value;
        set => ComplianceKeys.LocalUserName.Value = value;
    }

    public static void RememberTypedId(string id) => AccountsKeys.LastLoginAccountId.Value = id;

    public static void MarkCloudOpened() => OnlineKeys.CloudOpened.Value = 1;

    /// <summary>The person at this device has agreed to the privacy terms.</summary>
    public static bool PrivacyAgreed
    {
        get => OnlineKeys.PrivacyAgreed.Value == 1;
        set => OnlineKeys.PrivacyAgreed.Value = value ? 1 : 0;
    }

    /// <summary>The SMS codes that this device has asked for.</summary>
    public static int CodesSent => LoginKeys.SendCount.Value;

    /// <summary>Counts a code asked for, and starts the wait before the next.</summary>
    public static void CodeSent(Key<int> coolDown, int seconds)
    {
        LoginKeys.SendCount.Add();
        coolDown.Value = seconds;
    }

    /// <summary>A second of the wait has passed; gives the seconds left.</summary>
    public static int CoolDownTick(Key<int> coolDown) => coolDown.Add(-1);
}
