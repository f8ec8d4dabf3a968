using System.Globalization;

namespace Lumenara.Driver;

/// <summary>Sums and products such as <c>1200+5*3</c>, exact over the whole 64-bit range.</summary>
static class Arithmetic
{
    public static decimal? Parse(string text) =>
        decimal.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : null;

    /// <summary>The value of an expression, or null if the text is none.</summary>
    public static decimal? Evaluate(string text) => Parse(text) ?? Split(text, "+-") ?? Split(text, "*/%");

    static decimal? Split(string text, string operators)
    {
        for (var i = text.Length - 2; i > 0; i--)
        {
            // After anything but a digit or a blank, a sign belongs to its number.
            if (!operators.Contains(text[i]) || !(char.IsAsciiDigit(text[i - 1]) || text[i - 1] == ' '))
                continue;
            var (left, right) = (Evaluate(text[..i].Trim()), Evaluate(text[(i + 1)..].Trim()));
            return text[i] switch
            {
                '+' => left + right,
                '-' => left - right,
                '*' => left * right,
                _ when right == 0 => null,
                '%' => left % right,
                _ => left / right is { } quotient ? decimal.Truncate(quotient) : null,
            };
        }
        return null;
    }
}
