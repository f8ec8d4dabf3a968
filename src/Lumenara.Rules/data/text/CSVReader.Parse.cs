using System;
using System.Collections.Generic;
using System.Text;

namespace Lumenara.Game.Data;

// The build's text names read the tables with this same code, so that both agree on what a row is.
public static partial class CSVReader
{
    /// <summary>A line with an empty first cell gives no row; cells beyond the header are ignored.</summary>
    public static List<Dictionary<string, string>> Parse(string text)
    {
        var lines = text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        var rows = new List<Dictionary<string, string>>(lines.Length);
        if (lines.Length == 0)
            return rows;
        var header = Cells(lines[0]);
        for (var l = 1; l < lines.Length; l++)
        {
            var line = lines[l];
            if (line[0] == ',')
                continue;
            var cells = Cells(line);
            var row = new Dictionary<string, string>(header.Count);
            for (var i = 0; i < Math.Min(header.Count, cells.Count); i++)
                row[header[i]] = cells[i];
            rows.Add(row);
        }
        return rows;
    }

    static List<string> Cells(string line)
    {
        if (line.IndexOf('"') < 0)
            return [.. line.Split(',')];
        var cells = new List<string>();
        var cell = new StringBuilder();
        var quoted = false;
        for (var i = 0; i < line.Length; i++)
        {
            if (line[i] == ',' && !quoted)
            {
                cells.Add(cell.ToString());
                cell.Clear();
            }
            else if (line[i] != '"')
                cell.Append(line[i]);
            else if (quoted && i + 1 < line.Length && line[i + 1] == '"')
                cell.Append(line[++i]);
            else
                quoted = !quoted;
        }
        cells.Add(cell.ToString());
        return cells;
    }
}
