using System.Globalization;
using System.Text;
using Lumenara.Game.App;

namespace Lumenara.Game.Online;

/// <summary>The one check for every name and title that the player types.</summary>
public static class NameCheck
{
    public const int LongestName = 10;

    const float CheckingTime = 0.5f;

    /// <summary>Blocks the screen for a moment, then hands <paramref name="accepted"/> the name as it is to be kept
    /// (<see cref="Cleaned"/>), or says what is wrong.</summary>
    /// <param name="whenEmpty">The message for an empty name.</param>
    public static void Ask(
        Controller asker,
        string typed,
        Action<string> accepted,
        Message whenEmpty = Message.NameMissing
    )
    {
        var name = Cleaned(typed);
        if (Refusal(name, whenEmpty) is { } refusal)
        {
            Popup.Show(refusal);
            return;
        }
        var waiting = Windows.Open<Waiting>(Windows.Front);
        waiting.AfterReal(
            CheckingTime,
            () =>
                waiting.When(
                    SensitiveWord_controller.Judge(name),
                    verdict =>
                    {
                        waiting.Node.Destroy();
                        if (verdict != WordVerdict.Clean)
                            Popup.Show(
                                verdict == WordVerdict.Forbidden ? Message.ForbiddenWords : Message.NoConnection
                            );
                        else if (!asker.IsDestroyed)
                            accepted(name);
                    }
                )
        );
    }

    /// <summary>
    /// The name without the characters that show nothing and the spaces that only look like a blank, so that no two
    /// names look alike ("Mimi" and "Mi\u200Bmi"): zero-width spaces and joiners, the byte-order mark, the word
    /// joiner, the Hangul fillers and such are taken out, a no-break space is a blank, and blanks around the name go.
    /// A joiner that binds two emoji into one picture stays.
    /// </summary>
    public static string Cleaned(string name)
    {
        var kept = new StringBuilder(name.Length);
        var runes = name.EnumerateRunes().ToArray();
        for (var i = 0; i < runes.Length; i++)
        {
            var rune = runes[i];
            if (rune.Value == ZeroWidthJoiner && i > 0 && i + 1 < runes.Length && Joins(runes[i - 1], runes[i + 1]))
                kept.Append(rune);
            else if (rune.Value is 0x00A0 or 0x2007 or 0x202F)
                kept.Append(' ');
            else if (!ShowsNothing(rune))
                kept.Append(rune);
        }
        return kept.ToString().Trim();
    }

    const int ZeroWidthJoiner = 0x200D;

    static bool ShowsNothing(Rune rune) =>
        rune.Value
            is (>= 0x200B and <= 0x200D)
                or 0x2060
                or (>= 0x2061 and <= 0x2064)
                or 0xFEFF
                or 0x00AD
                or 0x034F
                or 0x180E
                or 0x115F
                or 0x1160
                or 0x3164
                or 0xFFA0
                or 0x2800;

    /// <summary>Whether a joiner between these stands in an emoji sequence: after a picture, its skin tone or its
    /// emoji form, and before another picture.</summary>
    static bool Joins(Rune before, Rune after) =>
        (
            Rune.GetUnicodeCategory(before) is UnicodeCategory.OtherSymbol or UnicodeCategory.ModifierSymbol
            || before.Value == 0xFE0F
        )
        && Rune.GetUnicodeCategory(after) == UnicodeCategory.OtherSymbol;

    internal static Message? Refusal(string name, Message whenEmpty = Message.NameMissing) =>
        IsBlank(name) ? whenEmpty
        : LengthOf(name) > LongestName ? Message.NameTooLong
        : !History.CanHold(name) || name.Any(TurnsText) ? Message.ForbiddenWords
        : null;

    /// <summary>The marks and overrides of writing direction, with which a name could show its letters in another order
    /// than it holds them, and turn the lines around it.</summary>
    static bool TurnsText(char c) =>
        c is '\u061C' or '\u200E' or '\u200F' or (>= '\u202A' and <= '\u202E') or (>= '\u2066' and <= '\u2069');

    /// <summary>The length that the player sees, and that the name fields count: an emoji is one.</summary>
    public static int LengthOf(string name) => new StringInfo(name).LengthInTextElements;

    /// <summary>Whether nothing of the name can be seen: blanks, zero-width marks and fillers count as nothing.</summary>
    public static bool IsBlank(string name) => name.EnumerateRunes().All(IsInvisible);

    static bool IsInvisible(Rune rune) =>
        Rune.IsWhiteSpace(rune)
        || Rune.GetUnicodeCategory(rune)
            is UnicodeCategory.Format
                or UnicodeCategory.Control
                or UnicodeCategory.NonSpacingMark
                or UnicodeCategory.EnclosingMark
                or UnicodeCategory.OtherNotAssigned
        // Hangul fillers and the blank Braille pattern are letters and symbols that draw nothing.
        || rune.Value is 0x115F or 0x1160 or 0x3164 or 0xFFA0 or 0x2800;

    sealed class Waiting : Screen
    {
        public override bool AllowsCashShop => false;

        public override void OnBack() { }

        [Template("Prefab/NameCheck")]
        Node Build() =>
            Kit.Cover()
                .With(
                    Kit.Panel(640, 440),
                    Kit.Icon(Icons.Star, 190).At(0, 70).Spinning(360),
                    Kit.Body(Text.Of(Screens.Popup.Checking), 560, 64).At(0, -120)
                );
    }
}
