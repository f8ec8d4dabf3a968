using Lumenara.Game.Shows;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Schedule;

/// <summary>The week runner: opens each week's scene, announces how it went, and leads on to the next.</summary>
public static partial class schedule_controll_2
{
    public const string Prefabs = "schedule/prefab/";

    /// <summary>True while a solo job runs. The group's own visit to the award ceremony is none.</summary>
    public static bool solo_check { get; set; }

    /// <summary>The phase of the December awards: 0 none, 1 arrival, 2 ceremony.</summary>
    public static int award_check
    {
        get => WeekKeys.AwardCheck.Value;
        set => WeekKeys.AwardCheck.Value = value;
    }

    static schedule_controll? Board => schedule_controll.Live;

    /// <summary>Starts the running week's job.</summary>
    public static void what_week_controll()
    {
        if (Board is not { } board || Job.Of(schedule_controll.RunningJob) is not { } job)
            return;
        solo_check = job.IsSolo;
        if (job.Id == Job.AwardHost)
            pre_award();
        else
            Templates.Spawn(Prefabs + job.Scene, board.sche_mask_panel);
        board.SetIdolThumnails();
    }

    /// <summary>Opens the invitation to the awards.</summary>
    public static void pre_award() => Windows.Open(Prefabs + "AWARD_NOTIFI", Windows.MoneyPanel);

    /// <summary>Darkens the board and opens the award scene on it.</summary>
    public static void pre_award_2()
    {
        Board?.Darken();
        BlackPanel.Open();
        Windows.Open(Prefabs + "pre_award", Board?.sche_mask_panel);
    }

    /// <summary>Fixes the week's outcome and with it the pay, which is credited when the week closes.</summary>
    public static void Decide(JobOutcome outcome)
    {
        sche_notifi_controll.suc_fail_N = outcome;
        income_controll.in_sche_earn = JobRules.Earning(
            schedule_controll.save_week_money[schedule_controll.Slot],
            outcome
        );
    }

    /// <summary>The outcome's jingle and banner, which end the HP drain.</summary>
    public static void ShowBanner(JobOutcome outcome)
    {
        var banner = OutcomeBanner.Of(outcome);
        banner.Jingle();
        if (Board is not { } board)
            return;
        if (outcome != JobOutcome.Failure)
            Templates.Spawn("Prefab/Confetti/Confetti", board.RESULT_folder);
        Templates.Spawn(Prefabs + banner.Name, board.RESULT_folder);
        board.CancelInvokeHP();
    }

    /// <summary>Ends the month's weeks and opens its result.</summary>
    public static void OpenResult()
    {
        schedule_controll.what_week_int = schedule_controll.MonthOver;
        OpenResultInWeek();
    }

    /// <summary>Opens the month's result and leaves the week where it is, as a declined invitation does.</summary>
    public static void OpenResultInWeek()
    {
        Board?.CancelInvokeHP();
        if (!Stage.Exists<sche_result_controll>())
            Windows.Open(
                new sche_result_controll(
                    MonthAccount.OfThisMonth(),
                    FanTier.Crowd(schedule_controll.test_tatal_rank),
                    schedule_controll.total_fan_buff
                )
            );
    }

    /// <summary>Takes the week's outcome banner, and its confetti, off the board.</summary>
    internal static void StrikeBanner() => Board?.RESULT_folder.DestroyChildren();

    /// <summary>Takes the finished scene and its banner off the board.</summary>
    internal static void StrikeScene()
    {
        StrikeBanner();
        Board?.sche_mask_panel.DestroyChildren();
    }

    /// <summary>Credits the week's fans and pay, and goes on to the next week, the awards or the month's result.</summary>
    internal static void CloseWeek()
    {
        income_controll.AddFans(JobRules.DrawWeekFans(schedule_controll.test_tatal_rank));
        income_controll.AddIncome(income_controll.in_sche_earn);
        ClearWeek();
        if (schedule_controll.what_week_int < schedule_controll.Weeks)
        {
            Tutorial.Advance();
            schedule_controll.what_week_int++;
            what_week_controll();
        }
        else if (Groups.Current.Month == Awards.Month)
            pre_award();
        else
            OpenResult();
    }

    internal static void ClearWeek()
    {
        sche_notifi_controll.suc_fail_N = JobOutcome.None;
        solo_check = schedule_controll.paper_destory_int = false;
        income_controll.in_sche_earn = income_controll.in_sche_click_earn = 0;
        pre_Autograph_session.gift_sco = love_controll.love_check = schedule_controll.now_sche_int = 0;
    }
}
