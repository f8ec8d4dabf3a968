using Lumenara.Game.App;
using Lumenara.Game.Main;
using Lumenara.Game.Places;
using Lumenara.Game.Storyline;
using Lumenara.Game.Talent;

namespace Lumenara.Game.Management;

/// <summary>One tab of the management screen. It draws itself from the saved game whenever it comes up.</summary>
public abstract class ManageTab : Controller
{
    public abstract void Refresh();
}

/// <summary>The management screen: members, trainees, groups, the company and its managers.</summary>
public sealed partial class manage_controll : Screen
{
    readonly manage_Group members = new();
    readonly manage_Trainee trainees = new();
    readonly GroupTab groups = new();
    readonly manage_company company = new();
    readonly ManagerTab managers = new();

    ManageTab shown = null!;

    ManageTab[] Pages => [members, trainees, groups, company, managers];

    /// <summary>After any change of people or names: redraws the open tab and the main screen behind it.</summary>
    public static void Redraw()
    {
        Main_controll.SelectGroup_Btn();
        Stage.Find<manage_controll>()?.shown.Refresh();
    }

    /// <summary>True while no album, concert or film is under way; otherwise it says so.</summary>
    public static bool MayChangeGroups()
    {
        if (Groups.IsBusy)
            Popup.Show(Message.GroupBusy);
        return !Groups.IsBusy;
    }

    public override void OnBack() => btn_exit();

    public void btn_idol_P() => Switch(members);

    public void btn_trainee_P() => Switch(trainees, TutorialStepId.OpenTraineeTab);

    public void btn_group_P() => Switch(groups, TutorialStepId.OpenGroupTab);

    public void btn_company_P() => Switch(company);

    public void btn_manage_P() => Switch(managers);

    public void btn_exit()
    {
        if (Tutorial.Blocks(TutorialStepId.CloseManage))
            return;
        Groups.SeeFirstGroup();
        office_controll.Refresh();
        Close();
        Tutorial.Advance();
    }

    /// <summary>The first group exists: its members take the place of the button that made it.</summary>
    internal void ShowFirstGroup()
    {
        FirstMake_btn.Active = false;
        Show(members);
    }

    protected override void OnStart()
    {
        FirstMake_btn.Active = Groups.Count == 0;
        Show(Groups.Count == 0 ? trainees : members);
    }

    static void MakeFirstGroup()
    {
        Windows.Open<MakeGroup>();
        Tutorial.AdvanceAt(TutorialStepId.MakeFirstGroup);
    }

    void Switch(ManageTab tab, TutorialStepId? tutorialStep = null)
    {
        // Before the first group there is nothing to show or to buy for one.
        if (Tutorial.Blocks(tutorialStep) || (Groups.Count == 0 && (tab == members || tab == groups)))
        {
            tabs.Selected = Array.IndexOf(Pages, shown);
            return;
        }
        Show(tab);
        Tutorial.Advance();
    }
}
