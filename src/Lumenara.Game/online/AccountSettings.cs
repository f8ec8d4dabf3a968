using Lumenara.Game.App;

namespace Lumenara.Game.Online;

/// <summary>What the accounts add to the settings window.</summary>
public static partial class AccountSettings
{
    /// <summary>The logged-in account's real name is being checked, on a channel that asks for it.</summary>
    public static bool IsVerifying =>
        Channels.ChecksIdentity && AccountDataManager.Current?.AntiRealName == IdentityCheck.Verifying;

    /// <summary>The account and cloud-save buttons, 1510 wide and of any height; null on a channel without them.</summary>
    public static Node? Panel() => CloudPanel() is { } cloud ? Grid.Column(24).With(AccountRow(), cloud) : null;

    /// <summary>The account's side of a visitor's reset. The scene is loaded again after it.</summary>
    public static void TouristReset() => SignIn.AccountId = "游客";

    static Node AccountRow() =>
        setting_controll.Line(
            Art.Load("account/pass")!,
            TextBlock.Escape(panel_controll.AccountLabel),
            Kit.Button(
                    Text.Of(SignIn.HasAccount ? "account.info" : "account.upgrade"),
                    login_window.OpenAccount,
                    Palette.Sky,
                    520
                )
                .Named("accountinfo_btn")
        );
}
