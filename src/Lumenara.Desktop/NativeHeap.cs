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

    // glibc's tunables, by their numbers in malloc.h.
    const int TrimThreshold = -1;
    const int MmapThreshold = -3;
    const int ArenaLimit = -8;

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

    /// <summary>
    /// Sets how glibc keeps the C heap, before the window and the GL driver start their threads. Each thread that
    /// allocates gets an arena of its own, up to eight a core, and the software GL's many threads leave each one with
    /// free pages that no other thread reuses: two arenas serve them all. Blocks up to 32 MB (bitmaps, their painting
    /// surfaces, GL textures) come from the heap, so that a window's first frame reuses the pages that its last picture
    /// freed: given pages of their own, every such block is mapped and cleared afresh, a fault for each 4 KB, which cost
    /// the survival stage's first frame 9,000 faults and 30 ms. The free pages go back at the next trim instead of at
    /// once, which leaves the scenes' resident size as it was. What is left free at the top of the heap goes back past
    /// 1 MB.
    /// </summary>
    public static void Configure()
    {
        if (unavailable)
            return;
        try
        {
            _ = mallopt(ArenaLimit, 2);
            _ = mallopt(MmapThreshold, 32 << 20);
            _ = mallopt(TrimThreshold, 1 << 20);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            unavailable = true;
        }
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

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int parameter, int value);
}
