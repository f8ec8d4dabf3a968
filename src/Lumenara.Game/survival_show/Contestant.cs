using System.Globalization;

namespace Lumenara.Game.Survival;

/// <summary>
/// A contestant as the show's screens hand it on: "class/number/name", or "class/number/name/points" once it has
/// been scored. The player's contestant is the one without a name; rivals' names have two characters or more.
/// </summary>
public readonly record struct Contestant(int Class, int Number, string Name, long Points = 0, bool Scored = false)
{
    /// <summary>Thirty-five contestants a season, numbered 0 to 34.</summary>
    public const int FieldSize = 35;

    const char Separator = '/';

    readonly string? name = Name;

    /// <summary>Never null, also in a default record.</summary>
    public string Name
    {
        get => name ?? "";
        init => name = value;
    }

    public bool IsPlayer => Name.Length < 1;

    public bool IsRival => Name.Length > 1;

    /// <summary>"F" to "A", and "S" for the three top classes.</summary>
    public string Letter => ContestantClass.Letter(Class);

    /// <summary>
    /// Reads a record; a missing field counts as empty or 0, and points are read in 64 bits, so that a record cut
    /// short or a sum beyond 32 bits never stops a screen.
    /// </summary>
    public static Contestant Parse(string? record)
    {
        var fields = (record ?? "").Split(Separator);
        return new(
            Whole(fields, 0),
            Whole(fields, 1),
            fields.Length > 2 ? fields[2] : "",
            fields.Length > 3
            && long.TryParse(fields[3], NumberStyles.Integer, CultureInfo.InvariantCulture, out var points)
                ? points
                : 0,
            fields.Length > 3
        );
    }

    public static List<Contestant> ParseAll(IEnumerable<string> records) => [.. records.Select(Parse)];

    public Contestant WithPoints(long points) => this with { Points = points, Scored = true };

    /// <summary>Adds points without ever wrapping round.</summary>
    public Contestant Raise(long points) => WithPoints(Saturating.Add(Points, points));

    /// <summary>The three-field form, as the charts and the team lists keep it.</summary>
    public Contestant Unscored() => this with { Points = 0, Scored = false };

    public override string ToString() =>
        Scored
            ? string.Create(CultureInfo.InvariantCulture, $"{Class}/{Number}/{Name}/{Points}")
            : string.Create(CultureInfo.InvariantCulture, $"{Class}/{Number}/{Name}");

    /// <summary>
    /// The charts' order: the records compared as text, character by character, so by class and then by the number
    /// as text (1, 10, 2), never by culture.
    /// </summary>
    public static List<Contestant> SortAsText(IEnumerable<Contestant> contestants) =>
        [.. contestants.OrderBy(contestant => contestant.ToString(), StringComparer.Ordinal)];

    /// <summary>Most points first; equal points keep the order they came in.</summary>
    public static List<Contestant> SortByPoints(IEnumerable<Contestant> contestants) =>
        [.. contestants.OrderByDescending(contestant => contestant.Points)];

    static int Whole(string[] fields, int index) =>
        fields.Length > index
        && int.TryParse(fields[index], NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : 0;
}
