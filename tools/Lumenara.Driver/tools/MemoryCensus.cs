using System.Runtime.InteropServices;
using Lumenara.Desktop;

namespace Lumenara.Driver;

/// <summary>
/// Where a scene's resident memory goes. Every resident page of the process's maps lands in exactly one of the
/// lines below, so they add up to the resident total: the managed heap, the runtime's compiled code and type data,
/// the C heap (with what the engine and the GPU keep there named), thread stacks, the mapped code by library, the
/// fonts and other mapped files. Read from the process's own accounts, so that nothing is forced out first: the
/// figures are those of the frame that was just drawn.
/// </summary>
static class MemoryCensus
{
    const double Megabyte = 1 << 20;

    /// <summary>A library whose resident code is smaller than this is counted only in its group.</summary>
    const long NamedLibrary = 1 << 20;

    static readonly string[] FontFiles = [".ttf", ".otf", ".ttc"];

    /// <summary>The groups of mapped code, by the first pattern that a library's path holds.</summary>
    static readonly (string Group, string[] Patterns)[] CodeGroups =
    [
        ("code_llvm", ["libLLVM"]),
        ("code_gl", ["/dri/", "libGL", "libgallium", "libglapi", "libEGL"]),
        ("code_runtime", ["/dotnet/shared/", "/dotnet/host/", "/dotnet/dotnet"]),
        ("code_skia", ["libSkiaSharp", "libHarfBuzzSharp"]),
        ("code_game", [".dll"]),
        ("code_system", [""]),
    ];

    public static void Print(string scene, GameWindow window, Action<string, double> print)
    {
        // The game trims every two seconds, when a frame leaves room; a loaded machine decides how often that is.
        NativeHeap.Trim();
        var maps = ReadMaps();
        var managed = Math.Min(GC.GetGCMemoryInfo().TotalCommittedBytes, maps.Anonymous);
        var cHeap = maps.Anonymous - managed;
        print($"{scene}_rss_mb", maps.Total / Megabyte);
        print($"{scene}_managed_mb", managed / Megabyte);
        // Of the committed heap: what the last collection left in use, and the room for what is allocated until the next.
        var collected = GC.GetGCMemoryInfo();
        print($"{scene}_managed_live_mb", (collected.HeapSizeBytes - collected.FragmentedBytes) / Megabyte);
        // Methods compiled at run time and the runtime's type data, in the memory it maps twice (to write and to run).
        print($"{scene}_jit_mb", maps.RuntimeCode / Megabyte);
        print($"{scene}_native_heap_mb", cHeap / Megabyte);
        // What the C heap holds that is named: the engine's bitmaps and atlas pages, the GL driver's textures (software
        // GL keeps them on the C heap too) and the glyphs that the font cache has rendered.
        var bitmaps = DrawingMemory.Pictures + DrawingMemory.BakedCells;
        var named = new (string Name, long Bytes)[]
        {
            ("bitmaps", bitmaps),
            ("atlases", DrawingMemory.Atlases),
            ("textures", window.TextureBytes),
            ("glyphs", SKGraphics.GetFontCacheUsed()),
        };
        foreach (var (name, bytes) in named)
            print($"{scene}_{name}_mb", bytes / Megabyte);
        // Mostly the GL driver's compiled shaders and their variants, the font scalers and the runtime's own.
        print($"{scene}_heap_other_mb", Math.Max(0, cHeap - named.Sum(part => part.Bytes)) / Megabyte);
        print($"{scene}_shader_programs", GameWindow.ShaderPrograms);
        // Free chunks that glibc keeps; trimming hands most of their pages back, so this overstates what is resident.
        print($"{scene}_heap_free_mb", (CHeapFree() ?? 0) / Megabyte);
        print($"{scene}_stacks_mb", maps.Stacks / Megabyte);
        print($"{scene}_fonts_mb", maps.Fonts / Megabyte);
        print($"{scene}_files_mb", maps.OtherFiles / Megabyte);
        print($"{scene}_code_mb", maps.Code.Values.Sum() / Megabyte);
        foreach (var (group, _) in CodeGroups)
        {
            var bytes = maps.Code.Where(library => GroupOf(library.Key) == group).Sum(library => library.Value);
            print($"{scene}_{group}_mb", bytes / Megabyte);
        }
        // Libraries are the same in every scene, so each is printed once under its own name; the bench keeps the most.
        foreach (var library in maps.Code.Where(library => library.Value >= NamedLibrary))
            print($"code_mb:{Path.GetFileName(library.Key)}", library.Value / Megabyte);
    }

    sealed class Maps
    {
        public long Total;
        public long Anonymous;
        public long RuntimeCode;
        public long Stacks;
        public long Fonts;
        public long OtherFiles;
        public Dictionary<string, long> Code { get; } = [];
    }

    static string GroupOf(string library) =>
        CodeGroups.First(group => group.Patterns.Any(pattern => library.Contains(pattern))).Group;

    /// <summary>The resident bytes of each kind of mapping; empty off Linux.</summary>
    static Maps ReadMaps()
    {
        const string Smaps = "/proc/self/smaps";
        var maps = new Maps();
        if (!File.Exists(Smaps))
            return maps;
        var path = "";
        foreach (var line in File.ReadLines(Smaps))
        {
            if (line.Length > 0 && char.IsAsciiHexDigit(line[0]) && line.Contains('-'))
            {
                path = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries).ElementAtOrDefault(5) ?? "";
                continue;
            }
            if (!line.StartsWith("Rss:") || !long.TryParse(line[4..].Trim().Split(' ')[0], out var kilobytes))
                continue;
            var bytes = kilobytes << 10;
            maps.Total += bytes;
            if (path.Contains("doublemapper"))
                maps.RuntimeCode += bytes;
            else if (path.StartsWith("[stack"))
                maps.Stacks += bytes;
            else if (path is "" or "[heap]" || path.StartsWith("[anon"))
                maps.Anonymous += bytes;
            else if (FontFiles.Any(path.EndsWith))
                maps.Fonts += bytes;
            else if (path.EndsWith(".dll") || path.Contains(".so") || path.EndsWith("/dotnet"))
                maps.Code[path] = maps.Code.GetValueOrDefault(path) + bytes;
            else
                maps.OtherFiles += bytes;
        }
        return maps;
    }

    /// <summary>The free bytes that glibc keeps in its arenas, some of them handed back already; null for another C library.</summary>
    static long? CHeapFree()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        try
        {
            return (long)mallinfo2().Free;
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
