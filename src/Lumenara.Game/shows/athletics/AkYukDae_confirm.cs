namespace Lumenara.Game.Shows;

/// <summary>Asks before the athletics day is started or skipped.</summary>
public sealed class AkYukDae_confirm : Screen
{
    Label Content_t = null!;
    Action? confirmed;
    Action? cancelled;

    public override bool AllowsCashShop => false;

    public static void Ask(string question, Action confirmed, Action? cancelled = null) =>
        Windows.Open<AkYukDae_confirm>(
            Windows.MoneyPanel,
            dialog => (dialog.Content_t.Text, dialog.confirmed, dialog.cancelled) = (question, confirmed, cancelled)
        );

    public override void OnBack() => ExitBtn();

    public void OkBtn()
    {
        Close();
        confirmed?.Invoke();
    }

    public void ExitBtn()
    {
        Close();
        cancelled?.Invoke();
    }

    [Template("Prefab/AhYukDae/AhYukDae_confirm")]
    Node Build() =>
        Kit.Window(Text.Row(Rows.Notice), ExitBtn, 1700, 1240, y: -20)
            .With(
                Figure.Manager().Scaled(1.2f).At(-560, -200),
                Kit.Bubble(Text.Row(Rows.ManagerAsks), 620, 190, -60).At(-460, 260),
                Kit.Card(920, 520).At(320, 60).With(Content_t = Kit.Paragraph("", 840, 460, 68)),
                Kit.PrimaryButton(Text.Row(Rows.Ok), OkBtn, 480).At(521, -460)
            );
}
