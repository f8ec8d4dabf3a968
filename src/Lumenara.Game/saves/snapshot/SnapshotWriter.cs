/*
 * Copies stored keys into the elements that the layout names, giving every field some text.
 * Elements already in a section are overwritten in place, missing ones are appended in layout
 * order, and ones that the layout does not name are left alone. TextOf picks the way to read a key
 * by the type of its default.
 */
using System.Xml;
using System.Xml.Linq;

namespace Lumenara.Game.Saves;

sealed class SnapshotWriter : ISnapshotPass
{
    public bool IsSaving => true;

    /// <summary>
    /// Makes the layouts choose their fullest form.
    /// </summary>
    public bool Has(string element) => true;

    /// <summary>
    /// Clamps where a restore would throw: a stored 12 with a limit of 10 counts as 10.
    /// </summary>
    public int Count(string key, int most) => Math.Clamp(Prefs.GetInt(key), 0, most);

    public string Text(string key) => Prefs.GetString(key);

    public void Visit(XElement section, IEnumerable<Block> layout)
    {
        // Taken once and not updated while adding, so a block that is laid out twice in an emptied
        // section is written twice.
        var existing = Snapshot.ByName(section);
        foreach (var field in layout.SelectMany(block => block.Fields))
        {
            if (existing.TryGetValue(field.Element, out var element))
                element.Value = TextOf(field);
            else
                section.Add(new XElement(field.Element, TextOf(field)));
        }
    }

    /// <summary>One spoilt value must not make the whole game unrestorable, so it is saved as its default.</summary>
    static string TextOf(Field field) =>
        field.Default switch
        {
            int whole => Prefs.GetInt(field.Key, whole).ToString(),
            float real => Numbers.Format(Prefs.GetFloat(field.Key, real) is var v && float.IsFinite(v) ? v : real),
            long amount => MainPlayerprefs.MyGetString(field.Key) is { } text && SnapshotReader.IsAmount(text)
                ? text
                : amount.ToString(),
            _ => Legal(
                !Prefs.Has(field.Key) && MainPlayerprefs.MyGetString(field.Key) is { Length: > 0 } master
                    ? master
                    : Prefs.GetString(field.Key, (string)field.Default)
            ),
        };

    /// <summary>Drops the control characters that a pasted name can hold and XML cannot.</summary>
    static string Legal(string text) =>
        string.Concat(text.EnumerateRunes().Where(rune => !rune.IsBmp || XmlConvert.IsXmlChar((char)rune.Value)));
}
