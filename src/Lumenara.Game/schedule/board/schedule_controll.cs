/*
 * Books a month of work for the current group and then starts it. OnCreate clears the old
 * bookings, lays out the month's cards and draws the weeks; a chosen card goes through Choose,
 * which keeps booked, choice_N and the cards' IsBooked flags in step. Once the month is fully
 * booked, btn_go stores it, removes the booking panel and starts the first week. From then on the
 * back button and the cash shop are off. While the tutorial runs, it limits what the buttons do.
 */
using Lumenara.Game.App;
using Lumenara.Game.Main;
using Lumenara.Game.Shows;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Schedule;

/// <summary>The schedule board: the current group's four weeks are booked on it, and then played on it.</summary>
public sealed partial class schedule_controll : Screen
{
    readonly List<JobCard> cards = [];
    /// <summary>
    /// The card in each week, or null where the week is free.
    /// </summary>
    readonly JobCard?[] booked = new JobCard?[Weeks];

    /// <summary>The open board.</summary>
    public static schedule_controll? Live => Stage.Find<schedule_controll>();

    public override bool AllowsCashShop => !IsRunning;

    bool IsRunning => runningPanel.Active;

    public override void OnBack()
    {
        if (!IsRunning)
            btn_exit();
    }

    /// <summary>
    /// During the tutorial an open solo tab stays open, so a tap here cannot lead away from it.
    /// </summary>
    public void btn_group_controll() => ShowTab(solo: Tutorial.Running && panel_solo.Active);

    public void btn_solo_controll()
    {
        // An already open solo tab stays open even at a step that blocks opening it.
        ShowTab(solo: panel_solo.Active || !Tutorial.Blocks(TutorialStepId.OpenSoloTab));
        Tutorial.AdvanceAt(TutorialStepId.OpenSoloTab);
    }

    public void undo()
    {
        if (Tutorial.Running)
            return;
        // The bookings, the booked cards and the cards' flags must be emptied together, or a card
        // would look taken with no week holding it.
        ClearBookings();
        Array.Clear(booked);
        cards.ForEach(card => card.IsBooked = false);
        update_class();
    }

    public void InstantHelp()
    {
        if (!Tutorial.Running)
            HELP.Open(HelpTopic.Schedule);
    }

    /// <summary>
    /// The drawn offers are left alone and ScheduleMade stays set, so opening the board again shows
    /// the same cards.
    /// </summary>
    public void btn_exit()
    {
        if (Tutorial.Running)
            return;
        audio_controll.main_song();
        ClearBookings();
        StoreFreeSlots();
        for (var slot = 0; slot < Weeks; slot++)
            WeekMoney(slot).Value = 0;
        Close();
    }

    public void btn_go()
    {
        if (!IsFullyBooked)
        {
            Popup.Show(Message.ChoiceMissing);
            return;
        }
        RealBtn_go();
        Tutorial.JumpTo(TutorialStepId.FirstWeek);
    }

    /// <summary>
    /// A blocked tap never reaches Book, and when Book gives no slot nothing changes. Slots 0 and 2
    /// point the tutorial at another free card of the same kind; slots 1 and 3 complete a pair and
    /// advance it.
    /// </summary>
    internal void Choose(JobCard card)
    {
        var job = card.Offer.Job;
        if (
            Tutorial.Blocks(job.IsSolo ? TutorialStepId.ChooseSoloJobs : TutorialStepId.ChooseGroupJobs)
            || Book(job, card.Pay, card.SoloIdol_N) is not { } slot
        )
            return;
        // The award ceremony may have pushed another job out of its week.
        booked[slot]?.IsBooked = false;
        (booked[slot], card.IsBooked) = (card, true);
        update_class();
        bookingSlots[slot].Bump();

        // The tutorial books two cards of each tab.
        if (slot % 2 == 1)
            Tutorial.Advance();
        else if (cards.Find(other => !other.IsBooked && other.Offer.Job.IsSolo == job.IsSolo) is { } next)
            Tutorial.PointAt(next.Button);
    }

    protected override void OnCreate()
    {
        audio_controll.pdu_song();
        ClearBookings();
        schedule_controll_2.ClearWeek();
        MonthAccount.Clear();
        LoadMembers();
        PlaceCards(Groups.Current);
        ShowGroup(Groups.Current);
        ShowTab(solo: false);
        update_class();
        if (Groups.Current.Month != Awards.Month)
            return;
        schedule_controll_2.award_check = 0;
    }

    void PlaceCards(Group group)
    {
        foreach (var (row, offer) in BoardRow.OffersFor(group, test_tatal_rank))
        {
            var card = Templates.Create(Offer.Folder + offer.Name);
            (row.IsSolo ? panel_solo : panel_group).Items.Add(new Node(row.Name).Sized(card.Size).With(card));
            cards.Add(card.Get<JobCard>()!);
        }
        // The notes come after the loop because they measure the height that the cards leave.
        AddOffersNote(panel_group);
        AddOffersNote(panel_solo);
        // Set last, because the cards created above draw their solo idols only while this is
        // false.
        group.ScheduleMade = true;
    }

    /// <summary>
    /// One list is active at a time, and panel_solo.Active serves as the record of which tab is
    /// open.
    /// </summary>
    void ShowTab(bool solo)
    {
        (panel_group.Active, panel_solo.Active) = (!solo, solo);
        tabs.Selected = solo ? 1 : 0;
    }

    /// <summary>Redraws the four weeks, and marks the one that the next card will take.</summary>
    void update_class()
    {
        for (var slot = 0; slot < Weeks; slot++)
        {
            // With weeks 0 and 1 taken, IndexOf gives 2 and the third week is marked; with no week
            // free it gives -1, which matches no slot.
            bookingSlots[slot].Show(booked[slot]?.Offer, isNext: slot == Array.IndexOf(choice_N, Job.None));
            runningSlots[slot].Show(booked[slot]?.Offer, isNext: false);
        }
    }

    void RealBtn_go()
    {
        what_week_int = 1;
        GetHPFirst();
        audio_controll.btn_1();
        audio_controll.concept_song();
        StoreExperience();
        MonthBookings.StoreFanBonus(total_fan_buff);
        // The cash shop can be opened over the board, so what it sells is read only now.
        auto_icon.Active = Buffs.Has(Buff.Automation);
        // There is no way back to booking after this; showing the running panel next is what turns
        // IsRunning true.
        bookingPanel.Destroy();
        runningPanel.Active = true;
        schedule_controll_2.what_week_controll();
    }
}
