/*
 * Lets the player tick trainees up to a limit, then founds a group with them or adds them to an
 * existing one. ForNewGroup and ForFreeSlots both go through Open, which filters the trainees and
 * stores the limit in places and the last step in commit. Btn_Selected keeps the ticks in
 * Selected_Number, and AtCompanyOK_Btn runs commit, which leads to Found or Fill.
 */
using Lumenara.Game.App;
using Lumenara.Game.Places;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Management;

/// <summary>Picks the trainees who found a new group or fill the current group's free slots.</summary>
public sealed partial class Trainee_select : Screen
{
    const int TutorialPlaces = 3;
    const float AlertSeconds = 2;
    const float ListTop = 1110;
    const float ListHeight = 1530;
    const float CardGap = 22;
    const int Columns = 5;

    /// <summary>In the order of their last tick, which becomes the slot order.</summary>
    readonly List<Idol> Selected_Number = [];

    int places;
    Action? commit;

    public static void ForNewGroup(string name, string sex) =>
        Open(sex, Tutorial.Running ? TutorialPlaces : Group.FirstMemberSlots, picker => picker.Found(name, sex));

    /// <summary>
    /// The limit is what the group still has free: 5 slots with 3 members allow 2 ticks.
    /// </summary>
    public static void ForFreeSlots(Group group) =>
        Open(group.Sex, group.MemberSlots - group.MemberCount, picker => picker.Fill(group));

    public override void OnBack() => Exit_Btn();

    public void Exit_Btn()
    {
        if (!Tutorial.Running)
            Close();
    }

    public void AtCompanyOK_Btn() => commit?.Invoke();

    static void Open(string sex, int places, Action<Trainee_select> commit)
    {
        Idol[] fitting =
        [
            .. Roster.Trainees.Where(trainee => Sexes.Fits(trainee.Sex, sex) && trainee != SurvivalShow.Engaged),
        ];
        // Checked before the window opens, so the player meets a message and not an empty list.
        if (fitting.Length == 0)
        {
            Popup.Show(Message.NoTraineeToPick);
            return;
        }
        // The window comes first because the stored step needs it, and places must be set before
        // Count shows it.
        var picker = Windows.Open<Trainee_select>();
        (picker.places, picker.commit) = (places, () => commit(picker));
        picker.list.Show(fitting.Length, index => picker.Member(fitting[index]).Named($"Trainees{index}"));
        // The row count is rounded up: 11 trainees in 5 columns give (11 + 4) / 5 = 3 rows.
        WellNote.Show(
            picker.listNote,
            ListTop,
            ListHeight,
            (fitting.Length + Columns - 1) / Columns,
            IdolCard.Height,
            CardGap,
            Text.Of(Screens.Company.PickFitting),
            Casting
        );
        picker.Count();
    }

    void Found(string name, string sex)
    {
        if (Selected_Number.Count == 0)
        {
            Alert(Rows.NobodyTicked);
            return;
        }
        Close();
        office_controll.StopTraining();
        Groups.Found(name, sex, Selected_Number);
        // Read after the founding, so a count of 1 means that this group is the first.
        if (Groups.Count == 1)
            Stage.Find<manage_controll>()?.ShowFirstGroup();
        manage_controll.Redraw();
        if (Tutorial.Running)
            Tutorial.Advance();
        else
            RenameWindow.ForFanClub(newGroup: true);
    }

    void Fill(Group group)
    {
        Close();
        group.AddMembers(Selected_Number);
        manage_controll.Redraw();
    }

    /// <summary>
    /// Removal is tried first, so a ticked trainee can be unticked even when all places are taken.
    /// A new tick goes to the end: with A, B, C ticked, unticking A and ticking it again gives B,
    /// C, A.
    /// </summary>
    void Btn_Selected(IdolCard card)
    {
        if (Selected_Number.Remove(card.Idol))
            card.Ticked = false;
        else if (Selected_Number.Count < places)
        {
            Selected_Number.Add(card.Idol);
            card.Ticked = true;
        }
        else
            Alert(Rows.NoMorePlaces);
        Count();
    }
}
