namespace Lumenara.Game.Data;

/// <summary>
/// How a Spanish profile word (a hobby, a speciality) stands after "mi afición" in a sentence: with its verb and
/// article, "son las maquetas", "es la magia", "es el yoga", "es acampar".
/// </summary>
public static class Spanish
{
    /// <summary>Nouns whose ending does not tell their gender: true for the feminine ones.</summary>
    static readonly Dictionary<string, bool> Feminine = new(StringComparer.Ordinal)
    {
        ["foto"] = true,
        ["postal"] = true,
        ["yoga"] = false,
        ["melisma"] = false,
        // The same for one and for many, and plural as a pastime.
        ["rompecabezas"] = false,
        ["trabalenguas"] = false,
    };

    /// <summary>A word that reads better in a sentence as another.</summary>
    static readonly Dictionary<string, string> InSentence = new(StringComparer.Ordinal)
    {
        ["a capela"] = "el canto a capela",
    };

    /// <summary>"son las maquetas", "es la natación", "es acampar".</summary>
    public static string Complement(string word)
    {
        var phrase = WithArticle(word);
        return (
                phrase.StartsWith("los ", StringComparison.Ordinal)
                || phrase.StartsWith("las ", StringComparison.Ordinal)
                    ? "son "
                    : "es "
            ) + phrase;
    }

    /// <summary>The word in lower case after its definite article, "las maquetas"; an infinitive takes none.</summary>
    public static string WithArticle(string word)
    {
        var lower =
            word.Length > 1 && char.IsUpper(word[0]) && !char.IsUpper(word[1])
                ? char.ToLowerInvariant(word[0]) + word[1..]
                : word;
        if (InSentence.TryGetValue(lower, out var whole))
            return whole;
        var head = lower.Split(' ', '-')[0];
        if (head.Length > 2 && head[^2..] is "ar" or "er" or "ir")
            return lower;
        var plural = head.EndsWith('s') && !Feminine.ContainsKey(head);
        var one = plural ? Singular(head) : head;
        var feminine = Feminine.TryGetValue(one, out var known)
            ? known
            : one.EndsWith('a') || one.EndsWith("ción", StringComparison.Ordinal);
        plural |= head is "rompecabezas" or "trabalenguas";
        return (plural ? (feminine ? "las " : "los ") : (feminine ? "la " : "el ")) + lower;
    }

    /// <summary>The singular of a plural noun: "canciones" is "canción", "musicales" "musical", "chistes" "chiste".</summary>
    static string Singular(string plural) =>
        plural.EndsWith("ciones", StringComparison.Ordinal) ? plural[..^5] + "ción"
        : plural.EndsWith("les", StringComparison.Ordinal) ? plural[..^2]
        : plural[..^1];
}
