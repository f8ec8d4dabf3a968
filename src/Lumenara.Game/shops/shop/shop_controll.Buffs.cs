/*
 * Builds the shop's buff page and keeps it up to date: one card with a gem price, then a card for
 * each entry of Perks with an ownership tag and an info button. BuffsPage creates the button and
 * tags that buff_shop_controll updates, so the page must be built before that method runs. A
 * purchase goes from btn_buff_HP through the gem confirmation to btn_buy_body, which gives the
 * buff and refreshes the shop. A single hidden dialog from InfoWindow serves all the perks, and
 * ShowInfo refills it for the one pressed.
 */
using Lumenara.Game.Main;
using Lumenara.Game.Places;

namespace Lumenara.Game.Shops;

// The buffs tab. Only the HP buff is sold here; the others are gifts, shown with what they do.
public sealed partial class shop_controll
{
    /// <summary>
    /// Two cards stand side by side on a page 1800 wide: 2 × 838 = 1676, which leaves 124 for the
    /// gaps.
    /// </summary>
    const float BuffCardWidth = 838;
    const float BuffCardHeight = 428;

    /// <summary>A buff or lasting gift. <paramref name="Name"/> names its picture and its caption.</summary>
    sealed record Perk(string Name, SKColor Color, Func<bool> IsOwned, Func<string> Info);

    /// <summary>
    /// Ownership and text are delegates, so they are read at each refresh or press and not once
    /// when this static table is set up. A new entry needs a picture at shop/buff_{name} and a text
    /// under shop.buff.{name}.
    /// </summary>
    static readonly Perk[] Perks =
    [
        new("ads", Palette.Ice, () => Buffs.Has(Buff.NoAds), () => Text.Row(Rows.NoAdsBuff)),
        new("auto", Palette.Lilac, () => Buffs.Has(Buff.Automation), () => Text.Row(Rows.AutomationBuff)),
        new("speed", Palette.Butter, () => Buffs.Has(Buff.Speed), () => Text.Row(Rows.SpeedBuff)),
        new("exp", Palette.Mint, () => Buffs.Has(Buff.Experience), () => Text.Row(Rows.ExperienceBuff)),
        new("income", Palette.Biscuit, () => Buffs.Has(Buff.Profit), () => Text.Row(Rows.ProfitBuff)),
        new("touchassistant", Palette.Ice, () => true, () => UiExtension.TextMap("TouchAssistantDescription")),
        new("vip", Palette.Rose, () => Buffs.Has(Buff.Vip), () => Text.Of(Screens.Shop.InfoVip)),
        new("apple", Palette.Butter, () => AppleTree.BearsApples, () => Text.Of(Screens.Shop.InfoApple)),
        new("emerald", Palette.Mint, () => AppleTree.BearsEmeralds, () => Text.Of(Screens.Shop.InfoEmerald)),
    ];

    /// <summary>
    /// Empty until PerkCard files each tag here while the page is built.
    /// </summary>
    readonly Dictionary<Perk, Pill> perkStates = [];
    KitButton hpBuffButton = null!;
    Window inapp_window = null!;
    Label inapp_info_text = null!;
    Image inapp_icon = null!;

    public void btn_buff_HP()
    {
        audio_controll.btn_1();
        gem_confirm_window.Ask(ShopPrices.HpBuff, btn_buy_body);
    }

    public void info_window_exit() => inapp_window.Active = false;

    /// <summary>Owning the five buffs makes a VIP for good.</summary>
    static void AwardVip()
    {
        if (!Buffs.MakeVip)
            return;
        // OnCreate calls this before its Refresh, so the shop's first drawing already counts the
        // new buffs.
        Buffs.Give(Buff.Vip);
        Buffs.Give(Buff.NoVideoAds);
        Notices.Refresh();
    }

    static Node BuffCard(string name, string caption, SKColor color) =>
        Kit.Card(BuffCardWidth, BuffCardHeight)
            .Named($"buff_{name}")
            .With(
                Kit.Portrait(330, 372, color).At(-226, 0).With(Kit.Icon(Art.Load($"shop/buff_{name}"), 290)),
                // At this size a buff's name keeps to one line in Japanese, whose katakana may not part.
                Kit.Paragraph(caption, 420, 170, 56).At(180, 100)
            );

    /// <summary>
    /// Runs once the gems are paid, so it takes none itself. Refresh comes before the sparkles,
    /// which then play over a button that already reads as owned.
    /// </summary>
    void btn_buy_body()
    {
        Buffs.Give(Buff.Hp);
        Refresh();
        Effects.Sparkles(hpBuffButton, Vector2.Zero);
    }

    void ShowInfo(Perk perk)
    {
        inapp_window.Title = Text.Of($"shop.buff.{perk.Name}");
        inapp_icon.Show($"shop/buff_{perk.Name}");
        inapp_info_text.Text = perk.Info();
        inapp_window.Active = true;
    }

    void buff_shop_controll()
    {
        // The icon goes with the price, since the caption is no longer an amount. Nothing here
        // turns the button back, so an owned buff stays disabled while the window lives.
        if (Buffs.Has(Buff.Hp))
            hpBuffButton.WithIcon(null).Disabled().Caption = Text.Of(Screens.Shop.Owned);
        foreach (var (perk, state) in perkStates)
            (state.Text, state.Color) = perk.IsOwned()
                ? (Text.Of(Screens.Shop.Owned), Palette.Lemon)
                : (Text.Of(Screens.Shop.NotOwned), Palette.Track);
    }

    ScrollList BuffsPage()
    {
        hpBuffButton = Kit.PriceButton(Currency.Gems, ShopPrices.HpBuff, btn_buff_HP, 410).At(180, -100);
        var hpBuff = BuffCard("hp", Text.Row(Rows.LessHpBuff), Palette.Rose).With(hpBuffButton);
        return PageOf([hpBuff, .. Perks.Select(PerkCard)], columns: 2);
    }

    /// <summary>
    /// The tag is created blank and filed in perkStates in one step; its first words come from
    /// buff_shop_controll, which Refresh calls after building the page.
    /// </summary>
    Node PerkCard(Perk perk) =>
        BuffCard(perk.Name, Text.Of($"shop.buff.{perk.Name}"), perk.Color)
            .With(
                perkStates[perk] = StateTag().At(105, -100),
                Kit.PictureButton(Icons.Info, () => ShowInfo(perk), 140).At(325, -100).Named("info")
            );

    /// <summary>
    /// Whether a perk is owned, on a tag beside its info button that takes a second line where either word would
    /// shrink below the readable size on one ("Belum punya").
    /// </summary>
    static Pill StateTag()
    {
        const float Width = 280;
        var tag = Kit.Tag("", Palette.Track, Width);
        var words = new[] { Text.Of(Screens.Shop.Owned), Text.Of(Screens.Shop.NotOwned) };
        // Both words are measured, whichever holds now, so the tags share one shape and a change
        // of ownership needs no new size.
        return words.All(word => Kit.FitsReadably(word, Kit.Body(word, Width - tag.Height / 2, 48)))
            ? tag
            : tag.Sized(Width, 120).SecondLineBelowReadable();
    }

    Window InfoWindow()
    {
        var body = new Node()
            .Sized(1340, 800)
            .With(
                Effects.Halo(460).At(0, 220),
                inapp_icon = Kit.Icon(null, 320).At(0, 220),
                inapp_info_text = Kit.Message().At(0, -180)
            );
        return inapp_window = Kit.Dialog("", body, close: info_window_exit).Named("inapp_window").Hidden();
    }
}
