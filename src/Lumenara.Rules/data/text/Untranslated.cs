namespace Lumenara.Game.Data;

/// <summary>
/// Finds the texts that a language shows in another's words: an empty cell, which falls back to English, or a cell
/// that is only a copy of the English or the Chinese. The names of our own groups, songs and brands may read the same
/// everywhere: content/text/same-everywhere.txt lists them.
/// </summary>
public static class Untranslated
{
    const string SameEverywhere = "text/same-everywhere.txt";

    static HashSet<string>? kept;

    static HashSet<string> Kept => kept ??= ReadKept();

    /// <summary>On while the audit looks for them; plays in a language not yet written must not fail for it.</summary>
    public static bool Reports { get; set; }

    /// <summary>Reports a text that the current language does not word itself.</summary>
    /// <param name="subject">The table and row, or the key, as the audit names it.</param>
    internal static void Check(Dictionary<string, string> cells, string code, string subject)
    {
        if (Reports && IsCopy(cells, code) && !Kept.Contains(subject))
            Audit.Report("untranslated", $"{subject} in {code}");
    }

    /// <summary>English and both scripts of Chinese are the languages that the others are written from.</summary>
    internal static bool IsCopy(Dictionary<string, string> cells, string code)
    {
        if (code is Language.English or Language.Simplified or Language.Traditional)
            return false;
        var (own, english) = (cells.GetValueOrDefault(code, ""), cells.GetValueOrDefault(Language.English, ""));
        var shown = own.Length > 0 ? own : english;
        // Numbers, marks and placeholders need no words of their own.
        if (!HasWords(shown))
            return false;
        return own.Length == 0 || own == english || own == cells.GetValueOrDefault(Language.Simplified, "");
    }

    static bool HasWords(string text)
    {
        var letters = 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '{')
                i = Math.Max(i, text.IndexOf('}', i));
            else if (char.IsLetter(text[i]))
                letters++;
        }
        return letters > 1;
    }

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
