using System.Diagnostics;

namespace Lumenara.Engine;

/// <summary>
/// Spreads the first drawing of small sprites over frames. Each takes a millisecond or two to parse and paint,
/// so a list of new faces would otherwise hold up the window that shows it.
/// </summary>
static class FirstDraws
{
    /// <summary>Larger pictures are scenery, whose absence would show as a flash.</summary>
    internal const float MostPixelsToPutOff = 200 * 200;

    static TimeSpan left = TimeSpan.MaxValue;

    /// <summary>Starts a frame that may spend this long on new sprites.</summary>
    public static void Allow(TimeSpan time) => left = time;

    /// <summary>How many drawings have been put off since the start.</summary>
    public static int PutOff { get; private set; }

    /// <summary>Whether the frame has time left for work that can wait.</summary>
    public static bool CanSpend => left > TimeSpan.Zero;

    public static bool MustWait(Vector2 pixels)
    {
        var wait = left <= TimeSpan.Zero && pixels.X * pixels.Y <= MostPixelsToPutOff;
        if (wait)
            PutOff++;
        return wait;
    }

    public static void Charge(long startTimestamp) => left -= Stopwatch.GetElapsedTime(startTimestamp);
}
