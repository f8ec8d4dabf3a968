namespace Lumenara.Game.Shows;

public sealed partial class Writer_Noti
{
    Figure writer = null!;
    Label MainText = null!;

    [Template("Prefab/Writer_Noti")]
    Node Build() =>
        Kit.Window(Text.Row(Rows.BroadcastStation), Btn_Exit, 1600, 1500, y: 60)
            .With(
                Kit.Portrait(560, 760, Palette.Lilac)
                    .At(-460, 230)
                    .With(
                        new Image("broadcast/onair").Scaled(0.8f).At(0, 280),
                        writer = new Figure(LookOf(Programme.Survival, 0)).Scaled(1.1f).Play(Motions.Wave).At(0, -170)
                    ),
                Kit.Bubble("", 840, 560, -380).At(290, 300).With(MainText = Kit.Paragraph("", 760, 500, 62)),
                Kit.SecondaryButton(Text.Of(Screens.Writer.No), Btn_Exit, 520).At(-330, -470).Named("btn_exit"),
                Kit.PrimaryButton(Text.Of(Screens.Writer.Yes), btn_broad, 520).At(330, -470).Named("btn_OK")
            );
}
