/*
 * Handles the taps on the invite panel and keeps it in step with the account's invite record.
 * Invites sets Record when it opens the panel, and OnStart draws the code and cards from it. A
 * claim goes to Invites.addInviteNum, which looks the record up again and hands the saved one to
 * OnClaimed for a redraw.
 */
using Lumenara.Game.App;
using Lumenara.Game.Main;

namespace Lumenara.Game.Online;

/// <summary>The account's invite code with its ten rewards, and the entry for a friend's code.</summary>
public sealed partial class RTInvitePanel : Screen
{
    public CloudRecord Record { get; set; } = new(Backend.InviteData);

    string myInviteCode => Record.Text(Invites.OwnCode);

    public override void OnBack() => closeBtnTapped();

    public void closeBtnTapped() => Close();

    public void rewardBtnTapped() => ShowPage(input: false);

    public void inputBtnTapped() => ShowPage(input: true);

    public void copyBtnTapped() => Copy(myInviteCode);

    /// <summary>A desktop has no share sheet, so the invitation goes to the clipboard.</summary>
    public void inviteNowBtnTapped()
    {
        var link = Settings.Current.Link(Main_controll.channel == "taptap" ? "store" : "download");
        // TrimEnd drops the separating space when the link is empty.
        Copy($"{Text.Of(Screens.Invite.Invitation, myInviteCode, Invites.NewcomerGems)} {link}".TrimEnd());
    }

    public void inputCode()
    {
        // These checks answer without a request. The player's own code is refused only here,
        // whereas inputInviterCode checks again that no code was accepted before.
        var typed = code.Text.Trim();
        if (typed.Length != Invites.CodeLength || typed == myInviteCode)
            inputCodeHint.Text = Text.Of(Screens.Invite.Malformed);
        else if (Record.Text(Invites.AcceptedCode).Length == Invites.CodeLength)
            inputCodeHint.Text = Text.Of(Screens.Invite.Already);
        else
        {
            // The panel closes first because inputInviterCode hands no updated record back to it.
            Close();
            Invites.inputInviterCode(typed);
        }
    }

    protected override void OnStart() => initInvitePanel();

    static void Copy(string text)
    {
        Platform.Current.Clipboard = text;
        Popup.Show(Message.Copied);
    }

    void initInvitePanel()
    {
        myCodeText.Text = Text.Of(Screens.Invite.MyCode, myInviteCode);
        invites.Show(Enumerable.Range(0, Invites.Rewards.Count).Select(Slot));
    }

    void ShowPage(bool input) => (rewardPanel.Active, inputPanel.Active, inputCodeHint.Text) = (!input, input, "");

    /// <summary>Rewards are claimed in order.</summary>
    void getRewardBtnTapped(int slot)
    {
        // Claimed is also the index of the next slot: with 2 claimed, only slot 2 is sent on.
        if (slot == Record.Int(Invites.Claimed))
            Invites.addInviteNum(slot, OnClaimed);
    }

    void OnClaimed(CloudRecord own)
    {
        // The answer can come after the panel was closed, so the nodes are touched only while it
        // still exists.
        Record = own;
        if (!IsDestroyed)
            initInvitePanel();
    }
}
