namespace Lumenara.Engine.Tests;

public sealed class StoreTests : IDisposable
{
    readonly string folder = DataFolder.Root = Directory.CreateTempSubdirectory("lumenara").FullName;

    static string SavePath => DataFolder.PathOf(Store.FileName);

    public StoreTests() => Store.Open();

    public void Dispose()
    {
        Store.Close();
        Prefs.DeleteAll();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void ValuesKeepTheirTypesAcrossARestart()
    {
        Prefs.SetInt("int", int.MinValue);
        Prefs.SetFloat("whole float", 3);
        Prefs.SetFloat("float", 0.1f);
        Prefs.SetFloat("nan", float.NaN);
        Prefs.SetString("digits", "007");
        Prefs.SetString("'; --", "晨曦\0\n");
        Prefs.SetInt("deleted", 1);
        Store.Flush();
        Prefs.Delete("deleted");

        Reopen();

        Assert.Equal(int.MinValue, Prefs.GetInt("int"));
        Assert.Equal(3f, Prefs.GetFloat("whole float"));
        Assert.Equal(0.1f, Prefs.GetFloat("float"));
        Assert.Equal(float.NaN, Prefs.GetFloat("nan"));
        Assert.Equal("007", Prefs.GetString("digits"));
        Assert.Equal("晨曦\0\n", Prefs.GetString("'; --"));
        Assert.Equal(-1, Prefs.GetInt("digits", -1));
        Assert.False(Prefs.Has("deleted"));
        Assert.Empty(Store.Notices);
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("cut in a page")]
    [InlineData("cut between pages")]
    [InlineData("garbage")]
    [InlineData("garbage after the header")]
    public void ADamagedSaveIsSetAsideAndTheBackupUsed(string damage)
    {
        for (var i = 0; i < 2000; i++)
            Prefs.SetInt($"key{i}", i);
        Store.Close();
        var bytes = File.ReadAllBytes(SavePath);
        var noise = new byte[bytes.Length];
        new Random(1).NextBytes(noise);
        byte[] damaged = damage switch
        {
            "empty" => [],
            "cut in a page" => bytes[..^3],
            "cut between pages" => bytes[..^4096],
            "garbage" => noise,
            _ => [.. bytes[..8192], .. noise[8192..]],
        };
        File.WriteAllBytes(SavePath, damaged);

        Reopen();

        Assert.Equal([StoreNotice.RestoredFromBackup], Store.Notices);
        Assert.Equal(2000, Prefs.Keys.Count);
        Assert.Equal(damaged, File.ReadAllBytes(SavePath + ".damaged-1"));
        Reopen();
        Assert.Empty(Store.Notices);
    }

    [Fact]
    public void WithTheBackupDamagedTooBothAreKeptAndANewGameBegins()
    {
        Prefs.SetInt("money", 5);
        Store.Close();
        File.WriteAllText(SavePath + ".damaged-1", "from an earlier mishap");
        File.WriteAllText(SavePath, "x");
        File.WriteAllText(DataFolder.PathOf(Store.BackupName), "y");

        Reopen();

        Assert.Equal([StoreNotice.StartedAfresh], Store.Notices);
        Assert.Empty(Prefs.Keys);
        Assert.Equal(3, Directory.GetFiles(folder, "*.damaged-*").Length);
    }

    [Fact]
    public void AFullDiskIsReportedOnceAndTheWriteRetried()
    {
        Store.Writer!.Use(file => file.Execute("PRAGMA max_page_count = 1"));
        Prefs.SetString("goods", new string('x', 50_000));
        Prefs.SetInt("money", 1);
        Assert.False(Store.Flush());
        Prefs.SetInt("money", 2);
        Assert.False(Store.Flush());
        Assert.Equal([StoreNotice.WriteFailed], Store.Notices);

        Store.Writer.Use(file => file.Execute("PRAGMA max_page_count = 100000"));

        Assert.True(SpinWait.SpinUntil(() => Store.Notices.Count == 2, TimeSpan.FromSeconds(30)));
        Assert.Equal(StoreNotice.WriteRecovered, Store.Notices.Last());
        Reopen();
        Assert.Equal((2, 50_000), (Prefs.GetInt("money"), Prefs.GetString("goods").Length));
    }

    static void Reopen()
    {
        Store.Close();
        Prefs.SetInt("only in memory", 1);
        Store.Open();
    }
}

public sealed class DataFolderTests : IDisposable
{
    readonly string folder = DataFolder.Root = Directory.CreateTempSubdirectory("lumenara").FullName;

    public void Dispose()
    {
        Store.Close();
        Prefs.DeleteAll();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void AWriteThatFailsLeavesNoDraftAndTheNextStartRemovesOldOnes()
    {
        // A folder where the file belongs makes the last step of the write fail, as a full disk would an earlier one.
        Directory.CreateDirectory(DataFolder.PathOf("trainee.xml"));
        Assert.ThrowsAny<IOException>(() => DataFolder.Write("trainee.xml", "<xml/>"));
        Assert.False(File.Exists(DataFolder.PathOf("trainee.xml.new")));

        File.WriteAllText(DataFolder.PathOf("backup.new"), "half of a backup");
        File.WriteAllText(DataFolder.PathOf("save.db.new"), "half of a save");
        File.WriteAllText(DataFolder.PathOf("kept.txt"), "not a draft");
        Store.Open();

        Assert.Equal(["kept.txt", "save.db", "save.lock"], Directory.GetFiles(folder).Select(Path.GetFileName).Order());
    }
}
