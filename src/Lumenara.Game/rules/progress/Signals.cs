namespace Lumenara.Game;

/// <summary>The red dots of the main screen, each of which follows a saved flag.</summary>
public static class Notices
{
    /// <summary>Raised when a flag may have changed; the main screen redraws its dots.</summary>
    public static event Action? Changed;

    public static void Light(string flag)
    {
        Prefs.SetInt(flag, 1);
        Refresh();
    }

    public static void Refresh() => Changed?.Invoke();
}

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

/// <summary>The achievement counters, numbered as their keys are.</summary>
public enum Achievement
{
    Characters = 1,
    Schedules,
    Concerts,
    Topics,
    CompanyLevel,
    Days,
    Expulsions,
    Office,
}

public static class Achievements
{
    public static int Count(Achievement achievement) => Prefs.GetInt(Key(achievement));

    public static void Raise(Achievement achievement) => Prefs.AddInt(Key(achievement));

    public static void Set(Achievement achievement, int value) => Prefs.SetInt(Key(achievement), value);

    static string Key(Achievement achievement) => $"GPGS_Achieve_{(int)achievement}";
}
