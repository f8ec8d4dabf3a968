/*
 * Three adverts for the main screen's left edge, each giving SidePanel its place, its red X and
 * the content of its body. The base class stacks the tabs, slides the bodies and folds the others
 * when one opens. Captions, words and balances are refreshed while the panels stand, because a
 * panel is built once and outlives a change of language or wallet.
 */
using Lumenara.Game.App;
using Lumenara.Game.Main;

namespace Lumenara.Game.Shops;

/// <summary>The hot-sell package's panel.</summary>
public sealed class cash_sell_controll : SidePanel
{
    /// <summary>
    /// The tab slides 1145 to the right, from -1394 to -249. The y of -102 only ranks it above
    /// panels with a lower y; StackUp gives it its actual row.
    /// </summary>
    protected override (Vector2, float, float) Place => (new(-1394, -102), -249, 205);

    protected override bool Removable => true;

    protected override Node Build() =>
        Layout(
            "cash_sell(Clone)",
            Icons.Gift,
            Palette.Butter,
            Caption(() => Text.Of(Interface.Hotsell)),
            Kit.Icon(Icons.Emerald, 76).At(-300, 62),
            Kit.Icon(Icons.Gem, 76).At(-150, 62),
            Kit.Icon(Icons.LoveGem, 76).At(0, 62),
            // A second line where a language's words for the three need it, rather than a smaller size.
            Kit.Paragraph("", 740, 132, 48)
                .Named("text_1")
                .Following(() =>
                    $"100{Text.Row(Rows.EmeraldsEarned)}+200{Text.Row(Rows.GemsEarned)}+300{Text.Row(Rows.PinkGemsEarned)}"
                )
                .At(-110, -36),
            Kit.Button("", Package_Limit.NotForSale, Palette.Leaf, 280)
                .Named("Buy")
                .At(415, 0)
                .Animated((buy, _) => buy_check(buy))
        );

    /// <summary>
    /// Runs every frame from the button's animation, which is why the button is built with an empty
    /// caption. A LittleGift of 1 greys it out as bought; otherwise a tap only shows the
    /// not-for-sale message.
    /// </summary>
    static void buy_check(KitButton buy)
    {
        buy.Interactable = PackagesKeys.LittleGift.Value != 1;
        buy.Caption = buy.Interactable ? Text.Row(Rows.Buy) : Text.Of(Screens.Package.Bought);
    }
}

/// <summary>The hair-and-clothes package's panel.</summary>
public sealed class cash_sell_itempakage : SidePanel
{
    protected override (Vector2, float, float) Place => (new(-1394, -317), -249, 205);

    protected override bool Removable => true;

    public void btn() => Windows.Open<HAIR_CLO_PAC>(Windows.MoneyPanel);

    protected override Node Build() =>
        Layout(
            "cash_sell_item",
            Icons.Dress,
            Palette.Rose,
            Dot(),
            Kit.Paragraph("", 660, 180, 52).Following(() => Text.Of(Screens.Package.NewLooks)).At(-150, 0),
            Kit.Button("", btn, Palette.Turquoise, 396)
                .At(398, 0)
                .Animated((button, _) => button.Caption = Text.Row(Rows.LearnMore))
        );
}

/// <summary>The panel of the costume contest's winners, which the beauty shop sells for emeralds.</summary>
public sealed class cash_sell_itempakage_2 : SidePanel
{
    /// <summary>
    /// Slides 641, less than the other two, and has a taller body. The folded x may differ between
    /// panels because TabPlace subtracts it, so the tabs still line up in one column.
    /// </summary>
    protected override (Vector2, float, float) Place => (new(-1093, -966.2f), -452, 380);

    protected override bool Removable => true;

    public void btn() => Main_controll.Open_BeautyShop();

    /// <summary>
    /// The emerald balance is read again each frame, so spending in the beauty shop shows here
    /// without a rebuild.
    /// </summary>
    protected override Node Build() =>
        Layout(
            "cash_sell_contest",
            Icons.Crown,
            Palette.Mint,
            Dot(),
            Kit.Paragraph("", 540, 150, 50).Following(() => Text.Of(Screens.Package.Contest)).At(60, 100),
            Kit.Icon(Icons.Emerald, 110).At(-255, -20),
            Kit.Body("", 220)
                .Named("point_text")
                .At(-255, -115)
                .Animated((label, _) => label.Text = $"{Wallet.Balance(Currency.Emeralds)}"),
            Kit.Button("", btn, Palette.Turquoise, 480, 124)
                .At(75, -38)
                .Animated((button, _) => button.Caption = Text.Of(Screens.Package.Detail))
        );
}
