namespace Lumenara.Game.Rules;

/// <summary>The keys of one quest counter. Progress and target are floats, as the profit quest needs.</summary>
public abstract record QuestCounter(string Prefix, float FirstTarget)
{
    internal Key<float> ProgressKey { get; } = Key.Float(Prefix + "_pt");

    internal Key<float> TargetKey { get; } = Key.Float(Prefix + "_max").SavedAs(FirstTarget);

    public float Progress
    {
        get => ProgressKey.Value;
        set => ProgressKey.Value = value;
    }

    public float Target
    {
        get => TargetKey.Get(FirstTarget);
        set => TargetKey.Value = value;
    }

    public bool Reached => Progress >= Target;
}

/// <summary>A quest that counts for the whole game; each claim raises its target.</summary>
[SavedKeys]
public sealed record TotalQuest(string Prefix, float FirstTarget = 10, float Step = 30)
    : QuestCounter(Prefix, FirstTarget)
{
    /// <summary>Past these targets the recruiting and the profit rows are finished for good.</summary>
    public const float LastTraineeTarget = 990,
        LastProfitTarget = 9.0e18f;

    public static readonly TotalQuest Main = new("TQ_0_main", Step: 20);
    public static readonly TotalQuest Trainees = new("TQ_0_traineePick", Step: 70);
    public static readonly TotalQuest Schedules = new("TQ_1_schedule");
    public static readonly TotalQuest Concerts = new("TQ_2_concert");
    public static readonly TotalQuest Albums = new("TQ_3_Album");
    public static readonly TotalQuest Training = new("TQ_4_Training");
    public static readonly TotalQuest Items = new("TQ_5_Fancy");
    public static readonly TotalQuest CompanyLevel = new("TQ_6_companyLv", Step: 5);
    public static readonly TotalQuest Profit = new("TQ_7_companyIncome", 1_000_000);
    public static readonly TotalQuest Attendance = new("TQ_8_GameAcess", 5, Step: 5);
    public static readonly TotalQuest Ads = new("TQ_9_adWatch", Step: 20);
    public static readonly TotalQuest Films = new("TQ_10_tvPlay");

    /// <summary>The recruiting row past 990 and the profit row past 9e18 can never be claimed again.</summary>
    public bool Completed =>
        (this == Trainees && Target > LastTraineeTarget) || (this == Profit && Target > LastProfitTarget);

    /// <summary>Interactable exactly when progress reaches the target, and the row is not finished for good.</summary>
    public bool Ready => Reached && !Completed;

    /// <summary>The target after one more claim; the profit row multiplies.</summary>
    internal float NextTarget => this == Profit ? Target * 500 : Target + Step;

    /// <summary>In the order of the quest window.</summary>
    public static readonly TotalQuest[] Rows =
    [
        Trainees,
        Schedules,
        Concerts,
        Albums,
        Training,
        Items,
        CompanyLevel,
        Profit,
        Attendance,
        Ads,
        Films,
    ];

    const string AfterTheFormat = "the films came after the snapshot format, so a restore keeps the device's count";

    static readonly IEnumerable<Key> Counters =
    [
        .. Rows.Prepend(Main)
            .Where(quest => quest != Films)
            .SelectMany(quest => new Key[] { quest.ProgressKey, quest.TargetKey }),
        Films.ProgressKey.NotSaved(AfterTheFormat),
        Films.TargetKey.NotSaved(AfterTheFormat),
    ];
}

/// <summary>A quest that starts again each day and is claimed once.</summary>
[SavedKeys]
public sealed record DailyQuest(string Prefix, float FirstTarget) : QuestCounter(Prefix, FirstTarget)
{
    public static readonly DailyQuest Main = new("DQ_0_main", 5);
    public static readonly DailyQuest Schedules = new("DQ_0_schedule", 5);
    public static readonly DailyQuest Ads = new("DQ_1_adWatch", 10);
    public static readonly DailyQuest LuckyBoxes = new("DQ_2_luckybox", 3);
    public static readonly DailyQuest Visits = new("DQ_3_acess", 3);
    public static readonly DailyQuest PlaySeconds = new("DQ_4_playtime", 3600);
    public static readonly DailyQuest Shares = new("DQ_5_Share", 1);

    /// <summary>In the order of the quest window.</summary>
    public static readonly DailyQuest[] Rows = [Schedules, Ads, LuckyBoxes, Visits, PlaySeconds, Shares];

    const string OneDay = "a day's count, which the next day starts over";

    static readonly IEnumerable<Key> Counters =
    [
        .. Rows.Prepend(Main)
            .SelectMany(quest => new Key[] { quest.ProgressKey, quest.TargetKey })
            .Select(key => ((Key<float>)key).NotSaved(OneDay)),
        .. Rows.Prepend(Main).Select(quest => quest.ClaimedKey.NotSaved(OneDay)),
    ];

