namespace Lumenara.Game.Survival;

/// <summary>The final's live vote: each second every rival gains 1 to 999 votes, the contestant only its taps.</summary>
public static class FinalVote
{
    public const int MostPerSecond = 999;

    /// <summary>One second of the vote, the list in its own order; the contestant's total is given whole.</summary>
    public static List<Contestant> Pass(IReadOnlyList<Contestant> records, long playerTotal) =>
        [
            .. records.Select(record =>
                record.IsPlayer ? record.WithPoints(playerTotal) : record.Raise(Rng.Between(1, MostPerSecond))
            ),
        ];
}
