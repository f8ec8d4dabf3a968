/*
 * Leads through the account service's panels, from signing in to entering the game. Each sign-in
 * ends in SilenceLogin, which reads the stored account and shows the member panel, or the first
 * page when there is none. LoginSuccess closes the screen and starts the limits for players who
 * are not adults.
 */
namespace Lumenara.Game.Online;

/// <summary>The account service's own panels: first page, phone login, member and visitor. Only the developer panel opens them.</summary>
public sealed partial class CompliancePanels : Screen
{
    const int SmsSeconds = 30;

    static QZAntiAddictSystem Service => QZAntiAddictSystem.Instance;

    public override void OnBack() => Close();

    public void ShowFirstPage()
    {
        // Signs out first, so that the next phone login is not taken for binding a visitor.
        AccountDataManager.Instance.ExitCurrentLoginAccount();
        ChangePanel(Forms.FirstPage(OnBack, ShowLogin, ShowLogin, VisitorLogin));
    }

    public void ShowLogin() => ChangePanel(LoginPanel("byPhone", "signIn"));

    public void VisitorUpgrade() => ChangePanel(LoginPanel("bindPhone", "bind"));

    public void VisitorLogin() => Service.VisitorLogin(SilenceLogin);

    public void Login() => Service.Login(Login_AccountNumber.Text, Login_PassWord.Text, SilenceLogin);

    public void GetSMSCode()
    {
        // The countdown starts only when the request went out; a malformed number leaves the
        // button ready.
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

    /// <summary>Shows the panel of the stored account.</summary>
    void SilenceLogin()
    {
        // This also runs as the callback of a sign-in, which may finish after the screen has
        // closed.
        if (IsDestroyed)
            return;
        if (AccountDataManager.Current is not { } account)
        {
            ShowFirstPage();
            return;
        }
        if (account.IsRegular)
            DeviceSignIn.LastUserName = account.UserName ?? "";
        // Must come before MemberPanel, which reads SignIn.IsAdult.
        if (account.Years > 0)
            account.CheckPlayerMode();
        ChangePanel(MemberPanel(account));
    }
}
