using Lumenara.Game.App;
using Lumenara.Game.Saves;

namespace Lumenara.Game.Online;

/// <summary>The cloud save: one record for each phone number. The instance in the scene only keeps the timers.</summary>
public sealed partial class RTSaveManager : Controller
{
    const float FirstBackup = 30;
    const float BackupInterval = 300;

    /// <summary>A copy that the disk refused is made again this soon, so that saving is said to work again once there is room.</summary>
    const float RetryInterval = 30;
    const float LongestWait = 60;

    /// <summary>The first second counts at once, so the button starts at 19:59.</summary>
    const int CoolDownSeconds = 1200 - 1;

    const string Bought = "BUFF_{EXP,PROFIT,SPEED,AUTO,HP,AD,VIDEO_AD} {apple,em}_tree_int timeScaleTouch starter{1-3}";

    /// <summary>Purchases that a record carries beside its snapshot: the column and its key.</summary>
    static readonly Field[] Purchases =
    [
        .. Block.Named(0, Bought, Bought),
        .. Block.Named(0, "littlegift OldplayerPackage VIP_PACKAGE", "LittleGift GetPayPackage VIP_PACKAGE"),
    ];

    static CloudRecord? linked;
    static Node? loadingPanel;

    /// <summary>The signed-in number's record as it was last found; null when it has none.</summary>
    public static CloudRecord? gameData => linked?.Text("phonenumber") == GPGS_controll.Phone ? linked : null;

    public static bool IsBusy => loadingPanel is { IsDestroyed: false };

    /// <summary>Visitors have no cloud save. Only channels that check identities tell the account service of a sign-in.</summary>
    public static bool canUseSave =>
        isPlayerLogin() && (!Channels.ChecksIdentity || AccountDataManager.Current is { IsRegular: true });

    public static bool isPlayerLogin() => SignIn.HasAccount;

    /// <summary>Looks up the signed-in number's record. <paramref name="done"/> hears whether the cloud answered.</summary>
    public static void LinkBackend(Action<bool>? done = null)
    {
        var phone = GPGS_controll.Phone;
        if (!isPlayerLogin())
        {
            done?.Invoke(false);
            return;
        }
        CloudKeys.Link.Value = 1;
        Backend.Find(
            Backend.GameData,
            "phonenumber",
            phone,
            found =>
            {
                linked = found == null ? linked : found.FirstOrDefault();
                done?.Invoke(found != null && phone == GPGS_controll.Phone);
            }
        );
    }

    /// <summary>Blocks the screen until <see cref="hideLoading"/>, or for a minute if no answer comes.</summary>
    public static void showLoading(string? text = null)
    {
        hideLoading();
        loadingPanel = Windows
            .Open<CloudBusy>(Windows.Front, busy => busy.Show(text ?? Text.Of(Screens.Cloud.Loading), LongestWait))
            .Node;
    }

    public static void hideLoading()
    {
        loadingPanel?.Destroy();
        loadingPanel = null;
    }

    protected override void OnStart()
    {
        CloudKeys.Link.Value = 0;
        LinkBackend();
        EveryReal(FirstBackup, BackupInterval, Backup);
        EveryReal(RetryInterval, RetryInterval, RetryRefusedCopy);
    }

    static void Finish(Message message)
    {
        hideLoading();
        Popup.Show(message);
    }

    /// <summary>Fills in the columns that the cloud record and the local backup share.</summary>
    static CloudRecord Describe(CloudRecord record, string snapshot)
    {
        record["realname"] = OnlineKeys.RealName.Value;
        record["phonenumber"] = GPGS_controll.Phone;
        record["data"] = snapshot;
        record["uploadTime"] = StoredDate.Format(Clock.Now);
        if (!record.Has("downloadTimes"))
            record["downloadTimes"] = 0;
        foreach (var purchase in Purchases)
            record[purchase.Element] = Prefs.GetInt(purchase.Key);
        record["CompanyLv"] = Company.Level;
        record["CompanyExp"] = float.IsFinite(Company.Experience) ? Company.Experience : 0;
        return record;
    }

    /// <summary>Makes a record the running game. Nothing of it is taken unless its snapshot restores.</summary>
    static bool savePlayerPrefsData(CloudRecord record)
    {
        if (!GPGS_controll.LoadData(record.Text("data")))
            return false;
        foreach (var purchase in Purchases)
            Prefs.SetInt(purchase.Key, record.Int(purchase.Element));
        if (SignIn.ResetRealName)
            TakeRealName(record);
        SignIn.IsLogin = true;
        Cooldown.Download.Start(CoolDownSeconds);
        Finish(Message.Downloaded);
        return true;
    }

    static void TakeRealName(CloudRecord record)
    {
        if (!SignIn.IsAdult)
            OnlineKeys.RealName.Value = record.Int("realname");
    }
}
