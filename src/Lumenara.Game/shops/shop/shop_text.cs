using Lumenara.Game.App;

namespace Lumenara.Game.Shops;

/// <summary>The shop's rows of the main text table, and the lines made from them.</summary>
static class shop_text
{
    public static string DrinkGain =>
        $"{Text.Row(Rows.DrinkRestoresBefore)}{Drinks.Gain}{Text.Row(Rows.DrinkRestoresAfter)}";

    public static string Level(int level) => $"{Text.Row(Rows.LevelTab)} {level}";

    public static string NameOf(Teacher teacher) => RowFor(teacher.Room, Rows.VocalCoach);

    public static string InfoOf(Teacher teacher) => RowFor(teacher.Room, Rows.TeacherInfoFirst);

    public static string NameOf(OfficeRoom room) => RowFor(room, Rows.RoomNameFirst, Rows.LobbyName);

    public static string InfoOf(OfficeRoom room) => RowFor(room, Rows.RoomInfoFirst, Rows.RecoverHp);

    public static string NameOf(HomeRoom room) =>
        room == HomeRoom.Home ? Text.Row(Rows.IdolHome)
        : room == HomeRoom.Living ? Text.Row(Rows.LivingRoomWord)
        : room == HomeRoom.Kitchen ? Text.Row(Rows.KitchenWord)
        : room == HomeRoom.Bathroom ? Text.Row(Rows.BathroomWord)
        : $"{Text.Row(Rows.BedroomWord)}{Array.IndexOf(HomeRoom.Bedrooms, room) + 1}";

    /// <summary>The room that opens a teacher: named first in the languages that say "once it opens" after it.</summary>
    public static string[] Requirements(Teacher teacher) =>
        [
            Language.Code is Language.Korean or Language.Japanese or Language.Simplified or Language.Traditional
                ? $"{NameOf(teacher.Room)} {Text.Row(Rows.OpensWith)}"
                : $"{Text.Row(Rows.OpensWith)} {NameOf(teacher.Room)}",
        ];

    /// <summary>The company level and the room levels at which the office grows enough to open a room.</summary>
    public static string[] Requirements(OfficeRoom room) =>
        [
            Reached(Text.Row(Rows.CompanyWord), OfficeLevel.CompanyLevelFor(room.OpensAt)),
            .. OfficeRoom
                .All.Where(other => other.OpensAt < room.OpensAt)
                .Select(other => Reached(NameOf(other), other.CapAt(room.OpensAt - 1))),
        ];

    public static string[] Requirements(HomeRoom room) =>
        [
            room.NeedsHome == 0
                ? Reached(Text.Row(Rows.CompanyWord), HomeRoom.NeedsCompany)
                : Reached(Text.Row(Rows.IdolHome), room.NeedsHome),
        ];

    /// <summary>
    /// What must reach a level, as "Company Level10". Portuguese and Spanish keep their short "Nv": their level word
    /// and a studio's long name do not stand two to a line.
    /// </summary>
    static string Reached(string what, int level) =>
        $"{what} {(Language.Code is Language.Portuguese or Language.Spanish ? Text.Of(Interface.Lv) : Text.Row(Rows.LevelTab))}{level}";

    static string RowFor(OfficeRoom room, int first, int lobby = 0) =>
        Text.Row(room.Trains is { } stat ? first + (int)stat : lobby);
}
