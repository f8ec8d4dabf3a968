using Lumenara.Game.App;

namespace Lumenara.Game.Shops;

/// <summary>The shop's rows of the main text table, and the lines made from them.</summary>
static class shop_text
{
    public const int Title = 7;
    public const int Buy = 17;
    public const int TeachersTab = 54;
    public const int FoodTab = 55;
    public const int BuffsTab = 56;
    public const int RoomsTab = 57;
    public const int Upgrade = 58;
    public const int Feed = 98;
    public const int Notice = 99;
    public const int VanName = 108;
    public const int VanInfo = 109;
    public const int HpBuff = 287;
    public const int Yes = 393;
    public const int No = 394;
    public const int SpendGems = 416;
    public const int FurnitureTab = 1428;

    const int LevelWord = 0;
    const int FirstTeacherName = 64;
    const int FirstTeacherInfo = 70;
    const int CompanyWord = 76;
    const int BeforeDrinkGain = 80;
    const int AfterDrinkGain = 81;
    const int FirstRoomName = 92;
    const int FirstRoomInfo = 110;
    const int LobbyName = 478;
    const int LobbyInfo = 479;
    const int Needs = 480;
    const int HomeName = 771;
    const int Living = 1429;
    const int Kitchen = 1430;
    const int Bathroom = 1431;
    const int Bedroom = 1432;

    public static string DrinkGain => $"{Text.Row(BeforeDrinkGain)}{Drinks.Gain}{Text.Row(AfterDrinkGain)}";

    public static string Level(int level) => $"{Text.Row(LevelWord)} {level}";

    public static string NameOf(Teacher teacher) => RowFor(teacher.Room, FirstTeacherName);

    public static string InfoOf(Teacher teacher) => RowFor(teacher.Room, FirstTeacherInfo);

    public static string NameOf(OfficeRoom room) => RowFor(room, FirstRoomName, LobbyName);

    public static string InfoOf(OfficeRoom room) => RowFor(room, FirstRoomInfo, LobbyInfo);

    public static string NameOf(HomeRoom room) =>
        room == HomeRoom.Home ? Text.Row(HomeName)
        : room == HomeRoom.Living ? Text.Row(Living)
        : room == HomeRoom.Kitchen ? Text.Row(Kitchen)
        : room == HomeRoom.Bathroom ? Text.Row(Bathroom)
        : $"{Text.Row(Bedroom)}{Array.IndexOf(HomeRoom.Bedrooms, room) + 1}";

    public static string[] Requirements(Teacher teacher) =>
        [
            Language.IsChinese
                ? $"{NameOf(teacher.Room)} {Text.Row(Needs)}"
                : $"{Text.Row(Needs)} {NameOf(teacher.Room)}",
        ];

    /// <summary>The company level and the room levels at which the office grows enough to open a room.</summary>
    public static string[] Requirements(OfficeRoom room) =>
        [
            Reached(Text.Row(CompanyWord), OfficeLevel.CompanyLevelFor(room.OpensAt)),
            .. OfficeRoom
                .All.Where(other => other.OpensAt < room.OpensAt)
                .Select(other => Reached(NameOf(other), other.CapAt(room.OpensAt - 1))),
        ];

    public static string[] Requirements(HomeRoom room) =>
        [
            room.NeedsHome == 0
                ? Reached(Text.Row(CompanyWord), HomeRoom.NeedsCompany)
                : Reached(Text.Row(HomeName), room.NeedsHome),
        ];

    static string Reached(string what, int level) => $"{what} {Text.Of(Interface.Lv)}{level}";

    static string RowFor(OfficeRoom room, int first, int lobby = 0) =>
        Text.Row(room.Trains is { } stat ? first + (int)stat : lobby);
}
