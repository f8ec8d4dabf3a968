using System.Diagnostics;

namespace Lumenara.Core;

/// <summary>Writes finished frames on its own thread, keeps them until the disk takes them, and renews the backup.</summary>
sealed class StoreWriter : IDisposable
{
    static readonly TimeSpan WriteInterval = TimeSpan.FromMilliseconds(250);
    static readonly TimeSpan BackupInterval = TimeSpan.FromMinutes(5);

    // A backup that the disk refused is tried again this soon, so that the player hears that saving works again once
    // there is room, not minutes later.
    static readonly TimeSpan BackupRetryInterval = TimeSpan.FromSeconds(10);

    readonly StoreFile file;
    readonly string backupPath;
    readonly Thread thread;
    readonly ManualResetEventSlim stopping = new();

    // Two locks, so that a frame never waits for the disk.
    readonly Lock pendingLock = new();
    readonly Dictionary<string, object?> pending = [];
    readonly Lock fileLock = new();
    readonly Dictionary<string, object?> unwritten = [];
    readonly Dictionary<StoreNotice, (bool Kept, TimeSpan? Age)> pendingNotices = [];
    readonly Dictionary<StoreNotice, (bool Kept, TimeSpan? Age)> unwrittenNotices = [];
    bool isFailing;

    public StoreWriter(StoreFile file, string backupPath)
    {
        this.file = file;
        this.backupPath = backupPath;
        thread = new Thread(Run) { Name = "Store", IsBackground = true };
        thread.Start();
    }

    /// <summary>Lends the file between two writes.</summary>
    public void Use(Action<StoreFile> action)
    {
        lock (fileLock)
            action(file);
    }

    public void TakeChanges()
    {
        lock (pendingLock)
        {
            Prefs.MoveChangesTo(pending);
            Store.MoveNoticeChangesTo(pendingNotices);
        }
    }

    /// <summary>Writes the notices told so far now and waits for it, as the start does. False when the disk refused.</summary>
    public bool WriteNotices()
    {
        lock (pendingLock)
            Store.MoveNoticeChangesTo(pendingNotices);
        return WritePending();
    }

    public bool WritePending()
    {
        lock (fileLock)
        {
            lock (pendingLock)
            {
                foreach (var (key, value) in pending)
                    unwritten[key] = value;
                pending.Clear();
                foreach (var (notice, change) in pendingNotices)
                    unwrittenNotices[notice] = change;
                pendingNotices.Clear();
            }
            if (unwritten.Count > 0 || unwrittenNotices.Count > 0)
                TryWrite();
            return !isFailing;
        }
    }

    public void Dispose()
    {
        stopping.Set();
        thread.Join();
        RenewBackup();
        file.Dispose();
        stopping.Dispose();
    }

    void Run()
    {
        // The first backup comes early, for the sake of players whose sessions never end with a quit.
        Stopwatch? sinceBackup = null;
        var interval = BackupInterval;
        while (!stopping.Wait(WriteInterval))
        {
            if (!WritePending() || sinceBackup?.Elapsed < interval)
                continue;
            interval = RenewBackup() ? BackupInterval : BackupRetryInterval;
            sinceBackup = Stopwatch.StartNew();
        }
    }

    void TryWrite()
    {
        try
        {
            if (!file.IsPrepared)
                file.PrepareForWriting();
            file.Write(unwritten, unwrittenNotices);
            unwritten.Clear();
            unwrittenNotices.Clear();
            if (isFailing)
            {
                Store.MarkPlayUnsaved(false);
                Store.Report(Store.FileName, written: true);
            }
            isFailing = false;
        }
        catch (Exception error) when (Store.IsDiskError(error))
        {
            if (isFailing)
                return;
            isFailing = true;
            Store.MarkPlayUnsaved(true);
            Log.Warn($"saving failed: {error.Message}");
            Store.Report(Store.FileName, written: false);
        }
    }

    bool RenewBackup()
    {
        try
        {
            Use(store => store.CopyTo(backupPath));
            Store.Report(Store.BackupName, written: true);
            return true;
        }
        catch (Exception error) when (Store.IsDiskError(error))
        {
            Log.Warn($"the backup was not renewed: {error.Message}");
            Store.Report(Store.BackupName, written: false);
            return false;
        }
    }
}
