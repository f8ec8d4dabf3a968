/*
 * Runs the static Store against real files in a temporary folder, then damages, cuts, swaps or
 * removes those files and opens the store again to see which values, notices and set-aside files
 * come out. A test usually opens the store, sets values in Prefs, writes them with Flush or Close,
 * ends by Close or Kill, and opens anew. Prefs is static too, so it is emptied between closing and
 * opening where values must be shown to come from disk. Raw SQLite connections make the files that
 * play through the store would not give.
 */
using Microsoft.Data.Sqlite;

namespace Lumenara.Engine.Tests.Saving;

/// <summary>What the save's files on disk hold through play, a kill and a disk that runs out of room.</summary>
public sealed class StoreFilesTests : IDisposable
{
    /// <summary>
    /// The initialiser runs before the test's body, so the data folder is already the new one when
    /// the first Store.Open looks for its files.
    /// </summary>
    readonly string folder = DataFolder.Root = Directory.CreateTempSubdirectory("lumenara").FullName;

    /// <summary>
    /// Worked out at each use, so that it follows the root set for the running test.
    /// </summary>
    static string SavePath => DataFolder.PathOf(Store.FileName);

    public void Dispose()
    {
        // The store is closed before its folder is deleted, as it holds files open there, and
        // Prefs is emptied so that no value reaches the next test.
        Store.Close();
        Prefs.DeleteAll();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void LongPlayKeepsTheSaveSmallOnDisk()
    {
        Store.Open();
        // A thousand keys spread over several pages, so the frames below change different pages
        // and not one alone.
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
        // The bound is 1 MiB, and a journal that does not exist counts as 0.
        Assert.InRange(journal.Exists ? journal.Length : 0, 0, 1 << 20);
        Store.Close();
        Prefs.DeleteAll();
        Store.Open();
        // The last frame is 1499, and 1499 % 1000 = 499, so key499 was last set to -1499. Both
        // values together show that the last flush is in the save.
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

        // The closing left a backup that holds 5. Put in the save's place, it must open in the
        // same mode and with that value.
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
        // The renewal goes on beside the test, so the notices are polled until the failure shows
        // or ten seconds have passed.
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
        // SQLite keeps a page limit from falling below the file's present size, so a limit of 1
        // means no further page. The 50,000 characters need about a dozen pages of 4096 bytes and
        // cannot fit.
        Prefs.SetString("goods", new string('x', 50_000));
        Assert.False(Store.Flush());
        if (ending == "saving works again")
        {
            // With room again, the goods that were refused go out with the next flush, so nothing
            // is lost at the closing and no notice is due.
            Store.Writer.Use(file => file.Execute("PRAGMA max_page_count = 100000"));
            Assert.True(Store.Flush());
        }
        Store.Close();

        Prefs.DeleteAll();
        Store.Open();
        StoreNotice[] told = ending == "saving works again" ? [] : [StoreNotice.UnsavedPlayLost];
        Assert.Equal(told, Store.Notices);
        Assert.Equal(1, Prefs.GetInt("money"));
        // Starting again does not use up a notice: the same list must come back until Told is
        // called, and be empty at the start after that.
        Store.Close();
        Store.Open();
        Assert.Equal(told, Store.Notices);
        foreach (var notice in told)
            Store.Told(notice);
        Store.Close();
        Store.Open();
        Assert.Empty(Store.Notices);
    }

    /// <summary>
    /// SQLite rolls a hot journal back into the database of the same name. Left beside the restored
    /// save, the older game's journal would put that game's pages into it, with values of -i where
    /// i belongs, so it has to move away together with the damaged file.
    /// </summary>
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
            // With a cache of one page SQLite must write changed pages to the file before the
            // commit, and the former pages to the journal before that. While the transaction is
            // open, the two files are therefore as a kill would leave them.
            Run(connection, "PRAGMA cache_size = 1; BEGIN IMMEDIATE; UPDATE prefs SET value = value - 1");
            // Both are copied before the ROLLBACK below, which would undo the update and remove
            // the journal.
            File.Copy(older + "-journal", SavePath + "-journal", overwrite: true);
            var bytes = File.ReadAllBytes(older);
            // 1000 bytes are less than one page of 4096, so not even the first page is whole.
            File.WriteAllBytes(SavePath, damage == "empty" ? [] : bytes[..1000]);
            Run(connection, "ROLLBACK");
        }

