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
    // some 4 MB, which a small disk may not have beside the game.
    const int CheckpointPages = 100;

    // SQLite's result codes for a missing table, a malformed file and a file that is no database.
    static readonly int[] DamageCodes = [1, 11, 26];

    readonly SqliteConnection connection;

    StoreFile(string source, bool readOnly = false)
    {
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
    public static StoreFile? OpenOrSetAside(string path)
    {
        if (HasWholePages(path))
        {
            // SQLite would drop such a journal without a word, and write over it.
            var lostJournal = SetAsideUnreadableJournal(path);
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
            Execute(
                $"PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA wal_autocheckpoint = {CheckpointPages}"
            )
                is "wal";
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
            if (notice is { } told)
            {
                using var drafted = new StoreFile(draft);
                drafted.Write([], new Dictionary<StoreNotice, (bool, TimeSpan?)> { [told] = (true, age) });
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

    public void Dispose() => connection.Dispose();

    bool Read()
    {
        // Exclusive use needs no shared-memory file, so a save still opens on a full disk.
        Execute("PRAGMA locking_mode = EXCLUSIVE");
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

    /// <summary>Sets aside a write-ahead journal whose writes SQLite would drop, beside the file under a number of its own.</summary>
    /// <remarks>A copy, where the disk has room: SQLite reads the journal left in place as empty and writes over it
    /// from the first write on, which keeps the player's notice, so that a kill before then finds it again.</remarks>
    static bool SetAsideUnreadableJournal(string path)
    {
        var journal = path + JournalSuffix;
        if (WriteAheadJournal.Unreadable(journal) is not { } reason)
            return false;
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{journal}.damaged-{n}").First(p => !File.Exists(p));
        try
        {
            File.Copy(journal, aside);
        }
        catch (IOException)
        {
            File.Delete(aside);
            File.Move(journal, aside);
        }
        Log.Warn(
            $"{Path.GetFileName(path)}: the latest writes could not be read, since the journal {Path.GetFileName(journal)} "
                + $"is damaged ({reason}); it is kept as {Path.GetFileName(aside)}"
        );
        return true;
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
