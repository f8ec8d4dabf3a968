using System.Text.RegularExpressions;

namespace Lumenara.Game.Tests.Data;

/// <summary>Each language speaks with one voice over all the text tables: its figures, its units and its words.</summary>
public sealed partial class OneVoiceTests : RulesTest
{
    /// <summary>Every cell of every table, as (where, language, text).</summary>
    static IEnumerable<(string Where, string Language, string Text)> AllCells() =>
        Content
            .Files("text", "*.csv")
            .SelectMany(file =>
                CSVReader
                    .Parse(File.ReadAllText(file))
                    .SelectMany(row =>
                        Language
                            .Codes.Where(code => row.GetValueOrDefault(code, "") != "")
                            .Select(code =>
                                (
                                    row.GetValueOrDefault("key")
                                        ?? $"{Path.GetFileNameWithoutExtension(file)} {row["row"]}",
                                    code,
                                    row[code]
                                )
                            )
                    )
            );

    static void AssertNone(IEnumerable<string> found, string what)
    {
        var list = found.ToList();
        Assert.True(list.Count == 0, $"{list.Count} {what}:\n{string.Join("\n", list)}");
    }

    /// <summary>Four digits or more, ungrouped or grouped with points, outside a colour and a placeholder.</summary>
    [GeneratedRegex(@"(?<![\d.,#{:A-Fa-f])(\d{4,}|\d{1,3}(\.\d{3})+)(?![\d}]|\.\d)")]
    private static partial Regex UngroupedFigure();

    /// <summary>The special quest's package lines, which stand in Chinese as the game has always written them.</summary>
    static readonly HashSet<(string, string)> FiguresAsWritten =
    [
        ("quests.package2", Language.Simplified),
        ("quests.package2", Language.Traditional),
        ("quests.packageReward", Language.Simplified),
        ("quests.packageReward", Language.Traditional),
    ];

    [Fact]
    public void WrittenFiguresAreGroupedAsTheGamesAmountsAre()
    {
        AssertNone(
            AllCells()
                .Where(cell => !FiguresAsWritten.Contains((cell.Where, cell.Language)))
                // Thai laughs in fives: "555555".
                .Where(cell => cell.Language != Language.Thai || !cell.Text.Contains("5555"))
                .Where(cell => UngroupedFigure().IsMatch(cell.Text))
                .Select(cell => $"{cell.Where} in {cell.Language}: \"{cell.Text}\""),
            "texts write a figure otherwise than \"1,000\""
        );
    }

    /// <summary>"18 thn" stays on one line: the count and its short unit are held by a blank that does not break.</summary>
    [Fact]
    public void AnIndonesianCountKeepsItsShortUnit()
    {
        AssertNone(
            AllCells()
                .Where(cell => cell.Language == Language.Indonesian && ApartUnit().IsMatch(cell.Text))
                .Select(cell => $"{cell.Where}: \"{cell.Text}\""),
            "Indonesian texts let a line end between a count and its unit"
        );
    }

    [GeneratedRegex(@"(\d|\})[ ](thn|bln|hr)\b")]
    private static partial Regex ApartUnit();
}
