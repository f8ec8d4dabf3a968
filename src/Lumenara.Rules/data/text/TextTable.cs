namespace Lumenara.Game.Data;

/// <summary>
/// A table of texts by row number, one column a language. It is read when first asked, and keeps the cells of the
/// languages asked for and of those that they fall back to or are compared with: a game is played in one or two,
/// and all nine take megabytes. A language asked for the first time has the table read again.
/// </summary>
public sealed class TextTable(string name)
{
    readonly HashSet<string> kept = [Language.English, Language.Simplified];
    Dictionary<int, Dictionary<string, string>>? rows;

    public string Name => name;

    public int Count => RowsIn(Language.English).Count;

    Dictionary<int, Dictionary<string, string>> RowsIn(string code)
    {
        if (kept.Add(code))
            rows = null;
        return rows ??= CSVReader
            .Read(name)
            .ToDictionary(row => Numbers.ParseInt(row["row"]), row => Language.Keep(row, kept));
    }

    /// <summary>The row in the current language.</summary>
    public string this[int row] => this[row, Language.Code];

    /// <summary>The row in a given language; a row without any wording is reported and gives the empty text.</summary>
    public string this[int row, string code]
    {
        get
        {
            var text = Lookup(row, code);
            if (text.Length == 0)
                Audit.Report("empty row", $"{name} {row}");
            return text;
        }
    }

    /// <summary>Whether the row has a wording, for tables in which some rows are left empty on purpose.</summary>
    public bool Has(int row) => Lookup(row, Language.Code).Length > 0;

    string Lookup(int row, string code)
    {
        if (!RowsIn(code).TryGetValue(row, out var cells))
            return "";
        Untranslated.Check(cells, code, $"{name} {row}");
        return Text.Wording(cells, code);
    }
}
