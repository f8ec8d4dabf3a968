/*
 * Lays out ten costume models in two rows above the gem reward, with one button that leads to the
 * coupon window. Nothing is granted here: the button only opens that window, and the saved
 * NewItemPackage key decides whether it can still be pressed.
 */
using Lumenara.Game.Bridge;

namespace Lumenara.Game.Shops;

/// <summary>Shows the hair-and-clothes package, which a gift code gives.</summary>
public sealed class HAIR_CLO_PAC : Screen
{
    KitButton redeem = null!;

    public void Exit_Btn() => Close();

    public void Redeem_Btn() => Windows.Open("Prefab/COUPON", Windows.MoneyPanel);

    public override void OnBack() => Exit_Btn();

    /// <summary>
    /// Reads the key each frame, so the button follows a change made while this window stands. Only
    /// 0 leaves it pressable; any other value counts as received.
    /// </summary>
    protected override void OnFrame()
    {
        redeem.Interactable = PackagesKeys.NewItemPackage.Value == 0;
        redeem.Caption = Text.Of(redeem.Interactable ? "package.redeem" : "package.received");
    }

    /// <summary>
    /// Row 0 takes the five item numbers from PackageFirstItem, row 1 the next five. Models stand
    /// 290 apart around the middle, from x -580 to 580.
    /// </summary>
    static Node Looks(int row) =>
        Kit.Portrait(1560, 580, row == 0 ? Palette.Ice : Palette.Rose)
            .At(0, 530 - row * 610)
            .With(
                Enumerable
                    .Range(RedeemRewards.PackageFirstItem + row * 5, 5)
                    .Select((number, i) => ThemedSet.Model((number, number)).At((i - 2) * 290, -20))
            );

    [Template("Prefab/HAIR_CLO_PAC")]
    Node Build()
    {
        var window = Kit.Window(Text.Of(Screens.Package.LooksTitle), Exit_Btn, 1740, 2060).Framed(Palette.Pink);
        return window.With(
            Looks(0),
            Looks(1),
            Kit.Body(Text.Of(Screens.Package.LooksContents), 1500).At(0, -465),
            Kit.Chip(Icons.Gem, $"+{RedeemRewards.PackageGems}", 460).At(0, -620),
            redeem = Kit.PrimaryButton(Text.Of(Screens.Package.Redeem), Redeem_Btn, 760).At(0, window.FooterY)
        );
    }
}
