namespace Lumenara.Game.Shows;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class AwardsKeys
{
    const string NotInFormat = "the snapshot format has no element for it";

    public static readonly Key<int> RankAwardInt = Key.Int("rank_award_int").NotSaved(NotInFormat);
}
