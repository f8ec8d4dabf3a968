namespace Lumenara.Game.Survival;

/// <summary>The four concept teams of episode 2 as they fill: at most nine a team, 35 in all.</summary>
public sealed class ConceptTeams
{
    public const int Most = 9;
    public const int Count = 4;

    readonly List<Contestant>[] teams =
    [
        [],
        [],
        [],
        [],
    ];

    /// <summary>Team 1 cool, 2 cute, 3 pretty, 4 sexy.</summary>
    public IReadOnlyList<Contestant> this[int team] => teams[team - 1];

    public int Placed => teams.Sum(team => team.Count);

    public bool IsFull(int team) => teams[team - 1].Count >= Most;

    /// <summary>A rival joins any team with room, each as likely.</summary>
    public int DrawForRival() => Rng.Pick(Enumerable.Range(1, Count).Where(team => !IsFull(team)).ToList());

    /// <summary>Adds a member and returns its slot; a full team takes nobody.</summary>
    public int? Join(int team, Contestant contestant)
    {
        if (IsFull(team))
            return null;
        teams[team - 1].Add(contestant.Unscored());
        return teams[team - 1].Count - 1;
    }

    /// <summary>Of teams 1 to 4 in order, the one that holds the player's contestant; 0 when none does.</summary>
    public static int PlayersTeamOf(IReadOnlyList<IEnumerable<Contestant>> teams)
    {
        for (var team = 0; team < teams.Count; team++)
            if (teams[team].Any(member => member.IsPlayer))
                return team + 1;
        return 0;
    }

    public void Save()
    {
        for (var team = 0; team < Count; team++)
        {
            for (var slot = 0; slot < teams[team].Count; slot++)
                SurvivalShow.ConceptTeams[team][slot].Value = teams[team][slot].ToString();
            SurvivalShow.ConceptTeamSizes[team].Value = teams[team].Count;
        }
    }
}
