using System.Globalization;
using System.Text.RegularExpressions;

namespace Lumenara.Game.Data;

/// <summary>
/// Every text of the game, in the current language: a row of a table (<see cref="Rows"/>), a screen text
/// (<see cref="Screens"/>) or an interface text (<see cref="Interface"/>), each named by a generated constant.
/// A row number or key built from data (a range, a family of keys) goes through the same calls.
/// </summary>
public static partial class Text
{
    const string LineBreak = "@n";

    static Dictionary<string, Dictionary<string, string>>? keyed;

    /// <summary>The languages whose keyed texts are kept, as a table keeps its own.</summary>
    static readonly HashSet<string> keptKeyed = [Language.English, Language.Simplified];

    /// <summary>Raised after the language has changed. A screen unsubscribes when it is destroyed.</summary>
    public static event Action? Changed;

    public static TextTable Main { get; } = new("langua1");

    /// <summary>The lines of the talk box.</summary>
    public static TextTable Talk { get; } = new("langua2");

    /// <summary>Street-casting dialogue, trait and position words.</summary>
    public static TextTable Downtown { get; } = new("lang_DownTown");

    /// <summary>The gala's five cross-talk pieces, two speakers by turns; each opens with its title row.</summary>
    public static TextTable CrossTalk { get; } = new("lang_crosstalk");

    /// <summary>The gala's five sketches, two speakers by turns.</summary>
    public static TextTable Sketch { get; } = new("lang_sketch");

    /// <summary>The gala's riddles, five rows each: the riddle, the right answer and three wrong ones.</summary>
    public static TextTable Riddles { get; } = new("lang_guessriddle");

    /// <summary>The gala's song clues, five rows each, as the riddles.</summary>
    public static TextTable SongNames { get; } = new("lang_guesssongname");

    /// <summary>The gala's detective cases, six rows each: the case, the right answer, three wrong ones, the solution.</summary>
    public static TextTable Detective { get; } = new("lang_detective");

    /// <summary>The survival show's rivals: men's names in rows 0 to 36, women's in 37 to 73.</summary>
    public static TextTable ContestantNames { get; } = new("langua_Produ_name");

    /// <summary>The keyed texts, read again when a language is asked for the first time.</summary>
    static Dictionary<string, Dictionary<string, string>> KeyedIn(string code)
    {
        if (keptKeyed.Add(code))
            keyed = null;
        return keyed ??= ReadKeyed();
    }

    /// <summary>A row of the main table; a word that would follow a count takes its form for many.</summary>
    public static string Row(int row) => Fill(Main[row], []);

    /// <summary>A row of the main table with its {0}, {1}… filled in.</summary>
    public static string Row(int row, params object?[] args) => Fill(Main[row], args);

    /// <summary>A row that speaks of someone, its words in the forms that her or his sex asks for (<see cref="About"/>).</summary>
    public static string RowAbout(string sex, int row, params object?[] args) => Fill(About(sex, Main[row]), args);

    /// <summary>
    /// A text whose words agree with the one it speaks of, written with both forms, "{she:Esta|Este} aprendiz": the
    /// first for a woman, the other for a man. A text shown without anyone takes the other form.
    /// </summary>
    public static string About(string sex, string text) =>
        text.Contains(SheMark, StringComparison.Ordinal)
            ? SexedWord().Replace(text, word => word.Groups[sex == Sexes.Female ? 1 : 2].Value)
            : text;

    const string SheMark = "{she:";

    [GeneratedRegex(@"\{she:([^{}|]*)\|([^{}|]*)\}")]
    private static partial Regex SexedWord();

    /// <summary>
    /// A text that Chinese and English put together from <paramref name="pieces"/>, and every other language says
    /// through the whole format row <paramref name="wholeRow"/>, in its own word order.
    /// </summary>
    public static string Assembled(Func<string> pieces, int wholeRow, params object?[] args) =>
        Language.JoinsPieces ? pieces() : Row(wholeRow, args);

    /// <summary>Two pieces of a sentence, a space between them where the language spaces its words.</summary>
    public static string Words(string first, string second) =>
        Language.SpacesWords ? $"{first} {second}" : first + second;

    /// <summary>A place in a ranking: the number and its mark ("3名", "3위", "#3", "3rd").</summary>
    public static string Place(object place) =>
        Assembled(
            () =>
                Language.Code == Language.English && long.TryParse(place.ToString(), out var number)
                    ? $"{place}{EnglishOrdinal(number)}"
                    : $"{place}{Row(Rows.PlaceSuffix)}",
            Rows.PlaceNumber,
            place
        );

