using Lumenara.Game.Dressing;
using Lumenara.Game.Main;
using Lumenara.Game.Online;
using Lumenara.Game.Schedule;
using Lumenara.Game.Shops;

namespace Lumenara.Game.Storyline;

/// <summary>The tutorial's overlay: one instruction at a time, an arrow, and a grey panel over what must not be pressed.</summary>
public sealed partial class TUTORIAL : Controller
{
    const float SocialListTravel = 60;

    /// <summary>The steps whose gift or delayed advance has happened, so that a redraw does not repeat it.</summary>
    readonly HashSet<TutorialStepId> done = [];

    /// <summary>The current step. It is never saved: an unfinished tutorial starts over.</summary>
    public static TutorialStepId Tuto_Step_N { get; private set; }

    static TutorialStep Current => TutorialSteps.Of(Tuto_Step_N);

    /// <summary>Going back is safe only between two explanations; anywhere else the earlier step's window is gone.</summary>
    static bool CanGoBack =>
        Tuto_Step_N > TutorialStepId.Welcome && Current.Explains && TutorialSteps.Of(Tuto_Step_N - 1).Explains;

    /// <summary>Opens the overlay for a new game.</summary>
    public static void InstantTutoFrist()
    {
        Tuto_Step_N = TutorialStepId.Welcome;
        if (Tutorial_controll.Finished)
            return;
        Windows.Open<TUTORIAL>(Windows.MoneyPanel);
    }

    public void NextBtn()
    {
        audio_controll.btn_1();
        JumpTo(Tuto_Step_N + 1);
    }

    public void BackBtn()
    {
        if (CanGoBack)
            JumpTo(Tuto_Step_N - 1);
    }

    public void JumpTo(TutorialStepId step)
    {
        if (step > Tuto_Step_N)
            ReportUnfound();
        Tuto_Step_N = (TutorialStepId)Math.Clamp((int)step, 0, (int)TutorialStepId.Present);
        // A famous first member has her social media account already, so there is no offer to take.
        if (Tuto_Step_N == TutorialStepId.OpenSocialAccount && !Stage.Exists("non"))
            Tuto_Step_N++;
        SetPrafab();
    }

    /// <summary>Draws the current step.</summary>
    public void SetPrafab()
    {
        DebugExtension.DebugLog($"TutoStep:{(int)Tuto_Step_N}  int:{Language.Code}");
        ShowStep(Tuto_Step_N);
        Blank.Active = false;
        Light(null);
        secondArrow.Active = false;
        if (Current.Arrow == null)
            HideArrows();
        Current.Arrow?.Invoke(this);
        Current.Grey?.Invoke(this);
        Current.Extra?.Invoke(this);
        Raise();
    }

    public void MakeCompanyName_Btn()
    {
        NameCheck.Ask(
            this,
            TextField_t.Text,
            name =>
            {
                Company.Name = name;
                History.Begin(name, Clock.Now);
                Main_controll.SelectGroup_Btn();
                Tutorial.AdvanceAt(TutorialStepId.NameCompany);
            }
        );
    }

    /// <summary>Asks whether to skip the tutorial.</summary>
    public void notifi() => sche_notifi_controll.Open(NoticeKind.SkipTutorial);

    public void TutorialQuitBtn()
    {
        Tuto_Step_N = TutorialStepId.Present;
        Tutorial_controll.Tutorial_N = 1;
        audio_controll.btn_1();
        Gray_panel.Destroy();
        Node.Destroy();
        Main_controll.Live?.UnlockLaunchers();
        Company_controll.Refresh();
        Main_controll.open_notice();
        Main_controll.show_poster();
    }

    /// <summary>The outfit's card may still stand over the shop's tabs when Next is pressed: the arrow shows its close
    /// button first, and the card's closing draws the step again.</summary>
    internal void PointPastOpenCard()
    {
        if (Stage.Find<ResultCard>(card => !card.Node.IsDestroyed)?.Node.Find("Close") is { } close)
            PointAt(close);
    }

    internal void GrantStartingMoney()
    {
        if (!done.Add(Tuto_Step_N))
            return;
        audio_controll.cha_ching();
        Wallet.Earn(Currency.Money, Tutorial_controll.StartingMoney);
        MoneyBar.PlayEffect(Currency.Money);
    }

    internal void AdvanceSoon()
    {
        var step = Tuto_Step_N;
        if (done.Add(step))
            After(3, () => Tutorial.AdvanceAt(step));
    }

    /// <summary>Points at the hair drawn in the shop, in the album's wardrobe, and moves on by itself.</summary>
    internal void ShowNewHair()
    {
        (Stage.Find("proINVENTORY") as Inventory)?.SetNewNotices_Hair();
        AdvanceSoon();
    }

    internal void LastPresent()
    {
        if (!done.Add(Tuto_Step_N))
            return;
        Windows.Open("Prefab/LuckyResultCard", Windows.MoneyPanel);
    }

    protected override void OnStart() => SetPrafab();

    protected override void OnFrame()
    {
        FollowControls();
        if (
            Tuto_Step_N == TutorialStepId.DragSocialList
            && Stage.Find("_4_list")?.Above<ScrollView>()?.Offset > SocialListTravel
        )
            NextBtn();
    }

    protected override void OnDestroyed() => Gray_panel.Destroy();
}
