namespace Lumenara.Core;

/// <summary>The one random source, so that a seed decides a whole run.</summary>
public static class Rng
{
    static Random source = new();
    static Random decoration = new();

    public static void Seed(int seed) => (source, decoration) = (new Random(seed), new Random(~seed));

    /// <summary>For sparkles and idle phases: drawing more of these changes no outcome of the game.</summary>
    public static float Jitter(float from, float to) => from + (to - from) * decoration.NextSingle();

    /// <summary>A whole number between the bounds, both included, for a decoration, as <see cref="Jitter"/> is.</summary>
    public static int Decoration(int a, int b) => (int)decoration.NextInt64(Math.Min(a, b), Math.Max(a, b) + 1L);

    /// <summary>A whole number from <paramref name="from"/> up to, not including, <paramref name="to"/>, which may be the lower.</summary>
    public static int Range(int from, int to) => from <= to ? source.Next(from, to) : source.Next(to, from) + 1;

    /// <summary>A whole number between the bounds, both included.</summary>
    public static int Between(int a, int b) => (int)source.NextInt64(Math.Min(a, b), Math.Max(a, b) + 1L);

    public static float Range(float from, float to) => from + (to - from) * source.NextSingle();

    /// <summary>True with the given probability, 0 to 1.</summary>
    public static bool Chance(float probability) => source.NextSingle() < probability;

    public static T Pick<T>(IReadOnlyList<T> items) => items[source.Next(items.Count)];

    public static void Shuffle<T>(Span<T> items) => source.Shuffle(items);
}
