using Lumenara.Game.Main;
using Lumenara.Game.Shows;

namespace Lumenara.Game.Places;

// The material market, and the festival gate that opens in the company's second month.
public sealed partial class CITY_controll
{
    Window ex_window = null!;
    KitButton btn_exiron = null!;
    KitButton btn_exbrick = null!;
    KitButton btn_apple1 = null!;
    KitButton btn_apple2 = null!;
    Image springfestval_img = null!;
    Button festival_gate = null!;
    Node springfestival_t = null!;
    Label springfestival_label = null!;
    Label company_year_text = null!;

    public void btn_ex_on()
    {
        if (!ex_window.Active)
            audio_controll.btn_1();
        ex_window.Active = true;
        btn_exiron.Disabled(!Wallet.CanPay(Currency.Iron, City.TradePaid));
        btn_exbrick.Disabled(!Wallet.CanPay(Currency.Bricks, City.TradePaid));
        var apples = !Wallet.CanPay(Currency.Apples, City.TradePaid);
        btn_apple1.Disabled(apples);
        btn_apple2.Disabled(apples);
    }

    public void btn_ex_off()
    {
        audio_controll.btn_1();
        ex_window.Active = false;
    }

    public void btn_ex_iron() => Trade(Currency.Iron, Currency.Apples);

    public void btn_ex_brick() => Trade(Currency.Bricks, Currency.Apples);

    public void btn_ex_apple1() => Trade(Currency.Apples, Currency.Bricks);

    public void btn_ex_apple2() => Trade(Currency.Apples, Currency.Iron);

    void Trade(Currency paid, Currency got)
    {
        if (City.TryTrade(paid, got))
        {
            audio_controll.cha_ching();
            Effects.Gain(ex_window, new(0, 0), $"+{City.TradeGot}", Icons.Of(got));
        }
        start_check();
        btn_ex_on();
    }

    /// <summary>Open in month 2 until that year's gala has been held; otherwise it says when it opens.</summary>
    public void SpringFestival_Enter()
    {
        company_year_text.Text = Text.Of(Screens.City.CompanyTime, Calendar.OperatingYear, Calendar.OperatingMonth);
        var open = GalaSeason.IsOpen;
        springfestival_t.Active = !open;
        springfestival_label.Text = Text.Of(
            GalaSeason.IsItsMonth ? Screens.City.FestivalNextYear : Screens.City.FestivalEveryYear
        );
        springfestval_img.Tint = open ? Palette.White : new SKColor(128, 128, 128);
        festival_gate.Interactable = open;
    }

    Node Festival()
    {
        festival_gate = Building("city/festival", btn_springfestival, FestivalX, MiddleRow, 0.8f, 540, 500)
            .Named("springfestval_img");
        springfestval_img = (Image)festival_gate.Children[0];
        return new Node("festival").With(
            festival_gate,
            // Wide enough for the English name at the smallest size, and clear of the event icons at the right edge.
            NamePlate(Text.Of(Screens.City.Festival), Palette.Rose, 500, btn_springfestival)
                .Named("festival_tag")
                .At(FestivalX - 30, MiddleRow - 30),
            // When it opens runs to two lines in the longer languages. The card grows to the left, as its right edge
            // stays clear of the event icons.
            springfestival_t = Kit.Card(480, 150, Palette.Butter)
                .Named("springfestival_t")
                .At(FestivalX - 50, MiddleRow + 230)
                .With(springfestival_label = Kit.Paragraph("", 450, 136, 48).Colored(Palette.Mauve)),
            // How long the company has run: the longer languages' first line needs the width, which the card takes
            // to the left, clear of the event icons.
            Kit.Card(600, 150, Palette.White)
                // Above the outdoor screen, whose members' heads rise to its top edge.
                .At(FestivalX - 100, MiddleRow + 680)
                .With(company_year_text = Kit.Small("", 570).Named("company_year_text"))
        );
    }

    Node TradeWindow()
    {
        var window = Kit.Window(Text.Row(Rows.Notice), btn_ex_off, 1500, 1500).Named("ex_window");
        ex_window = window;
        window.Active = false;
        window.Attach(new CityWindow(btn_ex_off));
        return window.With(
            Kit.Body(Text.Row(Rows.CityTalkTrades), 1300).At(0, 470),
            TradeRow(Rows.IronForApples, Icons.Iron, Icons.Apple, btn_ex_iron, out btn_exiron, "btn_exiron").At(0, 240),
            TradeRow(Rows.BricksForApples, Icons.Brick, Icons.Apple, btn_ex_brick, out btn_exbrick, "btn_exbrick")
                .At(0, 0),
            TradeRow(Rows.ApplesForBricks, Icons.Apple, Icons.Brick, btn_ex_apple1, out btn_apple1, "btn_apple1")
                .At(0, -240),
            TradeRow(Rows.ApplesForIron, Icons.Apple, Icons.Iron, btn_ex_apple2, out btn_apple2, "btn_apple2")
                .At(0, -480)
        );
    }

    static Node TradeRow(int row, Sprite? paid, Sprite? got, Action trade, out KitButton button, string name) =>
        Kit.Card(1300, 200)
            .With(
                Kit.Icon(paid, 110).At(-560, 0),
                Kit.Icon(Icons.ArrowRight, 70).At(-460, 0),
                Kit.Icon(got, 110).At(-360, 0),
                // A trade spelt out in words takes two lines where it must.
                Kit.Paragraph(Text.Row(row), 580, 180, 52).LeftAt(-280, 0),
                button = Kit.PrimaryButton(Text.Row(Rows.Buy), trade, 300, 140).Named(name).At(450, 0)
            );
}
