/*
 * Draws the decorate tab from three shared values: category, room and trying, the number of the
 * piece being tried, or null. DrawDecorate is the entry: it draws the preview, fills the list with
 * the cards of the category, then lists the price of the tried piece. What trying counts depends
 * on the category: a wallpaper, a furniture set or a skin by its shop number, so each reader
 * checks the category before using it. The code here only reads these values; the cards hand their
 * taps to the btn_ handlers.
 */
using Lumenara.Game.Main;

namespace Lumenara.Game.Places;

// The decorate tab: the preview of the room or the house, and the cards of wallpapers, furniture sets and skins.
public sealed partial class Interior
{
    /// <summary>The preview, the cards of the chosen category and the price of the piece being tried.</summary>
    void DrawDecorate()
    {
        categories.Active = category != DecorCategory.Skin;
        // Skins have no entry in this row, so the selection is left alone while the row is hidden.
        if (category != DecorCategory.Skin)
            categories.Selected = category == DecorCategory.Wallpaper ? 0 : 1;
        DrawPreview();
        list.Show(
            category switch
            {
                DecorCategory.Skin => SkinCards(),
                DecorCategory.Wallpaper => WallpaperCards(),
                _ => FurnitureCards(),
            }
        );
        (Btn_Buy.Active, buyPrice.Active) = (trying != null, trying != null);
        // Cleared before the early return, so the amounts of an earlier piece neither stay nor
        // pile up under the new ones.
        buyPrice.DestroyChildren();
        if (trying is not { } piece)
            return;
        (Currency, long)[] prices = category switch
        {
            DecorCategory.Skin => DecorShop.SkinPrice,
            DecorCategory.Wallpaper => [DecorShop.WallpaperPrice(piece)],
            _ => [DecorShop.FurniturePrice],
        };
        // A single price sits in the middle at 0; two prices stand at 45 and 45 - 90 = -45, the
        // first on top.
        foreach (var (i, (currency, price)) in prices.Index())
            buyPrice.Add(
                Kit.Amount(Icons.Of(currency), Numbers.Grouped(price), 360).At(0, prices.Length == 1 ? 0 : 45 - 90 * i)
            );
    }

    /// <summary>
    /// The part of a furniture icon's path that names the room; all five bedrooms share "bed".
    /// </summary>
    static string FamilyOf(HomeRoomIndex room) =>
        room switch
        {
            HomeRoomIndex.Living => "liv",
            HomeRoomIndex.Bathroom => "bath",
            _ => "bed",
        };

    /// <summary>
    /// Skins show the whole house and return early; the other categories show one room, with the
    /// tried piece in place of the group's own.
    /// </summary>
    void DrawPreview()
    {
        preview.DestroyChildren();
        if (category == DecorCategory.Skin)
        {
            // The shop and the home number the bought skins from different starts, so the offset
            // between them is moved over: the shop's first plus 2 becomes the home's first plus 2.
            var skin = trying is { } bought
                ? bought + HomeDecor.FirstBoughtSkin - DecorShop.FirstBoughtSkin
                : HomeDecor.Current.Skin;
            // The house stands outdoors, as on the street: on a lawn, under a sky with clouds.
            preview.With(
                Kit.Patch(ListWidth - 16, 150, Palette.Leaf).At(0, -267),
                Kit.Icon(Icons.Cloud, 300).Tinted(Palette.White).At(-500, 170),
                Kit.Icon(Icons.Cloud, 220).Tinted(Palette.White).At(520, 240),
                Kit.Icon(Icons.Cloud, 160).Tinted(Palette.White).At(360, 60),
                Miniature(skin).Scaled(0.19f)
            );
            return;
        }
        var decor = HomeDecor.Current;
        var kind = room.Kind();
        // While furniture is tried, trying holds a set number, which must not be read as a
        // wallpaper.
        var wallpaper = category == DecorCategory.Wallpaper && trying is { } tried ? tried : decor.Wallpaper(room);
        var size = HomeArt.SizeOf(kind);
        // The smaller ratio keeps the whole wall within 1500 by 640 without distortion: a wall of
        // 1000 by 800 gives min(1.5, 0.8) = 0.8, so it is drawn 800 by 640.
        var scale = MathF.Min(1500 / size.X, 640 / size.Y);
        preview.Add(
            new Image(HomeArt.WallpaperPath(kind, wallpaper))
                .Named("Thumnail_Img")
                .Stretched(size.X * scale, size.Y * scale)
        );
        // The wall is centred on 0, so its lower edge is at minus half its drawn height; the
        // furniture stands 40 above that, a margin that does not scale. The 150 * scale added
        // below is the same lift that the home gives its pieces.
        var floor = -size.Y * scale / 2 + 40;
        foreach (var (piece, x, set) in PreviewPieces(decor))
            preview.Add(
                new Image(HomeArt.PiecePath(piece, set))
                    .OnOrigin()
                    .Named("thum_furni")
                    .At(x * scale, floor + 150 * scale)
                    .Scaled(scale)
            );
        if (wallpaper == HomeDecor.Wallpapers - 1)
            preview.Add(Effects.Twinkles(size.X * scale, size.Y * scale));
    }

