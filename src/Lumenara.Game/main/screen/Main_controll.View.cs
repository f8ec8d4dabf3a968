using Lumenara.Game.App;
using Lumenara.Game.Incidents;
using Lumenara.Game.Shops;
using Lumenara.Game.Talk;

namespace Lumenara.Game.Main;

public sealed partial class Main_controll
{
    // Six tiles stand whole and the seventh shows its edge, so that the bar is seen to go on.
    const float TileStep = 300;
    const float TileMargin = 20;
    const float PageSeconds = 0.35f;
    const float TipSpeed = 210;
    const float TipGap = 240;
    const float DrinkX = 410;
    const float DrinkY = -905;

    Node officeParent = null!;
    Node albumStrips = null!;
    Node taskBanner = null!;
    Node ticketStrips = null!;
    Node tipStrip = null!;
    Node VIPCrown = null!;
    Node Notice = null!;
    Label Notice_t = null!;
    ScrollView ButtonRect = null!;
    Node leftArrow = null!;
    Node rightArrow = null!;
    Node leftArrowDot = null!;
    Node rightArrowDot = null!;
    Launcher[] tiles = [];
    DrinkButton HPBtn_obj = null!;
    DrinkButton All_HPBtn_obj = null!;

    Launcher casting = null!;
    Launcher ProducingBtn = null!;
    Launcher schedule = null!;
    Launcher btn_concert = null!;
    Launcher shop = null!;
    Launcher inventory = null!;
    Launcher beautyShop = null!;
    Launcher TvPlayBtn = null!;
    Launcher interior = null!;
    Launcher peripheral = null!;
    Launcher quest = null!;
    Launcher mail = null!;

    /// <summary>Back to front; windows are added after all of it.</summary>
    internal Node Build()
    {
        var calendar = new date_controll();
        return new Node("Main_panel")
            .With(
                Kit.Backdrop(Palette.Sun),
                officeParent = new Node("Office_Parent"),
                calendar.BuildSnow(),
                new Node(Windows.OverWeatherName),
                Shortcuts(),
                SidePanel.All(),
                new Company_controll().Build(),
                calendar.Build(),
                VIPCrown = Kit.Icon(Icons.Crown, 130).Named("VIPCrown").At(-880, 1636).Rotated(24).Hidden(),
                // Left of the notice board, whose name they would cover, and below the lobby's feet.
                HPBtn_obj = new DrinkButton(HPBtn, Palette.Mint).Named("HPBtn").At(DrinkX, DrinkY).Hidden(),
                All_HPBtn_obj = new DrinkButton(All_HPBtn, Palette.Rose)
                    .Named("All_HPBtn")
                    .At(DrinkX - DrinkButton.CardWidth - 20, DrinkY)
                    .Hidden(),
                new Talkbox_controll().Build().At(Talkbox_controll.X, -1010),
                ticketStrips = new Node("_Concert_sell"),
                albumStrips = new Node("_Album_sell"),
                taskBanner = new MainTask().Build(),
                TipStrip().At(0, TipStripY),
                new Node("SNS_parent").At(0, -1216),
                LauncherBar().At(0, -1516),
                new week_event_controll().Build(),
                // The events' floating pickups: over the main screen, under its windows.
                new Node("event_panel"),
                Notice = Kit.Panel(1400, 170, Palette.Rose)
                    .Named("Notice")
                    .At(0, -380)
                    .Hidden()
                    .With(Notice_t = Kit.Body("", 1300, 68))
            )
            .ControlledBy(this)
            .ControlledBy(new CallTime())
            .ControlledBy(new Event_controller());
    }

    static Func<string> Keyed(string key) => () => Text.Of(new InterfaceText(key));

    static Func<string> Worded(string key) => () => Text.Of(key);

    Node Shortcuts() =>
        new Node("Shortcuts").With(
            quest = Launcher
                .Shortcut(Icons.Trophy, Palette.Mint, () => text_controll.quest_text, open_quest)
                .Named("quest")
                .At(-838, 1190),
            Launcher.Shortcut(Icons.Home, Palette.Ice, Worded("main.goOut"), move_btn).Named("move").At(-838, 915),
            mail = Launcher
                .Shortcut(Icons.Mail, Palette.Lilac, Worded("main.mail"), open_mail)
                .Named("mail")
                .At(838, 1190),
            Launcher
                .Shortcut(Icons.Gear, Palette.Rose, Worded("main.settings"), open_setting)
                .Named("setting")
                .At(838, 915)
        );

