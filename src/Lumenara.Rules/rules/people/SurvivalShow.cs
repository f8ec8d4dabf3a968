namespace Lumenara.Game.Rules;

/// <summary>What the survival show means for the roster: whom it holds, and what they achieved.</summary>
public static class SurvivalShow
{
    public static int Season
    {
        get => PeopleKeys.ProduStaticInt.Get(1);
        set => PeopleKeys.ProduStaticInt.Value = value;
    }

    public static bool IsRunning => PeopleKeys.PduMonthInt.Value > 0;

    public static Idol? Contestant => Idol.Parse(PeopleKeys.ProduSelectTRN.Value);

    /// <summary>The paid months left of the winner's debut.</summary>
    public static int DebutMonthsLeft
    {
        get => PeopleKeys.PduNowDebut.Value;
        set => PeopleKeys.PduNowDebut.Value = value;
    }

    /// <summary>The winner, during the months of the debut.</summary>
    public static Idol? Debutant => DebutMonthsLeft > 0 ? Idol.Parse(PeopleKeys.PduNowDebutN.Value) : null;

    /// <summary>The trainee who cannot join a group for now.</summary>
    public static Idol? Engaged => IsRunning ? Contestant : Debutant;

    public static bool Holds(Idol idol) => idol == Contestant || idol == Debutant;

    public static (string Season, string Rank)? BestResult(Idol idol) =>
        PeopleKeys.BESTRank[idol].Value.Split('/') is [var season, var rank, ..] ? (season, rank) : null;
}
