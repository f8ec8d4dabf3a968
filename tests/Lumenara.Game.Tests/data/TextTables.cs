namespace Lumenara.Game.Tests.Data;

/// <summary>The text tables as the tests over their words read them: every row, or every cell of one language.</summary>
static class TextTables
{
    /// <summary>Every text of every table, as (where, cells by language); where is the key, or "table row".</summary>
    public static IEnumerable<(string Where, Dictionary<string, string> Cells)> Rows() =>
        Content
            .Files("text", "*.csv")
            .SelectMany(file =>
                CSVReader
                    .Parse(File.ReadAllText(file))
                    .Select(row =>
                        (row.GetValueOrDefault("key") ?? $"{Path.GetFileNameWithoutExtension(file)} {row["row"]}", row)
                    )
            );

    /// <summary>Every written cell of every table, as (where, language, text).</summary>
    public static IEnumerable<(string Where, string Language, string Text)> Cells() =>
        Rows()
            .SelectMany(row =>
                Language
                    .Codes.Where(code => row.Cells.GetValueOrDefault(code, "") != "")
                    .Select(code => (row.Where, code, row.Cells[code]))
            );

    /// <summary>Every cell of one language, empty ones included, as (where, text).</summary>
    public static IEnumerable<(string Where, string Text)> CellsIn(string language) =>
        Rows().Select(row => (row.Where, row.Cells.GetValueOrDefault(language, "")));

    /// <summary>Fails with every line found, after a count and what they are.</summary>
    public static void AssertNone(IEnumerable<string> found, string what)
    {
        var list = found.ToList();
        Assert.True(list.Count == 0, $"{list.Count} {what}:\n{string.Join("\n", list)}");
    }

    /// <summary>Fails with every cell found, as "where: text".</summary>
    public static void AssertNoCell(IEnumerable<(string Where, string Text)> found, string what) =>
        AssertNone(found.Select(cell => $"{cell.Where}: \"{cell.Text}\""), what);
}
