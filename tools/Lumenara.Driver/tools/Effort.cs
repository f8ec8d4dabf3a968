using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Lumenara.Driver;

/// <summary>
/// A stopwatch that also counts the processor time of the thread that runs it. On a busy machine the thread waits for
/// its turn, which the wall clock counts and the processor time does not.
/// </summary>
sealed class Effort
{
    const int ThreadClock = 3;

    readonly Stopwatch wall = new();
    double processorAtStart;
    double processor;

    public TimeSpan Elapsed => wall.Elapsed;

    /// <summary>NaN where the thread's clock cannot be read.</summary>
    public double ProcessorMilliseconds => processor + (wall.IsRunning ? ThreadMilliseconds() - processorAtStart : 0);

    public void Start()
    {
        if (wall.IsRunning)
            return;
        processorAtStart = ThreadMilliseconds();
        wall.Start();
    }

    public void Stop()
    {
        if (!wall.IsRunning)
            return;
        processor += ThreadMilliseconds() - processorAtStart;
        wall.Stop();
    }

    public void Restart()
    {
        (processor, processorAtStart) = (0, ThreadMilliseconds());
        wall.Restart();
    }

    static double ThreadMilliseconds()
    {
        try
        {
            return clock_gettime(ThreadClock, out var time) == 0
                ? time.Seconds * 1e3 + time.Nanoseconds / 1e6
                : double.NaN;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return double.NaN;
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    readonly struct TimeSpec
    {
        public readonly long Seconds;
        public readonly long Nanoseconds;
    }

    [DllImport("libc")]
    static extern int clock_gettime(int clock, out TimeSpec time);
}
