using Lumenara.Game.App;
using Lumenara.Game.Main;

namespace Lumenara.Game.Online;

/// <summary>The ways to sign in that the channel offers.</summary>
public sealed class LoginChoice : LoginPage
{
    public void ChoosePhone() => Open<PhoneLogin>();

    public void ShowFindPassword() => Open<FindPassword>();

    public void ChooseTourist() => login_window.Instance.ChooseTourist();

    public void ClickTapLogin() =>
        login_window.Instance.SignInWith(PlatformAccounts.TapTap, Message.ThirdPartyLoginFailed);

    public void ClickWechatLogin() =>
        login_window.Instance.SignInWith(PlatformAccounts.WeChat, Message.ThirdPartyLoginFailed);

    public void ClickSignInWithAppleBtn() =>
        login_window.Instance.SignInWith(PlatformAccounts.Apple, Message.PlatformSignInFailed);

    [Template("Prefab/Account/login_panel")]
    Node Build() =>
        Forms.Page(
            Text.Of(Screens.Account.SignIn),
            OnBack,
            Forms.Picture("pass"),
            Forms.Note(Native("mainContentText"), 320),
            Channels.IsMainland
                ? Forms.Choice("byPhone", Icons.Phone, ChoosePhone, Palette.Sun)
                : Forms.Choice("byApple", Art.Load("account/key"), ClickSignInWithAppleBtn, Palette.Sun),
            Channels.OffersSocialSignIn ? Forms.Choice("byTapTap", Icons.Hand, ClickTapLogin, Palette.Sky) : null,
            Channels.OffersSocialSignIn ? Forms.Choice("byWeChat", Icons.Chat, ClickWechatLogin, Palette.Leaf) : null,
            panel_controll.TitleIsUp ? Forms.Choice("asVisitor", Icons.Person, ChooseTourist, Palette.Turquoise) : null,
            Channels.IsMainland ? Forms.Choice("findPassword", Icons.Search, ShowFindPassword, Palette.Violet) : null
        );
}

/// <summary>Who is signed in, and what can be done with the account.</summary>
public sealed class AccountInfo : LoginPage
{
    public void changeAccount() =>
        AccountWarning.Ask(Native("confirmChangeText"), login_window.Instance.ClickTouristsLogin);

    public void ShowRegistration() => Open<AccountRegistration>();

    public void ShowChangePassword() => Open<ChangePassword>();

    public void ShowFindPassword() => Open<FindPassword>();

    /// <summary>A platform's account has no password here.</summary>
    static bool HasPhone => AccountRules.IsPhone(SignIn.AccountId);

    static string RealNameState =>
        SignIn.IsAdult ? "adult"
        : SignIn.RealName == AgeClass.NoRealName ? "none"
        : "minor";

    [Template("Prefab/Account/AccountInfo_Panel")]
    Node Build() =>
        Forms.Page(
            Text.Of(Screens.Account.Title),
            OnBack,
            Forms.Picture("pass"),
            Kit.Name(panel_controll.AccountLabel, Forms.Width).Sized(Forms.Width, 110),
            DeviceSignIn.RegisteredName is not "" and var name
                ? Kit.Row(Text.Of(Screens.Account.Name), name, 1100)
                : null,
            Channels.IsMainland
                ? Kit.Row(Text.Of(Screens.Account.RealName), Text.Of($"account.state.{RealNameState}"), 1100)
                : null,
            HasPhone ? Forms.Choice("password.set", Icons.Edit, ShowRegistration, Palette.Sky) : null,
            HasPhone ? Forms.Choice("changePassword", Icons.Lock, ShowChangePassword, Palette.Violet) : null,
            HasPhone ? Forms.Choice("findPassword", Icons.Search, ShowFindPassword, Palette.Turquoise) : null,
            Channels.HasStoreAccount ? null : Forms.Choice("change", Icons.Person, changeAccount, Palette.Pink)
        );
}

/// <summary>Offers another account to a player who comes back to the title. The title stays usable around it.</summary>
public sealed class WelcomeBack : Controller
{
    public void Exit() => Node.Destroy();

    public void OpenAccount()
    {
        Exit();
        login_window.OpenAccount();
    }

    [Template("Prefab/Account/WelcomeBack")]
    Node Build() =>
        Kit.Panel(1560, 240)
            .Blocking()
            .At(0, 130)
            .With(
                Kit.Icon(Art.Load("account/pass"), 170).At(-650, 0),
                Kit.Name(panel_controll.AccountLabel, 680).Font(56).LeftAt(-540, 0),
                Kit.Button(
                        Text.Of(SignIn.HasAccount ? "account.change" : "account.signIn"),
                        OpenAccount,
                        Palette.Turquoise,
                        500
                    )
                    .At(430, 0),
                Kit.CloseButton(Exit).At(760, 110)
            )
            .PoppingIn();
}

/// <summary>Asks a player whose sign-in the account service does not know to sign in again.</summary>
public sealed class Relogin : LoginPage
{
    public void ChooseAccount() => Open<LoginChoice>();

    public void ChooseTourist() => login_window.Instance.ChooseTourist();

    [Template("Prefab/Account/relogin_panel")]
    Node Build() =>
        Forms.Page(
            Text.Of(Screens.Account.Notice),
            OnBack,
            Forms.Picture("shield"),
            Forms.Note(Text.Of(Screens.Account.Relogin), 320),
            Forms.Buttons(Forms.Other("asVisitor", ChooseTourist), Forms.Confirm("signIn", ChooseAccount))
        );
}
