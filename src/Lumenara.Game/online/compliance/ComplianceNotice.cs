/*
 * Shows one short message and removes it after three seconds. Show opens it; a caller may then
 * call OfferRetry on the result, which reveals a button that sends the remembered identity again.
 */
namespace Lumenara.Game.Online;

/// <summary>A message of the account service, which leaves by itself and blocks nothing.</summary>
public sealed class ComplianceNotice : Controller
{
    const float Seconds = 3;

    Label message = null!;
    Node retake_btn = null!;

    public static ComplianceNotice Show(string text)
    {
        // Removes the earlier notice first, so that messages do not pile up.
        Stage.Find<ComplianceNotice>()?.Node.Destroy();
        return Windows.Open<ComplianceNotice>(Windows.Front, notice => notice.message.Text = text);
    }

    public void OfferRetry() => retake_btn.Active = true;

    public void ReTakeIDnumber()
    {
        // The notice goes before the check starts, because the check may show a notice of its own.
        Node.Destroy();
        QZAntiAddictSystem.Instance.CertificateID(Identity.Name, Identity.Number);
    }

    protected override void OnStart() => AfterReal(Seconds, Node.Destroy);

    /// <summary>
    /// The network error text stands only until Show sets its own.
    /// </summary>
    [Template("Prefab/Account/NoticePanel")]
    Node Build() =>
        Kit.Panel(1560, 260, Palette.Butter)
            .At(0, 1320)
            .With(
                Kit.Icon(Icons.Info, 160).At(-650, 0),
                message = Kit.Paragraph(Text.Of(Screens.Account.NetworkError), 1240, 210).At(90, 0),
                retake_btn = Kit.Button(Text.Of(Screens.Account.Retry), ReTakeIDnumber, Palette.Sun)
                    .At(540, -170)
                    .Hidden()
            )
            .PoppingIn();
}
