namespace Lumenara.Game.Schedule;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class WeekKeys
{
    const string NotInFormat = "the snapshot format has no element for it";

    public static readonly Key<int> AwardCheck = Key.Int("award_check").NotSaved(NotInFormat);
}
