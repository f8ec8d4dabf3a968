namespace Lumenara.Game.Places;

public sealed partial class Downtown_controll
{
    const float StreetWidth = 3200;
    const float Avenue = 420;
    const float ShopX = 620;
    const float RoadHeight = 300;
    const float Pavement = 90;

    /// <summary>
    /// The three streets across the avenue, and the park below them. The top street lies low enough that its signs
    /// stand below the band where the street stops.
    /// </summary>
    static readonly float[] Streets = [-1700, 400, 2440];
    const float ParkY = -2500;
    const float AvenueBottom = -2250;
    const float AvenueTop = 3400;
    const float ControlsY = 1440;

    /// <summary>
    /// The pad and the joystick stand on a deck along the screen's foot, over the street, so that the passers-by walk
    /// on out of sight behind it and never under a button.
    /// </summary>
    const float DeckTop = -1010;

    /// <summary>
    /// The clock, the leave button and the currency bar stand on a band along the screen's top, over the street, as the
    /// pad stands on the deck: the passers-by of the top road walk on behind it and never under the bar's chips.
    /// </summary>
    internal const float BandBottom = ControlsY - 90;

    // The talk box ends above the deck, so that the pad and the stick stay whole and can be pressed while it shows.
    const float TalkBoxY = -460;
    const float TalkBoxHeight = 1060;
    const float TalkTop = TalkBoxY + TalkBoxHeight / 2;

    static readonly SKColor Grass = SKColor.Parse("#9BE38A");
    static readonly SKColor Road = SKColor.Parse("#A48CEB");
    static readonly SKColor Lawn = SKColor.Parse("#C9F2B8");

    Node BG_obj = null!;
    Node BG_obj_2 = null!;
    Node NPC_P_front = null!;
    Node NPC_P_back = null!;
    Node CD_obj = null!;
    Figure director = null!;
    JoyStick _JoyStick = null!;
    Label Timer_t = null!;
    Window EndWindow = null!;

    Node TalkingBox = null!;
    Figure talkFigure = null!;
    Bar HeartImg = null!;
    Label TalkingText = null!;
    Node AnswerBtn_Obj = null!;
    Label Answer_0_text = null!;
    Label Answer_1_text = null!;
    Node TalkingExitBtn = null!;
    Node Plusheart_obj = null!;
    Label Plusheart_t = null!;
    Node Info_obj = null!;
    readonly Label[] profileLines = new Label[6];
    Window NPC_reward_window = null!;
    Label Reward_amount_t = null!;
    Window Get_TR_INfoEvent = null!;
    Figure revealFigure = null!;
    Label Get_TR_content_t = null!;

    [Template("Prefab/Downtown")]
    Node Build()
    {
        director = Figure.Manager().Scaled(0.62f).At(0, 60);
        CD_obj = new Node(CastingDirector.Name).Sized(120, 90).At(0, -400).With(director);
        CD_obj.Attach(new Collider(NPC_0.Space, isTrigger: true));
        CD_obj.Attach(new CastingDirector(this));
        var joystick = new Node("JoyStick")
            .Sized(400, 400)
            .Blocking()
            .At(560, -1330)
            .With(new Image("downtown/joystick").OnOrigin(), new Image("downtown/knob").OnOrigin().Named("Stick"));
        _JoyStick = joystick.Attach(new JoyStick(this));
        return new Node()
            .Sized(Stage.Size)
            .Blocking()
            .With(
                Kit.Patch(Stage.Width + 40, Stage.Height + 40, Grass).At(0, 0),
                BG_obj = Street().Named("BG_obj"),
                OpenStreet(NPC_P_back = new Node("NPC_P_back")),
                CD_obj,
                OpenStreet(NPC_P_front = new Node("NPC_P_front")),
                BG_obj_2 = Foreground().Named("BG_obj_2"),
                Kit.Panel(Stage.Width + 40, DeckTop + Stage.Height / 2 + 40, Palette.Grape)
                    .Named("deck")
                    .Blocking()
                    .At(0, (DeckTop - Stage.Height / 2 - 40) / 2),
                Kit.Panel(Stage.Width + 40, Stage.Height / 2 - BandBottom + 40, Palette.Grape)
                    .Named("band")
                    .Blocking()
                    .At(0, (BandBottom + Stage.Height / 2 + 40) / 2),
                Controls(),
                joystick,
                TalkBox(),
                RewardWindow(),
                RevealWindow(),
                EndOfVisit()
            )
            .ControlledBy(this);
    }

