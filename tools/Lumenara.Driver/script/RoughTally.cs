using System.Globalization;
using System.Text.RegularExpressions;

namespace Lumenara.Driver;

/// <summary>
/// A play's rough handling: its random actions outside the killed processes, by the window that they kept to ("" for
/// none), and its kills. A play prints it as one line at its end; <c>drive plays</c> adds the lines up.
/// </summary>
sealed partial class RoughTally
{
    public Dictionary<string, int> Actions { get; init; } = [];

    /// <summary>The kills begun so far, so that each draws a moment of its own.</summary>
    public int Kills { get; set; }

    /// <summary>Of those, the kills with save.db spoilt.</summary>
    public int Damaged { get; set; }

    public int TotalActions => Actions.Values.Sum();

    public bool IsEmpty => Actions.Count == 0 && Kills == 0;

    public void Add(string window, int actions) => Actions[window] = Actions.GetValueOrDefault(window) + actions;

    public void Add(RoughTally other)
    {
        foreach (var (window, actions) in other.Actions)
            Add(window, actions);
        Kills += other.Kills;
        Damaged += other.Damaged;
    }

    public override string ToString()
    {
        var windows = Actions.Where(pair => pair.Key != "").OrderBy(pair => pair.Key, StringComparer.Ordinal);
        var within = string.Join(", ", windows.Select(pair => $"{pair.Key} {pair.Value}"));
        return $"random actions: {TotalActions}{(within == "" ? "" : $" (in {within})")}; kills: {Kills}, {Damaged} damaged";
    }

    /// <summary>The tally that a play printed, or null for any other line.</summary>
    public static RoughTally? Parse(string line)
    {
        if (Line().Match(line) is not { Success: true } match)
            return null;
        var tally = new RoughTally
        {
            Kills = int.Parse(match.Groups["kills"].Value, CultureInfo.InvariantCulture),
            Damaged = int.Parse(match.Groups["damaged"].Value, CultureInfo.InvariantCulture),
        };
        var windows = match.Groups["within"].Success ? match.Groups["within"].Value.Split(", ") : [];
        foreach (var window in windows)
            tally.Add(
                window[..window.LastIndexOf(' ')],
                int.Parse(window[(window.LastIndexOf(' ') + 1)..], CultureInfo.InvariantCulture)
            );
        tally.Add("", int.Parse(match.Groups["total"].Value, CultureInfo.InvariantCulture) - tally.TotalActions);
        return tally;
    }

    [GeneratedRegex(
        @"^random actions: (?<total>\d+)(?: \(in (?<within>.*)\))?; kills: (?<kills>\d+), (?<damaged>\d+) damaged$"
    )]
    private static partial Regex Line();
}
