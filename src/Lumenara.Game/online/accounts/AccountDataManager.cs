namespace Lumenara.Game.Online;

/// <summary>Every account that has signed in on this installation, and which of them is the current one.</summary>
public sealed class AccountDataManager
{
    public const string JsonAccountDataPath = "Json/AccountData/ServerAccountData.json";
    const string ByteOrderMark = "\uFEFF";

    static AccountDataManager? instance;

    readonly string path = DataFolder.PathOf(JsonAccountDataPath);

    AccountDataManager() => LoadAllAccountData();

    public static AccountDataManager Instance =>
        instance?.path == DataFolder.PathOf(JsonAccountDataPath) ? instance : instance = new();

    /// <summary>Short for the instance's current account.</summary>
    public static AccountData? Current => Instance.CurrentLoginAccount;

    /// <summary>The least recently saved comes first.</summary>
    public List<AccountData> AccountDatas { get; private set; } = [];

    /// <summary>Callers change it in place and then save.</summary>
    public AccountData? CurrentLoginAccount { get; set; }

    public AccountData? GetTargetAccountDataByGuid(string? userId) =>
        AccountDatas.Find(account => account.UserId == userId);

    public void LoadAllAccountData()
    {
        AccountDatas =
        [
            .. AccountJson.Read<AccountDataTotal>(ReadFile())?.AccountDataList?.OfType<AccountData>() ?? [],
        ];
        CurrentLoginAccount = GetTargetAccountDataByGuid(AccountsKeys.LastLogin.Value);
        if (CurrentLoginAccount is not { } account)
            return;
        if (account.CertificationId is { Length: > 5 } number)
        {
            account.SetCertificationData(number);
            account.CheckPlayerMode();
        }
        AccountsKeys.HaveAccount.Value = 1;
    }

    /// <summary>When the file cannot be written the account lasts for this run, so that the game still opens.</summary>
    public void SaveAccountData()
    {
        if (CurrentLoginAccount is { } account)
        {
            RemoveAccount(account.UserId);
            AccountDatas.Add(account);
            AccountsKeys.LastLogin.Value = account.UserId ?? "";
        }
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            DataFolder.Write(
                JsonAccountDataPath,
                ByteOrderMark + AccountJson.Write(new AccountDataTotal([.. AccountDatas]))
            );
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"the accounts could not be saved: {error.Message}");
        }
    }

    /// <summary>Makes an account the current one and saves.</summary>
    public void UpgradeAccountData(AccountData account)
    {
        CurrentLoginAccount = account;
        SaveAccountData();
    }

    public void ExitCurrentLoginAccount() => CurrentLoginAccount = null;

    public void RemoveAccount(string? userId) => AccountDatas.RemoveAll(account => account.UserId == userId);

    public void SetRealNameSuccees(string number, string? pi)
    {
        if (CurrentLoginAccount is not { } account)
            return;
        account.Pi = pi;
        account.SetCertificationData(number);
        SetRealNameState(IdentityCheck.Verified);
    }

    public void SetRealNameState(IdentityCheck state)
    {
        if (CurrentLoginAccount is not { } account)
            return;
        account.AntiRealName = state;
        SaveAccountData();
    }

    string? ReadFile()
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>The accounts file as a whole: every account signed in with on this machine.</summary>
    sealed record AccountDataTotal(List<AccountData?>? AccountDataList);
}
