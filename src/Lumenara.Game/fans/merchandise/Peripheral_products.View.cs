namespace Lumenara.Game.Fandom;

public sealed partial class Peripheral_products
{
    const int Places = 12;
    const float PlaceWidth = 520;
    const float PlaceHeight = 500;
    const float NoticeWidth = 1300;

    static readonly float[] Columns = [-545, 0, 545];
    static readonly float[] RowsY = [620, 100, -420, -940];

    readonly List<SlotPlace> places = [];
    readonly List<TabButton> pageTabs = [];

    Tabs pageTabsGroup = null!;
    KitButton registerButton = null!;
    Image registerFull = null!;
    Captioned tarvo_point_t = null!;
    Label exchange_count_t = null!;
    Label ex_coin_text = null!;
    Label ex_tarvo_text = null!;
    Window notice_unlock = null!;
    Window notice_rd = null!;
    Window notice_rd_success = null!;
    Window notice_update = null!;
    Window exchang_tarvo = null!;
    Window help = null!;
    Captioned unlockMoney = null!;
    Captioned unlockPoints = null!;
    Captioned researchPrice = null!;
    Captioned researchTime = null!;
    Captioned upgradeMoney = null!;
    Captioned upgradePoints = null!;
    Captioned upgradeYield = null!;
    Image researchPicture = null!;
    Image donePicture = null!;
    Image upgradePicture = null!;
    Label notice_rd_success_content = null!;
    Periphera_cash_register register = null!;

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
        var window = Kit.Window(Text.Row(Rows.FanShopOpening), ClosePeripheral, height: 2780, y: -60);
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
        pageTabs.AddRange(pageTabsGroup.Subtree().OfType<TabButton>());
        for (var place = 0; place < Places; place++)
        {
            var number = place + 1;
            var slot = new SlotPlace(number, () => ClickLock_Btn(number), () => ClickProduceBtn(number));
            places.Add(slot);
            window.Add(slot.Node.At(Columns[place % 3], RowsY[place / 3]));
        }
        window.With(
            Kit.Paragraph(Text.Row(Rows.MerchIntroRegister), 1580, 140, 48).Named("register_note").At(0, -1300),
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
        foreach (var part in shown)
            part.LayOutNow();
        float HeightOf(Node part) => MathF.Max(part.Size.Y * part.Scale.Y, 80);
        var height = shown.Sum(HeightOf) + gap * (shown.Length - 1) + 40;
        var column = new Node().Sized(NoticeWidth, height);
        var y = height / 2 - 20;
        foreach (var part in shown)
        {
            var h = HeightOf(part);
            column.Add(part.At(0, y - h / 2));
            y -= h + gap;
        }
        return column;
    }

    /// <summary>Two amounts side by side on a card.</summary>
    static Node Pair(Captioned left, Captioned right) =>
        Kit.Card(1100, 130, Palette.Cream).With(left.At(-270, 0), right.At(270, 0));

    /// <summary>A hidden notice that asks before it pays; its cancel and its close only hide it.</summary>
    static Window Question(string name, Node body, string confirm, Action ok, Action cancel) =>
        Hidden(
            Kit.Dialog(
                Text.Row(Rows.Notice),
                body,
                Kit.PrimaryButton(confirm, ok).Named("confirm"),
                Kit.SecondaryButton(Text.Row(Rows.Dismiss), cancel).Named("cancel"),
                cancel
            ),
            name
        );

    Window UnlockNotice() =>
        Question(
            "notice_unlock",
            Column(
                Kit.Icon(Icons.Lock, 150),
                Kit.Body(Text.Row(Rows.MerchUnlockQuestion), NoticeWidth),
                Pair(
                    unlockMoney = Kit.Amount(Icons.Money, "", 460).Named("notice_price_t"),
                    unlockPoints = Kit.Amount(PointsIcon, "", 460).Named("notice_price_tarvo_t")
                )
            ),
            Text.Row(Rows.Ok),
            ConfirmToUnlock,
            CloseBuyNotice
        );

