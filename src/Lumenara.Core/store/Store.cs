using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace Lumenara.Core;

/// <summary>Something about the saved game that the player must be told.</summary>
public enum StoreNotice
{
    /// <summary>The save was damaged or gone, and the backup took its place.</summary>
    RestoredFromBackup,

    /// <summary>Neither the save nor its backup could be read. They were set aside and a new game begins.</summary>
    StartedAfresh,

    /// <summary>Saving fails, most likely on a full disk. Nothing is lost while the game runs: it keeps trying.</summary>
    WriteFailed,

    /// <summary>Saving works again after <see cref="WriteFailed"/>.</summary>
    WriteRecovered,

    /// <summary>The characters' file could not be read. It was set aside and the master copy took its place.</summary>
    CharactersSetAside,

    /// <summary>Some stored values say nothing that their keys can hold. They are kept in the file, apart, and the
    /// game goes on without them.</summary>
    ValuesUnread,

    /// <summary>Neither the save nor its backup could be read, and the game's five-minute copy took their place.</summary>
    RestoredFromCopy,

    /// <summary>The game was quit or stopped while saving failed, so the end of that play was lost.</summary>
    UnsavedPlayLost,

    /// <summary>Neither the save nor its backup could be read, nor a five-minute copy, and the game that its slot
    /// kept took their place.</summary>
    RestoredFromSlot,

    /// <summary>The save's journal held its latest writes but could not be read. It was set aside, and the game goes on
    /// from the save before them.</summary>
    LatestWritesUnread,
}

/// <summary>Why the data folder cannot hold the game.</summary>
public enum StoreTrouble
{
    /// <summary>The saved game cannot be opened, as on a disk that is gone or full.</summary>
    Unusable,

    /// <summary>The folder cannot be written.</summary>
    ReadOnly,

    /// <summary>Another copy of the game has the folder.</summary>
    InUse,
}

/// <summary>The saved game cannot be opened. The message is one line for the log.</summary>
public sealed class StoreException(string message, Exception cause, StoreTrouble trouble = StoreTrouble.Unusable)
    : Exception(message, cause)
{
    public StoreTrouble Trouble => trouble;
}

/// <summary>Keeps <see cref="Prefs"/> on disk, whole frames at a time. While it is closed they live in memory only.</summary>
public static class Store
{
    public const string FileName = "save.db";
    public const string BackupName = "save.backup.db";
    const string LockName = "save.lock";

    // The lock also says whether the play since the last write is unsaved. Both marks are as long, so that a full disk
    // still takes the one written over the other, in room that the start took.
    const string SavedMark = "saved  ";
    const string UnsavedMark = "unsaved";

    static FileStream? folderLock;

    /// <summary>What the player has not been told yet, oldest first. The game takes them out.</summary>
    /// <remarks>Those that a start finds stay in the save until <see cref="Told"/>, so that a quit or a kill before
    /// the player has read them loses none: the next start brings them back.</remarks>
    public static ConcurrentQueue<StoreNotice> Notices { get; } = new();

    // What a start found says of the running game, not of the save: those go with it.
    static readonly StoreNotice[] Passing = [StoreNotice.WriteFailed, StoreNotice.WriteRecovered];

    // The kept notices' changes since the last frame, which reach the disk with that frame's values.
    static readonly Dictionary<StoreNotice, (bool Kept, TimeSpan? Age)> noticeChanges = [];
    static readonly ConcurrentDictionary<StoreNotice, TimeSpan> ages = new();

    internal static StoreWriter? Writer { get; private set; }

    // The files that keep the game and failed to be written last time, by name.
    static readonly HashSet<string> failing = [];

    /// <summary>Claims the data folder and fills <see cref="Prefs"/> from it.</summary>
    /// <exception cref="StoreException">Another copy of the game has the folder, or it cannot be used.</exception>
    public static void Open()
    {
        Notices.Clear();
        ages.Clear();
        lock (noticeChanges)
            noticeChanges.Clear();
        lock (failing)
            failing.Clear();
        try
        {
            Directory.CreateDirectory(DataFolder.Root);
            folderLock = Claim(DataFolder.PathOf(LockName));
            var playLost = ReadMark() == UnsavedMark;
            DataFolder.RemoveDrafts();
            var file = OpenOrRecover(DataFolder.PathOf(FileName), DataFolder.PathOf(BackupName));
            foreach (var (notice, age) in file.Untold)
                Enqueue(notice, age);
            if (playLost)
                Tell(StoreNotice.UnsavedPlayLost);
            if (file.LostJournal)
                Tell(StoreNotice.LatestWritesUnread);
            WriteAheadFromTheStart(file);
            Prefs.Load(file.Contents);
            Writer = new StoreWriter(file, DataFolder.PathOf(BackupName));
            // The lock forgets the lost play only once the save keeps its notice; a disk that refuses marks it again.
            if (Writer.WriteNotices())
                Mark(SavedMark);
        }
        catch (Exception error) when (IsDiskError(error))
        {
            Close();
            if (CannotWrite(DataFolder.Root) is { } reason)
                throw new StoreException(
                    $"The data folder {DataFolder.Root} cannot be written: {reason}",
                    error,
                    StoreTrouble.ReadOnly
                );
            throw new StoreException($"The saved game in {DataFolder.Root} cannot be opened: {error.Message}", error);
        }
    }

