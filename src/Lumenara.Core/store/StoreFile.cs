using Microsoft.Data.Sqlite;

namespace Lumenara.Core;

/// <summary>One SQLite file of keys and values. Not for two threads at once.</summary>
sealed class StoreFile : IDisposable
{
    const int PageSize = 4096;
    const string JournalSuffix = "-wal";

    // The notices kept for the player until they are shown: a quit or a kill before then would lose them.
    const string NoticesTable = "notices";
    const string NoticesSchema = $"CREATE TABLE {NoticesTable} (notice TEXT PRIMARY KEY, age REAL)";

    // The journal of the rollback mode, which a file is in until it first writes ahead.
    const string RollbackJournalSuffix = "-journal";

    // The journal is copied into the file once it holds this many pages, some 400 KB: SQLite's own choice waits till
    // some 4 MB, which a small disk may not have beside the game. The store checkpoints by itself, so that the file
    // records each run of its journal first (see RenewJournal).
    const int CheckpointPages = 100;

    // The table of one row that names the journal's run which the file's last checkpoint took in.
    const string JournalTable = "journal";

    // SQLite's result codes for a missing table, a malformed file and a file that is no database.
    static readonly int[] DamageCodes = [1, 11, 26];

    readonly SqliteConnection connection;
    readonly string journalPath;

    // Whether the file is the save, read whole, whose journal it records; the backup is only read.
    bool keepsJournal;

    // Until the file has recorded its journal's run, a kill would leave a journal that the next start cannot tell
    // for its own.
    bool renewsJournal;
    WriteAheadJournal.Run? recorded;
    bool renewalFails;

    StoreFile(string source, bool readOnly = false)
    {
        journalPath = source + JournalSuffix;
        var options = new SqliteConnectionStringBuilder { DataSource = source, Pooling = false };
        if (readOnly)
            options.Mode = SqliteOpenMode.ReadOnly;
        options.DefaultTimeout = 1;
        connection = new SqliteConnection(options.ToString());
        connection.Open();
    }

    /// <summary>What the file held when it was opened.</summary>
    public Dictionary<string, object> Contents { get; } = [];

    /// <summary>The notices that were kept for the player and not yet shown, oldest first, with the age of what came
    /// back where the notice says one.</summary>
    public List<(StoreNotice Notice, TimeSpan? Age)> Untold { get; } = [];

    /// <summary>Whether writes of the journal beside the file could not be read, so that it was set aside.</summary>
    public bool LostJournal { get; private set; }

    /// <summary>Null when the file is missing, or was damaged and has been renamed.</summary>
    /// <param name="keepsJournal">Whether the file is the save, which writes ahead; the backup is only read.</param>
    public static StoreFile? OpenOrSetAside(string path, bool keepsJournal)
    {
        if (HasWholePages(path))
        {
            var (lostJournal, renewsJournal) = TakeJournal(path, keepsJournal);
            // SQLite takes back the write that such a journal belongs to, as it opens the file.
            if (new FileInfo(path + RollbackJournalSuffix) is { Exists: true, Length: > 0 })
                Log.Warn($"{Path.GetFileName(path)}: a write that was cut off is taken back");
            var file = new StoreFile(path);
            var isSound = false;
            try
            {
                isSound = file.Read();
            }
            catch (SqliteException error) when (DamageCodes.Contains(error.SqliteErrorCode)) { }
            finally
            {
                if (!isSound)
                    file.Dispose();
            }
            if (isSound)
            {
                file.LostJournal = lostJournal;
                file.keepsJournal = keepsJournal;
                file.renewsJournal = renewsJournal;
                return file;
            }
        }
        SetAside(path);
        return null;
    }

    /// <summary>One value of a file left as it is: no journal is made or replayed, so a folder may be read-only.</summary>
    public static object? Peek(string path, string key)
    {
        if (!File.Exists(path))
            return null;
        using var file = new StoreFile(
            $"file:{Uri.EscapeDataString(path).Replace("%2F", "/")}?immutable=1",
            readOnly: true
        );
        using var select = new SqliteCommand("SELECT value FROM prefs WHERE key = $key", file.connection);
        select.Parameters.AddWithValue("$key", key);
        return select.ExecuteScalar();
    }

