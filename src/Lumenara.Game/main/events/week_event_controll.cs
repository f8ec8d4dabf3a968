using Lumenara.Game.Events;
using Lumenara.Game.Places;
using Lumenara.Game.Shops;
using Lumenara.Game.Talk;

namespace Lumenara.Game.Main;

/// <summary>
/// The main screen's event icons down its right edge, and the clothes event's pickups that float over the screen once
/// the tutorial is over. The countdowns and packages stand at the left edge (<see cref="SidePanel"/>).
/// </summary>
public sealed class week_event_controll : Controller
{
    const float EdgeX = 838;
    const float TopY = 380;

    /// <summary>A caption's lowest letters stay just clear of the plate below, and a bubble of the caption above.</summary>
    const float IconStep = 180;

    /// <summary>The column's name, between the task banner's handle and the first icon.</summary>
    const float HeadingY = 500;
    const float IconScale = 0.76f;
    const int PickupEvery = 7;
    const int PlacesToTry = 12;
    const float BackdropWidth = 1000;

    /// <summary>The room under the clothes event's caption that its points take, before the next icon.</summary>
    const float PointsRoom = 50;

    /// <summary>What a pickup covers around its place: its picture, the tap word under it and its bobbing.</summary>
    static readonly SKRect PickupReach = new(-115, -135, 115, 100);

    /// <summary>Where pickups may land on the screen, edges included.</summary>
    static readonly SKRect PickupArea = SKRect.Create(-830, -1576, 1660, 2806);

    Node icons = null!;
    Launcher[] column = null!;
    Node vip = null!;
    Node sponsor = null!;
    Node vipBubble = null!;
    Node wheelBubble = null!;
    Node clothesBubble = null!;
    Launcher clothesEntry = null!;
    Label point = null!;
    int creat_time = PickupEvery;

    // The pickups draw their places from a source of their own, so that they change no other draw of the game.
    static readonly Random places = new(PickupEvery);

    /// <summary>Pickups may be spawned.</summary>
    public bool creat { get; set; } = true;

    /// <summary>The icons, which stand only after the tutorial.</summary>
    internal Node Build()
    {
        column =
        [
            Icon(Icons.Crown, Palette.Butter, "main.vip", Event_VIP_Open, "event_vip"),
            Icon(Icons.Calendar, Palette.Rose, "main.signin", OpenSignIn, "event_signin"),
            Icon(Art.Load("main/event-topup"), Palette.Mint, "main.topup", OpenWelfare, "event_topup"),
            Icon(Art.Load("main/event-wheel"), Palette.Lilac, "main.turntable", OpenTurntable, "event_turntable"),
            clothesEntry = Icon(
                Art.Load("main/event-clothes"),
                Palette.Ice,
                () => Text.Row(Rows.ClothesEventButton),
                OpenClothesEvent,
                "event_getclo"
            ),
            Icon(Art.Load("main/ramen-logo"), Palette.Cherry, "main.sponsor", OpenSponsor, "event_sponsor"),
        ];
        vip = column[0];
        sponsor = column[^1];
        vipBubble = Kit.RedDot().Named("evnet_popup").At(70, 70);
        vip.Add(vipBubble);
        wheelBubble = column[3].Add(Callout(() => Text.Of(Screens.Main.TurntableBubble)));
        clothesBubble = column[4].Add(Callout(() => Text.Of(Screens.Events.NewMark)));
        clothesEntry.Caption.Named("btn_text");
        clothesEntry.Add(PointsChip());
        CloPoint();
        var heading = Kit.Tag("", Palette.Pink, 240).Named("event_text").At(EdgeX, HeadingY);
        heading.Label.Styled(Kit.Sticker(48)).Following(() => text_controll.event_text);
        icons = new Node("Menu_bottom").With(column).With(heading);
        // The album's strip, as wide as the screen, covers the column while it is open: the icons step out of its way.
        return new Node("EventIcons")
            .With(icons)
            .Animated(
                (_, _) =>
                    icons.Active =
                        Tutorial_controll.Finished
                        && !Stage.FindAll<Production.album_sell_controll>().Any(strip => strip.IsExpanded)
            )
            .ControlledBy(this);
    }

    static Launcher Icon(Sprite? icon, SKColor color, string caption, Action open, string name) =>
        Icon(icon, color, () => Text.Of(caption), open, name);

    static Launcher Icon(Sprite? icon, SKColor color, Func<string> caption, Action open, string name)
    {
        // The column is drawn smaller than a launcher: its captions are larger to stand at the smallest readable size.
        var launcher = Launcher.Shortcut(icon, color, caption, open, MathF.Ceiling(48 / IconScale), 270).Named(name);
        launcher.Scale = new(IconScale);
        return launcher;
    }

    /// <summary>
    /// A word on a bubble over an icon's top, clear of the caption of the icon above: Thai letters sit low in their
    /// line, so the bubble stands low enough to leave them room. It follows the language, as the captions do.
    /// </summary>
    static Node Callout(Func<string> words)
    {
        // Drawn at the column's scale, so its letters are the larger to stand at the readable size.
        var label = Kit.Body("", 300, MathF.Ceiling(48 / IconScale)).Following(words).Colored(Palette.White);
        var patch = Kit.Patch(150, 76, Palette.Cherry)
            .Animated((patch, _) => patch.Width = Math.Clamp(label.TextSize.X + 36, 150, 340));
        return new Node().Named("evnet_popup").With(patch, label).At(0, 46);
    }

