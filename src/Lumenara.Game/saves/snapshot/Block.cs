using Lumenara.Game.Talent;

namespace Lumenara.Game.Saves;

/// <summary>An element of the snapshot and the key that it mirrors.</summary>
/// <param name="Default">Saved for a key that is not stored. Its type is the key's; a long is an amount kept as text.</param>
sealed record Field(string Element, string Key, object Default);

/// <summary>What a restore does about an element that the snapshot lacks.</summary>
enum Missing
{
    Fails,
    KeepsKey,
    Defaults,
}

/// <summary>Elements that are restored by the same rule. A save always writes all of them.</summary>
sealed record Block(Field[] Fields, Missing Rule)
{
    /// <summary>Older snapshots lack the whole block; this element tells whether it is there.</summary>
    public string? Marker { get; private init; }

    public Missing WithoutMarker { get; private init; }

    public static Block Required(params Field[][] fields) => new([.. fields.SelectMany(row => row)], Missing.Fails);

    public static Block Optional(params Field[][] fields) => Required(fields) with { Rule = Missing.KeepsKey };

    public static Block Defaulted(params Field[][] fields) => Required(fields) with { Rule = Missing.Defaults };

    /// <summary>Elements named like their keys, as <see cref="KeyPattern"/> reads them. Each key's declaration
    /// gives its type and default; a key that nothing declares fails at once.</summary>
    public static Field[] Keys(string patterns) => Named(patterns, patterns);

    public static Field[] Named(string elements, string keys) =>
        [
            .. KeyPattern
                .Expand(elements)
                .Zip(KeyPattern.Expand(keys), (element, key) => Declared(element, KeyRegistry.Find(key))),
        ];

    static Field Declared(string element, Key key) => new(element, key.Name, key.SnapshotDefault);

    /// <summary>Elements of the master records, whose keys carry no declaration: <paramref name="value"/> gives the type.</summary>
    public static Field[] Named(object value, string elements, string keys) =>
        [.. KeyPattern.Expand(elements).Zip(KeyPattern.Expand(keys), (element, key) => new Field(element, key, value))];

    /// <summary>The pattern of the first <paramref name="count"/> entries of a list; empty for none.</summary>
    public static string Entries(string prefix, int count) => count > 0 ? $"{prefix}{{0-{count - 1}}}" : "";

    /// <param name="marker">The block's first element unless given.</param>
    public Block Marked(Missing without, string? marker = null) =>
        this with
        {
            Marker = marker ?? Fields.FirstOrDefault()?.Element,
            WithoutMarker = without,
        };
}

/// <summary>The game that a layout is made for: the running one in a save, the one read so far in a restore.</summary>
interface ISnapshotGame
{
    bool IsSaving { get; }

    /// <summary>Whether the section holds an element. A save writes every one.</summary>
    bool Has(string element);

    int Count(string key, int most = 100_000);

    string Text(string key);
}
