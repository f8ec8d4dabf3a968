/*
 * Builds the node tree of the merchandise window and holds the references through which it is
 * later refreshed. Build makes the window with its point display, buttons and page tabs, then the
 * grid of cards, then the cash register and the notices. The node fields are null until Build has
 * assigned them, so handlers and refreshes may run only after it. OpenNotice tells those handlers
 * whether a notice is in the way, and Column stacks parts into one node of fitting height.
 */
namespace Lumenara.Game.Fandom;

public sealed partial class Peripheral_products
{
    /// <summary>
    /// Must equal the number of Columns times the number of RowsY, 3 by 4, because Build indexes
    /// both from the place.
    /// </summary>
    const int Places = 12;
    const float PlaceWidth = 520;
    const float PlaceHeight = 600;
    const float NoticeWidth = 1300;

    /// <summary>
    /// Steps of 545 across and 614 down leave 25 and 14 between cards of 520 by 600.
    /// </summary>
    static readonly float[] Columns = [-545, 0, 545];
    static readonly float[] RowsY = [545, -69, -683, -1297];

    /// <summary>
    /// The order matters: entry i shows slot i of the page, and its callbacks send i + 1.
    /// </summary>
    readonly List<SlotPlace> places = [];
    readonly List<TabButton> pageTabs = [];

    Tabs pageTabsGroup = null!;
    KitButton registerButton = null!;
    Image registerFull = null!;
    Captioned tarvo_point_t = null!;
    Window notice_unlock = null!;
    Window notice_rd = null!;
    Window notice_rd_success = null!;
    Window notice_update = null!;
    Window exchang_tarvo = null!;
    Window help = null!;
    Periphera_cash_register register = null!;

    /// <summary>
    /// The back button and the page tabs both rely on this list, so a notice left out of it would
    /// be passed over by them. The cash register is not in it; OnBack asks for that separately.
    /// </summary>
    Window? OpenNotice =>
        new[] { notice_unlock, notice_rd, notice_rd_success, notice_update, exchang_tarvo, help }.FirstOrDefault(
            notice => notice.Active
        );

    /// <summary>A product's picture, drawn as a fan would buy it.</summary>
    public static Sprite? Picture(MerchandiseSlot slot) => Art.Load($"merch/product-{slot.Product}");

    static Sprite PointsIcon => Icons.Of(Currency.MerchandisePoints);

    [Template(Template)]
    Node Build()
    {
        // Down over the main screen's bottom bar, so that each product has room for its price on a line of its own.
        var window = Kit.Window(Text.Row(Rows.FanShopOpening), ClosePeripheral, height: 2960, y: -150);
        window.With(
            tarvo_point_t = Kit.Chip(PointsIcon, "", 440).Named("tarvo_point_t").At(-560, 1120),
            Kit.RoundButton(Icons.Help, ShowHelp, Palette.Sky, 130).Named("help").At(-230, 1120),
            Kit.Button(Text.Of(Screens.Merch.Exchange), ShowExchange, Palette.Sun, 380, 140)
                .WithIcon(PointsIcon)
                .Named("exchange")
                .At(130, 1120),
            // Wider than the exchange, for the Thai register's one long word.
            registerButton = Kit.Button(Text.Of(Screens.Merch.Register), Open_Cash_register, Palette.Violet, 430, 140)
                .WithIcon(Art.Load("merch/register"))
                .Named("cash_register_btn")
                .At(565, 1120),
            pageTabsGroup = Kit.Tabs(
                    1560,
                    (Text.Row(Rows.MerchPageWear), Click_Page_1),
                    (Text.Row(Rows.MerchPageStationery), Click_Page_2),
                    (Text.Row(Rows.MerchPageDaily), Click_Page_3)
                )
                .Named("page_btn")
                .At(0, 950)
        );
        registerFull = registerButton.AddRedDot(false).Named("Dot");
        // The tabs are collected in tree order, and RefreshUI takes index + 1 as the page, so they
        // must stay in page order.
        pageTabs.AddRange(pageTabsGroup.Subtree().OfType<TabButton>());
        for (var place = 0; place < Places; place++)
        {
            // A copy for the callbacks to capture. The loop variable is shared by all passes, so
            // capturing it would give every card the value it has after the loop.
            var number = place + 1;
            var slot = new SlotPlace(number, () => ClickLock_Btn(number), () => ClickProduceBtn(number));
            places.Add(slot);
            // Places fill row by row: place 7 goes to column 1 and row 2, at (0, -683), and
            // answers as number 8.
            window.Add(slot.Node.At(Columns[place % 3], RowsY[place / 3]));
        }
        window.With(
            (register = new Periphera_cash_register()).Build(),
            help = HelpPanel(),
            notice_unlock = UnlockNotice(),
            notice_rd = ResearchNotice(),
            notice_rd_success = ResearchDoneNotice(),
            notice_update = UpgradeNotice(),
            exchang_tarvo = ExchangePanel()
        );
        return window.ControlledBy(this);
    }

    /// <summary>
    /// For a window that starts closed; a handler opens it later by setting Active.
    /// </summary>
    static Window Hidden(Window window, string name)
    {
        window.Named(name).Active = false;
        return window;
    }

    /// <summary>Parts stacked from the top, 30 apart; as high as they are.</summary>
    static Node Column(params Node?[] parts)
    {
        const float gap = 30;
        var shown = parts.OfType<Node>().ToArray();
        // Laid out first, because the heights below are read from Size.
        foreach (var part in shown)
            part.LayOutNow();
        // The scaled height, but at least 80. Parts of 100 and 50 count as 100 and 80, so the
        // column is 180 + 30 + 40 = 250 high and their middles stand at 55 and -65.
        float HeightOf(Node part) => MathF.Max(part.Size.Y * part.Scale.Y, 80);
        var height = shown.Sum(HeightOf) + gap * (shown.Length - 1) + 40;
        var column = new Node().Sized(NoticeWidth, height);
        // Half of the extra 40 stays free above the first part, the other half below the last.
        var y = height / 2 - 20;
        foreach (var part in shown)
        {
            var h = HeightOf(part);
            column.Add(part.At(0, y - h / 2));
            y -= h + gap;
        }
        return column;
    }
}
