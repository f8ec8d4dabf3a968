/*
 * Runs the trainee tab, where a tap on a card opens the trainee's window or, in batch mode, ticks
 * her. SelectBatch_list holds the ticked trainees, filled by hand through Toggle or by fan level
 * through Tick, and the batch buttons read it through Ticked. Refresh redraws the whole tab and
 * drops the ticks, while smaller changes call ShowControls alone.
 */
using Lumenara.Game.App;
using Lumenara.Game.Management;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Talent;

/// <summary>The management screen's trainee tab: the roster, its capacity, and expelling or transferring in batches.</summary>
public sealed partial class manage_Trainee : ManageTab
{
    /// <summary>
    /// Limits Toggle alone; choosing by fan level can tick more.
    /// </summary>
    const int MostTicksByHand = 5;

    readonly List<Idol> SelectBatch_list = [];

    bool SelectBatch_b;

    /// <summary>0 below rank A, 1 for rank A, 2 above.</summary>
    public static int FanLevel(Idol trainee) => Math.Clamp(trainee.Rank.Band - RankBand.B, 0, 2);

    public override void Refresh()
    {
        Roster.Repair();
        // Sorting anew or switching the mode comes through here, so either one clears the choice.
        // The batch mode itself is kept.
        SelectBatch_list.Clear();
        ShowControls();
        ShowCards(
            RosterOrder.ByFans ? [.. Roster.Trainees.OrderByDescending(trainee => trainee.ShownFans)] : Roster.Trainees
        );
    }

    public void Array_fan(bool byFans)
    {
        RosterOrder.ByFans = byFans;
        Refresh();
    }

    public void BuyOrnot()
    {
        if (!Roster.CanBuyPlaces)
            return;
        var (currency, amount) = Roster.PriceAfter(Roster.Purchases);
        BuyOrNot_controll.Ask(this, Purchase.TraineeCapacity, currency, amount, Btn_Trainee_Plus);
    }

    public void ClickBatch_Btn()
    {
        if (Tutorial.Running)
            return;
        SelectBatch_b = !SelectBatch_b;
        Refresh();
    }

    public void ClickAllChoose_btn()
    {
        // Clears the ticks before the question opens, so cancelling it leaves nothing chosen.
        Tick([]);
        Windows.Open<SelectAll_Notice>(null, panel => panel.Confirmed = Tick);
    }

    public void ClickExpultsion_Btn()
    {
        if (Ticked() is { } trainees)
            ReallyExpulsion.Ask(Confirmation.ExpelBatch(trainees));
    }

    public void ClickAbilityTransform_Btn()
    {
        if (Ticked() is { } trainees)
            SelectIdol_panel.Open(member => Confirmation.TransferBatch(trainees, member), confirm: Rows.Ok);
    }

    void Btn_Trainee_Plus()
    {
        Roster.AddPlaces();
        ShowControls();
    }

    Idol[]? Ticked()
    {
        // Hands out a copy, so the trainees in an open confirmation stay the same when Refresh or
        // Tick empties the list.
        if (SelectBatch_list.Count > 0)
            return [.. SelectBatch_list];
        Popup.Show(Message.NoTraineeSelected);
        return null;
    }

    void Tick(HashSet<int> fanLevels)
    {
        // Replaces the choice rather than adding to it. Levels 0 and 2, for example, take everyone
        // below and above rank A but no one in it.
        SelectBatch_list.Clear();
        SelectBatch_list.AddRange(
            Roster.Trainees.Where(trainee => trainee != SpecialTrainee.Current && fanLevels.Contains(FanLevel(trainee)))
        );
        // The list changed without its cards being tapped, so they are built again to show their
        // ticks.
        cards.Rebuild();
        ShowControls();
    }

    void SelectBtn(IdolCard card)
    {
        if (
            Tutorial.Blocks(
                TutorialStepId.ChooseTraineeToExpel,
                TutorialStepId.ChooseGivingTrainee,
                TutorialStepId.TransferDone
            )
        )
            return;
        if (SelectBatch_b)
            Toggle(card);
        else
        {
            Windows.Open<Trainee_window>(null, window => window.Trainee = card.Idol);
            Tutorial.Advance();
        }
    }

    void Toggle(IdolCard card)
    {
        if (card.Idol == SpecialTrainee.Current)
            return;
        // Remove returns true for a ticked trainee, so unticking works even at the limit. With 12
        // ticked by level, a new tick is refused until fewer than 5 remain.
        if (SelectBatch_list.Remove(card.Idol))
            card.Ticked = false;
        else if (SelectBatch_list.Count >= MostTicksByHand)
            Popup.Show(Message.TooManySelected);
        else
        {
            SelectBatch_list.Add(card.Idol);
            card.Ticked = true;
        }
        ShowControls();
    }
}
