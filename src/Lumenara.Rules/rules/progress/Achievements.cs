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
[SavedKeys]
public static class Achievements
{
    static readonly KeyFamily<int> Counts = Key.Ints("GPGS_Achieve_{0}")
        .NotSaved("the device's own tally: no platform receives it and the format has no element for it");

    public static void Raise(Achievement achievement) => Counts[(int)achievement].Add();

    public static void Set(Achievement achievement, int value) => Counts[(int)achievement].Value = value;
}
