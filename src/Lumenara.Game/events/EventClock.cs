using Lumenara.Game.App;

namespace Lumenara.Game.Events;

/// <summary>The events' day: the device's UTC time eight hours on, so that every player's day turns at 16:00 UTC.</summary>
public static class EventClock
{
    public static DateTime Now => Clock.UtcNow.AddHours(8);

    /// <summary>Whether the time can be trusted to tell a new day: never while the device reports no network.</summary>
    public static bool Readable => Settings.Current.NetworkReachable;

    public static bool SameDay(DateTime a, DateTime b) => a.Date == b.Date;
}
