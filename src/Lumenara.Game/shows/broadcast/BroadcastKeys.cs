/*
 * Binds the station's counters, its last selection date and each writer's level, heart and reward
 * flags to the names they are stored under; Levels and Hearts follow the order of Writers.Words,
 * Claimed that of Writers.RewardWords.
 */
namespace Lumenara.Game.Shows;

/// <summary>The station's saved keys: the writers, their rewards and the programmes' counters.</summary>
[SavedKeys]
public static class BroadcastKeys
{
    const string NotInFormat = "the snapshot format has no element for it";

    public static readonly Key<int> MaskEpisode = Key.Int("mask_static_int").SavedAs(1);
    public static readonly Key<int> MusicShowEpisode = Key.Int("dage_static_int").NotSaved(NotInFormat);
    public static readonly Key<int> SelectionsStarted = Key.Int("Select_int");
    public static readonly Key<string> LastSelectionDate = Key.Text("AttendSelect_date");

    public static readonly Key<int>[] Levels = [.. Writers.Words.Select(word => Key.Int($"Writer_{word}_L"))];
    public static readonly Key<float>[] Hearts = [.. Writers.Words.Select(word => Key.Float($"Heart_{word}_Am"))];

    /// <summary>Claimed flags: writer by writer, heart bar 0 to 2.</summary>
    public static readonly Key<int>[][] Claimed =
    [
        .. Writers.RewardWords.Select(word =>
            Enumerable.Range(0, 3).Select(bar => Key.Int($"{word}_Reward_{bar}")).ToArray()
        ),
    ];

    /// <summary>
    /// Has to stay below Claimed: static fields are initialised from top to bottom, so above it
    /// Claimed would still be null.
    /// </summary>
    static readonly IEnumerable<Key> ClaimedFlags = [.. Claimed.SelectMany(flags => flags)];
}
