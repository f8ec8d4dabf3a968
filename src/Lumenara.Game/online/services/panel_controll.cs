using Lumenara.Game.App;
using Lumenara.Game.Saves;

namespace Lumenara.Game.Online;

/// <summary>The account side of the title: who must tell their name, who must rest, and the labels that show it.</summary>
public static class panel_controll
{
    /// <summary>The account or its real-name state has changed.</summary>
    public static event Action? AccountChanged;

    public static bool TitleIsUp => Stage.Find<logo_controll>() != null;

    public static string AccountLabel =>
        Text.Of(Screens.Account.Label, SignIn.HasAccount ? SignIn.AccountId : Text.Of(Screens.Account.Nobody));

    /// <summary>The stored sign-in is older than the account service's record of it.</summary>
    static bool MustLogInAgain =>
        Channels.ChecksIdentity && (AccountDataManager.Current == null || !SignIn.ResetRealName);

    public static void SetAccount()
    {
        AccountChanged?.Invoke();
        Stage.Find<setting_controll>()?.change_lang();
    }

    /// <summary>Redraws the labels, and asks a regular account for its real name while it has none.</summary>
    public static void CheckAccount()
    {
        SetAccount();
        if (
            SignIn.RealName == AgeClass.NoRealName
            && AccountDataManager.Current is { IsRegular: true, AntiRealName: not IdentityCheck.Verifying }
        )
            NeedRealName();
    }

    /// <summary>Tells a minor when they may play, and asks everybody unverified for their name.</summary>
    public static void accountToStart()
    {
        if (SignIn.RealName == AgeClass.NoRealName)
            NeedRealName();
        else if (!SignIn.IsAdult)
            AccountWarning.Show(Text.Of(PlayTime.IsAllowedHour ? "account.minorHours" : "account.bannedHours"));
    }

    public static void NeedRealName() => LoginPage.Open<RealNameEntry>();

    public static void CloseAllPanel()
    {
        foreach (var page in Stage.FindAll<LoginPage>())
            page.Node.Destroy();
    }

    public static void showWarning()
    {
        if (SignIn.RealName == AgeClass.NoRealName)
            AccountWarning.Show(Text.Of(Screens.Account.VisitorTimeUp)).OfferRealName();
        else
            AccountWarning.Show(Text.Of(PlayTime.IsAllowedHour ? "account.minorTimeUp" : "account.bannedHours"));
    }

    public static void ShowTouristWarning() =>
        AccountWarning.Show(Text.Of(Screens.Account.VisitorRules)).OfferRealName();

    internal static void EndOfHour()
    {
        if (Stage.Find<AccountWarning>() is { Quits: true })
            return;
        accountToStart();
        if (SignIn.RealName != AgeClass.NoRealName)
            Stage.Find<AccountWarning>()?.Quits = true;
    }

    internal static void Start()
    {
        if (MustLogInAgain)
            SignIn.RealName = AgeClass.NoRealName;
        PlayTime.ResetDaily();
    }

    internal static void TitleShown(bool returning)
    {
        // The game was left between a sign-in and the choice of its saved game.
        if (SignIn.HasAccount && GPGS_controll.PlaysForeignGame)
            Windows.Open<CheckDownloadWindow>(Windows.Front);
        else if (Channels.HasStoreAccount)
            login_window.Instance.StartOtherChannelLogin();
        else if (returning)
            Windows.Open<WelcomeBack>(Windows.Front);
        else if (MustLogInAgain && SignIn.IsLogin)
            LoginPage.Open<Relogin>();
        else if (Channels.ChecksIdentity)
        {
            QZAntiAddictSystem.Instance.IDVerifing();
            CheckAccount();
            if (SignIn.IsLogin && PlayTime.IsOver)
                showWarning();
        }
    }
}
