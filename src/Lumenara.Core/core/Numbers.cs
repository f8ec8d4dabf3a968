using System.Globalization;

namespace Lumenara.Core;

/// <summary>Number texts that are the same on every device. Unreadable text parses as the fallback.</summary>
public static class Numbers
{
    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>Seven significant digits, as saves hold a float: "0.35", "1.234568E+07".</summary>
    public static string Format(float value) => value.ToString("G7", Invariant);

    /// <summary>With thousands separators: "1,234".</summary>
    public static string Grouped(long value) => value.ToString("n0", Invariant);

    public static int ParseInt(string? text, int fallback = 0) =>
        int.TryParse(text, NumberStyles.Integer, Invariant, out var value) ? value : fallback;

    public static long ParseLong(string? text, long fallback = 0) =>
        long.TryParse(text, NumberStyles.Integer, Invariant, out var value) ? value : fallback;

    public static float ParseFloat(string? text, float fallback = 0) =>
        float.TryParse(text, NumberStyles.Float | NumberStyles.AllowThousands, Invariant, out var value)
            ? value
            : fallback;
}