    /// <summary>The whole house under a skin, with the group's wallpapers, as the home draws it.</summary>
    static Node Miniature(int skin)
    {
        var decor = HomeDecor.Current;
        var house = new Node("Skin_BackImg").With(new Image($"Home/home_{skin}").OnOrigin());
        for (var room = HomeRoomIndex.Living; room <= HomeRoomIndex.Bedroom5; room++)
        {
            var size = HomeArt.SizeOf(room.Kind());
            var open = IsOpen(room);
            house.Add(
                new Image(HomeArt.WallpaperPath(room.Kind(), decor.Wallpaper(room)))
                    .Stretched(size.X, size.Y)
                    .At(HomeFixture.RoomCentre(room))
                    .Tinted(open ? Palette.White : Palette.Fog)
            );
        }
        // Place and scale repeat those the home builds its van with, so a change there belongs
        // here too.
        if (skin < HomeDecor.FirstBoughtSkin)
            house.Add(new Image(Van.Icon).OnOrigin().At(-560, -1050).Scaled(1.15f));
        IDOLHOME.ShowChristmas(house, skin);
        return house;
    }

    IEnumerable<Node> WallpaperCards()
    {
        var applied = HomeDecor.Current.Wallpaper(room);
        for (var k = 0; k < HomeDecor.Wallpapers; k++)
        {
            if (!DecorShop.OffersWallpaper(k))
                continue;
            // The tap runs after the loop has moved on, and k is one variable for the whole loop,
            // so each card needs its own copy.
            var wallpaper = k;
            var owned = DecorShop.OwnsWallpaper(room, k);
            yield return Card(
                $"Wallpaper_{k}",
                new Image(HomeArt.WallpaperPath(room.Kind(), k)).Stretched(300, 214),
                () => btn_Wallpaper(wallpaper),
                applied == k,
                trying == k && category == DecorCategory.Wallpaper,
                owned ? null : DecorShop.WallpaperPrice(k)
            );
        }
    }

    IEnumerable<Node> FurnitureCards()
    {
        // The last piece of the room's furniture stands for the whole set when the check mark is
        // placed.
        var applied = HomeDecor.Current.Furniture(HomeFurniture.Of(room)[^1]);
        for (var k = 0; k < HomeDecor.FurnitureSets; k++)
        {
            if (!DecorShop.OffersFurniture(room, k))
                continue;
            var set = k;
            var owned = DecorShop.OwnsFurniture(room, k);
            yield return Card(
                $"Fur_{k}",
                Kit.Icon(Art.Load($"Home/furniture/icon_{FamilyOf(room)}_{k}"), 230),
                () => btn_Fur(set),
                applied == k,
                trying == k && category == DecorCategory.Furniture,
                owned ? null : DecorShop.FurniturePrice
            );
        }
    }

    IEnumerable<Node> SkinCards()
    {
        var current = HomeDecor.Current.Skin;
        // One card covers all skins below the first bought one and shows the picture of the home's
        // present step. It has no price and passes null, as there is no shop number for it.
        yield return Card(
            "Skin_basic",
            SkinPicture(HomeRoom.Home.LookStep),
            () => btn_Skin(null),
            current < HomeDecor.FirstBoughtSkin,
            false,
            null
        );
        for (var skin = DecorShop.FirstBoughtSkin; skin < DecorShop.FirstBoughtSkin + 4; skin++)
        {
            var bought = skin;
            // The applied skin is compared by picture number, the tried and owned ones by shop
            // number; the two must not be mixed.
            var picture = skin - DecorShop.FirstBoughtSkin + HomeDecor.FirstBoughtSkin;
            yield return Card(
                $"Skin_{skin}",
                SkinPicture(picture),
                () => btn_Skin(bought),
                current == picture,
                trying == skin,
                DecorShop.OwnsSkin(skin) ? null : DecorShop.SkinPrice[1]
            );
        }
    }

    static Node SkinPicture(int skin) => Miniature(skin).Scaled(0.08f).At(0, 0);

    static Node Card(string name, Node picture, Action tap, bool applied, bool tried, (Currency, long)? price)
    {
        var card = Kit.CardButton(360, 320, tap, tried ? Palette.Butter : Palette.White).Named(name);
        card.Add(picture.At(0, 20));
        // A null price fails this pattern, so an owned piece gets no amount.
        if (price is var (currency, amount))
            card.Add(Kit.Amount(Icons.Of(currency), Numbers.Grouped(amount), 300).Named("Price").At(0, -120));
        if (applied)
            card.Add(Kit.Icon(Icons.Check, 90).Named("check").At(130, 110));
        return card;
    }

    /// <summary>
    /// Yields piece name, distance from the room's middle before scaling, and set number;
    /// DrawPreview scales the distance.
    /// </summary>
    IEnumerable<(string Piece, float X, int Set)> PreviewPieces(HomeDecor decor)
    {
        // A tried set replaces every piece of the room at once; otherwise each piece keeps the
        // picture the group has.
        int Set(HomeFurniture part) =>
            category == DecorCategory.Furniture && trying is { } tried ? tried : decor.FurniturePicture(part);
        switch (room)
        {
            case HomeRoomIndex.Living:
                var kitchen = Set(HomeFurniture.Kitchen);
                var tv = Set(HomeFurniture.Tv);
                return [("ki", -470, kitchen), ("table", -40, kitchen), ("tvset", 450, tv), ("sofa", 450, tv)];
            case HomeRoomIndex.Bathroom:
                var bath = Set(HomeFurniture.Bathroom);
                // Without a tub of the group's own, trying set 3 gives two pieces at -120 and 120,
                // while set 4 gives three with the tub.
                var tried = category == DecorCategory.Furniture && trying != null;
                // The tub comes with the larger sets, as in the home.
                return decor.HasBath || tried && bath >= 4
                    ? [("wash", -240, bath), ("toilet", -30, bath), ("bath", 200, bath)]
                    : [("wash", -120, bath), ("toilet", 120, bath)];
            default:
                var bed = Set(HomeFurniture.Bedrooms[room - HomeRoomIndex.Bedroom1]);
                return [("bed", -170, bed), ("bed", 170, bed)];
        }
    }
}
