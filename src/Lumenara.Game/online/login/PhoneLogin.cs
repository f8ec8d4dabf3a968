using Lumenara.Game.App;

namespace Lumenara.Game.Online;

/// <summary>A page on which the player proves a phone number with an SMS code.</summary>
public abstract class PhonePage : LoginPage
{
    const int CoolDownSeconds = 60;

    /// <summary>Room for a whole text message, in which the code is then found.</summary>
    public const int LongestPaste = 70;

    Label phoneHintText = null!;
    Label codeHintText = null!;
    KitButton getcode_button = null!;

    protected TextField phoneText = null!;
    protected TextField codeText = null!;

    /// <summary>The key of the seconds left until another code may be asked for.</summary>
    protected abstract Key<int> CoolDownKey { get; }

    /// <summary>No code is sent once the device has asked for this many.</summary>
    protected virtual int MostCodes => int.MaxValue;

    public void checkPhoneNumber()
    {
        if (!login_window.IsOnline() || !checkPhoneRight())
            return;
        if (DeviceSignIn.CodesSent >= MostCodes)
        {
            AccountWarning.Show(Text.Of(Screens.Account.SendLimit));
            return;
        }
        DeviceSignIn.CodeSent(CoolDownKey, CoolDownSeconds);
        ShowCoolDown(CoolDownSeconds);
        EveryReal(1, 1, Cutdown);
        Backend.RequestCode(phoneText.Text);
    }

    /// <summary>Whether both entries have the right form; shows the hint of the first that has not.</summary>
    protected bool EntriesAreRight()
    {
        if (!login_window.IsOnline() || !checkPhoneRight())
            return false;
        codeHintText.Text = AccountRules.CodeIn(codeText.Text) == null ? Text.Of(Screens.Account.HintCode) : "";
        return codeHintText.Text == "";
    }

    /// <summary>Runs <paramref name="verified"/> with the number when the code is right. The code is never stored.</summary>
    protected void Verify(Action<string> verified)
    {
        var phone = phoneText.Text;
        login_window.showLoading();
        Backend.VerifyCode(
            phone,
            AccountRules.CodeIn(codeText.Text)!,
            isRight =>
            {
                login_window.hideLoading();
                if (IsDestroyed)
                    return;
                if (isRight)
                    verified(phone);
                else
                    codeHintText.Text = Text.Of(Screens.Account.HintCode);
            }
        );
    }

    protected Node Entries() =>
        Grid.Column(10)
            .With(
                Forms.Entry(out phoneText, "phoneText", Icons.Phone, "field.phone", 11),
                phoneHintText = Forms.Hint(),
                Forms.Entry(
                    out codeText,
                    "codeText",
                    Icons.Mail,
                    "field.code",
                    LongestPaste,
                    getcode_button = Kit.Button(Text.Of(Screens.Account.GetCode), checkPhoneNumber, Palette.Sky)
                        .Named("getcode_button")
                ),
                codeHintText = Forms.Hint()
            );

    bool checkPhoneRight()
    {
        phoneHintText.Text = AccountRules.IsPhone(phoneText.Text) ? "" : Text.Of(Screens.Account.HintPhone);
        return phoneHintText.Text == "";
    }

    void Cutdown()
    {
        var left = DeviceSignIn.CoolDownTick(CoolDownKey);
        ShowCoolDown(left);
        if (left <= 0)
            Cancel(Cutdown);
    }

    void ShowCoolDown(int left) =>
        getcode_button.Disabled(left > 0).Caption = left > 0 ? $"{left}" : Text.Of(Screens.Account.GetCode);
}

/// <summary>The sign-in by phone, at the title and as a visitor's upgrade in the settings.</summary>
public sealed class PhoneLogin : PhonePage
{
    Toggle toggle = null!;

    protected override Key<int> CoolDownKey => LoginKeys.SignInCoolDown;

    /// <summary>An unset review account matches nothing.</summary>
    internal static bool IsReviewAccount(string phone, string code) =>
        Settings.Current is { ReviewPhone: not "", ReviewCode: not "" } settings
        && (phone, code) == (settings.ReviewPhone, settings.ReviewCode);

    public override void OnBack() => Open<LoginChoice>();

    public void agreement()
    {
        if (!OutsideLink.IsSet("privacy"))
            PrivacyNotifiy.Open();
        else if (login_window.IsOnline())
            OutsideLink.Open("privacy");
    }

    public void registByPhone()
    {
        if (!EntriesAreRight())
            return;
        if (!toggle.IsOn)
            AccountWarning.Show(Text.Of(Screens.Account.MustAgree));
        else if (IsReviewAccount(phoneText.Text, codeText.Text))
            login_window.Instance.Verified(phoneText.Text, isReviewer: true);
        else
            Verify(phone => login_window.Instance.Verified(phone));
    }

    [Template("Prefab/Account/regist_panel")]
    Node Build() =>
        Forms.Page(
            Text.Of(Screens.Account.ByPhone),
            OnBack,
            Entries(),
            Grid.Row(30)
                .With(
                    toggle = Kit.CheckBox(true, _ => { }).Named("toggle"),
                    Kit.Body(Text.Of(Screens.Account.HaveRead), 620).SecondLineBelowReadable(130),
                    Kit.Button(Text.Of(Screens.Account.Agreement), agreement, Palette.Violet, 500)
                ),
            Forms.Confirm("signIn", registByPhone)
        );
}
