namespace Lumenara.Game.Places;

/// <summary>The saved keys that this folder owns. Owned decoration carries no group number: every group has it.</summary>
[SavedKeys]
public static class HomeKeys
{
    /// <summary>Paid wallpaper k of a room kind ("living", "toilet", "room") is suffixed k + 15.</summary>
    public static readonly KeyFamily<int> OwnedWallpaper = Key.Ints(
        "Skin_Wallpaper_{0}_{1}",
        null,
        "living,toilet,room",
        "20-28"
    );

    /// <summary>Paid furniture 20 to 23 of a room kind ("Living", "Toilet", "Room").</summary>
    public static readonly KeyFamily<int> OwnedFurniture = Key.Ints(
        "Skin_{0}_{1}",
        null,
        "Living,Toilet,Room",
        "20-23"
    );

    /// <summary>Bought skins 20 to 23.</summary>
    public static readonly KeyFamily<int> BoughtSkin = Key.Ints("BoughtSkin_{0}", null, "20-23");
}
