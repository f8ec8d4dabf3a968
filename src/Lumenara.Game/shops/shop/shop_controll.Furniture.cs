/*
 * Builds the furniture page and redraws its rows from the levels of the home and its rooms.
 * HomeRow files each row and its icon in homeRows, where furniture_controll finds them to redraw
 * and UpgradeHome to charge and celebrate. Buy refreshes the whole shop after a raise, so one
 * room's new level also updates the locks of the others.
 */
using Lumenara.Game.Main;

namespace Lumenara.Game.Shops;

// The furniture tab: the idols' home and its eight rooms.
public sealed partial class shop_controll
{
    readonly Dictionary<HomeRoom, (UpgradeRow Row, Image Icon)> homeRows = [];

    void UpgradeHome(HomeRoom room)
    {
        audio_controll.btn_1();
        Buy(homeRows[room].Row, room.Price, room.Raise);
    }

    /// <summary>
    /// Refresh calls this even before the page is built; homeRows is empty then and the loop does
    /// nothing.
    /// </summary>
    void furniture_controll()
    {
        foreach (var (room, (row, icon)) in homeRows)
        {
            icon.Show(room.Icon);
            row.Show(
                new(
                    room.Level,
                    room == HomeRoom.Home ? "" : $"+{room.Level}",
                    room.Price,
                    room.Level >= HomeRoom.MaxLevel
                )
                {
                    ChangesLook = room.IsAboutToGrow,
                    IsLocked = !room.IsOpen,
                }
            );
        }
    }

    ScrollList FurniturePage() =>
        PageOf([
            HomeRow(HomeRoom.Home, Palette.Ice),
            HomeRow(HomeRoom.Living, Palette.Butter),
            HomeRow(HomeRoom.Kitchen, Palette.Mint),
            HomeRow(HomeRoom.Bathroom, Palette.Rose),
            .. HomeRoom.Bedrooms.Select(bedroom => HomeRow(bedroom, Palette.Lilac)),
        ]);

    UpgradeRow HomeRow(HomeRoom room, SKColor color)
    {
        // The icon starts without a picture, and furniture_controll gives it the one for the
        // room's current level.
        var icon = Kit.Icon(null, 320).Named("icon");
        var row = new UpgradeRow(
            shop_text.NameOf(room),
            Text.Of($"shop.home.{room.Family}"),
            icon,
            color,
            () => UpgradeHome(room),
            shop_text.Requirements(room),
            UpgradeRow.Home
        );
        homeRows[room] = (row, icon);
        return row.Named(room.LevelKey);
    }
}