    /// <summary>The open street between the band and the deck, where the passers-by are seen.</summary>
    static readonly SKRect OpenStreetArea = new(-Stage.Width / 2, DeckTop, Stage.Width / 2, BandBottom);

    /// <summary>
    /// A layer of passers-by shows only in the open street: one that walks on behind the band or the deck is out of
    /// sight there, as the player sees her, and no face of hers stands under the bar's chips, the clock or the pad.
    /// </summary>
    static Node OpenStreet(Node walkers) =>
        new Mask()
            .Sized(OpenStreetArea.Width, OpenStreetArea.Height)
            .At(OpenStreetArea.MidX, OpenStreetArea.MidY)
            .With(walkers);

    /// <summary>While the talk box stands over the street, the passers-by behind it are out of sight as well.</summary>
    void OpenStreetDownTo(float bottom)
    {
        foreach (var layer in new[] { NPC_P_back, NPC_P_front })
        {
            layer.Parent!.Size = new(OpenStreetArea.Width, BandBottom - bottom);
            layer.Parent.Position = new(OpenStreetArea.MidX, (BandBottom + bottom) / 2);
        }
        FollowStreet();
    }

    /// <summary>The avenue, three streets with their shops, and the park; borders along every road.</summary>
    static Node Street()
    {
        var street = new Node();
        // Tufts and flowers over the grass, tone on tone, so that the fields read as lawns and not as paint.
        foreach (var y in new[] { -1900f, -700, 500, 1700, 2900 })
        foreach (var x in new[] { -900f, 900 })
            street.Add(new Image("downtown/lawn").OnOrigin().At(x, y));
        street.Add(Kit.Patch(StreetWidth, 540, Lawn).At(0, ParkY));
        // Pavements along the avenue, between the streets that cross it.
        var crossings = new List<float> { AvenueBottom };
        foreach (var y in Streets)
            crossings.AddRange([y - RoadHeight / 2 - Pavement, y + RoadHeight / 2 + Pavement]);
        crossings.Add(AvenueTop);
        for (var part = 0; part + 1 < crossings.Count; part += 2)
            foreach (var side in new[] { -1, 1 })
                street.Add(
                    new Image("downtown/sidewalk-v")
                        .OnOrigin()
                        .Stretched(Pavement, crossings[part + 1] - crossings[part])
                        .At(side * (Avenue + Pavement) / 2, (crossings[part] + crossings[part + 1]) / 2)
                );
        street.Add(Kit.Patch(Avenue, AvenueTop - AvenueBottom, Road).At(0, (AvenueTop + AvenueBottom) / 2));
        for (var y = AvenueBottom + 150; y < AvenueTop; y += 300)
            street.Add(Kit.Patch(26, 130, Palette.White.Faded(0.7f)).At(0, y));
        foreach (var y in Streets)
        {
            // A paved pavement on each side, its kerb towards the road.
            foreach (var half in new[] { -StreetWidth / 4, StreetWidth / 4 })
            {
                street.Add(new Image("downtown/sidewalk").OnOrigin().At(half, y + (RoadHeight + Pavement) / 2));
                var below = new Image("downtown/sidewalk").OnOrigin().At(half, y - (RoadHeight + Pavement) / 2);
                below.Scale = new(1, -1);
                street.Add(below);
            }
            street.Add(Kit.Patch(StreetWidth, RoadHeight, Road).At(0, y));
            for (var x = -1500f; x <= 1500; x += 300)
                if (Math.Abs(x) > Avenue)
                    street.Add(Kit.Patch(130, 24, Palette.White.Faded(0.7f)).At(x, y));
            for (var stripe = -2; stripe <= 2; stripe++)
                street.Add(Kit.Patch(360, 30, Palette.White.Faded(0.85f)).At(0, y + stripe * 56));
        }
        // Beside the avenue, so that a sign reads whole from where the walk starts, not cut at the screen's edge.
        Shop(street, "downtown/donut", Screens.Downtown.Donuts, -ShopX, Streets[0]);
        Shop(street, "downtown/coffee", Screens.Downtown.Coffee, ShopX, Streets[0]);
        Shop(street, "downtown/icecream", Screens.Downtown.IceCream, -ShopX, Streets[1]);
        Shop(street, "downtown/mart", Screens.Downtown.Mart, ShopX, Streets[1]);
        Shop(street, "downtown/market", Screens.Downtown.Market, -ShopX, Streets[2]);
        // Hedges, planters, a bus stop and bunting between the shops' signs: the blocks are lived in.
        foreach (var road in Streets)
            street.Add(new Image("downtown/bunting").OnOrigin().Scaled(0.9f).At(0, road + RoadHeight / 2 + 560));
        foreach (
            var (x, y) in new[]
            {
                (-480f, -700f),
                (480f, -250f),
                (-480f, 1500f),
                (480f, 1950f),
                (-480f, 3150f),
                (-650f, AvenueBottom - 70),
                (650f, AvenueBottom - 70),
                (-1150f, AvenueBottom - 70),
                (1150f, AvenueBottom - 70),
            }
        )
            street.Add(new Image("downtown/hedge").OnOrigin().At(x, y));
        foreach (var (x, y) in new[] { (380f, -650f), (-380f, 1100f), (380f, 1500f), (380f, 3000f) })
            street.Add(new Image("downtown/planter").OnOrigin().At(x, y));
        street.Add(new Image("downtown/busstop").OnOrigin().At(-470, -170));
        street.Add(new Image("downtown/fountain").OnOrigin().At(-300, ParkY + 20));
        street.Add(new Image("downtown/bench").OnOrigin().At(420, ParkY + 60));
        // The park's and the avenue's names are wide enough for the longest language at a readable size. The park's
        // hangs at the avenue's end, over its gate: the street stops scrolling with the park at the screen's foot, and
        // there the avenue's end is the only strip above the deck, whichever way the walk has gone.
        street.Add(Kit.Tag(Text.Of(Screens.Downtown.Park), Palette.Mint, 520).At(0, AvenueBottom + 50));
        street.Add(Kit.Tag(Text.Of(Screens.Downtown.Avenue), Palette.Lilac, 580).At(0, Streets[1] - 520));
        // Flower beds in the open blocks, under the trees, so that the fields between the streets read as gardens.
        foreach (var (x, y) in new[] { (-920f, -420f), (920f, -420f), (-920f, 1720f), (920f, 1720f), (1000f, 3050f) })
            street.Add(new Image("downtown/garden").At(x, y));
        foreach (
            var (x, y) in new[]
            {
                (700f, 2640f),
                (1150f, 2660f),
                (-1250f, -2300f),
                (1300f, -2320f),
                (1250f, -1000f),
                (-650f, 1300f),
            }
        )
            street.Add(new Image("props/tree").OnOrigin().At(x, y));
        Walls(street);
        return street;
    }

