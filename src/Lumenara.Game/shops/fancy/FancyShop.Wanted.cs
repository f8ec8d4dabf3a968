namespace Lumenara.Game;

public sealed partial class FancyShop : Controller
{
    /// <summary>Starts the draw animation and grants one item of each of these sexes. The price is paid.</summary>
    public void Draw(Catalogue kind, IReadOnlyList<string> sexes)
    {
        foreach (var sex in sexes)
            Wardrobe.Grant(Rng.Pick([.. Wardrobe.All(kind).Where(item => item.Sex == sex)]));
    }

    /// <summary>The fashion page, in the screen's coordinates.</summary>
    internal static Node Page(shop_controll shop) =>
        new Node("FANCY_SHOP")
            .With(
                Kit.Well(shop_controll.PageWidth, shop_controll.PageHeight).At(0, shop_controll.PageY),
                shop.DrawButton(Catalogue.Hair, 1).At(-430, -900),
                shop.DrawButton(Catalogue.Hair, 6).At(-430, -1100),
                shop.DrawButton(Catalogue.Clo, 1).At(430, -900),
                shop.DrawButton(Catalogue.Clo, 6).At(430, -1100)
            )
            .ControlledBy(new FancyShop());
}
