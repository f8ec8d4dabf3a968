namespace Lumenara.Game.Production;

/// <summary>
/// Who proposes a film's second concept. The levels of the staff ever hired stay on the lists for the whole run of
/// the game, as does what the last tick of each kind did; a member serving as staff takes turns with them.
/// </summary>
public static class FilmAdvisers
{
    static readonly Dictionary<Stat, List<int>> Levels = [];
    static readonly Dictionary<Stat, bool> LastTicked = [];

    /// <summary>An adviser dresses as the teachers of the room that trains the field.</summary>
    static readonly Dictionary<Stat, string> AdviserRooms = new()
    {
        [Stat.Sing] = "reco",
        [Stat.Act] = "prac",
        [Stat.Write] = "write",
        [Stat.Variety] = "comp",
    };

    /// <summary>A card of the set-up was ticked or unticked.</summary>
    public static void Note(Hire offer, bool ticked)
    {
        if (offer.Member != null)
            return;
        var levels = LevelsOf(offer.Field);
        if (ticked)
            levels.Add(offer.Level);
        else
            levels.Remove(offer.Level);
        LastTicked[offer.Field] = ticked;
    }

    /// <summary>Every kind of staff has someone when the set-up reaches its concept.</summary>
    public static Hire Pick(ProductionDraft draft)
    {
        var field = Rng.Pick(SavedFilm.Now.Fields);
        var member = draft.HiredFor(field).FirstOrDefault(hire => hire.Member != null);
        var levels = LevelsOf(field);
        var staffTurn =
            levels.Count > 0 && (member == null || (LastTicked.GetValueOrDefault(field) && Rng.Chance(0.5f)));
        return staffTurn
            ? new Hire(field, 0, 0, Level: Rng.Pick(levels), Room: AdviserRooms[field])
            : member ?? draft.PickAdviser(field);
    }

    static List<int> LevelsOf(Stat field) => Levels.TryGetValue(field, out var levels) ? levels : Levels[field] = [];
}
