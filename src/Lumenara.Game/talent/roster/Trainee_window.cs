/*
 * Handles the actions on one trainee's sheet. Expelling and transferring ask for confirmation and
 * pass Close on, so the sheet goes away once that is done. Marking takes effect at once and
 * redraws the management screen behind. The tutorial can block each action, and while it runs the
 * ordinary way out is shut.
 */
using Lumenara.Game.App;
using Lumenara.Game.Management;
using Lumenara.Game.Places;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Talent;

/// <summary>One trainee's sheet, where she is expelled, given up for a transfer or made the special trainee.</summary>
public sealed partial class Trainee_window : Screen
{
    public Idol Trainee { get; set; } = new(0);

    bool IsSpecial => SpecialTrainee.Current == Trainee;

    public override void OnBack() => CloseWin();

    public void CloseWin()
    {
        if (!Tutorial.Running)
            Close();
    }

    public void Expulsion_Notice()
    {
        if (Tutorial.Blocks(TutorialStepId.ExpelTrainee))
            return;
        ReallyExpulsion.Ask(Confirmation.Expel(Trainee), Close);
        Tutorial.HideGrey();
        Tutorial.Point(530, -266);
    }

    public void PlusAbilityBtn()
    {
        if (Tutorial.Blocks(TutorialStepId.OpenAbilityTransfer))
            return;
        // The special trainee must be unmarked before she can be given up, except in the tutorial.
        if (IsSpecial && !Tutorial.Running)
        {
            Popup.Show(Message.SpecialIdolRefused);
            return;
        }
        SelectIdol_panel.Open(member => Confirmation.Transfer(Trainee, member), Close);
        Tutorial.Advance();
    }

    public void Btn_SpecialIdol()
    {
        if (Tutorial.Blocks(TutorialStepId.MakeSpecialIdol))
            return;
        // Counts a designation when nobody held the mark; moving it straight from one trainee to
        // another adds nothing.
        if (SpecialTrainee.Current == null && !Tutorial.Running)
            TopicCounter.Designations.RaiseAndUnlock();
        // A second tap removes the mark, but in the tutorial it stays set whatever it was before.
        SpecialTrainee.Current = IsSpecial && !Tutorial.Running ? null : Trainee;
        office_controll.StopTraining();
        manage_controll.Redraw();
        SetSpecialIdol_Btn();
        if (!Tutorial.Running)
            return;
        Close();
        Tutorial.Advance();
    }

    protected override void OnStart()
    {
        // Comes before SetData so that the sheet shows the repaired numbers.
        Trainee.RepairStats();
        SetData();
        SetSpecialIdol_Btn();
    }
}