    /// <summary>
    /// Reads each stored value as the type that its key is declared with, where it says the same thing in another. One
    /// that cannot be read so is never taken for the key's default: it is kept in the file as it stands, apart, the log
    /// names it and the player is told. The game then goes on without it.
    /// </summary>
    /// <param name="declaration">The declaration of a key; when told so, only one of its own name.</param>
    /// <returns>The keys of the values that could not be read.</returns>
    public static IReadOnlyCollection<string> Conform(Func<string, bool, Key?> declaration)
    {
        var unread = Prefs.Conform(declaration);
        if (unread.Count == 0)
            return [];
        foreach (var (key, value) in unread)
            Log.Warn(
                $"saved game: {key} holds {StoredValue.Describe(value)}, which its {KindOf(declaration(key, false)!)} "
                    + $"cannot; the value is kept in the table 'unread' of {FileName}"
            );
        try
        {
            Writer?.Use(file => file.Keep(unread, DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss")));
        }
        catch (Exception error) when (IsDiskError(error))
        {
            Log.Warn($"the unread values could not be kept apart: {error.Message}");
            Report(FileName, written: false);
        }
        Tell(StoreNotice.ValuesUnread);
        return unread.Keys;
    }

    /// <summary>Tells the player something about the saved game. Unless it concerns the running game alone, it is kept
    /// in the save, from the end of this frame on, until <see cref="Told"/>.</summary>
    /// <param name="age">How old the state is that came back, for a notice that says so.</param>
    public static void Tell(StoreNotice notice, TimeSpan? age = null)
    {
        Enqueue(notice, age);
        if (Passing.Contains(notice))
            return;
        lock (noticeChanges)
            noticeChanges[notice] = (true, age);
    }

    /// <summary>The player has read the notice: the next start no longer brings it back.</summary>
    public static void Told(StoreNotice notice)
    {
        if (Passing.Contains(notice))
            return;
        lock (noticeChanges)
            noticeChanges[notice] = (false, null);
    }

    /// <summary>How old the state was that came back, for a notice told with its age.</summary>
    public static TimeSpan? AgeOf(StoreNotice notice) => ages.TryGetValue(notice, out var age) ? age : null;

    // Once in the queue, however often it is found.
    static void Enqueue(StoreNotice notice, TimeSpan? age)
    {
        if (age is { } known)
            ages[notice] = known;
        if (!Notices.Contains(notice))
            Notices.Enqueue(notice);
    }

    internal static bool HasNoticeChanges
    {
        get
        {
            lock (noticeChanges)
                return noticeChanges.Count > 0;
        }
    }

    internal static void MoveNoticeChangesTo(Dictionary<StoreNotice, (bool Kept, TimeSpan? Age)> target)
    {
        lock (noticeChanges)
        {
            foreach (var (notice, change) in noticeChanges)
                target[notice] = change;
            noticeChanges.Clear();
        }
    }

    static string KindOf(Key key) => key.IsAmount ? "amount" : key.Type.Name;

    /// <summary>
    /// Says whether a file that keeps the game was just written. The player hears once when the first of them fails, as
    /// a full disk makes them, and once when every one is written again.
    /// </summary>
    public static void Report(string file, bool written)
    {
        lock (failing)
        {
            var wasFailing = failing.Count > 0;
            if (!(written ? failing.Remove(file) : failing.Add(file)) || failing.Count > 0 == wasFailing)
                return;
            Notices.Enqueue(written ? StoreNotice.WriteRecovered : StoreNotice.WriteFailed);
        }
    }

    /// <summary>Says whether what was played since the last write that the disk took is unsaved, so that the next
    /// start can tell the player if the game ends so.</summary>
    internal static void MarkPlayUnsaved(bool unsaved) => Mark(unsaved ? UnsavedMark : SavedMark);

    static string ReadMark()
    {
        var bytes = new byte[UnsavedMark.Length];
        folderLock!.Position = 0;
        return System.Text.Encoding.ASCII.GetString(bytes, 0, folderLock.Read(bytes));
    }

    static void Mark(string mark)
    {
        if (folderLock == null)
            return;
        try
        {
            folderLock!.Position = 0;
            folderLock.Write(System.Text.Encoding.ASCII.GetBytes(mark));
            folderLock.Flush(flushToDisk: true);
        }
        catch (IOException error)
        {
            Log.Warn($"{LockName} could not be marked {mark.Trim()}: {error.Message}");
        }
    }

    /// <summary>Whether the last write of a file that keeps the game failed.</summary>
    public static bool Fails(string file)
    {
        lock (failing)
            return failing.Contains(file);
    }

    /// <summary>Marks a point at which the values belong together. Only such states ever reach the disk.</summary>
    public static void EndFrame()
    {
        if (Prefs.HasChanges || HasNoticeChanges)
            Writer?.TakeChanges();
    }

    /// <summary>Writes everything now and waits for it. False when the disk refused.</summary>
    public static bool Flush()
    {
        EndFrame();
        return Writer?.WritePending() ?? true;
    }

    /// <summary>Saves, renews the backup and frees the folder. False when the last changes could not be written.</summary>
    public static bool Close()
    {
        var saved = Flush();
        Writer?.Dispose();
        Writer = null;
        folderLock?.Dispose();
        folderLock = null;
        return saved;
    }

    /// <summary>A text that the save holds, read without opening it for the game, as for a folder that cannot be
    /// written; null when there is none or it cannot be read.</summary>
    public static string? Peek(string key)
    {
        try
        {
            return StoreFile.Peek(DataFolder.PathOf(FileName), key) as string;
        }
        catch (Exception error) when (IsDiskError(error))
        {
            return null;
        }
    }

    internal static bool IsDiskError(Exception error) =>
        error is SqliteException or IOException or UnauthorizedAccessException;

    // The system drops the lock with the process, so a crash never leaves the folder claimed.
    static FileStream Claim(string path)
    {
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (File.Exists(path))
        {
            // A lock that an earlier run left in a folder that has since become read-only fails the same way.
            if (CannotWrite(DataFolder.Root) is { } reason)
                throw new StoreException(
                    $"The data folder {DataFolder.Root} cannot be written: {reason}",
                    error,
                    StoreTrouble.ReadOnly
                );
            throw new StoreException(
                $"The game is already running on the data folder {DataFolder.Root}.",
                error,
                StoreTrouble.InUse
            );
        }
    }

    static string? CannotWrite(string folder)
    {
        try
        {
            using var probe = new FileStream(
                Path.Combine(folder, $"write-test-{Environment.ProcessId}"),
                FileMode.Create,
                FileAccess.Write,
                FileShare.None,
                1,
                FileOptions.DeleteOnClose
            );
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return error.Message;
        }
    }

    // A new or restored file is in the rollback mode. Switching takes a rollback journal, which a kill would leave
    // beside the file if it came in play; on a disk too full for it, the first write tries again.
    static void WriteAheadFromTheStart(StoreFile file)
    {
        try
        {
            file.PrepareForWriting();
        }
        catch (SqliteException error)
        {
            Log.Warn($"the save cannot write ahead yet: {error.Message}");
        }
    }

    /// <summary>The play that the backup lacks: from its last renewal to the last write of the save's journal, which a
    /// kill leaves. Null when it lacks none: a quit renews the backup after its last write and takes the journal in,
    /// and a clock put back between the two tells nothing.</summary>
    static TimeSpan? PlayLost(DateTime? savedAt, DateTime backedUpAt) =>
        savedAt - backedUpAt is { Ticks: > 0 } lost ? lost : null;

    // A journal that holds no frame was begun at a start, and tells of no play.
    static DateTime? JournalWrittenAt(string path) =>
        WriteAheadJournal.HoldsWrites(path + "-wal") ? File.GetLastWriteTimeUtc(path + "-wal") : null;

    static StoreFile OpenOrRecover(string path, string backupPath)
    {
        // A start that set both aside and could not make the new file, as on a full disk or at a kill, leaves neither
        // of them; the next is no first run, and tells the player so.
        var isFirstRun = ((string[])[path, backupPath]).All(file =>
            !File.Exists(file)
            && !Directory.EnumerateFiles(Path.GetDirectoryName(file)!, Path.GetFileName(file) + ".damaged-*").Any()
        );
        var savedAt = JournalWrittenAt(path);
        if (StoreFile.OpenOrSetAside(path, keepsJournal: true) is { } sound)
            return sound;

        // The file that takes the save's place holds its notice from the first. It says all that was lost, the
        // journal's writes too.
        using var backup = StoreFile.OpenOrSetAside(backupPath, keepsJournal: false);
        if (backup != null)
            backup.CopyTo(
                path,
                StoreNotice.RestoredFromBackup,
                PlayLost(savedAt, File.GetLastWriteTimeUtc(backupPath))
            );
        else
            StoreFile.CreateEmpty(path, isFirstRun ? null : StoreNotice.StartedAfresh);
        return StoreFile.OpenOrSetAside(path, keepsJournal: true)
            ?? throw new IOException("The disk does not keep what is written to it.");
    }
}
