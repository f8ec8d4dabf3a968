namespace Lumenara.Game.Rules;

/// <summary>The keys of one quest counter. Progress and target are floats, as the profit quest needs.</summary>
public abstract record QuestCounter(string Prefix, float FirstTarget)
{
    public float Progress
    {
        get => Prefs.GetFloat(Prefix + "_pt");
        set => Prefs.SetFloat(Prefix + "_pt", value);
    }

    public float Target
    {
        get => Prefs.GetFloat(Prefix + "_max", FirstTarget);
        set => Prefs.SetFloat(Prefix + "_max", value);
    }

    public bool Reached => Progress >= Target;
}

/// <summary>A quest that counts for the whole game; each claim raises its target.</summary>
public sealed record TotalQuest(string Prefix, float FirstTarget = 10) : QuestCounter(Prefix, FirstTarget)
{
    public static readonly TotalQuest Main = new("TQ_0_main");
    public static readonly TotalQuest Trainees = new("TQ_0_traineePick");
    public static readonly TotalQuest Schedules = new("TQ_1_schedule");
    public static readonly TotalQuest Concerts = new("TQ_2_concert");
    public static readonly TotalQuest Albums = new("TQ_3_Album");
    public static readonly TotalQuest Training = new("TQ_4_Training");
    public static readonly TotalQuest Items = new("TQ_5_Fancy");
    public static readonly TotalQuest CompanyLevel = new("TQ_6_companyLv");
    public static readonly TotalQuest Profit = new("TQ_7_companyIncome", 1_000_000);
    public static readonly TotalQuest Attendance = new("TQ_8_GameAcess", 5);
    public static readonly TotalQuest Ads = new("TQ_9_adWatch");
    public static readonly TotalQuest Films = new("TQ_10_tvPlay");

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
}

/// <summary>A quest that starts again each day and is claimed once.</summary>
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

    public bool Claimed
    {
        get => Prefs.GetInt(Prefix + "_i") != 0;
        set => Prefs.SetInt(Prefix + "_i", value ? 1 : 0);
    }
}

/// <summary>Counts what the player does and lights the quest dot when a target is reached.</summary>
public static class Quests
{
    public static void Raise(TotalQuest quest, int amount = 1) => Set(quest, quest.Progress + amount);

    /// <summary>For the quests that follow a value: the company's level and its profit.</summary>
    public static void Set(TotalQuest quest, float progress)
    {
        quest.Progress = progress;
        if (quest.Reached)
            Notices.Light("Quest_Tq");
    }

    /// <summary>A daily counter never passes its target and rests once claimed.</summary>
    public static void Raise(DailyQuest quest)
    {
        if (quest.Claimed)
            return;
        if (!quest.Reached)
            quest.Progress++;
        if (quest.Reached)
            Notices.Light("Quest_Dq");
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