    static void Shop(Node street, string sprite, string name, float x, float road)
    {
        var floor = road + RoadHeight / 2 + 40;
        street.Add(new Image(sprite).OnOrigin().At(x, floor));
        // The name takes the sign board right of its emblem, which runs nearly the whole shop front so that the
        // longest names keep a readable size.
        street.Add(Kit.Name(Text.Of(name), 540).Colored(Palette.White).Named("shop_sign").At(x + 50, floor + 480));
        // The lamp stands on the shop's far side, the avenue being too near on the other.
        street.Add(new Image("downtown/lamp").OnOrigin().At(x + MathF.Sign(x) * 420, floor - 20));
    }

    /// <summary>Horizontal borders along the streets and the park, vertical ones along the avenue between them.</summary>
    static void Walls(Node street)
    {
        float[] horizontal =
        [
            .. Streets.SelectMany(y => new[] { y + RoadHeight / 2, y - RoadHeight / 2 }),
            AvenueBottom,
        ];
        foreach (var y in horizontal)
        foreach (var side in new[] { -1, 1 })
            street.Add(Wall(CastingDirector.HorizontalWall, side * (Avenue / 2 + 800), y, 1600, 30));
        var edges = new List<float> { AvenueBottom };
        foreach (var y in Streets)
            edges.AddRange([y - RoadHeight / 2, y + RoadHeight / 2]);
        edges.Add(AvenueTop);
        for (var part = 0; part + 1 < edges.Count; part += 2)
            foreach (var side in new[] { -1, 1 })
                street.Add(
                    Wall(
                        CastingDirector.VerticalWall,
                        side * (Avenue / 2 + 15),
                        (edges[part] + edges[part + 1]) / 2,
                        30,
                        edges[part + 1] - edges[part]
                    )
                );
    }

