namespace Lumenara.Game.Rules;

/// <summary>What a task of the main screen's banner counts, numbered as its records are.</summary>
public enum MainTaskType
{
    Album = 1,
    ScheduleMonth,
    Concert,
    Recruit,
    AbilityTransfer,
    NewHair,
    NewOutfit,
    DanceLesson,
    VocalLesson,
    SeasonalItem,
    Turntable,
    TeacherUpgrade,
    RoomUpgrade,
    Ad,
}

/// <summary>Tells the main task banner what the player has done.</summary>
public static class MainTasks
{
    public static event Action<MainTaskType, int>? Reported;

    /// <summary>Nothing counts during the tutorial.</summary>
    public static void Report(MainTaskType type, int count = 1)
    {
        if (Tutorial_controll.Finished)
            Reported?.Invoke(type, count);
    }
}
