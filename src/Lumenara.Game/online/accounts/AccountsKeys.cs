namespace Lumenara.Game.Online;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class AccountsKeys
{
    const string NotInFormat = "the snapshot format has no element for it";

    public static readonly Key<int> HaveAccount = Key.Int("HaveAccount").NotSaved(NotInFormat);
    public static readonly Key<string> LastLoginAccountId = Key.Text("LastLogin_AccountId").NotSaved(NotInFormat);
}
