using System.Runtime.InteropServices;

namespace Lumenara.Desktop;

/// <summary>
/// Now and then hands the C heap's free pages back to the system. Bitmaps, textures and the GL driver's buffers come
/// and go, and glibc keeps the holes they leave in the middle of its heap: some 30 MB after a busy scene.
/// </summary>
static partial class NativeHeap
{
    static readonly TimeSpan Every = TimeSpan.FromSeconds(15);
    static Timer? timer;

    /// <summary>Starts trimming on a pool thread, where a pass of a few milliseconds delays no frame.</summary>
    public static void TrimNowAndThen()
    {
        if (OperatingSystem.IsLinux())
            timer ??= new Timer(_ => Trim(), null, Every, Every);
    }

    static void Trim()
    {
        try
        {
            malloc_trim(0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which returns memory by itself.
            timer?.Dispose();
        }
    }

    [LibraryImport("libc.so.6")]
    private static partial int malloc_trim(nuint pad);
}
