/*
 * Builds the dialog that exchanges money for merchandise points. The stepper's two buttons change
 * the amount, the confirm button runs Click_Exchange_btn, and the texts that vary are kept in
 * fields, empty until they are filled elsewhere in the class.
 */
namespace Lumenara.Game.Fandom;

public sealed partial class Peripheral_products
{
    Label exchange_count_t = null!;
    Label ex_coin_text = null!;
    Label ex_tarvo_text = null!;

    Window ExchangePanel()
    {
        var stepper = Kit.Stepper("", SubExTarvoCount, AddExTarvoCount, 760).Named("ex_amount");
        // The stepper's own label shows the points, so writing this field changes the text between
        // its buttons.
        ex_tarvo_text = stepper.Label;
        return Hidden(
            Kit.Dialog(
                Text.Row(Rows.MerchExchangeTitle),
                Column(
                    new Node()
                        .Sized(NoticeWidth, 140)
                        .With(Kit.Icon(PointsIcon, 130).At(-470, 0).Bobbing(6), stepper.At(60, 0)),
                    new Node()
                        .Sized(NoticeWidth, 90)
                        .With(
                            Kit.Icon(Icons.Money, 90).At(-120, 0),
                            ex_coin_text = Kit.Name("", 400).Named("ex_coin_text").LeftAt(-50, 0)
                        ),
                    Kit.Small(Text.Row(Rows.MerchExchangeTip), NoticeWidth),
                    exchange_count_t = Kit.Body("", 400).Named("exchange_count_t")
                ),
                Kit.PrimaryButton(Text.Of(Screens.Merch.Exchange), Click_Exchange_btn).Named("exchange_btn"),
                close: CloseExchange
            ),
            "exchang_tarvo"
        );
    }
}
