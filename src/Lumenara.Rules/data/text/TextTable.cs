namespace Lumenara.Game.Data;

/// <summary>A table of texts by row number, one column a language. It is read when first asked.</summary>
public sealed class TextTable(string name)
{
    Dictionary<int, Dictionary<string, string>>? rows;

    public string Name => name;

    public int Count => Rows.Count;

    Dictionary<int, Dictionary<string, string>> Rows =>
        rows ??= CSVReader.Read(name).ToDictionary(row => Numbers.ParseInt(row["row"]));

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
        if (!Rows.TryGetValue(row, out var cells))
            return "";
        Untranslated.Check(cells, code, $"{name} {row}");
        return Text.Wording(cells, code);
    }
}
