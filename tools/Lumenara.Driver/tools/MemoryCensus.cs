using System.Runtime.InteropServices;
using Lumenara.Desktop;

namespace Lumenara.Driver;

/// <summary>
/// Where a scene's resident memory goes: the managed heap, the C heap (with the engine's bitmaps, which live there),
/// the GPU's textures, the fonts and the mapped code. Read from the process's own accounts, so that nothing is forced
/// out first: the figures are those of the frame that was just drawn.
/// </summary>
static class MemoryCensus
{
    const double Megabyte = 1 << 20;
    static readonly string[] FontFiles = [".ttf", ".otf", ".ttc"];
    static readonly string[] CodeFiles = [".so", ".dll"];

    public static void Print(string scene, GameWindow window, Action<string, double> print)
    {
        var (fontPages, codePages) = MappedFiles();
        var managed = GC.GetGCMemoryInfo();
        print($"{scene}_rss_mb", Environment.WorkingSet / Megabyte);
        print($"{scene}_managed_mb", managed.TotalCommittedBytes / Megabyte);
        if (CHeapInUse() is { } native)
            print($"{scene}_native_heap_mb", native / Megabyte);
        print($"{scene}_bitmaps_mb", (DrawingMemory.Pictures + DrawingMemory.BakedCells) / Megabyte);
        print($"{scene}_atlases_mb", DrawingMemory.Atlases / Megabyte);
        print($"{scene}_textures_mb", window.TextureBytes / Megabyte);
        print($"{scene}_fonts_mb", (fontPages + SKGraphics.GetFontCacheUsed()) / Megabyte);
        print($"{scene}_code_mb", codePages / Megabyte);
    }

    /// <summary>The resident bytes of mapped font files and of mapped libraries and assemblies; 0 off Linux.</summary>
    static (long Fonts, long Code) MappedFiles()
    {
        const string Maps = "/proc/self/smaps";
        if (!File.Exists(Maps))
            return (0, 0);
        var (fonts, code, path) = (0L, 0L, "");
        foreach (var line in File.ReadLines(Maps))
        {
            if (line.Length > 0 && char.IsAsciiHexDigit(line[0]) && line.Contains('-'))
                path = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries).ElementAtOrDefault(5) ?? "";
            else if (line.StartsWith("Rss:") && long.TryParse(line[4..].Trim().Split(' ')[0], out var kilobytes))
            {
                if (FontFiles.Any(path.EndsWith))
                    fonts += kilobytes << 10;
                else if (CodeFiles.Any(ending => path.EndsWith(ending) || path.Contains(ending + ".")))
                    code += kilobytes << 10;
            }
        }
        return (fonts, code);
    }

    /// <summary>The bytes in use on the C heap, by glibc's count; null for another C library.</summary>
    static long? CHeapInUse()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        try
        {
            var info = mallinfo2();
            return (long)(info.InUse + info.Mapped);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    struct HeapInfo
    {
        public nuint Arena;
        public nuint FreeChunks;
        public nuint FastChunks;
        public nuint MappedChunks;
        public nuint Mapped;
        public nuint Unused1;
        public nuint FastFree;
        public nuint InUse;
        public nuint Free;
        public nuint TopFree;
    }

    [DllImport("libc.so.6")]
    static extern HeapInfo mallinfo2();
}
