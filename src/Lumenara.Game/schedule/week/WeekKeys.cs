namespace Lumenara.Game.Schedule;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class WeekKeys
{
    public static readonly Key<int> AwardCheck = Key.Int("award_check")
        .NotSaved("it lasts one month of the schedule, from the board to the result");
}
