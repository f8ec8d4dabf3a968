/*
 * Takes a new group's kind and name in one window, then passes both to the trainee picker. Choose
 * keeps a kind only if some trainee fits it, and OK_Btn hands the typed name to NameCheck together
 * with PickMembers as the next step.
 */
using Lumenara.Game.App;
using Lumenara.Game.Online;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Management;

/// <summary>The first half of forming a group: its kind and its name.</summary>
public sealed partial class MakeGroup : Screen
{
    string? SelectedGender;

    public override void OnBack() => ExitBtn();

    public void ExitBtn()
    {
        if (!Tutorial.Running)
            Close();
    }

    public void OK_Btn()
    {
        NameCheck.Ask(this, GroupName_t.Text, PickMembers);
    }

    void PickMembers(string name)
    {
        // Without a kind the window stays open, so the player can choose one and press OK again.
        if (SelectedGender == null)
        {
            Popup.Show(Message.ChoiceMissing);
            return;
        }
        Close();
        Trainee_select.ForNewGroup(name, SelectedGender);
        Tutorial.Advance();
    }

    void Choose(string kind)
    {
        SelectedGender = Roster.Trainees.Any(trainee => Sexes.Fits(trainee.Sex, kind)) ? kind : null;
        // Runs after the kind is settled, so a refused kind also clears the card chosen before.
        foreach (var (sex, card) in kinds)
            card.Selected = sex == SelectedGender;
        if (SelectedGender == null)
            Popup.Show(Message.NoTraineeOfThatKind);
    }
}