    Key<int> ClaimedKey { get; } = Key.Int(Prefix + "_i");

    public bool Claimed
    {
        get => ClaimedKey.Value != 0;
        set => ClaimedKey.Value = value ? 1 : 0;
    }
}

/// <summary>Counts what the player does and lights the quest dot when a target is reached.</summary>
public static class Quests
{
    /// <summary>What a row pays, total or daily.</summary>
    public const int RowGems = 10;

    /// <summary>The day's main reward, once five of the six daily rows are claimed.</summary>
    public const int DailyMainGems = 250;

    const int MainRewardCap = 1000;

    /// <summary>1 plus the main claims made so far.</summary>
    public static int MainRewardTimes => ProgressKeys.TqMainRewardTimes.Get(1);

    /// <summary>What the main bar pays now: 100 gems a claim made so far, 1000 at most.</summary>
    public static int MainRewardGems => Math.Min(100 * MainRewardTimes, MainRewardCap);

    public static bool MainReady => TotalQuest.Main.Reached;

    public static int DailyClaims => DailyQuest.Rows.Count(quest => quest.Claimed);

    public static bool DailyMainReady => !DailyQuest.Main.Claimed && DailyClaims >= 5;

    public static bool AnyTotalReady => MainReady || TotalQuest.Rows.Any(quest => quest.Ready);

    public static bool AnyDailyReady => DailyMainReady || DailyQuest.Rows.Any(quest => !quest.Claimed && quest.Reached);

    /// <summary>
    /// Claims a total row: 10 gems, one main point and the next target. Progress stays, so a row far past its target
    /// can be claimed again at once. False, changing nothing, when the row is not ready.
    /// </summary>
    public static bool Claim(TotalQuest quest)
    {
        if (quest == TotalQuest.Main || !quest.Ready)
            return false;
        TotalQuest.Main.Progress++;
        quest.Target = quest.NextTarget;
        Wallet.Earn(Currency.Gems, RowGems);
        WriteTotalNotice();
        return true;
    }

    /// <summary>Claims the main bar and says what it paid, or 0, changing nothing, when it is not ready.</summary>
    public static int ClaimMain()
    {
        if (!MainReady)
            return 0;
        var gems = MainRewardGems;
        var times = ProgressKeys.TqMainRewardTimes.Value = MainRewardTimes + 1;
        TotalQuest.Main.Target += times > 9 ? 100 : TotalQuest.Main.Step;
        Wallet.Earn(Currency.Gems, gems);
        WriteTotalNotice();
        return gems;
    }

    /// <summary>Claims a daily row once a day: 10 gems and one point of the day's main bar.</summary>
    public static bool Claim(DailyQuest quest)
    {
        if (quest == DailyQuest.Main || quest.Claimed || !quest.Reached)
            return false;
        quest.Claimed = true;
        DailyQuest.Main.Progress++;
        Wallet.Earn(Currency.Gems, RowGems);
        WriteDailyNotice();
        return true;
    }

    /// <summary>The day's main reward, paid in gems as it is shown.</summary>
    public static bool ClaimDailyMain()
    {
        if (!DailyMainReady)
            return false;
        DailyQuest.Main.Claimed = true;
        Wallet.Earn(Currency.Gems, DailyMainGems);
        WriteDailyNotice();
        return true;
    }

    /// <summary>Writes the total tab's flag from what is ready; opening the tab clears a stale flag.</summary>
    public static void WriteTotalNotice()
    {
        ProgressKeys.QuestTq.Value = AnyTotalReady ? 1 : 0;
        Notices.Refresh();
    }

    public static void WriteDailyNotice()
    {
        ProgressKeys.QuestDq.Value = AnyDailyReady ? 1 : 0;
        Notices.Refresh();
    }

    /// <summary>The one call for a feature whose action counts: a finished training, an album, a concert…</summary>
    public static void Raise(TotalQuest quest, int amount = 1) => Set(quest, quest.Progress + amount);

    /// <summary>For the quests that follow a value: the company's level and its profit.</summary>
    public static void Set(TotalQuest quest, float progress)
    {
        quest.Progress = progress;
        if (quest.Reached)
            Notices.Light(ProgressKeys.QuestTq.Name);
    }

    /// <summary>A daily counter never passes its target and rests once claimed.</summary>
    public static void Raise(DailyQuest quest)
    {
        if (quest.Claimed)
            return;
        if (!quest.Reached)
            quest.Progress++;
        if (quest.Reached)
            Notices.Light(ProgressKeys.QuestDq.Name);
    }

    /// <summary>Clears the daily counters and claims for a new day.</summary>
    public static void ResetDaily()
    {
        foreach (var quest in DailyQuest.Rows.Append(DailyQuest.Main))
            (quest.Progress, quest.Claimed) = (0, false);
        ProgressKeys.QuestDq.Value = 0;
        Notices.Refresh();
    }
}
