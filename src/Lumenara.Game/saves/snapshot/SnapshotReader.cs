/*
 * Checks a document against the layout and gathers the resulting keys in Values, leaving the
 * stored ones alone. Visit indexes a section, then takes each block in turn and sends every field
 * to Parse or Miss. The layout asks back through Has, Count and Text while it is being read, so it
 * must not be turned into a list beforehand.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Lumenara.Game.Saves;

/// <summary>Collects what a snapshot would store, and throws at the first thing that is wrong with it.</summary>
sealed class SnapshotReader : ISnapshotPass
{
    /// <summary>
    /// Replaced by each Visit, so Has answers for the current section only.
    /// </summary>
    Dictionary<string, XElement> elements = [];

    public Dictionary<string, object> Values { get; } = [];

    public bool IsSaving => false;

    public static bool IsAmount(string text) => ParseFloat(text) != null;

    /// <summary>Snapshots from some devices have a decimal comma.</summary>
    public static float? ParseFloat(string? text) =>
        float.TryParse(text?.Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
        && float.IsFinite(value)
            ? value
            : null;

    public bool Has(string element) => elements.ContainsKey(element);

    /// <summary>
    /// Only a number that this restore has collected will do: a key that was merely kept is not in
    /// Values and throws too.
    /// </summary>
    public int Count(string key, int most) =>
        Values.GetValueOrDefault(key) is int count and >= 0 && count <= most
            ? count
            : throw new InvalidDataException($"{key} is out of range");

    /// <summary>
    /// Falls back to the stored key for an element that was missing under KeepsKey.
    /// </summary>
    public string Text(string key) => Values.GetValueOrDefault(key) as string ?? Prefs.GetString(key);

    public void Visit(XElement section, IEnumerable<Block> layout)
    {
        elements = Snapshot.ByName(section);
        foreach (var block in layout)
        {
            var present = block.Marker == null || Has(block.Marker);
            foreach (var field in block.Fields)
            {
                if (present && elements.TryGetValue(field.Element, out var element))
                    Values[field.Key] = Parse(field, element.Value);
                else
                    Miss(field, present ? block.Rule : block.WithoutMarker);
            }
        }
    }

    void Miss(Field field, Missing rule)
    {
        if (rule == Missing.Fails)
            throw Snapshot.Lacks(field.Element);
        // An amount's default becomes text, 0L giving "0", to match what Parse stores. KeepsKey
        // reaches the end and adds nothing.
        if (rule == Missing.Defaults)
            Values[field.Key] = field.Default is long amount ? amount.ToString() : field.Default;
    }

    /// <summary>
    /// The type of the default picks the arm; a failed condition falls to the throw, as "3.5" does
    /// for an int. An empty amount passes and stays empty.
    /// </summary>
    static object Parse(Field field, string text) =>
        field.Default switch
        {
            int when int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var whole) => whole,
            float when ParseFloat(text) is { } real => real,
            long when text == "" || IsAmount(text) => text,
            string => text,
            _ => throw new InvalidDataException($"{field.Element} is not a number"),
        };
}
