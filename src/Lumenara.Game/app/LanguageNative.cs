using Lumenara.Game.Bridge;

namespace Lumenara.Game.App;

/// <summary>Grants redeem rewards for the developer panel.</summary>
public sealed class LanguageNative
{
    public static LanguageNative instance { get; } = new();

    /// <summary>Grants a redeem code's reward without the code, for the developer panel.</summary>
    public void ApplyCouponType(string type) => coupon_controll.CheckCouponSuccess(type);
}
