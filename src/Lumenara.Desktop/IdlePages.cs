using System.Runtime.InteropServices;

namespace Lumenara.Desktop;

/// <summary>
/// Hands back the resident pages of files that only the building of a scene reads: the mapped code of the runtime, of
/// the game's compiled-ahead assemblies and of the libraries (the software GL's shader compiler alone is about 50 MB of
/// LLVM), and the font files that new labels were painted from (text is drawn from cached bitmaps after that). Most of
/// that code ran once, to load the game or open a window, and stays resident although nothing runs it again. Its pages
/// are only ever read, so the system can drop them from the process and fault them back in from the page cache on the
/// next use: nothing is lost, and the code that every frame runs comes back in the next frame as soft faults. Only
/// mappings that are read-only and hold no page of their own (no modified copy of a page) are touched, so what is
/// dropped is always exactly what the file holds. Linux only.
/// </summary>
public static partial class IdlePages
{
    /// <summary>The mapped files: libraries, the game's and the runtime's assemblies, the runtime's host, fonts.</summary>
    static readonly string[] Idle = [".so", ".dll", "/dotnet", ".ttc", ".ttf", ".otf"];

    /// <summary>
    /// How long a mapping must stay as it is before it is touched: a library or assembly being loaded is mapped clean
    /// and then has its relocations written, within a few milliseconds.
    /// </summary>
    static readonly TimeSpan Settled = TimeSpan.FromMilliseconds(200);

    const int DontNeed = 4;

    static bool unavailable = !OperatingSystem.IsLinux();
    static readonly Timing timing = new();
    static Task? pass;

    /// <summary>Counts a frame; once the game has been quiet long enough after a tap, releases in the background.</summary>
    /// <remarks>
    /// Reading the process's maps takes the kernel some milliseconds, so the pass runs off the main thread; madvise
    /// holds the maps' lock only to read, so the frames' own faults go on beside it.
    /// </remarks>
    public static void CountFrame(bool tapped)
    {
        if (!unavailable && timing.Count(tapped, passing: pass is { IsCompleted: false }, ResidentFiles))
            pass = Task.Run(() => Release());
    }

    /// <summary>The resident pages of mapped files, the runtime's compiled code among them, as the kernel counts them.</summary>
    static long ResidentFiles()
    {
        try
        {
            var fields = File.ReadAllText("/proc/self/statm").Split(' ');
            return long.Parse(fields[2]) * Environment.SystemPageSize;
        }
        catch (Exception error) when (error is IOException or FormatException or IndexOutOfRangeException)
        {
            unavailable = true;
            return 0;
        }
    }

    /// <summary>
    /// When a pass is due: once the frames after a tap have been quiet, and again when code has come back since the
    /// last pass beyond what the frames run, as the software GL's shader compiler does for a new kind of draw (some
    /// 20 MB for one shader), once that too has stopped coming in. Loading the game is no built scene: what it runs is
    /// still needed for the rest of the load, so the first pass waits for a tap.
    /// </summary>
    public sealed class Timing
    {
        /// <summary>Frames without a tap after which the scene counts as built: two seconds at 60 frames a second.</summary>
        public const int QuietFrames = 120;

        /// <summary>How often the resident files are read, after the first pass.</summary>
        public const int ReadEvery = 30;

        /// <summary>
        /// Frames after a pass by which the frames have faulted back the code that they run: about a second. A shader
        /// compiled later counts as come back; one compiled sooner, as what the frames run, until the next tap.
        /// </summary>
        public const int FaultedBack = 2 * ReadEvery;

        /// <summary>
        /// Code come back beyond what the frames run that is worth another pass: more than a scene's frames bring in
        /// over many seconds as they show new things, less than the shader compiler.
        /// </summary>
        public const long Regrown = 12 << 20;

        /// <summary>Code coming in faster than this a reading is still being loaded, as after a tap.</summary>
        public const long Growing = 1 << 20;

        int quiet;
        bool wanted;

        // Frames since the last pass ended; negative before the first.
        int sincePass = -1;

        // The resident files once the frames after the last pass had faulted back what they run, and at the last reading.
        long? settled;
        long last;

