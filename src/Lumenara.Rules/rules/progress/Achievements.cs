namespace Lumenara.Game.Rules;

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

/// <summary>Counts toward the achievements. They are saved only: no platform receives them.</summary>
public static class Achievements
{
    public static void Raise(Achievement achievement) => Prefs.AddInt(Key(achievement));

    public static void Set(Achievement achievement, int value) => Prefs.SetInt(Key(achievement), value);

    static string Key(Achievement achievement) => $"GPGS_Achieve_{(int)achievement}";
}
