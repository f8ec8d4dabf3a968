using Lumenara.Game.Main;

namespace Lumenara.Game.Places;

// The house: its skin and van, the rooms' walls and furniture, and the buttons that send a member to them.
public sealed partial class IDOLHOME
{
    /// <summary>Where the van stands in front of each level skin, and which way it faces.</summary>
    static readonly (float X, bool Mirrored)[] VanSpots =
    [
        (-560, true),
        (560, true),
        (-560, false),
        (560, true),
        (-560, false),
    ];

    /// <summary>
    /// The living room's floor from wall to wall, in front of the table and the sofa; it is shallower than a head is
    /// tall, so each member keeps a lane as wide as the widest hair, and a crowd stands smaller.
    /// </summary>
    readonly setIdolsinOffice idols = new()
    {
        HasPet = true,
        KeepsPetTimer = false,
        Floor = new(-635, -950, 635, -860),
        FigureScale = HomeFixture.LivingScale,
        LaneWidth = 290,
    };

    readonly Dictionary<HomeFixture, Button> buttons = [];
    readonly Image[] walls = new Image[7];
    readonly Node[] bedroomCovers = new Node[5];
    readonly Node[] roomMateHeads = new Node[5];
    readonly Image[] beds = new Image[10];
    readonly Image[] supports = new Image[5];
    Image BackGround_img = null!;
    Image ven_Img = null!;
    Image kitchenImg = null!;
    Image tableImg = null!;
    Image tvSetImg = null!;
    Image sofaImg = null!;
    Image washImg = null!;
    Image toiletImg = null!;
    Image bathImg = null!;
    Image Table_Food_Img = null!;
    Image Tv_Img = null!;

    /// <summary>The skin around the house, its van, and the bedrooms that the home's level opens.</summary>
    public void SetIDOLHOME()
    {
        var decor = HomeDecor.Current;
        var skin = decor.Skin;
        BackGround_img.Show($"Home/home_{skin}");
        ven_Img.Active = decor.ShowsVan;
        if (decor.ShowsVan)
        {
            var (x, mirrored) = VanSpots[skin];
            ven_Img.Show(Van.Icon);
            ven_Img.At(x, -1050).Mirrored(mirrored);
        }
        for (var i = 0; i < bedroomCovers.Length; i++)
            bedroomCovers[i].Active = i >= HomeDecor.OpenBedrooms;
        ShowChristmas(Node, skin);
    }

    /// <summary>The last skin brings a tree and a garland; each parent looks only for its own.</summary>
    internal static void ShowChristmas(Node parent, int skin)
    {
        foreach (
            var child in parent.Children.Where(child => child.Name is "home_8_tree_prefs" or "home_8_lessle").ToList()
        )
            if (skin != HomeDecor.Skins - 1)
                child.Destroy();
        if (
            skin != HomeDecor.Skins - 1
            || parent.Children.Any(child => child.Name == "home_8_tree_prefs" && !child.IsDestroyed)
        )
            return;
        parent.Add(new Image("Home/xmas_0").OnOrigin().Named("home_8_tree_prefs").At(-840, -860));
        parent.Add(new Image("Home/xmas_1").OnOrigin().Named("home_8_lessle").At(0, 1560).Scaled(1.6f));
    }

