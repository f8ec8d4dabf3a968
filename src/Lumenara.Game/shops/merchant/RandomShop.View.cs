/*
 * Builds both stages of the merchant's page, the greeting and the stall, with the stall hidden
 * until Btn_OK swaps them. Btn_OK also puts the boxes into Hair_parent, at the spots that
 * PlaceOfBox gives. Both windows close through Btn_exit, so leaving at either stage ends the
 * visit.
 */
using Lumenara.Game.App;

namespace Lumenara.Game.Shops;

public sealed partial class RandomShop
{
    /// <summary>
    /// Shelves times BoxesPerShelf must not fall below the eight boxes that MerchantStock can draw,
    /// and PlaceOfBox knows just two rows.
    /// </summary>
    const int Shelves = 2;
    const int BoxesPerShelf = 4;

    Node greeting = null!;
    Node stall = null!;
    Node Hair_parent = null!;

    /// <summary>
    /// Index 0 lands at (-600, 400), 3 at (600, 400) and 4 at (-600, -400). An index above 7 would
    /// run past the lower shelf's right end or onto a taken place: 8 gives the spot of 4.
    /// </summary>
    static Vector2 PlaceOfBox(int index) =>
        new((index % BoxesPerShelf - 1.5f) * 400, index < BoxesPerShelf ? 400 : -400);

    static Node EmptyPlace() =>
        Kit.Patch(Sangin_Item_Box.BoxWidth, Sangin_Item_Box.BoxHeight)
            .With(Kit.Icon(Icons.FlatStar, 160).Tinted(Palette.Toast));

    static Node Road(float height, params Node[] people) =>
        new Mask(40).Sized(1580, height).With(new Image("shop/night_road")).With(people);

    [Template("Prefab/RandomShop")]
    Node Build() =>
        new Node().With(greeting = Greeting().Named("RandomShop_1"), stall = Stall().Named("RandomShop_2").Hidden());

    Window Greeting()
    {
        var talk = Kit.Bubble(Text.Row(Rows.MerchantGreeting), 1500, 300).At(0, -450);
        talk.TailUp = true;
        var body = new Node().Sized(1580, 1240).With(Road(820, new Image("shop/merchant").Bobbing(6)).At(0, 200), talk);
        var ok = Kit.PrimaryButton(Text.Of(Screens.Shop.MerchantOk), Btn_OK);
        return Kit.Dialog(Text.Row(Rows.TravellingMerchant), body, ok, close: Btn_exit).Framed(Palette.Violet);
    }

    Window Stall() =>
        Kit.Window(Text.Row(Rows.TravellingMerchant), Btn_exit, 1800, 2700, y: -100)
            .Framed(Palette.Violet)
            .With(
                Road(
                        640,
                        new Image("shop/merchant").Scaled(0.8f).At(-480, -10).Bobbing(6),
                        Kit.Bubble(Text.Row(Rows.MerchantSalesTalk), 880, 280, -340).At(290, 80)
                    )
                    .At(0, 730),
                Hair_parent = Kit.Well(1660, 1680).At(0, -520),
                Kit.Heading(Text.Of(Interface.SpecialItem), width: 620).At(0, 330)
            );
}
