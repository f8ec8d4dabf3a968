using Lumenara.Game.App;
using Lumenara.Game.Main;

namespace Lumenara.Game.Places;

/// <summary>What the decoration screen's list shows.</summary>
public enum DecorCategory
{
    Skin = 1,
    Wallpaper,
    Furniture,
}

/// <summary>
/// The interior decoration screen over the idol home: a wallpaper and a furniture set for each room and the skin of
/// the whole house. A free or owned choice applies at once; a paid one is tried on and bought with the buy button.
/// </summary>
public sealed partial class Interior : Screen
{
    HomeRoomIndex room;
    DecorCategory category = DecorCategory.Wallpaper;

    /// <summary>The paid piece on trial, which the buy button would buy.</summary>
    int? trying;

    /// <summary>The room that the choices go to; the living room at each opening.</summary>
    public static HomeRoomIndex NowSelectRoom { get; private set; }

    public static void Open()
    {
        NowSelectRoom = HomeRoomIndex.Living;
        Windows.Open<Interior>();
    }

    public override void OnBack() => btn_exit();

    public void btn_exit()
    {
        audio_controll.btn_1();
        Close();
    }

    public void btn_living_room() => SelectRoom(HomeRoomIndex.Living);

    public void btn_bathroom_room() => SelectRoom(HomeRoomIndex.Bathroom);

    public void btn_room1() => SelectRoom(HomeRoomIndex.Bedroom1);

    public void btn_room2() => SelectRoom(HomeRoomIndex.Bedroom2);

    public void btn_room3() => SelectRoom(HomeRoomIndex.Bedroom3);

    public void btn_room4() => SelectRoom(HomeRoomIndex.Bedroom4);

    public void btn_room5() => SelectRoom(HomeRoomIndex.Bedroom5);

    public void btn_skin()
    {
        if (SelectInteriorPanel != 1)
            return;
        audio_controll.btn_1();
        (category, trying) = (DecorCategory.Skin, null);
        Redraw();
    }

    public void btn_wallpaper()
    {
        audio_controll.btn_1();
        (category, trying) = (DecorCategory.Wallpaper, null);
        Redraw();
    }

    public void btn_furniture()
    {
        audio_controll.btn_1();
        (category, trying) = (DecorCategory.Furniture, null);
        Redraw();
    }

    /// <summary>A free or owned wallpaper is applied; a paid one is only tried on.</summary>
    public void btn_Wallpaper(int wallpaper)
    {
        audio_controll.btn_1();
        if (DecorShop.OwnsWallpaper(room, wallpaper))
        {
            trying = null;
            DecorShop.ChooseWallpaper(room, wallpaper);
            btn_ApplyInterior();
        }
        else
            trying = wallpaper;
        Redraw();
    }

    public void btn_Fur(int set)
    {
        audio_controll.btn_1();
        if (DecorShop.OwnsFurniture(room, set))
        {
            trying = null;
            DecorShop.ChooseFurniture(room, set);
            btn_ApplyInterior();
        }
        else
            trying = set;
        Redraw();
    }

    /// <summary>The level skin is everybody's; a bought one is applied at once if owned, else tried on.</summary>
    public void btn_Skin(int? skin)
    {
        audio_controll.btn_1();
        if (skin is not { } bought || DecorShop.OwnsSkin(bought))
        {
            trying = null;
            DecorShop.ApplySkin(skin);
            IDOLHOME.Live?.SetIDOLHOME();
        }
        else
            trying = bought;
        Redraw();
    }

    /// <summary>Asks for the piece on trial; the grant applies it, and a skin's gems come back once, with it.</summary>
    public void Btn_SkinBuy()
    {
        if (trying is not { } piece)
            return;
        audio_controll.btn_1();
        var buyingRoom = room;
        switch (category)
        {
            case DecorCategory.Skin:
                BuyOrNot_controll.Ask(this, Purchase.Decoration, DecorShop.SkinPrice, () => GrantSkin(piece));
                break;
            case DecorCategory.Wallpaper:
                var (currency, price) = DecorShop.WallpaperPrice(piece);
                BuyOrNot_controll.Ask(
                    this,
                    Purchase.Decoration,
                    currency,
                    price,
                    () =>
                    {
                        DecorShop.GrantWallpaper(buyingRoom, piece);
                        btn_Wallpaper(piece);
                    }
                );
                break;
            default:
                var (furnitureCurrency, furniturePrice) = DecorShop.FurniturePrice;
                BuyOrNot_controll.Ask(
                    this,
                    Purchase.Decoration,
                    furnitureCurrency,
                    furniturePrice,
                    () =>
                    {
                        DecorShop.GrantFurniture(buyingRoom, piece);
                        btn_Fur(piece);
                    }
                );
                break;
        }
    }

    /// <summary>Hands the saved choices to the home, if it is open.</summary>
    public void btn_ApplyInterior()
    {
        IDOLHOME.Live?.SetInterior();
        IDOLHOME.Live?.TV_imageSetting();
    }

    protected override void OnStart()
    {
        room = NowSelectRoom;
        Redraw();
    }

    void GrantSkin(int skin)
    {
        DecorShop.GrantSkin(skin);
        trying = null;
        IDOLHOME.Live?.SetIDOLHOME();
        Redraw();
    }

    void SelectRoom(HomeRoomIndex chosen)
    {
        if (!IsOpen(chosen) || (SelectInteriorPanel == 2 && chosen < HomeRoomIndex.Bedroom1))
            return;
        audio_controll.btn_1();
        (room, NowSelectRoom, category, trying) = (chosen, chosen, DecorCategory.Wallpaper, null);
        Redraw();
    }

    static bool IsOpen(HomeRoomIndex room) =>
        room < HomeRoomIndex.Bedroom1 || room - HomeRoomIndex.Bedroom1 < HomeDecor.OpenBedrooms;
}