        Prefs.DeleteAll();
        Store.Open();

        Assert.Equal([StoreNotice.RestoredFromBackup], Store.Notices);
        Assert.Equal(2000, Prefs.Keys.Count);
        // A missing key would otherwise read as 0 and pass for key0, whose value is 0;
        // int.MinValue rules that out.
        Assert.All(Enumerable.Range(0, 2000), i => Assert.Equal(i, Prefs.GetInt($"key{i}", int.MinValue)));
        Assert.False(File.Exists(SavePath + "-journal"));
        Assert.True(File.Exists(SavePath + ".damaged-1-journal"));
    }

    [Theory]
    [InlineData("the save damaged", "quit at the title")]
    [InlineData("the save damaged", "killed at the title")]
    [InlineData("the save and its backup damaged", "killed at the title")]
    [InlineData("the copy's game taken", "quit at the title")]
    [InlineData("the copy's game taken", "killed at the title")]
    [InlineData("a value unread and written over", "quit at the title")]
    [InlineData("the play before lost", "killed at the title")]
    public void ANoticeComesBackAtEachStartUntilThePlayerHasReadIt(string cause, string ending)
    {
        Store.Open();
        Prefs.SetInt("money", 5);
        Store.Close();
        // The arms do the damage as well as name the notice. In the nested one the inner Spoil
        // runs first, on the save, and the outer one spoils the backup and hands StartedAfresh on.
        var notice = cause switch
        {
            "the save damaged" => Spoil(Store.FileName, StoreNotice.RestoredFromBackup),
            "the save and its backup damaged" => Spoil(
                Store.BackupName,
                Spoil(Store.FileName, StoreNotice.StartedAfresh)
            ),
            "the copy's game taken" => StoreNotice.RestoredFromCopy,
            "a value unread and written over" => StoreNotice.ValuesUnread,
            _ => StoreNotice.UnsavedPlayLost,
        };
        if (cause == "the play before lost")
        {
            Store.Open();
            Store.Writer!.Use(file => file.Execute("PRAGMA max_page_count = 1"));
            Prefs.SetString("goods", new string('x', 50_000));
            // The goods do not fit under the page limit, so the flush inside Kill has to fail,
            // which saving: false asserts.
            Kill(saving: false);
        }
        if (cause == "a value unread and written over")
        {
            // Open conforms money to an int key, and the text 'lots' cannot be read as one.
            using (var connection = Connect(SavePath))
                Run(connection, "REPLACE INTO prefs VALUES ('money', 'lots')");
        }

        Open();
        // This notice is told from outside, with an age; those of the other causes the store must
        // find by itself.
        if (notice == StoreNotice.RestoredFromCopy)
            Store.Tell(notice, TimeSpan.FromDays(3));
        // What the title writes: an unread value that the game writes over is read at the next start.
        Prefs.SetInt("money", 7);
        Assert.Equal([notice], Store.Notices);
        if (ending == "quit at the title")
            Store.Close();
        else
            Kill();

        Open();
        Assert.Equal([notice], Store.Notices);
        // The age has to come back from disk with its notice. The other notices have none here, as
        // the backup was renewed by the last closing.
        Assert.Equal(notice == StoreNotice.RestoredFromCopy ? TimeSpan.FromDays(3) : null, Store.AgeOf(notice));
        Assert.Equal(7, Prefs.GetInt("money"));
        Store.Told(notice);
        // That the notice was read must last through a kill too, so the store is not closed
        // properly after Told.
        Store.EndFrame();
        Kill();
        Open();
        Assert.Empty(Store.Notices);
    }

    [Fact]
    public void TheBackupTakesTheSavesPlaceWithItsNoticeInIt()
    {
        Store.Open();
        Prefs.SetInt("money", 5);
        Store.Close();
        Spoil(Store.FileName, StoreNotice.RestoredFromBackup);
        // What the start does first, and a kill right after it, before the start has written anything.
        using (var backup = StoreFile.OpenOrSetAside(DataFolder.PathOf(Store.BackupName), keepsJournal: false))
            backup!.CopyTo(SavePath, StoreNotice.RestoredFromBackup);

        Open();

        // The save is sound again at this opening, so nothing in its state calls for a notice: it
        // can only be the one that CopyTo wrote into the copy.
        Assert.Equal([StoreNotice.RestoredFromBackup], Store.Notices);
        Assert.Equal(5, Prefs.GetInt("money"));
    }

    [Theory]
    [InlineData("killed three minutes after the backup was renewed", 3)]
    [InlineData("quit, which renews the backup last", 0)]
    [InlineData("the clock put back after the backup was renewed", 0)]
    public void TheBackupThatTakesTheSavesPlaceTellsHowMuchPlayItLacks(string ending, int minutes)
    {
        Store.Open();
        Prefs.SetInt("money", 5);
        Store.Close();
        // The first closing renewed the backup with 5. The 6 of the second play reaches the backup
        // only if that play ends by a quit, which is why the value expected below differs.
        Store.Open();
        Prefs.SetInt("money", 6);
        if (ending.StartsWith("quit"))
            Store.Close();
        else
        {
            Kill();
            // Kill writes the journal's file anew, so its time is read only afterwards. A backup
            // dated three minutes before the journal lacks three minutes of play; one dated an
            // hour after it would lack less than nothing, so no age is given.
            var savedAt = File.GetLastWriteTimeUtc(SavePath + "-wal");
            File.SetLastWriteTimeUtc(
                DataFolder.PathOf(Store.BackupName),
                ending.StartsWith("killed") ? savedAt.AddMinutes(-minutes) : savedAt.AddHours(1)
            );
        }
        File.WriteAllText(SavePath, "spoiled");

        Open();
        Assert.Equal([StoreNotice.RestoredFromBackup], Store.Notices);
        Assert.Equal(ending.StartsWith("quit") ? 6 : 5, Prefs.GetInt("money"));
        TimeSpan? lacking = minutes == 0 ? null : TimeSpan.FromMinutes(minutes);
        Assert.Equal(lacking, Store.AgeOf(StoreNotice.RestoredFromBackup));
        // The first start has already replaced the spoiled save, so the second can know the age
        // only from what the first one wrote down.
        Kill();
        Open();
        Assert.Equal(lacking, Store.AgeOf(StoreNotice.RestoredFromBackup));
    }

    [Theory]
    [InlineData("the save")]
    [InlineData("the save and its backup")]
    public void AStartThatSetTheSaveAsideAndMadeNoNewOneLeavesItsNoticeToTheNext(string setAside)
    {
        Store.Open();
        Prefs.SetInt("money", 5);
        Store.Close();
        // What a start that found them damaged leaves when the disk is full, or a kill comes, before the new save is
        // written.
        File.Move(SavePath, SavePath + ".damaged-1");
        // With both moved away there is nothing to restore, so money reads 0 and the notice is
        // StartedAfresh, as if this start had set them aside itself.
        if (setAside == "the save and its backup")
            File.Move(DataFolder.PathOf(Store.BackupName), DataFolder.PathOf(Store.BackupName + ".damaged-1"));

        Open();

        Assert.Equal(
            [setAside == "the save" ? StoreNotice.RestoredFromBackup : StoreNotice.StartedAfresh],
            Store.Notices
        );
        Assert.Equal(setAside == "the save" ? 5 : 0, Prefs.GetInt("money"));
    }

    [Theory]
    [InlineData("its header")]
    [InlineData("a frame before the last write")]
    public void AJournalWhoseWritesCannotBeReadIsSetAsideAndThePlayerTold(string damage)
    {
        Store.Open();
        // The closing puts 1111 into the save itself, while 2222 and the day are written later and
        // stay in the journal. 1111 is therefore what is left when the journal cannot be used.
        Prefs.SetInt("gems", 1111);
        Store.Close();
        Store.Open();
        Prefs.SetInt("gems", 2222);
        Assert.True(Store.Flush());
        Prefs.SetInt("day", 2);
        Kill();
        // A write-ahead journal has a header of 32 bytes, and each frame 24 bytes before its page.
        // The offset 32 + 24 + 100 lies in the first frame's page, so the sound write of the day
        // comes after the damage and shows that more than a torn end is lost.
        var journal = File.ReadAllBytes(SavePath + "-wal");
        // In the header's salts, or a page's content: either way the checksums fail.
        journal[damage == "its header" ? 20 : 32 + 24 + 100] ^= 0xFF;
        File.WriteAllBytes(SavePath + "-wal", journal);
        // The first name is taken, so the journal must go to .damaged-2 and leave the earlier file
        // as it is.
        File.WriteAllText(SavePath + "-wal.damaged-1", "from an earlier mishap");
        var log = OpenLogged();

        Assert.Equal([StoreNotice.LatestWritesUnread], Store.Notices);
        Assert.Equal(1111, Prefs.GetInt("gems"));
        Assert.Equal(journal, File.ReadAllBytes(SavePath + "-wal.damaged-2"));
        Assert.Equal("from an earlier mishap", File.ReadAllText(SavePath + "-wal.damaged-1"));
        Assert.Contains(
            log,
            line => line.Contains("the latest writes could not be read") && line.Contains("save.db-wal.damaged-2")
        );
    }

    [Theory]
    [InlineData("as a kill leaves it", 3)]
    [InlineData("cut in its last frame, as a kill amid a write leaves it", 2)]
    public void AJournalThatSQLiteReadsWholeIsNoLoss(string journal, int day)
    {
        Store.Open();
        for (var i = 1; i <= 3; i++)
        {
            Prefs.SetInt("day", i);
            Assert.True(Store.Flush());
        }
        Kill();
        if (journal.StartsWith("cut"))
        {
            // 100 bytes short, the frame of day 3 is incomplete, and SQLite reads up to the last
            // whole commit, day 2. The block closes the file before the store opens it.
            using var file = new FileStream(SavePath + "-wal", FileMode.Open);
            file.SetLength(file.Length - 100);
        }

        Open();

        // A torn last write is what a kill may leave at any time, so the player is told nothing
        // and no file is set aside.
        Assert.Empty(Store.Notices);
        Assert.Equal(day, Prefs.GetInt("day"));
        Assert.Empty(Directory.GetFiles(folder, "*.damaged-*"));
    }

    /// <summary>The journals that a start may find beside the save, by what the save shows, the player is told and is
    /// kept aside. The save held 1111 gems when it was last quit, and its journal 2222, 3333 and 4444 after them; an older
    /// copy of it held 1000.</summary>
    [Theory]
    [InlineData("as a kill leaves it", 4444, null)]
    [InlineData("cut at the end of a frame, as a kill between two writes leaves it", 3333, null)]
    [InlineData("cut inside its last frame, as a kill amid a write leaves it", 3333, null)]
    [InlineData("cut at 32 bytes, as a kill before its first frame leaves it", 1111, null)]
    [InlineData("cut inside its header, at 10 bytes", 1111, "damaged")]
    [InlineData("zeroed at its length", 1111, "damaged")]
    [InlineData("a sound header with frames of garbage", 1111, "damaged")]
    [InlineData("garbage after a sound first frame", 2222, "damaged")]
    [InlineData("another save's", 1111, "other")]
    [InlineData("beside an older copy of the save put back", 1000, "other")]
    [InlineData("beside the backup put back", 1111, "other")]
    public void EachJournalShowsTheSavesOwnLatestStateOrIsSetAsideAndTold(string journal, int gems, string? aside)
    {
        var older = DataFolder.PathOf("older.db");
        Store.Open();
        // After the two closings older.db holds 1000, and the save and its backup 1111; the three
        // values flushed later are in the journal alone.
        Prefs.SetInt("gems", 1000);
        Store.Close();
        File.Copy(SavePath, older);
        Store.Open();
        Prefs.SetInt("gems", 1111);
        Store.Close();
        Store.Open();
        foreach (var latest in (int[])[2222, 3333, 4444])
        {
            Prefs.SetInt("gems", latest);
            Assert.True(Store.Flush());
        }
        Kill();
        // A frame is 24 + 4096 = 4120 bytes, so the whole journal has 32 + 3 * 4120 = 12392, and a
        // cut after two frames falls at 8272.
        var frame = 24 + 4096;
        var bytes = File.ReadAllBytes(SavePath + "-wal");
        // Each write took a frame.
        Assert.Equal(32 + 3 * frame, bytes.Length);
        // The fixed seed makes the same garbage in each run, so a failure can be repeated.
        var garbage = new byte[bytes.Length];
        new Random(7).NextBytes(garbage);
        // The last arm leaves the journal whole: for the plain kill, and for the two cases that
        // put another save beside it further down.
        byte[] spoilt = journal switch
        {
            "cut at the end of a frame, as a kill between two writes leaves it" => bytes[..(32 + 2 * frame)],
            "cut inside its last frame, as a kill amid a write leaves it" => bytes[..(32 + 2 * frame + 100)],
            "cut at 32 bytes, as a kill before its first frame leaves it" => bytes[..32],
            "cut inside its header, at 10 bytes" => bytes[..10],
            "zeroed at its length" => new byte[bytes.Length],
            "a sound header with frames of garbage" => [.. bytes[..32], .. garbage[32..]],
            "garbage after a sound first frame" => [.. bytes[..(32 + frame)], .. garbage[(32 + frame)..]],
            "another save's" => AnotherSavesJournal(),
            _ => bytes,
        };
        File.WriteAllBytes(SavePath + "-wal", spoilt);
        // The journal was begun after 1111 was saved. Its frames are sound but belong to a later
        // state than this copy, so none of them may be applied and 1000 has to stand.
        if (journal == "beside an older copy of the save put back")
            File.Copy(older, SavePath, overwrite: true);
        if (journal == "beside the backup put back")
            File.Copy(DataFolder.PathOf(Store.BackupName), SavePath, overwrite: true);
        var log = OpenLogged();

        Assert.Equal(gems, Prefs.GetInt("gems"));
        Assert.Equal(aside == null ? [] : [StoreNotice.LatestWritesUnread], Store.Notices);
        var kept = SetAsideJournals();
        Assert.Equal(aside == null ? [] : [$"save.db-wal.{aside}-1"], kept);
        if (aside != null)
        {
            // What is set aside must be the journal as it was found, byte for byte.
            Assert.Equal(spoilt, File.ReadAllBytes(SavePath + $"-wal.{aside}-1"));
            Assert.Contains(log, line => line.Contains($"it is kept as save.db-wal.{aside}-1"));
        }
        // The game goes on from there, and a kill keeps its play without setting anything more aside.
        Prefs.SetInt("gems", 5555);
        Kill();
        Open();
        Assert.Equal(5555, Prefs.GetInt("gems"));
        Assert.Equal(kept, SetAsideJournals());
    }

    [Fact]
    public void AJournalBegunAnewOverTheFramesOfItsEarlierRunHoldsNothingToLose()
    {
        Store.Open();
        Prefs.SetInt("gems", 2222);
        Kill();
        var journal = SavePath + "-wal";
        var run = WriteAheadJournal.RunOf(journal)!.Value;
        // SQLite writes the next run's header over the one before as the first write after a checkpoint begins; a
        // kill before its first frame leaves the frames of the run before behind it.
        var restarted = DataFolder.PathOf("restarted-wal");
        WriteAheadJournal.Begin(restarted, run.Next(), 4096);
        // The new header's 32 bytes go before the old frames. Those carry the salts of the run
        // before, which do not match this header, so they do not count as part of the new run.
        File.WriteAllBytes(restarted, [.. File.ReadAllBytes(restarted)[..32], .. File.ReadAllBytes(journal)[32..]]);

        // The frames are the same in both files and only the header differs: under their own they
        // are readable, and under that of the run following the known one the journal is empty
        // rather than damaged.
        Assert.Equal(WriteAheadJournal.Kind.Readable, WriteAheadJournal.Judge(journal, null).Kind);
        Assert.Equal(WriteAheadJournal.Kind.Empty, WriteAheadJournal.Judge(restarted, run).Kind);
    }

    [Fact]
    public void TheSavesJournalIsKnownForItsOwnAcrossItsCheckpointsAndKills()
    {
        Store.Open();
        for (var round = 1; round <= 3; round++)
        {
            // Enough writes for a few checkpoints, each of which begins the journal anew.
            for (var frame = 0; frame < 250; frame++)
            {
                Prefs.SetInt("frame", frame);
                // 50 keys are rewritten in turn, with longer values in each round, so that the
                // journal keeps growing by changed pages.
                Prefs.SetString($"key{frame % 50}", new string('x', 200 * round));
                Assert.True(Store.Flush());
            }
            Prefs.SetInt("round", round);
            // The kill may fall anywhere in the journal's current run, and the next start has to
            // recognise that run as the save's own.
            Kill();
            Open();
            // The flush inside Kill wrote the round, so it must come back together with the last
            // frame, 249.
            Assert.Equal((round, 249), (Prefs.GetInt("round"), Prefs.GetInt("frame")));
            Assert.Empty(Store.Notices);
        }
        // A journal misjudged in any round would have left a file with one of these two marks in
        // its name.
        Assert.Empty(Directory.GetFiles(folder, "*.damaged-*").Concat(Directory.GetFiles(folder, "*.other-*")));
    }

    /// <summary>
    /// The dot that ends the prefix leaves out the live journal, save.db-wal, and lets only the
    /// set-aside ones through.
    /// </summary>
    string[] SetAsideJournals() =>
        [
            .. Directory
                .GetFiles(folder)
                .Select(Path.GetFileName)
                .OfType<string>()
                .Where(n => n.StartsWith("save.db-wal.")),
        ];

    /// <summary>The journal of another company's save, as a kill left it.</summary>
    byte[] AnotherSavesJournal()
    {
        var other = DataFolder.PathOf("other.db");
        using var connection = Connect(other);
        Run(connection, "PRAGMA page_size = 4096; CREATE TABLE prefs (key TEXT PRIMARY KEY, value) WITHOUT ROWID");
        // With automatic checkpoints off, the insert stays in the journal instead of moving into
        // the database.
        Run(connection, "PRAGMA journal_mode = WAL; PRAGMA wal_autocheckpoint = 0");
        Run(connection, "INSERT INTO prefs VALUES ('gems', 9999)");
        // Read while the connection is open, because SQLite checkpoints and removes the journal
        // when the last connection closes.
        var journal = File.ReadAllBytes(other + "-wal");
        // Longer than the header of 32 bytes, so that there are frames in it which could wrongly
        // be taken for the save's.
        Assert.True(journal.Length > 32);
        return journal;
    }

    [Theory]
    [InlineData("")]
    [InlineData("CREATE TABLE notices (notice TEXT)")]
    [InlineData("CREATE TABLE notices (notice TEXT PRIMARY KEY, age REAL) WITHOUT ROWID")]
    [InlineData("CREATE TABLE notices (notice INTEGER PRIMARY KEY, age REAL); INSERT INTO notices VALUES (3, 'x')")]
    public void ASaveWithoutTheNoticesTableOrWithAnotherOneOpensAndSaves(string notices)
    {
        // An older save has no table of notices; one of another shape would fail every write that holds a notice.
        using (var connection = Connect(SavePath))
        {
            Run(connection, "PRAGMA page_size = 4096; CREATE TABLE prefs (key TEXT PRIMARY KEY, value) WITHOUT ROWID");
            Run(connection, "INSERT INTO prefs VALUES ('gems', 4321)");
            if (notices != "")
                Run(connection, notices);
        }

        Open();
        Assert.Equal(4321, Prefs.GetInt("gems"));
        Store.Tell(StoreNotice.ValuesUnread);
        Prefs.SetInt("gems", 5);
        Assert.True(Store.Flush());
        Kill();
        Open();

        Assert.Equal([StoreNotice.ValuesUnread], Store.Notices);
        Assert.Equal(5, Prefs.GetInt("gems"));
        // Only the table that does not fit is put aside, inside the database; the save's file
        // keeps its place and its values.
        Assert.Empty(Directory.GetFiles(folder, "*.damaged-*"));
        Store.Close();
        // The table that did not fit is renamed and not dropped, so one is found for each shape
        // given; a save that had none has nothing to keep.
        using (var connection = Connect(SavePath))
        using (
            var kept = new SqliteCommand(
                "SELECT count(*) FROM sqlite_master WHERE name = 'notices.damaged-1'",
                connection
            )
        )
            Assert.Equal(notices == "" ? 0L : 1L, kept.ExecuteScalar());
    }

    /// <summary>Ends the game as a kill would once its last frame is written: the store is never closed, so that its
    /// journal stays as it is and the backup is not renewed.</summary>
    void Kill(bool saving = true)
    {
        // The result is asserted either way, so a test that means the last write to fail notices
        // if it went through.
        Assert.Equal(saving, Store.Flush());
        // The lock is the process's own, and a draft the writer's, which the next start removes.
        bool Kept(string path) => Path.GetFileName(path) != "save.lock" && !path.EndsWith(".new");
        // The bytes are taken before Close, which brings the journal into the save and renews the
        // backup. What Close adds is then deleted, and what it changed or removed is written back,
        // so the folder is as it was after the flush.
        var kept = Directory.GetFiles(folder).Where(Kept).ToDictionary(path => path, File.ReadAllBytes);
        Store.Close();
        foreach (var path in Directory.GetFiles(folder).Where(path => Kept(path) && !kept.ContainsKey(path)))
            File.Delete(path);
        foreach (var (path, bytes) in kept)
            File.WriteAllBytes(path, bytes);
    }

    /// <summary>Opens the store as <see cref="Open"/> does, and returns what it logged.</summary>
    static List<string> OpenLogged()
    {
        var log = new List<string>();
        // Log.Written is static, so the handler is taken off again in the finally block; a failing
        // Open would otherwise leave it collecting lines from later tests.
        Log.Written += log.Add;
        try
        {
            Open();
        }
        finally
        {
            Log.Written -= log.Add;
        }
        return log;
    }

    static void Open()
    {
        // Emptied first, so that whatever Prefs holds afterwards was read from the files. The
        // store must be closed or killed by then, or the deletion would count as play.
        Prefs.DeleteAll();
        Store.Open();
        // Only money is given a type; for other names the answer is null.
        Store.Conform((name, _) => name == "money" ? Key.Int("money") : null);
    }

    /// <summary>
    /// Replaces the whole file by text that is no database, and hands the notice back unchanged so
    /// that the call can stand as a switch arm.
    /// </summary>
    static StoreNotice Spoil(string name, StoreNotice notice)
    {
        File.WriteAllText(DataFolder.PathOf(name), "spoiled");
        return notice;
    }

    static object? JournalMode()
    {
        object? mode = null;
        Store.Writer!.Use(file => mode = file.Execute("PRAGMA journal_mode"));
        return mode;
    }

    static SqliteConnection Connect(string path)
    {
        // Without pooling, disposing the connection really closes the file; a pooled one could
        // keep it open while the store or the cleanup needs it. A file that does not exist yet is
        // created.
        var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        return connection;
    }

    /// <summary>
    /// The text may hold several statements divided by semicolons, which run in order.
    /// </summary>
    static void Run(SqliteConnection connection, string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }
}
