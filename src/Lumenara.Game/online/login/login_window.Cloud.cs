using Lumenara.Game.App;
using Lumenara.Game.Main;
using Lumenara.Game.Saves;

namespace Lumenara.Game.Online;

// Which game is played after a sign-in. The running one is saved into its slot before another takes its place.
public sealed partial class login_window
{
    /// <summary>Goes on with the account's game on this device, which a visitor's game becomes if there is none.</summary>
    internal static bool OpenLocalGame()
    {
        if (!GPGS_controll.CreatNewLocalAccount())
            return false;
        panel_controll.CheckAccount();
        return true;
    }

    static void ChooseGame()
    {
        PlayTime.ForgetDay();
        RTSaveManager.LinkBackend();
        if (panel_controll.TitleIsUp && !Channels.HasStoreAccount)
            Windows.Open<CheckDownloadWindow>(Windows.Front);
        else
            OpenLocalGame();
    }

    /// <summary>Leaves the account, once its game is safe in its slot, for a visitor's new game.</summary>
    static void StartVisitorGame(AccountData? before)
    {
        if (!GPGS_controll.LeaveSlot())
        {
            if (before != null)
                AccountDataManager.Instance.UpgradeAccountData(before);
            return;
        }
        SignIn.AccountId = SignIn.Nobody;
        SignIn.AccountLevel = 0;
        DeviceSignIn.RegisteredName = "";
        GoOnAsBefore();
        GPGS_controll.reset();
    }
}

/// <summary>After a sign-in: look for the account's cloud save, or go on without it. It stays until that is settled.</summary>
public sealed class CheckDownloadWindow : Screen
{
    public override bool AllowsCashShop => false;

    public override void OnBack() => StartGameWithoutDonwnload();

    public void StartGameWithoutDonwnload()
    {
        Close();
        login_window.OpenLocalGame();
    }

    public void ConfirmToFindCloud()
    {
        if (SignIn.RealName == AgeClass.NoRealName && AccountDataManager.Current is not { Years: > 0 })
        {
            panel_controll.NeedRealName();
            return;
        }
        login_window.showLoading();
        RTSaveManager.LinkBackend(checkUploadDataTime);
    }

    static string downloadNotice(CloudRecord record) =>
        record.Has("CompanyLv")
            ? Text.Of(Screens.Account.CloudOfferLevel, record.Int("CompanyLv"))
            : Text.Of(Screens.Account.CloudOfferTime, RTSaveManager.UploadTimeOf(record));

    void checkUploadDataTime(bool answered)
    {
        login_window.hideLoading();
        if (IsDestroyed)
            return;
        GPGS_controll.CompareComanyLV();
        if (!answered)
            Popup.Show(Message.LoginUnreachable);
        else if (RTSaveManager.gameData is not { } record || !record.Has("data"))
            AccountWarning.Show(Text.Of(Screens.Account.CloudNone), StartGameWithoutDonwnload);
        else if (RTSaveManager.Setback(record, GPGS_controll.Company_lv, GPGS_controll.Company_exp) is { } reason)
            AccountWarning.Show(reason, StartGameWithoutDonwnload);
        else if (RTSaveManager.IsOverLimit(record))
            Popup.Show(Message.DownloadLimit);
        else
            AccountWarning.Ask(downloadNotice(record), () => RTSaveManager.Download(), StartGameWithoutDonwnload);
    }

    [Template("Prefab/Account/CheckDownloadWindow")]
    Node Build() =>
        Forms.Page(
            Text.Of(Screens.Account.CloudTitle),
            null,
            Forms.Picture("pass"),
            Forms.Note(Text.Of(Interface.CheackRealName), 120),
            Forms.Note(Text.Of(Screens.Account.CloudQuestion)),
            Forms.Buttons(
                Forms.Other("cloud.skip", StartGameWithoutDonwnload),
                Forms.Confirm("cloud.find", ConfirmToFindCloud)
            )
        );
}
