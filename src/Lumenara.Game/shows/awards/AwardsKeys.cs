namespace Lumenara.Game.Shows;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class AwardsKeys
{
    public static readonly Key<int> RankAwardInt = Key.Int("rank_award_int")
        .NotSaved("it lasts one month of the schedule, from the board to the result");
}
