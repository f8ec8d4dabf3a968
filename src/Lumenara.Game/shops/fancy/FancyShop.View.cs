namespace Lumenara.Game.Shops;

public sealed partial class FancyShop
{
    const int SetsWithTotals = 6;
    const float ListWidth = 1700;
    const float ListHeight = 1570;

    readonly List<(FreeDraw Draw, KitButton Button)> freeButtons = [];

    Label RefreshRemind = null!;

    /// <summary>The fashion page, in the screen's coordinates.</summary>
    internal static Node Page(shop_controll shop) => new FancyShop().Build(shop);

    static Node Offers(string sex) =>
        new Node()
            .Sized(ListWidth, 930)
            .With(
                OfferSlot
                    .All.Where(slot => slot.Sex == sex)
                    .Select(slot => new OfferCard(slot).Build().At(slot.Number == 1 ? -431 : 431, 0))
            );

    static Node Section(string title) => new Node().Sized(ListWidth, 100).With(Kit.Heading(title, Palette.Pink, 900));

    Node Build(shop_controll shop)
    {
        var top = shop_controll.PageY + shop_controll.PageHeight / 2;
        var (first, second) =
            Groups.Current.Sex == Sexes.Male ? (Sexes.Male, Sexes.Female) : (Sexes.Female, Sexes.Male);
        return new Node("FANCY_SHOP")
            .With(
                Kit.List(shop_controll.PageWidth, ListHeight)
                    .At(0, top - ListHeight / 2)
                    .Show([
                        Section(Text.Row(Rows.BoutiqueOffers)),
                        Offers(first),
                        Offers(second),
                        Section(Text.Of(Screens.Fancy.Sets)),
                        .. ThemedSet.All.Take(SetsWithTotals).Select(set => set.Card(ListWidth)),
                    ]),
                RefreshRemind = Kit.Small("", 1600).Named("RefreshRemind").At(0, -926),
                DrawCard(shop, FreeDraw.Hair, Rows.HairDraw, Icons.Hair, Palette.Rose).At(-452, -1285),
                DrawCard(shop, FreeDraw.Outfit, Rows.OutfitDraw, Icons.Dress, Palette.Ice).At(452, -1285)
            )
            .ControlledBy(this);
    }

    Node DrawCard(shop_controll shop, FreeDraw draw, int titleRow, Sprite? icon, SKColor color)
    {
        // Turquoise: two cards side by side, and the look allows one Sun button a window.
        var free = Kit.Button("", draw.Press, Palette.Turquoise, 820, 156).Named($"AdGet{draw.Kind}").At(0, 13);
        freeButtons.Add((draw, free));
        return Kit.Card(884, 630, color)
            .With(
                Kit.Icon(icon, 150).At(-330, 235).Rotated(8).Bobbing(6),
                Kit.Name(Text.Row(titleRow), 600).LeftAt(-195, 255),
                // Under the icon and the name, across the card: the English and Portuguese hints need the whole width.
                // Centred over the button, where the shorter ones started at the card's border.
                Kit.Small(Text.Row(Rows.DrawsByAdvert), 860).Named("hint").At(0, 132),
                free,
                // Over each button, as wide as it, so that the two captions never run into each other.
                Kit.Small($"{Text.Row(Rows.PaidDraw)} ×1", 404).At(-210, -108),
                Kit.Small($"{Text.Row(Rows.PaidDraw)} ×6", 404).At(210, -108),
                shop.DrawButton(draw.Kind, 1, 404).At(-210, -220),
                shop.DrawButton(draw.Kind, 6, 404).At(210, -220)
            );
    }
}
