namespace Lumenara.Game.Rules;

/// <summary>What the survival show means for the roster: whom it holds, and what they achieved.</summary>
public static class SurvivalShow
{
    public static int Season
    {
        get => Prefs.GetInt("produ_static_int", 1);
        set => Prefs.SetInt("produ_static_int", value);
    }

    public static bool IsRunning => Prefs.GetInt("pdu_month_int") > 0;

    public static Idol? Contestant => Idol.Parse(Prefs.GetString("Produ_selectTR_N"));

    /// <summary>The paid months left of the winner's debut.</summary>
    public static int DebutMonthsLeft
    {
        get => Prefs.GetInt("Pdu_NowDebut");
        set => Prefs.SetInt("Pdu_NowDebut", value);
    }

    /// <summary>The winner, during the months of the debut.</summary>
    public static Idol? Debutant => DebutMonthsLeft > 0 ? Idol.Parse(Prefs.GetString("Pdu_NowDebut_N")) : null;

    /// <summary>The trainee who cannot join a group for now.</summary>
    public static Idol? Engaged => IsRunning ? Contestant : Debutant;

    public static bool Holds(Idol idol) => idol == Contestant || idol == Debutant;

    public static (string Season, string Rank)? BestResult(Idol idol) =>
        Prefs.GetString($"BEST_Rank_{idol}").Split('/') is [var season, var rank, ..] ? (season, rank) : null;
}
