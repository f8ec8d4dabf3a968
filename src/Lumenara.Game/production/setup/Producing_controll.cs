/*
 * Keeps one draft of members and hires while the player moves through the four steps. Title, topic
 * and concepts go to the saved production behind kind.Saved, and StartProduction brings the two
 * together at the end. Each "next" handler checks its own gate and then moves on through Enter,
 * either directly or from the callback of a window it opened. Enter sets the step and redraws, and
 * nearly every change to the draft ends in abilty_sco_Controll, which shows the new scores and
 * budget.
 */
using Lumenara.Game.App;
using Lumenara.Game.Dressing;
using Lumenara.Game.Main;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Production;

/// <summary>
/// Sets up an album or a film in four steps: the idea and the members, two steps of teachers or staff, and the
/// styling. Nothing is paid here: the budget comes off the production's profit.
/// </summary>
public sealed partial class Producing_controll : Screen
{
    ProductionKind kind = ProductionKind.Album;
    ProductionDraft draft = new();

    Step step_int;
    /// <summary>
    /// Needed beside Saved.Topic because topic 0 is a valid index into the fit tables, so the
    /// number alone cannot say that nothing was chosen.
    /// </summary>
    bool TopicSelected;

    /// <summary>The verdict on topic and concept.</summary>
    float pro_buff;

    /// <summary>
    /// The order counts: btn_undo_controll goes back by subtracting one, so Writers leads to
    /// Performers.
    /// </summary>
    enum Step
    {
        Idea,
        Performers,
        Writers,
        Styling,
    }

    /// <summary>The production's members, in the order of choosing.</summary>
    public IReadOnlyList<Idol> Members => draft.Members;

    public ProductionKind Kind => kind;

    ISavedProduction Saved => kind.Saved;

    /// <summary>
    /// Leaves the members out; FirstMissing checks those as well.
    /// </summary>
    bool HasIdea => Saved.HasTitle && TopicSelected && Saved.MainConcept != null;

    /// <summary>The two fields that the shown step hires for.</summary>
    Stat[] StepFields =>
        step_int == Step.Performers ? [kind.Fields[0], kind.Fields[1]] : [kind.Fields[2], kind.Fields[3]];

    /// <summary>
    /// Each of the two fields needs a hire of its own: two hires for one and none for the other is
    /// not enough.
    /// </summary>
    bool StepIsStaffed => StepFields.All(ability => draft.HiredFor(ability).Count > 0);

    public override void OnBack()
    {
        if (step_int == Step.Idea)
            btn_exit();
        else
            btn_undo_controll();
    }

    /// <summary>Redraws grades, concept scores and budget. The wardrobe calls it after a change of clothes.</summary>
    public void abilty_sco_Controll()
    {
        scores.Show(draft);
        SavedAlbum.Budget = draft.Budget;
        ShowBooth();
        Guide();
    }

    public void open_title()
    {
        // In the tutorial a title is given once, and later taps do nothing.
        if (Tutorial.Running && Saved.HasTitle)
            return;
        Windows.Open<album_title_controll>(
            kind.IsFilm ? album_title_controll.FilmTemplate : album_title_controll.AlbumTemplate,
            prepare: window => window.Answered = TakeTitle
        );
    }

    public void open_topic()
    {
        // Films open their own picker at any time. For an album the tutorial insists on the order:
        // title first, then the topic, once.
        if (kind.IsFilm)
            Windows.Open<TV_topic_pick_controll>(prepare: window => window.Picked = TakeTopic);
        else if (!Tutorial.Running || (Saved.HasTitle && !TopicSelected))
            Windows.Open<topic_pick_controll>(prepare: window => window.Picked = TakeTopic);
    }

    /// <summary>Takes the discount on the budget, which is offered once.</summary>
    public void AD_MakeSaleBudget()
    {
        if (Tutorial.Running)
            return;
        // The draft now takes 0.7 of the full price, rounded down: hires worth 1001 cost 700. The
        // redraw below has to follow, since it reads that budget.
        draft.Discounted = Discount_obj.Active = true;
        discountOffer.Active = false;
        abilty_sco_Controll();
    }

