namespace Lumenara.Game.Shows;

[SavedKeys]
static class FestivalKeys
{
    /// <summary>The running year in which the gala was last held; -1 before the first.</summary>
    public static readonly Key<int> HeldInYear = Key.Int("SpringFestivalYear", newGame: -1);
}
