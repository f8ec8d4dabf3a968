/*
 * Uploads the running game to the cloud and downloads it again, with the limits on both. The
 * button handlers check MayTransfer, and a question to the player precedes the transfer itself.
 * LinkBackend refreshes gameData before each decision; a download looks the record up once for the
 * question and again in Download, since the answer may come much later. Whoever calls showLoading
 * must see that hideLoading or Finish follows on every path, or the busy panel stays up and IsBusy
 * holds back backups and invites.
 */
using System.Globalization;
using Lumenara.Game.App;
using Lumenara.Game.Saves;

namespace Lumenara.Game.Online;

public sealed partial class RTSaveManager
{
    const int DownloadsADay = 2;

    /// <summary>
    /// The invariant culture keeps the stored text comparable whatever the device's language or
    /// calendar.
    /// </summary>
    static string Today => Clock.Now.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    public static void uploadBtnTapped()
    {
        if (MayTransfer())
            CloudDialog.Ask(
                "cloud.upload",
                Text.Of(Screens.Cloud.UploadAsk),
                CloudDialog.Up,
                checkUserLogInStateToUpload
            );
    }

    public static void downloladBtnTapped()
    {
        if (!MayTransfer())
            return;
        showLoading(Text.Of(Screens.Cloud.Downloading));
        LinkBackend(checkLastUploadDataTime);
    }

    /// <summary>Saves the running game into the number's record, which is made if there is none.</summary>
    public static void uploadData(Action<bool> done) =>
        LinkBackend(answered =>
        {
            // Neither another account's company nor an empty one may replace what the cloud holds.
            var unfit =
                GPGS_controll.PlaysForeignGame || (!Tutorial_controll.Finished && gameData?.Has("data") == true);
            // The order matters: SaveData runs only once nothing else refuses. RestoresBackup may
            // replace the running game with a backup that is levels ahead, and then this upload
            // ends as failed.
            if (!answered || unfit || RestoresBackup() || GPGS_controll.SaveData() is not { } snapshot)
            {
                done(false);
                return;
            }
            WriteBackup(snapshot);
            // An existing record is filled in place, so its download count survives the upload.
            var record = Describe(gameData ?? new(Backend.GameData), snapshot);
            Backend.Save(
                record,
                saved =>
                {
                    // After a failed save the record already carries values that the cloud did not
                    // confirm, so it is dropped and gameData is null until the next lookup.
                    linked = saved ? record : null;
                    done(saved);
                }
            );
        });

    /// <summary>Counts a download and restores the number's record. It shows its own messages.</summary>
    /// <param name="done">Hears whether the game was restored.</param>
    public static void Download(Action<bool>? done = null)
    {
        showLoading(Text.Of(Screens.Cloud.Restoring));
        LinkBackend(answered =>
        {
            // The limit and the snapshot are checked before counting, so a record refused here
            // uses up no download.
            if ((answered ? DownloadRefusal() : Message.CloudFailed) is { } refusal)
            {
                Fail(refusal);
                return;
            }
            var record = gameData!;
            // The count is saved before the game is restored, so no game comes back from a
            // download that the cloud did not record.
            CountDownload(record);
            Backend.Save(
                record,
                saved =>
                {
                    // The record must still be the signed-in number's after the wait. On success
                    // savePlayerPrefsData has already closed the busy panel and shown the message.
                    if (saved && record == gameData && savePlayerPrefsData(record))
                        done?.Invoke(true);
                    else
                        Fail(Message.CloudFailed);
                }
            );
        });

        void Fail(Message message)
        {
            Finish(message);
            done?.Invoke(false);
        }
    }

    static bool MayTransfer()
    {
        if (!canUseSave)
            CloudDialog.Tell(Text.Of(Screens.Cloud.Guest));
        else if (!Backend.Reachable)
            Popup.Show(Message.Offline);
        return canUseSave && Backend.Reachable;
    }

    static void checkUserLogInStateToUpload()
    {
        showLoading(Text.Of(Screens.Cloud.Uploading));
        uploadData(saved =>
        {
            // Only a successful upload starts the wait, so a failed one can be tried again at
            // once.
            if (saved)
                Cooldown.Upload.Start(CoolDownSeconds);
            Finish(saved ? Message.Uploaded : Message.CloudFailed);
            Stage.Find<CloudPanel>()?.Refresh();
        });
    }

    static void checkLastUploadDataTime(bool answered)
    {
        hideLoading();
        if (!answered)
            Popup.Show(Message.NothingToDownload);
        else if (gameData is not { } record || !record.Has("data"))
            Popup.Show(Message.NoCloudRecord);
        else if (Setback(record, Company.Level, Company.Experience) is { } reason)
            CloudDialog.Tell(reason);
        else if (IsOverLimit(record))
            Popup.Show(Message.TransferLimit);
        else
        {
            // This happens before the question, so it holds even if the player declines.
            TakeRealName(record);
            var question = record.Has("CompanyLv")
                ? Text.Of(Screens.Cloud.DownloadAsk, record.Int("CompanyLv"), UploadTimeOf(record))
                : Text.Of(Screens.Cloud.DownloadAskUndated, UploadTimeOf(record));
            CloudDialog.Ask("cloud.download", question, CloudDialog.Down, () => Download());
        }
    }

    public static string UploadTimeOf(CloudRecord record) => TextBlock.Escape(record.Text("uploadTime"));

    /// <summary>Why the record would throw the player back; null when it would not.</summary>
    public static string? Setback(CloudRecord record, int ownLevel, float ownExperience)
    {
        var (level, experience) = (record.Int("CompanyLv"), record.Float("CompanyExp"));
        // A snapshot keeps seven digits, so a game that was just restored must not count as ahead of its record.
        static float Saved(float value) => Numbers.ParseFloat(Numbers.Format(value));
        // Against a record of level 12, a player at 13 is refused here, one at 12 is judged by
        // experience, and one at 11 may download. A record level of 0 never counts as lower.
        if (level > 0 && ownLevel > level)
            return Text.Of(Screens.Cloud.LowerLevel, level);
        return ownLevel == level && Saved(ownExperience) > Saved(experience)
            ? Text.Of(Screens.Cloud.LowerExperience, Numbers.Format(experience))
            : null;
    }

    /// <summary>
    /// The count is of downloads already made, so two pass and the third is refused.
    /// </summary>
    public static bool IsOverLimit(CloudRecord record) => DownloadsToday(record) >= DownloadsADay;

    static Message? DownloadRefusal() =>
        gameData is not { } record ? Message.NoCloudRecord
        : IsOverLimit(record) ? Message.TransferLimit
        : !Snapshot.IsWhole(record.Text("data")) ? Message.CloudFailed
        : null;

    /// <summary>A negative count is a credit that does not lapse with the day.</summary>
    static int DownloadsToday(CloudRecord record) =>
        record.Int("downloadTimes") is var count && (count < 0 || record.Text("lastDownloadTime") == Today) ? count : 0;

    /// <summary>
    /// A count of 2 from an earlier day starts over and becomes 1, dated today. A credit of -1
    /// becomes 0.
    /// </summary>
    static void CountDownload(CloudRecord record)
    {
        var before = DownloadsToday(record);
        record["downloadTimes"] = before + 1;
        // A download paid from credit leaves the date alone, so the day's own two downloads are
        // still to come.
        if (before < 0)
            return;
        record["userName"] = GPGS_controll.Phone;
        record["lastDownloadTime"] = Today;
    }
}
