/*
 * Runs the local account package as a chain of forms, each built from its own template. Open
 * closes the form on show before the next appears, and Tell closes it for a message box whose
 * callbacks choose where to go. What is typed in the two shared entries goes through AccountRules;
 * a fault stops the handler and lands on the error line, while null lets it go on. The account
 * that the forms read and change is the current one in Accounts.
 */
namespace Lumenara.Game.Online;

public sealed class AccountFirstPagePanel : UIPanelBase
{
    public override void OnBack() => Close();

    /// <summary>
    /// Tell has already closed this page, so refusing the notice has to open it again.
    /// </summary>
    public void OnBtn_Visitor() => Tell("visitorNotice", panel_controll.SetAccount, Open<AccountFirstPagePanel>);

    [Template("Art/Prefabs/AccountFirstPagePanel")]
    Node Build() => Forms.FirstPage(OnBack, Open<AccountLoginPanel>, Open<AccountRegisterPanel>, OnBtn_Visitor);
}

public sealed class AccountLoginPanel : UIPanelBase
{
    public override void OnBack() => Open<AccountFirstPagePanel>();

    public void OnBtn_SureLogin() => LoadingMaskSimulatorInter(LogIn);

    void LogIn()
    {
        // The network is tested first because a successful login has effects: it remembers the
        // typed id and calls SetAccount. Offline, the ?? stops before any of that.
        if (Passes(NetworkFault ?? LoginTargetAccount(first.Text, second.Text)))
            Open<AccountManagerPanel>();
    }

    /// <summary>
    /// Blank text keeps the button off here, since the later check refuses only "" and would let a
    /// name of spaces through.
    /// </summary>
    [Template("Art/Prefabs/AccountLoginPanel")]
    Node Build() =>
        Form(
            "signIn",
            NameAndPassword("name", "field.password"),
            Forms.Other("cancel", OnBack).Named("Btn_Cancel"),
            Forms.Confirm("signIn", OnBtn_SureLogin).Named("Btn_SureLogin"),
            text => !string.IsNullOrWhiteSpace(text)
        );
}

public class AccountRegisterPanel : UIPanelBase
{
    public override void OnBack() => Open<AccountFirstPagePanel>();

    public void OnBtn_Sure() => LoadingMaskSimulatorInter(RegisterDel);

    protected virtual void RegisterDel()
    {
        if (Passes(NetworkFault) && Accept("registered"))
            Accounts.SaveAccountData();
    }

    /// <summary>Checks the pair, then says <paramref name="message"/> and signs in with it.</summary>
    protected bool Accept(string message)
    {
        // Read now, because Tell closes the form before the box's callback uses them.
        var (id, password) = (first.Text, second.Text);
        // The password is judged only once the name passes. "ab1" fails at once: a name needs a
        // letter and 5 to 17 more characters, so 6 to 18 in all.
        if (!Passes(AccountRules.CheckUserNameIsCanUse(id) ?? AccountRules.CheckUserPasswordIsCanUse(password)))
            return false;
        Tell(
            message,
            () =>
            {
                // The result can be dropped: both texts have passed stricter rules than the
                // login's test for empty ones.
                LoginTargetAccount(id, password);
                Open<AccountManagerPanel>();
            }
        );
        // True means that the box is open, not that it was answered; the sign-in waits for its Ok.
        return true;
    }

    protected Node RegisterForm(string title) =>
        Form(
            title,
            NameAndPassword("field.pickName", "field.pickPassword"),
            Forms.Other("cancel", OnBack).Named("Btn_Cancel"),
            Forms.Confirm("ok", OnBtn_Sure).Named("Btn_Sure"),
            text => text != ""
        );

    [Template("Art/Prefabs/AccountRegisterPanel")]
    Node Build() => RegisterForm("register");
}

public sealed class AccountVisitorUpgradeNormalPanel : AccountRegisterPanel
{
    /// <summary>
    /// An upgrade starts from the member page, so Back returns there unless no account is current.
    /// </summary>
    public override void OnBack()
    {
        if (Accounts.CurrentLoginAccount == null)
            base.OnBack();
        else
            Open<AccountManagerPanel>();
    }

