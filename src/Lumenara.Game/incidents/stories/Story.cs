using Lumenara.Game.Talk;

namespace Lumenara.Game.Incidents;

/// <summary>What an incident shows, asks and does.</summary>
/// <param name="Yes">What follows from paying, or from OK in a story that offers no choice.</param>
public sealed record Story(IncidentPanel Panel, StoryLine Speech, StoryLine Content, Outcome Yes)
{
    /// <summary>Null for news, which is only acknowledged.</summary>
    public Choice? Choice { get; init; }

    /// <summary>The gems that OK pays.</summary>
    public int Get_Alone { get; init; }

    /// <summary>Null for the panel's usual background.</summary>
    public IncidentSet? Set { get; init; }

    public IncidentProp[] Props { get; init; } = [];
    public Staging Staging { get; init; }

    /// <summary>The album topic that closing the window unlocks, answered or not.</summary>
    public int? Topic { get; init; }

    /// <summary>The same, but only after a refusal.</summary>
    public int? TopicIfRefused { get; init; }

    /// <summary>The same, unless it was refused.</summary>
    public int? TopicUnlessRefused { get; init; }

    public Story In(IncidentSet? set, params IncidentProp[] props) => this with { Set = set, Props = props };

    public Story With(params IncidentProp[] props) => this with { Props = props };

    public Story With(Staging staging) => this with { Staging = staging };

    public Story Unlocking(int topic) => this with { Topic = topic };
}

/// <summary>A price, and what follows from not paying it. A missing caption is the plain "No".</summary>
public sealed record Choice(Currency Currency, long Price, int YesRow, Outcome No, int? NoRow = null);

/// <summary>An answer's changes, told one a line above its remark.</summary>
/// <param name="Speech">None leaves what was said before.</param>
public sealed record Outcome(bool IsGood, StoryLine Speech, StoryLine Remark, params Change[] Changes)
{
    public Staging Staging { get; init; }

    public Outcome InTears() => this with { Staging = Staging.Tears };

    /// <summary>Makes the changes and returns their account.</summary>
    public string Apply(Incident incident)
    {
        StoryLine[] lines = [.. Changes.Select(change => change(incident)), Remark];
        return string.Join('\n', lines.Select(incident.Say).Where(line => line != ""));
    }
}

/// <summary>What happens in the picture besides its set and props.</summary>
[Flags]
public enum Staging
{
    None = 0,
    Tears = 1,
    Flushed = 2,
    Costume = 4,
    NoSpecialItems = 8,
    Bandaged = 16,
    Flashes = 32,
    Crowd = 64,
    Confetti = 128,
    PropsGone = 256,
}