    Node LauncherBar()
    {
        var bar = new Grid(0, TileStep - 280) { Padding = new(TileMargin, 0) }
            .At(0, -4)
            .With(
                Launcher
                    .Tile(Icons.Manage, Palette.Sky, () => text_controll.manage_text, open_manage)
                    .Named("manage")
                    .Tagged("manage"),
                casting = Launcher
                    .Tile(Icons.Recruit, Palette.Pink, () => text_controll.casting_text, open_casting)
                    .Named("casting")
                    .Tagged("casting"),
                ProducingBtn = Launcher
                    .Tile(Icons.Produce, Palette.Leaf, () => text_controll.producing_text, open_Producing2)
                    .Named("producing")
                    .Tagged("tuto_producing"),
                schedule = Launcher
                    .Tile(Icons.Gigs, Palette.Orange, () => text_controll.schedule_text, open_schedule2)
                    .Named("schedule")
                    .Tagged("tuto_schedule"),
                btn_concert = Launcher
                    .Tile(Icons.Concert, Palette.Violet, () => text_controll.concert_text, concert_open)
                    .Named("concert")
                    .Tagged("tuto_concert"),
                shop = Launcher
                    .Tile(Icons.Shop, Palette.Sun, () => text_controll.shop_text, open_shop)
                    .Named("shop")
                    .Tagged("tuto_shop"),
                inventory = Launcher
                    .Tile(Icons.Hanger, Palette.Cherry, () => text_controll.inven_text, open_inventory)
                    .Named("inventory"),
                beautyShop = Launcher
                    .Tile(Icons.Dress, Palette.Pink, Keyed("beautyshop"), Open_BeautyShop)
                    .Named("beautyshop"),
                TvPlayBtn = Launcher.Tile(Icons.Camera, Palette.Sky, Keyed("tvplay"), open_TVPlay).Named("tvplay"),
                interior = Launcher
                    .Tile(Art.Load("props/sofa"), Palette.Leaf, () => text_controll.invest_text, open_interior)
                    .Named("interior"),
                peripheral = Launcher
                    .Tile(Icons.Gift, Palette.Violet, Keyed("Peripheral"), open_peripheral)
                    .Named("peripheral")
            );
        tiles = [.. bar.Children.OfType<Launcher>()];
        ButtonRect = new ScrollView(bar, Axis.Horizontal).Named("ButtonRect").Sized(Stage.Width, 420).At(0, 6);
        ButtonRect.Scrolled += ShowArrows;
        return new Node("LauncherBar").With(
            new Image("main/launcher-bar").At(0, -40),
            ButtonRect,
            leftArrow = BarArrow(Icons.Left, -1, out leftArrowDot).Named("Arrow_left"),
            rightArrow = BarArrow(Icons.Right, 1, out rightArrowDot).Named("Arrow_right")
        );
    }

    /// <summary>
    /// The arrows stand beside the tip strip, where they cover no tile. Each turns a page of tiles, and wears a red dot
    /// while a tile out of sight on its side has news.
    /// </summary>
    Node BarArrow(Sprite? icon, int side, out Node dot)
    {
        var arrow = Kit.RoundButton(icon, () => TurnPage(side), Palette.Pink, 136).At(side * 872, 296);
        arrow.Add(dot = Kit.RedDot().Named("Dot").At(46, 46).Hidden());
        return arrow;
    }

    /// <summary>Brings the tiles past the whole ones into sight: the one whose edge showed comes first.</summary>
    void TurnPage(int side)
    {
        var page = MathF.Floor((ButtonRect.Width - TileMargin) / TileStep) * TileStep;
        var (from, to) = (ButtonRect.Offset, Math.Clamp(ButtonRect.Offset + side * page, 0, ButtonRect.Range));
        Tween.Run(ButtonRect, PageSeconds, t => ButtonRect.Offset = float.Lerp(from, to, t), Ease.Out);
    }

    void ShowArrows()
    {
        leftArrow.Active = ButtonRect.Interactable && ButtonRect.Progress > 0.01f;
        rightArrow.Active = ButtonRect.Interactable && ButtonRect.Progress < 0.99f;
        leftArrowDot.Active = tiles.Any(tile => tile.Dot.Active && OutOfSight(tile) < 0);
        rightArrowDot.Active = tiles.Any(tile => tile.Dot.Active && OutOfSight(tile) > 0);
    }

    /// <summary>Below zero past the bar's left end, above it past the right, 0 while its middle shows.</summary>
    int OutOfSight(Node tile)
    {
        var (x, view) = (tile.CanvasPosition.X, ButtonRect.CanvasBounds);
        return x < view.Left ? -1
            : x > view.Right ? 1
            : 0;
    }

    const float TipStripY = -1216;

    /// <summary>The tip strip's upper edge, which the side panels' bodies keep above.</summary>
    internal const float TipStripTop = TipStripY + 62;

    Node TipStrip()
    {
        var window = new Mask().Sized(1380, 110).At(50, 0);
        window.With(TipCopy("TipText", 0), TipCopy("TipText_next", 1));
        return tipStrip = new Node("scroll_tip").With(
            new Plate(Palette.White, 62, 8) { CastsShadow = true }.Sized(1540, 124),
            window,
            Kit.Icon(Icons.Bulb, 180).At(-710, 14).Rotated(12)
        );

        // Two copies a period apart, so that the strip is never empty: when the first has passed, both jump back by
        // a period, which shows the same picture whatever the period is.
        Label TipCopy(string name, int place)
        {
            var measuredFor = "";
            return Kit.Body("", 0)
                .Named(name)
                .Following(() => Text.Row(Rows.Tip))
                .Animated(
                    (tip, time) =>
                    {
                        // As wide as its measured line: a label of no width is drawn only while its middle is near
                        // the screen, which left the strip empty for seconds in English.
                        if (tip.Text != measuredFor)
                        {
                            tip.Width = 0;
                            tip.Width = tip.TextSize.X + 2;
                            measuredFor = tip.Text;
                        }
                        var period = tip.Width + TipGap;
                        tip.X = (tip.Width - window.Width) / 2 - time * TipSpeed % period + place * period;
                    }
                );
        }
    }
}
