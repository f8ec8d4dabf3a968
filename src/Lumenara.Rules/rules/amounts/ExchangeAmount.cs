namespace Lumenara.Game.Rules;

/// <summary>
/// How many an exchange's plus and minus buttons ask for (merchandise points, the gala's red packets), and its
/// price line's figure: each one costs ten trillion, so the line reads ten per one.
/// </summary>
public static class ExchangeAmount
{
    public const int Most = 1000;
    public const long PriceEach = 10_000_000_000_000;

    const int Step = 10;
    const long Trillion = 1_000_000_000_000;

    /// <summary>1, 11, 21 … 991, then 1000.</summary>
    public static int More(int count) => Math.Min(count + Step, Most);

    /// <summary>Back by ten, never below 1.</summary>
    public static int Less(int count) => Math.Max(count - Step, 1);

    public static long Cost(int count) => Saturating.Multiply(count, PriceEach);

    /// <summary>The cost in whole trillions, as the price line writes it.</summary>
    public static long Trillions(int count) => Cost(count) / Trillion;
}