    /// <param name="notice">What the player is to hear of the new file, kept in it from the first.</param>
    public static void CreateEmpty(string path, StoreNotice? notice = null)
    {
        using var blank = new StoreFile(":memory:");
        blank.Execute($"PRAGMA page_size = {PageSize}; CREATE TABLE prefs (key TEXT PRIMARY KEY, value) WITHOUT ROWID");
        blank.CopyTo(path, notice);
    }

    /// <summary>Whether <see cref="PrepareForWriting"/> has switched the file to its write-ahead journal.</summary>
    public bool IsPrepared { get; private set; }

    /// <summary>Switches to a write-ahead journal, which costs one flush a transaction.</summary>
    public void PrepareForWriting()
    {
        IsPrepared =
            Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA wal_autocheckpoint = 0") is "wal";
    }

    /// <summary>Applies a batch in one transaction; a null value deletes its key. A notice is kept with its age, or
    /// deleted once told.</summary>
    public void Write(
        Dictionary<string, object?> batch,
        IReadOnlyDictionary<StoreNotice, (bool Kept, TimeSpan? Age)>? notices = null
    )
    {
        using var transaction = connection.BeginTransaction();
        if (notices is { Count: > 0 })
            WriteNotices(notices, transaction);
        using var put = new SqliteCommand("REPLACE INTO prefs VALUES ($key, $value)", connection, transaction);
        using var delete = new SqliteCommand("DELETE FROM prefs WHERE key = $key", connection, transaction);
        foreach (var (key, value) in batch)
        {
            var command = value == null ? delete : put;
            command.Parameters.Clear();
            command.Parameters.AddWithValue("$key", key);
            // SQLite has no NaN, so NULL stands for it.
            if (value != null)
                command.Parameters.AddWithValue("$value", value is float.NaN ? DBNull.Value : value);
            command.ExecuteNonQuery();
        }
        transaction.Commit();
        if (
            keepsJournal
            && (renewsJournal || new FileInfo(journalPath) is { Exists: true, Length: >= CheckpointPages * PageSize })
        )
            RenewJournal();
    }

    /// <summary>
    /// Records the journal's run in the file, then copies the journal into it and empties it. The run that SQLite
    /// begins next follows the one recorded, so that the next start knows the journal for this file's, and never
    /// applies one that a file copied back over this one did not lead to.
    /// </summary>
    void RenewJournal()
    {
        // Still in the rollback mode, which keeps no journal beside the file.
        if (WriteAheadJournal.RunOf(journalPath) is not { } run)
            return;
        try
        {
            if (run != recorded)
                Record(run);
            recorded = run;
            Execute("PRAGMA wal_checkpoint(TRUNCATE)");
            renewsJournal = false;
            renewalFails = false;
        }
        catch (SqliteException error)
        {
            // The writes are in the journal, which stays the file's own: the next write tries again.
            if (!renewalFails)
                Log.Warn($"{Path.GetFileName(journalPath)} could not be taken into the save: {error.Message}");
            renewalFails = true;
        }
    }

    void Record(WriteAheadJournal.Run run)
    {
        using var transaction = connection.BeginTransaction();
        using (
            var create = new SqliteCommand(
                $"CREATE TABLE IF NOT EXISTS {JournalTable} (checkpoint INTEGER, salt1 INTEGER, salt2 INTEGER); "
                    + $"DELETE FROM {JournalTable}",
                connection,
                transaction
            )
        )
            create.ExecuteNonQuery();
        using var put = new SqliteCommand(
            $"INSERT INTO {JournalTable} VALUES ($checkpoint, $salt1, $salt2)",
            connection,
            transaction
        );
        put.Parameters.AddWithValue("$checkpoint", (long)run.Checkpoint);
        put.Parameters.AddWithValue("$salt1", (long)run.Salt1);
        put.Parameters.AddWithValue("$salt2", (long)run.Salt2);
        put.ExecuteNonQuery();
        transaction.Commit();
    }

