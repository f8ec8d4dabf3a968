namespace Lumenara.Game.Survival;

/// <summary>How a season ends: the result kept on the trainee, the campaign cleared, and a winner's debut income.</summary>
public static class SeasonEnd
{
    public const int DebutMonths = 6;
    public const long DebutMoney = 2_000_000_000;
    public const int DebutEmeralds = 10;

    /// <summary>
    /// Stores the result and clears the season. The contestant's number is kept for the debut before the key is
    /// emptied, and a new season can start at once.
    /// </summary>
    public static void Record(bool won)
    {
        SurvivalShow.Episode = 0;
        Campaign.ClearBonus();
        var contestant = SurvivalShow.ContestantKey.Value;
        if (won)
        {
            SurvivalShow.DebutMonthsLeft = DebutMonths;
            SurvivalShow.DebutantKey.Value = contestant;
        }
        if (Idol.Parse(contestant) is { } idol)
            SurvivalShow.BestRank[idol.Number].Value = $"{SurvivalShow.Season}/{Campaign.ResultRank}";
        SurvivalShow.ContestantKey.Value = "";
        SurvivalShow.EpisodeOpen = false;
        SeasonField.Delete();
    }

    /// <summary>
    /// One month end of the debut: spends a month and, while months are left after it, pays its money and emeralds
    /// in the same step, so a game closed before its panel shows keeps them. The last month pays nothing. Null when
    /// no debut runs.
    /// </summary>
    public static bool? SpendDebutMonth()
    {
        if (SurvivalShow.DebutMonthsLeft is < 1 or > DebutMonths)
            return null;
        SurvivalShow.DebutMonthsLeft--;
        if (SurvivalShow.DebutMonthsLeft <= 0)
            return false;
        Wallet.Earn(Currency.Emeralds, DebutEmeralds);
        Wallet.Earn(Currency.Money, DebutMoney);
        return true;
    }
}
