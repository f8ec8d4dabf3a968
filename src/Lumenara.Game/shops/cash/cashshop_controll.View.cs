/*
 * Builds the cash shop's window: three tabs, three pages of cards in the same order, and two
 * footer texts. Build fills the fields that the screen's logic drives: OnFrame writes the reminder
 * and the notice dot, and ShowTab switches pages and footers by index. Reward cards refresh
 * themselves in their own animation callback, so a claim, a rest or a refill shows without a
 * rebuild.
 */
namespace Lumenara.Game.Shops;

public sealed partial class cashshop_controll
{
    const float CardWidth = 1510;

    /// <summary>Gem slots 2 to 4 are kept in the saved game, and not on offer.</summary>
    static readonly RewardSlot[] ShownSlots = [RewardSlot.All[4], RewardSlot.All[5], RewardSlot.All[0]];

    Tabs tabs = null!;
    Node[] panels = [];
    Node CoinsNotice = null!;
    Label RefreshRemind = null!;
    Label tip = null!;

    static Node Page(string name, params IEnumerable<Node> cards) =>
        Kit.List(1608, 2200).Named(name).At(0, -130).Show(cards);

    static Node SlotCard(RewardSlot slot, float width)
    {
        // One sun-yellow button in the window: the free present's. The adverts' are secondary.
        var color = slot.NeedsAdvert ? Palette.Turquoise : Palette.Sun;
        var button = Kit.Button(slot.Promise, slot.Claim, color, Math.Min(width - 40, 620), 160)
            .WithIcon(slot.NeedsAdvert ? Icons.Advert : Icons.Gift)
            .Named(slot.GivesGems ? $"Gem_Ad_{slot.Number}" : $"Coin_Ad_{slot.Number}");
        var (dot, uses) = (button.AddRedDot(), Kit.Outlined("", 200).Named("uses").At(width / 2 - 110, -20));
        return Kit.Card(width, 620)
            .With(
                Kit.Portrait(width - 40, 390, slot.GivesGems ? Palette.Ice : Palette.Mint)
                    .At(0, 95)
                    .With(
                        Kit.Icon(Art.Load(slot.GivesGems ? "cash/gems" : $"cash/money_{slot.Number - 4}"), 300)
                            .At(0, -40)
                    ),
                Kit.Body(Text.Of(slot.NeedsAdvert ? "cash.advert" : "cash.free"), width - 40).At(0, 240),
                uses,
                button.At(0, -205)
            )
            .Animated(
                (_, _) =>
                {
                    // IsReady is false offline, with no uses left or during a rest; the button and
                    // its dot share it so that they can't disagree.
                    button.Interactable = dot.Active = slot.IsReady;
                    // The countdown, less its first character, replaces the promise just while a
                    // rest has a further use behind it; a slot used up for the day shows its
                    // promise again, disabled.
                    button.Caption =
                        slot.Rest.IsRunning && slot.UsesLeft > 0
                            ? Amounts.Countdown(slot.Rest.Seconds)[1..]
                            : slot.Promise;
                    uses.Text = slot.UsesLeft > 0 ? $"X{slot.UsesLeft}" : "";
                }
            );
    }

    static Node Banner(string picture, SKColor color, string key, Node? button = null) =>
        Kit.Card(CardWidth, 700)
            .With(
                Kit.Portrait(600, 660, color).At(-435, 0).With(Kit.Icon(Art.Load(picture), 520).Bobbing()),
                Kit.Name(Text.Of(key), 800).At(310, 250),
                Kit.Paragraph(Text.Of(key + ".text").Replace("@n", "\n"), 780, 290, 56)
                    .At(310, button == null ? -40 : 30),
                button?.At(310, -230) ?? new Node()
            );

    static Node LimitedBanner() =>
        Banner(
            "fancy/gem-present",
            Palette.Butter,
            "cash.limited",
            Kit.SecondaryButton(Text.Of(Screens.Cash.Look), LimittimePackge_manager.Open).Named("limited")
        );

    [Template("Prefab/CASH_SHOP")]
    Node Build()
    {
        // The tabs must keep the order of the panels below, because ShowTab uses one index for
        // both.
        tabs = Kit.Tabs(
            1560,
            (Text.Row(Rows.MoneyTab), btn_moneyPurchase),
            (Text.Row(Rows.GemsTab), btn_gamstonePurchase),
            ($"{Text.Row(Rows.LoveGems)} {Text.Row(Rows.Buy)}", btn_pinkstonePurchase)
        );
        CoinsNotice = tabs[0].AddRedDot().Named("CoinsNotice");
        // Three cards of 490, placed at -510, 0 and 510, span exactly CardWidth.
        var slots = new Node()
            .Sized(CardWidth, 620)
            .With(ShownSlots.Select((slot, i) => SlotCard(slot, 490).At((i - 1) * 510, 0)));
        // Gem slot 1 has a card on the money page and another on the gems page; both read the same
        // stored slot, so a claim on one shows on the other.
        panels =
        [
            Page("panel_moneyP", [slots, .. CoinPackage.All.Select(PackageCard)]),
            Page(
                "panel_gamstoneP",
                SlotCard(RewardSlot.All[0], CardWidth),
                LimitedBanner(),
                Banner("cash/gems", Palette.Ice, "cash.gems")
            ),
            Page(
                "panel_pinkstoneP",
                Banner("cash/pink-gems", Palette.Rose, "cash.pink"),
                Banner("shop/box_pink", Palette.Lilac, "cash.spendPink"),
                LimitedBanner()
            ),
        ];
        // Both footers sit in the same place, so one must be hidden: ShowTab shows the reminder on
        // the money tab and the tip on the others.
        return Kit.Window(Text.Row(Rows.Treasury), btn_exit, 1740, 2760)
            .With(tabs.At(0, 1055))
            .With(panels)
            .With(
                RefreshRemind = Kit.Small("", 1500).Named("RefreshRemind").At(0, -1285),
                tip = Kit.Small(Text.Row(Rows.NoRealMoney), 1500).Named("tip").At(0, -1285)
            );
    }

    /// <summary>
    /// Packages share pictures in pairs, the second of each pair drawn larger: i = 2 gives money_2
    /// at 215, and i = 3 gives it at 250.
    /// </summary>
    Node PackageCard(CoinPackage package, int i) =>
        Kit.Card(CardWidth, 290)
            .With(
                Kit.Portrait(320, 250, i < 6 ? Palette.Mint : Palette.Butter)
                    .At(-575, 0)
                    .With(Kit.Icon(Art.Load($"cash/money_{i / 2 + 1}"), 215 + i % 2 * 35)),
                Kit.Body($"{Text.Row(Rows.CashWord)} {Amounts.Money(package.Money)}", 640, 64).LeftAt(-385, 0),
                Kit.Small(Text.Row(Rows.Buy), 400).At(510, 98),
                Kit.PriceButton(Currency.Gems, package.Gems, () => Buy(package), 440, 160)
                    .Named($"btn_money_{i + 1}")
                    .At(510, -30)
            );
}
