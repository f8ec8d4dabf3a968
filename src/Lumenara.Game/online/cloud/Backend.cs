using Lumenara.Game.App;

namespace Lumenara.Game.Online;

/// <param name="Rank">0 for the best.</param>
public sealed record LeaderboardEntry(int Rank, string UserName, double Value);

/// <summary>
/// The cloud's records, users, leaderboards and SMS codes. Every call returns at once and answers in a later frame,
/// on the main thread.
/// </summary>
public static class Backend
{
    public const string GameData = "gameData";
    public const string InviteData = "inviteData";

    static readonly Dictionary<string, string> sentCodes = [];

    public static bool Reachable => Settings.Current.NetworkReachable;

    /// <summary>A desktop sends no SMS, so the code is shown instead.</summary>
    public static void RequestCode(string phone)
    {
        sentCodes[phone] = Rng.Range(100_000, 1_000_000).ToString();
        var note = Popup.Show(Message.SavedGame, Text.Of(Screens.Cloud.SmsCode, sentCodes[phone]));
        note.Node.Name = "SmsCode";
    }

    /// <summary>A code is good once, and only for the number that it was sent to.</summary>
    public static void VerifyCode(string phone, string code, Action<bool> done)
    {
        var right = Reachable && sentCodes.GetValueOrDefault(phone) == code && sentCodes.Remove(phone);
        MainThread.Post(() => done(right));
    }

    /// <summary>The records whose column equals a text; null when the query fails.</summary>
    public static void Find(string className, string column, string value, Action<List<CloudRecord>?> done) =>
        Ask(store => store.All(className).FindAll(record => record.Text(column) == value), done);

    /// <summary>Creates the record, or updates the columns that were set.</summary>
    public static void Save(CloudRecord record, Action<bool>? done = null)
    {
        var changes = record.TakeChanges();
        Ask(
            store =>
            {
                store.Save(record.ClassName, record.ObjectId, changes);
                return record;
            },
            saved => done?.Invoke(saved != null)
        );
    }

    /// <summary>The best entries of a statistic, which is kept outside the game; null when the request fails.</summary>
    public static void Leaderboard(string statistic, int limit, Action<List<LeaderboardEntry>?> done) =>
        Ask<List<LeaderboardEntry>>(
            store =>
                [
                    .. store
                        .All(statistic)
                        .Select(record => (Name: record.Text("username"), Value: ScoreOf(record)))
                        .OrderByDescending(entry => entry.Value)
                        .Take(limit)
                        .Select((entry, place) => new LeaderboardEntry(place, entry.Name, entry.Value)),
                ],
            done
        );

    static double ScoreOf(CloudRecord record) =>
        double.TryParse(record.Text("value"), System.Globalization.CultureInfo.InvariantCulture, out var value)
            ? value
            : 0;

    static void Ask<T>(Func<RecordStore, T> request, Action<T?> done)
        where T : class
    {
        var store = new RecordStore(DataFolder.PathOf(Settings.Current.CloudFolder));
        MainThread.When(Reachable ? Task.Run(Answer) : Task.FromResult<T?>(null), done);

        T? Answer()
        {
            try
            {
                return request(store);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                MainThread.Post(() => Log.Warn("the cloud folder cannot be used: " + error.Message));
                return null;
            }
        }
    }
}
