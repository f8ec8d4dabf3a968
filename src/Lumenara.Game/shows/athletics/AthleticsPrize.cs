namespace Lumenara.Game.Shows;

/// <summary>What a final place on the athletics day brings.</summary>
/// <param name="Place">1 to 3 for the medals, 4 for none.</param>
public sealed record AthleticsPrize(int Place, int Gems, int Experience, int Fans, int Passion)
{
    public const int Unplaced = 4;

    static readonly (int Gems, int Experience, int LeastFans, int MostFans, int Passion)[] Table =
    [
        (100, 20, 10_000, 49_999, 30),
        (50, 5, 5_000, 9_999, 20),
        (20, 3, 1_000, 4_999, 10),
        (5, 1, 0, 999, -10),
    ];

    public static int GemsFor(int place) => Table[place - 1].Gems;

    /// <summary>The passion word and its change as one text: "Passion +30", "Passion -10".</summary>
    public string PassionLine =>
        Passion >= 0
            ? $"{Text.Row(Rows.Passion)} +{Numbers.Grouped(Passion)}"
            : $"{Text.Row(Rows.Passion)} {Numbers.Grouped(Passion)}";

    public static AthleticsPrize Draw(int place)
    {
        var (gems, experience, leastFans, mostFans, passion) = Table[place - 1];
        return new(place, gems, experience, Rng.Between(leastFans, mostFans), passion);
    }

    /// <summary>The athletics day comes in a group's months 2 and 9, once in each.</summary>
    public static bool IsDue(Group group) => group.Month is 2 or 9 && !group.AthleticsHeld;

    /// <summary>Keeps the calendar from opening the day again this month.</summary>
    public static void EndDay() => Groups.Current.AthleticsHeld = true;

    /// <summary>Pays the prize and records the medal, both at once.</summary>
    public void ResultReward(AthleticsEntry entry)
    {
        Wallet.Earn(Currency.Gems, Gems);
        Company.Experience += Experience;
        entry.Athlete.Add(Stat.Fan, Fans);
        entry.Athlete.AddPassion(Passion);
        EndDay();
        if (Place == Unplaced)
            return;
        var group = Groups.Current;
        Trophies.Add(
            $"0/{(int)entry.Sport}/{Place}/{group.Year}/{group.Month}/{group.Name.Replace('/', '／')}/{entry.Athlete}"
        );
        if (Place != 1)
            return;
        TopicCounter.Golds.RaiseAndUnlock();
    }
}
