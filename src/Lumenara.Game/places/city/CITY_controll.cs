using Lumenara.Game.Main;
using Lumenara.Game.Shows;
using Lumenara.Game.Talk;

namespace Lumenara.Game.Places;

/// <summary>
/// The city map, the third place beside the office and the idol home: the company's new office and the atrium are
/// built here, materials are traded, and the downtown, the festival and the broadcast station are entered.
/// </summary>
public sealed partial class CITY_controll : Controller
{
    const float TalkSeconds = 6;
    const float AfterPurchaseSeconds = 3;

    internal static readonly int[] TalkRows =
    [
        Rows.ManagersFindMaterials,
        Rows.CityTalkTrades,
        Rows.CityTalkOwnBuilding,
        Rows.CityTalkDowntown,
        Rows.CityTalkAtrium,
    ];

    int talkLine;
    Node windows = null!;

    /// <summary>The map's speech bubbles and the material bar, which the snow falls behind.</summary>
    Node overWeather = null!;

    /// <summary>The bubbles that stand over the snow, each with its place on the map.</summary>
    readonly List<(Node Bubble, Vector2 Place)> onMap = [];

    /// <summary>The map on show, if any.</summary>
    public static CITY_controll? Live => Stage.Find<CITY_controll>();

    /// <summary>
    /// Leaves the office for the city: running lessons stop and the office is hidden. The main screen's floating
    /// pickups go, and no more come while the map is shown.
    /// </summary>
    public static void Enter()
    {
        Move_notifi.Enter<CITY_controll>(Move_notifi.City);
        Stage.Find("event_panel")?.DestroyChildren();
    }

    /// <summary>Back to the office, which grows at once if the finished building was all it waited for.</summary>
    public static void Leave()
    {
        Move_notifi.BackToOffice(Live?.Node);
        office_controll.CheckOfficeLevel();
    }

    public void btn_exit() => Windows.Open<Move_notifi>();

    public void btn_exit_2()
    {
        if (City.OfficeIsFinished)
            btn_exit();
    }

    public void btn_land_buy()
    {
        if (!City.LandIsOpen || City.OfficeStep != 0)
            return;
        audio_controll.btn_1();
        yes_or_no.Active = true;
        Ask(Rows.NewOffice);
    }

    public void btn_land_buy_yes()
    {
        if (City.OfficeStep == 0 && City.TryBuildOffice())
        {
            audio_controll.cha_ching();
            yes_or_no.Active = false;
            Say(Rows.BuildersOnIt);
            start_check();
        }
        else
            Say(Rows.NotEnoughMoney);
        After(AfterPurchaseSeconds, talk_1);
    }

    public void btn_land_buy_no()
    {
        audio_controll.btn_1();
        (yes_or_no.Active, yes_or_no_art.Active) = (false, false);
        talk_1();
    }

    /// <summary>Pays the building step that is due now, read from the saved game at the tap.</summary>
    public void step_1_up()
    {
        if (City.OfficeStep is >= 1 and < City.OfficeFinished)
            PayStep(City.TryBuildOffice, () => City.OfficeIsFinished ? Rows.BuildingFinished : Rows.BuildersOnIt);
    }

    public void btn_land_buy_art()
    {
        if (City.AtriumStep != 0)
            return;
        audio_controll.btn_1();
        yes_or_no_art.Active = true;
        Ask(Rows.Atrium);
    }

    public void btn_land_buy_yes_art()
    {
        if (City.AtriumStep == 0 && City.TryBuildAtrium())
        {
            audio_controll.cha_ching();
            Say(Rows.BuildersOnIt);
        }
        else
            Say(Rows.NotEnoughMoney);
        yes_or_no_art.Active = false;
        After(AfterPurchaseSeconds, talk_1);
        start_check();
    }

    public void step_1_up_art()
    {
        if (City.AtriumStep == 1)
            PayStep(City.TryBuildAtrium, () => Rows.BuildersOnIt);
    }

    /// <summary>A building step: paid in full or refused, then both plots are drawn anew.</summary>
    void PayStep(Func<bool> build, Func<int> done)
    {
        cancle_invoke();
        if (build())
        {
            audio_controll.levelup();
            Say(done());
        }
        else
        {
            audio_controll.fail();
            Say(Rows.NotEnoughMoney);
        }
        After(AfterPurchaseSeconds, talk_1);
        start_check();
    }

