namespace Lumenara.Game.Main;

/// <summary>The fifty guided tasks of the main screen's banner, one at a time, and how far the current one has come.</summary>
public static class TaskChain
{
    public const int RewardGems = 5;

    /// <summary>The one seasonal task that asks for snowflakes; the later ones ask for blossoms.</summary>
    public const int SnowflakeTask = 9;

    /// <summary>The chain, as the number of a <see cref="MainTaskType"/> and how often.</summary>
    // csharpier-ignore
    static readonly (int Type, int Count)[] Chain =
    [
        (1, 1), (2, 1), (3, 1), (4, 2), (5, 1), (6, 1), (7, 1), (8, 3), (9, 3), (10, 3),
        (11, 1), (12, 1), (13, 1), (14, 1), (1, 1), (2, 1), (3, 1), (4, 6), (5, 3), (6, 1),
        (7, 1), (12, 2), (13, 2), (8, 3), (9, 3), (14, 1), (10, 3), (1, 1), (2, 1), (3, 1),
        (4, 10), (5, 3), (12, 3), (13, 3), (6, 3), (7, 3), (8, 5), (9, 5), (11, 1), (1, 2),
        (2, 2), (3, 2), (4, 6), (5, 1), (14, 1), (10, 5), (6, 5), (7, 5), (12, 5), (13, 5),
    ];

    public static int Current => HudKeys.MainTaskCurrent.Value;

    public static int Done => HudKeys.MainTaskCount.Value;

    public static bool IsOver => (uint)Current >= Chain.Length;

    public static MainTaskType Wanted => (MainTaskType)Chain[Current].Type;

    public static int Target => Chain[Current].Count;

    public static bool IsReady => Done >= Target;

    /// <summary>Counts what was done, if the current task asks for it; true when it does.</summary>
    public static bool Count(MainTaskType type, int count)
    {
        if (IsOver || type != Wanted)
            return false;
        HudKeys.MainTaskCount.Value += count;
        return true;
    }

    /// <summary>As the banner comes up, a variety room at its tenth step already counts as one room upgrade.</summary>
    public static void CountRaisedRoom()
    {
        if (FacilitiesKeys.RoomLevel[OfficeRoom.Variety.Stem].Value >= OfficeRoom.StepsPerOffice)
            Count(MainTaskType.RoomUpgrade, 1);
    }

    /// <summary>Upgrade tasks are waived for a company that has little left to upgrade.</summary>
    public static void WaiveUpgrades()
    {
        if (
            Wanted == MainTaskType.TeacherUpgrade && Teacher.Vocal.Level >= 8
            || Wanted == MainTaskType.RoomUpgrade && FacilitiesKeys.RoomLevel[OfficeRoom.Variety.Stem].Value == 1
        )
            HudKeys.MainTaskCount.Value = Target;
    }

    /// <summary>Pays a finished task and begins the next; false, changing nothing, while it is not finished.</summary>
    public static bool TryClaim()
    {
        if (!IsReady)
            return false;
        HudKeys.MainTaskCurrent.Value += 1;
        HudKeys.MainTaskCount.Value = 0;
        Wallet.Earn(Currency.Gems, RewardGems);
        return true;
    }
}