    static Node Wall(string name, float x, float y, float width, float height)
    {
        var wall = new Node(name).Sized(width, height).At(x, y);
        wall.Attach(new Collider(NPC_0.Space, isTrigger: true));
        return wall;
    }

    static Node Foreground() => new Node();

    Node Controls() =>
        new Node("controls").With(
            // The clock and the leave button sit right under the currency bar, above the top street's sign boards
            // where the street stops at its end.
            Kit.Card(420, 124, Palette.Night.Faded(0.8f))
                .At(0, ControlsY)
                .With(
                    Kit.Icon(Icons.Clock, 90).At(-130, 0),
                    Timer_t = Kit.Title("0:30", 240).Named("Timer_t").Colored(Palette.White).At(40, 0)
                ),
            Kit.Button(Text.Of(Screens.Downtown.Leave), Btn_Exit_Downtown, Palette.Rose, 300, 130)
                .Named("Btn_Exit_Downtown")
                .At(700, ControlsY),
            Kit.RoundButton(Icons.Up, Btn_UP, Palette.Violet, 170).Named("Btn_UP").At(-560, -1150),
            Kit.RoundButton(Icons.Down, Btn_DOWN, Palette.Violet, 170).Named("Btn_DOWN").At(-560, -1510),
            Kit.RoundButton(Icons.Left, Btn_LEFT, Palette.Violet, 170).Named("Btn_LEFT").At(-745, -1330),
            Kit.RoundButton(Icons.Right, Btn_RIGHT, Palette.Violet, 170).Named("Btn_RIGHT").At(-375, -1330),
            Kit.RoundButton(Icons.Pause, Btn_STOP, Palette.Pink, 150).Named("Btn_STOP").At(-560, -1330)
        );

