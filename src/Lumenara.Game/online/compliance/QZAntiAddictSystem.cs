/*
 * Carries sign-ins and identity checks from request to stored account. Every request goes through
 * Ask, which covers the screen and turns an unreadable answer into a network error. LogIn adds the
 * steps that sign-ins share, with a take function that stores the account; identity checks end in
 * CertificateIDCallBack, which updates the account and the real-name entry. Identity must already
 * hold the name and number, since the callback reads the number from there.
 */
using static Lumenara.Game.Online.HttpRequestUtil;

namespace Lumenara.Game.Online;

/// <summary>Signs players in with the account service and has their identity checked.</summary>
public sealed partial class QZAntiAddictSystem : Singleton_Component<QZAntiAddictSystem>
{
    const string DeviceFile = "device-id";
    /// <summary>
    /// Answer codes of the identity check. The first two leave the account's state alone; the last
    /// two mark the check as under way.
    /// </summary>
    const int BadFormat = 709;
    const int Mismatch = 712;
    const int AskAgainSoon = 713;
    const int ResultInDays = 714;

    static readonly (string, string) Channel = ("channel", "skyvault");

    static AccountDataManager Accounts => AccountDataManager.Instance;

    /// <summary>Shows a message for three seconds.</summary>
    public static void ShowWaringMessage(string key) => ComplianceNotice.Show(Text.Of($"account.{key}"));

    public void VisitorLogin(Action? done = null) =>
        LogIn(
            HttpPost("/userAuth/guestLogin", [("di", DeviceId())], AppId, Timestamps, HttpRequestUtil.Platform),
            Accounts.UpgradeAccountData,
            done
        );

    /// <summary>Signs a phone number or a platform's user in.</summary>
    public void ThirdPartLogin(string userId, Action? done = null) =>
        ThirdPart("/auth/thirdParty2", [("openId", userId)], done);

    /// <summary>The same, taking the current account's verified identity along.</summary>
    public void ThirdPartUpgrade(string userId, Action? done = null) =>
        ThirdPart(
            "/userAuth/thirdParty3",
            [
                ("openId", userId),
                ("realName", Identity.Name),
                ("idNum", Accounts.CurrentLoginAccount?.CertificationId ?? ""),
                ("pi", Accounts.CurrentLoginAccount?.Pi ?? ""),
            ],
            done
        );

    /// <summary>
    /// Without an account it signs in a visitor and then calls itself again; a failed sign-in ends
    /// there, as done is not run. A check already under way is queried, not submitted anew.
    /// </summary>
    public void CertificateID(string name, string number)
    {
        if (!IDCardManager.CheckIDIsCanUse(number))
            ShowWaringMessage("id.malformed");
        else if (Accounts.CurrentLoginAccount is not { } account)
            VisitorLogin(() => CertificateID(name, number));
        else
            Ask(
                account.AntiRealName == IdentityCheck.Verifying
                    ? IDCardManager.QueryIDCard()
                    : IDCardManager.CheckIDCard(name, number),
                CertificateIDCallBack
            );
    }

    /// <summary>Asks again for an account whose check is under way.</summary>
    public void IDVerifing()
    {
        if (Accounts.CurrentLoginAccount is { AntiRealName: IdentityCheck.Verifying })
            Ask(IDCardManager.QueryIDCard(), CertificateIDCallBack);
    }

    internal static void CertificateIDCallBack(HttpTotalInfo answer)
    {
        var status = answer.httpStatus;
        if (status == HttpTotalInfo.Success)
        {
            // The answer does not repeat the number, so the remembered one is stored. This comes
            // before CheckPlayerMode, which works on the account just updated.
            Accounts.SetRealNameSuccees(Identity.Number, answer.data?.Pi);
            Accounts.CurrentLoginAccount?.CheckPlayerMode();
        }
        else if (status is not (BadFormat or Mismatch))
            Accounts.SetRealNameState(
                status is AskAgainSoon or ResultInDays ? IdentityCheck.Verifying : IdentityCheck.None
            );

        // The outcomes overlap: 713 counts as accepted here and also starts the certificate time
        // below, while 712 does neither.
        if (status is HttpTotalInfo.Success or AskAgainSoon or ResultInDays)
            RealNameEntry.RealNameSuccess();
        if (status is not (HttpTotalInfo.Success or Mismatch or ResultInDays))
            RealNameEntry.StartCertificateTime();
        // The retry button appears only for a status without a text of its own.
        if (Text.Has($"account.id.{status}"))
            ShowWaringMessage($"id.{status}");
        else
            ComplianceNotice.Show(Text.Of(Screens.Account.IdFailed)).OfferRetry();
    }

    /// <summary>A random id that stays with the data folder.</summary>
    static string DeviceId()
    {
        // Made before the file is touched, so that there is an id to return when reading or
        // writing fails. In that case the next call makes another one, and the visitor is no
        // longer recognised by it.
        var id = Guid.NewGuid().ToString("N");
        try
        {
            if (File.Exists(DataFolder.PathOf(DeviceFile)))
                return File.ReadAllText(DataFolder.PathOf(DeviceFile));
            DataFolder.Write(DeviceFile, id);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"the device id cannot be kept: {error.Message}");
        }
        return id;
    }

    static void TakeThirdPartAccount(AccountData account)
    {
        // An account without a certified number uses its own user id as Pi.
        if (account.CertificationId == null)
            account.Pi = account.UserId;
        // Replaces the account of an earlier sign-in. If the old one is over 18 and the new one
        // under, the number and age move across: an old account of 30 years turns a new one of 0
        // into 30.
        if (SignIn.IsLogin && SignIn.ResetRealName && Accounts.CurrentLoginAccount is { } before)
        {
            Accounts.RemoveAccount(before.UserId);
            if (account.Years < 18 && before.Years > 18)
                (account.CertificationId, account.Age) = (before.CertificationId, before.Age);
        }
        // Comes after the age may have been carried over. A check still under way leaves
        // SignIn.RealName as it is.
        if (account.AntiRealName == IdentityCheck.Verified)
            account.CheckPlayerMode();
        else if (account.AntiRealName == IdentityCheck.None)
            SignIn.RealName = AgeClass.NoRealName;
        Accounts.UpgradeAccountData(account);
    }

    /// <summary>
    /// Channel is a system parameter here, so it is part of the signature.
    /// </summary>
    void ThirdPart(string path, Pairs info, Action? done) =>
        LogIn(HttpPost(path, info, AppId, Timestamps, HttpRequestUtil.Platform, Channel), TakeThirdPartAccount, done);

    void LogIn(Task<string?> request, Action<AccountData> take, Action? done) =>
        Ask(
            request,
            answer =>
            {
                if (answer.Account is not { } account)
                {
                    ShowWaringMessage("networkError");
                    return;
                }
                // The order matters: TakeThirdPartAccount reads ResetRealName as the earlier
                // sign-in left it, so the flag is set only afterwards. done then finds the new
                // account stored.
                take(account);
                SignIn.ResetRealName = true;
                done?.Invoke();
                panel_controll.SetAccount();
            }
        );

    /// <summary>Blocks the screen until the service has answered.</summary>
    void Ask(Task<string?> request, Action<HttpTotalInfo> answered)
    {
        login_window.showLoading();
        When(
            request,
            text =>
            {
                // Hidden before the answer is handled, because the handler may ask again, as
                // CertificateID does after a visitor's sign-in, and hiding later would uncover
                // that second request.
                login_window.hideLoading();
                if (HttpTotalInfo.Read(text) is { } answer)
                    answered(answer);
                else
                    ShowWaringMessage("networkError");
            }
        );
    }
}
