namespace Lumenara.Game.Online;

/// <summary>The name and identity number that the player entered last, kept for the checks that follow, and the
/// gems that each kind of check gives once on this device.</summary>
public static class Identity
{
    public const int GiftGems = 50;

    public static string Name => ComplianceKeys.IDName.Value;
    public static string Number => ComplianceKeys.IDNumber.Value;

    public static void Remember(string name, string number)
    {
        ComplianceKeys.IDNumber.Value = number;
        ComplianceKeys.IDName.Value = name;
    }

    /// <summary>Gives the gems of a check unless this device has had them; false when it has.</summary>
    public static bool TryGiveGift(bool byService)
    {
        var given = byService ? ComplianceKeys.ServiceCheckGift : ComplianceKeys.LocalCheckGift;
        if (given.Value != 0)
            return false;
        given.Value = 1;
        Wallet.Earn(Currency.Gems, GiftGems);
        return true;
    }
}