    public void btn_next1_controll()
    {
        // An album gets one general message for a missing title, topic or concept, so FirstMissing
        // can then only report missing members. A film is told which field is empty. Past both
        // checks MainConcept has a value.
        if (!kind.IsFilm && !HasIdea)
            Popup.Show(Message.AlbumIncomplete);
        else if (FirstMissing() is { } missing)
            Popup.Show(Message.ChoiceMissing, missing);
        else
            JudgeIdea(Saved.MainConcept!.Value);
    }

    /// <summary>The caption of the first field of the idea left empty, so that the refusal names what to choose.</summary>
    string? FirstMissing() =>
        !Saved.HasTitle ? kind.TitleCaption()
        : !TopicSelected ? kind.TopicCaption()
        : Saved.MainConcept == null ? kind.ConceptCaption()
        : Members.Count == 0 ? Text.Row(Rows.ChooseMembers)
        : null;

    public void btn_next2_controll()
    {
        // Blocks is asked first, because MayLeaveHiring shows a popup when it refuses, and a
        // blocked tap stays silent.
        if (Tutorial.Blocks(TutorialStepId.ChoosePerformers) || !MayLeaveHiring())
            return;
        Tutorial.Advance();
        Enter(Step.Writers);
    }

    /// <summary>
    /// Leaves the step unchanged: TakeSubConcept enters Styling once the window is confirmed.
    /// </summary>
    public void btn_next3_controll()
    {
        if (Tutorial.Blocks(TutorialStepId.ChooseWriters) || !MayLeaveHiring())
            return;
        var window = Windows.Open<produ_concept_cotroll>();
        // The window's OnStart reads the main concept and the adviser, so both must be set before
        // it runs.
        window.MainConcept = Saved.MainConcept ?? Concept.Cool;
        // PickAdviser draws from the hires of one field and needs at least one there. The gates of
        // the two hiring steps see to that for fields 0 to 3.
        window.Adviser = kind.IsFilm ? FilmAdvisers.Pick(draft) : draft.PickAdviser(Rng.Pick(kind.Fields));
        window.Confirmed = TakeSubConcept;
    }

    /// <summary>Starts the production.</summary>
    public void btn_next4_controll()
    {
        if (Tutorial.Blocks(TutorialStepId.StartAlbum))
            return;
        Tutorial.Advance();
        // Passes on the verdict that JudgeIdea stored when the first step was left.
        Saved.StartProduction(draft, pro_buff);
        Leave();
    }

    public void btn_undo_controll()
    {
        if (!Tutorial.Running && step_int > Step.Idea)
            Enter(step_int - 1);
    }

    /// <summary>
    /// Differs from Leave in abandoning the saved production first; a started one must go through
    /// Leave alone.
    /// </summary>
    public void btn_exit()
    {
        if (Tutorial.Running)
            return;
        Saved.Abandon();
        Leave();
    }

    protected override void OnStart()
    {
        audio_controll.pdu_song();
        Money_controll.Changed += OnMoneyChanged;
        ShowIdea();
        Enter(Step.Idea);
    }

    /// <summary>
    /// The event belongs to Money_controll and not to this screen, so without this it would go on
    /// calling a destroyed screen's score board.
    /// </summary>
    protected override void OnDestroyed() => Money_controll.Changed -= OnMoneyChanged;

    static void InstantHelp()
    {
        if (!Tutorial.Running)
            HELP.Open(HelpTopic.Production);
    }

    /// <summary>Money bought in the cash shop may turn the budget from red to affordable.</summary>
    void OnMoneyChanged() => scores.Show(draft);

    void TakeTitle(string? title)
    {
        // Null means the window was closed without a title, which also withdraws one given
        // earlier.
        if (title == null)
            Saved.HasTitle = false;
        else
            Saved.Title = title;
        ShowIdea();
    }

