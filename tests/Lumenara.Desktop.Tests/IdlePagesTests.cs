/*
 * Checks how IdlePages gives back the memory of files mapped read-only, whose pages can be read
 * from the file again. Parsing is tested on made-up text and the start of passes on simulated
 * memory figures, while the Release tests map real files and so do their work on Linux alone.
 * Those measure what stays in memory through ResidentOf, before or after a pass.
 */
using System.IO.MemoryMappedFiles;
using System.Linq.Expressions;

namespace Lumenara.Desktop.Tests;

public class IdlePagesTests
{
    const int Size = 1 << 20;

    /// <summary>
    /// A mapping counts as clean when it can be read but not written and has neither anonymous nor
    /// dirty memory. Either figure alone is enough to rule it out: the row with 0 and 4 fails on
    /// dirty pages only.
    /// </summary>
    [Theory]
    [InlineData("r-xp", 0, 0, true)]
    [InlineData("r--s", 0, 0, true)]
    [InlineData("r--p", 0, 0, true)]
    [InlineData("rw-p", 0, 0, false)]
    [InlineData("rw-s", 0, 0, false)]
    [InlineData("r--p", 8, 8, false)]
    [InlineData("r-xp", 0, 4, false)]
    [InlineData("---p", 0, 0, false)]
    public void OnlyReadOnlyMappingsWithNoPageOfTheirOwnAreDropped(
        string permissions,
        int anonymousKb,
        int dirtyKb,
        bool clean
    )
    {
        // The second mapping has no path and fewer lines, so the parser has to tell a header from
        // the fields and flags before it, and must give an empty path.
        var smaps = $"""
            7f0000000000-7f0000100000 {permissions} 00000000 08:01 1234                       /usr/lib/libcode.so
            Size:               1024 kB
            Rss:                 512 kB
            Shared_Dirty:          0 kB
            Private_Dirty:       {dirtyKb} kB
            Anonymous:           {anonymousKb} kB
            VmFlags: rd ex mr mw me
            7f0000100000-7f0000200000 rw-p 00000000 00:00 0
            Rss:                 100 kB
            """;
        var mappings = IdlePages.Parse(smaps.Split('\n'));
        Assert.Equal(2, mappings.Count);
        var code = mappings[0];
        // Resident is in bytes: the 512 kB of the Rss line become 512 << 10 = 524288.
        Assert.Equal(
            (0x7f0000000000UL, 0x7f0000100000UL, "/usr/lib/libcode.so", 512L << 10),
            (code.Start, code.End, code.Path, code.Resident)
        );
        Assert.Equal(clean, code.IsClean);
        Assert.Equal("", mappings[1].Path);
    }

    [Fact]
    public void DroppedPagesReadBackFromTheFileAndModifiedCopiesStay()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var path = Path.Combine(Directory.CreateTempSubdirectory("lumenara").FullName, "code.bin");
        var contents = new byte[Size];
        new Random(7).NextBytes(contents);
        File.WriteAllBytes(path, contents);
        using var file = MemoryMappedFile.CreateFromFile(path, FileMode.Open, null, 0, MemoryMappedFileAccess.Read);
        using var readOnly = file.CreateViewAccessor(0, Size, MemoryMappedFileAccess.Read);
        using var copy = file.CreateViewAccessor(0, Size, MemoryMappedFileAccess.CopyOnWrite);
        var sum = 0L;
        // A page comes into memory when it is first touched, so one byte is read in every 4096,
        // 256 reads for each view of 1 MB.
        for (var offset = 0; offset < Size; offset += 4096)
            sum += readOnly.ReadByte(offset) + copy.ReadByte(offset);
        // Writing to a copy-on-write view gives it a private page and leaves the file as it was.
        // The flipped bits make sure that the byte differs from the file's.
        copy.Write(100, (byte)(contents[100] ^ 0xFF));

        Assert.True(sum > 0);
        Assert.Equal(Size, ResidentOf(path, "r--s"));
        var released = IdlePages.Release(mapped => mapped == path);

