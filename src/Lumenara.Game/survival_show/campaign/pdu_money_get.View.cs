namespace Lumenara.Game.Survival;

public sealed partial class pdu_money_get
{
    Label e_t = null!;
    Label m_t = null!;
    Label end_t = null!;

    [Template("Prefab/pdu_money_get")]
    Node Build()
    {
        var money = Kit.Chip(Icons.Money, "", 720).At(0, -40);
        var emeralds = Kit.Chip(Icons.Emerald, "", 720).At(0, -220);
        (m_t, e_t) = (money.Label, emeralds.Label);
        return Kit.Dialog(
                null,
                new Node("anime")
                    .Sized(1300, 900)
                    .With(
                        new Image(SeasonLook.Card).Scaled(0.55f).At(0, 240).Bobbing(),
                        money,
                        emeralds,
                        end_t = Kit.Paragraph("", 1200, 360, 64).At(0, -120)
                    )
            )
            .Named("pdu_money_get");
    }
}
