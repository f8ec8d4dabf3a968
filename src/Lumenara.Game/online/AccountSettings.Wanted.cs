/*
 * Gives no cloud panel and answers invites with a popup, without checking any sign-in.
 */
namespace Lumenara.Game;

public static partial class AccountSettings
{
    public static Node? CloudPanel(setting_controll settings) => null;

    public static void OpenInvitePanel(setting_controll settings) => Popup.Show(Message.InviteNeedsLogin);
}
