using Lumenara.Game.Main;
using Lumenara.Game.Schedule;

namespace Lumenara.Game.Shows;

public sealed partial class award_notifi_controll
{
    Figure manager = null!;
    Label content_text = null!;
    KitButton go = null!;
    KitButton dont_go = null!;

    void Say(string message, string motion, Action next)
    {
        (content_text.Text, go.Handler) = (message, next);
        manager.Play(motion);
    }

    [Template("schedule/prefab/AWARD_NOTIFI")]
    Node Build()
    {
        var window = Kit.Window(Text.Row(Rows.YearEndAwards), null, 1740, 1240).Framed(Palette.Sun);
        return window.With(
            Kit.Portrait(480, 600, Palette.Lilac)
                .At(-540, 130)
                .With(manager = Figure.Manager().Scaled(1.1f).At(0, -20)),
            Kit.NamePlate(Text.Row(Rows.Manager)).At(-540, -180),
            Kit.Card(1020, 600).At(270, 130).With(content_text = Kit.Paragraph("", 920, 520, 62).Verbatim()),
            dont_go = Kit.SecondaryButton(Text.Of(Screens.Talk.NotGoing), btn_dont_go)
                .Named("dontgo")
                .At(-390, window.FooterY),
            go = Kit.PrimaryButton(Text.Row(Rows.Ok), btn_go).Named("Button_1").At(390, window.FooterY)
        );
    }
}
