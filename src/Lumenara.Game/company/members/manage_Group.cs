/*
 * Keeps one selected member of the current group and answers the member tab's buttons for them,
 * from renaming and posts to social accounts and removal. Refresh is the hub: it makes the
 * selection valid, settles the group's data and only then fills the screen. Purchases go through a
 * question and take effect in the callback handed to it. Most handlers return at once while the
 * tutorial runs; the button that opens an account asks about its own step instead.
 */
using Lumenara.Game.App;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Management;

/// <summary>The management screen's member tab: the current group's slots, and everything about the selected member.</summary>
public sealed partial class manage_Group : ManageTab
{
    /// <summary>
    /// Null after a Refresh only if the group has no members. Handlers read it through Member,
    /// which does not check.
    /// </summary>
    Idol? selected;

    Idol Member => selected!;

    public override void Refresh()
    {
        var members = Groups.Current.Members;
        // Someone who left the group, or a null selection, gives way to the first member.
        if (!members.Contains(selected))
            selected = members.FirstOrDefault();
        // Settling comes before the boxes and details are set, so that they show the mended
        // values.
        foreach (var member in members)
            SocialAccount.SettleFirst(member);
        Groups.Current.SettleRoles();
        if (selected != null)
            Settle(selected);
        SetCharacterBoxes(Groups.Current);
        SetData();
    }

    void Btn_Click(IdolCard card)
    {
        if (Tutorial.Running)
            return;
        selected = card.Idol;
        Refresh();
    }

    public static void BtnClick()
    {
        if (!Tutorial.Running && manage_controll.MayChangeGroups())
            Trainee_select.ForFreeSlots(Groups.Current);
    }

    public void BuyOrNot_Plus_Member()
    {
        if (!Tutorial.Running)
            BuyOrNot_controll.Ask(
                this,
                Purchase.MemberSlot,
                Currency.Gems,
                Groups.Current.SlotPrice,
                BtnClick_Plusmember
            );
    }

    public void ChangeStageName_Panel_1()
    {
        if (!Tutorial.Running)
            RenameWindow.ForStageName(Member);
    }

    public void Leader_Btn()
    {
        if (Tutorial.Running)
            return;
        Groups.Current.Leader = Member;
        Refresh();
    }

    public void OpenPositionWindow_Btn()
    {
        if (!Tutorial.Running)
            Windows.Open<position_controll>(null, picker => picker.Member = Member);
    }

    public void OpenCharacterWindow_Btn()
    {
        if (!Tutorial.Running)
            Windows.Open<Character_controll>(null, picker => picker.Member = Member);
    }

    public void Btn_nonSNS()
    {
        if (Tutorial.Blocks(TutorialStepId.OpenSocialAccount))
            return;
        Sell(Purchase.SocialAccount, SocialAccount.Price(opening: true), SocialAccount.OpenOne);
        Tutorial.HideGrey();
        Tutorial.Point(529, -261);
    }

    public void Btn_SNSLv_UP()
    {
        if (Tutorial.Running)
            return;
        // Holding no account and holding none that can rise get separate messages, so a level is
        // offered only where one can be raised.
        if (SocialAccount.Held(Member) is [])
            Popup.Show(Message.NoSocialAccount);
        else if (SocialAccount.Raisable(Member) is [])
            Popup.Show(Message.NoFurtherAccount);
        else
            Sell(Purchase.SocialLevel, SocialAccount.Price(opening: false), SocialAccount.RaiseOne);
    }

    public void Expulsion_Notice()
    {
        // A group's only member gets a message instead of the question.
        if (Tutorial.Running)
            return;
        if (!Roster.HasRoom())
            Popup.Show(Message.NoRoomForMember);
        else if (!manage_controll.MayChangeGroups())
            return;
        else if (Groups.Current.MemberCount <= 1)
            Popup.Show(Message.LastMember);
        else
            ReallyExpulsion.Ask(Confirmation.RemoveMember(Member));
    }

    // The tutorial greys the list after its first drag, so the accounts have to come up by themselves.
    protected override void OnFrame()
    {
        // Covers a fifth of the remaining way each frame: towards 100 from 0 it reaches 20, 36,
        // then 48.8.
        if (Tutorial.At(TutorialStepId.OpenSocialAccount))
            details.View.Offset = float.Lerp(details.View.Offset, details.View.Range, 0.2f);
    }

    /// <summary>Mends what is out of range, and lets the oldest lead until the player chooses.</summary>
    static void Settle(Idol member)
    {
        member.RepairStats();
        member.Passion = Math.Clamp(member.Passion, 0, Idol.FullPassion);
        if (Groups.Current is { MemberCount: > 1, Leader: null } group && group.Oldest == member)
            group.Leader = member;
    }

    void Sell(Purchase what, long gems, Action<Idol> grant)
    {
        // Taken before the question opens, since the selection may differ when the callback runs
        // and the grant must reach this member.
        var buyer = Member;
        BuyOrNot_controll.Ask(
            this,
            what,
            Currency.Gems,
            gems,
            () =>
            {
                grant(buyer);
                manage_controll.Redraw();
            }
        );
    }

    void BtnClick_Plusmember()
    {
        // With the selection cleared, Refresh falls back to the first member.
        Groups.Current.MemberSlots++;
        selected = null;
        Refresh();
    }
}
