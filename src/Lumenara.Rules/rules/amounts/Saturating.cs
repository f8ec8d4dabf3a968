namespace Lumenara.Game.Rules;

/// <summary>Arithmetic that stops at the ends of the range in place of wrapping round.</summary>
public static class Saturating
{
    public static long Add(long a, long b) => ToLong((Int128)a + b);

    public static long Multiply(long a, long b) => ToLong((Int128)a * b);

    /// <summary>A whole percentage of an amount, without its fraction.</summary>
    public static long Percent(long amount, int percent) => ToLong((Int128)amount * percent / 100);

    public static long Sum(IEnumerable<long> values) => ToLong(values.Aggregate(Int128.Zero, (sum, v) => sum + v));

    public static int ToInt(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);

    static long ToLong(Int128 value) => long.CreateSaturating(value);
}
