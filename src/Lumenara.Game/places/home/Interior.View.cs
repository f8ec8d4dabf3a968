/*
 * Builds the decoration window's nodes once and, from then on, shows or refills them to match the
 * state that the button handlers set. Handlers never touch these nodes themselves for a tab or
 * room change: they set the panel, room, category and trial, then call Redraw, which picks the
 * visible nodes and passes on to the drawing method of the open tab. Build has to run before the
 * first Redraw, since it assigns the fields that Redraw uses.
 */
using Lumenara.Game.Main;

namespace Lumenara.Game.Places;

public sealed partial class Interior
{
    /// <summary>
    /// Shared by the lists, tab bars and plates of the three tabs. The room tabs fit it by their
    /// own numbers, four steps of 390, so a new width needs those changed too.
    /// </summary>
    const float ListWidth = 1560;

    const int Columns = 4;

    Node preview = null!;

    Tabs top = null!;

    Node roomTabs = null!;

    Tabs categories = null!;

    ScrollList list = null!;

    KitButton Btn_Buy = null!;

    Node buyPrice = null!;

    /// <summary>
    /// The placement and pet panels join the window hidden, and the preview, room tabs and price
    /// start as empty nodes.
    /// </summary>
    [Template("Prefab/INVENTORY_FURNI")]
    Node Build()
    {
        // The window is the home's décor; its first tab, decorating, is one of what it does.
        var window = Kit.Window(Text.Row(Rows.DecorTitle), btn_exit, 1740, 2560);
        top = Kit.Tabs(
                ListWidth,
                (Text.Row(Rows.DecorateWord), btn_deco),
                (Text.Of(Screens.Home.Placement), btn_placement),
                (Text.Row(Rows.PetsWord), btn_pet)
            )
            .Named("btn_interior")
            .At(0, 1000);
        preview = new Node("Preview").At(0, 560);
        roomTabs = new Node("room_btn").At(0, 120);
        categories = Kit.Tabs(
                ListWidth,
                (Text.Row(Rows.WallpaperWord), btn_wallpaper),
                (Text.Row(Rows.FurnitureWord), btn_furniture)
            )
            .Named("under_menu")
            .At(0, -160);
        list = Kit.List(ListWidth, 900, Columns).Named("under_menu_scroll").At(0, -700);
        Btn_Buy = Kit.PrimaryButton(Text.Row(Rows.Buy), Btn_SkinBuy, 420, 150).Named("Btn_Buy").At(330, -1190);
        buyPrice = new Node("BuyPrice").At(-330, -1190);
        return window.With(
            top,
            new Plate(Palette.Ice, 40, 6).Sized(ListWidth, 700).At(0, 560),
            preview,
            roomTabs,
            categories,
            list,
            Btn_Buy,
            buyPrice,
            BuildPlacement(),
            BuildPets()
        );
    }

    /// <summary>
    /// Only the open tab's content is redrawn; a hidden one may be out of date until its button
    /// brings it back through here.
    /// </summary>
    void Redraw()
    {
        DrawRoomTabs();
        var decorating = SelectInteriorPanel == 1;
        placement.Active = SelectInteriorPanel == 2;
        petPanel.Active = SelectInteriorPanel == 3;
        // Pets belong to no room, so their tab hides the room buttons.
        roomTabs.Active = SelectInteriorPanel != 3;
        foreach (var node in new[] { preview, list, categories, Btn_Buy, buyPrice })
            node.Active = decorating;
        // Panels count from 1 and tabs from 0: placement, panel 2, is tab 1.
        top.Selected = SelectInteriorPanel - 1;
        if (SelectInteriorPanel == 3)
        {
            DrawPets();
            return;
        }
        if (!decorating)
        {
            DrawPlacement();
            return;
        }
        DrawDecorate();
    }

    void DrawRoomTabs()
    {
        roomTabs.DestroyChildren();
        // The order must follow HomeRoomIndex, as one counter picks both the room and its handler.
        // The eighth tab, the skin, takes btn_skin instead and never reads this array.
        Action[] taps = [btn_living_room, btn_bathroom_room, btn_room1, btn_room2, btn_room3, btn_room4, btn_room5];
        for (var i = 0; i < 8; i++)
        {
            var (x, y) = (-585 + i % 4 * 390, i < 4 ? 70 : -70);
            var isSkin = i == 7;
            // For the skin tab this is no room, so the choices below test isSkin before relying on
            // it.
            var index = (HomeRoomIndex)i;
            var placing = SelectInteriorPanel == 2;
            // While placing, the category is ignored: a skin category left from decorating would
            // otherwise leave the selected bedroom unmarked.
            var selected = isSkin
                ? category == DecorCategory.Skin && !placing
                : (placing || category != DecorCategory.Skin) && room == index;
            // Placing allows open bedrooms only; decorating allows the skin and each open room.
            // With two bedrooms open, tabs 2 and 3 can be tapped in both modes and tab 4 in
            // neither.
            var open = placing ? index >= HomeRoomIndex.Bedroom1 && !isSkin && IsOpen(index) : isSkin || IsOpen(index);
            var tab = Kit.Button(
                    isSkin ? Text.Row(Rows.HomeSkinWord) : index.Name(),
                    isSkin ? btn_skin : taps[i],
                    selected ? Palette.Pink
                        : open ? Palette.White
                        : Palette.Fog,
                    // All but a hair of the step between tabs: "Kamar tidur 1" at the readable size.
                    384,
                    120
                )
                .Named(isSkin ? "btn_skin" : $"room_{i}")
                .At(x, y);
            // SelectRoom repeats these conditions for rooms. While placing, a closed tab is greyed
            // without a lock, since the living room and the bathroom are not locked, only without
            // beds.
            tab.Interactable = open;
            // On the corner, so that a locked room's name keeps the whole width of its tab.
            if (!open && !placing)
                tab.Add(Kit.Icon(Icons.Lock, 64).Named("lock").At(172, 40));
            roomTabs.Add(tab);
        }
    }
}
