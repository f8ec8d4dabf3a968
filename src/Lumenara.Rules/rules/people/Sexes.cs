namespace Lumenara.Game.Rules;

/// <summary>The sex codes as keys and saves hold them, and the one table of who is which.</summary>
public static class Sexes
{
    public const string Male = "m";
    public const string Female = "f";

    /// <summary>Only a group can be mixed.</summary>
    public const string Mixed = "x";

    /// <summary>True when someone of this sex may join a group of that kind.</summary>
    public static bool Fits(string sex, string groupKind) => groupKind == Mixed || groupKind == sex;

    // csharpier-ignore
    static readonly (int First, int Last)[] Men =
    [
        (0, 14), (30, 44), (60, 74), (88, 88), (90, 99), (110, 119), (130, 134), (140, 142), (146, 147), (150, 150),
        (155, 160), (164, 170), (177, 187), (190, 192), (197, 200), (222, 235), (237, 237), (239, 239), (241, 241),
        (247, 247), (249, 254), (260, 263), (268, 269), (271, 271), (274, 274), (276, 276), (278, 278),
    ];

    public static string Of(int character) =>
        Men.Any(range => character >= range.First && character <= range.Last) ? Male : Female;
}