        // Exactly one view's worth: the writable copy maps the same path and passes the filter
        // too, but adds nothing to the sum.
        Assert.Equal(Size, released);
        Assert.Equal(0, ResidentOf(path, "r--s"));
        // The copy that holds a modified page is writable and kept whole.
        Assert.Equal((byte)(contents[100] ^ 0xFF), copy.ReadByte(100));
        Assert.Equal(contents[Size - 1], copy.ReadByte(Size - 1));
        var readBack = new byte[Size];
        // Touching the dropped pages brings them in from the file again, so the view stays usable
        // and unchanged.
        readOnly.ReadArray(0, readBack, 0, Size);
        Assert.Equal(contents, readBack);
    }

    [Fact]
    public void AMappingMadeWhileThePassLooksIsLeftForTheNext()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var path = Path.Combine(Directory.CreateTempSubdirectory("lumenara").FullName, "library.bin");
        File.WriteAllBytes(path, new byte[Size]);
        using var file = MemoryMappedFile.CreateFromFile(path, FileMode.Open, null, 0, MemoryMappedFileAccess.Read);
        using var settled = file.CreateViewAccessor(0, Size, MemoryMappedFileAccess.Read);
        MemoryMappedViewAccessor? loading = null;
        try
        {
            ReadAll(settled);
            // As a library that is being loaded: mapped after the pass first looked, its pages read at once.
            var released = IdlePages.Release(mapped =>
            {
                // The filter is called during the pass, which makes it the place to slip in a
                // second view. The null check makes that happen once, however often the path comes
                // up.
                if (mapped == path && loading == null)
                    ReadAll(loading = file.CreateViewAccessor(0, Size, MemoryMappedFileAccess.Read));
                return mapped == path;
            });

            // One view was dropped and one is still resident. Were the new one dropped too,
            // ResidentOf would find less than Size.
            Assert.Equal(Size, released);
            Assert.Equal(Size, ResidentOf(path, "r--s"));
        }
        finally
        {
            loading?.Dispose();
        }

        static void ReadAll(MemoryMappedViewAccessor view)
        {
            for (var offset = 0; offset < Size; offset += 4096)
                _ = view.ReadByte(offset);
        }
    }

    [Fact]
    public void NoPassRunsWhileTheGameLoadsBeforeItsFirstTap()
    {
        for (var frame = 0; frame < 300; frame++)
            IdlePages.CountFrame(tapped: false);
        // Being the very same object as Task.CompletedTask shows that no pass was put in its
        // place.
        Assert.Same(Task.CompletedTask, IdlePages.Pending);
    }

    /// <summary>
    /// Over a game tapped at frame 100, whose mapped files hold 60 MB after each pass until the frames fault back the
    /// 20 MB that they run over the next 60 frames: the frames at which passes start when <paramref name="grown"/> MB
    /// more come in from <paramref name="from"/> on, over <paramref name="over"/> frames, as a new shader's compiler.
    /// </summary>
    [Theory]
    [InlineData(0, 600, 1, false)]
    [InlineData(6, 600, 1, false)]
    [InlineData(25, 600, 1, true)]
    [InlineData(25, 600, 300, true)]
    [InlineData(25, 320, 1, true)]
    public void PassesComeAfterATapAndAgainOnceCodeHasComeBackBeyondWhatTheFramesRun(
        int grown,
        int from,
        int over,
        bool passesAgain
    )
    {
        const int Quiet = IdlePages.Timing.QuietFrames;
        const int PassFrames = 10;
        const long Megabyte = 1 << 20;
        // Rises evenly from 0 to the full amount: with 25 MB from frame 600 over 300 frames, frame
        // 750 has 12.5 MB.
        long Grown(int frame) => grown * Megabyte * Math.Clamp(frame - from, 0, over) / over;
        var timing = new IdlePages.Timing();
        var passes = new List<int>();
        var passEnds = -1;
        // Holds 200 MB until the first pass. Then 30 frames after a pass has ended it is 60 + 20 *
        // 30 / 60 = 70 MB, and 80 MB from frame 60 on. Growth from before the end of the last pass
        // is subtracted, as that pass has dropped it.
        long Resident(int frame) =>
            passes.Count == 0
                ? 200 * Megabyte
                : (60 + 20 * Math.Min(60, frame - passEnds) / 60) * Megabyte + Grown(frame) - Grown(passEnds);
        for (var frame = 0; frame < 3000; frame++)
            if (timing.Count(tapped: frame == 100, passing: frame < passEnds, () => Resident(frame)))
            {
                passes.Add(frame);
                // For the next ten frames the timing is told that a pass is still running.
                passEnds = frame + PassFrames;
            }

        Assert.Equal(100 + Quiet, passes[0]);
        // The 20 MB that come back by themselves must not bring on another pass, nor must 6 MB
        // more, but 25 MB more must.
        Assert.Equal(passesAgain ? 2 : 1, passes.Count);
        // Once it has been still for as long as after a tap, to within a reading.
        const int Reading = IdlePages.Timing.ReadEvery;
        // The wait runs from the end of the growth, not its start: for the slow row that is 600 +
        // 300 = 900, plus Quiet.
        if (passesAgain)
            Assert.InRange(passes[1], from + over + Quiet - Reading, from + over + Quiet + Reading);
    }

    [Fact]
    public void NewMethodsCompileAfterTheCompilersPagesWentBack()
    {
        if (!OperatingSystem.IsLinux())
            return;
        // Without a filter this takes in the process's own libraries, so compiling the expression
        // next has to run code whose pages may have to come back from disk.
        Assert.True(IdlePages.Release() > 0);
        var x = Expression.Parameter(typeof(int));
        var triple = Expression.Lambda<Func<int, int>>(Expression.Multiply(x, Expression.Constant(3)), x).Compile();
        Assert.Equal(21, triple(7));
    }

    /// <summary>
    /// The permissions tell a read-only view from a writable copy of the same file. Sizes are
    /// summed because a file can be mapped more than once, and the result is 0 if nothing matches.
    /// </summary>
    static long ResidentOf(string path, string permissions) =>
        IdlePages
            .Mappings()
            .Where(mapping => mapping.Path == path && mapping.Permissions == permissions)
            .Sum(mapping => mapping.Resident);
}
