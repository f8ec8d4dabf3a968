namespace Lumenara.Game.Main;

/// <summary>A one-time offer of an hour of play whose free gift pays once; the account service opens it.</summary>
[SavedKeys]
public static class GiftPackage
{
    public const int Seconds = 3600;

    /// <summary>The panel opens by itself once, when this much of the offer is left.</summary>
    public const int OpensAt = 3500;

    public const int Emeralds = 1000,
        Apples = 500,
        PinkGems = 1000;

    const string DeviceOffer = "the device's offer, which a new game keeps";

    static readonly Key<int> LeftKey = Key.Int("PackageTime").NotSaved(DeviceOffer);
    static readonly Key<int> OfferedKey = Key.Int("GetPayPackage").NotSaved("set by the account service");
    static readonly Key<int> ClaimedKey = Key.Int("GetPackage");

    public static int Left => LeftKey.Get(Seconds);

    /// <summary>The icon stands while the offer is open and has time left.</summary>
    public static bool IsShown => OfferedKey.Value == 1 && Left >= 1;

    public static bool Claimed => ClaimedKey.Value != 0;

    /// <summary>One second of the offer, saved at once; true when the panel is to open by itself.</summary>
    public static bool Tick()
    {
        LeftKey.Value = Left - 1;
        return LeftKey.Value == OpensAt;
    }

    /// <summary>The free gift, once: false on a second claim, which changes nothing.</summary>
    public static bool TryClaim()
    {
        if (Claimed)
            return false;
        ClaimedKey.Value = 1;
        Wallet.Earn(Currency.Emeralds, Emeralds);
        Wallet.Earn(Currency.Apples, Apples);
        Wallet.Earn(Currency.PinkGems, PinkGems);
        return true;
    }
}
