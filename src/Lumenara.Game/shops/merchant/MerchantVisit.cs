using Lumenara.Game.Main;

namespace Lumenara.Game.Shops;

/// <summary>The travelling merchant comes in June and in December, once, to a group that has not met it yet.</summary>
public static class MerchantVisit
{
    /// <summary>Whether the merchant comes at the start of the group's month. Any other month ends the last visit.</summary>
    public static bool IsDue(Group group)
    {
        if (group.Month is not (6 or 12))
        {
            HudKeys.ShowRandomShop.Value = 0;
            return false;
        }
        return HudKeys.ShowRandomShop.Value == 0 && !group.MerchantCame;
    }

    public static void Arrive() => HudKeys.ShowRandomShop.Value = 1;
}
