using System.Buffers;
using System.Globalization;

namespace Lumenara.Engine;

/// <summary>Where a line may end: between words, between ideographs or Japanese phrases, between Thai words.</summary>
static class LineBreaks
{
    // Never ends a syllable: it either starts one or sets the tone of the consonant after it.
    const char ThaiToneLeader = 'ห';

    // "One who", which only heads a compound ("ผู้สมัคร", "ผู้จัดการ"), so that a line never ends on it.
    const string ThaiBoundPrefix = "ผู้";

    // Loanwords of the game that the dictionary parts into words of its own ("อั่ง|เปา", the red packet; "ไอ|ดอล";
    // "แฟน|คลับ"), which a line keeps whole.
    static readonly string[] ThaiWholeWords =
    [
        "อั่งเปา",
        "แมนดาริน",
        "แฟนคลับ",
        "ไอดอล",
        "เซอร์ไววัล",
        "คอนเซปต์",
        "ลิมิเต็ด",
        "เดบิวต์",
        "เซ็กซี่",
        "ซีซัน",
        "เทรนนี่",
        "สแตนดี้",
        "พรีออเดอร์",
        "ฟีดแบ็ก",
        "อัปเกรด",
        "แพ็กเกจ",
        "บัลลาด",
        "มาสคอต",
    ];

    static readonly SearchValues<char> neverFirst = SearchValues.Create(
        ",.!?:;)]}%~…‥’”、。，．！？：；）］｝〉》」』】〕〗％～〜·・ー—々ゝゞヽヾ♪♡♥"
            + "ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ"
            + "ะาำๅๆฯ\u2060\u00A0"
    );

    static readonly SearchValues<char> neverLast = SearchValues.Create(
        "([{‘“（［｛〈《「『【〔〖$¥￥" + "เแโใไ\u0E31\u2060\u00A0"
    );

    public static bool IsSpace(char c) => c is ' ' or '\t' or '\r' or '\u3000' or '\u200B';

    /// <summary>Closing marks, small kana and the like, which keep to the end of the line before.</summary>
    public static bool NeverFirst(char c) => neverFirst.Contains(c);

    /// <summary>For each index of a text, whether a new line may start at a cluster that starts there.</summary>
    /// <param name="name">The text is a name with its mark: lines part its words and its mark only.</param>
    public static bool[] Of(string text, bool name = false)
    {
        var allowed = new bool[text.Length + 1];
        var phrases = !name && IsJapanese(text) ? JapanesePhrases.Of(text) : null;
        for (var i = 1; i < text.Length; i++)
            allowed[i] = name ? AllowedInName(text, i) : Allowed(text, i, phrases);
        if (name)
            return allowed;
        for (var start = 0; start < text.Length; start++)
        {
            if (!IsThai(text[start]))
                continue;
            var end = start + 1;
            while (end < text.Length && IsThai(text[end]))
                end++;
            if (end - start > 1 && ThaiWords.Starts(text[start..end]) is { } words)
            {
                Array.Fill(allowed, false, start + 1, end - start - 1);
                // The dictionary parts a loanword that it lacks anywhere, even before its silent letters, and takes
                // the head of a compound for a word of its own.
                var previous = 0;
                foreach (var word in words)
                {
                    allowed[start + word] =
                        !neverFirst.Contains(text[start + word])
                        && !IsSilentThai(text, start + word)
                        && !text.AsSpan(start + previous, word - previous).SequenceEqual(ThaiBoundPrefix);
                    previous = word;
                }
                foreach (var whole in ThaiWholeWords)
                {
                    for (var at = text.IndexOf(whole, start, end - start, StringComparison.Ordinal); at >= 0; )
                    {
                        Array.Fill(allowed, false, at + 1, whole.Length - 1);
                        var next = at + whole.Length;
                        at = next < end ? text.IndexOf(whole, next, end - next, StringComparison.Ordinal) : -1;
                    }
                }
            }
            start = end;
        }
        return allowed;
    }

