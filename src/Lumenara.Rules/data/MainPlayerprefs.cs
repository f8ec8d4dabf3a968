namespace Lumenara.Game.Data;

/// <summary>
/// The store's facade: keys of characters and wardrobe items read their master value until the game stores its own.
/// </summary>
public static partial class MainPlayerprefs
{
    static readonly HashSet<string> DefaultedFamilies =
    [
        "Char",
        "BCD",
        "IdolHair",
        "IdolClo",
        "Hair",
        "Clo",
        "SHair",
        "SClo",
        "BHD",
        "BAD",
        "BSHD",
        "BSAD",
    ];

    static readonly Dictionary<string, string> _basicStringDic = [];

    /// <summary>
    /// The stored text. For a missing key of a character or item family it is the master value, or null when there
    /// is none; for any other missing key the empty text.
    /// </summary>
    public static string? MyGetString(string key) =>
        Prefs.Has(key) || !IsDefaulted(key) ? Prefs.GetString(key) : _basicStringDic.GetValueOrDefault(key);

    /// <summary>The stored text or the given default, never the master value.</summary>
    public static string MyGetString(string key, string df) => Prefs.GetString(key, df);

    /// <summary>Registers a master value. The store is not written.</summary>
    public static void MySetString(string key, string v) => _basicStringDic[key] = v;

    static bool IsDefaulted(string key)
    {
        var end = key.IndexOf('_');
        return DefaultedFamilies.GetAlternateLookup<ReadOnlySpan<char>>().Contains(end < 0 ? key : key.AsSpan(0, end));
    }
}
