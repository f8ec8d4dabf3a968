/*
 * Keeps one product card of the merchandise window in step with a slot. The constructor lays out
 * the nodes once and wires two callbacks, one for the lock cover and one for the main button. Show
 * then rewrites texts, colours and visibility from the slot it is given and keeps no reference to
 * it, so the same card can serve a different product after a page change. ShowPrice finishes the
 * price line, placing it from the measured widths of its texts.
 */
namespace Lumenara.Game.Fandom;

public sealed partial class Peripheral_products
{
    /// <summary>One of the twelve places that every page reuses: a product's card and its lock cover.</summary>
    sealed class SlotPlace
    {
        const float PriceIcon = 72;

        readonly Image picture;
        readonly Label name;
        readonly Label time;
        readonly Bar bar;
        readonly KitButton button;
        readonly Pill level;
        readonly Label state;
        readonly Node price;
        readonly Image moneyIcon;
        readonly Label priceMoney;
        readonly Image pointsIcon;
        readonly Label pricePoints;
        readonly CardButton cover;
        readonly Captioned coverMoney;
        readonly Captioned coverPoints;
        readonly Image coverLock;

        /// <summary>
        /// The number goes no further than the node's name. A card never learns which slot it
        /// stands for, so the callbacks must already carry their place.
        /// </summary>
        public SlotPlace(int number, Action unlock, Action produce)
        {
            Node = Kit.Card(PlaceWidth, PlaceHeight)
                .Named($"slot_{number}")
                .With(
                    Kit.Patch(480, 120, Palette.Cream).At(0, 224),
                    picture = Kit.Icon(null, 120).Named("product_img").At(0, 224),
                    level = Kit.Tag("", Palette.Lemon, 150).Named("produce_lv_t").At(-165, 240),
                    // A long name takes two lines rather than shrinking below a readable size.
                    name = Kit.Paragraph("", 490, 130, 48).Named("name").At(0, 97),
                    // A line's height apart from the name, so the two do not read as one.
                    state = Kit.Small("", 480).Named("rd").At(0, 4),
                    time = Kit.Small("", 180).Named("cd_time_t"),
                    bar = Kit.Bar(Palette.Sky, 270, 30).Named("cd_time_bar").At(75, -50),
                    // What the button's step costs stands on its own line, so the caption keeps to its word.
                    price = new Node("up_price")
                        .Sized(480, 72)
                        .At(0, -114)
                        .With(
                            moneyIcon = Kit.Icon(Icons.Money, PriceIcon),
                            priceMoney = Kit.Body("", 330, 52).Named("up_need_t"),
                            pointsIcon = Kit.Icon(PointsIcon, PriceIcon),
                            pricePoints = Kit.Body("", 200, 52).Named("up_need_tarvo_t")
                        ),
                    // Tall enough for a caption of two lines at a readable size ("Investigación lista"), and clear of the card's edges.
                    button = Kit.Button("", produce, Palette.Turquoise, 480, 138).Named("up_btn").At(0, -222),
                    // Below the name's second line.
                    cover = Kit.CardButton(PlaceWidth - 20, 250, unlock, Palette.Lilac).Named("lock").At(0, -165)
                );
            // The bar, 270 wide around its middle at 75, begins at -60, which leaves 170 for the
            // countdown from its left edge at -230.
            time.LeftAt(-230, -50);
            cover.With(
                coverLock = Kit.Icon(Icons.Lock, 150).At(-165, 0),
                coverMoney = Kit.Amount(Icons.Money, "", 300).Named("unlock_price").At(70, 50),
                coverPoints = Kit.Amount(PointsIcon, "", 300).Named("unlock_tarvo_price").At(70, -50)
            );
        }

        public Node Node { get; }