    Window ResearchNotice() =>
        Question(
            "notice_rd",
            Column(
                researchPicture = Kit.Icon(null, 220),
                Kit.Body(Text.Row(Rows.MerchResearchQuestion), NoticeWidth),
                Pair(
                    researchPrice = Kit.Amount(Icons.Money, "", 460).Named("notice_rb_price_t"),
                    researchTime = Kit.Amount(Icons.Clock, "", 460).Named("research_time")
                )
            ),
            Text.Row(Rows.Ok),
            ConfirmRD,
            CloseRDNotice
        );

    Window ResearchDoneNotice() =>
        Hidden(
            Kit.Dialog(
                Text.Row(Rows.Notice),
                Column(
                    donePicture = Kit.Icon(null, 240),
                    notice_rd_success_content = Kit.Name("", NoticeWidth).Named("notice_rd_success_content")
                ),
                Kit.PrimaryButton(Text.Row(Rows.Ok), CloseRDSuccess).Named("confirm"),
                close: CloseRDSuccess
            ),
            "notice_rd_success"
        );

    Window UpgradeNotice() =>
        Question(
            "notice_update",
            Column(
                Kit.Paragraph(Text.Row(Rows.MerchUpgradeQuestion), NoticeWidth, 150, 56),
                upgradePicture = Kit.Icon(null, 200),
                upgradeYield = Kit.Row(Text.Row(Rows.MerchYield), "", 800, PointsIcon).Named("upgrade_yield"),
                Pair(
                    upgradeMoney = Kit.Amount(Icons.Money, "", 460).Named("notice_update_price_t"),
                    upgradePoints = Kit.Amount(PointsIcon, "", 460).Named("notice_update_price_tarvo_t")
                )
            ),
            Text.Row(Rows.Upgrade),
            ConfirmUpgrade,
            CloseUpgradeNotice
        );

    Window ExchangePanel()
    {
        var stepper = Kit.Stepper("", SubExTarvoCount, AddExTarvoCount, 760).Named("ex_amount");
        ex_tarvo_text = stepper.Label;
        return Hidden(
            Kit.Dialog(
                Text.Row(Rows.MerchExchangeTitle),
                Column(
                    new Node()
                        .Sized(NoticeWidth, 140)
                        .With(Kit.Icon(PointsIcon, 130).At(-470, 0).Bobbing(6), stepper.At(60, 0)),
                    new Node()
                        .Sized(NoticeWidth, 90)
                        .With(
                            Kit.Icon(Icons.Money, 90).At(-120, 0),
                            ex_coin_text = Kit.Name("", 400).Named("ex_coin_text").LeftAt(-50, 0)
                        ),
                    Kit.Small(Text.Row(Rows.MerchExchangeTip), NoticeWidth),
                    exchange_count_t = Kit.Body("", 400).Named("exchange_count_t")
                ),
                Kit.PrimaryButton(Text.Of(Screens.Merch.Exchange), Click_Exchange_btn).Named("exchange_btn"),
                close: CloseExchange
            ),
            "exchang_tarvo"
        );
    }

    Window HelpPanel() =>
        Hidden(
            Kit.Dialog(
                Text.Row(Rows.FanShopOpening),
                Kit.Paragraph(
                    $"{Text.Row(Rows.MerchIntro)}\n \n{Text.Row(Rows.MerchIntroRegister)}",
                    NoticeWidth,
                    560,
                    56
                ),
                Kit.PrimaryButton(Text.Row(Rows.Ok), CloseHelp).Named("confirm"),
                close: CloseHelp
            ),
            "per_intro"
        );

    /// <summary>One of the twelve places that every page reuses: a product's card and its lock cover.</summary>
    sealed class SlotPlace
    {
        readonly Image picture;
        readonly Label name;
        readonly Label time;
        readonly Bar bar;
        readonly KitButton button;
        readonly Pill level;
        readonly Label state;
        readonly CardButton cover;
        readonly Captioned coverMoney;
        readonly Captioned coverPoints;
        readonly Image coverLock;

