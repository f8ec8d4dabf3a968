using System.Xml;
using System.Xml.Linq;
using static Lumenara.Game.Saves.Block;

namespace Lumenara.Game.Saves;

/// <summary>A whole game as one XML document. One layout drives both the writer and the reader.</summary>
public static class Snapshot
{
    const string ControlPath = "GameDataControll";
    const long MostCharacters = 32_000_000;

    /// <summary>Copies the running game into a document and adds the elements that it lacks.</summary>
    public static void Write(XDocument document) => Walk(document, new SnapshotWriter());

    /// <summary>The keys that a document restores, checked in full. The running game is not touched.</summary>
    /// <exception cref="InvalidDataException">The document is not a whole game.</exception>
    public static Dictionary<string, object> Read(XDocument document)
    {
        var reader = new SnapshotReader();
        Walk(document, reader);
        return reader.Values;
    }

    /// <exception cref="InvalidDataException">The text is no snapshot document.</exception>
    public static XDocument Parse(string xml)
    {
        var settings = new XmlReaderSettings
        {
            DtdProcessing = DtdProcessing.Prohibit,
            IgnoreWhitespace = true,
            MaxCharactersInDocument = MostCharacters,
        };
        try
        {
            using var reader = XmlReader.Create(new StringReader(xml), settings);
            var document = XDocument.Load(reader);
            return document.Root!.Name == MasterData.RootName && Owner(document) != null
                ? document
                : throw new InvalidDataException("not a saved game");
        }
        catch (XmlException error)
        {
            throw new InvalidDataException(error.Message, error);
        }
    }

    /// <summary>Whether a text would restore.</summary>
    public static bool IsWhole(string xml)
    {
        try
        {
            Read(Parse(xml));
            return true;
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }

    public static string? Owner(XDocument document) => document.Root!.Element(ControlPath)?.Element("UserID")?.Value;

    public static void SetOwner(XDocument document, string owner)
    {
        foreach (var control in document.Root!.Elements(ControlPath))
            control.SetElementValue("UserID", owner);
    }

    /// <summary>One text of the "GameData" section; null when it has not been saved.</summary>
    public static string? Peek(XDocument document, string element) =>
        document.Root!.Element(ControlPath)?.Element("GameData")?.Element(element)?.Value;

    /// <summary>The keys that a save of the running game would write, for the check that no saved key is left out.</summary>
    internal static HashSet<string> SavedKeys()
    {
        var recorder = new KeyRecorder();
        Walk(MasterData.NewDocument(), recorder);
        return recorder.Keys;
    }

    sealed class KeyRecorder : ISnapshotPass
    {
        public HashSet<string> Keys { get; } = [];

        public bool IsSaving => true;

        public bool Has(string element) => true;

        public int Count(string key, int most) => Math.Clamp(Prefs.GetInt(key), 0, most);

        public string Text(string key) => Prefs.GetString(key);

        public void Visit(XElement section, IEnumerable<Block> layout) =>
            Keys.UnionWith(layout.SelectMany(block => block.Fields).Select(field => field.Key));
    }

    /// <summary>The order matters: each section holds the counts and rosters by which the next is laid out.</summary>
    static void Walk(XDocument document, ISnapshotPass pass)
    {
        pass.Visit(Section(document, ControlPath + "/GameData"), GameDataLayout.For(pass));

        var lists = Section(document, "CreatAndDelete");
        if (pass.IsSaving)
            lists.RemoveAll();
        pass.Visit(lists, CreatAndDeleteLayout.For(pass));

        var characters = Records(document, MasterData.CharacterPath, "Number");
        foreach (var id in Rosters.Everyone(pass))
            pass.Visit(
                characters.GetValueOrDefault(id) ?? throw Lacks($"character {id}"),
                [Character(id, pass.IsSaving)]
            );

        foreach (var keys in Enum.GetValues<Catalogue>().Select(CatalogueKeys.Of))
        foreach (var (number, record) in Records(document, keys.Path, keys.NumberElement))
            pass.Visit(
                record,
                [Required([.. ItemRecord.ConceptNames.Select(c => new Field(c, keys.Current(number, c), 0L))])]
            );
    }

    // csharpier-ignore
    static Block Character(int id, bool saving) =>
        Required(
            Named(0, "age", $"Me_Idol_age_{id}"), Named("", "SV_stagename", $"Me_Idol_stagename{id}"),
            [.. CharacterRecord.StatNames.Select(stat => new Field("SV_" + stat, $"Char_N_{id}_{stat}", 0L))],
            Named(0f, "{HP,HPmax,Passion}", "Me_Idol_{HP,HPmax,Passion}_" + id),
            Named("", "New{Hair,Clo,SpHair,SpClo}", "Idol{Hair_,Clo_,SpHair,SpClo}" + id),
            saving ? [] : Named("", "New{Hair,Clo}", "New{Hair,Clo}" + id));

    static XElement Section(XDocument document, string path) =>
        MasterData.Select(document, path).FirstOrDefault() ?? throw Lacks(path);

    static Dictionary<int, XElement> Records(XDocument document, string path, string numberElement) =>
        MasterData
            .Select(document, path)
            .Index()
            .ToDictionary(
                entry => entry.Index,
                entry =>
                    Numbers.ParseInt(entry.Item.Element(numberElement)?.Value, -1) == entry.Index
                        ? entry.Item
                        : throw Lacks($"{numberElement} {entry.Index}")
            );

    internal static InvalidDataException Lacks(string what) => new($"the snapshot lacks {what}");

    /// <summary>Of two elements with one name the first counts.</summary>
    internal static Dictionary<string, XElement> ByName(XElement section)
    {
        var elements = new Dictionary<string, XElement>();
        foreach (var element in section.Elements())
            elements.TryAdd(element.Name.LocalName, element);
        return elements;
    }
}

interface ISnapshotPass : ISnapshotGame
{
    void Visit(XElement section, IEnumerable<Block> layout);
}
