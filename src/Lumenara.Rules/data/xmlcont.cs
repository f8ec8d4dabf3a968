using System.Xml;
using System.Xml.Linq;

namespace Lumenara.Game.Data;

/// <summary>
/// The working copy of the master document in the data folder, which the save snapshot fills with the game's state.
/// A record list stays bound to the document it was selected from until its loader runs again.
/// </summary>
[SavedKeys]
public static partial class xmlcont
{
    public const string DefaultFile = "trainee.xml";
    public const string NoAccount = "空";
    static readonly Key<string> FileKey = Key.Text("filename").NotSaved("which slot file this device plays from");
    const string GameDataPath = "GameDataControll";

    static readonly int[] itemCounts = new int[Enum.GetValues<Catalogue>().Length];

    /// <summary>Open during the start-up only: nothing reads the working copy later, and it holds about 4 MB parsed.</summary>
    static XDocument xmlDoc = new();

    /// <summary>The working copy's character records, while it is open.</summary>
    static List<XElement> nodes = [];

    public static int NumOfChar { get; private set; }
    public static int NumOfSpHair => itemCounts[(int)Catalogue.SpHair];

    /// <summary>The working copy's name. A restored save can bring any text, so it is kept inside the data folder.</summary>
    public static string filename =>
        Path.GetFileName(FileKey.Value) is var name && name.EndsWith(".xml", StringComparison.Ordinal)
            ? name
            : DefaultFile;

    /// <summary>Makes a fresh copy of the master the first account's file, and that file the working copy.</summary>
    public static void SaveResourceToFile()
    {
        DebugExtension.DebugLog("data folder: " + DataFolder.Root);
        UseFile(DefaultFile);
        SaveResourceToNowFile();
    }

    /// <summary>Makes another account's file the working copy.</summary>
    public static void UseFile(string name) => FileKey.Value = name;

    /// <summary>Writes a fresh copy of the master over the working file. The loaded document stays.</summary>
    public static void SaveResourceToNowFile() => TrySave(FreshCopy());

    /// <summary>Loads the working copy. A missing one is made anew; a malformed one is set aside first.</summary>
    public static void LoadFile()
    {
        var loaded = Read(DataFolder.PathOf(filename));
        xmlDoc = loaded ?? FreshCopy();
        if (loaded == null)
            TrySave(xmlDoc);
    }

    public static void Load_trainee_Xml() =>
        NumOfChar = (nodes = MasterData.Select(xmlDoc, MasterData.CharacterPath)).Count;

    public static void LoadItems(Catalogue catalogue) =>
        itemCounts[(int)catalogue] = MasterData.Select(xmlDoc, CatalogueKeys.Of(catalogue).Path).Count;

    /// <summary>Lets the working copy go at the start-up's end; the counts stay.</summary>
    public static void Close() => (xmlDoc, nodes) = (new(), []);

    /// <summary>Refreshes the working copy's Korean profile texts from the master, pairing records by position.</summary>
    public static void SaveNesNames()
    {
        Load_trainee_Xml();
        var changed = false;
        foreach (var (own, master) in nodes.Zip(MasterData.Select(MasterData.NewDocument(), MasterData.CharacterPath)))
        {
            foreach (var name in MasterData.ProfileElements[Language.IndexOf(Language.Korean)])
            {
                var text = master.Element(name)?.Value;
                changed |= own.Element(name)?.Value != text;
                own.SetElementValue(name, text);
            }
        }
        if (changed)
            TrySave(xmlDoc);
    }

    static XDocument FreshCopy()
    {
        var copy = MasterData.NewDocument();
        foreach (var record in MasterData.Select(copy, GameDataPath))
            record.SetElementValue("UserID", DataKeys.Phonenumber.Get(NoAccount));
        return copy;
    }

    static XDocument? Read(string path)
    {
        if (!File.Exists(path))
            return null;
        try
        {
            using var stream = File.OpenRead(path);
            using var reader = XmlReader.Create(stream, new XmlReaderSettings { IgnoreWhitespace = true });
            var document = XDocument.Load(reader);
            if (document.Root?.Name == MasterData.RootName)
                return document;
        }
        catch (XmlException error)
        {
            Log.Warn($"{filename}: {error.Message}");
        }
        SetAside(path);
        return null;
    }

    static void SetAside(string path)
    {
        var kept = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(p => !File.Exists(p));
        File.Move(path, kept);
        Log.Warn($"{filename} could not be read and was kept as {Path.GetFileName(kept)}");
        Store.Tell(StoreNotice.CharactersSetAside);
    }

    static void Save(XDocument document)
    {
        using var bytes = new MemoryStream();
        document.Save(bytes);
        DataFolder.Write(filename, bytes.GetBuffer().AsSpan(0, (int)bytes.Length));
    }

    /// <summary>For copies of the master, which can be made again: a full disk must not stop the start-up.</summary>
    static void TrySave(XDocument document)
    {
        try
        {
            Save(document);
            Store.Report(DefaultFile, written: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"{filename} could not be written: {error.Message}");
            Store.Report(DefaultFile, written: false);
        }
    }
}
