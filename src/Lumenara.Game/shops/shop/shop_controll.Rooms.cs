/*
 * Builds the office page, sells room levels and raises the office level when the rooms allow it.
 * RoomRow files each row in roomRows, which UpgradeRoom and real_property_controll read. A press
 * passes the tutorial's order and the full-room check before Buy takes the money and runs Raise.
 */
using Lumenara.Game.App;
using Lumenara.Game.Main;
using Lumenara.Game.Places;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Shops;

// The office tab: the seven rooms, and the office's growth once they are full.
public sealed partial class shop_controll
{
    readonly Dictionary<OfficeRoom, UpgradeRow> roomRows = [];

    static SKColor PastelOf(OfficeRoom room) =>
        room.Trains switch
        {
            Stat.Sing => Palette.Rose,
            Stat.Dance => Palette.Biscuit,
            Stat.Variety => Palette.Butter,
            Stat.Write => Palette.Ice,
            Stat.Comp => Palette.Lilac,
            _ => Palette.Mint,
        };

    static void CheckOfficeLevel()
    {
        // Repeats until TryRaise refuses, so an upgrade that satisfies two office levels in a row
        // gives both, with a popup for each.
        while (OfficeLevel.TryRaise())
        {
            office_controll.Refresh();
            Popup.Show(Message.OfficeLevelUp);
        }
    }

    void UpgradeRoom(OfficeRoom room)
    {
        audio_controll.btn_1();
        var row = roomRows[room];
        if (
            !TakesTurn(
                row,
                TutorialStepId.UpgradeRooms,
                roomRows[OfficeRoom.Lobby],
                roomRows[OfficeRoom.Vocal],
                roomRows[OfficeRoom.Dance]
            )
        )
            return;
        // A full room is refused before Buy, so no money is taken for a level it cannot hold.
        if (room.IsFull)
            Popup.Show(Message.UpgradeRefused);
        else
            Buy(row, room.Price, Raise, MainTaskType.RoomUpgrade);

        // Buy runs this after the payment and before its Refresh, so the rows are redrawn with the
        // office level, and the locks that depend on it, already up to date.
        void Raise()
        {
            room.Raise();
            CheckOfficeLevel();
        }
    }

    void real_property_controll()
    {
        foreach (var (room, row) in roomRows)
            row.Show(
                new(room.Level, $"+{Numbers.Format(room.Effect)}%", room.Price, room.IsAtMax)
                {
                    IsFull = room.IsFull,
                    IsLocked = !room.IsOpen,
                }
            );
    }

    ScrollList RoomsPage() => PageOf([.. OfficeRoom.All.Select(RoomRow)]);

    UpgradeRow RoomRow(OfficeRoom room) =>
        roomRows[room] = new UpgradeRow(
            shop_text.NameOf(room),
            shop_text.InfoOf(room),
            new Image($"shop/room_{room.Stem}"),
            PastelOf(room),
            () => UpgradeRoom(room),
            shop_text.Requirements(room)
        ).Named(room.LevelKey);
}
