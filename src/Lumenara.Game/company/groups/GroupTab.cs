/*
 * Decides what taps on the group tab may do. The tap handlers first check the tutorial,
 * MayChangeGroups or both, then change the current group or open a window for the rest. Refresh
 * redraws the cards and the current group's standing from Groups.
 */
using Lumenara.Game.App;
using Lumenara.Game.Places;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Management;

/// <summary>The management screen's group tab: a card for every group slot, and the current group's standing.</summary>
public sealed partial class GroupTab : ManageTab
{
    public override void Refresh()
    {
        SetGroupsThumnails();
        SetGroupText(Groups.Current);
    }

    public static void SelectGroup_Btn(Group group)
    {
        if (Tutorial.Running || !manage_controll.MayChangeGroups())
            return;
        // Training is stopped while the old group is still current, before the switch.
        office_controll.StopTraining();
        Groups.Current = group;
        manage_controll.Redraw();
    }

    public static void MakeGroup_Btn()
    {
        if (manage_controll.MayChangeGroups())
            Windows.Open<MakeGroup>();
    }

    public void BuyOrNowGroupPlus()
    {
        if (!Tutorial.Running && manage_controll.MayChangeGroups())
            BuyOrNot_controll.Ask(this, Purchase.GroupSlot, Currency.Gems, Groups.SlotPrice, PlusGroup_Btn);
    }

    public static void ChangeGroupName_Panel_3()
    {
        if (!Tutorial.Running)
            RenameWindow.ForGroup();
    }

    public static void ChangeFanClubName_Panel_3()
    {
        // Blocks is asked about one step, where other handlers ask Running, so the fan club lesson
        // can still open this window; the arrow is then moved for it.
        if (Tutorial.Blocks(TutorialStepId.NameFanClub))
            return;
        RenameWindow.ForFanClub();
        Tutorial.HideGrey();
        Tutorial.Point(572, -83);
    }

    public static void LightStickBtn()
    {
        if (Tutorial.Blocks(TutorialStepId.ChooseLightStick))
            return;
        LightStickWindow.Open();
        Tutorial.HideGrey();
        Tutorial.MoveBox(0, -1362);
        Tutorial.Point(510, 377);
    }

    public static void Expulsion_Notice()
    {
        var group = Groups.Current;
        if (Tutorial.Running)
            return;
        // Disbanding sends the members back to the roster, so there has to be room for the whole
        // group before the question is asked.
        if (!Roster.HasRoom(group.MemberCount))
            Popup.Show(Message.NoRoomForGroup);
        else if (!manage_controll.MayChangeGroups())
            return;
        else if (!Groups.MayDisband)
            Popup.Show(Message.OnlyGroup);
        else
            ReallyExpulsion.Ask(Confirmation.Disband(group));
    }

    void PlusGroup_Btn()
    {
        // Handed to Ask as the purchase's action. The number of groups stays the same, so the new
        // slot shows up as one more free card.
        Groups.Slots++;
        Refresh();
    }
}
