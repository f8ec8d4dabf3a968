namespace Lumenara.Core;

/// <summary>Writes a family of keys in short: "Room{0-2}_{a,b}" stands for Room0_a, Room0_b … Room2_b.</summary>
public static class KeyPattern
{
    /// <summary>The keys of a list of patterns separated by blanks.</summary>
    public static IEnumerable<string> Expand(string patterns) =>
        patterns.Split(' ', StringSplitOptions.RemoveEmptyEntries).SelectMany(Family);

    static IEnumerable<string> Family(string pattern)
    {
        var open = pattern.IndexOf('{');
        if (open < 0)
            return [pattern];
        var close = pattern.IndexOf('}');
        var tails = Family(pattern[(close + 1)..]).ToArray();
        return pattern[(open + 1)..close]
            .Split(',')
            .SelectMany(Choices)
            .SelectMany(choice => tails.Select(tail => pattern[..open] + choice + tail));
    }

    static IEnumerable<string> Choices(string choice)
    {
        if (choice.Split('-') is not [var from, var to])
            return [choice];
        var first = int.Parse(from);
        return Enumerable.Range(first, int.Parse(to) - first + 1).Select(number => number.ToString());
    }
}
