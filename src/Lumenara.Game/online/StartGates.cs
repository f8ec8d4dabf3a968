using Lumenara.Game.App;

namespace Lumenara.Game.Online;

/// <summary>Login, real-name and play-time rules and the privacy consent, which stand between the title and the game.</summary>
public sealed class StartGates : Controller
{
    /// <summary>The title has come up: at the start, or because the player left the main screen for it.</summary>
    public static void TitleShown(logo_controll title, bool returning)
    {
        HeartBeatMgr.StopHeartBeat();
        // Under the version gate and the popups.
        title.Node.Add(Templates.Create(TitleButtons.Template)).Order = title.Node.Child("version")!.Order;
        panel_controll.TitleShown(returning);
        if (!Channels.IsMainland && !DeviceSignIn.PrivacyAgreed)
            PrivacyNotifiy.Open();
    }

    /// <summary>Runs the gates, and <paramref name="openGame"/> when all of them let the player in.</summary>
    public static void Pass(Action openGame)
    {
        // The consent comes first: a start tap after declining it asks again at once, and nothing reaches the
        // account service before the player has agreed.
        if (Channels.AsksConsent && !DeviceSignIn.PrivacyAgreed)
            PrivacyNotifiy.Open();
        else if (AccountDataManager.Current is not { } account)
            QZAntiAddictSystem.Instance.VisitorLogin(() =>
            {
                login_window.GoOnAsBefore();
                // The sign-in is silent, so the tap that started it goes on into the game, not a second one.
                if (AccountDataManager.Current != null)
                    Pass(openGame);
            });
        else if (account.IsRegular && !SignIn.HasAccount)
            LoginPage.Open<LoginChoice>();
        else if (!SignIn.IsAdult && !PlayTime.IsAllowedHour)
            panel_controll.accountToStart();
        else
            Admit(account, openGame);
    }

    static void Admit(AccountData account, Action openGame)
    {
        if (Channels.ChecksIdentity)
        {
            if (!Settings.Current.NetworkReachable)
            {
                Popup.Show(Message.NoConnection);
                return;
            }
            HeartBeatMgr.NewStartHeartBeat(account);
        }
        openGame();
    }

    /// <summary>Starts the account services of a home scene.</summary>
    protected override void OnStart()
    {
        AccountDataManager.Instance.LoadAllAccountData();
        InternetTimeChange.Instance.StartPolling();
        CheckIsHoliday.Instance.CheckHoliday();
        SensitiveWord_controller.Instance.ReadSwitch();
        panel_controll.Start();
    }

    protected override void OnDestroyed() => HeartBeatMgr.StopHeartBeat();

    protected override void OnQuit() => HeartBeatMgr.StopHeartBeat();
}
