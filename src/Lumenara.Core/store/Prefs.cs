namespace Lumenara.Core;

/// <summary>
/// The saved game: typed values by key. A read through the wrong type gives the default; what the disk holds in
/// another type is made the declared one when it is opened (<see cref="Store.Conform"/>).
/// </summary>
public static class Prefs
{
    static readonly Dictionary<string, object> values = [];
    static readonly HashSet<string> changed = [];
    static readonly List<Checkpoint> open = [];

    public static IReadOnlyCollection<string> Keys => values.Keys;

    public static bool Has(string key) => values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) as int? ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => values.GetValueOrDefault(key) as float? ?? fallback;

    public static string GetString(string key, string fallback = "") =>
        values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    /// <summary>Writes a whole number, a float or a text, each through its own type.</summary>
    public static void SetValue(string key, object value)
    {
        switch (value)
        {
            case int whole:
                SetInt(key, whole);
                break;
            case float real:
                SetFloat(key, real);
                break;
            default:
                SetString(key, (string)value);
                break;
        }
    }

    /// <summary>Adds to a stored whole number and returns the sum.</summary>
    public static int AddInt(string key, int amount = 1)
    {
        var sum = (int)Math.Clamp((long)GetInt(key) + amount, int.MinValue, int.MaxValue);
        SetInt(key, sum);
        return sum;
    }

    public static void Delete(string key)
    {
        Remember(key);
        if (values.Remove(key))
            changed.Add(key);
    }

    public static void DeleteAll()
    {
        foreach (var key in values.Keys)
            Remember(key);
        changed.UnionWith(values.Keys);
        values.Clear();
    }

    /// <summary>
    /// Starts remembering what each key held before its first change, so that a step which fails half-way can be
    /// taken back with <see cref="Checkpoint.Restore"/>. Dispose it when the step is over.
    /// </summary>
    public static Checkpoint Remember()
    {
        var checkpoint = new Checkpoint();
        open.Add(checkpoint);
        return checkpoint;
    }

    /// <summary>The values before a step; null stands for a key that was absent.</summary>
    public sealed class Checkpoint : IDisposable
    {
        internal readonly Dictionary<string, object?> Before = [];

        /// <summary>Puts every key changed since the checkpoint back as it was, and saves that like any change.</summary>
        public void Restore()
        {
            foreach (var (key, old) in Before.ToArray())
            {
                Remember(key);
                if (old == null)
                    values.Remove(key);
                else
                    values[key] = old;
                changed.Add(key);
            }
            Before.Clear();
        }

        public void Dispose() => open.Remove(this);
    }

    static void Remember(string key)
    {
        foreach (var checkpoint in open)
            checkpoint.Before.TryAdd(key, values.GetValueOrDefault(key));
    }

    internal static bool HasChanges => changed.Count > 0;

    /// <summary>Starts over from what a store holds.</summary>
    internal static void Load(Dictionary<string, object> stored)
    {
        Replace(stored);
        changed.Clear();
    }

    /// <summary>Hands over what changed since the last call; null stands for a deleted key.</summary>
    internal static void MoveChangesTo(Dictionary<string, object?> batch)
    {
        foreach (var key in changed)
            batch[key] = values.GetValueOrDefault(key);
        changed.Clear();
    }

    /// <summary>Makes each value the type of its key's declaration where it says the same in it, and takes out and
    /// returns those that cannot be, so that no reading through the wrong type stands for them.</summary>
    /// <param name="declaration">The declaration of a key, told whether only its own will do: one that the game's
    /// own types hold may be the game's, under a name that only looks like a family's.</param>
    internal static Dictionary<string, object> Conform(Func<string, bool, Key?> declaration)
    {
        var (read, unread) = (new Dictionary<string, object>(), new Dictionary<string, object>());
        foreach (var (key, value) in values)
        {
            var declared = declaration(key, value is int or float or string);
            // An amount's digits are a text like any other: only reading one finds that it says no amount. Of a family
            // that a name only seems to spell, a text is judged only as an amount, which no other key's text is.
            if (declared == null && value is string text && !StoredValue.IsDigits(text))
                declared = declaration(key, false) is { IsAmount: true } amount ? amount : null;
            if (
                declared == null
                || value.GetType() == declared.Type && !declared.IsAmount
                || IsSavedForm(declared, value)
            )
                continue;
            if (StoredValue.As(declared, value) is not { } same)
                unread[key] = value;
            else if (!same.Equals(value))
                read[key] = same;
        }
        foreach (var (key, value) in read)
            values[key] = value;
        foreach (var key in unread.Keys)
            values.Remove(key);
        return unread;
    }

    // A key may be kept in the form that its snapshot holds, as a new game writes some; an amount's digits are text.
    static bool IsSavedForm(Key declared, object value) =>
        value is int or float or string && value.GetType() == declared.SnapshotDefault.GetType();

    static void Replace(Dictionary<string, object> contents)
    {
        values.Clear();
        foreach (var (key, value) in contents)
            values[key] = value;
    }

    static void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        if (values.GetValueOrDefault(key) is T old && old.Equals(value))
            return;
        Remember(key);
        values[key] = value;
        changed.Add(key);
    }
}
