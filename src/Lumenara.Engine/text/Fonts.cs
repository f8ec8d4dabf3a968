namespace Lumenara.Engine;

/// <summary>Chooses a system font for each character.</summary>
public static class Fonts
{
    // Linux, Windows, macOS. Families are named because the same ideograph has other forms in each region.
    static readonly string[] Simplified = ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"];
    static readonly string[] Traditional = ["Noto Sans CJK TC", "Microsoft JhengHei", "PingFang TC"];
    static readonly string[] Japanese = ["Noto Sans CJK JP", "Yu Gothic", "Meiryo", "Hiragino Sans"];
    static readonly string[] Korean = ["Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo"];
    static readonly string[] Thai = ["Noto Sans Thai", "Leelawadee UI", "Thonburi"];
    static readonly string[] Latin = ["Noto Sans", "Segoe UI", "Helvetica Neue"];
    static readonly string[] Emoji = ["Noto Color Emoji", "Segoe UI Emoji", "Apple Color Emoji"];

    static readonly Lock gate = new();
    static readonly Dictionary<(string Family, bool Bold), Face?> faces = [];
    static readonly Dictionary<(int Character, bool Bold), Face> choices = [];

    /// <summary>A BCP-47 tag such as "zh-Hans", "zh-Hant", "ja", "ko", "th" or "en".</summary>
    public static string Language
    {
        get;
        set
        {
            lock (gate)
            {
                if (field == value)
                    return;
                field = value;
                choices.Clear();
                Version++;
            }
        }
    } = "zh-Hans";

    /// <summary>Changes whenever texts have to be laid out again.</summary>
    public static int Version { get; private set; }

    /// <summary>For lettering inside sprites, which is the same in every language.</summary>
    internal static string ArtFamilies => string.Join(", ", Simplified);

    static string[] OwnFamilies =>
        Language.ToLowerInvariant().Split('-') switch
        {
            ["zh", "hant" or "tw" or "hk" or "mo", ..] => Traditional,
            ["ja", ..] => Japanese,
            ["ko", ..] => Korean,
            _ => Simplified,
        };

    internal static void WarmUp()
    {
        For('A', bold: true);
        For('A', bold: false);
    }

    /// <summary>The font for a character. One that no font has is reported and drawn as a box.</summary>
    internal static Face For(int character, bool bold)
    {
        lock (gate)
        {
            if (!choices.TryGetValue((character, bold), out var face))
                choices[(character, bold)] = face = Choose(character, bold);
            if (!face.Has(character))
                Audit.Report("missing glyph", $"U+{character:X4} {char.ConvertFromUtf32(character)}");
            return face;
        }
    }

    static Face Choose(int character, bool bold)
    {
        string[] first =
            IsWesternMark(character) ? Latin
            : IsEmoji(character) ? Emoji
            : [];
        string[] families = [.. first, .. OwnFamilies, .. Thai, .. Latin, .. Simplified, .. Japanese, .. Korean];
        var installed = families.Select(family => Named(family, bold)).OfType<Face>();
        return installed.FirstOrDefault(face => face.Has(character))
            ?? SystemFallback(character, bold)
            ?? installed.FirstOrDefault()
            ?? Adopt(SKTypeface.Default, bold);
    }

    /// <summary>
    /// The pictographs that players type, drawn in colour, with the joiner and the selector that bind them. The older
    /// symbols such as ♥ and ★, which the game's own texts use, keep the text fonts.
    /// </summary>
    static bool IsEmoji(int character) => character is >= 0x1F000 and <= 0x1FAFF or 0x200D or 0xFE0F;

    /// <summary>Quotes and the middle dot are a full em wide in the East Asian fonts, which suits only Chinese and Japanese.</summary>
    static bool IsWesternMark(int character) =>
        character is '‘' or '’' or '“' or '”' or '·' or '•' && Language.Split('-')[0] is not ("zh" or "ja");

    static Face? Named(string family, bool bold)
    {
        if (faces.TryGetValue((family, bold), out var face))
            return face;
        var typeface = SKFontManager.Default.MatchFamily(family, StyleOf(bold));
        return faces[(family, bold)] = typeface == null ? null : new Face(typeface);
    }

    static Face? SystemFallback(int character, bool bold) =>
        SKFontManager.Default.MatchCharacter(null, StyleOf(bold), [Language], character) is { } typeface
            ? Adopt(typeface, bold)
            : null;

    static Face Adopt(SKTypeface typeface, bool bold) =>
        faces.GetValueOrDefault((typeface.FamilyName, bold))
        ?? (faces[(typeface.FamilyName, bold)] = new Face(typeface));

    static SKFontStyle StyleOf(bool bold) => bold ? SKFontStyle.Bold : SKFontStyle.Normal;
}
