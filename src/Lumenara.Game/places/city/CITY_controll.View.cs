namespace Lumenara.Game.Places;

public sealed partial class CITY_controll
{
    /// <summary>The map is taller than the screen by this much, and scrolls.</summary>
    const float MapHeight = 3944;

    /// <summary>Where the three rows of buildings stand, on the sidewalk above each avenue.</summary>
    const float UpperRow = 290;
    const float MiddleRow = -510;
    const float LowerRow = -1310;

    const float OfficeX = -100;
    const float AtriumX = -480;

    /// <summary>The festival gate stands in from the right edge, whose event icons float over the map.</summary>
    const float FestivalX = 540;

    /// <summary>
    /// The left edge's event tabs float over the map too: a name there lies on the sidewalk under its building, its
    /// left end this far clear of them.
    /// </summary>
    const float TabsGap = 30;

    static float ClearOfTabs(float width) => Shops.SidePanel.ColumnRight + TabsGap + width / 2;

    const float StationX = -700;
    const float StationTagWidth = 470;

    // Wide enough that the longest language's "Coming soon" keeps a readable size beside the side panels.
    const float ComingSoonWidth = 400;

    Image img_office = null!;
    CardButton window_office_lv = null!;
    Label window_office_lv_text = null!;
    Node window_office_lv_lock = null!;
    Label money_text = null!;
    Node yes_or_no = null!;
    Node window_office_lv_2 = null!;
    Label iron_text = null!;
    Label brick_text = null!;
    Label money_text_2 = null!;
    KitButton btn_up = null!;
    Node window_goback = null!;
    Node first_office = null!;
    Node office_door = null!;
    Label office_sign = null!;

    Image img_office_art = null!;
    Node window_office_lv_art = null!;
    Label art_money_text = null!;
    Node window_office_lv_2_art = null!;
    Label iron_text_art = null!;
    Label brick_text_art = null!;
    Label money_text2_art = null!;
    KitButton btn_up_art = null!;
    Node yes_or_no_art = null!;
    Node atrium_door = null!;

    Node materialBar = null!;
    Node materialPlate = null!;
    Label iron_t = null!;
    ScrollView mapView = null!;
    Label brick_t = null!;
    Label apple_t = null!;
    SpeechBubble talk_box_t = null!;

    [Template("Prefab/CITY")]
    Node Build()
    {
        var map = new Node("city_map")
            .Sized(Stage.Width, MapHeight)
            .With(
                new Image("city/map").OnOrigin(),
                Cloud(1700, 0.9f, 14, 200),
                Cloud(1420, 0.7f, 9, 1500),
                Cloud(1130, 0.6f, 6, 900),
                Building("city/station", btn_broad, StationX, UpperRow, 0.75f, 460, 860).Named("broad_box"),
                NamePlate(Text.Row(Rows.BroadcastStation), Palette.Lilac, StationTagWidth, btn_broad)
                    .Named("broad_tag")
                    .At(ClearOfTabs(StationTagWidth), UpperRow - 70),
                first_office = new Image("city/first_office")
                    .OnOrigin()
                    .Named("first_office")
                    .Scaled(0.8f)
                    .At(700, UpperRow),
                img_office = new Image("city_7").OnOrigin().Named("img_office").At(OfficeX, UpperRow),
                // The finished building leads to the move panel, as its bubble does until the company has moved in.
                office_door = new Button(btn_exit_2).Named("office_door").Sized(600, 1000).At(OfficeX, UpperRow + 500),
                office_sign = Kit.Outlined("", 250, 48).Verbatim().Named("office_sign").At(OfficeX, UpperRow + 1005),
                Figure.Manager().Scaled(0.8f).StandingAt(380, UpperRow - 10),
                // The longest language's talk takes four lines at a readable size: the bubble grows up from the
                // manager's head, clear of the office's boards on its left and of the settings shortcut on its right.
                talk_box_t = Kit.Bubble("", 600, 350, -120).Named("tolkbox").At(400, 1095),
                Balloon(),
                img_office_art = new Image("city_7").OnOrigin().Named("img_office_art").At(AtriumX, MiddleRow),
                atrium_door = new Button(go_artrium)
                    .Named("go_artrium")
                    .Sized(660, 560)
                    .At(AtriumX, MiddleRow + 290)
                    .With(
                        NamePlate(Text.Row(Rows.Atrium), Palette.Mint, 360, go_artrium).Named("atrium_tag").At(0, -380)
                    ),
                OutdoorScreen(),
                Festival(),
                Building("city/downtown", btn_downtown_window_open, -330, LowerRow, 1, 740, 520)
                    .Named("downtown")
                    .With(Kit.Tag(Text.Row(Rows.Downtown), Palette.Butter, 340).At(0, -100)),
                Building("city/market", btn_ex_on, 380, LowerRow, 0.9f, 460, 420)
                    .Named("market")
                    .With(Kit.Tag(Text.Of(Screens.City.Market), Palette.Rose, 440).At(0, -100)),
                new Image("city_7").OnOrigin().Scaled(0.42f).At(-770, LowerRow),
                Kit.Tag(Text.Row(Rows.ComingSoon), Palette.White, ComingSoonWidth)
                    .Named("preparing_text")
                    .At(ClearOfTabs(ComingSoonWidth), LowerRow - 70),
                OfficePanels(),
                AtriumPanels()
            );
        mapView = new ScrollView(map).Named("city_scroll").Sized(Stage.Size);
        return new Node()
            .With(mapView, materialBar = MaterialBar(), TradeWindow(), DowntownWindow(), RewardBox())
            .ControlledBy(this);
    }

