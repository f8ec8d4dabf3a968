using System.Text.Json;

namespace Lumenara.Engine;

/// <summary>
/// Japanese is written without blanks, and a line that ends inside a word ("頑|張る", "お世話にな|りました") reads as
/// two. Where a phrase starts is scored by a model of the letters around each place: each letter, pair and triple
/// near it adds its weight, and a phrase starts where the sum is positive.
/// </summary>
public static class JapanesePhrases
{
    const string ModelFile = "text/phrases/ja.json";

    // Texts are laid out again at every change of size, so their phrases are kept: the tables hold some 5,500
    // Japanese texts, and counters make more.
    const int Kept = 16384;

    // The features in the model's order of names: the distance of their first letter from the place, and their length.
    static readonly (string Name, int From, int Length)[] Features =
    [
        ("UW1", -3, 1),
        ("UW2", -2, 1),
        ("UW3", -1, 1),
        ("UW4", 0, 1),
        ("UW5", 1, 1),
        ("UW6", 2, 1),
        ("BW1", -2, 2),
        ("BW2", -1, 2),
        ("BW3", 0, 2),
        ("TW1", -3, 3),
        ("TW2", -2, 3),
        ("TW3", -1, 3),
        ("TW4", 0, 3),
    ];

    static readonly Lock gate = new();
    static readonly Dictionary<string, bool[]> kept = [];
    static Model? model;

    /// <summary>
    /// Whether a phrase starts at an index inside a text, where a Japanese letter stands beside another letter or a
    /// digit; null beside a mark, a symbol or a space, whose own rules hold there.
    /// </summary>
    public static bool? StartsAt(string text, int index) => StartsAt(text, index, null);

    /// <param name="phrases">The text's phrases (<see cref="Of"/>), for a caller that asks at every index.</param>
    internal static bool? StartsAt(string text, int index, bool[]? phrases)
    {
        var (before, after) = (text[index - 1], text[index]);
        if (!char.IsLetterOrDigit(before) || !char.IsLetterOrDigit(after) || !(IsLetter(before) || IsLetter(after)))
            return null;
        return (phrases ?? Of(text))[index];
    }

    /// <summary>Where the phrase that holds an index starts: the nearest place at or before it where a line may start.</summary>
    public static int StartOf(string text, int index)
    {
        while (index > 0 && index < text.Length && StartsAt(text, index) == false)
            index--;
        return index;
    }

    /// <summary>
    /// The edge of a word of katakana inside a phrase, against ideographs or hiragana ("アルバム|制作",
    /// "マネージャー|からの"): where a phrase wider than its line parts before it parts by letter.
    /// </summary>
    public static bool IsWordEdge(string text, int index) =>
        index > 0
        && index < text.Length
        && IsKatakana(text[index - 1]) != IsKatakana(text[index])
        && IsLetter(text[index - 1])
        && IsLetter(text[index]);

    static bool IsLetter(char c) => c is (>= '\u3041' and <= '\u30FF') || IsKanji(c);

    static bool IsKatakana(char c) => c is (>= '\u30A1' and <= '\u30FA') or '\u30FC';

    static bool IsKanji(char c) =>
        c is (>= '\u4E00' and <= '\u9FFF') or (>= '\u3400' and <= '\u4DBF') or (>= '\uF900' and <= '\uFAFF') or '々';

    /// <summary>For each index of a text, whether a phrase starts there; never at its ends.</summary>
    internal static bool[] Of(string text)
    {
        lock (gate)
        {
            if (kept.TryGetValue(text, out var known))
                return known;
            model ??= Model.Load(Content.PathOf(ModelFile));
            if (kept.Count >= Kept)
                kept.Clear();
            return kept[text] = model.Starts(text);
        }
    }

    sealed class Model(Dictionary<string, int>.AlternateLookup<ReadOnlySpan<char>>[] weights, int bias)
    {
        public bool[] Starts(string text)
        {
            var starts = new bool[text.Length + 1];
            for (var i = 1; i < text.Length; i++)
            {
                // Doubled, so that the half of an odd total needs no fraction.
                var score = bias;
                for (var f = 0; f < Features.Length; f++)
                {
                    var (_, from, length) = Features[f];
                    var at = i + from;
                    if (
                        at >= 0
                        && at + length <= text.Length
                        && weights[f].TryGetValue(text.AsSpan(at, length), out var w)
                    )
                        score += 2 * w;
                }
                starts[i] = score > 0;
            }
            return starts;
        }

        /// <summary>The weights by feature; a place's sum starts at minus half of all of them, as the model was fitted.</summary>
        public static Model Load(string path)
        {
            using var json = JsonDocument.Parse(File.ReadAllBytes(path));
            var total = 0;
            var weights = Features
                .Select(feature =>
                {
                    var table = new Dictionary<string, int>(StringComparer.Ordinal);
                    if (json.RootElement.TryGetProperty(feature.Name, out var scores))
                        foreach (var entry in scores.EnumerateObject())
                            total += table[entry.Name] = entry.Value.GetInt32();
                    return table.GetAlternateLookup<ReadOnlySpan<char>>();
                })
                .ToArray();
            return new Model(weights, -total);
        }
    }
}
