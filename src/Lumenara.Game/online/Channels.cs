using Lumenara.Game.Main;

namespace Lumenara.Game.Online;

/// <summary>What each distribution channel asks of accounts.</summary>
public static class Channels
{
    /// <summary>Phone sign-in and the real-name entry are offered.</summary>
    public static bool IsMainland => Name is "taptap" or "appstore" or "m3839";

    /// <summary>The account service checks identities, and play time is reported to it.</summary>
    public static bool ChecksIdentity => IsMainland && (Name != "appstore" || Main_controll.antiaddiction);

    /// <summary>The store signs the player in itself.</summary>
    public static bool HasStoreAccount => Name is "oppo" or "vivo" or "huawei" or "m4399";

    /// <summary>Every player counts as an adult.</summary>
    public static bool AssumesAdult => Name is "googleplay" or "m4399";

    public static bool OffersSocialSignIn => Name == "taptap";

    /// <summary>The other channels take the consent in their own store.</summary>
    public static bool AsksConsent => Name is not ("taptap" or "appstore");

    static string Name => Main_controll.channel;
}
