/*
 * Lays out the window in which a show's writer asks for a yes or no, and fills the fields the rest
 * of the class works through. The window and the No button share Btn_Exit, so both refusals take
 * one path, while Yes runs btn_broad.
 */
namespace Lumenara.Game.Shows;

public sealed partial class Writer_Noti
{
    /// <summary>
    /// Null until Build assigns it; Build knows no programme, so the figure starts in the Survival
    /// look.
    /// </summary>
    Figure writer = null!;
    /// <summary>
    /// Starts empty, so its words must be set after Build; its 720 by 400 sits inside the 800 by
    /// 460 bubble.
    /// </summary>
    Label MainText = null!;

    // As the manager's notices: the writer waves in the station's lit picture under its on-air sign, her word in a
    // bubble beside her.
    [Template("Prefab/Writer_Noti")]
    Node Build() =>
        Kit.Window(Text.Row(Rows.BroadcastStation), Btn_Exit, 1600, 1500, y: 60)
            .With(
                Kit.Portrait(1420, 820, Palette.Lilac)
                    .At(0, 170)
                    .With(
                        Effects.Halo(440, Palette.White).At(400, -220),
                        Kit.Icon(Icons.Tv, 240).At(400, -220).Bobbing(12, 1.5f),
                        Effects.Twinkles(1300, 700),
                        new Image("broadcast/onair").Scaled(0.7f).At(-400, 320),
                        writer = new Figure(LookOf(Programme.Survival, 0))
                            .Scaled(1.15f)
                            .Play(Motions.Wave)
                            .At(-400, -90)
                    ),
                Kit.Bubble("", 800, 460, -300).At(300, 330).With(MainText = Kit.Paragraph("", 720, 400, 58)),
                Kit.SecondaryButton(Text.Of(Screens.Writer.No), Btn_Exit, 520).At(-330, -470).Named("btn_exit"),
                Kit.PrimaryButton(Text.Of(Screens.Writer.Yes), btn_broad, 520).At(330, -470).Named("btn_OK")
            );
}