    Node TalkBox()
    {
        talkFigure = new Figure(Look.Dummy("mh_co_3", "mc_co_3")).Scaled(1.1f);
        TalkingBox = Kit.Panel(1720, TalkBoxHeight)
            .Named("TalkingBox")
            .Blocking()
            .At(0, TalkBoxY)
            .Hidden()
            .With(
                Kit.Portrait(480, 760, Palette.Ice).At(-560, 80).With(talkFigure.At(0, -40)),
                Kit.Icon(Icons.Heart, 80).At(-740, -380),
                HeartImg = Kit.Bar(Palette.Pink, 380, 44).Named("HeartImg").At(-520, -380),
                // The count is the pill's own words, which the pill holds whole.
                Plusheart_obj = Kit.Tag("", Palette.Pink, 160)
                    .Scaled(1.3f)
                    .Named("Plusheart_obj")
                    .At(-560, 400)
                    .Hidden(),
                Kit.Card(1080, 330)
                    .At(250, 300)
                    .With(TalkingText = Kit.Paragraph("", 1000, 290, 56).Named("TalkingText")),
                Info_obj = Profile().At(250, -80),
                AnswerBtn_Obj = new Node("AnswerBtn_Obj")
                    .At(250, -380)
                    .With(
                        Kit.Button("", Btn_Answer_0, Palette.Sky, 520, 150).Named("Btn_Answer_0").At(-270, 0),
                        Kit.Button("", Btn_Answer_1, Palette.Sky, 520, 150).Named("Btn_Answer_1").At(270, 0)
                    ),
                TalkingExitBtn = Kit.PrimaryButton(Text.Row(Rows.Ok), Btn_Exit_TalkingBox, 420, 150)
                    .Named("TalkingExitBtn")
                    .At(250, -380)
            );
        Plusheart_t = ((Pill)Plusheart_obj).Label.Colored(Palette.White);
        Answer_0_text = ((KitButton)AnswerBtn_Obj.Children[0]).Label;
        Answer_1_text = ((KitButton)AnswerBtn_Obj.Children[1]).Label;
        return TalkingBox;
    }

    Node Profile()
    {
        var profile = Kit.Card(1080, 360, Palette.Cream).Named("Info_obj");
        // A long line once told ("Hometown : Guangzhou") takes a second line rather than shrinking.
        for (var line = 0; line < profileLines.Length; line++)
            profile.Add(
                profileLines[line] = Kit.Small("", 500)
                    .SecondLineBelowReadable(105)
                    .LeftAt(line % 2 == 0 ? -510 : 20, 110 - 110 * (line / 2))
            );
        return profile;
    }

    Window RewardWindow()
    {
        var window = Kit.Window(Text.Row(Rows.Notice), Btn_Exit_NPC_reward_window, 1100, 1000)
            .Named("NPC_reward_window");
        NPC_reward_window = window;
        window.Active = false;
        window.With(
            Effects.Halo(460).At(0, 160),
            Kit.Icon(Icons.Emerald, 240).At(0, 160),
            Reward_amount_t = Kit.Title("", 400).Named("Reward_amount_t").At(0, -40),
            Kit.Body(Text.Row(Rows.RewardReceived), 900).At(0, -170),
            Kit.PrimaryButton(Text.Row(Rows.Ok), Btn_Exit_NPC_reward_window, 400, 160).At(0, window.FooterY)
        );
        return window;
    }

    Window RevealWindow()
    {
        revealFigure = new Figure(Look.Dummy("mh_co_3", "mc_co_3"));
        var window = Kit.Window(Text.Row(Rows.ProfileRevealed), Btn_Exit_GetTR_Info, 1400, 1700)
            .Named("Get_TR_INfoEvent");
        Get_TR_INfoEvent = window;
        window.Active = false;
        window.With(
            Kit.Portrait(560, 640, Palette.Butter).At(0, 300).With(Effects.Twinkles(520, 600), revealFigure.At(0, -20)),
            Get_TR_content_t = Kit.Paragraph("", 1200, 330, 60).Named("Get_TR_content_t").At(0, -250),
            Kit.PriceButton(Icons.Gem, $"+{TraineeProfile.RevealGems}", Btn_Exit_GetTR_Info, 420, 170)
                .At(0, window.FooterY)
        );
        return window;
    }

    Window EndOfVisit()
    {
        var window = Kit.Window(Text.Row(Rows.Notice), Btn_Exit_Downtown, 1200, 900).Named("EndWindow");
        EndWindow = window;
        window.Active = false;
        window.With(
            Kit.Icon(Icons.Clock, 200).At(0, 130),
            Kit.Paragraph(Text.Row(Rows.VisitOver), 1000, 200, 60).At(0, -90),
            Kit.PrimaryButton(Text.Row(Rows.Ok), Btn_Exit_Downtown, 420, 160).Named("EndOk_t").At(0, window.FooterY)
        );
        return window;
    }
}
