using Lumenara.Game.App;

namespace Lumenara.Game.Shops;

/// <summary>The cards of the limited-time panel. Only the coin package can be bought: the game takes no real money.</summary>
public static class Package_Limit
{
    const int CostumePackage = 5;

    /// <summary>The amount before the name, the tenths of the list price that are asked, and the picture.</summary>
    static readonly (string Amount, int Tenths, string Picture, SKColor Color)[] Packages =
    [
        ("2.5", 5, "cash/money_5", Palette.Butter),
        ("5000", 5, "cash/gems", Palette.Ice),
        ("500", 7, "cash/emeralds", Palette.Mint),
        ("2", 6, "cash/pink-gems", Palette.Rose),
        ("", 9, "shop/buff_ads", Palette.Lilac),
    ];

    public static void NotForSale() => Popup.Show(Text.Of(Screens.Package.NotForSale));

    public static Node Card(int id)
    {
        var name = Text.Row(Rows.CashPackFirst + id);
        var buy = Kit.Button(Text.Row(Rows.Buy), NotForSale, Palette.Leaf, 480).Disabled(DailyPackages.IsTaken(id));
        if (id == CostumePackage)
        {
            var set = DailyPackages.Theme;
            var models = new Node().With(
                new[] { set.Girls[0], set.Boys[0], set.Girls[1] }.Select(
                    (look, i) => ThemedSet.Model(look).Scaled(0.8f).At((i - 1) * 200, -20)
                )
            );
            return Frame(set.Word + name, Text.Of(Screens.Package.Offer), models, Palette.Lilac, buy)
                .Named($"{set.Theme}_Content");
        }
        var (amount, tenths, picture, color) = Packages[id];
        return Frame(amount + name, Discount(tenths), Kit.Icon(Art.Load(picture), 390), color, buy)
            .Named($"package_{id}");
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
                // A themed costume set's name may take two lines ("Peregrino conjunto de vestuario").
                Kit.Body(name, 720, 64).SecondLineBelowReadable(124).Named("package_name_t").At(0, -144),
                buy.Named("buy").At(0, -285)
            );
    }
}
