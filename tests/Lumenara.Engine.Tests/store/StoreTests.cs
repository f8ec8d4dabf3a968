/*
 * Checks how saved values survive restarts, damaged files, failed writes and values of a wrong
 * type, using real SQLite files in a temporary folder. Store, Prefs and DataFolder are static, so
 * a test points DataFolder.Root at its own folder before the store opens, then closes the store,
 * clears Prefs and deletes the folder at its end. A restart is played by closing and opening the
 * store within one process. To plant or inspect what the save holds, tests close the store and go
 * to the file itself, by raw bytes or by a second connection.
 */
using Microsoft.Data.Sqlite;

namespace Lumenara.Engine.Tests.Saving;

public sealed class StoreTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor's body, so the root already names the new
    /// folder when the constructor opens the store.
    /// </summary>
    readonly string folder = DataFolder.Root = Directory.CreateTempSubdirectory("lumenara").FullName;

    static string SavePath => DataFolder.PathOf(Store.FileName);

    public StoreTests() => Store.Open();

    public void Dispose()
    {
        // Closing comes first: an open database would keep its files in use while the folder is
        // deleted. Prefs outlives the test, so it is emptied as well.
        Store.Close();
        Prefs.DeleteAll();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void ValuesKeepTheirTypesAcrossARestart()
    {
        Prefs.SetInt("int", int.MinValue);
        // A whole number is the risky case for a float: a file that kept it as the integer 3 must
        // still give back 3f.
        Prefs.SetFloat("whole float", 3);
        Prefs.SetFloat("float", 0.1f);
        Prefs.SetFloat("nan", float.NaN);
        Prefs.SetString("digits", "007");
        // The key would end an SQL literal and start a comment if it were pasted into a statement,
        // and the value would be cut at its zero character if it were handled as a C string.
        Prefs.SetString("'; --", "晨曦\0\n");
        Prefs.SetInt("deleted", 1);
        // Flushing puts the row for "deleted" in the file, so the later Delete has a stored row to
        // remove and not just a pending write to drop.
        Store.Flush();
        Prefs.Delete("deleted");

        Reopen();

        Assert.Equal(int.MinValue, Prefs.GetInt("int"));
        Assert.Equal(3f, Prefs.GetFloat("whole float"));
        Assert.Equal(0.1f, Prefs.GetFloat("float"));
        Assert.Equal(float.NaN, Prefs.GetFloat("nan"));
        Assert.Equal("007", Prefs.GetString("digits"));
        Assert.Equal("晨曦\0\n", Prefs.GetString("'; --"));
        // The text "007" could be parsed as 7, yet GetInt gives the caller's default, because the
        // stored value is a string.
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
        // The rows must fill more than the 8192 bytes that the last kind of damage keeps, or its
        // slices would be out of range.
        for (var i = 0; i < 2000; i++)
            Prefs.SetInt($"key{i}", i);
        // Once Close returns, the main file can be read whole and the backup must hold all 2000
        // keys, since the restore below is counted against it.
        Store.Close();
        var bytes = File.ReadAllBytes(SavePath);
        var noise = new byte[bytes.Length];
        new Random(1).NextBytes(noise);
        // Taking off 3 bytes leaves a broken page, while taking off 4096 leaves a length that
        // still divides into pages of that size. The last case keeps the first 8192 bytes, so the
        // header reads well and the damage shows only further in.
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
        // The count is 2000 and not 2001: the key that Reopen sets while the store is closed must
        // be gone after loading.
        Assert.Equal(2000, Prefs.Keys.Count);
        Assert.Equal(damaged, File.ReadAllBytes(SavePath + ".damaged-1"));
        // Quit before the player read it, the next start tells again; once told, never.
        Reopen();
        Assert.Equal([StoreNotice.RestoredFromBackup], Store.Notices);
        Store.Told(StoreNotice.RestoredFromBackup);
        Reopen();
        Assert.Empty(Store.Notices);
    }

    [Fact]
    public void WithTheBackupDamagedTooBothAreKeptAndANewGameBegins()
    {
        Prefs.SetInt("money", 5);
        Store.Close();
        // With the first number taken, the newly damaged files must find free names. The three
        // files counted at the end are this one, the save and the backup.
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
        // SQLite does not lower this limit below the pages already in use, so the file simply
        // cannot grow. The text of 50,000 characters needs about 13 pages of 4096 bytes and fails.
        // The limit belongs to the connection, hence the store's own writer.
        Store.Writer!.Use(file => file.Execute("PRAGMA max_page_count = 1"));
        Prefs.SetString("goods", new string('x', 50_000));
        Prefs.SetInt("money", 1);
        Assert.False(Store.Flush());
        Prefs.SetInt("money", 2);
        Assert.False(Store.Flush());
        Assert.Equal([StoreNotice.WriteFailed], Store.Notices);

        Store.Writer.Use(file => file.Execute("PRAGMA max_page_count = 100000"));

        // Nothing calls Flush after the limit is raised, so the second notice can come only from
        // the store's own retry. The wait ends as soon as it arrives.
        Assert.True(SpinWait.SpinUntil(() => Store.Notices.Count == 2, TimeSpan.FromSeconds(30)));
        Assert.Equal(StoreNotice.WriteRecovered, Store.Notices.Last());
        Reopen();
        // The retry must write the newest state: money is 2, set between the two failures, and the
        // text from the first failed flush is there too.
        Assert.Equal((2, 50_000), (Prefs.GetInt("money"), Prefs.GetString("goods").Length));
    }

    // What another version or a hand may have written, in the file's own terms, and what the key reads it as.
    public static TheoryData<string, object, object?> StoredInAnotherType =>
        new()
        {
            { "int", 300.0, 300 },
            { "int", "60", 60 },
            { "int", " -7 ", -7 },
            { "int", "12.0", 12 },
            { "int", 5_000_000_000L, null },
            { "int", 2.5, null },
            { "int", "lots", null },
            { "int", new byte[] { 1, 2 }, null },
            { "int", "", null },
            { "float", "0.25", 0.25f },
            { "float", 7L, 7f },
            { "float", 1e300, null },
            { "float", "", null },
            { "text", 42L, "42" },
            { "amount", 123_456_789_012L, "123456789012" },
            { "amount", 1.5e15, "1500000000000000" },
            { "amount", 2.5, null },
            // Money and the other amounts are kept as digits: a text says a whole amount, or it is kept apart.
            { "amount", "-42", "-42" },
            // Nothing is no amount either, unless the game itself writes it: a budget cleared, a group not founded.
            { "amount", "", null },
            { "amount that the game empties", "", "" },
            { "amount of a group", "", "" },
            { "amount of a group", "abc", null },
            { "amount", "7777777.5", "7777777" },
            { "amount", " 12 ", "12" },
            { "amount", "1.2E+07", "12000000" },
            { "amount", "9223372036854775807", "9223372036854775807" },
            { "amount", "9223372036854775808", null },
            { "amount", "1e30", null },
            { "amount", "abc", null },
            { "amount", "1,000", null },
            { "amount", "NaN", null },
            // A family's member that no declaration names by itself, as the stats of a trainee.
            { "amount of a family", "abc", null },
            { "amount of a family", "5.9", "5" },
            { "amount of a family", "", null },
            { "text of a family", "abc", "abc" },
        };

    /// <summary>
    /// A null in the read column means the value cannot be taken and must be kept apart. For an
    /// int, 5,000,000,000 is beyond int.MaxValue (2,147,483,647), so it is null, while the text
    /// "12.0" gives 12. For an amount, the number 2.5 is refused but the text "7777777.5" is cut to
    /// "7777777".
    /// </summary>
    [Theory]
    [MemberData(nameof(StoredInAnotherType))]
    public void AValueOfAnotherTypeIsReadAsWhatItSaysOrKeptApart(string type, object stored, object? read)
    {
        Key key = type switch
        {
            "int" => Key.Int("value"),
            "float" => Key.Float("value"),
            "text" or "text of a family" => Key.Text("value"),
            "amount that the game empties" => Key.Amount("value").WrittenEmpty(),
            "amount of a group" => Key.Amounts("value{0}").PerGroup().Member("value"),
            _ => Key.Amount("value"),
        };
        var ofFamily = type.EndsWith("of a family") || type.EndsWith("of a group");
        // A row that no declaration matches, there to show that setting its neighbour apart leaves
        // it untouched.
        Prefs.SetInt("neighbour", 1);
        Store.Close();
        Execute("REPLACE INTO prefs VALUES ('value', $value)", stored);

        Reopen(key, ofFamily);

        if (read != null)
        {
            Assert.Equal(read, Read(key));
            Assert.Empty(Store.Notices);
            return;
        }
        Assert.False(Prefs.Has("value"));
        Assert.Equal([StoreNotice.ValuesUnread], Store.Notices);
        // The game goes on with the key's default, and what it writes never reaches the value kept apart.
        key.WriteObject(
            type == "float" ? 0f
            : type == "int" ? 0
            : "0"
        );
        Reopen(key, ofFamily);
        Store.Close();
        // The default just written may replace the row in prefs, but the unread table must still
        // hold the first value in its first type. SQLite integers come back as long, so expected
        // whole numbers are longs.
        Assert.Equal([stored], Column("SELECT value FROM unread WHERE key = 'value'"));
        Assert.Equal([1L], Column("SELECT value FROM prefs WHERE key = 'neighbour'"));
    }

    /// <summary>
    /// A value that the game never overwrites stays in prefs too, and a second start must not add a
    /// second copy to unread. SQL NULL travels as DBNull.Value both ways, as a parameter and from
    /// GetValue.
    /// </summary>
    [Theory]
    [InlineData("sixty")]
    [InlineData(null)]
    public void AnUnreadValueLeftAloneStaysAndIsKeptApartOnce(string? stored)
    {
        Store.Close();
        Execute("REPLACE INTO prefs VALUES ('value', $value)", (object?)stored ?? DBNull.Value);

        Reopen(Key.Int("value"));
        Reopen(Key.Int("value"));
        Store.Close();

        object kept = (object?)stored ?? DBNull.Value;
        Assert.Equal([kept], Column("SELECT value FROM prefs WHERE key = 'value'"));
        Assert.Equal([kept], Column("SELECT value FROM unread"));
    }

    [Fact]
    public void ABackupThatCannotBeRenewedIsReportedAsASaveThatCannotBe()
    {
        Store.Close();
        // A folder where the backup belongs makes its renewal fail, as a full disk would.
        File.Delete(DataFolder.PathOf(Store.BackupName));
        Directory.CreateDirectory(DataFolder.PathOf(Store.BackupName));
        Store.Open();
        Store.Close();
        Assert.Equal([StoreNotice.WriteFailed], Store.Notices);

        // Trouble is tracked by file name. With two files failing, the backup's success alone
        // gives no notice; WriteRecovered comes when trainee.xml, the last one failing, is
        // written.
        Store.Report("trainee.xml", written: false);
        Directory.Delete(DataFolder.PathOf(Store.BackupName));
        Store.Report(Store.BackupName, written: true);
        Assert.Equal([StoreNotice.WriteFailed], Store.Notices);
        Store.Report("trainee.xml", written: true);
        Assert.Equal([StoreNotice.WriteFailed, StoreNotice.WriteRecovered], Store.Notices);
    }

    /// <summary>
    /// Every type other than int and float is read as a string, which covers amounts, kept as
    /// digits.
    /// </summary>
    static object Read(Key key) =>
        key.Type == typeof(int) ? Prefs.GetInt(key.Name)
        : key.Type == typeof(float) ? Prefs.GetFloat(key.Name)
        : Prefs.GetString(key.Name);

    /// <param name="ofFamily">Declared only as a family's member, which a lookup of declarations of their own misses.</param>
    static void Reopen(Key declared, bool ofFamily = false)
    {
        Store.Close();
        Store.Open();
        // The lookup answers for the declared name alone, so "neighbour" gets null. With ofFamily
        // set, a call with ownOnly true gets null as well, and the key is found only when ownOnly
        // is false.
        Store.Conform((name, ownOnly) => name == declared.Name && !(ofFamily && ownOnly) ? declared : null);
    }

    static void Execute(string sql, object value)
    {
        // Without pooling, disposing the connection really closes the file, so the store can take
        // it again and the folder can be deleted. The .NET type of the bound value decides the
        // SQLite type that is stored.
        using var connection = new SqliteConnection($"Data Source={SavePath};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.Parameters.AddWithValue("$value", value);
        command.ExecuteNonQuery();
    }

    static List<object> Column(string sql)
    {
        // Read-only mode keeps the check from changing the save or creating one that is missing.
        using var connection = new SqliteConnection($"Data Source={SavePath};Pooling=False;Mode=ReadOnly");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        using var rows = command.ExecuteReader();
        var values = new List<object>();
        while (rows.Read())
            values.Add(rows.GetValue(0));
        return values;
    }

    /// <summary>
    /// Restarts the store with a stray value left in memory, so a test that counts keys also proves
    /// that opening replaces what Prefs held.
    /// </summary>
    static void Reopen()
    {
        Store.Close();
        Prefs.SetInt("only in memory", 1);
        Store.Open();
    }
}

/// <summary>
/// Covers the folder beneath the store: an unwritable root, and drafts left by broken writes. No
/// constructor opens the store here, so Dispose may close one that never opened, and Close must
/// bear that.
/// </summary>
public sealed class DataFolderTests : IDisposable
{
    [Fact]
    public void AFolderThatCannotBeWrittenIsSaidToBeSo()
    {
        // Nothing can be made in the system's process folder, not even by its administrator.
        if (!OperatingSystem.IsLinux())
            return;
        // The root is put back in the finally block, so that Dispose and later code do not work
        // against the unwritable path.
        var root = DataFolder.Root;
        DataFolder.Root = "/proc/lumenara";
        try
        {
            Assert.Equal(StoreTrouble.ReadOnly, Assert.Throws<StoreException>(Store.Open).Trouble);
        }
        finally
        {
            DataFolder.Root = root;
        }
    }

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
        // The text goes to a draft ending in ".new" before it takes the final name, so a failure
        // at that last step must also remove the draft.
        Assert.ThrowsAny<IOException>(() => DataFolder.Write("trainee.xml", "<xml/>"));
        Assert.False(File.Exists(DataFolder.PathOf("trainee.xml.new")));

        File.WriteAllText(DataFolder.PathOf("backup.new"), "half of a backup");
        File.WriteAllText(DataFolder.PathOf("save.db.new"), "half of a save");
        File.WriteAllText(DataFolder.PathOf("kept.txt"), "not a draft");
        // Opening clears both ".new" files but leaves kept.txt. The trainee.xml folder is missing
        // from the expected list because GetFiles returns no directories.
        Store.Open();

        // The journal is begun at the start, so that its first writes already follow the save's record.
        Assert.Equal(
            ["kept.txt", "save.db", "save.db-wal", "save.lock"],
            Directory.GetFiles(folder).Select(Path.GetFileName).Order()
        );
    }
}
