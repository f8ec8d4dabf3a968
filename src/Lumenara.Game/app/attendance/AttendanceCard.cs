namespace Lumenara.Game.App;

/// <summary>What one check-in gave: gems on an ordinary day, a trainee of a rank on every seventh.</summary>
public readonly record struct CheckIn(int Day, int Gems, RankBand? Trainee);

/// <summary>
/// The 35-day attendance card. Each check-in stamps the next day, whatever the calendar says; the main screen offers
/// one check-in a calendar day.
/// </summary>
[SavedKeys]
public static class AttendanceCard
{
    public const int Days = 35;
    public const int Week = 7;
    const int GemStep = 10;

    static readonly Key<int> StampedKey = Key.Int("AttendanceCheck_N");
    static readonly Key<int> OrdinaryKey = Key.Int("AloneLv");
    static readonly Key<float> WeekDayKey = Key.Float("effectPosicionX", newGame: 0f);
    static readonly Key<string> LastTimeKey = Key.Text("LastTime").NotSaved("the device's own day, not the game's");

    /// <summary>Days stamped in this cycle, 0 to 34 between check-ins.</summary>
    public static int Stamped => StampedKey.Value;

    /// <summary>The local time of the last check-in as stored; empty before the first.</summary>
    public static string LastTime => LastTimeKey.Get("");

    /// <summary>True when no check-in has been made on this local calendar day.</summary>
    public static bool IsDueToday(DateTime now) => LastTime == "" || StoredDate.Parse(LastTime).Date < now.Date;

    /// <summary>Marks the day as checked in without a check-in, so that the card does not open on its own before that date.</summary>
    public static void PutOffUntil(DateTime date) => LastTimeKey.Value = StoredDate.Format(date);

    /// <summary>The reward of a day of the cycle, 1 to 35.</summary>
    public static CheckIn RewardOf(int day) =>
        day % Week == 0
            ? new(
                day,
                0,
                day == Days ? RankBand.SS
                    : day == Week ? RankBand.A
                    : RankBand.S
            )
            : new(day, GemStep * (day - day / Week), null);

    /// <summary>Stamps the next day and pays it; the trainee of a seventh day is drawn here, from pools built first.</summary>
    public static CheckIn Advance(DateTime now)
    {
        LastTimeKey.Value = StoredDate.Format(now);
        var reward = RewardOf(StampedKey.Value + 1);
        if (reward.Trainee is { } rank)
        {
            _ = gacha_controll.Seletnum; // the pools must exist before the draw
            gacha_controll.CastFrom(rank);
            WeekDayKey.Value = 0;
        }
        else
        {
            // The stored count of ordinary days decides the gems, as the card has always paid.
            reward = reward with
            {
                Gems = GemStep * (OrdinaryKey.Value + 1),
            };
            OrdinaryKey.Value += 1;
            WeekDayKey.Value += 1;
            Wallet.Earn(Currency.Gems, reward.Gems);
        }
        if (reward.Day < Days)
            StampedKey.Value = reward.Day;
        else
            (StampedKey.Value, WeekDayKey.Value, OrdinaryKey.Value) = (0, 0, 0);
        Quests.Raise(TotalQuest.Attendance);
        return reward;
    }
}
