namespace Lumenara.Game.Data;

/// <summary>A character's casting grade code, such as "ss14", and the hair and outfit of its portrait in the book.</summary>
public sealed record CastingEntry(int Number, string GradeCode, string Hair, string Clothes)
{
    /// <summary>"f", "d", "c", "b", "a", "s", "ss" or "p". The code's running number means nothing.</summary>
    public string GradeLetters => new([.. GradeCode.TakeWhile(char.IsLetter)]);
}

/// <summary>Every character that can join the company, by number.</summary>
public static class CastingList
{
    internal static readonly string[] Lines = File.ReadAllLines(Content.PathOf("master/casting.csv"));

    public static IReadOnlyList<CastingEntry> Entries { get; } =
    [
        .. Lines
            .Select(line => line.Split(','))
            .Select(fields => new CastingEntry(int.Parse(fields[0]), fields[1], fields[2], fields[3])),
    ];
}
