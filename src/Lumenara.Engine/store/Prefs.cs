namespace Lumenara.Engine;

/// <summary>The saved game: typed values by key. A read through the wrong type gives the default.</summary>
public static class Prefs
{
    static readonly Dictionary<string, object> values = [];

    public static IReadOnlyCollection<string> Keys => values.Keys;

    public static bool Has(string key) => values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) as int? ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => values.GetValueOrDefault(key) as float? ?? fallback;

    public static string GetString(string key, string fallback = "") =>
        values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => values[key] = value;

    public static void SetFloat(string key, float value) => values[key] = value;

    public static void SetString(string key, string value) => values[key] = value;

    /// <summary>Adds to a stored whole number and returns the sum.</summary>
    public static int AddInt(string key, int amount = 1)
    {
        var sum = (int)Math.Clamp((long)GetInt(key) + amount, int.MinValue, int.MaxValue);
        SetInt(key, sum);
        return sum;
    }

    public static void Delete(string key) => values.Remove(key);

    public static void DeleteAll() => values.Clear();
}
