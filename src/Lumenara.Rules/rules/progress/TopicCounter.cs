namespace Lumenara.Game.Rules;

/// <summary>A topic earned by doing one thing a number of times. Most counts stop there; the others go on.</summary>
[SavedKeys]
public sealed record TopicCounter(string Key, int Needed, int Topic, bool Stops = true)
{
    public static readonly TopicCounter Birds = new("GoldenBirdPoint", 100, 5, Stops: false);
    public static readonly TopicCounter SecondThoughts = new("ManagersButak", 50, 9);
    public static readonly TopicCounter Golds = new("HowManyGold", 20, 17);
    public static readonly TopicCounter Designations = new("HowManyTimesSpIdol", 100, 20);
    public static readonly TopicCounter Transfers = new("PlusAbility_i", 100, 26, Stops: false);
    public static readonly TopicCounter Autographs = new("HowManyPlayAutograph", 100, 27);

    const string OutOfFormat = "the snapshot format leaves this count out, so a restore keeps the device's";

    static readonly IEnumerable<Key> Counts =
    [
        .. new[] { Golds, Designations, Transfers }.Select(counter => Lumenara.Core.Key.Int(counter.Key)),
        .. new[] { Birds, SecondThoughts, Autographs }.Select(counter =>
            Lumenara.Core.Key.Int(counter.Key).NotSaved(OutOfFormat)
        ),
    ];

    public int Count => Prefs.GetInt(Key);

    public bool IsReached => Count >= Needed;

    /// <summary>Counts once more, and says whether the number is reached.</summary>
    public bool Raise()
    {
        if (!Stops || !IsReached)
            Prefs.SetInt(Key, Count + 1);
        return IsReached;
    }

    /// <summary>Counts once more and unlocks the topic when the number is reached.</summary>
    public void RaiseAndUnlock()
    {
        if (Raise())
            Topics.Unlock(Topic);
    }
}