    public void go_artrium()
    {
        if (!City.AtriumIsBuilt)
            return;
        audio_controll.btn_1();
        Windows.Open<artrium_controll>();
    }

    public void btn_springfestival()
    {
        if (!GalaSeason.IsOpen)
            return;
        audio_controll.btn_1();
        SpringFestival.Open();
    }

    public void btn_broad() => BroadcastStation.Open(this);

    protected override void OnCreate()
    {
        Money_controll.Changed += BuildingMaterial_controll;
        Text.Changed += BuildAgain;
    }

    /// <summary>
    /// A change of language, made from the settings over the map, builds the city and its windows again in the new
    /// words, scrolled where the player left it.
    /// </summary>
    void BuildAgain()
    {
        var offset = mapView.Offset;
        var layer = Node.Parent;
        Node.Destroy();
        Windows.Open<CITY_controll>(layer, prepare: city => city.mapView.Offset = offset).Node.SendToBack();
    }

    /// <summary>
    /// The map that keeps the sale strips, the award trophy and the members' talk aside. A map built again in a new
    /// language takes them over before the old one is gone, so the old one must not bring them back.
    /// </summary>
    static CITY_controll? keepingAside;

    protected override void OnStart()
    {
        // The map lies behind the main screen's controls, its windows above them.
        keepingAside = this;
        windows = new Node("city_windows");
        Windows.MainPanel.Add(windows);
        foreach (var window in new Node[] { ex_window, down_town_open_window, ab_get_gem })
            window.SetParent(windows);
        overWeather = Windows.OverWeather.StandInFor(Node, "city_over_weather");
        foreach (var bubble in new Node[] { window_goback, talk_box_t })
        {
            onMap.Add((bubble, bubble.CanvasPosition - mapView.Content.CanvasPosition));
            bubble.SetParent(overWeather);
        }
        materialBar.SetParent(overWeather, keepPlace: true);
        FollowMap();
        Main_controll.Live?.ShowStrips(false);
        date_controll.MakeRoomForMap(true);
        Talkbox_controll.MakeRoomForMap(true);
        start_check();
        talk_1();
        artrium_es_set();
        artrium_ab_set();
        SpringFestival_Enter();
        Every(0, 1, ab_time_set);
    }

    protected override void OnDestroyed()
    {
        Money_controll.Changed -= BuildingMaterial_controll;
        Text.Changed -= BuildAgain;
        windows.Destroy();
        if (keepingAside != this)
            return;
        keepingAside = null;
        Main_controll.Live?.ShowStrips(true);
        date_controll.MakeRoomForMap(false);
        Talkbox_controll.MakeRoomForMap(false);
    }

    protected override void OnFrame() => FollowMap();

    /// <summary>The room kept between the material bar and a bubble beneath it.</summary>
    const float UnderBar = 24;

    /// <summary>
    /// Keeps the bubbles over their speakers as the map scrolls. The map runs on under the material bar and the
    /// calendar above it: a bubble that it carries that far up stops below the bar, so that its words stay whole.
    /// </summary>
    void FollowMap()
    {
        var ceiling = materialPlate.CanvasBounds.Top - UnderBar;
        foreach (var (bubble, place) in onMap)
        {
            bubble.CanvasPosition = mapView.Content.CanvasPosition + place;
            if (bubble.CanvasBounds.Bottom - ceiling is var over and > 0)
                bubble.CanvasPosition -= new Vector2(0, over);
        }
    }

    /// <summary>Both plots, their panels and the material bar, as the saved game has them now.</summary>
    public void start_check()
    {
        DrawOffice();
        DrawAtrium();
        BuildingMaterial_controll();
    }

