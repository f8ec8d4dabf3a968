/*
 * Puts a question to the player and runs one of two actions on the answer. Ask opens the window
 * and hands it the question and both actions; OkBtn runs the first, while ExitBtn, which Back also
 * calls, runs the second.
 */
namespace Lumenara.Game.Shows;

/// <summary>Asks before the athletics day is started or skipped.</summary>
public sealed class AkYukDae_confirm : Screen
{
    Label Content_t = null!;
    Action? confirmed;
    Action? cancelled;

    public override bool AllowsCashShop => false;

    /// <summary>
    /// The setup writes to Content_t, so Build must have made the label by then. Without a
    /// cancelled action, refusing just closes the window.
    /// </summary>
    public static void Ask(string question, Action confirmed, Action? cancelled = null) =>
        Windows.Open<AkYukDae_confirm>(
            Windows.MoneyPanel,
            dialog => (dialog.Content_t.Text, dialog.confirmed, dialog.cancelled) = (question, confirmed, cancelled)
        );

    public override void OnBack() => ExitBtn();

    public void OkBtn()
    {
        // Closes before the action runs, since that may open or close other windows, as starting
        // the match does.
        Close();
        confirmed?.Invoke();
    }

    public void ExitBtn()
    {
        Close();
        cancelled?.Invoke();
    }

    // The manager asks in the Games' lit picture, the medals shining beside the question, as his other notices do.
    [Template("Prefab/AhYukDae/AhYukDae_confirm")]
    Node Build() =>
        Kit.Window(Text.Row(Rows.Notice), ExitBtn, 1700, 1240, y: -20)
            .With(
                Kit.Portrait(1500, 620, Palette.Mint)
                    .At(0, 110)
                    .With(
                        Effects.Twinkles(1400, 560),
                        Figure.Manager().Scaled(1.2f).At(-520, -40),
                        Kit.Icon(Icons.Medal(2), 120).At(410, 230).Rotated(-10).Bobbing(8, 1.6f),
                        Kit.Icon(Icons.Medal(1), 150).At(550, 240).Bobbing(8, 1.3f),
                        Kit.Icon(Icons.Medal(3), 110).At(670, 215).Rotated(12).Bobbing(8, 1.9f)
                    ),
                Kit.Bubble(Text.Row(Rows.ManagerAsks), 520, 170, -170).At(-200, 330),
                Kit.Card(860, 400).At(290, 60).With(Content_t = Kit.Paragraph("", 780, 340, 68)),
                Kit.PrimaryButton(Text.Row(Rows.Ok), OkBtn, 480).At(521, -460)
            );
}