    /// <summary>Wallpapers and furniture as the group chose them, or as the levels give them.</summary>
    public void SetInterior()
    {
        var decor = HomeDecor.Current;
        for (var room = HomeRoomIndex.Living; room <= HomeRoomIndex.Bedroom5; room++)
            walls[(int)room].Show(HomeArt.WallpaperPath(room.Kind(), decor.Wallpaper(room)));
        for (var i = 0; i < 5; i++)
        {
            var bed = HomeArt.PiecePath("bed", decor.FurniturePicture(HomeFurniture.Bedrooms[i]));
            beds[2 * i].Show(bed);
            beds[2 * i + 1].Show(bed);
        }
        for (var i = 0; i < supports.Length; i++)
        {
            var id = SupportItems.In(i);
            supports[i].Active = SupportItems.IsKnown(id);
            if (supports[i].Active)
                supports[i].Show($"support/{id}");
        }
        for (var room = HomeRoomIndex.Living; room <= HomeRoomIndex.Bedroom5; room++)
            Twinkle(walls[(int)room], decor.Wallpaper(room) == HomeDecor.Wallpapers - 1);
        var kitchen = decor.FurniturePicture(HomeFurniture.Kitchen);
        var tv = decor.FurniturePicture(HomeFurniture.Tv);
        var bathroom = decor.FurniturePicture(HomeFurniture.Bathroom);
        kitchenImg.Show(HomeArt.PiecePath("ki", kitchen));
        tableImg.Show(HomeArt.PiecePath("table", kitchen));
        tvSetImg.Show(HomeArt.PiecePath("tvset", tv));
        sofaImg.Show(HomeArt.PiecePath("sofa", tv));
        washImg.Show(HomeArt.PiecePath("wash", bathroom));
        toiletImg.Show(HomeArt.PiecePath("toilet", bathroom));
        bathImg.Show(HomeArt.PiecePath("bath", bathroom));
        bathImg.Active = buttons[HomeFixture.Tub].Active = decor.HasBath;
        Effect(tvSetImg, "liv_23_anim", decor.HasStarTv, () => Effects.Twinkles(300, 240).At(0, 0));
        Effect(kitchenImg, "Kitchen_23_ect", decor.HasStarTv, () => Effects.Twinkles(300, 200).At(0, -60));
    }

    /// <summary>Keeps one effect under a picture while it is wanted, and none otherwise.</summary>
    static void Effect(Node host, string name, bool on, Func<Node> make)
    {
        var shown = host.Children.FirstOrDefault(child => child.Name == name && !child.IsDestroyed);
        if (on && shown == null)
            host.Add(make().Named(name));
        else if (!on)
            shown?.Destroy();
    }

    /// <summary>The night-sky wallpaper twinkles.</summary>
    static void Twinkle(Image wall, bool on)
    {
        var stars = wall.Children.FirstOrDefault(child => child.Name == "Wall_13_anim" && !child.IsDestroyed);
        if (on && stars == null)
            wall.Add(Effects.Twinkles(wall.Width, wall.Height).Named("Wall_13_anim"));
        else if (!on)
            stars?.Destroy();
    }

    /// <summary>
    /// Until a member is picked the furniture takes no press, so that one standing in front of it is picked; then a
    /// press on it sends her there.
    /// </summary>
    void SetFurnitureButtons(bool on)
    {
        foreach (var button in buttons.Values)
            button.Interactable = button.BlocksInput = on;
    }

