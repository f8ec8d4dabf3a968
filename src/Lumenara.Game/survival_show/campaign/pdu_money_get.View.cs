/*
 * Lays out the month-end dialog with both outcomes in place, two income chips and a closing
 * paragraph, their texts empty until OnStart fills one outcome and hides the other by Paid.
 */
namespace Lumenara.Game.Survival;

public sealed partial class pdu_money_get
{
    Label e_t = null!;
    Label m_t = null!;
    Label end_t = null!;

    [Template("Prefab/pdu_money_get")]
    Node Build()
    {
        // The money's icon stands clear of the bobbing frame above it.
        var money = Kit.Chip(Icons.Money, "", 720).At(0, -140);
        var emeralds = Kit.Chip(Icons.Emerald, "", 720).At(0, -320);
        (m_t, e_t) = (money.Label.Named("m_t"), emeralds.Label.Named("e_t"));
        // The paragraph at -180 covers the same space as the chips at -140 and -320, so only one
        // outcome may be active.
        return Kit.Dialog(
                null,
                new Node("anime")
                    .Sized(1300, 1000)
                    .With(
                        new Image(SeasonLook.Card).Scaled(0.55f).At(0, 230).Bobbing(),
                        money,
                        emeralds,
                        end_t = Kit.Paragraph("", 1200, 360, 64).At(0, -180)
                    )
            )
            .Named("pdu_money_get");
    }
}