    /// <summary>The run that the file's last checkpoint recorded; null for a save of before the record.</summary>
    static WriteAheadJournal.Run? RecordedRun(string path)
    {
        try
        {
            using var file = new StoreFile(
                $"file:{Uri.EscapeDataString(path).Replace("%2F", "/")}?immutable=1",
                readOnly: true
            );
            if (file.Execute($"SELECT 1 FROM sqlite_master WHERE name = '{JournalTable}'") == null)
                return null;
            using var select = new SqliteCommand(
                $"SELECT checkpoint, salt1, salt2 FROM {JournalTable}",
                file.connection
            );
            using var row = select.ExecuteReader();
            return row.Read() ? new((uint)row.GetInt64(0), (uint)row.GetInt64(1), (uint)row.GetInt64(2)) : null;
        }
        // A damaged file tells nothing; opening it sets it aside.
        catch (SqliteException)
        {
            return null;
        }
    }

    /// <summary>Writes a complete copy beside the target and renames it over it.</summary>
    /// <param name="notice">What the player is to hear of the copy, kept in it before it takes the target's place, so
    /// that no kill comes between the two.</param>
    /// <param name="age">The age that the notice tells.</param>
    public void CopyTo(string path, StoreNotice? notice = null, TimeSpan? age = null)
    {
        var draft = path + ".new";
        // A journal that a kill left beside an earlier draft would be replayed into this one.
        File.Delete(draft + RollbackJournalSuffix);
        File.Delete(draft);
        try
        {
            using var copy = new SqliteCommand("VACUUM INTO $draft", connection);
            copy.Parameters.AddWithValue("$draft", draft);
            copy.ExecuteNonQuery();
            using (var drafted = new StoreFile(draft))
            {
                if (notice is { } told)
                    drafted.Write([], new Dictionary<StoreNotice, (bool, TimeSpan?)> { [told] = (true, age) });
                // A copy put back over the save must never take in the save's journal, which the copy's pages do not
                // fit: its record leads to no journal.
                drafted.Record(WriteAheadJournal.Run.Unled());
            }
            using (var written = File.OpenWrite(draft))
                written.Flush(flushToDisk: true);
            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    /// <summary>Copies values into the table of those that the game could not read, once each.</summary>
    public void Keep(IReadOnlyDictionary<string, object> unread, string when)
    {
        Execute("CREATE TABLE IF NOT EXISTS unread (key TEXT, value, since TEXT)");
        using var transaction = connection.BeginTransaction();
        using var put = new SqliteCommand(
            // IS, unlike a key, takes two NULLs for the same value.
            "INSERT INTO unread SELECT $key, $value, $since "
                + "WHERE NOT EXISTS (SELECT 1 FROM unread WHERE key = $key AND value IS $value)",
            connection,
            transaction
        );
        foreach (var (key, value) in unread)
        {
            put.Parameters.Clear();
            put.Parameters.AddWithValue("$key", key);
            put.Parameters.AddWithValue("$value", value is float.NaN ? DBNull.Value : value);
            put.Parameters.AddWithValue("$since", when);
            put.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    void WriteNotices(
        IReadOnlyDictionary<StoreNotice, (bool Kept, TimeSpan? Age)> notices,
        SqliteTransaction transaction
    )
    {
        using (
            var create = new SqliteCommand(
                NoticesSchema.Replace("CREATE TABLE", "CREATE TABLE IF NOT EXISTS"),
                connection,
                transaction
            )
        )
            create.ExecuteNonQuery();
        using var keep = new SqliteCommand(
            // An upsert keeps the row, and so the notice's place among the others.
            $"INSERT INTO {NoticesTable} VALUES ($notice, $age) ON CONFLICT (notice) DO UPDATE SET age = excluded.age",
            connection,
            transaction
        );
        using var told = new SqliteCommand(
            $"DELETE FROM {NoticesTable} WHERE notice = $notice",
            connection,
            transaction
        );
        foreach (var (notice, (kept, age)) in notices)
        {
            var command = kept ? keep : told;
            command.Parameters.Clear();
            command.Parameters.AddWithValue("$notice", notice.ToString());
            if (kept)
                command.Parameters.AddWithValue("$age", (object?)age?.TotalSeconds ?? DBNull.Value);
            command.ExecuteNonQuery();
        }
    }

    public object? Execute(string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }

    /// <summary>Closes the file. SQLite takes the save's journal in as it closes, so the file records its run first.</summary>
    public void Dispose()
    {
        if (keepsJournal && WriteAheadJournal.HoldsWrites(journalPath))
            RenewJournal();
        connection.Dispose();
    }

    bool Read()
    {
        // Exclusive use needs no shared-memory file, so a save still opens on a full disk. SQLite's own checkpoints
        // would begin runs of the journal that the file has not recorded.
        Execute("PRAGMA locking_mode = EXCLUSIVE; PRAGMA wal_autocheckpoint = 0");
        if (Execute("PRAGMA integrity_check(1)") is not "ok")
            return false;

        using var select = new SqliteCommand("SELECT key, value FROM prefs", connection);
        using var rows = select.ExecuteReader();
        while (rows.Read())
        {
            // What does not fit the game's own types stays as it is, for the keys' declarations to judge.
            Contents[rows.GetString(0)] = rows.GetValue(1) switch
            {
                long whole when whole is >= int.MinValue and <= int.MaxValue => (int)whole,
                double real when (float)real == real => (float)real,
                DBNull => float.NaN,
                var other => other,
            };
        }
        ReadUntold();
        return true;
    }

    void ReadUntold()
    {
        using var find = new SqliteCommand(
            $"SELECT sql FROM sqlite_master WHERE type = 'table' AND name = '{NoticesTable}'",
            connection
        );
        // An older save has none; the first notice makes it.
        if (find.ExecuteScalar() is not { } schema)
            return;
        if (schema as string != NoticesSchema)
        {
            SetAsideNotices();
            return;
        }
        using var select = new SqliteCommand($"SELECT notice, age FROM {NoticesTable} ORDER BY rowid", connection);
        using var rows = select.ExecuteReader();
        while (rows.Read())
        {
            // One that this version does not know stays in the file for the version that wrote it.
            if (rows.GetValue(0) is string name && Enum.TryParse<StoreNotice>(name, out var notice))
                Untold.Add((notice, rows.GetValue(1) is double seconds ? TimeSpan.FromSeconds(seconds) : null));
        }
    }

    // A table of notices that is not of the shape that the game writes would fail every write of the game with the
    // notices in it, and a read of it would reject a sound save. It is kept under a name of its own, and a new one made.
    void SetAsideNotices()
    {
        var aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(n => $"{NoticesTable}.damaged-{n}")
            .First(name => Execute($"SELECT 1 FROM sqlite_master WHERE name = '{name}'") == null);
        Execute($"ALTER TABLE {NoticesTable} RENAME TO \"{aside}\"");
        Log.Warn($"saved game: its table '{NoticesTable}' is not one that the game writes; it is kept as '{aside}'");
    }

    /// <summary>
    /// Readies the journal beside the file before SQLite opens it. One whose writes SQLite would drop, or that is
    /// another save's, is kept beside the file under a number of its own, logged, and told; the file opens as it stands
    /// without another's pages. The save's journal follows the run that the file recorded last, so that the next start
    /// knows it again.
    /// </summary>
    /// <returns>Whether the journal's writes are lost, and whether the file must record its journal's run at its
    /// first write, since until then the next start could not tell the journal for its own.</returns>
    static (bool Lost, bool Renews) TakeJournal(string path, bool keepsJournal)
    {
        var journal = path + JournalSuffix;
        var recorded = keepsJournal ? RecordedRun(path) : null;
        var verdict = WriteAheadJournal.Judge(journal, recorded);
        if (verdict.Kind is WriteAheadJournal.Kind.Damaged or WriteAheadJournal.Kind.Foreign)
        {
            SetAsideJournal(path, verdict);
            return (true, keepsJournal);
        }
        if (!keepsJournal || recorded is not { } run)
            return (false, keepsJournal);
        if (verdict.Kind is WriteAheadJournal.Kind.Readable)
            return (false, false);
        try
        {
            // A new or restored file is in the rollback mode, which would begin a journal of a run of SQLite's own.
            if (!WritesAhead(path))
            {
                using var switching = new StoreFile(path);
                if (switching.Execute("PRAGMA journal_mode = WAL") is not "wal")
                    return (false, true);
            }
            WriteAheadJournal.Begin(journal, run.Next(), PageSize);
            return (false, false);
        }
        catch (Exception error) when (Store.IsDiskError(error))
        {
            // A damaged file is set aside as it opens.
            if (error is not SqliteException damage || !DamageCodes.Contains(damage.SqliteErrorCode))
                Log.Warn($"{Path.GetFileName(path)}: its journal could not be begun: {error.Message}");
            return (false, true);
        }
    }

    // The file's header says so in its bytes 18 and 19.
    static bool WritesAhead(string path)
    {
        var header = new byte[20];
        using (var stream = File.OpenRead(path))
            stream.ReadExactly(header);
        return header[18] == 2;
    }

    /// <summary>Sets aside a journal whose writes SQLite would drop, or another save's, beside the file under a number
    /// of its own.</summary>
    /// <remarks>A copy, where the disk has room: SQLite reads the journal left in place as empty and writes over it
    /// from the first write on, which keeps the player's notice, so that a kill before then finds it again. Of another
    /// save's, the header is spoilt first, so that SQLite applies none of its pages.</remarks>
    static void SetAsideJournal(string path, WriteAheadJournal.Verdict verdict)
    {
        var journal = path + JournalSuffix;
        var foreign = verdict.Kind == WriteAheadJournal.Kind.Foreign;
        var aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(n => $"{journal}.{(foreign ? "other" : "damaged")}-{n}")
            .First(p => !File.Exists(p));
        try
        {
            File.Copy(journal, aside);
            using var file = new FileStream(aside, FileMode.Open);
            file.Flush(flushToDisk: true);
        }
        catch (IOException)
        {
            File.Delete(aside);
            File.Move(journal, aside);
        }
        if (foreign && File.Exists(journal))
        {
            try
            {
                using var left = new FileStream(journal, FileMode.Open, FileAccess.Write);
                left.Write(new byte[32]);
                left.Flush(flushToDisk: true);
            }
            catch (IOException)
            {
                File.Delete(journal);
            }
        }
        Log.Warn(
            foreign
                ? $"{Path.GetFileName(path)}: the journal {Path.GetFileName(journal)} is another save's, or of a later "
                    + $"state than the save holds ({verdict.Reason}); none of it was applied, and it is kept as "
                    + Path.GetFileName(aside)
                : $"{Path.GetFileName(path)}: the latest writes could not be read, since the journal "
                    + $"{Path.GetFileName(journal)} is damaged ({verdict.Reason}); it is kept as {Path.GetFileName(aside)}"
        );
    }

    // SQLite would take an empty file for a new database, and pad a cut page with zeros.
    static bool HasWholePages(string path) =>
        new FileInfo(path) is { Exists: true, Length: >= PageSize } file
        && (file.Length % PageSize == 0 || File.Exists(path + JournalSuffix));

    // The journals go too: left behind, either would be replayed into the file that takes this one's place.
    static void SetAside(string path)
    {
        string[] suffixes = ["", JournalSuffix, RollbackJournalSuffix];
        var number = 1;
        while (suffixes.Any(suffix => File.Exists(Aside() + suffix)))
            number++;
        foreach (var suffix in suffixes)
        {
            if (File.Exists(path + suffix))
                File.Move(path + suffix, Aside() + suffix);
        }

        string Aside() => $"{path}.damaged-{number}";
    }
}
