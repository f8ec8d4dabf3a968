namespace Lumenara.Core;

/// <summary>Game time, real time and the device's date. All advance only with the stage's step.</summary>
public static class Clock
{
    /// <summary>The game time that one fixed step covers.</summary>
    public const float FixedDelta = 0.02f;

    /// <summary>Absorbs the rounding of summed frame lengths, so that 60 frames make a second.</summary>
    internal const double Slack = 1e-5;

    static double fixedTime;

    /// <summary>The game speed, 0 to 3.</summary>
    public static float Scale
    {
        get;
        set => field = Math.Clamp(value, 0, 3);
    } = 1;

    public static double Time { get; private set; }
    public static double RealTime { get; private set; }
    public static float Delta { get; private set; }
    public static float RealDelta { get; private set; }
    public static long Frame { get; private set; }

    /// <summary>The source of the date; the driver and tests replace it.</summary>
    public static TimeProvider Device { get; set; } = TimeProvider.System;

    public static DateTime Now => Device.GetLocalNow().DateTime;
    public static DateTime UtcNow => Device.GetUtcNow().UtcDateTime;

    internal static void Advance(float realSeconds)
    {
        RealDelta = realSeconds;
        Delta = realSeconds * Scale;
        RealTime += RealDelta;
        Time += Delta;
        Frame++;
    }

    internal static bool TakeFixedStep()
    {
        if (fixedTime + FixedDelta > Time + Slack)
            return false;
        fixedTime += FixedDelta;
        return true;
    }
}

/// <summary>A device clock in UTC that starts at a given moment and moves with the stage's real time.</summary>
public sealed class SteppedTime(DateTime start) : TimeProvider
{
    readonly double origin = Clock.RealTime;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() =>
        new DateTimeOffset(start.Ticks, TimeSpan.Zero).AddSeconds(Clock.RealTime - origin);
}
