using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Lumenara.Desktop;

/// <summary>
/// Now and then hands the C heap's free pages back to the system. Bitmaps, textures and the GL driver's buffers come
/// and go, and glibc keeps the holes they leave in the middle of its heap: 20 to 40 MB within a few seconds of a
/// concert.
/// </summary>
public static partial class NativeHeap
{
    static readonly TimeSpan Every = TimeSpan.FromSeconds(2);

    /// <summary>
    /// About the longest that a pass takes. It holds the heap's lock, so it runs between frames on the main thread, where it keeps no
    /// other thread waiting in the middle of a frame.
    /// </summary>
    public static readonly TimeSpan LongestPass = TimeSpan.FromMilliseconds(5);

    /// <summary>A machine too busy to leave a frame room for a pass still gets one this often.</summary>
    static readonly TimeSpan Overdue = TimeSpan.FromSeconds(10);

    static bool unavailable = !OperatingSystem.IsLinux();
    static long due;
    static long lastPass = Stopwatch.GetTimestamp();

    /// <summary>Trims if the last pass is long enough ago and <paramref name="spare"/> leaves room, or long overdue.</summary>
    public static void TrimIfDue(TimeSpan spare)
    {
        var now = Stopwatch.GetTimestamp();
        if (unavailable || now < due || (spare < LongestPass && Stopwatch.GetElapsedTime(lastPass, now) < Overdue))
            return;
        Trim();
    }

    /// <summary>Hands the free pages back now.</summary>
    public static void Trim()
    {
        if (unavailable)
            return;
        var now = Stopwatch.GetTimestamp();
        (due, lastPass) = (now + (long)(Every.TotalSeconds * Stopwatch.Frequency), now);
        try
        {
            malloc_trim(0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which returns memory by itself.
            unavailable = true;
        }
    }

    [LibraryImport("libc.so.6")]
    private static partial int malloc_trim(nuint pad);
}
