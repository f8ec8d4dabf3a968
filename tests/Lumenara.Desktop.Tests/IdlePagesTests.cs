using System.IO.MemoryMappedFiles;
using System.Linq.Expressions;

namespace Lumenara.Desktop.Tests;

public class IdlePagesTests
{
    const int Size = 1 << 20;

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
        for (var offset = 0; offset < Size; offset += 4096)
            sum += readOnly.ReadByte(offset) + copy.ReadByte(offset);
        copy.Write(100, (byte)(contents[100] ^ 0xFF));

        Assert.True(sum > 0);
        Assert.Equal(Size, ResidentOf(path, "r--s"));
        var released = IdlePages.Release(mapped => mapped == path);

        Assert.Equal(Size, released);
        Assert.Equal(0, ResidentOf(path, "r--s"));
        // The copy that holds a modified page is writable and kept whole.
        Assert.Equal((byte)(contents[100] ^ 0xFF), copy.ReadByte(100));
        Assert.Equal(contents[Size - 1], copy.ReadByte(Size - 1));
        var readBack = new byte[Size];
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
                if (mapped == path && loading == null)
                    ReadAll(loading = file.CreateViewAccessor(0, Size, MemoryMappedFileAccess.Read));
                return mapped == path;
            });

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
        Assert.Same(Task.CompletedTask, IdlePages.Pending);
    }

    [Fact]
    public void NewMethodsCompileAfterTheCompilersPagesWentBack()
    {
        if (!OperatingSystem.IsLinux())
            return;
        Assert.True(IdlePages.Release() > 0);
        var x = Expression.Parameter(typeof(int));
        var triple = Expression.Lambda<Func<int, int>>(Expression.Multiply(x, Expression.Constant(3)), x).Compile();
        Assert.Equal(21, triple(7));
    }

    static long ResidentOf(string path, string permissions) =>
        IdlePages
            .Mappings()
            .Where(mapping => mapping.Path == path && mapping.Permissions == permissions)
            .Sum(mapping => mapping.Resident);
}
