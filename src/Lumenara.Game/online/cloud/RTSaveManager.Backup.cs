using Lumenara.Game.Saves;

namespace Lumenara.Game.Online;

public sealed partial class RTSaveManager
{
    const string BackupFile = "backup";

    /// <summary>Undoes a loss of progress if the backup shows one; otherwise saves the game into its slot and the backup.</summary>
    public static void Backup()
    {
        if (IsBusy || GPGS_controll.PlaysForeignGame || RestoresBackup())
            return;
        if (Tutorial_controll.Finished && GPGS_controll.RenewSlot() is { } snapshot)
        {
            WriteBackup(snapshot);
            // After the backup's own word, so that a disk still too full for it never reads as mended in between.
            Store.Report(xmlcont.DefaultFile, written: true);
        }
        // Reading and writing the whole game as text leaves tens of megabytes on the large-object heap, which only a
        // full collection frees, and that can be minutes away. One in the background costs no frame.
        GC.Collect(2, GCCollectionMode.Forced, blocking: false);
    }

    /// <summary>Makes the copy again if the disk refused it or the slot last time.</summary>
    public static void RetryRefusedCopy()
    {
        if (Store.Fails(BackupFile) || Store.Fails(xmlcont.DefaultFile))
            Backup();
    }

    /// <summary>For a player who means to go back, whom the backup would otherwise overrule. The file is kept aside.</summary>
    public static void DiscardBackup() =>
        UseBackupFile(path =>
        {
            if (File.Exists(path))
                DataFolder.SetAside(BackupFile, "old");
        });

    /// <summary>Restores a backup of the same account that is levels ahead. One that fails is set aside.</summary>
    static bool RestoresBackup()
    {
        // Read whole only when it is to be restored: this runs every few minutes, and the saved game is megabytes.
        var backup = ReadBackup(withGame: false);
        if (backup?.Text("phonenumber") != GPGS_controll.Phone || backup.Int("CompanyLv") <= Company.Level)
            return false;
        if (ReadBackup(withGame: true) is { } whole && savePlayerPrefsData(whole))
            return true;
        DiscardBackup();
        return false;
    }

    /// <summary>An unreadable backup counts as missing.</summary>
    static CloudRecord? ReadBackup(bool withGame)
    {
        CloudRecord? backup = null;
        UseBackupFile(path =>
            backup = File.Exists(path)
                ? CloudRecord.Parse(Backend.GameData, BackupFile, File.ReadAllBytes(path), withLongTexts: withGame)
                : null
        );
        return backup;
    }

    /// <summary>A disk that refuses it is the store's own "cannot save for now", as for the save itself.</summary>
    static void WriteBackup(string snapshot)
    {
        try
        {
            DataFolder.Write(BackupFile, Describe(new(Backend.GameData), snapshot).WriteTo);
            Store.Report(BackupFile, written: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warn("the backup cannot be written: " + error.Message);
            Store.Report(BackupFile, written: false);
        }
    }

    /// <summary>
    /// When the save and its backup were both lost, a sound five-minute copy becomes the game before the first scene,
    /// so that no new game begins that the copy would overrule minutes later; without one, the slot that the game was
    /// last kept in. The sign-in was lost with them, so the game, which is this data folder's own, comes back with the
    /// account that it was kept for, signed in.
    /// </summary>
    /// <returns>What the player is to be told in place of the new game, and how old the game is that came back; null
    /// when none did.</returns>
    public static (StoreNotice Notice, TimeSpan Age)? TakeOverLostGame()
    {
        // A store that holds no game yet: the new game's notice stays until the player reads it, and a later start
        // must not take the new game's own copy over it.
        if (!Store.Notices.Contains(StoreNotice.StartedAfresh) || DataKeys.SaveVersion.Value != 0)
            return null;
        if (ReadBackup(withGame: true) is { } backup && TakeCopy(backup))
            return (StoreNotice.RestoredFromCopy, TookPlace("the copy", BackupFile));
        // The next copy would write over the one that was refused, which may still hold much of the game.
        DiscardBackup();
        // A copy that is damaged or gone leaves the slot, which holds the whole game as of its last copy at least.
        if (GPGS_controll.LastKeptGame() is { } slot && TakeOver(slot.Owner, () => GPGS_controll.TakeLostSlot(slot)))
            return (StoreNotice.RestoredFromSlot, TookPlace(slot.Name, slot.Name));
        return null;
    }

    static bool TakeCopy(CloudRecord backup)
    {
        if (!TakeOver(backup.Text("phonenumber"), () => GPGS_controll.TakeLostGame(backup.Text("data"))))
            return false;
        foreach (var purchase in Purchases)
            Prefs.SetInt(purchase.Key, backup.Int(purchase.Element));
        return true;
    }

    /// <summary>Takes a game kept for an owner, signed in with the owner's account. A game that fails changes nothing,
    /// the sign-in included.</summary>
    static bool TakeOver(string owner, Func<bool> take)
    {
        if (SignIn.HasAccount && owner != GPGS_controll.Phone)
            return false;
        // The slot that the game fills is the account's, so the sign-in comes first, and goes again if it fails.
        using (var signedOut = Prefs.Remember())
        {
            if (SignIn.IsAccount(owner))
                (SignIn.AccountId, SignIn.IsLogin, SignIn.AccountLevel) = (owner, true, 1);
            if (!take())
            {
                signedOut.Restore();
                return false;
            }
        }
        if (SignIn.HasAccount)
            RememberAccount(owner);
        return true;
    }

    /// <returns>How old the file is that took the lost game's place.</returns>
    static TimeSpan TookPlace(string what, string file)
    {
        var age = DateTime.Now - File.GetLastWriteTime(DataFolder.PathOf(file));
        Log.Warn(
            $"saved game: {what} of {age.TotalMinutes:0} minutes ago took the place of the lost save"
                + (SignIn.HasAccount ? ", signed in with its account" : "")
        );
        return age < TimeSpan.Zero ? TimeSpan.Zero : age;
    }

    /// <summary>Makes the account's record in this device's account store the current one, as its sign-in did.</summary>
    static void RememberAccount(string accountId)
    {
        var accounts = AccountDataManager.Instance;
        if (
            accounts.AccountDatas.FindLast(account => account.UserName == accountId || account.Phone == accountId) is
            { UserId: { } userId } record
        )
        {
            AccountsKeys.LastLogin.Value = userId;
            accounts.CurrentLoginAccount = record;
        }
    }

    static void UseBackupFile(Action<string> work)
    {
        try
        {
            work(DataFolder.PathOf(BackupFile));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warn("the backup cannot be used: " + error.Message);
        }
    }
}
