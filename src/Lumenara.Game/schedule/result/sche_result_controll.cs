using Lumenara.Game.Fandom;
using Lumenara.Game.Main;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Schedule;

/// <summary>The month's accounts. Closing the window settles them.</summary>
/// <param name="crowdTier">The month's fan tier (<see cref="FanTier.Crowd"/>), which gives the chance of a gift.</param>
/// <param name="fanBonus">The fan bonus of the month's jobs, in percent.</param>
public sealed partial class sche_result_controll(MonthAccount account, int crowdTier, float fanBonus) : Screen
{
    const float ArrowDelay = 3.5f;

    sche_result_controll()
        : this(new MonthAccount(0, 0, 0, 0, 0, 0), 0, 0) { }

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
        ShowGifts(FanGifts.DrawCount(crowdTier));
        if (!Tutorial.Running)
            return;
        Tutorial.JumpTo(TutorialStepId.MonthResult);
        After(ArrowDelay, TutorialArrowSet);
    }

    void TutorialArrowSet()
    {
        Tutorial.GreyBehind(window);
        Tutorial.Light(window.CloseButton);
        Tutorial.PointAt(window.CloseButton);
    }
}