    protected override void RegisterDel() => Accept("upgraded");

    [Template("Art/Prefabs/AccountVisitorUpgradeNormalPanel")]
    Node BuildUpgrade() => RegisterForm("upgrade");
}

public sealed class AccountManagerPanel : UIPanelBase
{
    public override void OnBack()
    {
        Close();
        panel_controll.SetAccount();
    }

    public void OnBtn_SwitchAccount() => Tell("leave", LeaveAccount, Open<AccountManagerPanel>);

    static void LeaveAccount()
    {
        // Only the current account is cleared; its entry stays in the list of accounts.
        Accounts.ExitCurrentLoginAccount();
        Open<AccountFirstPagePanel>();
        panel_controll.SetAccount();
    }

    [Template("Art/Prefabs/AccountManagerPanel")]
    Node Build()
    {
        // An empty account stands in when none is current, so the page can still be drawn.
        var account = Accounts.CurrentLoginAccount ?? new();
        // The visitor case must come first: a visitor without a real name would otherwise read as
        // "unverified" and get the real-name button enabled.
        var state = account switch
        {
            { IsRegular: false } => "visitor",
            { RealName: false } => "unverified",
            _ => "verified",
        };
        return Forms.MemberPage(
            account,
            Text.Of($"account.form.state.{state}"),
            Forms
                .Choice("realName", Art.Load("account/card"), Open<AccountCertificationPanel>, Palette.Sky)
                .Disabled(state != "unverified")
                .Named("Btn_Certification"),
            account.IsRegular
                ? Forms
                    .Choice("changePassword", Icons.Lock, Open<AccountChangePasswordPanel>, Palette.Violet)
                    .Named("Btn_PasswordChange")
                : Forms
                    .Choice("upgrade", Icons.Star, Open<AccountVisitorUpgradeNormalPanel>, Palette.Violet)
                    .Named("Btn_VisitorUpgradeNormal"),
            Forms.Other("change", OnBtn_SwitchAccount),
            Forms.Confirm("ok", OnBack)
        );
    }
}

public sealed class AccountCertificationPanel : UIPanelBase
{
    public override void OnBack() => Open<AccountManagerPanel>();

    public void OnBtn_Sure()
    {
        if (!Passes(AccountRules.CheckCertification_IsPass(first.Text, second.Text)))
            return;
        // Only the number is kept; the name serves the check alone. It is set before the save so
        // that the file includes it.
        Accounts.CurrentLoginAccount?.SetCertificationData(second.Text);
        Accounts.SaveAccountData();
        Tell("certified", Open<AccountManagerPanel>);
    }

    [Template("Art/Prefabs/AccountCertificationPanel")]
    Node Build() =>
        Form(
            "realName",
            Forms.Identity(out first, "InputField_AccountId", out second, "InputField_Password"),
            Forms.Other("cancel", OnBack).Named("Btn_Close"),
            Forms.Confirm("submit", OnBtn_Sure).Named("Btn_Sure")
        );
}

public sealed class AccountChangePasswordPanel : UIPanelBase
{
    public override void OnBack() => Open<AccountManagerPanel>();

    public void OnBtn_Sure()
    {
        // The repeat is compared only after the first entry passes, so "abc" typed twice reports
        // the password rule, not a mismatch.
        if (
            Passes(AccountRules.CheckInputisCanChangePassword(first.Text, second.Text))
            && Accounts.CurrentLoginAccount != null
        )
            Tell("passwordChanged", Open<AccountManagerPanel>);
    }

    [Template("Art/Prefabs/AccountChangePasswordPanel")]
    Node Build() =>
        Form(
            "changePassword",
            Forms.NewPassword(out first, "InputField_Password", out second, "InputField_PasswordAgain"),
            Forms.Other("cancel", OnBack).Named("Btn_Cancel"),
            Forms.Confirm("ok", OnBtn_Sure).Named("Btn_Sure")
        );
}
