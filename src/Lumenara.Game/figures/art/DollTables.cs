/*
 * Loads the figure tables from CSV once, when the type is first used, and keeps them as
 * dictionaries for the look builders. The initialisers depend on their textual order: the raw rows
 * come before the dictionaries built from them, and Palettes before Specials, which looks colours
 * up in it. DesignsOf and PalettesOf go back to the raw rows to filter by group or concept in file
 * order. A duplicate key or a malformed row throws during initialisation, and the whole type is
 * then unusable.
 */
namespace Lumenara.Game.Figures;

/// <summary>The colours of an outfit, as SVG writes them.</summary>
public sealed record DollPalette(string Main, string Accent, string Lower, string Shoes);

/// <summary>What the heads of one sex and concept are picked from.</summary>
sealed record HeadRange(
    string[] Hair,
    string[] Fringes,
    string[] Colours,
    string[] Eyes,
    string[] Mouths,
    string[] Ornaments,
    string[] RareOrnaments
);

/// <summary>The tables of content/figures, which say how the shapes of the doll sheets go together.</summary>
static class DollTables
{
    static readonly string[][] OutfitRows = Read("outfits");
    static readonly string[][] PaletteRows = Read("palettes");

    /// <summary>
    /// Column 0 is the key and column 1 the groups that DesignsOf searches; the cut in column 2 is
    /// parsed without regard to case.
    /// </summary>
    public static readonly Dictionary<string, OutfitDesign> Designs = OutfitRows.ToDictionary(
        row => row[0],
        row => new OutfitDesign(Enum.Parse<Cut>(row[2], true), row[3], row[4], row[5], row[6], row[7], row[8], row[9])
    );

    public static readonly Dictionary<string, DollPalette> Palettes = PaletteRows.ToDictionary(
        row => row[0],
        row => new DollPalette("#" + row[2], "#" + row[3], "#" + row[4], "#" + row[5])
    );

    /// <summary>By sex and concept code ("fct"); by sex alone for everyday heads.</summary>
    public static readonly Dictionary<string, HeadRange> Heads = Read("heads")
        .ToDictionary(
            row => row[0],
            row => new HeadRange(
                Words(row[1]),
                Words(row[2]),
                Colours(row[3]),
                Words(row[4]),
                Words(row[5]),
                Words(row[6]),
                Words(row[7])
            )
        );

    /// <summary>
    /// An empty cell becomes an empty array, which DollSet reads as "leave unchanged". Palettes
    /// must have at least one entry, since PaletteAt cycles through it without a check.
    /// </summary>
    public static readonly Dictionary<string, DollSet> Sets = Read("sets")
        .ToDictionary(
            row => row[0],
            row => new DollSet(row[0])
            {
                HairNumbers = NumberList(row[1]),
                OutfitNumbers = NumberList(row[2]),
                GirlsOutfits = Words(row[3]),
                BoysOutfits = Words(row[4]),
                Palettes = Words(row[5]),
                Ornaments = Words(row[6]),
                HairColours = Colours(row[7]),
                GirlsHair = Words(row[8]),
                BoysHair = Words(row[9]),
            }
        );

    /// <summary>
    /// Requests arrive in lower case while the keys keep the table's spelling, whose leading "Sh"
    /// marks hair in RegisterAnimations; hence the comparer.
    /// </summary>
    public static readonly Dictionary<string, Accessory> Specials = Read("specials")
        .ToDictionary(
            row => row[0],
            row => new Accessory(row[1], Palettes[row[2]], row[3]),
            StringComparer.OrdinalIgnoreCase
        );

    /// <summary>
    /// File order decides which design an item index lands on, so inserting or moving a row changes
    /// the look of existing ids.
    /// </summary>
    public static OutfitDesign[] DesignsOf(string group) =>
        [.. OutfitRows.Where(row => Words(row[1]).Contains(group)).Select(row => Designs[row[0]])];

    public static DollPalette[] PalettesOf(string concept) =>
        [.. PaletteRows.Where(row => row[1] == concept).Select(row => Palettes[row[0]])];

    /// <summary>The entry at a position, starting over at the end.</summary>
    public static T Cycle<T>(this T[] list, int position) => list[position % list.Length];

    /// <summary>
    /// Skips the heading line and splits at every comma, without support for quotes, so cells hold
    /// lists separated by spaces instead.
    /// </summary>
    static string[][] Read(string table) =>
        [.. File.ReadLines(Content.PathOf($"figures/{table}.csv")).Skip(1).Select(line => line.Split(','))];

    static string[] Words(string cell) => cell.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    static string[] Colours(string cell) => [.. Words(cell).Select(hex => "#" + hex)];

    /// <summary>Reads numbers and ranges, as in "3 7-9".</summary>
    static int[] NumberList(string cell) =>
        [
            .. Words(cell)
                .Select(word => Array.ConvertAll(word.Split('-'), end => Numbers.ParseInt(end)))
                .SelectMany(ends => Enumerable.Range(ends[0], ends[^1] - ends[0] + 1)),
        ];
}