    static Node Cloud(float y, float scale, float speed, float start)
    {
        const float sky = Stage.Width + 500;
        return new Image(Icons.Cloud)
            .Tinted(Palette.White)
            .Scaled(scale)
            .Animated((cloud, time) => cloud.At((start + time * speed) % sky - sky / 2, y));
    }

    /// <summary>A picture standing on its base that can be tapped.</summary>
    static Button Building(string sprite, Action tap, float x, float floor, float scale, float width, float height) =>
        (Button)
            new Button(tap)
                .Sized(width, height)
                .At(x, floor + height / 2)
                .With(new Image(sprite).OnOrigin().Scaled(scale).At(0, -height / 2));

    /// <summary>
    /// A building's name on the sidewalk, which players tap as often as the building: it opens what the building
    /// opens, since some plates stand outside their building's own area.
    /// </summary>
    static Button NamePlate(string name, SKColor color, float width, Action tap) =>
        (Button)new Button(tap).Sized(width, 76).With(Kit.Tag(name, color, width));

    Node MaterialBar() =>
        new Node("material_bar")
            .At(0, 1235)
            .With(
                // Opaque: the map scrolls under it, and its texts must not read through. The counts are stickers,
                // since plum letters vanish on the dark bar.
                materialPlate = Kit.Patch(1300, 140, Palette.Night).At(0, 0),
                // Each count has room for six digits before the next icon.
                Kit.Icon(Icons.Iron, 100).At(-580, 0),
                iron_t = Kit.Outlined("0", 240, 64).Named("iron_t").LeftAt(-525, 0),
                Kit.Icon(Icons.Brick, 100).At(-225, 0),
                brick_t = Kit.Outlined("0", 240, 64).Named("brick_t").LeftAt(-170, 0),
                Kit.Icon(Icons.Apple, 100).At(130, 0),
                apple_t = Kit.Outlined("0", 190, 64).Named("apple_t").LeftAt(185, 0),
                Kit.Button(Text.Of(Screens.City.Move), btn_exit, Palette.Sky, 260, 124).Named("btn_exit").At(510, 0)
            );

