namespace Lumenara.Game.Online;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class AccountsKeys
{
    public static readonly Key<int> HaveAccount = Key.Int("HaveAccount")
        .NotSaved("whether this device's account store holds an account");
    public static readonly Key<string> LastLoginAccountId = Key.Text("LastLogin_AccountId")
        .NotSaved("the id last typed into this device's sign-in form");

    /// <summary>The account last signed in on this device.</summary>
    public static readonly Key<string> LastLogin = Key.Text("LastLoginUID").NotSaved("the sign-in of this device");
}
