/*
 * Builds the panels that the screen swaps in and out, and runs the countdown on the SMS button.
 * The screen's own node starts empty; ChangePanel replaces whatever it holds. LoginPanel also
 * refreshes the field references that Login and GetSMSCode read, so those need a login panel to
 * have been built.
 */
namespace Lumenara.Game.Online;

public sealed partial class CompliancePanels
{
    TextField Login_AccountNumber = null!;
    TextField Login_PassWord = null!;
    KitButton btn_GetSMSCode = null!;

    /// <summary>The count shows a second after the press, "30" first, and the button is back thirty seconds after it.</summary>
    static IEnumerable<Wait> CountDown(KitButton button)
    {
        // Keeps a second code from being requested while the count runs.
        button.Disabled();
        for (var left = SmsSeconds; left > 0; left--)
        {
            yield return Wait.RealSeconds(1);
            button.Caption = $"{left}";
        }
        button.Disabled(false).Caption = Text.Of(Screens.Account.SmsGet);
    }

    void ChangePanel(Node panel)
    {
        // The old panel's fields and buttons go with it, so nothing may use them afterwards.
        Node.DestroyChildren();
        Node.Add(panel);
    }

    /// <summary>
    /// Zero years means that no age is known, which is tested before SignIn.IsAdult. A known age
    /// also disables the real-name choice, and a regular account gets no choice to bind a phone.
    /// </summary>
    Node MemberPanel(AccountData account) =>
        Forms.MemberPage(
            account,
            Text.Of(
                account.Years == 0 ? "account.member.unverified"
                : SignIn.IsAdult ? "account.member.adult"
                : "account.member.minor"
            ),
            Forms
                .Choice("realName", Art.Load("account/card"), panel_controll.NeedRealName, Palette.Sky)
                .Disabled(account.Years > 0)
                .Named("Btn_Certification"),
            account.IsRegular ? null : Forms.Choice("bindPhone", Icons.Phone, VisitorUpgrade, Palette.Violet),
            Forms.Other("change", ShowFirstPage),
            Forms.Confirm("ok", LoginSuccess)
        );

    Node LoginPanel(string title, string action)
    {
        // Made before the page because the code entry takes it as a part, and kept for the
        // countdown.
        btn_GetSMSCode = Kit.Button(Text.Of(Screens.Account.SmsGet), GetSMSCode, Palette.Sky, 420).Named("Btn_SMSCode");
        var panel = Forms.Page(
            Text.Of($"account.{title}"),
            null,
            Forms.Entry(out Login_AccountNumber, "Login_AccountNumber", Icons.Phone, "field.phone", 12),
            Forms.Entry(
                out Login_PassWord,
                "Login_PassWord",
                Icons.Mail,
                "field.code",
                PhonePage.LongestPaste,
                btn_GetSMSCode
            ),
            Forms.Buttons(Forms.Other("cancel", SilenceLogin), Forms.Confirm(action, Login))
        );
        // Offers the name that SilenceLogin stored for the last regular account.
        Login_AccountNumber.Text = DeviceSignIn.LastUserName;
        return panel;
    }

    [Template("Prefab/Account/QZ_Canvas")]
    Node Build() => new();
}