    /// <summary>The ending of an English ordinal: 1st, 2nd, 3rd, 4th, but 11th to 13th, then 21st again.</summary>
    static string EnglishOrdinal(long number) =>
        (Math.Abs(number % 100), Math.Abs(number % 10)) switch
        {
            (>= 11 and <= 13, _) => "th",
            (_, 1) => "st",
            (_, 2) => "nd",
            (_, 3) => "rd",
            _ => "th",
        };

    /// <summary>A count of times ("3 times", "1 time", "3次"), its word in the form that the count takes.</summary>
    public static string Times(long count, int wordRow = Rows.Times) => Numbers.Grouped(count) + Row(wordRow, count);

    /// <summary>Something of someone's ("Mia's hobby", "미아의 취미", "Hobi Mia").</summary>
    public static string Possessive(string owner, string thing, int pieceRow = Rows.Possessive, string between = " ") =>
        Assembled(() => owner + Row(pieceRow) + between + thing, Rows.PossessiveOf, owner, thing);

    /// <summary>A keyed text with its {0}, {1}… filled in. An unknown key is reported and shown as it is.</summary>
    public static string Of(string key, params object?[] args) => Worded(key) is { } format ? Fill(format, args) : key;

    /// <summary>A keyed text that speaks of someone, in the forms that her or his sex asks for (<see cref="About"/>).</summary>
    public static string OfAbout(string sex, string key, params object?[] args) =>
        Worded(key) is { } format ? Fill(About(sex, format), args) : key;

    static string? Worded(string key)
    {
        if (KeyedIn(Language.Code).TryGetValue(key, out var cells))
        {
            Untranslated.Check(cells, Language.Code, key);
            return Wording(cells, Language.Code);
        }
        Audit.Report("unknown text key", key);
        return null;
    }

    public static bool Has(string key) => KeyedIn(Language.English).ContainsKey(key);

    /// <summary>Whether a keyed text has a wording of its own in a language.</summary>
    public static bool IsWorded(string code, string key) =>
        KeyedIn(code).TryGetValue(key, out var cells) && cells.GetValueOrDefault(code, "").Length > 0;

    /// <summary>A keyed text in a given language; the empty text for an unknown key.</summary>
    public static string In(string code, string key) =>
        KeyedIn(code).TryGetValue(key, out var cells) ? Wording(cells, code) : "";

    /// <summary>The cell of a language, or the English one where it is empty.</summary>
    internal static string Wording(Dictionary<string, string> cells, string code)
    {
        var text = cells.GetValueOrDefault(code, "");
        if (text.Length == 0)
            text = cells.GetValueOrDefault(Language.English, "");
        return text.Replace(LineBreak, "\n");
    }

    internal static void RaiseChanged() => Changed?.Invoke();

    static string Fill(string format, object?[] args)
    {
        format = About(Sexes.Male, format);
        if (format.Contains('|'))
            format = CountedWord()
                .Replace(
                    format,
                    word =>
                        int.Parse(word.Groups[1].Value, CultureInfo.InvariantCulture) is var count
                        && count < args.Length
                        && CountsOne(args[count])
                            ? word.Groups[2].Value
                            : word.Groups[3].Value
                );
        return args.Length == 0
            ? format
            : string.Format(CultureInfo.InvariantCulture, format, Array.ConvertAll(args, Printable));
    }

    /// <summary>
    /// A word that follows a count is written with its two forms, "{0:answer|answers}": the first where argument 0
    /// counts one, the other for any other count, and where no count is given.
    /// </summary>
    [GeneratedRegex(@"\{(\d+):([^{}|]*)\|([^{}|]*)\}")]
    private static partial Regex CountedWord();

    /// <summary>Whether a count, given as a number or as its text ("1", "+1"), is one.</summary>
    static bool CountsOne(object? count) =>
        count switch
        {
            string text => text.Trim().TrimStart('+') == "1",
            IConvertible number and not bool => number.ToDouble(CultureInfo.InvariantCulture) == 1,
            _ => false,
        };

    /// <summary>A float keeps seven digits, so that 0.1f + 0.2f does not show its rounding error.</summary>
    static object? Printable(object? value) =>
        value is float number ? double.Parse(Numbers.Format(number), CultureInfo.InvariantCulture) : value;

    static Dictionary<string, Dictionary<string, string>> ReadKeyed()
    {
        var texts = new Dictionary<string, Dictionary<string, string>>();
        foreach (var file in Content.Files("text/screens", "*.csv"))
        {
            foreach (var row in CSVReader.Parse(File.ReadAllText(file)))
            {
                if (!texts.TryAdd(row["key"], Language.Keep(row, keptKeyed)))
                    Audit.Report("text key given twice", row["key"]);
            }
        }
        return texts;
    }
}