    Node OfficePanels()
    {
        // A closed plot is grey with white words.
        window_office_lv = Kit.CardButton(800, 340, btn_land_buy).Named("window_office_lv");
        window_office_lv.LockedColor = Palette.Mauve;
        // The board reaches left of the office to the event tabs, so that its right edge stays clear of the manager's
        // talk, which the map may carry down beside it (below the material bar).
        window_office_lv
            .At(ClearOfTabs(800), UpperRow + 440)
            .With(
                // The lock stands beside the condition, not over its first line; three lines hold the longest
                // language at a readable size.
                window_office_lv_text = Kit.Paragraph("", 660, 198, 48).At(50, 60),
                window_office_lv_lock = Kit.Icon(Icons.Lock, 100).At(-340, 60),
                Kit.Icon(Icons.Money, 80).At(-90, -100),
                money_text = Kit.Name("", 260).LeftAt(-40, -100)
            );
        window_office_lv_2 = StepPanel(
                "window_office_lv_2",
                step_1_up,
                out iron_text,
                out brick_text,
                out money_text_2,
                out btn_up
            )
            // Left of the office's middle, so that its right edge stays clear of the manager's talk.
            .At(OfficeX - 90, UpperRow + 560);
        btn_up.Named("btn_up");
        yes_or_no = Confirmation("yes_or_no", btn_land_buy_yes, btn_land_buy_no).At(OfficeX, UpperRow + 200);
        // Two lines at the body's size in every language, under the manager's talk and clear of it.
        window_goback = new Button(btn_exit_2)
            .Named("window_goback")
            .Sized(640, 230)
            .At(OfficeX - 90, UpperRow + 470)
            .With(Kit.Bubble(Text.Row(Rows.BuildingFinished), 640, 230, 0).Pulsing());
        return new Node("office_panels").With(window_office_lv, window_office_lv_2, yes_or_no, window_goback);
    }

    /// <summary>
    /// The site's board stands in the gap right of the building, left of the festival's plates, so that the building
    /// going up shows whole.
    /// </summary>
    const float AtriumBoardX = 60;
    const float AtriumBoardWidth = 360;

    Node AtriumPanels()
    {
        var land = Kit.CardButton(560, 260, btn_land_buy_art).Named("window_office_lv_art");
        // The plot's price and its question stand clear of the event tabs on the left edge.
        window_office_lv_art = land.At(MathF.Max(AtriumX, ClearOfTabs(560)), MiddleRow + 380)
            .With(
                Kit.Body(Text.Row(Rows.Atrium), 500).Named("art_t").At(0, 70),
                Kit.Icon(Icons.Money, 80).At(-90, -50),
                art_money_text = Kit.Name("", 240).LeftAt(-40, -50)
            );
        window_office_lv_2_art = StepPanel(
                "window_office_lv_2_art",
                step_1_up_art,
                out iron_text_art,
                out brick_text_art,
                out money_text2_art,
                out btn_up_art,
                AtriumBoardWidth
            )
            .At(AtriumBoardX, MiddleRow + 290);
        btn_up_art.Named("btn_up_art");
        // Far enough below the price card that its shadow and foot show whole above the OK and Cancel.
        yes_or_no_art = Confirmation("yes_or_no_art", btn_land_buy_yes_art, btn_land_buy_no)
            .At(MathF.Max(AtriumX, ClearOfTabs(660)), MiddleRow + 80);
        return new Node("atrium_panels").With(window_office_lv_art, window_office_lv_2_art, yes_or_no_art);
    }

    /// <summary>The board of a building site: what the next step needs, and the button that pays it.</summary>
    static Node StepPanel(
        string name,
        Action build,
        out Label iron,
        out Label bricks,
        out Label money,
        out KitButton button,
        float width = 460
    ) =>
        // One need a line, so that "10000/700" keeps the name size beside its icon.
        Kit.Card(width, 560)
            .Named(name)
            .With(
                Kit.Icon(Icons.Iron, 80).At(60 - width / 2, 205),
                iron = Kit.Name("", width - 140).LeftAt(105 - width / 2, 205),
                Kit.Icon(Icons.Brick, 80).At(60 - width / 2, 105),
                bricks = Kit.Name("", width - 140).LeftAt(105 - width / 2, 105),
                Kit.Icon(Icons.Money, 80).At(60 - width / 2, 5),
                money = Kit.Name("", width - 140).LeftAt(105 - width / 2, 5),
                // Nearly the card's width, for the longest language's word.
                button = Kit.PrimaryButton(Text.Row(Rows.Upgrade), build, width - 16, 150).At(0, -165)
            );

    static Node Confirmation(string name, Action yes, Action no) =>
        Kit.Panel(660, 200)
            .Named(name)
            .Hidden()
            .With(
                // Wide enough for the Japanese "Cancel" at the smallest size.
                Kit.PrimaryButton(Text.Row(Rows.Agree), yes, 304, 140).Named("yes_t").At(-159, 0),
                Kit.SecondaryButton(Text.Row(Rows.Dismiss), no, 304, 140).Named("no_t").At(159, 0)
            );
}
