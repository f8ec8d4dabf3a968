namespace Lumenara.Game.Rules;

/// <summary>The eleven values of a character. The lower-case name is the word in its key.</summary>
public enum Stat
{
    Sing,
    Dance,
    Variety,
    Act,
    Write,
    Comp,
    Fan,
    Cool,
    Cute,
    Pretty,
    Sexy,
}

/// <summary>The bounds of an ability, and reading one from saved text.</summary>
public static class Stats
{
    /// <summary>The most that an ability or a fan count can be.</summary>
    public const long Cap = 900_000_000_000_000_000;

    /// <summary>An ability or fan count below this goes back to 0.</summary>
    public const long Floor = -1_000;

    /// <summary>The lower floor that the month's end and concerts allow a fan count.</summary>
    public const long MonthEndFanFloor = -10_000;

    public static readonly Stat[] All = Enum.GetValues<Stat>();
    public static readonly Stat[] Abilities = All[..(int)Stat.Fan];
    public static readonly Stat[] AbilitiesAndFans = All[..(int)Stat.Cool];

    static readonly string[] Words = [.. All.Select(stat => stat.ToString().ToLowerInvariant())];

    public static string Word(this Stat stat) => Words[(int)stat];

    /// <summary>Keeps a computed ability or fan count in range.</summary>
    public static long Limit(long value, long floor = Floor) => value < floor ? 0 : Math.Min(value, Cap);

    /// <summary>As <see cref="Limit"/> for a stored value, where one far below zero is a sum that once wrapped round.</summary>
    public static long Repair(long stored, long floor = Floor) => stored < -Cap ? Cap : Limit(stored, floor);

    /// <summary>Reads a whole number, also one that was stored as a float ("1.2E+07"). Anything else is 0.</summary>
    public static long Parse(string? text) =>
        long.TryParse(text, out var whole) ? whole : long.CreateSaturating(Numbers.ParseFloat(text));
}
