/*
 * Builds the invite panel's window and the reward cards in it. Build makes both tab pages at once,
 * in the same place, and keeps their nodes in fields; ShowPage later switches which page is
 * active, and initInvitePanel fills the code label and the list with one Slot card per reward. The
 * cards read the Record as it stands when they are made, so they change only when initInvitePanel
 * runs again after a claim.
 */
using Lumenara.Game.App;

namespace Lumenara.Game.Online;

public sealed partial class RTInvitePanel
{
    /// <summary>
    /// Build assigns these fields, so it must have run before OnStart, ShowPage or inputCode
    /// touches them.
    /// </summary>
    Node rewardPanel = null!;
    Node inputPanel = null!;
    ScrollList invites = null!;
    Label myCodeText = null!;
    Label inputCodeHint = null!;
    TextField code = null!;

    [Template("Prefab/InvitePanel")]
    Node Build()
    {
        // The window comes first because its FooterY places the main button of both pages. The
        // input page starts hidden, which matches the rewards tab being shown first.
        var window = Kit.Window(Text.Row(Rows.Invite), closeBtnTapped);
        return window.With(
            Kit.Tabs(
                    1500,
                    (Text.Of(Screens.Invite.Rewards), rewardBtnTapped),
                    (Text.Of(Screens.Invite.Enter), inputBtnTapped)
                )
                .At(0, 1015),
            Kit.Well(1608, 1890).At(0, -15),
            rewardPanel = RewardPage(window.FooterY),
            inputPanel = InputPage(window.FooterY).Hidden()
        );
    }

    Node RewardPage(float footerY) =>
        new Node().With(
            Kit.Card(1510, 330, Palette.Butter)
                .At(0, 725)
                .With(
                    Kit.Icon(Art.Load("cloud/invitation"), 280).At(-590, 0),
                    myCodeText = Kit.Name("", 810).Named("myCodeText").LeftAt(-430, 60),
                    Kit.Small(Text.Of(Screens.Invite.RewardHint), 1140).SecondLineBelowReadable(120).LeftAt(-430, -85),
                    Kit.Button(Text.Of(Screens.Invite.Copy), copyBtnTapped, Palette.Turquoise, 310).At(565, 55)
                ),
            invites = Kit.List(1608, 1490).At(0, -215),
            Kit.PrimaryButton(Text.Of(Screens.Invite.Now), inviteNowBtnTapped).At(0, footerY)
        );

    Node InputPage(float footerY)
    {
        // The field is made ahead of the page so that its Submitted event and the Ok button can
        // both lead to inputCode.
        code = Kit.Field(Text.Of(Screens.Invite.Placeholder), 1240, 2 * Invites.CodeLength).Named("code").At(0, -560);
        code.Submitted += inputCode;
        return new Node().With(
            Kit.Portrait(1510, 960, Palette.Rose)
                .At(0, 410)
                .With(
                    Figure.Idol(18).Scaled(1.5f).At(-480, 0),
                    Figure.Idol(7).Scaled(1.5f).At(480, 0),
                    Kit.Icon(Art.Load("cloud/invitation"), 480).At(0, 60).Bobbing()
                ),
            Kit.Paragraph(Text.Of(Screens.Invite.InputHint, Invites.NewcomerGems), 1400, 280, 64).At(0, -270),
            code,
            inputCodeHint = Kit.Body("").Colored(Palette.Berry).At(0, -760),
            Kit.PrimaryButton(Text.Row(Rows.Ok), inputCode).At(0, footerY)
        );
    }

    /// <summary>
    /// Slots count from 0, while the names and the friends needed count from 1: slot 0 is invite_1,
    /// pays 1000 gems and needs one friend.
    /// </summary>
    Node Slot(int slot)
    {
        // Claimed is a count, so all slots below it are paid. With 3 invited and 1 claimed, slot 0
        // reads as claimed, slots 1 and 2 can be tapped, and slot 3 shows 3/4 and is disabled.
        var (invited, isRewardGot) = (Record.Int(Invites.Invited), Record.Int(Invites.Claimed) > slot);
        var button = Kit.Button(
            Text.Of(isRewardGot ? "invite.claimed" : "invite.claim"),
            () => getRewardBtnTapped(slot),
            Palette.Leaf
        );
        // An enabled button can still be out of turn; getRewardBtnTapped then ignores the tap.
        button.Interactable = invited > slot && !isRewardGot;
        return Kit.Card(1510, 210)
            .Named($"invite_{slot + 1}")
            .With(
                Kit.Icon(Icons.Gem, 150).At(-640, 0),
                Kit.Name($"X{Invites.Rewards[slot]}", 260).LeftAt(-540, 0),
                Kit.Body($"{Text.Of(Screens.Invite.Friends)} <color=#68C26CFF>{invited}/{slot + 1}</color>", 540, 64)
                    .LeftAt(-230, 0),
                button.Named("rewardBtn").At(530, 0)
            );
    }
}
