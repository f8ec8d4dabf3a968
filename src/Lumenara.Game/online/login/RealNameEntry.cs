using Lumenara.Game.App;

namespace Lumenara.Game.Online;

/// <summary>Asks for the player's name and identity number, which decide the play-time rules.</summary>
public sealed class RealNameEntry : LoginPage
{
    const int GiftGems = 50;
    const int LockSeconds = 600;

    static double lockedUntil;

    TextField realname = null!;
    TextField IDnumber = null!;
    KitButton CertificateButton = null!;

    /// <summary>Locks the submit button after a check that failed or is still under way.</summary>
    public static void StartCertificateTime() => lockedUntil = Clock.RealTime + LockSeconds;

    /// <summary>The service has verified the player, or has begun to.</summary>
    public static void RealNameSuccess()
    {
        SignIn.ResetRealName = true;
        if (AccountDataManager.Current?.AntiRealName == IdentityCheck.Verified)
            GiveGift("GetRealNameGift1");
        Finish();
    }

    public void IDNumber()
    {
        ComplianceKeys.IDNumber.Value = IDnumber.Text;
        ComplianceKeys.IDName.Value = realname.Text;
        if (Channels.ChecksIdentity)
            QZAntiAddictSystem.Instance.CertificateID(realname.Text, IDnumber.Text);
        else if (IDCardManager.IsLongForm(IDnumber.Text) && AccountRules.IsRealName(realname.Text))
        {
            SignIn.RealName = SignIn.ClassOf(IDCardManager.GetAge(IDnumber.Text, Clock.Now) ?? 0);
            GiveGift("GetRealNameGift");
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

    static void GiveGift(string givenKey)
    {
        if (Prefs.GetInt(givenKey) != 0)
            return;
        Prefs.SetInt(givenKey, 1);
        Wallet.Earn(Currency.Gems, GiftGems);
        Popup.Show(Message.RealNameGift);
    }

    static void Finish()
    {
        SignIn.IsLogin = true;
        PlayTime.GrantAllowance();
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

    void ShowLock()
    {
        var left = (int)Math.Ceiling(lockedUntil - Clock.RealTime);
        CertificateButton.Disabled(left > 0).Caption = left > 0 ? $"{left}" : Text.Of(Screens.Account.Submit);
    }

    [Template("Prefab/Account/RealName_Panel")]
    Node Build() =>
        Forms.Page(
            Text.Of(Screens.Account.RealName),
            OnBack,
            Forms.Picture("card"),
            Forms.Note(Native("realnamecontent"), 400),
            Forms.Identity(out realname, "realname", out IDnumber, "IDnumber"),
            Kit.Amount(Icons.Gem, Text.Of(Screens.Account.Gift, GiftGems), 800),
            Forms.Buttons(
                Forms.Other("later", LoginWhithoutRealName),
                CertificateButton = Forms.Confirm("submit", IDNumber)
            )
        );
}
