using System.Globalization;

namespace Lumenara.Core;

/// <summary>
/// A stored value read as its key's type, where it says the same in another: a save that another version or a hand
/// wrote may hold money as a whole number, gems as a real or a level as the text "60".
/// </summary>
static class StoredValue
{
    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>The value as the key's type, or null when it says no such thing: a fraction or a number beyond the
    /// range of a whole number, a text that is no number, a real that would lose digits as an amount, an amount's
    /// empty text where the game never empties it.</summary>
    public static object? As(Key key, object value)
    {
        if (key.IsAmount && value is string text)
            return text == "" ? (key.MayBeEmpty ? text : null) : Amount(text);
        if (value.GetType() == key.Type)
            return value;
        if (key.Type == typeof(int))
            return Whole(value) is { } whole && whole is >= int.MinValue and <= int.MaxValue ? (int)whole : null;
        if (key.Type == typeof(float))
            return Real(value) is { } real && (float.IsFinite((float)real) || !double.IsFinite(real))
                ? (float)real
                : null;
        if (key.Type == typeof(string))
            return Text(value, isAmount: key.SnapshotDefault is long);
        return null;
    }

    /// <summary>Whether a text is an amount as the game writes one: its digits, signed. The empty text is one only for
    /// the keys that the game empties (<see cref="Key.MayBeEmpty"/>).</summary>
    public static bool IsDigits(string text) => long.TryParse(text, NumberStyles.AllowLeadingSign, Invariant, out _);

    /// <summary>An amount's text read as its whole amount, a fraction dropped; null when it is no number, or one
    /// beyond what any amount of the game can be.</summary>
    static string? Amount(string text)
    {
        if (IsDigits(text))
            return text;
        if (!decimal.TryParse(text, NumberStyles.Float, Invariant, out var number))
            return null;
        var whole = decimal.Truncate(number);
        return whole is >= long.MinValue and <= long.MaxValue ? ((long)whole).ToString(Invariant) : null;
    }

    static long? Whole(object value) =>
        value switch
        {
            int whole => whole,
            long whole => whole,
            string text when long.TryParse(text, NumberStyles.Integer, Invariant, out var whole) => whole,
            string text when double.TryParse(text, NumberStyles.Float, Invariant, out var real) => Whole(real),
            float real => Whole((double)real),
            double real when double.IsInteger(real) && real is >= long.MinValue and < long.MaxValue => (long)real,
            _ => null,
        };

    static double? Real(object value) =>
        value switch
        {
            int whole => whole,
            long whole => whole,
            float real => real,
            double real => real,
            string text when double.TryParse(text, NumberStyles.Float, Invariant, out var real) => real,
            _ => null,
        };

    static string? Text(object value, bool isAmount) =>
        value switch
        {
            int or long => Convert.ToString(value, Invariant),
            // An amount is its digits, so a real is one only while it is whole.
            float or double when isAmount => Convert.ToDouble(value, Invariant) is var real && double.IsInteger(real)
                ? real.ToString("F0", Invariant)
                : null,
            float real when float.IsFinite(real) => Numbers.Format(real),
            double real when double.IsFinite(real) => real.ToString("R", Invariant),
            _ => null,
        };

    /// <summary>For the log: the value and what the store keeps it as.</summary>
    public static string Describe(object value) =>
        value switch
        {
            byte[] bytes => $"{bytes.Length} bytes",
            string text => $"the text \"{(text.Length > 40 ? text[..40] + "…" : text)}\"",
            _ => $"the {value.GetType().Name.ToLowerInvariant()} {Convert.ToString(value, Invariant)}",
        };
}
