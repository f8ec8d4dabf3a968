/*
 * Builds the four hidden notices for a merchandise slot and keeps their changing parts in fields.
 * The notices are shared by the slots, so amounts and pictures start empty and have to be set for
 * the chosen slot before a notice is shown. Unlock, research and upgrade go through Question,
 * whose confirm button runs the paying handler; the finished research has nothing to pay.
 */
namespace Lumenara.Game.Fandom;

public sealed partial class Peripheral_products
{
    // The four notices of a slot: unlock, research, research done and upgrade.
    Captioned unlockMoney = null!;
    Captioned unlockPoints = null!;
    Captioned researchPrice = null!;
    Captioned researchTime = null!;
    Captioned upgradeMoney = null!;
    Captioned upgradePoints = null!;
    /// <summary>
    /// Points of one delivery, shown beside the price of the upgrade.
    /// </summary>
    Captioned upgradeYield = null!;
    Image researchPicture = null!;
    Image donePicture = null!;
    Image upgradePicture = null!;
    Label notice_rd_success_content = null!;

    /// <summary>Two amounts side by side on a card.</summary>
    static Node Pair(Captioned left, Captioned right) =>
        Kit.Card(1100, 130, Palette.Cream).With(left.At(-270, 0), right.At(270, 0));

    /// <summary>A hidden notice that asks before it pays; its cancel and its close only hide it.</summary>
    static Window Question(string name, Node body, string confirm, Action ok, Action cancel) =>
        Hidden(
            Kit.Dialog(
                Text.Row(Rows.Notice),
                body,
                Kit.PrimaryButton(confirm, ok).Named("confirm"),
                Kit.SecondaryButton(Text.Row(Rows.Dismiss), cancel).Named("cancel"),
                cancel
            ),
            name
        );

    /// <summary>
    /// Shows two prices because MerchandiseSlot.TryUnlock takes money and points together or not at
    /// all; the first page's fourth slot costs 100,000,000 and 10 points.
    /// </summary>
    Window UnlockNotice() =>
        Question(
            "notice_unlock",
            Column(
                Kit.Icon(Icons.Lock, 150),
                Kit.Body(Text.Row(Rows.MerchUnlockQuestion), NoticeWidth),
                Pair(
                    unlockMoney = Kit.Amount(Icons.Money, "", 460).Named("notice_price_t"),
                    unlockPoints = Kit.Amount(PointsIcon, "", 460).Named("notice_price_tarvo_t")
                )
            ),
            Text.Row(Rows.Ok),
            ConfirmToUnlock,
            CloseBuyNotice
        );

    /// <summary>
    /// Research costs money and time but no points, so the second amount carries a clock. A page's
    /// first slot costs 5,000,000 here although its unlock money is 0.
    /// </summary>
    Window ResearchNotice() =>
        Question(
            "notice_rd",
            Column(
                researchPicture = Kit.Icon(null, 220),
                Kit.Body(Text.Row(Rows.MerchResearchQuestion), NoticeWidth),
                Pair(
                    researchPrice = Kit.Amount(Icons.Money, "", 460).Named("notice_rb_price_t"),
                    researchTime = Kit.Amount(Icons.Clock, "", 460).Named("research_time")
                )
            ),
            Text.Row(Rows.Ok),
            ConfirmRD,
            CloseRDNotice
        );

    /// <summary>
    /// Built without Question because there is nothing to refuse: the button and the close share
    /// one handler.
    /// </summary>
    Window ResearchDoneNotice() =>
        Hidden(
            Kit.Dialog(
                Text.Row(Rows.Notice),
                Column(
                    donePicture = Kit.Icon(null, 240),
                    notice_rd_success_content = Kit.Name("", NoticeWidth).Named("notice_rd_success_content")
                ),
                Kit.PrimaryButton(Text.Row(Rows.Ok), CloseRDSuccess).Named("confirm"),
                close: CloseRDSuccess
            ),
            "notice_rd_success"
        );

    /// <summary>
    /// The money grows with the level while the points stay the same. For the first page's fourth
    /// slot, going from level 2 to 3 costs 3 times 100,000,000 and 10 points, and raises a delivery
    /// from 7 points to 9.
    /// </summary>
    Window UpgradeNotice() =>
        Question(
            "notice_update",
            Column(
                Kit.Paragraph(Text.Row(Rows.MerchUpgradeQuestion), NoticeWidth, 150, 56),
                upgradePicture = Kit.Icon(null, 200),
                upgradeYield = Kit.Row(Text.Row(Rows.MerchYield), "", 800, PointsIcon).Named("upgrade_yield"),
                Pair(
                    upgradeMoney = Kit.Amount(Icons.Money, "", 460).Named("notice_update_price_t"),
                    upgradePoints = Kit.Amount(PointsIcon, "", 460).Named("notice_update_price_tarvo_t")
                )
            ),
            Text.Row(Rows.Upgrade),
            ConfirmUpgrade,
            CloseUpgradeNotice
        );
}
