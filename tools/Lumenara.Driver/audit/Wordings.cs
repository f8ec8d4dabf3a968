namespace Lumenara.Driver;

/// <summary>
/// Every wording of every text table, so that a label's words can be traced to the row and language they came from.
/// </summary>
sealed class Wordings
{
    const string SameEverywhere = "text/same-everywhere.txt";

    // A text's wordings: the row and the language of each cell that reads so.
    readonly Dictionary<string, List<(Dictionary<string, string> Row, string Code, bool Kept)>> byText = [];

    // The cells, in any language, that end in an ellipsis, and their words after the last placeholder: a label that
    // shows one of them is not cut. A bare "{0}…" is a cut all the same.
    readonly HashSet<string> endingInEllipsis = [];
    readonly HashSet<string> wordedTails = [];

    /// <param name="rows">Each row's cells by language code, and its name as content/text/same-everywhere.txt names it.</param>
    /// <param name="kept">The rows that read the same everywhere, which are no other language's words.</param>
    public Wordings(IEnumerable<(string Name, Dictionary<string, string> Cells)> rows, IReadOnlySet<string> kept)
    {
        foreach (var (name, row) in rows)
        {
            var same = kept.Contains(name);
            foreach (var code in Language.Codes)
            {
                if (row.GetValueOrDefault(code, "") is not { Length: > 0 } cell)
                    continue;
                var shown = cell.Replace("@n", "\n");
                foreach (var text in shown.Split('\n').Append(shown).Select(text => text.Trim()).Distinct())
                {
                    if (text.Length == 0)
                        continue;
                    if (!byText.TryGetValue(text, out var uses))
                        byText[text] = uses = [];
                    uses.Add((row, code, same));
                }
                if (IsCut(shown))
                {
                    endingInEllipsis.Add(shown.Trim());
                    if (HasWords(Tail(shown)))
                        wordedTails.Add(Tail(shown));
                }
            }
        }
    }

    /// <summary>The tables of the game's text folder.</summary>
    public static Wordings OfGame()
    {
        var folder = Content.PathOf("text");
        var rows =
            from file in Directory
                .EnumerateFiles(folder, "*.csv", SearchOption.AllDirectories)
                .Order(StringComparer.Ordinal)
            let table = Path.GetRelativePath(folder, file)[..^".csv".Length].Replace('\\', '/')
            from row in CSVReader.Read(table)
            select (
                row.TryGetValue("row", out var number) ? $"{table} {number}" : row.GetValueOrDefault("key", ""),
                row
            );
        return new Wordings(rows, ReadKept());
    }

    /// <summary>
    /// The language whose words a text shows, when it is another than <paramref name="code"/> and the same row has
    /// words of its own in <paramref name="code"/>; none when the text is also a wording of the current language.
    /// </summary>
    public (string Code, string Own)? Foreign(string text, string code)
    {
        text = text.Trim();
        if (!HasWords(text) || !byText.TryGetValue(text, out var uses) || uses.Exists(use => use.Code == code))
            return null;
        foreach (var (row, other, same) in uses)
        {
            if (same)
                continue;
            var own = row.GetValueOrDefault(code, "").Replace("@n", "\n");
            if (own.Length > 0 && own.Trim() != text && !own.Contains('{'))
                return (other, own);
        }
        return null;
    }

    /// <summary>Whether a text ends in an ellipsis that no table writes at its end, so that the game cut it.</summary>
    public bool WasCut(string text) =>
        IsCut(text) && !endingInEllipsis.Contains(text.Trim()) && !wordedTails.Any(text.TrimEnd().EndsWith);

    static bool IsCut(string text)
    {
        text = text.TrimEnd();
        return text.EndsWith('…') || text.EndsWith("...", StringComparison.Ordinal) || text.EndsWith('‥');
    }

    /// <summary>The end of a text after its last placeholder: what the table itself writes before its ellipsis.</summary>
    static string Tail(string text)
    {
        text = text.TrimEnd();
        var last = text.LastIndexOf('}');
        return last < 0 ? text : text[(last + 1)..];
    }

    /// <summary>Two letters at least: numbers and marks read the same in every language.</summary>
    static bool HasWords(string text) => text.Count(char.IsLetter) > 1;

    static HashSet<string> ReadKept() =>
        File.Exists(Content.PathOf(SameEverywhere))
            ?
            [
                .. File.ReadLines(Content.PathOf(SameEverywhere))
                    .Select(line => line.Trim())
                    .Where(line => line.Length > 0 && !line.StartsWith('#')),
            ]
            : [];
}
