using Lumenara.Game.Main;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Schedule;

/// <summary>The month's accounts. Closing the window settles them.</summary>
public sealed partial class sche_result_controll : Screen
{
    const float ArrowDelay = 3.5f;

    /// <summary>Chances in ten of a gift from the fans, and of a second one with it, by tier.</summary>
    static readonly (int First, int Second)[] GiftChances = [(1, 0), (2, 0), (3, 0), (4, 0), (4, 1), (4, 2), (5, 2)];

    readonly MonthAccount account = MonthAccount.OfThisMonth();

    /// <summary>The member-weeks worked this month.</summary>
    public static int sche_member_N { get; set; }

    /// <summary>The records of the trophies won this month, which the settlement stores.</summary>
    public static List<string> PrizeInfo { get; } = [];

    public override bool AllowsCashShop => false;

    public override void OnBack() => btn_exit();

    public void btn_exit()
    {
        if (IsDestroyed)
            return;
        audio_controll.cha_ching();
        audio_controll.main_song();
        // Both windows go first: while either is shown no incident can follow.
        Close();
        schedule_controll.Live?.Node.Destroy();
        MonthEnd.Settle(account);
        MoneyBar.PlayEffect(Currency.Money);
        Windows.Open("Prefab/exp_ani", Windows.MoneyPanel).At(LevelBadgePlace);
        Main_controll.SelectGroup_Btn();
        Tutorial.HideGrey();
        Tutorial.Advance();
    }

    protected override void OnStart()
    {
        schedule_controll_2.StrikeScene();
        ShowGifts(DrawGiftCount());
        if (!Tutorial.Running)
            return;
        Tutorial.JumpTo(TutorialStepId.MonthResult);
        After(ArrowDelay, TutorialArrowSet);
    }

    static int DrawGiftCount()
    {
        var (first, second) = GiftChances[FanTier.Crowd(schedule_controll.test_tatal_rank)];
        return Rng.Range(0, 10) >= first ? 0
            : Rng.Range(0, 10) >= second ? 1
            : 2;
    }

    void TutorialArrowSet()
    {
        Tutorial.GreyBehind(window);
        Tutorial.Light(window.CloseButton);
        Tutorial.PointAt(window.CloseButton);
    }
}