    /// <summary>The clothes event's points, on a pill under the entry's caption.</summary>
    Node PointsChip()
    {
        point = Kit.Body("", 170, MathF.Ceiling(48 / IconScale)).Colored(Palette.White).Named("point").LeftAt(-50, 0);
        return new Plate(Palette.Plum, 40, 0)
            .Sized(250, 72)
            .At(0, -177)
            .With(Kit.Icon(Icons.Of(Currency.EventPoints), 80).At(-85, 0), point);
    }

    /// <summary>Shows the clothes event's points as they stand.</summary>
    public void CloPoint() => point.Text = $"{ClothesEvent.Points}";

    protected override void OnStart()
    {
        EventSet();
        EveryReal(0, 1, CreateClick);
    }

    /// <summary>
    /// Shows the icons that the player's buffs leave, and drops the hot-sell package once a buff that it sells is
    /// owned. Each second, so that a redeem code's buff shows at once.
    /// </summary>
    void EventSet()
    {
        vip.Active = !Buffs.Has(Buff.NoVideoAds);
        sponsor.Active = Sponsor.IconShown;
        // The icons that stand close up, from the top.
        var y = TopY;
        foreach (var icon in column.Where(icon => icon.Active))
        {
            icon.Position = new(EdgeX, y);
            y -= IconStep + (icon == clothesEntry ? PointsRoom : 0);
        }
        CloPoint();
        if (Buffs.Has(Buff.Profit) || Buffs.Has(Buff.Speed) || Buffs.Has(Buff.Automation))
            Stage.Find<cash_sell_controll>()?.Node.Destroy();
    }

    /// <summary>One second of the pickup count: a pickup every seven seconds, after the tutorial.</summary>
    void CreateClick()
    {
        EventSet();
        if (--creat_time > 0)
            return;
        creat_time = PickupEvery;
        if (creat && Tutorial_controll.Finished)
            time_check_5();
    }

    /// <summary>A pickup somewhere in the area, though never over a control, which it would take the presses of.</summary>
    void time_check_5()
    {
        if (Stage.Find("event_panel") is { } event_panel && ClearPlace(event_panel) is { } place)
            Templates.Spawn("Prefab/click_getclo", event_panel).At(place);
    }

    /// <summary>
    /// A place for a floating pickup on the events' layer where it covers none of the main screen's buttons and words;
    /// none if none is found, and none in the city, whose map covers the main screen that the pickups float over.
    /// </summary>
    public static Vector2? ClearPlace(Node event_panel)
    {
        if (Move_notifi.NowPLACE == Move_notifi.City || event_panel.Parent is not { } screen)
            return null;
        var taken = Taken(screen);
        for (var tries = 0; tries < PlacesToTry; tries++)
        {
            var place = new Vector2(
                PickupArea.Left + PickupArea.Width * places.NextSingle(),
                PickupArea.Top + PickupArea.Height * places.NextSingle()
            );
            var (low, high) = (
                event_panel.ToCanvas(place + new Vector2(PickupReach.Left, PickupReach.Top)),
                event_panel.ToCanvas(place + new Vector2(PickupReach.Right, PickupReach.Bottom))
            );
            var covers = new SKRect(low.X, low.Y, high.X, high.Y);
            if (!taken.Exists(covers.IntersectsWith))
                return place;
        }
        return null;
    }

    /// <summary>
    /// Where the screen's shown words, buttons and papers lie, the other pickups' and the talk box's included; the bare office, whose press
    /// only clears the selection, is no button to keep clear of, nor is the backdrop.
    /// </summary>
    static List<SKRect> Taken(Node screen)
    {
        var taken = new List<SKRect>();
        foreach (var node in screen.Subtree())
        {
            // The members' talk box, shown or between two remarks.
            if (node.Get<Talkbox_controll>() is { } talk)
                taken.Add(talk.Reach);
            if (!node.IsShown)
                continue;
            if (node is Label { Text: not "" } label)
                taken.Add(label.WordsBounds());
            else if (node is Button && node.Width < BackdropWidth)
                taken.Add(node.CanvasBounds);
            // A sale strip's paper, whose bars and figures a pickup would hide.
            else if (node is not Button && node.BlocksInput && node.Width < Stage.Size.X)
                taken.Add(node.CanvasBounds);
        }
        return taken;
    }

    /// <summary>The VIP offer: the company shop at its buffs page, once the tutorial is over.</summary>
    public void Event_VIP_Open()
    {
        if (!Tutorial_controll.Finished)
            return;
        audio_controll.btn_1();
        vipBubble.Active = false;
        Windows.Open<shop_controll>(prepare: shop => shop.btn_buff_shop());
    }

    public void OpenSignIn() => Open<event_signin2>();

    /// <summary>The welfare window, on the online-time gifts that its icon is named for.</summary>
    public void OpenWelfare() => Open<event_onlinegifts>();

    public void OpenTurntable()
    {
        // Its bubble stays off until the main screen is built anew, as the clothes event's does.
        wheelBubble.Active = false;
        Open<event_turntable>();
    }

    public void OpenSponsor()
    {
        audio_controll.btn_1();
        molvan_contect.Open();
    }

    /// <summary>The clothes event's item pool, where its points buy hair, outfits and special items.</summary>
    public void OpenClothesEvent()
    {
        clothesBubble.Active = false;
        Open<event_get_gem_3_1>();
    }

    static void Open<T>()
        where T : EventPanel
    {
        audio_controll.btn_1();
        EventPanel.Open<T>();
    }
}