        /// <summary>
        /// Runs on full refreshes and again on every tick, over a card that may last have shown a
        /// product in another state. Each state must therefore set or hide whatever another state
        /// could have left behind.
        /// </summary>
        public void Show(MerchandiseSlot slot)
        {
            var shown = slot.State;
            SetText(name, NameOf(slot));
            // The path is compared first so that a tick does not fetch the same picture again. It
            // must match the one that Picture builds; a picture that is null has no path and is
            // asked for on every call.
            if (picture.Sprite?.Path != $"merch/product-{slot.Product}")
                picture.Sprite = Picture(slot);
            // A locked card keeps its name and a dimmed picture, and the cover takes the place of
            // the button, bar and countdown.
            var locked = shown == SlotState.Locked;
            cover.Active = locked;
            picture.Alpha = locked ? 0.4f : 1;
            button.Active = bar.Active = time.Active = !locked;
            // The cover takes a press just on the slot that is next in turn; ClickLock_Btn tests
            // the same condition before it opens the notice.
            cover.Interactable = slot.IsNextToUnlock;
            coverLock.Sprite = slot.IsNextToUnlock ? Icons.Unlock : Icons.Lock;
            cover.Color = slot.IsNextToUnlock ? Palette.Lilac : Palette.Fog;
            coverMoney.Text = MerchandisePrices.Short(slot.UnlockMoney);
            coverPoints.Text = slot.Points.ToString();
            // The top level still yields, so it keeps the level tag and the yield line and loses
            // the price and the working button.
            var producing = shown is SlotState.Producing or SlotState.TopLevel;
            level.Active = producing;
            state.Active = !locked;
            if (producing)
                level.Text = Text.Of(Screens.Merch.Level, slot.Level);
            var seconds = slot.SecondsLeft;
            SetText(time, shown is SlotState.Researched ? "00 : 00" : Amounts.ShortCountdown(seconds));
            // The bar holds the share of time left: 30 of 120 seconds gives 0.25. The cast comes
            // before the division, so whole seconds do not round the share down to 0.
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
            // Null means that this step has no price, and the whole price line is hidden. That
            // covers the states without a payment and a producing slot whose UpgradeMoney is null.
            var cost = shown switch
            {
                SlotState.Unresearched => slot.ResearchMoney,
                SlotState.Producing => slot.UpgradeMoney,
                _ => null,
            };
            price.Active = cost != null;
            // Research costs money alone, so it passes 0 points, which hides the second half of
            // the pair.
            if (cost is { } money)
                ShowPrice(money, shown == SlotState.Producing ? slot.Points : 0);
            var caption = shown switch
            {
                SlotState.Researching => Text.Row(Rows.MerchResearching),
                SlotState.Researched => Text.Row(Rows.MerchResearched),
                SlotState.Producing => Text.Row(Rows.Upgrade),
                SlotState.TopLevel => Text.Row(Rows.MerchTopLevel),
                _ => Text.Row(Rows.MerchResearch),
            };
            if (button.Caption != caption)
                button.Caption = caption;
            // A researched product stays pressable because that press starts its production.
            button.Interactable = shown is not (SlotState.Researching or SlotState.TopLevel);
            button.Color = shown switch
            {
                SlotState.Researched => Palette.Sun,
                SlotState.Producing => Palette.Leaf,
                _ => Palette.Turquoise,
            };
        }

        /// <summary>The money, and beside it the points where the step asks for some; the pair stands centred.</summary>
        void ShowPrice(long money, int points)
        {
            // With texts 150 and 60 wide, the money part is 72 + 8 + 150 = 230 and the points part
            // 30 + 72 + 8 + 60 = 170. The line then runs from -200 to 200, with the icons centred
            // at -164 and 96.
            const float iconGap = 8;
            const float pairGap = 30;
            // Both texts are set before their TextSize is read; otherwise the line would be
            // centred on the previous amounts.
            SetText(priceMoney, MerchandisePrices.Short(money));
            SetText(pricePoints, points.ToString());
            pointsIcon.Active = pricePoints.Active = points > 0;
            var moneyWidth = PriceIcon + iconGap + priceMoney.TextSize.X;
            // Without points this part counts as 0, gap included, so the money stands centred
            // alone.
            var pointsWidth = points > 0 ? pairGap + PriceIcon + iconGap + pricePoints.TextSize.X : 0;
            var x = -(moneyWidth + pointsWidth) / 2;
            moneyIcon.At(x + PriceIcon / 2, 0);
            priceMoney.LeftAt(x + PriceIcon + iconGap, 0);
            x += moneyWidth + pairGap;
            pointsIcon.At(x + PriceIcon / 2, 0);
            pricePoints.LeftAt(x + PriceIcon + iconGap, 0);
        }

        /// <summary>
        /// Leaves a label alone when its text is unchanged, since Show repeats on each tick.
        /// </summary>
        static void SetText(Label label, string text)
        {
            if (label.Text != text)
                label.Text = text;
        }
    }
}
