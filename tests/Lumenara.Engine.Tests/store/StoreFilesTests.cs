using Microsoft.Data.Sqlite;

namespace Lumenara.Engine.Tests.Saving;

/// <summary>What the save's files on disk hold through play, a kill and a disk that runs out of room.</summary>
public sealed class StoreFilesTests : IDisposable
{
    readonly string folder = DataFolder.Root = Directory.CreateTempSubdirectory("lumenara").FullName;

    static string SavePath => DataFolder.PathOf(Store.FileName);

    public void Dispose()
    {
        Store.Close();
        Prefs.DeleteAll();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void LongPlayKeepsTheSaveSmallOnDisk()
    {
        Store.Open();
        for (var i = 0; i < 1000; i++)
            Prefs.SetInt($"key{i}", i);
        Store.Flush();

        // Each frame's few changes are a write of their own, as the clock's and the timers' are in play.
        for (var frame = 0; frame < 1500; frame++)
        {
            Prefs.SetInt("frame", frame);
            Prefs.SetInt($"key{frame % 1000}", -frame);
            Assert.True(Store.Flush());
        }

        // Left to itself the journal grows to some 4 MB before its first checkpoint, a small disk's last room.
        var journal = new FileInfo(SavePath + "-wal");
        Assert.InRange(journal.Exists ? journal.Length : 0, 0, 1 << 20);
        Store.Close();
        Prefs.DeleteAll();
        Store.Open();
        Assert.Equal((1499, -1499), (Prefs.GetInt("frame"), Prefs.GetInt("key499")));
    }

    [Fact]
    public void ANewSaveWritesAheadFromItsOpening()
    {
        // A file still in the rollback mode makes its journal at the first write of play, which a kill may leave.
        Store.Open();
        Assert.Equal("wal", JournalMode());
        Prefs.SetInt("money", 5);
        Store.Close();

        File.Delete(SavePath);
        File.Copy(DataFolder.PathOf(Store.BackupName), SavePath);
        Prefs.DeleteAll();
        Store.Open();
        Assert.Equal("wal", JournalMode());
        Assert.Equal(5, Prefs.GetInt("money"));
    }

    [Fact]
    public void ABackupThatTheDiskRefusedIsRenewedSoonOnceItTakesIt()
    {
        // A folder where the backup belongs makes its renewal fail, as a full disk would.
        Directory.CreateDirectory(DataFolder.PathOf(Store.BackupName));
        Store.Open();
        Assert.True(
            SpinWait.SpinUntil(() => Store.Notices.Contains(StoreNotice.WriteFailed), TimeSpan.FromSeconds(10))
        );

        Directory.Delete(DataFolder.PathOf(Store.BackupName));

        // Not at the next renewal, five minutes on, when the player may have quit.
        Assert.True(
            SpinWait.SpinUntil(() => Store.Notices.Contains(StoreNotice.WriteRecovered), TimeSpan.FromSeconds(30))
        );
        Assert.True(File.Exists(DataFolder.PathOf(Store.BackupName)));
    }

    [Theory]
    [InlineData("quit while saving fails")]
    [InlineData("saving works again")]
    public void TheNextStartSaysWhetherTheEndOfPlayWasLost(string ending)
    {
        Store.Open();
        Prefs.SetInt("money", 1);
        Store.Flush();
        // The file may not grow, as on a full disk.
        Store.Writer!.Use(file => file.Execute("PRAGMA max_page_count = 1"));
        Prefs.SetString("goods", new string('x', 50_000));
        Assert.False(Store.Flush());
        if (ending == "saving works again")
        {
            Store.Writer.Use(file => file.Execute("PRAGMA max_page_count = 100000"));
            Assert.True(Store.Flush());
        }
        Store.Close();

        Prefs.DeleteAll();
        Store.Open();
        StoreNotice[] told = ending == "saving works again" ? [] : [StoreNotice.UnsavedPlayLost];
        Assert.Equal(told, Store.Notices);
        Assert.Equal(1, Prefs.GetInt("money"));
        Store.Close();
        Store.Open();
        Assert.Empty(Store.Notices);
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("cut in its first page")]
    public void AJournalLeftBesideADamagedSaveGoesAsideWithIt(string damage)
    {
        Store.Open();
        for (var i = 0; i < 2000; i++)
            Prefs.SetInt($"key{i}", i);
        Store.Close();
        // An older game, which a kill left in the middle of a write: its rollback journal is hot.
        var older = DataFolder.PathOf("older.db");
        using (var connection = Connect(older))
        {
            Run(connection, "PRAGMA page_size = 4096; CREATE TABLE prefs (key TEXT PRIMARY KEY, value) WITHOUT ROWID");
            for (var i = 0; i < 2000; i++)
                Run(connection, $"INSERT INTO prefs VALUES ('key{i}', {-i})");
            Run(connection, "PRAGMA cache_size = 1; BEGIN IMMEDIATE; UPDATE prefs SET value = value - 1");
            File.Copy(older + "-journal", SavePath + "-journal", overwrite: true);
            var bytes = File.ReadAllBytes(older);
            File.WriteAllBytes(SavePath, damage == "empty" ? [] : bytes[..1000]);
            Run(connection, "ROLLBACK");
        }

        Prefs.DeleteAll();
        Store.Open();

        Assert.Equal([StoreNotice.RestoredFromBackup], Store.Notices);
        Assert.Equal(2000, Prefs.Keys.Count);
        Assert.All(Enumerable.Range(0, 2000), i => Assert.Equal(i, Prefs.GetInt($"key{i}", int.MinValue)));
        Assert.False(File.Exists(SavePath + "-journal"));
        Assert.True(File.Exists(SavePath + ".damaged-1-journal"));
    }

    static object? JournalMode()
    {
        object? mode = null;
        Store.Writer!.Use(file => mode = file.Execute("PRAGMA journal_mode"));
        return mode;
    }

    static SqliteConnection Connect(string path)
    {
        var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        return connection;
    }

    static void Run(SqliteConnection connection, string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }
}
