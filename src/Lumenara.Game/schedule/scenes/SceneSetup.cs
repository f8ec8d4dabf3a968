using Lumenara.Game.Incidents;

namespace Lumenara.Game.Schedule;

/// <summary>A member's place: the middle of the figure within a row of the set.</summary>
public sealed record Seat(string Row, float X, float Y, bool FacesAway = false)
{
    public static IEnumerable<Seat> Line(string row, float y, params float[] xs) => xs.Select(x => new Seat(row, x, y));
}

/// <summary>
/// How many weeks in ten succeed at a middling passion (20 to below 80) and at a low one.
/// A high passion never fails, and is a great success three times in ten.
/// </summary>
public sealed record Odds(int Middling, int Low)
{
    const float HighPassion = 80;
    const float MiddlingPassion = 20;
    const int GreatInTen = 3;

    /// <param name="roll">0 to 9.</param>
    public JobOutcome Decide(float passion, int roll) =>
        passion >= HighPassion ? (roll < GreatInTen ? JobOutcome.GreatSuccess : JobOutcome.Success)
        : roll < (passion >= MiddlingPassion ? Middling : Low) ? JobOutcome.Success
        : JobOutcome.Failure;
}

/// <summary>Where the fans of a scene stand, and which they are.</summary>
/// <param name="Heights">The y of each of the seven waves.</param>
/// <param name="Keen">A fan template under "schedule/prefab/".</param>
/// <param name="Casual">The template that makes up much of a little-known group's crowd; null for one kind only.</param>
public sealed record Audience(float Left, float Right, float[] Heights, string Keen, string? Casual = null)
{
    /// <summary>Of seven fans, how many are keen at the two lowest tiers. Above them all are.</summary>
    static readonly int[] KeenInSeven = [2, 5];

    /// <summary>The rows "Down_fan", "Down_fan2" to "Down_fan7", for sets that give each wave its own.</summary>
    public static string[] SevenRows { get; } = ["Down_fan", .. Enumerable.Range(2, 6).Select(row => $"Down_fan{row}")];

    /// <summary>The row of each wave; the last takes all later waves.</summary>
    public string[] Rows { get; init; } = ["Down_fan"];

    /// <summary>Every fan who is counted shows, in place of four in five.</summary>
    public bool AllShow { get; init; }

    /// <summary>Turns the fans' backs to the player, for a crowd in front of the stage.</summary>
    public bool FacesAway { get; init; }

    internal string DrawTemplate(int tier) =>
        Casual != null && tier < KeenInSeven.Length && Rng.Range(0, 7) >= KeenInSeven[tier] ? Casual : Keen;
}

/// <summary>Whose lines pop up over a scene that has no audience.</summary>
public enum CommentSet
{
    None,

    /// <summary>Listeners and viewers, some of them unkind.</summary>
    Broadcast,

    /// <summary>The crew of a shoot or a television show.</summary>
    Shooting,
}

/// <summary>What sets one job scene apart from the others. Times are seconds before the speed factor.</summary>
public sealed record SceneSetup(Seat[] Seats, Odds Odds)
{
    /// <summary>The closing waits of scenes without an audience.</summary>
    public static float[] StudioEndDelays { get; } = [6, 6, 6, 3, 3, 3, 3];

    /// <summary>The group's centre changes places with whoever has the first seat.</summary>
    public bool CentreLeads { get; init; } = true;

    /// <summary>Shifts each row so that its taken seats lie evenly about the row's own place.</summary>
    public bool CentresRows { get; init; }

    /// <summary>
    /// A member's size within her row. A row drawn larger than its members spreads its seats, so that neighbours'
    /// hair stays off each other's faces.
    /// </summary>
    public float MemberScale { get; init; } = 1;

    /// <summary>
    /// How far, in its own seats' units, a centred back row stands aside when it would otherwise stand right behind the
    /// front row, as it does when both hold an odd number of members, or both an even one: each face then stands
    /// between two in front.
    /// </summary>
    public float BackRowAside { get; init; }

    /// <summary>
    /// The highest place of a comment, whose plate stands 275 above it: lower on a set with a title to read. Comments
    /// keep below the speech bubbles in any case.
    /// </summary>
    public float CommentsBelow { get; init; } = 529;

    /// <summary>How many fans have come by the end of each wave.</summary>
    public int[] WaveEnds { get; init; } = [8, 15, 22, 29, 36, 43, 50];

    /// <summary>The time between the fans of each wave, and before the next wave.</summary>
    public float[] WaveGaps { get; init; } = [0.5f, 0.5f, 0.4f, 0.3f, 0.2f, 0.1f, 0.1f];

    /// <summary>Waves are a second apart, and from the second on every fan keeps calling more, faster and faster.</summary>
    public bool FansSnowball { get; init; }

    /// <summary>The wait between the last wave and the outcome, by which wave was the last.</summary>
    public float[] EndDelays { get; init; } = [12, 9, 6, 3, 3, 3, 3];

    /// <summary>The wait for the outcome once the HP is spent. Null is one second whatever the speed factor.</summary>
    public float? ExhaustedDelay { get; init; }

    public Audience? Audience { get; init; }
    public CommentSet Comments { get; init; }

    /// <summary>For sets with fan gifts: how long they stand before the great success is announced.</summary>
    public float? GiftDelay { get; init; }

    /// <summary>The incident that the week may lead to at the month's end.</summary>
    public JobIncident? Incident { get; init; }
}
