namespace Lumenara.Game;

/// <summary>What the accounts add to the settings window.</summary>
public static partial class AccountSettings
{
    /// <summary>The logged-in account's real name is being checked, on a channel that asks for it.</summary>
    public static bool IsVerifying => false;

    /// <summary>The account and cloud-save buttons, 1510 wide and of any height; null on a channel without them.</summary>
    public static Node? Panel(setting_controll settings) => null;

    public static void OpenInvitePanel(setting_controll settings) => Popup.Show(Message.InviteNeedsLogin);

    public static void OpenRealName(setting_controll settings) => Popup.Show(Message.NotLoggedIn);

    /// <summary>The account's side of a visitor's reset. The scene is loaded again after it.</summary>
    public static void TouristReset() => Prefs.SetString("phonenumber", "游客");
}
