/*
 * Shows the gift and hands the claim to GiftPackage, whose stored flag stops a reopened panel from
 * paying again. Event_get_package opens it on a press, or by itself when its tick leaves 3500 of
 * the 3600 seconds. Build assigns the label and button that OnStart and OnFrame use, so it has to
 * run first.
 */
using Lumenara.Game.App;

namespace Lumenara.Game.Main;

/// <summary>The gift package panel: a free gift of emeralds, apples and pink gems, given once.</summary>
public sealed class Event_get_package_2 : Screen
{
    KitButton getPackage_btn = null!;
    Label cdtime = null!;

    public static void Open()
    {
        // The countdown can call this while the player already has the panel open; the check keeps
        // a second one from stacking on it.
        if (!Stage.Exists<Event_get_package_2>())
            Windows.Open<Event_get_package_2>(Windows.MoneyPanel);
    }

    public override void OnBack() => exit();

    public void exit()
    {
        audio_controll.btn_1();
        Close();
    }

    /// <summary>A second press gives nothing and only redraws the button.</summary>
    public void GetPackage()
    {
        if (GiftPackage.TryClaim())
        {
            audio_controll.cha_ching();
            Popup.Show(Text.Of(Screens.Giftpack.Thanks));
        }
        RefreshUI();
    }

    protected override void OnStart() => RefreshUI();

    protected override void OnFrame()
    {
        // Copies the icon's own clock text, so both show the same second; with no icon on the
        // stage, the label keeps its last text.
        if (Stage.Find<Event_get_package>() is { } icon)
            cdtime.Text = Text.Of(Screens.Giftpack.Limit, icon.TimeText);
    }

    void RefreshUI()
    {
        getPackage_btn.Interactable = !GiftPackage.Claimed;
        getPackage_btn.Caption = Text.Of(GiftPackage.Claimed ? Screens.Giftpack.Claimed : Screens.Giftpack.Claim);
    }

    [Template("Prefab/event_get_package2")]
    Node Build()
    {
        var window = Kit.Window(Text.Of(Screens.Giftpack.Title), exit, 1500, 1500);
        return window.With(
            Effects.Halo(1100).At(0, 220),
            Kit.Icon(Icons.Gift, 420).At(0, 260).Bobbing(),
            Kit.Chip(Icons.Emerald, $"{GiftPackage.Emeralds:n0}", 380).At(-420, -110),
            Kit.Chip(Icons.Apple, $"{GiftPackage.Apples:n0}", 380).At(0, -110),
            Kit.Chip(Icons.LoveGem, $"{GiftPackage.PinkGems:n0}", 380).At(420, -110),
            cdtime = Kit.Body("", 1200).Colored(Palette.Berry).At(0, -300),
            getPackage_btn = Kit.PrimaryButton("", GetPackage).Named("getPackage_btn").At(0, window.FooterY)
        );
    }
}
