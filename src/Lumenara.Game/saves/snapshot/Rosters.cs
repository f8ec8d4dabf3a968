/*
 * Lists character numbers lazily from the counts and places that a save or restore knows so far,
 * throwing InvalidDataException at the first place whose number is not from 0 to one below the
 * master count.
 */
namespace Lumenara.Game.Saves;

/// <summary>The characters of a game that is being saved or restored. An entry that names nobody is a fault.</summary>
static class Rosters
{
    public static IEnumerable<int> Members(ISnapshotGame game, int group) =>
        Characters(game, $"Idol_Member_Numbers_{group}_", game.Count($"NumofIdols_{group}", Group.MostMembers));

    /// <summary>
    /// Needs the trainee list, so "CreatAndDelete" must be visited first. Repeats are not removed.
    /// </summary>
    public static IEnumerable<int> Everyone(ISnapshotGame game) =>
        Enumerable
            .Range(0, game.Count("NumOfGroups", Groups.Most))
            .SelectMany(group => Members(game, group))
            .Concat(Characters(game, "Trainee_Numbers_", game.Count("NumofTrainees")));

    static IEnumerable<int> Characters(ISnapshotGame game, string prefix, int count) =>
        Enumerable
            .Range(0, count)
            .Select(place =>
                Numbers.ParseInt(game.Text(prefix + place), -1) is >= 0 and var number
                && number < MasterData.Characters.Count
                    ? number
                    : throw new InvalidDataException($"{prefix}{place} names no character")
            );
}
