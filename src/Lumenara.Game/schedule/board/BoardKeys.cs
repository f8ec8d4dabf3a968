namespace Lumenara.Game.Schedule;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class BoardKeys
{
    public static readonly Key<float> TotalFanBuff = Key.Float("total_fan_buff")
        .NotSaved("it lasts one month of the schedule, from the board to the result");
}