    void TakeTopic(int topic)
    {
        (Saved.Topic, TopicSelected) = (topic, true);
        ShowIdea();
    }

    void TakeConcept(Concept concept)
    {
        // The tutorial accepts only Cool, and only after a topic.
        if (Tutorial.Running && (concept != Concept.Cool || !TopicSelected))
            return;
        Saved.MainConcept = concept;
        // A film's set-up starts over from its idea, and a discount taken before goes with it.
        if (kind.IsFilm && draft.Discounted)
        {
            draft.Discounted = Discount_obj.Active = false;
            discountOffer.Active = true;
            abilty_sco_Controll();
        }
        ShowIdea();
    }

    void TakeSubConcept(Concept concept)
    {
        Saved.SubConcept = concept;
        Tutorial.AdvanceAt(TutorialStepId.ChooseWriters);
        Enter(Step.Styling);
    }

    void JudgeIdea(Concept concept)
    {
        // With a topic rated (Cool, Cute), Cool gives 0.2, Sexy and Pretty give 0, and Cute gives
        // -0.5 or, one time in ten, 0.5. A repeat gives -0.5 regardless. The draw is made anew on
        // each call, so the result is stored for StartProduction to use the same verdict that the
        // manager reacts to.
        pro_buff = TopicFit.Judge(kind.Fit, Saved.Topic, concept, Saved.RepeatsLast);
        // Comparing floats exactly works here because Judge returns its constants unchanged. A
        // neutral verdict opens no window and goes straight on.
        if (pro_buff == TopicFit.Neutral)
        {
            AnswerManager(goOn: true);
            return;
        }
        var notice = Windows.Open<produ_notifi_controll>();
        (notice.Verdict, notice.RepeatsLast, notice.Answered) = (pro_buff, Saved.RepeatsLast, AnswerManager);
        if (kind.IsFilm)
            (notice.RepeatWords, notice.RiskWords) = (Text.Of(Screens.Film.Repeat), Text.Of(Screens.Film.Ruin));
    }

    void AnswerManager(bool goOn)
    {
        if (goOn)
            Tutorial.AdvanceAt(TutorialStepId.AlbumIdea);
        Enter(goOn ? Step.Performers : Step.Idea);
    }

    void ToggleHire(HireCard card)
    {
        // In the tutorial only cards that offer a member respond, and only while Blocks lets them.
        if (
            Tutorial.Running
            && (
                card.Offer.Member == null
                || Tutorial.Blocks(TutorialStepId.ChoosePerformers, TutorialStepId.ChooseWriters)
            )
        )
            return;
        draft.Toggle(card.Offer);
        // Read back from the draft after the toggle, so the card shows what is really hired.
        card.Chosen = draft.Has(card.Offer);
        if (kind.IsFilm)
            FilmAdvisers.Note(card.Offer, card.Chosen);
        OnCastChanged();
    }

    void OnCastChanged()
    {
        // Set before the redraw, so that an ability with a total of 0 already shows its grade
        // instead of "-".
        scores.CastChanged = true;
        abilty_sco_Controll();
    }

    /// <summary>
    /// Explains a refusal in a popup itself, so callers just return. Money is checked before
    /// staffing and against the whole draft's budget, not just this step's hires; the tutorial
    /// skips the money check.
    /// </summary>
    bool MayLeaveHiring()
    {
        if (!Tutorial.Running && !Wallet.CanPay(Currency.Money, draft.Budget))
            Popup.Show(Message.NotEnoughMoney);
        else if (!StepIsStaffed)
            Popup.Show(Message.ChoiceMissing);
        else
            return true;
        return false;
    }

    void Enter(Step step)
    {
        // Comes first because StepFields, and with it StepIsStaffed, follows from the current
        // step.
        step_int = step;
        if (step == Step.Styling)
            OpenWardrobe();
        ShowStep();
        abilty_sco_Controll();
    }

    void Leave()
    {
        audio_controll.main_song();
        Close();
    }
}