        public SlotPlace(int number, Action unlock, Action produce)
        {
            Node = Kit.Card(PlaceWidth, PlaceHeight)
                .Named($"slot_{number}")
                .With(
                    Kit.Patch(480, 110, Palette.Cream).At(0, 183),
                    picture = Kit.Icon(null, 110).Named("product_img").At(0, 183),
                    level = Kit.Tag("", Palette.Lemon, 150).Named("produce_lv_t").At(-165, 199),
                    // A long name takes two lines rather than shrinking below a readable size.
                    name = Kit.Paragraph("", 490, 136, 48).Named("name").At(0, 60),
                    // A line's height apart from the name, so the two do not read as one.
                    state = Kit.Small("", 480).Named("rd").At(0, -26),
                    time = Kit.Small("", 180).Named("cd_time_t"),
                    bar = Kit.Bar(Palette.Sky, 270, 30).Named("cd_time_bar").At(75, -78),
                    // Tall enough for a caption of two lines at a readable size ("Investigación lista"), and clear of the card's edges.
                    button = Kit.Button("", produce, Palette.Turquoise, 480, 138).Named("up_btn").At(0, -171),
                    // Below the name's second line.
                    cover = Kit.CardButton(PlaceWidth - 20, 190, unlock, Palette.Lilac).Named("lock").At(0, -145)
                );
            time.LeftAt(-230, -78);
            cover.With(
                coverLock = Kit.Icon(Icons.Lock, 140).At(-165, 0),
                coverMoney = Kit.Amount(Icons.Money, "", 300).Named("unlock_price").At(70, 45),
                coverPoints = Kit.Amount(PointsIcon, "", 300).Named("unlock_tarvo_price").At(70, -45)
            );
        }

        public Node Node { get; }

        public void Show(MerchandiseSlot slot)
        {
            var shown = slot.State;
            SetText(name, NameOf(slot));
            if (picture.Sprite?.Path != $"merch/product-{slot.Product}")
                picture.Sprite = Picture(slot);
            var locked = shown == SlotState.Locked;
            cover.Active = locked;
            picture.Alpha = locked ? 0.4f : 1;
            button.Active = bar.Active = time.Active = !locked;
            cover.Interactable = slot.IsNextToUnlock;
            coverLock.Sprite = slot.IsNextToUnlock ? Icons.Unlock : Icons.Lock;
            cover.Color = slot.IsNextToUnlock ? Palette.Lilac : Palette.Fog;
            coverMoney.Text = MerchandisePrices.Short(slot.UnlockMoney);
            coverPoints.Text = slot.Points.ToString();
            var producing = shown is SlotState.Producing or SlotState.TopLevel;
            level.Active = producing;
            state.Active = !locked;
            if (producing)
                level.Text = Text.Of(Screens.Merch.Level, slot.Level);
            var seconds = slot.SecondsLeft;
            SetText(time, shown is SlotState.Researched ? "00 : 00" : Amounts.ShortCountdown(seconds));
            bar.Value = shown is SlotState.Researched or SlotState.Unresearched ? 0 : (float)seconds / slot.Seconds;
            SetText(
                state,
                shown switch
                {
                    SlotState.Researching => Text.Row(Rows.MerchResearchRunning),
                    SlotState.Researched => Text.Row(Rows.MerchResearched),
                    SlotState.Producing or SlotState.TopLevel => $"{Text.Row(Rows.MerchYield)} +{slot.Yield}",
                    _ => Text.Row(Rows.MerchResearchTime),
                }
            );
            var caption = shown switch
            {
                SlotState.Researching => Text.Row(Rows.MerchResearching),
                SlotState.Researched => Text.Row(Rows.MerchResearched),
                SlotState.Producing => $"{Text.Row(Rows.Upgrade)} {MerchandisePrices.Short(slot.UpgradeMoney ?? 0)}",
                SlotState.TopLevel => Text.Row(Rows.MerchTopLevel),
                _ => $"{Text.Row(Rows.MerchResearch)} {MerchandisePrices.Short(slot.ResearchMoney)}",
            };
            if (button.Caption != caption)
                button.Caption = caption;
            button.Interactable = shown is not (SlotState.Researching or SlotState.TopLevel);
            button.Color = shown switch
            {
                SlotState.Researched => Palette.Sun,
                SlotState.Producing => Palette.Leaf,
                _ => Palette.Turquoise,
            };
        }

        static void SetText(Label label, string text)
        {
            if (label.Text != text)
                label.Text = text;
        }
    }
}
