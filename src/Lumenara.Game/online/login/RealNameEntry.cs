/*
 * Takes the entered name and number down one of two routes. Where the channel checks identity they
 * go to the service, whose success enters at RealNameSuccess; elsewhere the number's form, the
 * name and the age are checked on the device. Both routes end in Finish, which signs the player
 * in, clears the pages that held them up and stores the age class.
 */
using Lumenara.Game.App;

namespace Lumenara.Game.Online;

/// <summary>Asks for the player's name and identity number, which decide the play-time rules.</summary>
public sealed partial class RealNameEntry : LoginPage
{
    const int LockSeconds = 600;

    /// <summary>
    /// Static, so closing and reopening the page within the 600 seconds does not lift the lock.
    /// </summary>
    static double lockedUntil;

    /// <summary>Locks the submit button after a check that failed or is still under way.</summary>
    public static void StartCertificateTime() => lockedUntil = Clock.RealTime + LockSeconds;

    /// <summary>The service has verified the player, or has begun to.</summary>
    public static void RealNameSuccess()
    {
        SignIn.ResetRealName = true;
        // A check still under way also finishes the sign-in, but brings no gift.
        if (AccountDataManager.Current?.AntiRealName == IdentityCheck.Verified)
            GiveGift(byService: true);
        Finish();
    }

    public void IDNumber()
    {
        Identity.Remember(realname.Text, IDnumber.Text);
        if (Channels.ChecksIdentity)
            QZAntiAddictSystem.Instance.CertificateID(realname.Text, IDnumber.Text);
        else if (IDCardManager.IsLongForm(IDnumber.Text) && AccountRules.IsRealName(realname.Text))
        {
            // An age that comes back null is classed as 0.
            SignIn.RealName = SignIn.ClassOf(IDCardManager.GetAge(IDnumber.Text, Clock.Now) ?? 0);
            GiveGift(byService: false);
            Finish();
        }
        else
            AccountWarning.Show(Text.Of(Screens.Account.IdInvalid));
    }

    public void LoginWhithoutRealName()
    {
        Close();
        SignIn.IsLogin = true;
        if (!SignIn.HasAccount)
            AccountWarning.Show(Text.Of(Screens.Account.DailyRules));
    }

    protected override void OnStart() => EveryReal(0, 0.25f, ShowLock);

    static void GiveGift(bool byService)
    {
        if (Identity.TryGiveGift(byService))
            Popup.Show(Message.RealNameGift);
    }

    static void Finish()
    {
        SignIn.IsLogin = true;
        PlayTime.GrantAllowance();
        // The page may be gone when the service's success arrives.
        Stage.Find<RealNameEntry>()?.Close();
        Stage.Find<Forbidden>()?.Node.Destroy();
        if (SignIn.IsAdult)
            Stage.Find<tourist_time>()?.Node.Destroy();
        if (RTSaveManager.gameData is { } record)
        {
            record["realname"] = (int)SignIn.RealName;
            Backend.Save(record);
        }
        panel_controll.SetAccount();
    }
}
