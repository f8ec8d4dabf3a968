/*
 * Builds the hidden introduction to the merchandise shop, two texts split by a blank line, where
 * the confirm button and the window's close both run CloseHelp.
 */
namespace Lumenara.Game.Fandom;

public sealed partial class Peripheral_products
{
    Window HelpPanel() =>
        Hidden(
            Kit.Dialog(
                Text.Row(Rows.FanShopOpening),
                Kit.Paragraph(
                    $"{Text.Row(Rows.MerchIntro)}\n \n{Text.Row(Rows.MerchIntroRegister)}",
                    NoticeWidth,
                    560,
                    56
                ),
                Kit.PrimaryButton(Text.Row(Rows.Ok), CloseHelp).Named("confirm"),
                close: CloseHelp
            ),
            "per_intro"
        );
}
