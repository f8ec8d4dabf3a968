namespace Lumenara.Game.Data;

/// <summary>The language that the game shows. A code also names a column of every text table.</summary>
public static class Language
{
    public const string Korean = "1";
    public const string English = "2";
    public const string Portuguese = "3";
    public const string Japanese = "4";
    public const string Simplified = "5";
    public const string Traditional = "6";
    public const string Thai = "7";
    public const string Indonesian = "8";
    public const string Spanish = "9";

    public static readonly string[] Codes = ["1", "2", "3", "4", "5", "6", "7", "8", "9"];

    static readonly string[] Suffixes = ["kr", "eng", "port", "jp", "ch", "ch_b", "tl", "ind", "esp"];

    static readonly string[] FontTags = ["ko", "en", "pt", "ja", "zh-Hans", "zh-Hant", "th", "id", "es"];

    static string code = Simplified;

    /// <summary>A language that every start of the home scene selects over the player's, as a play chooses its own;
    /// null keeps the player's.</summary>
    public static string? AtStart { get; set; }

    /// <summary>What a start of the home scene selects: the language last chosen on this data folder, and on a new
    /// one simplified Chinese.</summary>
    public static string Starting =>
        AtStart ?? (Codes.Contains(TextKeys.LangInt.Value) ? TextKeys.LangInt.Value : Simplified);

    /// <summary>Raised with the font's language tag at every setting of a known code; the game hands it to the fonts.</summary>
    public static event Action<string>? FontChosen;

    /// <summary>The current code. Fonts, profile keys and labels follow it; an unknown code is ignored.</summary>
    public static string Code
    {
        get => code;
        set
        {
            if (!Codes.Contains(value))
                return;
            FontChosen?.Invoke(FontTags[IndexOf(value)]);
            if (code == value)
                return;
            code = value;
            MainPlayerprefs.SetNationalInfo();
            Text.RaiseChanged();
        }
    }

    /// <summary>The cells of a row less those of the languages that are not kept; the other columns stay.</summary>
    internal static Dictionary<string, string> Keep(Dictionary<string, string> row, IReadOnlySet<string> kept)
    {
        var cells = new Dictionary<string, string>(
            row.Count(cell => kept.Contains(cell.Key) || !Codes.Contains(cell.Key))
        );
        foreach (var (column, text) in row)
        {
            if (kept.Contains(column) || !Codes.Contains(column))
                cells[column] = text;
        }
        return cells;
    }

    /// <summary>Writes a code into the saved game: the next start shows it again (<see cref="Starting"/>).</summary>
    public static void Save(string code) => TextKeys.LangInt.Value = code;

    public static bool IsChinese => code is Simplified or Traditional;

    public static bool IsTraditional => code == Traditional;

    /// <summary>
    /// Whether a text that the game puts together from pieces reads right as its pieces stand: the Chinese scripts and
    /// English, whose pieces were written for that order. Every other language says such a text through a whole
    /// sentence of its own (<see cref="Text.Assembled"/>).
    /// </summary>
    public static bool JoinsPieces => code is Simplified or Traditional or English;

    /// <summary>Whether words stand apart with spaces; the Chinese scripts and Japanese run them together.</summary>
    public static bool SpacesWords => code is not (Simplified or Traditional or Japanese);

    /// <summary>Whether large numbers are read in groups of ten thousand.</summary>
    public static bool CountsInMyriads => code is Korean or Japanese or Simplified or Traditional;

    /// <summary>The ending of a language's profile keys, such as "ch".</summary>
    public static string SuffixOf(string code) => Suffixes[IndexOf(code)];

    /// <summary>The position of a code in <see cref="Codes"/>.</summary>
    public static int IndexOf(string code) => code[0] - '1';
}
