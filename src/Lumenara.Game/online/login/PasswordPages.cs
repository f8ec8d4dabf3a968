using Lumenara.Game.App;
using Lumenara.Game.Incidents;
using Lumenara.Game.Main;

namespace Lumenara.Game.Online;

/// <summary>A page that ends in a new password on a number's cloud record.</summary>
public abstract class PasswordPage : LoginPage
{
    protected TextField password_new = null!;
    protected TextField password_confirm = null!;

    public override void OnBack() => login_window.OpenAccount();

    protected static void Warn(string key) => AccountWarning.Show(Text.Of($"account.password.{key}"));

    /// <summary>Replaces the password of a number that has a record, and sends the player to sign in again.</summary>
    /// <param name="old">Null when the number has just been proved by a code.</param>
    protected void Change(string phone, string? old)
    {
        var password = password_new.Text;
        if (!new[] { password, password_confirm.Text, old ?? password }.All(AccountRules.IsCloudWord))
            Warn("format");
        else if (password != password_confirm.Text)
            Warn("differ");
        else
            Store(
                phone,
                password,
                Refusal,
                () => AccountWarning.Show(Text.Of(Screens.Account.PasswordRelogin), relogin)
            );

        string? Refusal(CloudRecord? record) =>
            record == null ? "noRecord"
            : old != null && !CloudPassword.Matches(record.Text(CloudPassword.Column), old) ? "wrong"
            : CloudPassword.Matches(record.Text(CloudPassword.Column), password) ? "same"
            : null;
    }

    /// <param name="refusal">Names the warning that stops the change. It runs off the main thread, since hashing is slow.</param>
    protected void Store(string phone, string password, Func<CloudRecord?, string?> refusal, Action stored)
    {
        login_window.showLoading();
        Backend.Find(Backend.GameData, "phonenumber", phone, Judge);

        void Judge(List<CloudRecord>? found)
        {
            if (found == null)
            {
                Saved(false);
                return;
            }
            var record = found.FirstOrDefault();
            MainThread.When(
                Task.Run(() => (refusal(record), CloudPassword.Hash(password))),
                verdict => Write(record, verdict)
            );
        }

        void Write(CloudRecord? record, (string? Refusal, string Hash) verdict)
        {
            if (verdict.Refusal != null)
            {
                login_window.hideLoading();
                Warn(verdict.Refusal);
                return;
            }
            record ??= new(Backend.GameData) { ["phonenumber"] = phone };
            record[CloudPassword.Column] = verdict.Hash;
            Backend.Save(record, Saved);
        }

        void Saved(bool saved)
        {
            login_window.hideLoading();
            if (saved)
            {
                Close();
                stored();
            }
            else
                Popup.Show(Message.CloudFailed);
        }
    }

    protected Node NewPassword() =>
        Forms.NewPassword(out password_new, "password_new", out password_confirm, "password_confirm");

    protected Window Page(string title, Action confirm, params Node[] entries) =>
        Forms.Page(
            Text.Of($"account.{title}"),
            OnBack,
            [Forms.Note(Text.Of(Screens.Account.PasswordRule), 160), .. entries, Forms.Confirm("ok", confirm)]
        );

    static void relogin()
    {
        SignIn.IsLogin = false;
        HomeScene.ShowTitle();
        Open<LoginChoice>();
    }
}

/// <summary>Gives the signed-in account a name and its first password.</summary>
public sealed class AccountRegistration : PasswordPage
{
    TextField accountRegText = null!;

    public void accountRegistAsync()
    {
        var name = accountRegText.Text;
        if (AccountRules.IsCloudWord(name) && AccountRules.IsCloudWord(password_new.Text))
            Store(
                SignIn.AccountId,
                password_new.Text,
                record => record?.Has(CloudPassword.Column) == true ? "taken" : null,
                Registered
            );
        else
            Warn("format");

        void Registered()
        {
            DeviceSignIn.RegisteredName = name;
            login_window.OpenAccount();
        }
    }

    [Template("Prefab/Account/accountRegist_panel")]
    Node Build() =>
        Page(
            "register",
            accountRegistAsync,
            Forms.Entry(out accountRegText, "accountRegText", Icons.Person, "name", 20),
            Forms.Secret(out password_new, "password_new", "field.password")
        );
}

public sealed class ChangePassword : PasswordPage
{
    TextField password_before = null!;

    public void toChangePassword() => Change(SignIn.AccountId, password_before.Text);

    [Template("Prefab/Account/changePassword_panel")]
    Node Build() =>
        Page(
            "changePassword",
            toChangePassword,
            Forms.Secret(out password_before, "password_before", "field.oldPassword"),
            NewPassword()
        );
}

public sealed class FindPassword : PhonePage
{
    protected override Key<int> CoolDownKey => LoginKeys.RecoveryCoolDown;

    protected override int MostCodes => 6;

    public override void OnBack() => login_window.OpenAccount();

    public void forgetPassword()
    {
        if (EntriesAreRight())
            Verify(phone => Open<ResetPassword>(page => page.VerifiedPhone = phone));
    }

    [Template("Prefab/Account/findPassword_panel")]
    Node Build() =>
        Forms.Page(Text.Of(Screens.Account.FindPassword), OnBack, Entries(), Forms.Confirm("ok", forgetPassword));
}

public sealed class ResetPassword : PasswordPage
{
    /// <summary>The number whose code was just verified, whoever is signed in.</summary>
    public string VerifiedPhone { get; set; } = "";

    public void resetNewPassword() => Change(VerifiedPhone, null);

    [Template("Prefab/Account/resetPassword_content")]
    Node Build() => Page("findPassword", resetNewPassword, NewPassword());
}
