namespace Lumenara.Game.Schedule;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class BoardKeys
{
    const string NotInFormat = "the snapshot format has no element for it";

    public static readonly Key<float> TotalFanBuff = Key.Float("total_fan_buff").NotSaved(NotInFormat);
}
