using System.Text.RegularExpressions;
using Group = Lumenara.Game.Rules.Group;

namespace Lumenara.Game.Incidents;

/// <summary>Who is pictured in the incident window.</summary>
public enum IncidentPanel
{
    Idol,
    Head,
    Manager,
    Group,
}

/// <summary>A chosen incident. Nothing in it changes afterwards, so no later trigger can redirect an answer.</summary>
/// <param name="Event_N">Which of the <see cref="Stories"/> it tells.</param>
/// <param name="Idol">Whom it is about; stories of the whole group ignore it.</param>
public sealed partial record Incident(int Event_N, Idol Idol)
{
    public const int Count = 96;

    /// <summary>Stands in where a story is about nobody in particular.</summary>
    public static Idol Anyone => Groups.Current.Members is [var first, ..] ? first : new(0);

    public Group Group { get; } = Groups.Current;

    /// <summary>Set where a trigger pictures the story otherwise than usual.</summary>
    public IncidentPanel? EventType { get; init; }

    /// <summary>The social network of the post that started it.</summary>
    public int SNS_i { get; init; }

    public string SNSname { get; init; } = "";

    /// <summary>The letter of the members' fans taken together, which sets the prices in money.</summary>
    public RankBand EventGroupRank => FanTier.Rank(Group.TotalFans);

    /// <summary>Fills in a line's text rows and names, as markup.</summary>
    public string Say(StoryLine line) =>
        Placeholder().Replace(line.Pattern ?? "", match => Word(match.Groups[1].Value));

    [GeneratedRegex(@"\{(#?\w+)\}")]
    private static partial Regex Placeholder();

    string Word(string key) =>
        char.IsDigit(key[0])
            ? Text.Row(Numbers.ParseInt(key))
            : TextBlock.Escape(
                key switch
                {
                    "name" => Idol.StageName,
                    "group" => Group.Name,
                    "club" => Group.FanClubName,
                    "album" => Productions.LastAlbumTitle,
                    "network" => SNSname,
                    _ => new Idol(int.Parse(key[1..])).StageName,
                }
            );
}

/// <summary>
/// A text row, or a pattern that joins rows ("{922}") with {name}, {group}, {club}, {album}, {network}
/// and the names of given characters ("{#17}").
/// </summary>
public readonly record struct StoryLine(string? Pattern)
{
    public static StoryLine None => default;

    public static implicit operator StoryLine(int row) => new($"{{{row}}}");

    public static implicit operator StoryLine(string pattern) => new(pattern);
}
