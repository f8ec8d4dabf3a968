/*
 * Builds the wardrobe window around one Inventory and gives its footer buttons the ways out. The
 * shop and dress room buttons close this screen before they open their target, while the share
 * button opens its card without closing it. Only the shop button raises inventory_N, which then
 * stays at 1 until a wardrobe screen is created again.
 */
using Lumenara.Game.Bridge;
using Lumenara.Game.Main;

namespace Lumenara.Game.Dressing;

/// <summary>The main screen's wardrobe, with the ways to the shop and the dress room.</summary>
public sealed class inventory_controll : Screen
{
    Inventory inventory = null!;

    /// <summary>1 while the player has left for the shop, which then brings the wardrobe back.</summary>
    public static int inventory_N { get; private set; }

    public override void OnBack() => btn_exit();

    public void btn_exit() => Close();

    public void btn_go_shop()
    {
        inventory_N = 1;
        Close();
        Main_controll.open_shop();
    }

    public void btn_go_dress_room()
    {
        Close();
        Windows.Open("Prefab/DRESSROOMTEST", Windows.MoneyPanel);
    }

    /// <summary>
    /// The prepare callback reads the picker's selection, so Build must have assigned the inventory
    /// before a tap can get here.
    /// </summary>
    public void btn_share() => Windows.Open<Share_controller>(prepare: card => card.Idol = inventory.Picker.Selected);

    protected override void OnCreate()
    {
        inventory_N = 0;
        Dress_room.PaintAhead();
    }

    [Template("Prefab/INVENTORY")]
    Node Build()
    {
        var window = Kit.Window(Text.Row(Rows.WardrobeTitle), btn_exit, 1820, 3040, -140);
        var footer = window.Bottom + 150;
        return window.With(
            inventory = new Inventory(Performers.Of(Groups.Current), 2630, 0.88f).At(0, -85),
            Kit.SecondaryButton(Text.Of(Screens.Wardrobe.Shop), btn_go_shop).WithIcon(Icons.Shop).At(-470, footer),
            Kit.PrimaryButton(Text.Row(Rows.DressRoom), btn_go_dress_room, 700).WithIcon(Icons.Hanger).At(220, footer),
            Kit.IconButton(Icons.Camera, btn_share, Palette.Pink, 180).At(690, footer)
        );
    }
}
