namespace Lumenara.Game.Data;

/// <summary>Reads the comma-separated text tables: a header line, then one row a line.</summary>
public static partial class CSVReader
{
    /// <summary>The rows of a table in the text folder, each by column name.</summary>
    public static List<Dictionary<string, string>> Read(string file) => Parse(Content.ReadText($"text/{file}.csv"));
}