    [Template("Prefab/IDOLHOME")]
    Node Build()
    {
        var root = new Node().With(
            BackGround_img = new Image("Home/home_0").OnOrigin().Named("BackGround_img"),
            ven_Img = new Image(Van.Icon).OnOrigin().Named("ven_Img").At(-560, -1050).Scaled(1.15f)
        );
        for (var room = HomeRoomIndex.Living; room <= HomeRoomIndex.Bedroom5; room++)
            walls[(int)room] = Room(root, room);

        // Behind the members: what they stand at or lie on.
        root.With(
            kitchenImg = Piece("ki", -470, -750, 1.1f),
            tableImg = Piece("table", -40, -900, 0.9f),
            tvSetImg = Piece("tvset", 450, -740, 1.1f),
            Tv_Img = new Image().OnOrigin().Named("Tv_Img").At(450, -553).Scaled(1.35f).Hidden(),
            Table_Food_Img = new Image().OnOrigin().Named("Table_Food_Img").At(-40, -768).Scaled(0.8f).Hidden(),
            washImg = Piece("wash", -600, -160, 0.8f),
            toiletImg = Piece("toilet", -390, -170, 0.75f)
        );
        for (var i = 0; i < 5; i++)
        {
            var centre = HomeFixture.RoomCentre(HomeRoomIndex.Bedroom1 + i);
            root.Add(beds[2 * i] = Piece("bed", centre.X - 170, centre.Y - 215, 1.05f));
            root.Add(beds[2 * i + 1] = Piece("bed", centre.X + 170, centre.Y - 215, 1.05f));
            root.Add(roomMateHeads[i] = new Node($"RoomMates_{i}").At(centre));
            var bedroom = i;
            root.Add(
                new Button(() => btn_Room_sup(bedroom))
                    .Named($"Room{i}_Sup_Btn")
                    .Sized(180, 180)
                    .At(centre + new Vector2(0, 40))
                    .With(supports[i] = new Image().OnOrigin().Named($"Room{i}_Sup_Img").Scaled(0.75f).Bobbing(8))
            );
        }
        root.With(sofaImg = Piece("sofa", 450, -960, 1.15f), bathImg = Piece("bath", -150, -200, 0.95f));
        root.Add(idols.Build("HOMEIdols_grp"));
        for (var i = 0; i < 5; i++)
            root.Add(bedroomCovers[i] = Locked(HomeRoomIndex.Bedroom1 + i, HomeRoom.Bedrooms[i].NeedsHome));
        // Over the furniture and the members, as a tag may hang low in its room, and over the boards of a locked
        // one, which still says which bedroom it is.
        root.With(tagLayer);

        Bind(root, HomeFixture.Kitchen, btn_Kitchen, new(-470, -690), new(330, 300));
        Bind(root, HomeFixture.Table, btn_Table, new(-40, -830), new(340, 200));
        Bind(root, HomeFixture.Tv, btn_Tv, new(450, -750), new(420, 400));
        Bind(root, HomeFixture.Wash, btn_Wash, new(-600, -120), new(180, 300));
        Bind(root, HomeFixture.Toilet, btn_Toilet, new(-390, -160), new(180, 260));
        Bind(root, HomeFixture.Tub, btn_Bath, new(-150, -190), new(280, 200));
        Action[] rooms = [btn_Room0, btn_Room1, btn_Room2, btn_Room3, btn_Room4];
        for (var i = 0; i < 5; i++)
            Bind(
                root,
                HomeFixture.Bedrooms[i],
                rooms[i],
                HomeFixture.RoomCentre(HomeRoomIndex.Bedroom1 + i) + new Vector2(0, -150),
                new(640, 180)
            );
        return root.ControlledBy(this).ControlledBy(idols);
    }

    Image Room(Node root, HomeRoomIndex index)
    {
        var kind = index.Kind();
        var size = HomeArt.SizeOf(kind);
        var wall = new Image(HomeArt.WallpaperPath(kind, 0)).Named("Wall").Stretched(size.X, size.Y);
        var room = root.Add(
            new Node($"Room_{(int)index}")
                .At(HomeFixture.RoomCentre(index))
                .Sized(size)
                .With(wall, new Box(Palette.Clear, 14).Outlined(Palette.Plum, 8).Sized(size + new Vector2(8)))
        );
        if (index >= HomeRoomIndex.Bedroom1)
            room.Add(
                new Image(HomeArt.TouchesPath(index - HomeRoomIndex.Bedroom1))
                    .Named("Touches")
                    .Stretched(size.X, size.Y)
            );
        var tag = NameTag(() => index.Name(), (int)index, size);
        tagLayer.Add(new Node($"RoomTag_{(int)index}").At(HomeFixture.RoomCentre(index)).Sized(size).With(tag));
        tags.Add((room, tag));
        return wall;
    }

    static Image Piece(string piece, float x, float floor, float scale) =>
        (Image)
            new Image(HomeArt.PiecePath(piece, 0))
                .OnOrigin()
                .Named($"Fur_{piece}")
                .At(x, floor + 150 * scale)
                .Scaled(scale);

    void Bind(Node root, HomeFixture fixture, Action tap, Vector2 place, Vector2 size)
    {
        var button = new Button(tap).Named($"Btn_{fixture.Name}").Sized(size).At(place);
        buttons[fixture] = button;
        root.Add(button);
    }
}
