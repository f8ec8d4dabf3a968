namespace Lumenara.Game.Main;

public partial class MoneyBar
{
    const float BarY = 1618;

    Label living_P = null!;
    Label alone_P = null!;
    Label idol_P = null!;
    Node dont_have_money_obj = null!;

    /// <summary>The money counter's plate, which turns red in debt.</summary>
    Plate no_money = null!;

    internal Node Build() =>
        new Node("Money_panel")
            .With(
                new Node("content")
                    .At(0, BarY)
                    .With(
                        Counter(Icons.Money, 640, Main_controll.open_cashshop_money, out living_P, out no_money)
                            .Named("bbtn_money")
                            .At(-250, 0),
                        Counter(Icons.Gem, 370, Main_controll.open_cashshop_gamstone, out alone_P, out _)
                            .Named("bbtn_gam")
                            .At(325, 0),
                        Counter(Icons.LoveGem, 350, Main_controll.open_cashshop_pinkgamstone, out idol_P, out _)
                            .Named("bbtn_pinkgam")
                            .At(755, 0)
                    ),
                dont_have_money_obj = Kit.Panel(1400, 170, Palette.Rose)
                    .Hidden()
                    .With(Kit.Body("", 1300, 68).Following(() => Text.Row(Rows.NotEnoughMoney)))
            )
            .ControlledBy(this);

    static Button Counter(Sprite? icon, float width, Action openShop, out Label amount, out Plate plate) =>
        new Button(openShop)
            .Sized(width, 108)
            .With(
                plate = new Plate(Palette.Plum, 54, 8).Sized(width, 108),
                Kit.Icon(icon, 144).At(10 - width / 2, 2),
                // A fortune takes two small lines.
                amount = new Label(
                    "",
                    Kit.Plain(58) with
                    {
                        Color = Palette.White,
                        Wrap = width > 400,
                        MinSize = 26,
                        LineHeight = 1.05f,
                    }
                )
                    .Sized(width - 176, 100)
                    .RightAt(width / 2 - 100, 0),
                new Image("main/plus").At(width / 2 - 52, 0)
            );
}
