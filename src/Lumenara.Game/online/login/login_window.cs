using Lumenara.Game.App;
using Lumenara.Game.Main;

namespace Lumenara.Game.Online;

/// <summary>Carries a sign-in from its page through the account service to the account's saved game.</summary>
public sealed partial class login_window : Singleton_Component<login_window>
{
    public static void showLoading()
    {
        if (Stage.Find<LoadingDotMotion>() == null)
            Windows.Open<LoadingDotMotion>(Windows.Front);
    }

    public static void hideLoading() => Stage.Find<LoadingDotMotion>()?.Node.Destroy();

    /// <summary>Says so when there is no network.</summary>
    public static bool IsOnline()
    {
        if (!Settings.Current.NetworkReachable)
            Popup.Show(Message.Offline);
        return Settings.Current.NetworkReachable;
    }

    public static void OpenAccount()
    {
        if (SignIn.HasAccount)
            LoginPage.Open<AccountInfo>();
        else if (Channels.HasStoreAccount)
            Instance.SignInWithStore(Message.ThirdPartyLoginFailed);
        else
            LoginPage.Open<LoginChoice>();
    }

    /// <summary>After a visitor login that nobody asked for. The game, and any account that owns it, stay as they are.</summary>
    public static void GoOnAsBefore()
    {
        if (!SignIn.HasAccount)
            SignIn.AccountId = SignIn.Nobody;
        SignIn.IsLogin = true;
        TakeAgeClass();
    }

    /// <summary>A visitor keeps their game; only leaving an account starts a new one.</summary>
    public void ChooseTourist()
    {
        if (SignIn.HasAccount)
            AccountWarning.Ask(Text.Of(Interface.ConfirmChangeText), ClickTouristsLogin);
        else if (IsOnline())
        {
            panel_controll.CloseAllPanel();
            QZAntiAddictSystem.Instance.VisitorLogin(GoOnAsBefore);
        }
    }

    public void ClickTouristsLogin()
    {
        var before = AccountDataManager.Current;
        if (IsOnline())
            QZAntiAddictSystem.Instance.VisitorLogin(() => StartVisitorGame(before));
    }

    public void SignInWith(string? userId, Message failure)
    {
        if (!IsOnline())
            return;
        if (userId == null)
            Popup.Show(failure);
        else
            Verified(userId);
    }

    /// <summary>The store's own sign-in at the title, which stays silent when it fails.</summary>
    public void StartOtherChannelLogin()
    {
        if (!SignIn.HasAccount)
            SignInWithStore(null);
    }

    /// <summary>Hands over an account whose owner has been proved, through the account service where that applies.</summary>
    /// <param name="isReviewer">The review account skips the identity check.</param>
    internal void Verified(string accountId, bool isReviewer = false)
    {
        if (!Channels.ChecksIdentity)
            HandOver(accountId, isReviewer);
        else if (!panel_controll.TitleIsUp && SignIn.IsAdult && AccountDataManager.Current is { Years: >= 18 })
            QZAntiAddictSystem.Instance.ThirdPartUpgrade(accountId, () => HandOver(accountId, isReviewer));
        else
            QZAntiAddictSystem.Instance.ThirdPartLogin(accountId, () => HandOver(accountId, isReviewer));
    }

    /// <summary>The account id and age class in a store's result; null when it cannot be read.</summary>
    internal static (string AccountId, AgeClass RealName)? OnChannelLogin(string channel, string result)
    {
        if (channel == "m4399")
            return ($"M:{result}", AgeClass.over18);
        if (
            result.Split(',') is not [_, _, _, _, var id, var years, var verified, ..]
            || !int.TryParse(years, out var age)
        )
            return null;
        var prefix = channel switch
        {
            "oppo" => "P:",
            "vivo" => "V:",
            _ => "H:",
        };
        var realName =
            verified == "false" || age == 0 ? AgeClass.NoRealName
            : age < 0 ? SignIn.RealName
            : SignIn.ClassOf(age);
        return (prefix + id, realName);
    }

    /// <summary>The age class of the current account, which has none until it is verified.</summary>
    static void TakeAgeClass()
    {
        if (AccountDataManager.Current is { AntiRealName: IdentityCheck.Verified } account)
            account.CheckPlayerMode();
        else if (Channels.ChecksIdentity)
            SignIn.RealName = AgeClass.NoRealName;
    }

    void SignInWithStore(Message? failure)
    {
        if (PlatformAccounts.Store is { } result && OnChannelLogin(Main_controll.channel, result) is { } user)
        {
            SignIn.RealName = user.RealName;
            if (Main_controll.channel == "m4399")
                DeviceSignIn.MarkCloudOpened();
            HandOver(user.AccountId, isReviewer: false);
        }
        else if (failure is { } message)
            Popup.Show(message);
    }

    static void HandOver(string accountId, bool isReviewer)
    {
        SignIn.AccountId = accountId;
        SignIn.IsLogin = true;
        SignIn.AccountLevel = 1;
        // Without the account service, the proof that the platform or the code gave makes the account a regular one.
        if (!Channels.ChecksIdentity)
            AccountDataManager.Instance.UpgradeAccountData(LocalAccountService.Regular(accountId));
        if (isReviewer && AccountDataManager.Current is { } account)
        {
            (account.RealName, account.Age) = (true, "23");
            AccountDataManager.Instance.SetRealNameState(IdentityCheck.Verified);
            account.CheckPlayerMode();
        }
        panel_controll.CloseAllPanel();
        panel_controll.SetAccount();
        ChooseGame();
    }
}
