namespace Lumenara.Game.Places;

/// <summary>The idol home's rooms, numbered as the decoration and the room-mates number them.</summary>
public enum HomeRoomIndex
{
    Living,
    Bathroom,
    Bedroom1,
    Bedroom2,
    Bedroom3,
    Bedroom4,
    Bedroom5,
}

/// <summary>What a room of the idol home is called: its kind in the art and the keys, and its name on screen.</summary>
public static class HomeRoomKinds
{
    /// <summary>
    /// The room's kind as its wallpaper art and its paid wallpapers' keys name it; the bedrooms share one.
    /// </summary>
    public static string Kind(this HomeRoomIndex room) =>
        room switch
        {
            HomeRoomIndex.Living => "living",
            HomeRoomIndex.Bathroom => "toilet",
            _ => "room",
        };

    /// <summary>The room's name on the home's tags and the decoration screen's tabs: "Bedroom 2" and so on.</summary>
    public static string Name(this HomeRoomIndex room) =>
        room switch
        {
            HomeRoomIndex.Living => Text.Row(Rows.LivingRoomWord),
            HomeRoomIndex.Bathroom => Text.Row(Rows.BathroomWord),
            _ => $"{Text.Row(Rows.BedroomWord)}{room - HomeRoomIndex.Bedroom1 + 1}",
        };
}

/// <summary>
/// How one group's home looks: its skin, and each room's wallpaper and furniture set. The levels are the company's,
/// the choices the group's. Draws nothing.
/// </summary>
public sealed record HomeDecor(int Group)
{
    public const int Skins = 9;
    public const int Wallpapers = 14;
    public const int FurnitureSets = 24;

    /// <summary>The skins from this number on are bought and hide the van.</summary>
    public const int FirstBoughtSkin = 5;

    public static HomeDecor Current => new(Groups.Current.Index);

    /// <summary>The skin as the home shows it; a level skin follows the home's level, and is saved as it does.</summary>
    public int Skin
    {
        get
        {
            var stored = Family("HOME_N")[Group];
            if (stored.Value < FirstBoughtSkin)
                stored.Value = HomeRoom.Home.LookStep;
            return stored.Value < Skins ? stored.Value : 0;
        }
    }

    public bool ShowsVan => Skin < FirstBoughtSkin;

    /// <summary>The tub comes with the bathroom's level 20, or with a chosen bathroom set from the fifth on.</summary>
    public bool HasBath =>
        HomeRoom.Bathroom.Level >= BathFromLevel
        || HasChosenSet(HomeRoomIndex.Bathroom) && Furniture(HomeFurniture.Bathroom) >= BathFromSet;

    /// <summary>The last bought living-room set: its TV plays a show of lights and its kitchen sparkles.</summary>
    public bool HasStarTv => HasChosenSet(HomeRoomIndex.Living) && Furniture(HomeFurniture.Tv) == FurnitureSets - 1;

    const int BathFromLevel = 20;
    const int BathFromSet = 4;

    /// <summary>Bedroom 1 is always open, and every 25 levels of the home opens one more.</summary>
    public static int OpenBedrooms => 1 + HomeRoom.Home.LookStep;

    public int Wallpaper(HomeRoomIndex room) => InRange(Family(WallStem(room))[Group].Value, Wallpapers);

    /// <summary>Whether the room shows the set chosen for it, or the set of its level.</summary>
    public bool HasChosenSet(HomeRoomIndex room) => Family(FlagStem(room))[Group].Value == 1;

    /// <summary>The furniture set of a room's part: the chosen one, else its level's (level 100 gives 20).</summary>
    public int Furniture(HomeFurniture part) =>
        HasChosenSet(part.Room)
            ? InRange(Family(part.KeyStem)[Group].Value, FurnitureSets)
            : part.Level.Level / HomeRoom.LevelsPerFurniture;

    /// <summary>The set drawn for a part: level 100 counts as set 20 but draws the last level set.</summary>
    public int FurniturePicture(HomeFurniture part) =>
        HasChosenSet(part.Room) ? Furniture(part) : Math.Min(Furniture(part), HomeRoom.LastFurniture);

    internal static string WallStem(HomeRoomIndex room) =>
        room switch
        {
            HomeRoomIndex.Living => "Living_Wall_N",
            HomeRoomIndex.Bathroom => "Toilet_Wall_N",
            _ => $"Room{room - HomeRoomIndex.Bedroom1}_Wall_N",
        };

    internal static string FlagStem(HomeRoomIndex room) =>
        room switch
        {
            HomeRoomIndex.Living => "Fur_living_Select",
            HomeRoomIndex.Bathroom => "Fur_Toilet_Select",
            _ => $"Fur_Room{room - HomeRoomIndex.Bedroom1}_Select",
        };

    /// <summary>A stored number out of range shows number 0; the stored value stays.</summary>
    static int InRange(int number, int count) => number >= 0 && number < count ? number : 0;

    internal static KeyFamily<int> Family(string stem) =>
        Array.Find(GroupKeys.Home, family => family.Pattern == stem + "{0}")
        ?? throw new ArgumentException($"No home key {stem}", nameof(stem));
}

/// <summary>A room's furniture whose set is chosen on its own key: the living room has two.</summary>
public sealed record HomeFurniture(HomeRoomIndex Room, string KeyStem, HomeRoom Level)
{
    public static readonly HomeFurniture Kitchen = new(HomeRoomIndex.Living, "Kitchen_Fur_N", HomeRoom.Kitchen);
    public static readonly HomeFurniture Tv = new(HomeRoomIndex.Living, "TV_Fur_N", HomeRoom.Living);
    public static readonly HomeFurniture Bathroom = new(HomeRoomIndex.Bathroom, "Toilet_Fur_N", HomeRoom.Bathroom);

    /// <summary>The parts whose set a room's choice writes.</summary>
    public static HomeFurniture[] Of(HomeRoomIndex room) =>
        room switch
        {
            HomeRoomIndex.Living => [Kitchen, Tv],
            HomeRoomIndex.Bathroom => [Bathroom],
            _ => [Bedrooms[room - HomeRoomIndex.Bedroom1]],
        };

    public static readonly HomeFurniture[] Bedrooms =
    [
        .. Enumerable
            .Range(0, 5)
            .Select(i => new HomeFurniture(HomeRoomIndex.Bedroom1 + i, $"Room{i}_Fur_N", HomeRoom.Bedrooms[i])),
    ];
}
