using System.Globalization;
using System.Xml.Linq;

namespace Lumenara.Game.Data;

/// <summary>The characters and wardrobe items that the game ships with. Read once, when first asked.</summary>
public static class MasterData
{
    internal const string File = "master/trainee.xml";
    internal const string CharacterPath = "CharacterInfo/trainee";

    /// <summary>The elements of a profile (name, stage name, home town, hobby, speciality) by language.</summary>
    internal static readonly string[][] ProfileElements = [.. Language.Codes.Select(ElementsOf)];

    /// <summary>The name of the document's root, which every saved game shares.</summary>
    internal const string RootName = "dataroot";

    // Both read from one parse of the file, after which only the records are kept.
    static readonly Lazy<(CharacterRecord[] Characters, ItemRecord[][] Items)> records = new(ReadRecords);
    static readonly Lazy<Dictionary<string, ItemRecord>> itemsById = new(() =>
        records.Value.Items.SelectMany(list => list).ToDictionary(item => item.Id)
    );

    public static IReadOnlyList<CharacterRecord> Characters => records.Value.Characters;

    /// <summary>
    /// A new copy of the master document, read from its file. Kept parsed it would hold about 4 MB for the few times
    /// that a blank save or the records need it.
    /// </summary>
    internal static XDocument NewDocument() => XDocument.Load(Content.PathOf(File));

    public static CharacterRecord Character(int number) => Characters[number];

    public static IReadOnlyList<ItemRecord> Items(Catalogue catalogue) => records.Value.Items[(int)catalogue];

    /// <summary>The item of a number; null when the catalogue has none.</summary>
    public static ItemRecord? Item(Catalogue catalogue, int number) => Items(catalogue).ElementAtOrDefault(number);

    /// <summary>The item of an id; null for a basic look, which is in no catalogue.</summary>
    public static ItemRecord? ItemById(string id) => itemsById.Value.GetValueOrDefault(id);

    /// <summary>The elements at a slash-separated path below a document's root.</summary>
    internal static List<XElement> Select(XDocument source, string path) =>
        [.. path.Split('/').Aggregate(source.Elements(), (found, step) => found.Elements(step))];

    /// <summary>A language that the record does not word shows the English profile.</summary>
    internal static ProfileRecord ReadProfile(XElement record, string code)
    {
        var own = ProfileElements[Language.IndexOf(code)];
        var english = ProfileElements[Language.IndexOf(Language.English)];
        string Field(int i) =>
            record.Element(own[i])?.Value is { Length: > 0 } text ? text : record.Element(english[i])?.Value ?? "";
        return new(Field(0), Field(1), Field(2), Field(3), Field(4));
    }

    static string[] ElementsOf(string code)
    {
        if (code == Language.Korean)
            return ["name", "stagename_kr", "hometown", "hobby_kr", "speciality_kr"];
        var suffix = Language.SuffixOf(code);
        var name = code == Language.Portuguese ? "pt_Name" : suffix + "_Name";
        return [name, "stage_" + suffix, "hometown_" + suffix, "hobby_" + suffix, "speciality_" + suffix];
    }

    static CharacterRecord ReadCharacter(XElement record) =>
        new()
        {
            Number = (int)Number(record, "Number"),
            Stats = CharacterRecord.StatNames.ToDictionary(stat => stat, stat => (long)Number(record, stat)),
            Profiles = Array.ConvertAll(Language.Codes, code => ReadProfile(record, code)),
            BasicHair = Field(record, "BasicHair"),
            BasicClo = Field(record, "BasicClo"),
            Age = (int)Number(record, "age"),
            Birthday = Field(record, "birthday"),
            HP = (float)Number(record, "HP"),
            HPmax = (float)Number(record, "HPmax"),
            Passion = (float)Number(record, "Passion"),
        };

    static (CharacterRecord[], ItemRecord[][]) ReadRecords()
    {
        var document = NewDocument();
        return (
            [.. Select(document, CharacterPath).Select(ReadCharacter)],
            [.. Enum.GetValues<Catalogue>().Select(catalogue => ReadItems(document, catalogue))]
        );
    }

    static ItemRecord[] ReadItems(XDocument document, Catalogue catalogue)
    {
        var keys = CatalogueKeys.Of(catalogue);
        var records = Select(document, keys.Path);
        var list = new ItemRecord[records.Count];
        foreach (var record in records)
        {
            int Whole(string name) => (int)Number(record, name);
            var number = Whole(keys.NumberElement);
            if (number < 0 || number >= list.Length || list[number] != null)
                throw new InvalidDataException($"{File}: {keys.NumberElement} {number} breaks the numbering.");
            var id = Field(record, keys.IdElement);
            list[number] = new(catalogue, number, id, Whole("cool"), Whole("cute"), Whole("pretty"), Whole("sexy"));
        }
        return list;
    }

    static string Field(XElement record, string name) =>
        record.Element(name)?.Value ?? throw new InvalidDataException($"{File}: no {name} in {record}");

    static double Number(XElement record, string name) =>
        double.TryParse(Field(record, name), CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new InvalidDataException($"{File}: {name} is not a number in {record}");
}
