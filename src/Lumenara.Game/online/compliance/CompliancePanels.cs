namespace Lumenara.Game.Online;

/// <summary>The account service's own panels: first page, phone login, member and visitor. Only the developer panel opens them.</summary>
public sealed class CompliancePanels : Screen
{
    const int SmsSeconds = 30;
    const string UserNameKey = "LocalUserName";

    TextField Login_AccountNumber = null!;
    TextField Login_PassWord = null!;
    KitButton btn_GetSMSCode = null!;

    static QZAntiAddictSystem Service => QZAntiAddictSystem.Instance;

    public override void OnBack() => Close();

    public void ShowFirstPage()
    {
        AccountDataManager.Instance.ExitCurrentLoginAccount();
        ChangePanel(Forms.FirstPage(OnBack, ShowLogin, ShowLogin, VisitorLogin));
    }

    public void ShowLogin() => ChangePanel(LoginPanel("byPhone", "signIn"));

    public void VisitorUpgrade() => ChangePanel(LoginPanel("bindPhone", "bind"));

    public void VisitorLogin() => Service.VisitorLogin(SilenceLogin);

    public void Login() => Service.Login(Login_AccountNumber.Text, Login_PassWord.Text, SilenceLogin);

    public void GetSMSCode()
    {
        if (Service.GetSMSCode(Login_AccountNumber.Text))
            btn_GetSMSCode.Attach(new Script()).Run(CountDown(btn_GetSMSCode));
    }

    public void LoginSuccess()
    {
        Close();
        if (!SignIn.IsAdult)
            AccountSystemInfoPanel.Show(Text.Of(Screens.Account.MinorHours), Service.EnterGame);
    }

    protected override void OnStart() => SilenceLogin();

    static IEnumerable<Wait> CountDown(KitButton button)
    {
        for (var left = SmsSeconds; left > 0; left--)
        {
            button.Disabled().Caption = $"{left}";
            yield return Wait.RealSeconds(1);
        }
        button.Disabled(false).Caption = Text.Of(Screens.Account.SmsGet);
    }

    /// <summary>Shows the panel of the stored account.</summary>
    void SilenceLogin()
    {
        if (IsDestroyed)
            return;
        if (AccountDataManager.Current is not { } account)
        {
            ShowFirstPage();
            return;
        }
        if (account.IsRegular)
            Prefs.SetString(UserNameKey, account.UserName ?? "");
        if (account.Years > 0)
            account.CheckPlayerMode();
        ChangePanel(MemberPanel(account));
    }

    void ChangePanel(Node panel)
    {
        Node.DestroyChildren();
        Node.Add(panel);
    }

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
        Login_AccountNumber.Text = Prefs.GetString(UserNameKey);
        return panel;
    }

    [Template("Prefab/Account/QZ_Canvas")]
    Node Build() => new();
}