        /// <summary>Counts a frame: whether a pass is to start now.</summary>
        /// <param name="passing">Whether the last pass is still running.</param>
        /// <param name="residentFiles">Reads the resident bytes of the mapped files.</param>
        public bool Count(bool tapped, bool passing, Func<long> residentFiles)
        {
            if (tapped)
                (quiet, wanted) = (0, true);
            else
                quiet++;
            if (sincePass >= 0 && !passing && ++sincePass % ReadEvery == 0)
                Read(residentFiles());
            if (!wanted || passing || quiet < QuietFrames)
                return false;
            (wanted, sincePass, settled) = (false, 0, null);
            return true;
        }

        void Read(long resident)
        {
            if (settled == null)
            {
                if (sincePass >= FaultedBack)
                    settled = resident;
            }
            else
            {
                if (resident - last >= Growing)
                    quiet = 0;
                if (resident > settled + Regrown)
                    wanted = true;
            }
            last = resident;
        }
    }

    /// <summary>The pass that <see cref="CountFrame"/> started last, for tests to wait for.</summary>
    public static Task Pending => pass ?? Task.CompletedTask;

    /// <summary>Drops the resident pages of the mapped code's and the fonts' clean, read-only mappings now.</summary>
    /// <returns>The bytes that were resident in the mappings handed back.</returns>
    public static long Release() => Release(path => Idle.Any(path.Contains));

    /// <summary>Drops the resident pages of every clean, read-only, file-backed mapping whose path <paramref name="which"/> picks.</summary>
    /// <returns>The bytes that were resident in the mappings handed back.</returns>
    public static long Release(Func<string, bool> which)
    {
        if (unavailable)
            return 0;
        long released = 0;
        try
        {
            bool Chosen(Mapping mapping) => mapping.IsClean && mapping.Path.StartsWith('/') && which(mapping.Path);
            var before = Mappings()
                .Where(Chosen)
                .Select(mapping => (mapping.Start, mapping.End, mapping.Path))
                .ToHashSet();
            if (before.Count == 0)
                return 0;
            Thread.Sleep(Settled);
            foreach (var mapping in Mappings())
                if (Chosen(mapping) && before.Contains((mapping.Start, mapping.End, mapping.Path)))
                    if (madvise((nint)mapping.Start, (nuint)(mapping.End - mapping.Start), DontNeed) == 0)
                        released += mapping.Resident;
        }
        catch (Exception error) when (error is IOException or DllNotFoundException or EntryPointNotFoundException)
        {
            unavailable = true;
        }
        return released;
    }

    /// <summary>A mapping of the process, with what smaps says of its pages.</summary>
    public sealed record Mapping(ulong Start, ulong End, string Permissions, string Path)
    {
        public long Resident { get; set; }
        public long Anonymous { get; set; }
        public long Dirty { get; set; }

        /// <summary>Readable, never writable, private or shared, and every resident page still the file's own.</summary>
        public bool IsClean =>
            Permissions.Length == 4 && Permissions[0] == 'r' && Permissions[1] == '-' && Anonymous == 0 && Dirty == 0;
    }

    /// <summary>The process's mappings as smaps describes them.</summary>
    public static List<Mapping> Mappings() => Parse(File.ReadLines("/proc/self/smaps"));

    public static List<Mapping> Parse(IEnumerable<string> smaps)
    {
        var mappings = new List<Mapping>();
        Mapping? current = null;
        foreach (var line in smaps)
        {
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length >= 5 && fields[0].IndexOf('-') is > 0 and var dash && !fields[0].EndsWith(':'))
            {
                current = new Mapping(
                    Convert.ToUInt64(fields[0][..dash], 16),
                    Convert.ToUInt64(fields[0][(dash + 1)..], 16),
                    fields[1],
                    fields.Length == 6 ? fields[5].Trim() : ""
                );
                mappings.Add(current);
                continue;
            }
            if (current == null || fields.Length < 2 || !long.TryParse(fields[1], out var kilobytes))
                continue;
            var bytes = kilobytes << 10;
            switch (fields[0])
            {
                case "Rss:":
                    current.Resident = bytes;
                    break;
                case "Anonymous:":
                    current.Anonymous = bytes;
                    break;
                case "Shared_Dirty:" or "Private_Dirty:":
                    current.Dirty += bytes;
                    break;
            }
        }
        return mappings;
    }

    [LibraryImport("libc.so.6", SetLastError = true)]
    private static partial int madvise(nint address, nuint length, int advice);
}
