namespace Lumenara.Game.Rules;

/// <summary>The album topics, unlocked one by one all over the game.</summary>
public static class Topics
{
    public const int Count = 40;

    const int StartingCount = 4;

    /// <summary>The gems that each new topic pays.</summary>
    public const int RewardGems = 50;

    /// <summary>Topics that one moment opens: the sign-in after three days away, the operating year's twelfth month,
    /// a change of language, a sold-out concert and a member's coming of age.</summary>
    public const int AfterLongAbsence = 1,
        Anniversary = 10,
        NewLanguage = 14,
        SoldOut = 24,
        ComingOfAge = 36;

    /// <summary>Topics that an album or a film on another topic leads to, some only in one main concept.</summary>
    static readonly (int Topic, Concept? Concept, int Sequel)[] Sequels =
    [
        (32, null, 34),
        (1, null, 2),
        (29, Concept.Cute, 22),
    ];

    /// <summary>Raised once for each new topic, after it is saved and paid; its popup only shows it.</summary>
    public static event Action<int>? Announced;

    /// <summary>The unlocked topics in the order of the picker's slots.</summary>
    public static IReadOnlyList<int> Unlocked =>
        [
            .. Enumerable
                .Range(0, Math.Min(Count, ProgressKeys.ConceptCount.Get(StartingCount)))
                .Select(slot => ProgressKeys.TopicList[slot].Value),
        ];

    public static string Name(int topic) => Text.Row(Rows.TopicNameFirst + topic);

    public static bool IsUnlocked(int topic) => ProgressKeys.Topic[topic].Value == 1 || Unlocked.Contains(topic);

    /// <summary>
    /// Unlocks a topic, pays its gems in the same step (so that a restart under its popup loses none) and announces
    /// it. One that is open already is left alone and gives false.
    /// </summary>
    public static bool Unlock(int topic)
    {
        if (IsUnlocked(topic))
            return false;
        Store(Unlocked.Count, topic);
        Wallet.Earn(Currency.Gems, RewardGems);
        Achievements.Raise(Achievement.Topics);
        Announced?.Invoke(topic);
        return true;
    }

    /// <summary>What a finished production leads to: a film counts by its style, which is numbered as the topics.</summary>
    public static void UnlockSequels(int topic, Concept? mainConcept)
    {
        foreach (var (from, concept, sequel) in Sequels)
            if (topic == from && (concept == null || concept == mainConcept))
                Unlock(sequel);
    }

    /// <summary>Opens every topic in number order, without popups.</summary>
    public static void UnlockAll()
    {
        for (var topic = 0; topic < Count; topic++)
            Store(topic, topic);
    }

    static void Store(int slot, int topic)
    {
        ProgressKeys.Topic[topic].Value = 1;
        ProgressKeys.TopicList[slot].Value = topic;
        ProgressKeys.ConceptCount.Value = slot + 1;
    }
}
