using Lumenara.Game.App;
using Lumenara.Game.Main;

namespace Lumenara.Game.Events;

/// <summary>
/// The clothes event's points, which the main screen's pickups, mail and shows give, and which the event's item pools
/// spend, and the event shop's special items.
/// </summary>
public static class ClothesEvent
{
    public static int Points => EventPool.Points;

    /// <summary>A tapped pickup: one point, and a step of the seasonal-item task.</summary>
    public static void CollectPickup()
    {
        AmountsKeys.EventPoints.Add();
        MainTasks.Report(MainTaskType.SeasonalItem);
        event_get_gem_3_1.getclo_point_renew();
        Stage.Find<week_event_controll>()?.CloPoint();
    }
}
