namespace Lumenara.Game.Survival;

/// <summary>
/// The centre vote's rules: the lower classes (B to F) each vote for one of the upper (A to P); bonus points make a
/// vote for the player's contestant likelier; the standing orders by votes, class and number.
/// </summary>
public sealed class CentreVote
{
    /// <summary>
    /// The bonus points that the vote's centre earns: the player's contestant on the first stage, a rival in the
    /// concept stage's results.
    /// </summary>
    public const int CentreBonus = 50_000;

    readonly List<Contestant> field;
    readonly int[] votes;

    public CentreVote(IReadOnlyList<Contestant> contestants)
    {
        field = Contestant.SortAsText(contestants);
        Candidates = [.. field.Where(c => c.Class <= ContestantClass.A)];
        Voters = [.. field.Where(c => c.Class > ContestantClass.A)];
        votes = new int[Candidates.Count];
    }

    public IReadOnlyList<Contestant> Candidates { get; }

    public IReadOnlyList<Contestant> Voters { get; }

    public bool HasCandidates => Candidates.Count > 0;

    /// <summary>The voters in a random order; the player's contestant, when it votes, always first.</summary>
    public List<Contestant> VotingOrder()
    {
        var order = Voters.ToList();
        Rng.Shuffle<Contestant>(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(order));
        if (order.FindIndex(c => c.IsPlayer) is >= 0 and var own)
        {
            var player = order[own];
            order.RemoveAt(own);
            order.Insert(0, player);
        }
        return order;
    }

    /// <summary>How many votes are cast: with the player's contestant voting, the last of three or more does not.</summary>
    public int VotesCast => Voters.Any(c => c.IsPlayer) && Voters.Count >= 3 ? Voters.Count - 1 : Voters.Count;

    /// <summary>One vote: any candidate alike, but bonus points give the player's contestant 5 or 20 chances in 100 more.</summary>
    public int Cast(int bonus)
    {
        var pick = Rng.Between(0, Candidates.Count - 1);
        var own = Candidates.ToList().FindIndex(c => c.IsPlayer);
        if (own >= 0 && bonus >= 10_000)
        {
            var chance = Rng.Between(0, 99);
            if (chance <= (bonus >= 20_000 ? 19 : 4))
                pick = own;
        }
        votes[pick]++;
        return pick;
    }

    public int VotesOf(Contestant candidate) => votes[Candidates.ToList().IndexOf(candidate)];

    /// <summary>More votes first; then the better class; then the greater number and name, compared as text.</summary>
    public List<Contestant> Standing() =>
        [
            .. Candidates
                .Select((candidate, index) => (candidate, votes: votes[index]))
                .OrderByDescending(entry => entry.votes)
                .ThenBy(entry => entry.candidate.Class)
                .ThenByDescending(entry => entry.candidate.Number.ToString(), StringComparer.Ordinal)
                .ThenByDescending(entry => entry.candidate.Name, StringComparer.Ordinal)
                .Select(entry => entry.candidate),
        ];

    /// <summary>The first stage's order: the candidates as they stand, then the voters in the chart's order.</summary>
    public List<Contestant> Result() => HasCandidates ? [.. Standing(), .. Voters] : field;
}
