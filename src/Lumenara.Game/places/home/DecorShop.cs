namespace Lumenara.Game.Places;

/// <summary>
/// What the decoration screen offers, what the paid pieces cost and who owns them, and what a choice writes. Draws
/// nothing: the screen shows and asks, this class decides.
/// </summary>
public static class DecorShop
{
    public const int FreeWallpapers = 5;

    /// <summary>The sets past the grandest that a level gives are bought.</summary>
    public const int FirstPaidFurniture = HomeRoom.LastFurniture + 1;
    public const int FirstBoughtSkin = 20;

    /// <summary>A bought skin returns this many gems with the purchase.</summary>
    public const long SkinBonusGems = 1000;

    const int WallpaperSuffix = 15;
    const int SkinPicture = HomeDecor.FirstBoughtSkin - FirstBoughtSkin;

    public static readonly (Currency, long)[] SkinPrice = [(Currency.Gems, 20_000), (Currency.PinkGems, 10_000)];

    /// <summary>Whether a room kind owns a paid wallpaper (5 to 13); the free ones are everybody's.</summary>
    public static bool OwnsWallpaper(HomeRoomIndex room, int wallpaper) =>
        wallpaper < FreeWallpapers || HomeKeys.OwnedWallpaper[room.Kind(), wallpaper + WallpaperSuffix].Value == 1;

    public static bool OwnsFurniture(HomeRoomIndex room, int set) =>
        set < FirstPaidFurniture || HomeKeys.OwnedFurniture[KindName(room), set].Value == 1;

    public static bool OwnsSkin(int skin) => HomeKeys.BoughtSkin[skin].Value == 1;

    /// <summary>Wallpapers 1 to 4 come with every 25 levels of the home; 0 and the paid ones are always offered.</summary>
    public static bool OffersWallpaper(int wallpaper) =>
        wallpaper is 0 or >= FreeWallpapers || HomeRoom.Home.Level >= HomeRoom.LevelsPerHome * wallpaper;

    /// <summary>A free set comes with every five levels of its room; the living room goes by its higher level.</summary>
    public static bool OffersFurniture(HomeRoomIndex room, int set) =>
        set >= FirstPaidFurniture || GateLevel(room) >= HomeRoom.LevelsPerFurniture * set;

    public static int GateLevel(HomeRoomIndex room) =>
        room switch
        {
            HomeRoomIndex.Living => Math.Max(HomeRoom.Kitchen.Level, HomeRoom.Living.Level),
            HomeRoomIndex.Bathroom => HomeRoom.Bathroom.Level,
            _ => HomeRoom.Bedrooms[room - HomeRoomIndex.Bedroom1].Level,
        };

    public static (Currency Currency, long Price) WallpaperPrice(int wallpaper) =>
        wallpaper is >= 7 and <= 11 ? (Currency.PinkGems, 1000) : (Currency.Gems, 5000);

    public static (Currency Currency, long Price) FurniturePrice => (Currency.Gems, 5000);

    /// <summary>Applies a wallpaper to a room of the current group.</summary>
    public static void ChooseWallpaper(HomeRoomIndex room, int wallpaper) =>
        HomeDecor.Family(HomeDecor.WallStem(room))[Groups.Current.Index].Value = wallpaper;

    /// <summary>Applies a set to a room of the current group; the living room's kitchen and TV take it both.</summary>
    public static void ChooseFurniture(HomeRoomIndex room, int set)
    {
        var group = Groups.Current.Index;
        foreach (var part in HomeFurniture.Of(room))
            HomeDecor.Family(part.KeyStem)[group].Value = set;
        HomeDecor.Family(HomeDecor.FlagStem(room))[group].Value = 1;
    }

    public static void GrantWallpaper(HomeRoomIndex room, int wallpaper) =>
        HomeKeys.OwnedWallpaper[room.Kind(), wallpaper + WallpaperSuffix].Value = 1;

    public static void GrantFurniture(HomeRoomIndex room, int set) =>
        HomeKeys.OwnedFurniture[KindName(room), set].Value = 1;

    /// <summary>The level skin, or an owned bought skin (20 to 23), for the current group.</summary>
    public static void ApplySkin(int? bought)
    {
        var key = HomeDecor.Family("HOME_N")[Groups.Current.Index];
        key.Value = bought is { } skin ? skin + SkinPicture : HomeRoom.Home.LookStep;
    }

    /// <summary>The purchase of a skin, in the frame that charged it: owned, applied, and its gems returned once.</summary>
    public static void GrantSkin(int skin)
    {
        HomeKeys.BoughtSkin[skin].Value = 1;
        ApplySkin(skin);
        Wallet.Earn(Currency.Gems, SkinBonusGems);
    }

    static string KindName(HomeRoomIndex room) =>
        room switch
        {
            HomeRoomIndex.Living => "Living",
            HomeRoomIndex.Bathroom => "Toilet",
            _ => "Room",
        };
}
