using System.Text.RegularExpressions;

namespace Lumenara.Engine;

/// <summary>
/// A Korean text that does not know the word before a particle writes both forms, "이(가)". Each such particle is
/// joined to the word before it and chosen by that word's last syllable: "밀리가", "하은이", "민준과", "서울로". After
/// a word that does not end in Hangul ("Mimi", "7") the paired form stays, joined to it. Quotes, brackets and
/// closing tags after the word are looked through: "'밀리'는".
/// </summary>
public static partial class HangulParticles
{
    /// <summary>The forms after a syllable with a final consonant and after one without, by the paired form.</summary>
    static readonly Dictionary<string, (string Consonant, string Vowel)> Forms = new()
    {
        ["은(는)"] = ("은", "는"),
        ["는(은)"] = ("은", "는"),
        ["이(가)"] = ("이", "가"),
        ["가(이)"] = ("이", "가"),
        ["을(를)"] = ("을", "를"),
        ["를(을)"] = ("을", "를"),
        ["과(와)"] = ("과", "와"),
        ["와(과)"] = ("과", "와"),
        ["아(야)"] = ("아", "야"),
        ["야(아)"] = ("아", "야"),
        // A final ㄹ takes 로, as a vowel does.
        ["(으)로"] = ("으로", "로"),
        // The copula before 라는, 랑, 나: "노래라는", "사랑이라는".
        ["(이)"] = ("이", ""),
    };

    const int FinalRieul = 8;

    [GeneratedRegex(
        @"\s*(은\(는\)|는\(은\)|이\(가\)|가\(이\)|을\(를\)|를\(을\)|과\(와\)|와\(과\)|아\(야\)|야\(아\)|\(으\)로|\(이\))"
    )]
    private static partial Regex Paired();

    [GeneratedRegex(@"(?:</[^<>]*>|['""’”」』》〉)\]])+$")]
    private static partial Regex Closers();

    /// <summary>The text with each paired particle joined to its word and chosen for it.</summary>
    public static string Join(string text)
    {
        if (!text.Contains(')') || !Paired().IsMatch(text))
            return text;
        return Paired()
            .Replace(
                text,
                match =>
                {
                    var before = text[..match.Index];
                    var word = Closers().Replace(before, "");
                    if (word.Length == 0 || !char.IsLetterOrDigit(word[^1]))
                        return match.Value;
                    return Choose(word[^1], match.Groups[1].Value);
                }
            );
    }

    /// <summary>The particle that follows a word ending in <paramref name="last"/>, or the pair after one that is not
    /// a Hangul syllable.</summary>
    public static string Choose(char last, string paired)
    {
        if (last is < '가' or > '힣')
            return paired;
        var final = (last - '가') % 28;
        var (consonant, vowel) = Forms[paired];
        return final == 0 || (final == FinalRieul && paired == "(으)로") ? vowel : consonant;
    }
}