    /// <summary>
    /// Whether a new line may start at a cluster that starts at this index, Thai going by syllable and Japanese by
    /// its phrases where it has them.
    /// </summary>
    static bool Allowed(string text, int index, bool[]? phrases)
    {
        var (before, after) = (text[index - 1], text[index]);
        if (IsSpace(after) || neverFirst.Contains(after) || neverLast.Contains(before))
            return false;
        if (IsSpace(before))
            return true;
        if (before is '-' or '/' or '—')
            return index > 1 && char.IsLetter(text[index - 2]) && char.IsLetter(after);
        // A number keeps its unit.
        if (char.IsAsciiDigit(before) && char.IsLetter(after))
            return false;
        if (IsThai(before) && IsThai(after))
            return !IsSilentThai(text, index) && before != ThaiToneLeader;
        if (phrases != null && JapanesePhrases.StartsAt(text, index, phrases) is { } phrase)
            return phrase;
        // A Japanese word written in ideographs keeps the kana that end it ("選ぶ", "楽しもう"); a particle after a
        // noun ("夢|は") may start a line.
        if (IsKanji(before) && IsHiragana(after) && !IsParticle(after))
            return false;
        return IsIdeographic(before) || IsIdeographic(after);
    }

    /// <summary>Between the words of a name, and before the bracket of its mark ("팡위안위안|(S)").</summary>
    static bool AllowedInName(string text, int index)
    {
        var (before, after) = (text[index - 1], text[index]);
        return (IsSpace(before) && !IsSpace(after) && !neverFirst.Contains(after))
            || (
                !IsSpace(before)
                && !neverLast.Contains(before)
                && char.GetUnicodeCategory(after) == UnicodeCategory.OpenPunctuation
            );
    }

    /// <summary>Ideographs, kana and full-width forms. Hangul is not among them: Korean wraps by word.</summary>
    public static bool IsIdeographic(char c) =>
        c
            is (>= '\u2E80' and <= '\u312F')
                or (>= '\u3190' and <= '\u9FFF')
                or (>= '\uF900' and <= '\uFAFF')
                or (>= '\uFF00' and <= '\uFFEF')
        || char.IsSurrogate(c);

    /// <summary>Japanese is shown, and the text has letters of it, where its phrases tell a line's ends.</summary>
    public static bool IsJapanese(string text) =>
        Fonts.Language.StartsWith("ja", StringComparison.OrdinalIgnoreCase)
        && text.AsSpan().ContainsAnyInRange('\u3041', '\u9FFF');

    static bool IsKanji(char c) => c is (>= '\u4E00' and <= '\u9FFF') or (>= '\u3400' and <= '\u4DBF') or '々';

    static bool IsHiragana(char c) => c is >= '\u3041' and <= '\u309F';

    /// <summary>The particles that follow a noun written in ideographs, where a Japanese line may end.</summary>
    static bool IsParticle(char c) => "はがをにのでともへやか".Contains(c);

    /// <summary>Whether a line starting at an index would part a run of katakana, which writes one foreign word.</summary>
    public static bool PartsKatakana(string text, int index) =>
        index > 0 && index < text.Length && IsKatakanaLetter(text[index - 1]) && IsKatakanaLetter(text[index]);

    /// <summary>Katakana, the long vowel mark included; not the middle dot between two words.</summary>
    static bool IsKatakanaLetter(char c) => c is >= '\u30A1' and <= '\u30FF' and not '\u30FB';

    /// <summary>Hiragana and katakana, the long vowel mark included.</summary>
    public static bool IsKana(char c) => c is >= '\u3041' and <= '\u30FF';

    /// <summary>Whether a phrase starts at an index: after a space or a closing or parting mark, or at an opening one.</summary>
    public static bool StartsPhrase(string text, int index) =>
        IsSpace(text[index - 1])
        || char.GetUnicodeCategory(text[index - 1])
            is UnicodeCategory.ClosePunctuation
                or UnicodeCategory.FinalQuotePunctuation
                or UnicodeCategory.OtherPunctuation
        || char.GetUnicodeCategory(text[index])
            is UnicodeCategory.OpenPunctuation
                or UnicodeCategory.InitialQuotePunctuation;

    static bool IsThai(char c) => c is >= '\u0E00' and <= '\u0E7F';

    /// <summary>
    /// A consonant under the cancellation mark, or two with the mark on the second, close the syllable before them:
    /// "เสาร์", "เดสก์".
    /// </summary>
    static bool IsSilentThai(string text, int index) =>
        text.AsSpan(index + 1) is ['\u0E4C', ..]
        || (text.AsSpan(index + 1) is [>= '\u0E01' and <= '\u0E2E', '\u0E4C', ..]);
}
