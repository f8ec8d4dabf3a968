using Lumenara.Game.App;

namespace Lumenara.Game.Shops;

/// <summary>The cards of the limited-time panel. Only the coin package can be bought: the game takes no real money.</summary>
public static class Package_Limit
{
    const int CostumePackage = 5;

    /// <summary>
    /// The amount that fills the name's {0}, the tenths of the list price that are asked, and the picture. The cash
    /// and pink gem names write their own amounts, as "2.5兆" and "2万" against "2.5T" and "20,000".
    /// </summary>
    static readonly (string Amount, int Tenths, string Picture, SKColor Color)[] Packages =
    [
        ("", 5, "cash/money_5", Palette.Butter),
        ("5000", 5, "cash/gems", Palette.Ice),
        ("500", 7, "cash/emeralds", Palette.Mint),
        ("", 6, "cash/pink-gems", Palette.Rose),
        ("", 9, "shop/buff_ads", Palette.Lilac),
    ];

    public static void NotForSale() => Popup.Show(Text.Of(Screens.Package.NotForSale));

    /// <summary>A package's name, in the language's own word order: "500 emerald pack", "Paquete de 500 esmeraldas".</summary>
    public static string Name(int id) =>
        Text.Row(Rows.CashPackFirst + id, id == CostumePackage ? DailyPackages.Theme.Word : Packages[id].Amount);

    public static Node Card(int id)
    {
        var name = Name(id);
        var buy = Kit.Button(Text.Row(Rows.Buy), NotForSale, Palette.Leaf, 480).Disabled(DailyPackages.IsTaken(id));
        if (id == CostumePackage)
        {
            var set = DailyPackages.Theme;
            var models = new Node().With(
                new[] { set.Girls[0], set.Boys[0], set.Girls[1] }.Select(
                    (look, i) => ThemedSet.Model(look).Scaled(0.8f).At((i - 1) * 200, -20)
                )
            );
            return Frame(name, Text.Of(Screens.Package.Offer), models, Palette.Lilac, buy)
                .Named($"{set.Theme}_Content");
        }
        var (_, tenths, picture, color) = Packages[id];
        return Frame(name, Discount(tenths), Kit.Icon(Art.Load(picture), 390), color, buy).Named($"package_{id}");
    }

    internal static string Discount(int tenths) => Text.Of(Screens.Package.Discount, tenths, 100 - tenths * 10);

    internal static Node Frame(string name, string discount, Node picture, SKColor color, KitButton buy)
    {
        // Hangs from the picture's left corner, as long as its words need: "Diskon 50%" is longer than "5折".
        var ribbon = Kit.Heading(discount, Palette.Cherry, 270).GrownToWords(420).Named("discount_t");
        return Kit.Card(780, 776)
            .With(
                Kit.Portrait(740, 450, color).At(0, 143).With(picture),
                ribbon.At(ribbon.Width / 2 - 380, 335).Rotated(8),
                // A themed costume set's name may take two lines ("Conjunto de vestuario Peregrino").
                Kit.Body(name, 720, 64).SecondLineBelowReadable(124).Named("package_name_t").At(0, -144),
                buy.Named("buy").At(0, -285)
            );
    }
}
