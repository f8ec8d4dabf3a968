namespace Lumenara.Game.Events;

/// <summary>
/// Seven day rewards, one sign per events' day. It counts signs, not a streak: a missed day waits. After the seventh
/// sign it is finished for good. Draws nothing: the calendar's panel shows what a sign gave.
/// </summary>
public static class SignInCalendar
{
    public const int Days = 7;

    public static readonly EventPrize[] Rewards =
    [
        new(EventReward.Money, 5_000_000),
        new(EventReward.Gems, 100),
        new(EventReward.Hair),
        new(EventReward.Money, 10_000_000),
        new(EventReward.Emeralds, 50),
        new(EventReward.Apples, 50),
        new(EventReward.Trainee),
    ];

    public static int Signed => Math.Clamp(SignInKeys.SignNum.Value, 0, Days);

    public static DateTime LastSign => StoredDate.Parse(SignInKeys.SignData.Value);

    public static bool Finished => Signed >= Days;

    public static bool SignedToday => EventClock.SameDay(LastSign, EventClock.Now);

    /// <summary>An unreadable time never signs: it could not tell today from the last sign.</summary>
    public static bool CanSign => EventClock.Readable && !Finished && !SignedToday;

    /// <summary>The reward of the next sign, or of the last one once the calendar is done.</summary>
    public static EventPrize Next => Rewards[Math.Min(Signed, Days - 1)];

    /// <summary>What a sign did: the day paid, or why nothing was.</summary>
    /// <param name="Failed">A grant failed and everything was taken back: the day stays unsigned.</param>
    public sealed record Outcome(
        int Day,
        EventPrize Reward,
        GrantedItem? Hair = null,
        bool RosterFull = false,
        bool Failed = false
    )
    {
        public bool Paid => !RosterFull && !Failed;
    }

    /// <summary>
    /// Signs the next day and pays it in the same frame. A full roster refuses the trainee's day: it stays unsigned.
    /// Null when nothing can be signed now.
    /// </summary>
    public static Outcome? Sign()
    {
        if (!CanSign)
            return null;
        var day = Signed + 1;
        var reward = Rewards[day - 1];
        if (reward.Reward == EventReward.Trainee && !Roster.HasRoom())
            return new Outcome(day, reward, RosterFull: true);
        return AllOrNone.Give(() =>
            {
                var outcome = new Outcome(day, reward, reward.Pay());
                SignInKeys.SignData.Value = StoredDate.Format(EventClock.Now);
                SignInKeys.SignNum.Value = day;
                return outcome;
            }) ?? new Outcome(day, reward, Failed: true);
    }
}
