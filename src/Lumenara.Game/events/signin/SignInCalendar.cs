using Lumenara.Game.Shops;

namespace Lumenara.Game.Events;

/// <summary>What a day of the calendar pays, and how it is labelled.</summary>
public enum SignInReward
{
    Money,
    Gems,
    Hair,
    MoreMoney,
    Emeralds,
    Apples,
    Trainee,
}

/// <summary>
/// Seven day rewards, one sign per events' day. It counts signs, not a streak: a missed day waits. After the seventh
/// sign it is finished for good. Draws nothing: the calendar's panel shows what a sign gave.
/// </summary>
public static class SignInCalendar
{
    public const int Days = 7;

    /// <summary>The best trainees of the calendar's last day, the boys first.</summary>
    public const int FirstTrainee = 110,
        LastTrainee = 129;

    public static readonly SignInReward[] Rewards =
    [
        SignInReward.Money,
        SignInReward.Gems,
        SignInReward.Hair,
        SignInReward.MoreMoney,
        SignInReward.Emeralds,
        SignInReward.Apples,
        SignInReward.Trainee,
    ];

    public static int Signed => Math.Clamp(SignInKeys.SignNum.Value, 0, Days);

    public static DateTime LastSign => StoredDate.Parse(SignInKeys.SignData.Value);

    public static bool Finished => Signed >= Days;

    public static bool SignedToday => EventClock.SameDay(LastSign, EventClock.Now);

    /// <summary>An unreadable time never signs: it could not tell today from the last sign.</summary>
    public static bool CanSign => EventClock.Readable && !Finished && !SignedToday;

    /// <summary>The reward of the next sign, or of the last one once the calendar is done.</summary>
    public static SignInReward Next => Rewards[Math.Min(Signed, Days - 1)];

    /// <summary>What a sign did: the day paid, or why nothing was.</summary>
    public sealed record Outcome(int Day, SignInReward Reward, GrantedItem? Hair = null, bool RosterFull = false)
    {
        public bool Paid => !RosterFull;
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
        if (reward == SignInReward.Trainee && !Roster.HasRoom())
            return new Outcome(day, reward, RosterFull: true);
        var outcome = Pay(day, reward);
        SignInKeys.SignData.Value = StoredDate.Format(EventClock.Now);
        SignInKeys.SignNum.Value = day;
        return outcome;
    }

    static Outcome Pay(int day, SignInReward reward)
    {
        GrantedItem? hair = null;
        switch (reward)
        {
            case SignInReward.Money:
                Wallet.Earn(Currency.Money, 5_000_000);
                break;
            case SignInReward.Gems:
                Wallet.Earn(Currency.Gems, 100);
                break;
            case SignInReward.Hair:
                hair = Wardrobe.Grant(DrawBands.Roll(Catalogue.Hair, HairSex(Groups.Current.Sex)));
                break;
            case SignInReward.MoreMoney:
                Wallet.Earn(Currency.Money, 10_000_000);
                break;
            case SignInReward.Emeralds:
                Wallet.Earn(Currency.Emeralds, 50);
                break;
            case SignInReward.Apples:
                Wallet.Earn(Currency.Apples, 50);
                break;
            case SignInReward.Trainee:
                gacha_controll.Grant(Rng.Between(FirstTrainee, LastTrainee), TraineeGrant.Gift);
                break;
        }
        return new Outcome(day, reward, hair);
    }

    /// <summary>A boys' or girls' group draws its own; any other group, mixed or of an unknown letter, either by coin.</summary>
    public static string HairSex(string groupSex) =>
        groupSex is Sexes.Male or Sexes.Female ? groupSex
        : Rng.Chance(0.5f) ? Sexes.Female
        : Sexes.Male;
}