    void DrawOffice()
    {
        var step = City.OfficeStep;
        img_office.Show(step == 0 ? "city_7" : $"city_7_{step - 1}");
        window_office_lv.Active = step == 0;
        window_office_lv_2.Active = step is > 0 and < City.OfficeFinished;
        // "Tap to move in" calls the company over until it has moved into its top office.
        window_goback.Active = step == City.OfficeFinished && OfficeLevel.Current < OfficeLevel.Top;
        first_office.Active = step != City.OfficeFinished;
        office_sign.Active = office_door.Active = step == City.OfficeFinished;
        office_sign.Text = Company.Name;
        if (step != 0)
            yes_or_no.Active = false;
        var open = City.LandIsOpen;
        window_office_lv_text.Text = Text.Row(open ? Rows.LandForSale : Rows.PlotClosed);
        window_office_lv_text.Colored(open ? Palette.Plum : Palette.White);
        money_text.Colored(open ? Palette.Plum : Palette.White);
        window_office_lv_lock.Active = !open;
        window_office_lv.Interactable = open;
        money_text.Text = Price(City.Unit);
        if (City.NextOfficeStage is { } stage && step > 0)
            DrawStep(stage, iron_text, brick_text, money_text_2, btn_up);
    }

    void DrawAtrium()
    {
        var step = City.AtriumStep;
        img_office_art.Show(
            step switch
            {
                0 => "city_7",
                1 => "city_11_1",
                _ => "city_11",
            }
        );
        window_office_lv_art.Active = step == 0;
        window_office_lv_2_art.Active = step == 1;
        atrium_door.Active = step == City.AtriumBuilt;
        if (step != 0)
            yes_or_no_art.Active = false;
        art_money_text.Text = Price(City.Unit);
        if (City.NextAtriumStage is { } stage && step == 1)
            DrawStep(stage, iron_text_art, brick_text_art, money_text2_art, btn_up_art);
    }

    static void DrawStep(BuildingStage stage, Label iron, Label bricks, Label money, KitButton build)
    {
        iron.Text = $"{Wallet.Balance(Currency.Iron)}/{stage.Materials}";
        bricks.Text = $"{Wallet.Balance(Currency.Bricks)}/{stage.Materials}";
        iron.Colored(Palette.ForPrice(Currency.Iron, stage.Materials));
        bricks.Colored(Palette.ForPrice(Currency.Bricks, stage.Materials));
        money.Text = Price(stage.Money);
        build.Disabled(!stage.IsAffordable);
    }

    /// <summary>The three materials, each beside its own icon.</summary>
    public void BuildingMaterial_controll()
    {
        if (IsDestroyed)
            return;
        // Plain counts, as the atrium writes them.
        iron_t.Text = $"{Wallet.Balance(Currency.Iron)}";
        brick_t.Text = $"{Wallet.Balance(Currency.Bricks)}";
        apple_t.Text = $"{Wallet.Balance(Currency.Apples)}";
        if (ex_window.Active)
            btn_ex_on();
        if (!IsPending(talk_1) || City.OfficeStep > 0)
            RedrawPanels();
    }

    /// <summary>A purchase elsewhere (gems for money, a grant of iron) re-enables or greys the build buttons.</summary>
    void RedrawPanels()
    {
        if (City.NextOfficeStage is { } stage && City.OfficeStep > 0)
            DrawStep(stage, iron_text, brick_text, money_text_2, btn_up);
        if (City.NextAtriumStage is { } atrium && City.AtriumStep == 1)
            DrawStep(atrium, iron_text_art, brick_text_art, money_text2_art, btn_up_art);
    }

    /// <summary>A price of ten thousand trillion or more, in the unit the language counts in.</summary>
    public static string Price(long money) =>
        Language.Code switch
        {
            Language.Korean => $"{money / City.Unit:n0}경",
            Language.Japanese or Language.Simplified or Language.Traditional => $"{money / City.Unit:n0}京",
            _ => $"{money / (City.Unit / 10):n0}Q",
        };

    void talk_1() => Talk(0);

    void Talk(int line)
    {
        cancle_invoke();
        talkLine = line;
        talk_box_t.Text = Text.Row(TalkRows[line]);
        After(TalkSeconds, NextTalk);
    }

    void NextTalk() => Talk((talkLine + 1) % TalkRows.Length);

    void cancle_invoke()
    {
        Cancel(NextTalk);
        Cancel(talk_1);
    }

    void Ask(int subject)
    {
        cancle_invoke();
        // Korean joins the object particle to the plot's name: "'중정 부지'를".
        talk_box_t.Text = Text.Of(
            Screens.City.PlotQuestion,
            Text.Row(subject),
            Text.Row(Rows.PlotWord),
            Text.Row(Rows.WouldYouBuy)
        );
    }

    void Say(int row)
    {
        cancle_invoke();
        talk_box_t.Text = Text.Row(row);
    }
}
