using Lumenara.Game.Bridge;

namespace Lumenara.Game.App;

/// <summary>Translates concept captions below a node; grants redeem rewards for the developer panel.</summary>
public sealed class LanguageNative
{
    static readonly string[] ConceptCaptions = ["COOL", "CUTE", "PRETTY", "SEXY"];

    public static LanguageNative instance { get; } = new();

    /// <summary>Translates the concept captions of all labels below a node.</summary>
    public void ChangeText(Node tr)
    {
        foreach (var label in tr.Subtree().OfType<Label>())
        {
            if (label != tr && ConceptCaptions.Contains(label.Text))
                label.Text = Text.Of(new InterfaceText(label.Text));
        }
    }

    /// <summary>Grants a redeem code's reward without the code, for the developer panel.</summary>
    public void ApplyCouponType(string type) => coupon_controll.CheckCouponSuccess(type);
}
