namespace Lumenara.Driver;

/// <summary>Splitting that leaves "texts" and 'names with blanks' whole.</summary>
static class Quotes
{
    /// <summary>The positions of the characters that are not quoted.</summary>
    public static IEnumerable<int> Outside(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            // An apostrophe inside a word opens nothing.
            var opens = text[i] is '"' or '\'' && (i == 0 || !char.IsLetterOrDigit(text[i - 1]));
            var close = opens ? text.IndexOf(text[i], i + 1) : -1;
            if (close < 0)
                yield return i;
            else
                i = close;
        }
    }

    public static List<string> Split(string text, char separator)
    {
        var parts = new List<string>();
        var from = 0;
        foreach (var i in Outside(text).Where(i => text[i] == separator).Append(text.Length))
        {
            if (i > from)
                parts.Add(text[from..i]);
            from = i + 1;
        }
        return parts;
    }

    public static string Strip(string text) => text is ['"', .., '"'] or ['\'', .., '\''] ? text[1..^1] : text;
}
